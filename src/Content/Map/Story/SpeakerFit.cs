using Content.Core;
using Engine.UI;

namespace Content.Map.Story;

/// <summary>
/// Lays a speaker's dialog out for the screen it is on. On a screen narrower than a wide one it is shrunk about the
/// middle of the screen's foot, from where dialogs are placed, so that it keeps its wide-screen places beside the
/// edges and over the popups. While an activity's Done check shows, a speaker on the left stands in from the edge,
/// with her words, far enough for her halo to leave the check in sight.
/// </summary>
sealed class SpeakerFit : Component
{
    const float WideAspect = 16 / 9f;

    // Between the halo's rim and the check at the top of its pulse.
    const float Gap = 14;

    SceneObject? _done;

    /// <summary>Which way the speaker stands from the middle: -1 to the left, 1 to the right.</summary>
    public required int Side { get; init; }

    /// <summary>The middle of her halo, from the middle of the screen's foot, on a wide screen.</summary>
    public required Vector2 Halo { get; init; }

    /// <summary>The radius of the halo's disc on a wide screen.</summary>
    public required float Reach { get; init; }

    protected override void OnEnable()
    {
        _done = Side < 0 ? SceneObject.FindByType<GameGenericSceneBase>()?.nextButton : null;
        Fit();
    }

    protected override void OnLateUpdate() => Fit();

    void Fit()
    {
        // A dialog being built is enabled before it is hung in its place, with nothing yet to fit it to.
        if (Transform.Parent is not { } parent)
            return;
        var half = (float)Screen.Width / Math.Max(1, Screen.Height) * Canvas.Height / 2;
        // A wide screen's own width, met within a rounding, stands as it is.
        var wide = Canvas.Height * WideAspect / 2;
        var scale = half > wide - 0.5f ? 1 : half / wide;
        var shift = _done is { ActiveInHierarchy: true } ? ClearOfDone(half, scale) : 0;
        var item = parent.LocalPosition with { Z = 0 };
        var (size, place) = (new Vector3(scale, scale, 1), (scale - 1) * item + new Vector3(shift, 0, 0));
        // Left alone where it stands, so that a resting dialog's pictures are not laid out again every frame.
        if ((Transform.LocalScale, Transform.LocalPosition) != (size, place))
            (Transform.LocalScale, Transform.LocalPosition) = (size, place);
    }

    /// <summary>How far to the right of her place the halo must stand to clear the check, measured from the left.</summary>
    float ClearOfDone(float half, float scale)
    {
        var (check, radius) = ActivityFrame.DoneDisc;
        var (x, y) = (half + scale * Halo.X, scale * Halo.Y);
        var clear = scale * Reach + radius * GameGenericSceneBase.NextButtonPulse + Gap;
        var rise = y - check.Y;
        return Math.Abs(rise) >= clear ? 0 : float.Max(0, check.X + float.Sqrt(clear * clear - rise * rise) - x);
    }
}
