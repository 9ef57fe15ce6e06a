/*
 * Turns the platform's callbacks for focus, pause, quit and scene loading into events on the
 * application. The nested relay subscribes to these in its constructor and raises matching events
 * of its own, which other code hears through the ApplicationEvents property. OnPause serves both
 * directions and keeps the pause's start in between, so that Resumed can carry the time away.
 */
namespace Quillon.Kernel;

public sealed partial class GameApplication
{
    float? _pauseStart;

    public event Action? GainedFocus;
    public event Action? LostFocus;
    public event Action? Paused;
    public event Action<float>? Resumed;
    public event Action? Quit;
    public event Action<int>? LevelLoaded;

    protected override void OnFocus(bool focused)
    {
        CoreLogger.LogInfo(LogModule, $"Game {(focused ? "gained" : "lost")} focus at time: {Time.RealNow}");
        (focused ? GainedFocus : LostFocus)?.Invoke();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            CoreLogger.LogInfo(LogModule, $"Game Paused at time {Time.RealNow}");
            _pauseStart = Time.RealNow;
            Paused?.Invoke();
            return;
        }
        // A resume with no recorded pause gives 0, because the subtraction then yields null; a
        // pause at 100 and a resume at 130 give 30.
        var away = Time.RealNow - _pauseStart ?? 0;
        _pauseStart = null;
        CoreLogger.LogInfo(LogModule, $"Game Resumed at time {Time.RealNow}, after {away} seconds");
        Resumed?.Invoke(away);
    }

    protected override void OnQuit()
    {
        CoreLogger.LogInfo(LogModule, "application quit!");
        Quit?.Invoke();
    }

    protected override void OnSceneLoaded(Scene scene) => LevelLoaded?.Invoke(scene.Index);

    /// <summary>Passes the application's events on to those who listen through <see cref="IApplicationEvents"/>.</summary>
    sealed class ApplicaitonEvents : IApplicationEvents
    {
        public event Action GainedFocus = delegate { };
        public event Action LostFocus = delegate { };
        public event Action Paused = delegate { };
        public event Action<float> Resumed = delegate { };
        public event Action Quit = delegate { };
        public event Action<int> LevelLoaded = delegate { };

        public ApplicaitonEvents(GameApplication application)
        {
            // Each lambda reads the relay's event when it is raised, so listeners added later are
            // heard too.
            application.GainedFocus += () => GainedFocus();
            application.LostFocus += () => LostFocus();
            application.Paused += () => Paused();
            application.Resumed += away => Resumed(away);
            application.Quit += () => Quit();
            application.LevelLoaded += index => LevelLoaded(index);
        }
    }
}
