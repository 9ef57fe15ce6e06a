/*
 * After m_delaytime, sets the object to StartScale, tweens it to EndScale over m_time, rests
 * equally long and repeats. Rest brings it back to StartScale both before the delay and on
 * disabling, so it is not left half grown.
 */
using Engine.Tweens;

namespace Game.Toolkit;

/// <summary>Grows from one scale to another, rests, and begins again.</summary>
public class TweenScale : LoopingMotion
{
    public Vector3 StartScale = Vector3.One;
    public Vector3 EndScale = Vector3.One;
    public float m_time = 0.5f;
    public float m_delaytime;

    protected override IEnumerator Loop()
    {
        Log.Info($"{nameof(TweenScale)} starts on {Name}");
        Rest();
        yield return Wait.Seconds(m_delaytime);
        while (true)
        {
            Transform.LocalScale = StartScale;
            SceneObject.TweenScale(EndScale, m_time);
            yield return Wait.Seconds(2 * m_time);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Rest();
    }

    void Rest()
    {
        // The tweens go first, since one still running would write over the scale set next.
        SceneObject.CancelTweens();
        Transform.LocalScale = StartScale;
    }
}
