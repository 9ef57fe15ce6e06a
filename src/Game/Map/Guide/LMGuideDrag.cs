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
    public int FingerMaxNum = 3;

    Routine? m_DragRoutine;

    public void Play(Vector3 start, Vector3 end, bool loop)
    {
        Stop();
        (FingerLoop, Transform.Position) = (loop, start);
        SceneObject.SetActive(true);
        m_DragRoutine = StartRoutine(PressAndDrag(start, end));
    }

    public void Stop()
    {
        StopRoutine(m_DragRoutine);
        SceneObject.CancelTweens();
        SceneObject.SetActive(false);
    }

    IEnumerator PressAndDrag(Vector3 start, Vector3 end)
    {
        yield return Wait.Seconds(0.1f);
        for (var cycle = 0; FingerLoop || cycle < FingerMaxNum; cycle++)
        {
            Transform.Position = start;
            m_HandeImage.SceneObject.SetActive(true);
            foreach (var sprite in m_SpriteList)
            {
                m_HandeImage.Sprite = sprite;
                yield return Wait.Seconds(0.1f);
            }
            yield return Wait.Seconds(0.3f);
            SceneObject.TweenPosition(end, 0.8f);
            yield return Wait.Seconds(1.3f);
            m_HandeImage.SceneObject.SetActive(false);
            yield return Wait.Seconds(0.3f);
        }
        SceneObject.SetActive(false);
    }
}
