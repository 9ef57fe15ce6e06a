using Injection;
using Quillon.Plugins.VEXA;
using Quillon.Scenes;

namespace Quillon.Publishing;

/// <summary>The SDK is ready, for the first time or after a resume.</summary>
public sealed class VexaSessionStartSignal : Signal;

/// <summary>The game has been away so long that it should start over.</summary>
public sealed class VexaRestartAppSignal : Signal;

/// <summary>Sets the SDK up, without waiting for it to be ready, and turns its life-cycle events into signals.</summary>
public sealed class VExaCoreInitializer : IVexaCoreInitializer
{
    readonly Promise initializedPromise = new();
    bool _firstSceneLoaded;

    [Inject]
    public VexaSessionStartSignal vexaSessionStartSignal { get; set; } = null!;

    [Inject]
    public VexaRestartAppSignal vexaRestartAppSignal { get; set; } = null!;

    [Inject]
    public FirstSceneLoadedSignal firstSceneLoadedSignal { get; set; } = null!;

    public Promise Init()
    {
        firstSceneLoadedSignal.AddOnce(_ => _firstSceneLoaded = true);
        var events = VexaEventSystem.Instance!;
        events.onVexaReady += OnVexaReady;
        events.onResumeEvent += OnVexaResumed;
        Log.Info("--------- Initializing VEXA Core");
        VEXAMgr.Instance.Setup(null, null);
        initializedPromise.Dispatch();
        return initializedPromise;
    }

    public void CollectAnalytics() => Log.Info("VEXA Core Initalizer.CollectAnalytics");

    void OnVexaReady()
    {
        Log.Info("VexaCoreInitialzer : VEXA is Ready - attempting to display session start");
        vexaSessionStartSignal.Dispatch();
    }

    void OnVexaResumed(AppLifeCycleResumeState state)
    {
        Log.Info($"VexaCoreInitialzer : resumed with state {state}, first scene loaded: {_firstSceneLoaded}");
        if (state == AppLifeCycleResumeState.ALCRS_RESTART_APP && _firstSceneLoaded)
            vexaRestartAppSignal.Dispatch();
    }
}
