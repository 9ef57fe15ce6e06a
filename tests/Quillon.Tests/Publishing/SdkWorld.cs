using Harness;
using Injection;
using Quillon.Publishing;
using Quillon.Scenes.Sound;
using Quillon.Tests.Kernel;

namespace Quillon.Tests.Publishing;

/// <summary>The framework on its shipped binding table, over a scripted native side.</summary>
sealed class SdkWorld : IDisposable
{
    public SdkWorld() => Boot();

    public BootWorld World { get; } = new();
    public ScriptedNative Native { get; } = new();

    /// <summary>The music's pauses and resumes, and whatever else a test adds, in order.</summary>
    public List<string> Events { get; } = [];

    public T Get<T>() => World.Root.MainContext!.Binder.GetInstance<T>();

    public void Follow<TSignal>(string name)
        where TSignal : Signal<LocationResult> =>
        Get<TSignal>().AddListener(result => Events.Add($"{name} {result.location} {result.success}"));

    public void Restart()
    {
        World.Restart();
        Boot();
    }

    public void Dispose() => World.Dispose();

    void Boot()
    {
        World.Host.Add<INativeBridge>(Native);
        World.Start();
        Get<ILocationManager>();
        Get<PauseGameMusicSignal>().AddListener(paused => Events.Add(paused ? "pause" : "resume"));
    }
}
