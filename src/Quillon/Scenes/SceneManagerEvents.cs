/*
 * Hooks the application's load, pause and quit events to injected signals, and leaves breadcrumbs
 * for crash reports on scene loads. Init does the hooking once injection is complete, and needs
 * GameApplication.Instance to exist by then. Scene loads take two paths: the engine's event feeds
 * the general signal, and the scene manager's feeds the first-load signal.
 */
using Injection;
using Quillon.Publishing;

namespace Quillon.Scenes;

/// <summary>Relays scene loads, pause and quit as signals.</summary>
public class SceneManagerEvents
{
    [Inject]
    public SceneLoadedSignal sceneLoadedSignal { get; set; } = null!;

    [Inject]
    public FirstSceneLoadedSignal firstSceneLoadedSignal { get; set; } = null!;

    [Inject]
    public GamePausedSignal gamePausedSignal { get; set; } = null!;

    [Inject]
    public GameQuitSignal gameQuitSignal { get; set; } = null!;

    [Inject]
    public ICrashTools crashTools { get; set; } = null!;

    [Inject]
    public ILogger logger { get; set; } = null!;

    [AfterInject]
    public void Init()
    {
        logger.Log(nameof(SceneManagerEvents), "Init");
        // The template is optional and loaded once. When present, a new instance is created after
        // each level load.
        var unloadReporter = Assets.LoadOptional<Template>("Debug/OnSceneUnloadCrashToolsImpl");
        var application = GameApplication.Instance;
        application.ApplicationEvents.LevelLoaded += _ =>
        {
            crashTools.AddBreadCrumb($"On scene loaded: {SceneLoading.ActiveName}");
            sceneLoadedSignal.Dispatch(SceneLoading.ActiveName);
            unloadReporter?.Instantiate();
        };
        application.SceneManager.SceneLoaded += OnFirstSceneLoaded;
        application.ApplicationEvents.Paused += gamePausedSignal.Dispatch;
        application.ApplicationEvents.Quit += gameQuitSignal.Dispatch;
    }

    void OnFirstSceneLoaded(string sceneName)
    {
        // Unsubscribing before the dispatch keeps a load that finishes during it from being
        // announced as the first again.
        GameApplication.Instance.SceneManager.SceneLoaded -= OnFirstSceneLoaded;
        crashTools.AddBreadCrumb($"On FIRST scene loaded: {sceneName}");
        firstSceneLoadedSignal.Dispatch(sceneName);
    }
}
