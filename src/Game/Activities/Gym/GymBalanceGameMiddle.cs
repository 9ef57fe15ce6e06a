namespace Game.Activities.Gym;

/// <summary>Balance on Normal and Hard: two poses drawn at random, with a wobble between them when they change.</summary>
public class GymBalanceGameMiddle : GymSegment
{
    public const string FallState = "gym_ballance_01_failed";
    public const string EndState = "gym_ballance_01_end";
    const string PoseOne = "gym_ballance_01_loop";
    const string PoseTwo = "gym_ballance_02_loop";

    public Routine? balanceRoutine;
    public bool isBalancing;

    protected override string FailedParameter => "BalanceFailed";
    protected override string EndParameter => "BalanceEnd";
    protected override bool CanFall => isBalancing;

    protected override IEnumerator OnBuildGame()
    {
        yield return Wait.EndOfFrame;
        TakeAnimator();
        balanceRoutine = StartRoutine(PlayBalance());
        BeginPlay();
    }

    IEnumerator PlayBalance()
    {
        Play("gym_ballance_01_start", "gym_ballance_01_start");
        yield return Wait.Seconds(0.933f);
        (missCount, isBalancing, willShowFail) = (0, true, false);
        BeginPlay();
        var last = 0;
        // The flag is tested only before each draw, so a change of pose always runs on into the pose.
        while (isBalancing)
        {
            if (LMRandom.Range(1, 3) == 1)
            {
                if (last == 2)
                {
                    Play("gym_ballance_01_shake_loop", "gym_ballance_01_shake_loop");
                    yield return Wait.Seconds(0.933f);
                }
                last = 1;
                Play(PoseOne, PoseOne);
                Voice("voice/player@gym_ballance_01_loop01");
                yield return Wait.Seconds(1.767f);
            }
            else
            {
                if (last == 1)
                {
                    Play("gym_ballance_01_loop_shake", "gym_ballance_01_loop_shake");
                    yield return Wait.Seconds(0.233f);
                }
                last = 2;
                Play(PoseTwo, PoseTwo);
                Voice("voice/player@gym_ballance_01_loop02");
                yield return Wait.Seconds(2.467f);
            }
        }
    }

    protected override void StopMotion()
    {
        isBalancing = false;
        StopRoutine(balanceRoutine);
    }

    protected override IEnumerator Recover()
    {
        yield return Reach(FallState);
        yield return Wait.Seconds(0.6f);
        Voice("voice/player@gym_ballance_01_fall");
        yield return Wait.Seconds(3.833f);
        SetFailed(false);
        balanceRoutine = StartRoutine(PlayBalance());
    }

    protected override void EndMotion()
    {
        isBalancing = false;
        StopRoutine(balanceRoutine);
    }
}
