namespace Game.Activities.Gym;

/// <summary>The spins that close the game: a start pose, then a loop replayed on its beat until the loop ends them.</summary>
public abstract class GymRotateSegment : GymSegment
{
    public Routine? rotateRoutine;
    public bool isRotate;

    protected abstract (string State, float Seconds) Start { get; }
    protected abstract (string State, float Seconds, string? Voice) Loop { get; }
    protected abstract (string Voice, float Seconds) Fall { get; }

    /// <summary>Her fall, which the rotate end bool leads on to this spin's own end.</summary>
    public abstract string FallState { get; }

    protected override string FailedParameter => "RotateFailed";
    protected override string EndParameter => "RotateEnd";
    protected override bool CanFall => IsIn(Loop.State);

    protected override IEnumerator OnBuildGame()
    {
        yield return Wait.EndOfFrame;
        TakeAnimator();
        rotateRoutine = StartRoutine(PlayRotate());
        BeginPlay();
    }

    IEnumerator PlayRotate()
    {
        isRotate = true;
        Play(Start.State, Start.State);
        yield return Wait.Seconds(Start.Seconds);
        (willShowFail, missCount) = (false, 0);
        BeginPlay();
        while (isRotate)
        {
            Play(Loop.State, Loop.State);
            if (Loop.Voice is { } voice)
                Voice(voice);
            yield return Wait.Seconds(Loop.Seconds);
        }
    }

    protected override void StopMotion()
    {
        StopRoutine(rotateRoutine);
        isRotate = false;
    }

    protected override IEnumerator Recover()
    {
        while (IsIn(FallState))
            yield return Wait.EndOfFrame;
        Voice(Fall.Voice);
        yield return Wait.Seconds(Fall.Seconds);
        SetFailed(false);
        (willShowFail, missCount) = (false, 0);
        rotateRoutine = StartRoutine(PlayRotate());
    }

    // The spin is not cut short: the cleared flag ends it after the current beat.
    protected override void EndMotion() => isRotate = false;
}

/// <summary>Rotate on Easy: a twirl on the spot, with a voice on every turn.</summary>
public class GymRotateGame : GymRotateSegment
{
    protected override (string State, float Seconds) Start => ("gym_rotate_start", 2.433f);
    protected override (string State, float Seconds, string? Voice) Loop =>
        ("gym_rotate_loop", 0.467f, "voice/player@gym_rotate_loop");
    protected override (string Voice, float Seconds) Fall => ("voice/player@gym_rotate_fall", 2.633f);

    public const string Falling = "gym_rotate_failed";
    public override string FallState => Falling;
}

/// <summary>Rotate on Normal and Hard: faster pirouettes, without a voice on each.</summary>
public class GymRotateGameMiddle : GymRotateSegment
{
    protected override (string State, float Seconds) Start => ("gym_rotate_01_start", 1.367f);
    protected override (string State, float Seconds, string? Voice) Loop => ("gym_rotate_01_loop", 0.6f, null);
    protected override (string Voice, float Seconds) Fall => ("voice/player@gym_rotate_02_fall", 2.867f);

    /// <summary>The easy spin's fall under a name of its own, so that an end during it leads to this spin's end.</summary>
    public const string Falling = "gym_rotate_01_failed";
    public override string FallState => Falling;
}
