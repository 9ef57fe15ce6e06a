using Content.Figure;
using Engine.Rendering;
using Engine.UI;

namespace Content.Contest;

/// <summary>
/// A piece of the interface that stays with a dancer, at one size however far she is, and waits at the edge while she is
/// out of view. Its parent must fill the screen.
/// </summary>
public sealed class DancerLabel : GameFollowName
{
    // In screen heights: two bubbles side by side, and one's height.
    static readonly Vector2 Elbowroom = new(0.62f, 0.17f);

    public DancerLabel() => m_TargetFollowName = Bones.Pelvis;

    /// <summary>The part of the screen that it keeps to, in shares of it.</summary>
    public Rect Range { get; init; } = new(0.1f, 0.1f, 0.8f, 0.8f);

    /// <summary>Another one, which this one ducks under when both show something and are close.</summary>
    public DancerLabel? YieldsTo { get; init; }

    protected override void OnEnable() => RenderSystem.Current.BeforeCamera += Follow;

    protected override void OnDisable() => RenderSystem.Current.BeforeCamera -= Follow;

    // The camera paths also move in the late update, so following there would trail them by a frame.
    protected override void OnLateUpdate() { }

    void Follow(Camera _)
    {
        if (GameCameraAniControl.mainCamera.OrNull() is not { } eye || !m_FollowParent.Exists())
            return;
        var seen = eye.WorldToViewportPoint(m_FollowParent.Transform.Position + m_OffsetPos);
        if (seen.Z <= 0)
            return;
        var corner = new Vector2(Range.X, Range.Y);
        var place = Vector2.Clamp(seen.AsVector2(), corner, corner + Range.Size);
        if (
            YieldsTo is { Transform: RectTransform { Children.Count: > 0, AnchorMin: var other } }
            && Math.Abs(place.X - other.X) * Screen.Width / Screen.Height < Elbowroom.X
        )
            place.Y = Math.Min(place.Y, other.Y - Elbowroom.Y);
        SceneObject.At(place);
    }
}
