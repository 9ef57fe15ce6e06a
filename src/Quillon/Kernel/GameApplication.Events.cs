namespace Quillon.Kernel;

public sealed partial class GameApplication : IApplicationEvents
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
}
