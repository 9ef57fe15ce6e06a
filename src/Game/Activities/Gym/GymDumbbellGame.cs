/*
 * Starts her and the dumbbell prop together once the count-down is over, then leaves the lifting
 * to their animators. A fall is possible only in the loop state, and OnSetFailed and OnEnded pass
 * the failed and end bools on to the prop, so that it follows her.
 */
using Engine.Animation;

namespace Game.Activities.Gym;

/// <summary>Dumbbell lifting: after a count-down her controller carries the lifts; the exercise only watches for the fall.</summary>
public class GymDumbbellGame : GymSegment
{
    public const string LoopState = "gym_dumbbell_loop";

    /// <summary>The dumbbell prop's animator.</summary>
    public Animator? dumbbellAnimator;

    /// <summary>Carries the count-down view.</summary>
    public SceneObject? countDown;

    protected override string FailedParameter => "DumbbellFailed";
    protected override string EndParameter => "DumbbellEnd";
    protected override bool CanFall => IsIn(LoopState);

    protected override IEnumerator OnBuildGame()
    {
        countDown?.SetActive(true);
        yield return Wait.Seconds(countDown?.Get<GymCountDownView>()?.totalTime ?? 3.2f);
        TakeAnimator();
        charaterAnimator?.Play("gym_dumbbell_start");
        dumbbellAnimator?.Play("dumbbell_start");
        BeginPlay();
    }

    protected override IEnumerator Recover()
    {
        // Leaving the loop state marks the start of the fall; 1.43 and 0.337 seconds more, 1.767
        // in all, pass before the failure is cleared and play begins again.
        while (IsIn(LoopState))
            yield return Wait.EndOfFrame;
        yield return Wait.Seconds(1.43f);
        yield return Wait.Seconds(0.337f);
        SetFailed(false);
        (willShowFail, missCount) = (false, 0);
        BeginPlay();
    }

    protected override void OnSetFailed(bool value) => dumbbellAnimator?.SetBool(FailedParameter, value);

    protected override void OnEnded() => dumbbellAnimator?.SetBool(EndParameter, true);
}
