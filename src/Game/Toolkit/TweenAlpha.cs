/*
 * After m_delaytime, sets the image to m_StartColor, tweens it to m_EndAlpha and repeats for as
 * long as the component is enabled. Stopping the routine leaves a begun tween running, so
 * OnDisable cancels the tweens as well.
 */
using Engine.Tweens;
using Engine.UI;

namespace Game.Toolkit;

/// <summary>Fades its image from one colour to another, rests, and begins again.</summary>
public class TweenAlpha : LoopingMotion
{
    public Color m_StartColor = Color.White;
    public Color m_EndAlpha = new(1, 1, 1, 0);
    public float m_time = 0.5f;
    public float m_delaytime;

    protected override IEnumerator Loop()
    {
        Log.Info($"{nameof(TweenAlpha)} starts on {Name}");
        SceneObject.CancelTweens();
        yield return Wait.Seconds(m_delaytime);
        // This reaches the materials of a mesh, if there is one; the image gets its colour inside
        // the loop.
        LMTool.SetColor(SceneObject, m_StartColor);
        while (true)
        {
            Get<Image>()?.Color = m_StartColor;
            SceneObject.TweenColor(m_EndAlpha, m_time);
            // Twice the fade's length: at 0.5 it fades for half a second and rests for another
            // half.
            yield return Wait.Seconds(2 * m_time);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SceneObject.CancelTweens();
    }
}
