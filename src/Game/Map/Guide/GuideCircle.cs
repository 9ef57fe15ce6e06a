/*
 * Runs one endless routine while enabled: each round resets the ring, grows it by a tween, fades
 * it frame by frame and may then pause. Growth and fade both use real time and m_time, so they end
 * together. OnDisable clears m_Routine, without which the next OnEnable would not start the
 * routine again.
 */
using Engine.Tweens;
using Engine.UI;

namespace Game.Map.Guide;

/// <summary>Makes a ring swell and fade over and over, like a ripple, also while the game is paused.</summary>
public sealed class GuideCircle : Component
{
    public Vector3 StartScale = Vector3.One;
    public Vector3 EndScale = Vector3.One;
    public float m_time = 0.5f;
    public float m_delaytime;
    public Color m_StartColor = Color.White;
    public Color m_EndAlpha = Color.White.WithAlpha(0);

    Routine? m_Routine;

    protected override void OnEnable()
    {
        Log.Info("GuideCircle OnEnable");
        m_Routine ??= StartRoutine(Pulse(Get<Image>()!));
    }

    protected override void OnDisable()
    {
        StopRoutine(m_Routine);
        m_Routine = null;
        SceneObject.CancelTweens();
        Transform.LocalScale = StartScale;
    }

    IEnumerator Pulse(Image ring)
    {
        while (true)
        {
            SceneObject.CancelTweens();
            (Transform.LocalScale, ring.Color) = (StartScale, m_StartColor);
            SceneObject.TweenScale(EndScale, m_time).Unscaled();
            var elapsed = 0f;
            // Waiting a frame before the first test means that even an m_time of 0 cannot trap the
            // endless loop within one frame.
            do
            {
                yield return null;
                elapsed += Time.RealDelta;
                ring.Color = Color.White.WithAlpha(Num.Lerp(m_StartColor.A, m_EndAlpha.A, elapsed / m_time));
            } while (elapsed < m_time);
            if (m_delaytime > 0)
                yield return Wait.RealSeconds(m_delaytime);
        }
    }
}
