namespace Game.Activities.Gym;

/// <summary>The balances: a start pose, then poses held until the end or a fall, after which she starts again.</summary>
public abstract class GymBalanceSegment : GymSegment
{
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

    /// <summary>The start pose on her and the rig, and the poses after it for as long as she balances.</summary>
    protected abstract IEnumerator PlayBalance();

    /// <summary>Plays the start pose, then counts misses afresh and opens play once she is up on one leg.</summary>
    protected IEnumerator StartPose(string state, string rigState, float seconds)
    {
        Play(state, rigState);
        yield return Wait.Seconds(seconds);
        (missCount, isBalancing, willShowFail) = (0, true, false);
        BeginPlay();
    }

    /// <summary>Up again after a fall: the fall bool clears and the balance starts over.</summary>
    protected void StartOver()
    {
        SetFailed(false);
        balanceRoutine = StartRoutine(PlayBalance());
    }

    protected override void StopMotion() => EndMotion();

    protected override void EndMotion()
    {
        isBalancing = false;
        StopRoutine(balanceRoutine);
    }
}
