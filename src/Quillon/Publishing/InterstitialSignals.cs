using Injection;

namespace Quillon.Publishing;

/// <summary>An interstitial has opened, or failed to.</summary>
public sealed class InterstitialShownSignal : Signal<LocationResult>;

/// <summary>A request for an interstitial has ended.</summary>
public sealed class InterstitialDoneSignal : Signal<LocationResult>;
