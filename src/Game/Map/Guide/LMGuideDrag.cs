/*
 * Shows a press as a run of sprites, then tweens the whole object to the end position, in cycles
 * run by one routine. Play calls Stop first, so a new call drops the cycle in progress and starts
 * over. Without FingerLoop the object hides itself after FingerMaxNum cycles.
 */
using Engine.Tweens;
using Engine.UI;

namespace Game.Map.Guide;

/// <summary>A hand that presses at one world position and drags to another.</summary>
public sealed class LMGuideDrag : Component
{
    public Image m_HandeImage = null!;

    /// <summary>The pictures of the press, in order.</summary>
    public List<Sprite> m_SpriteList = [];
    public bool FingerLoop;
    /// <summary>
    /// Ignored while FingerLoop is on; at 0 or below, no cycle is played.
    /// </summary>
    public int FingerMaxNum = 3;

    /// <summary>Where in the world the finger presses, and where it drags to.</summary>
    public Vector3 FingerStartPos,
        FingerEndPos;

    Routine? m_DragRoutine;

    public void Play(Vector3 start, Vector3 end, bool loop)
    {
        Stop();
        (FingerLoop, FingerStartPos, FingerEndPos, Transform.Position) = (loop, start, end, start);
        SceneObject.SetActive(true);
        m_DragRoutine = StartRoutine(PressAndDrag());
    }

    public void Stop()
    {
        StopRoutine(m_DragRoutine);
        SceneObject.CancelTweens();
        SceneObject.SetActive(false);
    }

    IEnumerator PressAndDrag()
    {
        yield return Wait.Seconds(0.1f);
        for (var cycle = 0; FingerLoop || cycle < FingerMaxNum; cycle++)
        {
            Transform.Position = FingerStartPos;
            m_HandeImage.SceneObject.SetActive(true);
            foreach (var sprite in m_SpriteList)
            {
                m_HandeImage.Sprite = sprite;
                yield return Wait.Seconds(0.1f);
            }
            yield return Wait.Seconds(0.3f);
            SceneObject.TweenPosition(FingerEndPos, 0.8f);
            // Counted from the start of the drag, not its end: the 0.8 seconds of movement leave
            // the hand resting at the end position for 0.5.
            yield return Wait.Seconds(1.3f);
            // The hand is hidden before the next cycle puts it back at the start, so that jump is
            // not seen.
            m_HandeImage.SceneObject.SetActive(false);
            yield return Wait.Seconds(0.3f);
        }
        SceneObject.SetActive(false);
    }
}
