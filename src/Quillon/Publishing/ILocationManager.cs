using Injection;

namespace Quillon.Publishing;

/// <summary>Shows interstitials and promotions at the game's locations.</summary>
public interface ILocationManager
{
    LocationLoadedSignal? locationLoadedSignal { get; set; }
    LocationClosedSignal? locationClosedSignal { get; set; }

    bool IsReady(ApplicationLocation location);

    bool IsViewVisible();

    IPopupHandle Get(ApplicationLocation location);

    /// <summary>A failure arrives as a result without success, never as a failed promise.</summary>
    Promise<LocationResult> Show(ApplicationLocation location);
}

/// <summary>Has nothing ready, and never answers a request to show.</summary>
public sealed class NullLocations : ILocationManager
{
    readonly Promise<LocationResult> _promise = new();

    public LocationLoadedSignal? locationLoadedSignal { get; set; }
    public LocationClosedSignal? locationClosedSignal { get; set; }

    public bool IsReady(ApplicationLocation location) => false;

    public bool IsViewVisible() => false;

    public IPopupHandle Get(ApplicationLocation location) => new NullPopupHandle { Location = location };

    public Promise<LocationResult> Show(ApplicationLocation location) => _promise;
}
