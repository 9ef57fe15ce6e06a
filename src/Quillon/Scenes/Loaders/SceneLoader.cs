/*
 * Runs the load actions found among its children one after another, waits out a minimum time, and
 * then has the scene manager load the real scene additively. Objects hidden through ObjectHider
 * stay hidden until the loader ends, when Finish shows them again. Progress covers both phases,
 * with the scene load counting as one more action.
 */
namespace Quillon.Scenes.Loaders;

/// <summary>Work that a <see cref="SceneLoader"/> above it runs before the load.</summary>
public interface ISceneLoadAction
{
    Func<IEnumerator> Action { get; }
    float Progress { get; }
    string Name { get; }
}

/// <summary>Sits in a stand-in scene: runs the load actions beneath it, then has the real scene loaded.</summary>
public class SceneLoader : ObjectHider
{
    public string realScene = "";
    public SceneObject[] removals = [];

    /// <summary>The least real time between the end of the load actions and the start of the load.</summary>
    public float minimumTime;
    public Template? sceneTransition;
    public float loadTimeout = 10;

    /// <summary>Whether the removals are destroyed after an additive load.</summary>
    public bool cleanup = true;

    public float Progress { get; private set; }

    static int LogModule => SceneLoading.LogModule;

    /// <summary>
    /// Replaces the base class's start, so Load has to call Deactivate itself.
    /// </summary>
    protected override void OnStart() => StartRoutine(Load());

    IEnumerator Load()
    {
        // Forced on whatever the setting says, because Finish relies on Reactivate to bring the
        // hidden objects back.
        reactivate = true;
        Deactivate();

        var lap = Lap.Start();
        var actions = GetAllInChildren<ISceneLoadAction>();
        // The extra one stands for the scene load. With three actions, progress goes 0.25, 0.5,
        // 0.75, and a load that is half done gives (0.5 + 3) / 4 = 0.875.
        var (done, total) = (0, actions.Count + 1);
        CoreLogger.LogDebug(LogModule, $"SceneLoader beginning {actions.Count} actions...");
        foreach (var action in actions)
        {
            var actionLap = Lap.Start();
            // Each action is waited for before the next starts, so later ones can build on earlier
            // ones.
            yield return GameApplication.Instance.RoutineFactory.StartRoutine(action.Action);
            CoreLogger.LogInfo(
                LogModule,
                $"performed load action {action.Name} in {actionLap.Seconds} seconds and {actionLap.Frames} frames"
            );
            Progress = (float)++done / total;
            CoreLogger.LogInfo(LogModule, $"progress is {Progress} ({done}/{total})");
        }
        CoreLogger.LogDebug(
            LogModule,
            $"beginning to proxy-load scene {realScene}, actions took {lap.Seconds} seconds real time, {lap.GameSeconds} seconds game time, {lap.Frames} frames"
        );

        // Restarted here so that the actions' own time does not count towards the minimum. Finish
        // gets the same lap, so the time it logs includes this wait.
        lap = Lap.Start();
        while (lap.Seconds < minimumTime)
            yield return null;

        var loader = GameApplication.Instance.SceneManager.GetAdditiveLoader(
            realScene,
            sceneTransition,
            cleanup ? removals : null
        );
        CoreLogger.LogDebug(LogModule, $"starting additive loader {loader.Name}");
        // Finish is called for whichever ending the loader reports, while the loop below only
        // keeps Progress current.
        loader.Start(ending => Finish(ending, lap), loadTimeout);
        while (!loader.State.IsDone())
        {
            Progress = (loader.Progress + done) / total;
            CoreLogger.LogDebug(
                LogModule,
                $"progress is {Progress} ({done}/{total}); loading progress is {loader.Progress}; yielding..."
            );
            yield return null;
        }
    }

    void Finish(TaskEnding ending, Lap lap)
    {
        if (ending.IsOk())
            CoreLogger.LogDebug(
                LogModule,
                $"done proxy-loading of scene {realScene}: took {lap.Seconds} seconds real-time, {lap.GameSeconds} game time, {lap.Frames} frames"
            );
        else
            CoreLogger.LogError(LogModule, $"failed to load scene {realScene}!");
        // Done after a failure too, so that progress displays complete and the hidden objects come
        // back.
        Progress = 1;
        Reactivate();
    }
}
