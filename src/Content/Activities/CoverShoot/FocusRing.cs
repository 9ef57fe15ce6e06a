using Engine.UI;

namespace Content.Activities.CoverShoot;

/// <summary>
/// The display's focus ring finds its focus as a photographer's does: each time the display comes back, while the
/// camera moves in to the next framing, it shows and pulses, and once the camera has come to rest it has found her
/// and fades away, so that it never sits pulsing over her clothes' print.
/// </summary>
sealed class FocusRing : Component
{
    /// <summary>How long it shows: as long as the longest move in, 1.2 s, and then it fades.</summary>
    const float Showing = 1.2f,
        Fading = 0.3f;

    const float Shown = 0.8f;

    float since;
    CanvasGroup? ring;

    protected override void OnEnable()
    {
        since = 0;
        Ring.Alpha = Shown;
    }

    protected override void OnUpdate()
    {
        since += Time.Delta;
        Ring.Alpha = Shown * Math.Clamp((Showing + Fading - since) / Fading, 0, 1);
    }

    CanvasGroup Ring => ring ??= SceneObject.GetOrAdd<CanvasGroup>();
}
