namespace Quillon.Scenes.Transitions;

/// <summary>
/// An effect over a change of scene. As an exit of the old scene it plays out, waits for the new scene to load, plays
/// in and destroys itself.
/// </summary>
public class SceneTransition : SceneExit
{
    public enum Stage
    {
        Inactive = 0,
        Out = 1,
        Limbo = 2,
        In = 3,
        Done = 4,
    }

    public float transitionOutMinimalDuration;
    public float transitionInMinimalDuration = 3;
    public string transitionName = "";

    Routine? playingOut;
    bool outDone;

    public event Action<SceneTransition>? StartTransitionIn;
    public event Action<SceneTransition>? EndTransitionIn;
    public event Action<SceneTransition>? StartTransitionOut;
    public event Action<SceneTransition>? EndTransitionOut;

    public Stage CurrentStage { get; private set; }

    /// <summary>How far the screen is covered: it rises to 1 on the way out and falls to 0 on the way in.</summary>
    public float Progress { get; private set; }

    public Func<IEnumerator> WaitForFadeout => () => Wait.Until(() => outDone);
    public Func<IEnumerator> WaitForFadein => () => Wait.Until(() => CurrentStage == Stage.Done);

    protected override void OnWake()
    {
        if (transitionName == "")
            transitionName = GetType().Name;
    }

    protected override void OnActivate()
    {
        Debugger.Assert(CurrentStage == Stage.Inactive, "Activated twice!");
        CoreLogger.LogDebug(SceneLoading.LogModule, $"{Name} activated!");

        // Under the old scene's controller it would die with that scene if the unload wait timed out.
        Transform.SetParent(null);
        SceneObject.KeepAcrossScenes();
        CurrentStage = Stage.Out;
        playingOut = StartRoutine(TransitionOut());
    }

    protected override void OnSceneLoaded(Scene scene)
    {
        LogInfo("Received Level Loaded event - stopping fade out if still running");
        if (CurrentStage is not (Stage.Out or Stage.Limbo))
            return;
        CurrentStage = Stage.In;
        if (!outDone)
            StopRoutine(playingOut);
        outDone = true;
        StartRoutine(TransitionIn());
    }

    protected virtual void OnStartTransitionIn() { }

    protected virtual void OnEndTransitionIn() { }

    protected virtual void OnStartTransitionOut() { }

    protected virtual void OnEndTransitionOut() { }

    static void LogInfo(string line) => CoreLogger.LogInfo(SceneLoading.LogModule, line);

    IEnumerator TransitionOut()
    {
        LogInfo("starting transition out...");
        StartTransitionOut?.Invoke(this);
        OnStartTransitionOut();
        for (var lap = Lap.Start(); lap.GameSeconds < transitionOutMinimalDuration; )
        {
            Progress = lap.GameSeconds / transitionOutMinimalDuration;
            yield return null;
        }

        LogInfo("breaking from transition out - timeout...");
        (CurrentStage, Progress) = (Stage.Limbo, 1);
        LogInfo("ending transition out...");
        EndTransitionOut?.Invoke(this);
        OnEndTransitionOut();
        LogInfo("transition out ended");
        outDone = true;
        yield return null;
        IsDone = true;
    }

    IEnumerator TransitionIn()
    {
        LogInfo("staring transition in...");
        StartTransitionIn?.Invoke(this);
        OnStartTransitionIn();
        LogInfo("transition in started");
        for (var lap = Lap.Start(); lap.GameSeconds < transitionInMinimalDuration; )
        {
            Progress = 1 - lap.GameSeconds / transitionInMinimalDuration;
            yield return null;
        }

        (CurrentStage, Progress) = (Stage.Done, 0);
        LogInfo("ending transition in...");
        EndTransitionIn?.Invoke(this);
        OnEndTransitionIn();
        LogInfo("transition in ended");
        yield return null;
        SceneObject.Destroy();
    }
}
