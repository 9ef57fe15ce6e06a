/*
 * Runs three clips one at a time: Begin stops the routine in progress and starts Play for the new
 * record, the start leads into the loop by itself, and the loop lasts until another Begin replaces
 * it.
 */
using Engine.Animation;
using Quillon.Scenes.Views;

namespace Game.Activities.HairSalon;

/// <summary>Plays the blow of the dryer on the salon's long hair and on its wet shells: a start, a loop and an end.</summary>
public class HairMoveAnimationControl : GameView
{
    const float CrossFadeSeconds = 0.1f;

    public ClipPlayer? m_animation;

    LMAnimationData startA = null!;
    LMAnimationData loopA = null!;
    LMAnimationData endA = null!;
    LMAnimationData? m_CurrAnimData;
    Routine? m_Routine;

    public LMAnimationData? CurrentBlow => m_CurrAnimData;

    protected override void OnWake()
    {
        base.OnWake();
        m_animation ??= Get<ClipPlayer>();
        startA = new("blow_start");
        loopA = new("blow_loop", "", WrapMode.Loop);
        endA = new("blow_end");
    }

    public void beginStart() => Begin(startA);

    public void beginLoop() => Begin(loopA);

    public void beginEnd() => Begin(endA);

    void Begin(LMAnimationData record)
    {
        // A record that is already current is ignored, so repeating a request does not restart its
        // clip.
        if (!SceneObject.ActiveInHierarchy || record == m_CurrAnimData)
            return;
        StopRoutine(m_Routine);
        m_CurrAnimData = record;
        m_Routine = StartRoutine(Play(record));
    }

    IEnumerator Play(LMAnimationData record)
    {
        if (m_animation?.GetClip(record.AnimName) is not { } clip || clip.Name != record.AnimName)
        {
            Log.Error($"Animation lost : {record.AnimName}");
            yield break;
        }
        m_animation.Stop();
        if (m_animation[clip.Name] is { } state)
            state.Wrap = record.mWrapMode;
        m_animation.CrossFade(clip.Name, CrossFadeSeconds);
        // A one-shot leaves after one clip length; the loop record keeps the routine waiting here.
        do yield return Wait.Seconds(clip.Length);
        while (record.mWrapMode == WrapMode.Loop);
        // beginLoop stops m_Routine, which is this very routine, so no step may rely on running
        // after it. Clearing the record after the end lets endA be played again.
        if (record == startA)
            beginLoop();
        else if (record == endA)
            m_CurrAnimData = null;
    }
}
