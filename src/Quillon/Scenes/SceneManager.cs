using Quillon.Scenes.Loaders;
using Quillon.Scenes.Transitions;

namespace Quillon.Scenes;

/// <summary>Switches scenes one at a time, letting each play its exits and a transition before the next loads.</summary>
public class SceneManager : EngineService, ISceneManager
{
    /// <summary>A template with a <see cref="SceneTransition"/>, used when a request names none.</summary>
    public Template? defaultSceneTransition;

    /// <summary>Requested names with the scene to load for each; other names stand for themselves.</summary>
    public StringPair[] sceneMapping = [];

    /// <summary>The longest wait, in real seconds, for a scene to become ready to unload.</summary>
    public float sceneUnloadTimeout = 5;
    public bool asyncLoading;
    public bool asyncPreloading = true;
    public float additiveLoaderWatermark = 0.9f;
    public float additiveLoaderDelay = 1;

    public event Action<string>? SceneRequested;
    public event Action<string>? SceneLoadStarted;
    public event Action<string>? SceneLoaded;
    public event Action<string>? TransitionOutStarted;
    public event Action<string>? TransitionOutEnded;
    public event Action<string>? TransitionInStarted;
    public event Action<string>? TransitionInEnded;

    public ICollection<ITask> LoadActions { get; } = [];

    /// <summary>The newest loader; it waits for the one that it displaced.</summary>
    public ISceneLoaderTask? PendingLoadTask { get; set; }
    public string? PendingLoad => PendingLoadTask?.SceneName;

    public void SwitchScene(string newScene, IEnumerable<IEnumerableAction>? preloadActions = null)
    {
        var mapped = sceneMapping.LastOrDefault(pair => pair.First == newScene)?.Second ?? newScene;
        CoreLogger.LogDebug(SceneLoading.LogModule, $"requested scene {newScene} (mapped to {mapped})");
        SceneRequested?.Invoke(mapped);
        GetLoader(mapped, defaultSceneTransition, preloadActions).Start();
    }

    public ISceneLoaderTask GetLoader(
        string sceneName,
        Template? sceneTransition = null,
        IEnumerable<IEnumerableAction>? preloadActions = null
    )
    {
        var loader = new SceneLoaderTask(this, sceneName, sceneTransition ?? defaultSceneTransition, preloadActions);
        loader.LoadStarted += () => SceneLoadStarted?.Invoke(sceneName);
        loader.Done += ending =>
        {
            if (!ending.IsOk())
                return;
            CoreLogger.LogDebug(SceneLoading.LogModule, $"loaded scene {sceneName}");
            SceneLoaded?.Invoke(sceneName);
        };
        return loader;
    }

    /// <summary>Answers a plain switch: this service does not load additively.</summary>
    public ITask GetAdditiveLoader(
        string sceneName,
        Template? sceneTransition = null,
        IEnumerable<SceneObject>? removals = null
    )
    {
        CoreLogger.LogWarning(
            "Warning - attempting to additively load a scene without Engine Pro License - currently unsupported action"
        );
        return new SceneLoaderTask(this, sceneName, sceneTransition ?? defaultSceneTransition, null);
    }

    /// <summary>Runs the actions in order, over as many frames as they take.</summary>
    public static IEnumerator PreloadActions(IEnumerable<IEnumerableAction> actions) =>
        EnumerableAction.Serialize(actions).Run();

    /// <summary>Runs the actions in order, all within this call.</summary>
    public static void HandlePreloadActions(IEnumerable<IEnumerableAction> actions) =>
        PreloadActions(actions).RunToEnd();

    public void QueueLoadAction(ITask task) => LoadActions.Add(task);

    public void HookTransition(SceneTransition? transition)
    {
        transition?.StartTransitionOut += OnStartOut;
        transition?.StartTransitionIn += OnStartIn;
        transition?.EndTransitionOut += OnEndOut;
        transition?.EndTransitionIn += OnEndIn;
    }

    public void UnhookTransition(SceneTransition? transition)
    {
        transition?.StartTransitionOut -= OnStartOut;
        transition?.StartTransitionIn -= OnStartIn;
        transition?.EndTransitionOut -= OnEndOut;
        transition?.EndTransitionIn -= OnEndIn;
    }

    static void Relay(string what, Action<string>? listeners)
    {
        CoreLogger.LogInfo(SceneLoading.LogModule, $"scene manager received {what} event");
        listeners?.Invoke(SceneController.Current?.SceneName ?? "<unknown>");
    }

    void OnStartOut(SceneTransition transition) => Relay("start transition out", TransitionOutStarted);

    void OnStartIn(SceneTransition transition) => Relay("start transition in", TransitionInStarted);

    void OnEndOut(SceneTransition transition) => Relay("end transition out", TransitionOutEnded);

    void OnEndIn(SceneTransition transition)
    {
        Relay("end transition in", TransitionInEnded);
        UnhookTransition(transition);
    }
}
