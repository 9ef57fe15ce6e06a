/*
 * Times the opening of the turn, about four seconds before BeginPlay starts play, and the recovery
 * that starts it again after the base class has set the fall bool.
 */
using Engine.Tweens;

namespace Game.Activities.Gym;

/// <summary>A turn: a ready pose and a move of the camera, then her controller carries the turn.</summary>
public class GymTurnAfterGame : GymSegment
{
    public const string TurnState = "gym_turn_after_success";
    static readonly Vector3 CameraPlace = new(-1.661f, 1.28f, 3.91f);

    protected override string FailedParameter => "TurnAfterFailed";
    protected override string EndParameter => "TurnAfterEnd";
    protected override bool RigFollows => false;
    protected override bool CanFall => IsIn(TurnState);

    protected override IEnumerator OnBuildGame()
    {
        yield return Wait.EndOfFrame;
        TakeAnimator();
        charaterAnimator?.Play("gym_ready_on");
        yield return Wait.Seconds(0.7f);
        Engine.Rendering.Camera.Main?.SceneObject.TweenLocalPosition(CameraPlace, 0.8f);
        yield return Wait.Seconds(3.3f);
        charaterAnimator?.Play(TurnState);
        BeginPlay();
    }

    protected override IEnumerator Recover()
    {
        // The fall bool is already set, so this waits for her to leave the turn before the 3.5
        // seconds begin.
        while (IsIn(TurnState))
            yield return Wait.EndOfFrame;
        yield return Wait.Seconds(2.5f);
        yield return Wait.Seconds(1);
        SetFailed(false);
        (willShowFail, missCount) = (false, 0);
        // StartGame resets missCount but not willShowFail; left true, it would make her fall again
        // once back in TurnState.
        BeginPlay();
    }
}
