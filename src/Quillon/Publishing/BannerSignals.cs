/*
 * Declares a separate payload-free signal type for each banner event that IBannerAds exposes.
 */
using Injection;

namespace Quillon.Publishing;

public sealed class BannerAdsShownSignal : Signal;

public sealed class BannerAdsHiddenSignal : Signal;

public sealed class BannerAdsWillDisplaySignal : Signal;

public sealed class BannerAdsClosedSignal : Signal;
