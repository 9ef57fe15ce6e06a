using System.Diagnostics;
using System.Globalization;
using Phase = Engine.Platform.Phases.Phase;

namespace Engine.Objects;

/// <summary>One run of the game: its objects, time, input and systems. The host steps it a frame at a time.</summary>
public sealed class World : IDisposable
{
    static World? _current;

    readonly Dictionary<Type, WorldSystem> _systemsByType = [];
    WorldSystem[] _systems = [];
    int _building;

    public World(Host host, AssetCatalog catalog)
    {
        if (_current is not null)
            throw new InvalidOperationException("The previous world has not been disposed.");
        _current = this;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Rng.Seed(host.Seed);
        Host = host;
        Catalog = catalog;
        Engine.UI.PaintCache.Reopen(host.DataPath);
        Graveyard = new(Clock);
        Routines = new(Clock);
        Scenes = new(this);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>The running world, or null between worlds.</summary>
    internal static World? Running => _current;

    public Host Host { get; }
    public AssetCatalog Catalog { get; }

    /// <summary>Where the host reports what the player does.</summary>
    public InputFeed Input { get; } = new();

    /// <summary>Set once the game has asked to quit.</summary>
    public int? ExitCode { get; internal set; }

    public bool IsPaused { get; private set; }

    internal List<SceneObject> Roots { get; } = [];
    internal Clock Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Graveyard Graveyard { get; }
    internal RoutineRunner Routines { get; }
    internal SceneLoader Scenes { get; }
    internal bool IsBuilding => _building > 0;

    /// <summary>The current world's system of that type, made at first use.</summary>
    public static T System<T>()
        where T : WorldSystem, new()
    {
        var world = Current;
        if (world._systemsByType.TryGetValue(typeof(T), out var known))
            return (T)known;
        var system = new T();
        world._systemsByType[typeof(T)] = system;
        world._systems = [.. world._systems.Append(system).OrderBy(each => each.Order)];
        return system;
    }

    /// <summary>Runs a whole frame.</summary>
    public void Step(float seconds, bool draw = true)
    {
        Update(seconds);
        if (draw)
            Draw();
        EndFrame();
    }

    /// <summary>The frame up to drawing: scene loads, input, update, routines, animation and late update.</summary>
    public void Update(float seconds)
    {
        var time = Stopwatch.GetTimestamp();
        Clock.Advance(seconds);
        Scheduler.StartPending();
        time = Phases.Count(Phase.Starts, time);
        Scenes.RunPending();
        time = Phases.Count(Phase.SceneLoads, time);
        Input.BeginFrame();
        Run(static system => system.BeforeUpdate());
        Scheduler.Update();
        time = Phases.Count(Phase.Updates, time);
        Scheduler.StartPending();
        time = Phases.Count(Phase.Starts, time);
        Routines.Resume();
        time = Phases.Count(Phase.Routines, time);
        Run(static system => system.Animate());
        time = Phases.Count(Phase.Animation, time);
        Scheduler.LateUpdate();
        Run(static system => system.AfterLateUpdate());
        Phases.Count(Phase.Updates, time);
    }

    public void Draw()
    {
        var time = Stopwatch.GetTimestamp();
        Run(static system => system.Draw());
        Phases.Count(Phase.Drawing, time);
    }

    /// <summary>The frame after drawing: end-of-frame routines, then destruction.</summary>
    public void EndFrame()
    {
        var time = Stopwatch.GetTimestamp();
        Routines.ResumeAtEndOfFrame();
        time = Phases.Count(Phase.Routines, time);
        Scheduler.StartPending();
        time = Phases.Count(Phase.Starts, time);
        Graveyard.Sweep();
        Run(static system => system.EndFrame());
        Phases.Count(Phase.Destruction, time);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Broadcast(Steps.Pause, paused);
        Run(system => system.Pause(paused));
    }

    public void SetFocused(bool focused) => Broadcast(Steps.Focus, focused);

    /// <summary>Quits: tells every component, destroys all objects and closes the systems.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        Broadcast(Steps.Quit);
        foreach (var root in Roots.ToArray())
            root.DestroyNow();
        Run(static system => system.Close());
        // Pictures still being painted may be writing into the player's folder.
        Engine.UI.PaintCache.Close(Host.DataPath);
        _current = null;
    }

    /// <summary>Runs a builder; the objects that it makes stay dormant.</summary>
    internal T Build<T>(Func<T> build)
    {
        _building++;
        try
        {
            return build();
        }
        finally
        {
            _building--;
        }
    }

    internal void Broadcast(Steps step, object? argument = null)
    {
        foreach (var component in SceneObject.FindAllByType<Component>())
            if (!component.IsDestroyed)
                component.Call(step, argument);
    }

    void Run(Action<WorldSystem> phase)
    {
        Scheduler.StartPending();
        foreach (var system in _systems)
        {
            try
            {
                phase(system);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
        Scheduler.StartPending();
    }
}
