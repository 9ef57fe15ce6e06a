/*
 * StartPose raises isBalancing, which keeps the pose loop going until the base class clears it;
 * after a fall, Recover waits for the fall state, speaks, and calls StartOver, which runs
 * PlayBalance from its start pose.
 */
namespace Game.Activities.Gym;

/// <summary>Balance on Easy: a flamingo stand, held and swayed, with its voice every 4 s.</summary>
public class GymBalanceGame : GymBalanceSegment
{
    public const string FallState = "gym_balance_failed";

    protected override IEnumerator PlayBalance()
    {
        yield return StartPose("gym_balance_start", "gym_ballance_start", 0.334f);
        while (isBalancing)
        {
            Play("gym_balance_loop", "gym_ballance_loop");
            Voice("voice/player@gym_ballance_loop");
            yield return Wait.Seconds(4);
        }
    }

    protected override IEnumerator Recover()
    {
        yield return Reach(FallState);
        Voice("voice/player@gym_ballance_fall");
        yield return Wait.Seconds(2.3f);
        StartOver();
    }
}
