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
        new ServiceInitializer().Run(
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

    /// <summary>Runs the pre-initialization components; one failure fails the run, once every one has reported.</summary>
    public sealed class ServiceInitializer
    {
        bool _currentResult = true;
        int _numServices;
        int _servicesDone;

        public event Action<bool> Done = _ => { };

        /// <summary>Calls back once, after every component has reported.</summary>
        public ServiceInitializer Run(IApplicationPreInit[] components, Action<bool> completion)
        {
            Done += completion;
            // All are counted before any starts, so that one reporting at once does not end the run early.
            _numServices = components.Length;
            if (_numServices == 0)
                Done(_currentResult);
            foreach (var component in components)
            {
                component.Done += Report;
                component.Init();
            }
            return this;
        }

        void Report(bool result)
        {
            _currentResult &= result;
            if (++_servicesDone == _numServices)
                Done(_currentResult);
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
