/*
 * Moves the object from one local position to the other and, with m_bEnableBack, back again, in
 * laps of twice move_time.
 */
using Engine.Tweens;

namespace Game.Toolkit;

/// <summary>Swings between two local positions, or moves one way, rests and jumps back.</summary>
public class TweenPosition : LoopingMotion
{
    public Vector3 from;
    public Vector3 end;
    public float move_time = 0.5f;
    public bool m_bEnableBack = true;
    public Ease type;

    /// <summary>
    /// The loop reads these fields as it goes, so a tween already running keeps its old goal.
    /// </summary>
    public void Init(Vector3 fromPos, Vector3 endPos, float time) => (from, end, move_time) = (fromPos, endPos, time);

    protected override IEnumerator Loop()
    {
        // Disabling lets a begun tween run on, so one from the last time may still be pulling at
        // the position.
        SceneObject.CancelTweens();
        while (true)
        {
            Transform.LocalPosition = from;
            LMAction.MoveLocal(SceneObject, end, move_time, type);
            yield return Wait.Seconds(move_time);
            if (m_bEnableBack)
                LMAction.MoveLocal(SceneObject, from, move_time, type);
            // Without the way back this is the rest at the end, after which the next lap jumps to
            // the start.
            yield return Wait.Seconds(move_time);
        }
    }
}
