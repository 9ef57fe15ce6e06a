/*
 * Plays the rig's opening under the count-down, then lets PlayJump chain jumps until it is
 * stopped. The isJumping flag is both that loop's condition and CanFall, so a fall is possible
 * only while jumps run. StopMotion and EndMotion clear it and stop the routine, and Recover starts
 * a new one after the fall.
 */
namespace Game.Activities.Gym;

/// <summary>The opening exercise on every grade: the rig's flight and the count-down, then three jumps drawn at random.</summary>
public class GymJumpGame : GymSegment
{
    public const string Opening = "gym_start";
    public const string FallState = "gym_jump_failed";
    const string FallVoice = "voice/player@gym_jump_fall";

    public static readonly (string State, string Voice, float Seconds)[] Jumps =
    [
        ("gym_jump_01", "voice/player@gym_jump_loop01", 1.233f),
        ("gym_jump_02", "voice/player@gym_jump_loop02", 1.333f),
        ("gym_jump_03", "voice/player@gym_jump_loop03", 1.433f),
    ];

    public Routine? jumpRoutine;

    /// <summary>Carries the count-down view.</summary>
    public SceneObject? countDown;
    public bool isJumping;

    protected override string FailedParameter => "JumpFailed";
    protected override string EndParameter => "JumpEnd";
    protected override bool RigEnds => false;
    protected override bool CanFall => isJumping;

    protected override IEnumerator OnBuildGame()
    {
        CameraRootAnimtor?.Play(Opening);
        countDown?.SetActive(true);
        yield return Wait.Seconds(countDown?.Get<GymCountDownView>()?.totalTime ?? 3.2f);
        TakeAnimator();
        jumpRoutine = StartRoutine(PlayJump());
        BeginPlay();
    }

    IEnumerator PlayJump()
    {
        isJumping = true;
        while (isJumping)
        {
            // The draw is 0, 1 or 2, so the same jump may come twice running; its seconds set how
            // long the loop waits before the next.
            var (state, voice, seconds) = Jumps[LMRandom.Range(0, Jumps.Length)];
            Voice(voice);
            Play(state, state);
            yield return Wait.Seconds(seconds);
        }
    }

    protected override void StopMotion()
    {
        isJumping = false;
        StopRoutine(jumpRoutine);
    }

    protected override IEnumerator Recover()
    {
        // Time is counted from the moment the fall state is reached: 0.933 seconds to the voice
        // and 1.834 after it, 2.767 in all, before the failure is cleared and the jumps restart.
        yield return Reach(FallState);
        yield return Wait.Seconds(0.933f);
        Voice(FallVoice);
        yield return Wait.Seconds(1.834f);
        SetFailed(false);
        jumpRoutine = StartRoutine(PlayJump());
        (missCount, willShowFail) = (0, false);
        BeginPlay();
    }

    protected override void EndMotion()
    {
        isJumping = false;
        StopRoutine(jumpRoutine);
    }
}
