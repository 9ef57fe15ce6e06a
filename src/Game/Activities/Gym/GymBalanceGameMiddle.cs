namespace Game.Activities.Gym;

/// <summary>Balance on Normal and Hard: two poses drawn at random, with a wobble between them when they change.</summary>
public class GymBalanceGameMiddle : GymBalanceSegment
{
    public const string FallState = "gym_ballance_01_failed";
    public const string EndState = "gym_ballance_01_end";
    const string PoseOne = "gym_ballance_01_loop";
    const string PoseTwo = "gym_ballance_02_loop";

    protected override IEnumerator PlayBalance()
    {
        yield return StartPose("gym_ballance_01_start", "gym_ballance_01_start", 0.933f);
        var last = 0;
        // The flag is tested only before each draw, so a change of pose always runs on into the pose.
        while (isBalancing)
        {
            var pose = LMRandom.Range(1, 3);
            if (last != 0 && pose != last)
            {
                var (wobble, seconds) =
                    pose == 1 ? ("gym_ballance_01_shake_loop", 0.933f) : ("gym_ballance_01_loop_shake", 0.233f);
                Play(wobble, wobble);
                yield return Wait.Seconds(seconds);
            }
            last = pose;
            var (state, voice, holds) =
                pose == 1
                    ? (PoseOne, "voice/player@gym_ballance_01_loop01", 1.767f)
                    : (PoseTwo, "voice/player@gym_ballance_01_loop02", 2.467f);
            Play(state, state);
            Voice(voice);
            yield return Wait.Seconds(holds);
        }
    }

    protected override IEnumerator Recover()
    {
        yield return Reach(FallState);
        yield return Wait.Seconds(0.6f);
        Voice("voice/player@gym_ballance_01_fall");
        yield return Wait.Seconds(3.833f);
        StartOver();
    }
}
