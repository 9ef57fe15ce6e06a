/*
 * Shows the player how to paint by moving a hand along a Bezier curve through the first four path
 * points. PlayGuide clears whatever was still running, builds the curve and starts Trace, which
 * hides the hand itself after the last pass. HideGuide ends it early, and needs to stop both the
 * routine and the tween, since the tween runs on its own.
 */
using Engine.Tweens;

namespace Game.Activities.HairSalon;

/// <summary>A hand that twice traces a brush stroke over her hair.</summary>
public sealed class HairPaintGuide : Component
{
    const float Rest = 0.3f;
    const int Passes = 2;

    public SceneObject m_MoveHand = null!;
    public float time = 1.2f;
    public Transform[] m_PathTrans = [];

    Routine? m_GuideRoutine;

    public bool IsShowing => m_MoveHand.ActiveSelf;

    public void PlayGuide()
    {
        m_MoveHand.SetActive(true);
        m_MoveHand.CancelTweens();
        StopRoutine(m_GuideRoutine);
        // The curve takes four points; with fewer, the hand stays visible but no routine starts.
        if (m_PathTrans.Length < 4)
            return;
        var path = Spline.Bezier([.. m_PathTrans.Take(4).Select(point => point.Position)]);
        m_GuideRoutine = StartRoutine(Trace(path));
    }

    public void HideGuide()
    {
        if (m_GuideRoutine is { IsDone: false })
        {
            StopRoutine(m_GuideRoutine);
            m_MoveHand.CancelTweens();
        }
        m_GuideRoutine = null;
        m_MoveHand.SetActive(false);
    }

    IEnumerator Trace(Spline path)
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            m_MoveHand.Transform.Position = m_PathTrans[0].Position;
            m_MoveHand.SetActive(true);
            m_MoveHand.TweenPath(path, time);
            // Waits out the tween, so that the next pass does not pull the hand back mid-stroke.
            // At the default time, two passes last 2 x (1.2 + 0.3) = 3 seconds.
            yield return Wait.Seconds(time);
            yield return Wait.Seconds(Rest);
        }
        m_MoveHand.SetActive(false);
        m_GuideRoutine = null;
    }
}
