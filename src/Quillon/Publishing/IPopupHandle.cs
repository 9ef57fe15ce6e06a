using Injection;

namespace Quillon.Publishing;

/// <summary>One request to show a location, which may wait so many seconds for it to load.</summary>
public interface IPopupHandle
{
    Signal<LocationResult> Closed { get; }
    ApplicationLocation Location { get; set; }
    string Name { get; }

    void Open(float timeout);

    void Open(Action<LocationResult>? resultCallback, float timeout);

    bool IsReady();
}

/// <summary>Is never ready and never calls back.</summary>
public sealed class NullPopupHandle : IPopupHandle
{
    // Never raised: nothing opens.
    readonly Signal<LocationResult> _result = new();
    ApplicationLocation _location = null!;

    public Signal<LocationResult> Closed => _result;

    public required ApplicationLocation Location
    {
        get => _location;
        set => _location = value;
    }
    public string Name => "Null Popup";

    public void Open(float timeout) => Log.Info("NullPopupHandle.Open");

    public void Open(Action<LocationResult>? resultCallback, float timeout) => Open(timeout);

    public bool IsReady() => false;
}
