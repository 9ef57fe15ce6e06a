using Engine.Rendering;
using Engine.UI;

namespace Content.Activities.CoverShoot;

/// <summary>
/// The display's focus ring finds its focus as a photographer's does: each time the display comes back it shows and
/// pulses while the camera moves in to the next framing, and a moment after the camera has come to rest, but for its
/// slow drift, it has found her and fades away, so that it never sits pulsing over her clothes' print. It stays on
/// her, just under her chin, however she stands in the picture; low in the display, it keeps within it.
/// </summary>
sealed class FocusRing : Component
{
    const float Shown = 0.8f;

    /// <summary>How long it holds after the camera has come to rest, and how long it takes to fade.</summary>
    const float Holding = 0.3f,
        Fading = 0.3f;

    /// <summary>Faster than this, in metres a second, the camera is moving in; its drift is some ten times slower.</summary>
    const float Moving = 0.3f;

    /// <summary>In canvas units: its gap under her neck, and the least from its foot to the display's.</summary>
    const float UnderNeck = 12,
        Inset = 24;

    float still;
    Vector3? was;
    CanvasGroup? ring;
    Transform? neck;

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
        FollowHer();
    }

    void FollowHer()
    {
        neck ??= LumoRoot.GetInstance<LumoRoleControl>().CurRole.OrNull()?.Transform.FindNode(Figure.Bones.Neck);
        if (
            Camera.Main is not { } eye
            || !neck.Exists()
            || Transform is not RectTransform frame
            || frame.Parent is not RectTransform display
        )
            return;
        var her = display.ScreenToLocal(eye.WorldToScreenPoint(neck!.Position).XY);
        var half = frame.Rect.Height / 2;
        frame.AnchoredPosition = new(her.X, MathF.Max(her.Y - half - UnderNeck, display.Rect.Y + half + Inset));
    }

    CanvasGroup Ring => ring ??= SceneObject.GetOrAdd<CanvasGroup>();
}
