using Engine.Rendering;
using Engine.UI;

namespace Content.Activities.CoverShoot;

/// <summary>
/// The display's focus ring finds its focus as a photographer's does: each time the display comes back it shows and
/// pulses while the camera moves in to the next framing, and a moment after the camera has come to rest, but for its
/// slow drift, it has found her and fades away, so that it never sits pulsing over her clothes' print.
/// </summary>
sealed class FocusRing : Component
{
    const float Shown = 0.8f;

    /// <summary>How long it holds after the camera has come to rest, and how long it takes to fade.</summary>
    const float Holding = 0.3f,
        Fading = 0.3f;

    /// <summary>Faster than this, in metres a second, the camera is moving in; its drift is some ten times slower.</summary>
    const float Moving = 0.3f;

    float still;
    Vector3? was;
    CanvasGroup? ring;

    protected override void OnEnable()
    {
        (still, was) = (0, null);
        Ring.Alpha = Shown;
    }

    protected override void OnUpdate()
    {
        var at = Camera.Main?.Transform.Position;
        var moving =
            at is { } now && was is { } then && Time.Delta > 0 && Vector3.Distance(now, then) > Moving * Time.Delta;
        still = moving ? 0 : still + Time.Delta;
        was = at;
        Ring.Alpha = Shown * Math.Clamp((Holding + Fading - still) / Fading, 0, 1);
    }

    CanvasGroup Ring => ring ??= SceneObject.GetOrAdd<CanvasGroup>();
}
