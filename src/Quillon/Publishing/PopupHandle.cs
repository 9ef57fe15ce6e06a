/*
 * Opens one location and reports through two signals, Result and then Closed. Open shows a ready
 * location at once; otherwise it fails, or with a positive timeout waits in WaitForLocation for
 * the load signal and calls Open again. A successful show closes when locationManager signals it,
 * while a failure runs through OnLocationShown, which closes it straight away.
 */
using Injection;

namespace Quillon.Publishing;

/// <summary>One request for a location. It always ends with one result and then one close.</summary>
public sealed class PopupHandle : IPopupHandle
{
    [Inject]
    public ILocationManager locationManager { get; set; } = null!;

    [Inject]
    public IRoutineRunner routineRunner { get; set; } = null!;

    readonly Signal<LocationResult> _popupResult = new();
    readonly Signal<LocationResult> _popupClosed = new();
    ApplicationLocation _location = null!;
    bool locationLoaded;
    bool locationClosed = true;

    public Signal<LocationResult> Result => _popupResult;
    public Signal<LocationResult> Closed => _popupClosed;
    public ApplicationLocation Location
    {
        get => _location;
        set => _location = value;
    }
    public string Name => "VEXAPopup";

    public bool IsReady() => locationManager.IsReady(Location);

    public void Open(Action<LocationResult>? resultCallback, float timeout)
    {
        // Added before opening, since an immediate failure dispatches Result before Open returns.
        if (resultCallback is not null)
            Result.AddOnce(resultCallback);
        Open(timeout);
    }

    public void Open(float timeout)
    {
        if (IsReady())
        {
            // Flag and listener are set before Show so that a close arriving early is not missed.
            locationClosed = false;
            locationManager.locationClosedSignal?.AddListener(OnLocationClosed);
            locationManager.Show(Location).Then(OnLocationShown).Fail(error => Fail($"exception: {error}"));
            return;
        }
        Note($"not ready for immediate request: {timeout <= 0}");
        if (timeout > 0)
            routineRunner.StartRoutine(WaitForLocation(timeout));
        else
            Fail("location not ready");
    }

    IEnumerator WaitForLocation(float timeout)
    {
        var deadline = Time.RealNow + timeout;
        locationLoaded = false;
        locationManager.locationLoadedSignal?.AddListener(OnLoaded);
        while (!locationLoaded && Time.RealNow < deadline)
            yield return null;
        locationManager.locationLoadedSignal?.RemoveListener(OnLoaded);
        if (locationLoaded)
        {
            Note("Attempting to show loaded location");
            // A negative timeout rules out a second wait: if the location is no longer ready, this
            // fails at once.
            Open(-1);
        }
        else
            PopupFailed();

        void OnLoaded(LocationResult result)
        {
            // Loads of other locations may raise this signal too and must not end the wait.
            if (result.location != Location)
                return;
            Note("location was loaded");
            locationLoaded = true;
        }
    }

    /// <summary>
    /// LocationResult's success defaults to false, which makes OnLocationShown dispatch the result
    /// and then the close.
    /// </summary>
    void PopupFailed() => OnLocationShown(new(Location));

    void Fail(string reason)
    {
        Note($"open failed because {reason}");
        PopupFailed();
    }

    void OnLocationShown(LocationResult result)
    {
        Result.Dispatch(result);
        if (!result.success)
            OnLocationClosed(result);
    }

    void OnLocationClosed(LocationResult result)
    {
        if (result.location != Location)
            return;
        // Skipped when no show was attempted, as no listener was added then.
        if (!locationClosed)
        {
            locationManager.locationClosedSignal?.RemoveListener(OnLocationClosed);
            locationClosed = true;
        }
        Closed.Dispatch(result);
    }

    void Note(string text) => Log.Info($"PopupHandle for location: {Location} - {text}");
}
