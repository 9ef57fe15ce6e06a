using Quillon.Scenes;

namespace Quillon.Kernel;

/// <summary>The start-up object: runs the pre-initialization beneath it, starts the application and opens the first scene.</summary>
public sealed class GameInitializer : Component
{
    public string openingScene = "MainMenu";

    protected override void OnWake()
    {
        var application = GameApplication.CreateOrGet();
        var isFirstStart = GameApplication.Instance == null;

        var start = GetInChildren<SplashScreen>() is { } splash
            ? SplashStart(application, splash)
            : DirectStart(application);
        PreInitialize(
            [.. GetAllInChildren<IApplicationPreInit>()],
            succeeded =>
            {
                if (succeeded)
                    start();
                else
                    GameApplication.Abort();
            }
        );
        Debugger.Assert(isFirstStart, "GameApplication initialization called twice!");
    }

    /// <summary>Calls back once, after every component has reported.</summary>
    static void PreInitialize(IApplicationPreInit[] components, Action<bool> completion)
    {
        var waiting = components.Length;
        var succeeded = true;
        if (waiting == 0)
            completion(succeeded);
        foreach (var component in components)
        {
            component.Done += result =>
            {
                succeeded &= result;
                if (--waiting == 0)
                    completion(succeeded);
            };
            component.Init();
        }
    }

    Action DirectStart(GameApplication application)
    {
        GameApplication.InitDone += EnterOpeningScene;
        return () => StartRoutine(application.Init(block: false));
    }

    Action SplashStart(GameApplication application, SplashScreen splash)
    {
        // The splash screen ends when its queue runs out, so it is given work before pre-initialization begins.
        var ready = false;
        splash.Parallelize(() => ready, ITask.NoTimeout, "Pre-initialization");
        splash.Enqueue(() => application.Init(block: false), "Build Game Application");
        splash.Done += () =>
        {
            CoreLogger.LogDebug($"GameApplication.Instance == {GameApplication.Instance}");
            CoreLogger.LogDebug($"GameApplication.Instance.SceneManager =={GameApplication.Instance.SceneManager}");
            EnterOpeningScene();
        };
        return () => ready = true;
    }

    void EnterOpeningScene() => GameApplication.Instance.SceneManager.SwitchScene(openingScene);
}
