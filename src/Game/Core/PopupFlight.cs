using Engine.Tweens;

namespace Game.Core;

/// <summary>How a popup flies out of a button, and back into it.</summary>
static class PopupFlight
{
    public static Tween FlyTo(this SceneObject window, Vector3 place, float scale, float seconds, bool unscaled = false)
    {
        window.CancelTweens();
        window.TweenPosition(place, seconds).Eased(Ease.InOutSine).Unscaled(unscaled);
        return window.TweenScale(scale, seconds).Eased(Ease.InOutSine).Unscaled(unscaled);
    }
}
