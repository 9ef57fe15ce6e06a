/*
 * Shows SDK locations and reports each outcome through a promise. Show stores a promise under its
 * location, and the SDK's shown or failed event reaches OnShown, which removes and dispatches it.
 * Loaded, closed and music events go straight to game signals, without touching the promises. Init
 * must run before other calls, because it sets vexaMgr and subscribes to the events.
 */
using Injection;
using Quillon.Plugins.VEXA;
using Quillon.Scenes.Sound;

namespace Quillon.Publishing;

/// <summary>Shows locations through the SDK. It is also what turns the SDK's music rule into the game's signal.</summary>
public sealed class VExaLocationManagerProvider : ILocationManager
{
    /// <summary>
    /// Holds the requests still waiting for a show result, at most one per location; an entry goes
    /// when it is answered or when a second request cancels it.
    /// </summary>
    readonly Dictionary<ApplicationLocation, Promise<LocationResult>> locationResultPromises = [];

    [Inject]
    public ICrashTools crashTools { get; set; } = null!;

    [Inject]
    public PauseGameMusicSignal pauseGameMusicSignal { get; set; } = null!;

    [Inject]
    public LocationLoadedSignal? locationLoadedSignal { get; set; }

    /// <summary>Bound for those who listen; the SDK reports shows through each request's own promise.</summary>
    [Inject]
    public LocationShownSignal? locationShownSignal { get; set; }

    [Inject]
    public LocationClosedSignal? locationClosedSignal { get; set; }

    [Inject]
    public Injector injector { get; set; } = null!;

    IVexaServiceManager vexaMgr = null!;

    IVexaLocationManagerService? Service => vexaMgr.GetLocationManagerService();

    [AfterInject]
    public void Init()
    {
        vexaMgr = VEXAMgr.Instance;
        var events = VexaEventSystem.Instance!;
        events.pauseGameMusicEvent += pauseGameMusicSignal.Dispatch;
        // Load and close events carry no outcome of their own, so their results are marked as
        // successes.
        events.onLocationLoadedEvent += (name, attributes) =>
            locationLoadedSignal?.Dispatch(ParseVexaAttributes(name, true, attributes));
        events.onClosedEvent += (name, attributes) =>
            locationClosedSignal?.Dispatch(ParseVexaAttributes(name, true, attributes));
        // Both outcomes settle the promise in OnShown and differ only in the success flag.
        events.onShownEvent += (name, attributes) => OnShown(ParseVexaAttributes(name, true, attributes));
        events.onShownFailedEvent += (name, attributes) => OnShown(ParseVexaAttributes(name, false, attributes));
    }

    public bool IsReady(ApplicationLocation location) => Service?.IsLocationReady(location.Name) ?? false;

    public bool IsViewVisible() => Service?.IsViewVisible() ?? false;

    /// <summary>
    /// Only prepares a handle for the location; nothing is shown until the caller opens it.
    /// </summary>
    public IPopupHandle Get(ApplicationLocation location)
    {
        var handle = injector.GetInstance<IPopupHandle>();
        handle.Location = location;
        return handle;
    }

    public Promise<LocationResult> Show(ApplicationLocation location)
    {
        Log.Info($"VexaLocationManagerProvider.Show for location {location}");
        // A second request while one is waiting fails both: the earlier promise gets a failure,
        // and the new caller receives one already resolved. The entry is gone by then, so a third
        // request starts afresh.
        if (locationResultPromises.Remove(location, out var earlier))
        {
            earlier.Dispatch(
                Failure($"Terminate last location [{location}] that was already requested without result")
            );
            return Promise.Resolved(
                Failure($"Terminate location [{location}] because last one was already requested without result")
            );
        }
        // Nothing has been stored yet, so this failure leaves no entry behind. Passing the check
        // also means Service was not null, which the call below relies on.
        if (!IsReady(location))
            return Promise.Resolved(Failure($"location [{location}] not ready"));

        Log.Info($"VexaLocationManagerProvider : attempting to show {location}");
        crashTools.AddBreadCrumb($"VEXA.LocationManager.ShowLocation: {location}");
        // Stored before the SDK is called, so a result event raised during Show finds its promise.
        var promise = locationResultPromises[location] = new();
        // Zero is treated as no source. OnShown then settles the promise at once, so the caller
        // gets one that is already complete and no entry stays to block the next request.
        if (Service!.Show(location.Name) == 0)
        {
            Log.Info($"VexaLocationManagerProvider - no source for location:{location}");
            OnShown(new(location));
        }
        return promise;

        LocationResult Failure(string reason) => new(location, message: $"VExaLocationManagerProvider.Show : {reason}");
    }

    /// <summary>
    /// The two attribute flags are separate bits tested with masks, so either can be set without
    /// the other; success comes from which event was raised.
    /// </summary>
    static LocationResult ParseVexaAttributes(string name, bool success, long attributes) =>
        new(
            ApplicationLocation.NameToEvent(name),
            (attributes & VexaEventSystem.SourceAssigned) != 0,
            success,
            (attributes & VexaEventSystem.LOCATION_MGR_ATTR_PLAYING_MUSIC) != 0
        );

    void OnShown(LocationResult result)
    {
        // Removing the entry before dispatching means one result per request, and lets a callback
        // request the same location again. A result with no entry, such as one arriving after a
        // cancellation, is only logged.
        if (locationResultPromises.Remove(result.location, out var promise))
            promise.Dispatch(result);
        else
            Log.Error(
                $"VExaLocationManagerProvider.OnShown : location {result.location} already ended with other reason."
            );
    }
}
