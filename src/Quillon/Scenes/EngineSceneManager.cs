/*
 * Switches scenes by running the preload actions and then the engine's own load inside one
 * routine, raising an event at each stage. SwitchScene starts that routine and returns, while
 * GetAdditiveLoader only builds a task for the caller to start. GetInitializer must be called
 * first for additive loading, as it supplies the task factory.
 */
namespace Quillon.Scenes;

/// <summary>The plain scene manager: straight through the engine, with no mapping, unload wait or transition.</summary>
public class EngineSceneManager : ISceneManager
{
    /// <summary>
    /// Read during each switch: true spreads the preload actions over frames, false handles them in
    /// one go. The scene load itself is waited for either way.
    /// </summary>
    public bool asyncLoading = true;

    /// <summary>
    /// Set by GetInitializer; GetAdditiveLoader fails with a null reference before that.
    /// </summary>
    ITaskFactory taskFactory = null!;

    public event Action<string>? SceneRequested;
    public event Action<string>? SceneLoadStarted;
    public event Action<string>? SceneLoaded;

    /// <summary>
    /// The interface demands the four transition events, but no transition plays here, so their
    /// empty accessors discard the handlers.
    /// </summary>
    public event Action<string> TransitionOutStarted
    {
        add { }
        remove { }
    }
    public event Action<string> TransitionOutEnded
    {
        add { }
        remove { }
    }
    public event Action<string> TransitionInStarted
    {
        add { }
        remove { }
    }
    public event Action<string> TransitionInEnded
    {
        add { }
        remove { }
    }

    public ICollection<ITask> LoadActions => [];
    public string? PendingLoad => null;

    public IEnumerable<SceneObject> Transitions => [];

    /// <summary>This provider keeps no load actions.</summary>
    public void QueueLoadAction(ITask task) { }

    public ITask GetInitializer(IServiceResolver resolver)
    {
        taskFactory = resolver.TaskFactory;
        return taskFactory.FromEnumerableAction(EnumerableAction.NullAction);
    }

    public void SwitchScene(string newScene, IEnumerable<IEnumerableAction>? preloadActions = null) =>
        GameApplication.Instance.RoutineFactory.StartRoutine(() => Switch(newScene, preloadActions ?? []));

    public ITask GetAdditiveLoader(
        string sceneName,
        Template? sceneTransition = null,
        IEnumerable<SceneObject>? removals = null
    )
    {
        var task = taskFactory.FromAsyncOperation(() => SceneLoading.Load(sceneName, additive: true));
        task.Name = $"load scene {sceneName}";
        return task;
    }

    IEnumerator Switch(string scene, IEnumerable<IEnumerableAction> preloadActions)
    {
        // Raised before the preload actions, so listeners can react while the old scene is still
        // in place.
        SceneRequested?.Invoke(scene);
        if (asyncLoading)
            yield return SceneManager.PreloadActions(preloadActions);
        else
            SceneManager.HandlePreloadActions(preloadActions);
        CoreLogger.LogNotice(nameof(EngineSceneManager), $"switching to scene {scene}");
        // The load is already under way when SceneLoadStarted is raised, and SceneLoaded follows
        // only after the wait on it.
        var load = SceneLoading.Load(scene);
        SceneLoadStarted?.Invoke(scene);
        yield return load;
        SceneLoaded?.Invoke(scene);
    }
}
