namespace Game.Activities.Gym;

/// <summary>Balance on Easy: a flamingo stand, held and swayed, with its voice every 4 s.</summary>
public class GymBalanceGame : GymSegment
{
    public const string FallState = "gym_balance_failed";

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
        Play("gym_balance_start", "gym_ballance_start");
        yield return Wait.Seconds(0.334f);
        (missCount, isBalancing, willShowFail) = (0, true, false);
        BeginPlay();
        while (isBalancing)
        {
            Play("gym_balance_loop", "gym_ballance_loop");
            Voice("voice/player@gym_ballance_loop");
            yield return Wait.Seconds(4);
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
        Voice("voice/player@gym_ballance_fall");
        yield return Wait.Seconds(2.3f);
        SetFailed(false);
        balanceRoutine = StartRoutine(PlayBalance());
    }

    protected override void EndMotion()
    {
        isBalancing = false;
        StopRoutine(balanceRoutine);
    }
}
