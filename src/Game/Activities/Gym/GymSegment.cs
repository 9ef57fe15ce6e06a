using Engine.Animation;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Gym;

/// <summary>
/// One exercise of the gym. It plays her states and the camera rig's, counts misses while she performs, makes her fall
/// at the third and get up again, and opens the target gate only while she performs.
/// </summary>
public abstract class GymSegment : GameView
{
    public const int MissesToFall = 3;

    [Inject]
    public GymData gymData { get; set; } = null!;

    public bool willShowFail;
    public int missCount;
    public Animator? charaterAnimator;

    /// <summary>The camera rig's animator; the dumbbell and turn exercises have none.</summary>
    public Animator? CameraRootAnimtor;
    public bool isGaming;

    Routine? startRoutine;
    Routine? endRoutine;

    /// <summary>The bool that makes her (and the rig) fall.</summary>
    protected abstract string FailedParameter { get; }

    /// <summary>The bool that leads into the end state.</summary>
    protected abstract string EndParameter { get; }

    /// <summary>Whether the rig hears the fall and end bools too.</summary>
    protected virtual bool RigFollows => true;

    /// <summary>Whether the rig hears the end bool.</summary>
    protected virtual bool RigEnds => RigFollows;

    public void LaunchGame() => StartRoutine(OnBuildGame());

    public void TerminateGame() => StartRoutine(OverGame());

    protected override void AddListeners()
    {
        base.AddListeners();
        gymData.gymMissSignal.AddListener(OnMissHandler);
    }

    protected override void RemoveListeners()
    {
        gymData.gymMissSignal.RemoveListener(OnMissHandler);
        base.RemoveListeners();
    }

    public void OnMissHandler()
    {
        if (!isGaming)
            return;
        if (++missCount >= MissesToFall)
            willShowFail = true;
    }

    protected abstract IEnumerator OnBuildGame();

    /// <summary>Besides three misses, what must hold for her to fall now.</summary>
    protected abstract bool CanFall { get; }

    /// <summary>Stops the motion and starts the fall; the fall bool is set and <see cref="EndGame"/> runs after.</summary>
    protected virtual void StopMotion() { }

    /// <summary>The fall's own steps, after play has stopped: they end by clearing the fall bool and resuming.</summary>
    protected abstract IEnumerator Recover();

    /// <summary>Clears the motion flag and, where the exercise stops it at once, its routine.</summary>
    protected virtual void EndMotion() { }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isGaming || !willShowFail || !CanFall)
            return;
        StopMotion();
        SetFailed(true);
        endRoutine = StartRoutine(EndGame());
    }

    protected void BeginPlay() => startRoutine = StartRoutine(StartGame());

    protected void TakeAnimator() =>
        charaterAnimator = gymData.m_CharacterControl?.gymAnimtion?.animator ?? charaterAnimator;

    IEnumerator StartGame()
    {
        isGaming = true;
        missCount = 0;
        gymData.isCanCreateGymBtn = true;
        yield return Wait.EndOfFrame;
    }

    IEnumerator EndGame()
    {
        isGaming = false;
        gymData.isCanCreateGymBtn = false;
        return Recover();
    }

    IEnumerator OverGame()
    {
        StopRoutine(startRoutine);
        StopRoutine(endRoutine);
        gymData.isCanCreateGymBtn = false;
        isGaming = false;
        EndMotion();
        charaterAnimator?.SetBool(EndParameter, true);
        if (RigEnds)
            CameraRootAnimtor?.SetBool(EndParameter, true);
        OnEnded();
        yield return Wait.EndOfFrame;
        charaterAnimator = null;
    }

    protected void SetFailed(bool value)
    {
        charaterAnimator?.SetBool(FailedParameter, value);
        if (RigFollows)
            CameraRootAnimtor?.SetBool(FailedParameter, value);
        OnSetFailed(value);
    }

    /// <summary>For a prop that falls and ends with her.</summary>
    protected virtual void OnSetFailed(bool value) { }

    protected virtual void OnEnded() { }

    /// <summary>Plays a state from its beginning on her and, when named, on the rig.</summary>
    protected void Play(string state, string? rigState = null)
    {
        if (rigState is not null)
            CameraRootAnimtor?.Play(rigState);
        charaterAnimator?.Play(state);
    }

    protected bool IsIn(string state) => charaterAnimator?.IsInState(state) ?? false;

    /// <summary>Waits for her to reach a state, however long that takes.</summary>
    protected IEnumerator Reach(string state)
    {
        while (!IsIn(state))
            yield return Wait.EndOfFrame;
    }

    protected static void Voice(string name) => LumoAudio.PlaySound(name);
}
