using Injection;

namespace Quillon.Publishing;

/// <summary>One request for a location. It always ends with one result and then one close.</summary>
public sealed class PopupHandle : IPopupHandle
{
    [Inject]
    public ILocationManager locationManager { get; set; } = null!;

    [Inject]
    public IRoutineRunner routineRunner { get; set; } = null!;

    public Signal<LocationResult> Result { get; } = new();
    public Signal<LocationResult> Closed { get; } = new();
    public ApplicationLocation Location { get; set; } = null!;
    public string Name => "VEXAPopup";

    public bool IsReady() => locationManager.IsReady(Location);

    public void Open(Action<LocationResult>? resultCallback, float timeout)
    {
        if (resultCallback is not null)
            Result.AddOnce(resultCallback);
        Open(timeout);
    }

    public void Open(float timeout)
    {
        if (IsReady())
        {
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
        var (loaded, deadline) = (false, Time.RealNow + timeout);
        locationManager.locationLoadedSignal?.AddListener(OnLoaded);
        while (!loaded && Time.RealNow < deadline)
            yield return null;
        locationManager.locationLoadedSignal?.RemoveListener(OnLoaded);
        if (loaded)
        {
            Note("Attempting to show loaded location");
            Open(-1);
        }
        else
            OnLocationShown(new(Location));

        void OnLoaded(LocationResult result)
        {
            if (result.location != Location)
                return;
            Note("location was loaded");
            loaded = true;
        }
    }

    void Fail(string reason)
    {
        Note($"open failed because {reason}");
        OnLocationShown(new(Location));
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
        locationManager.locationClosedSignal?.RemoveListener(OnLocationClosed);
        Closed.Dispatch(result);
    }

    void Note(string text) => Log.Info($"PopupHandle for location: {Location} - {text}");
}
