/*
 * Swings the button's scale back and forth between the two ends of scaleRange. Starting and
 * letting go of a press both go through Pulse, which replaces whatever tween is running; a release
 * swaps the two ends, so the swing resumes from the far scale.
 */
using Engine.Tweens;
using Fenwick.Values;

namespace Game.Core;

/// <summary>A button that pulses, to ask for a tap.</summary>
public class LumoUITweenScaleButton : LumoUINormalButton
{
    public bool TweenScaleEnable = true;
    public bool startAutomatically = true;
    public bool ignoreTimeScale = true;

    /// <summary>Seconds from one scale to the other.</summary>
    public float pingpongTime = 0.8f;
    public LumoVector3Range scaleRange = new(Vector3.One, new(1.1f));

    public void PlayTweenScale()
    {
        TweenScaleEnable = true;
        Pulse(scaleRange.From, scaleRange.To);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (startAutomatically && TweenScaleEnable)
            PlayTweenScale();
    }

    protected override void OnButtonPress(bool press)
    {
        base.OnButtonPress(press);
        if (!press && TweenScaleEnable)
            Pulse(scaleRange.To, scaleRange.From);
    }

    void Pulse(Vector3 from, Vector3 to)
    {
        // An earlier swing ping-pongs on, so it has to go first or two tweens would write the same
        // scale.
        SceneObject.CancelTweens();
        Transform.LocalScale = from;
        SceneObject.TweenScale(to, pingpongTime).Eased(Ease.InOutQuad).Unscaled(ignoreTimeScale).PingPong();
    }
}
