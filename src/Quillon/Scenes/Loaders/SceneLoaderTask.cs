/*
 * Load runs as a coroutine in three stages: it closes the current scene if there is one, runs the
 * preload actions, then requests the new scene and waits until it is loaded. Close is a nested
 * coroutine, so preloading does not start until the old scene is ready to unload or its time is
 * up. The manager's settings choose how preloading and loading run.
 */
using Quillon.Scenes.Transitions;

namespace Quillon.Scenes.Loaders;

/// <summary>Lets the current scene play its exits, runs the preload actions and replaces the scene.</summary>
public class SceneLoaderTask : QueuedLoaderTask
{
    readonly Template? transition;
    readonly IEnumerable<IEnumerableAction> preloadActions;

    public SceneLoaderTask(
        SceneManager sceneManager,
        string sceneName,
        Template? sceneTransition,
        IEnumerable<IEnumerableAction>? preloadActions
    )
        : base(sceneManager, sceneName)
    {
        transition = sceneTransition;
        this.preloadActions = preloadActions ?? [];
        Name = $"loading scene {sceneName}";
    }

    public event Action? LoadStarted;

    public override void Cancel() =>
        CoreLogger.LogError(LogModule, $"cancel requested on loading of scene {SceneName}, but is not supported!");

    /// <summary>Under the controller the transition is one of the scene's exits.</summary>
    public void InjectTransition(Template template, ISceneController sceneController)
    {
        CoreLogger.LogInfo(LogModule, $"injecting effect {template.Name} into the scene");
        var effects = template.Instantiate(sceneController.Transform).GetAll<SceneTransition>();
        // Only the first effect found is handed to the manager, or null when the template holds
        // none; the loop below merely logs them.
        Manager.HookTransition(effects.FirstOrDefault());
        foreach (var effect in effects)
            CoreLogger.LogInfo(LogModule, $"\tinjecting effect {effect.GetType().Name}");
    }

    protected override IEnumerator Load()
    {
        if (SceneController.Current is { } controller)
            yield return Close(controller);
        else
            CoreLogger.LogWarning(LogModule, "Unable to find Quillon Scene Controller!");

        // Started before preloading, so the time and frames logged at the end cover the preload
        // actions as well as the load.
        var lap = Lap.Start();
        if (Manager.asyncPreloading)
            yield return SceneManager.PreloadActions(preloadActions);
        else
            SceneManager.HandlePreloadActions(preloadActions);

        var inBackground = Manager.asyncLoading && !App.IsEditor;
        CoreLogger.LogDebug(
            LogModule,
            $"Loading new scene {SceneName} {(inBackground ? "asynchronously" : "synchronously")}..."
        );
        var load = SceneLoading.Load(SceneName);
        // In the foreground case progress jumps to 1 and two frames end before LoadStarted is
        // raised; in the background case it is raised without that wait.
        if (!inBackground)
        {
            _progress = 1;
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }
        LoadStarted?.Invoke();
        while (!load.IsDone)
            yield return null;
        CoreLogger.LogDebug(
            LogModule,
            $"requested scene {SceneName} was loaded; loading took {lap.Seconds} seconds and {lap.Frames} frames"
        );
    }

    IEnumerator Close(ISceneController controller)
    {
        var lap = Lap.Start();
        if (transition is not null)
            InjectTransition(transition, controller);
        controller.PrepareToUnload();
        CoreLogger.LogInfo(
            LogModule,
            $"{Name}: waiting for current scene {controller.SceneName} to be ready to unload"
        );
        // The timeout keeps a scene that never becomes ready from blocking the load;
        // OnSceneClosing is called whichever condition ends the wait.
        while (!controller.ReadyToUnload && lap.Seconds <= Manager.sceneUnloadTimeout)
            yield return null;
        CoreLogger.LogInfo(LogModule, $"scene {controller.SceneName} done - wait took {lap.Seconds} seconds");
        controller.OnSceneClosing();
    }
}
