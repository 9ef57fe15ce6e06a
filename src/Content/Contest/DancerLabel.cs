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
    public DancerLabel() => m_TargetFollowName = Bones.Pelvis;

    /// <summary>The part of the screen that it keeps to, in shares of it.</summary>
    public Rect Range { get; init; } = new(0.1f, 0.1f, 0.8f, 0.8f);

    /// <summary>How far it stands from the point that it keeps to the range, in canvas units.</summary>
    public Vector2 Shift { get; init; }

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
        SceneObject.At(Vector2.Clamp(seen.AsVector2(), corner, corner + Range.Size), Shift.X, Shift.Y);
    }
}
