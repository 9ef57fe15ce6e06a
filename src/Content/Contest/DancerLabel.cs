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

    /// <summary>
    /// While this gives a shift, it keeps to that from her chin, where her head's bone lies, in place of its own, and
    /// may use the whole screen.
    /// </summary>
    public Func<Vector2?> Aside { get; init; } = () => null;

    /// <summary>
    /// While this gives a shift, in canvas units, and the width that what it holds takes to the right of that, it stands
    /// on the screen's foot below her, that shift from under her middle: as far right as leaves that width on the screen.
    /// </summary>
    public Func<(Vector2 Shift, float Width)?> Underfoot { get; init; } = () => null;

    /// <summary>The shift that it keeps to now.</summary>
    public Vector2 ShiftNow { get; private set; }

    /// <summary>Whether it stands on the screen's foot now, as <see cref="Underfoot"/> says, away from her head.</summary>
    public bool UnderfootNow { get; private set; }

    (SceneObject Of, Transform Bone)? head;

    protected override void OnEnable() => RenderSystem.Current.BeforeCamera += Follow;

    protected override void OnDisable() => RenderSystem.Current.BeforeCamera -= Follow;

    // The camera paths also move in the late update, so following there would trail them by a frame.
    protected override void OnLateUpdate() { }

    void Follow(Camera _)
    {
        if (GameCameraAniControl.mainCamera.OrNull() is not { } eye || m_FollowParent.OrNull() is not { } follow)
            return;
        if (Underfoot() is var (under, width))
        {
            var below = eye.WorldToViewportPoint(follow.Transform.Position);
            if (below.Z <= 0)
                return;
            var screen = ((RectTransform)Transform.Parent!).Rect.Width;
            SceneObject.At(new(Math.Clamp(below.X, 0, 1 - (under.X + width) / screen), 0), under.X, under.Y);
            (ShiftNow, UnderfootNow) = (under, true);
            return;
        }
        var aside = Aside();
        var seen = eye.WorldToViewportPoint(
            aside is null ? follow.Transform.Position + m_OffsetPos : Head(follow).Position
        );
        if (seen.Z <= 0)
            return;
        var (range, shift) = aside is { } beside ? (new Rect(0, 0, 1, 1), beside) : (Range, Shift);
        var corner = new Vector2(range.X, range.Y);
        SceneObject.At(Vector2.Clamp(seen.AsVector2(), corner, corner + range.Size), shift.X, shift.Y);
        (ShiftNow, UnderfootNow) = (shift, false);
    }

    Transform Head(SceneObject follow)
    {
        if (head?.Of != follow)
            head = (follow, follow.Transform.FindDeep(Bones.Head) ?? follow.Transform);
        return head.Value.Bone;
    }
}
