/*
 * Slides the tray between local positions by one shared routine, which calls the given action once
 * the slide's time has passed.
 */
using Engine.Tweens;

namespace Game.Activities.Spa;

/// <summary>A tray that slides in to take what comes off her face, and slides away with it.</summary>
public sealed class SpaTrayView : Component
{
    const float SecondsPerScreen = 0.5f;
    const float Screen = 768;

    public Vector3 m_StartPos;
    public Vector3 m_EndPos;
    public Vector3 m_TartetPos;
    public Transform[] m_IconPosTranses = [];

    public void Show(Action? endAction = null)
    {
        Transform.LocalPosition = m_StartPos;
        StartRoutine(MoveTo(m_TartetPos, endAction));
    }

    public void Hide(Action? endAction = null) => StartRoutine(MoveTo(m_EndPos, endAction));

    public Transform? GetIconPosTrans(int index) =>
        index >= 0 && index < m_IconPosTranses.Length ? m_IconPosTranses[index] : null;

    public IEnumerator MoveTo(Vector3 position, Action? endAction)
    {
        // A slide still under way would otherwise go on pulling the tray towards its old goal.
        SceneObject.CancelTweens();
        // The time grows with the distance, so the average speed stays the same: 768 units take
        // 0.5 s, 384 take 0.25 s, and no distance takes none.
        var seconds = Vector3.Distance(Transform.LocalPosition, position) * SecondsPerScreen / Screen;
        SceneObject.TweenLocalPosition(position, seconds).Eased(Ease.OutQuad);
        yield return Wait.Seconds(seconds);
        endAction?.Invoke();
    }
}
