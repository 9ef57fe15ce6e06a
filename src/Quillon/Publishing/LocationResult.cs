using Injection;

namespace Quillon.Publishing;

/// <summary>What became of a request to load or show a location.</summary>
public readonly record struct LocationResult(
    ApplicationLocation location,
    bool sourceAssigned = false,
    bool success = false,
    bool playsMusic = false,
    string? message = null
);

public sealed class LocationLoadedSignal : Signal<LocationResult>;

public sealed class LocationShownSignal : Signal<LocationResult>;

public sealed class LocationClosedSignal : Signal<LocationResult>;
