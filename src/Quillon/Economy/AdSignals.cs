using Injection;
using Quillon.Publishing;

namespace Quillon.Economy;

/// <summary>Asks for a video that earns this reward.</summary>
public class RequestRewardedAdsSignal : Signal<GameElementData>;

/// <summary>Whether the video was watched, with the reward that it was asked for.</summary>
public class RewardedAdResultSignal : Signal<bool, GameElementData>;

/// <summary>Whether a rewarded video is ready.</summary>
public class RewardedAdReadySignal : Signal<bool>;

/// <summary>A rewarded video is about to show.</summary>
public class RewardedAdWillShowSignal : Signal;

/// <summary>A rewarded video has closed, watched or not.</summary>
public class RewardedAdClosedSignal : Signal<bool>;

/// <summary>Asks for the interstitial of a location.</summary>
public class RequestInterstitialSignal : Signal<ApplicationLocation>;

/// <summary>Asks for banners.</summary>
public class RequestBannersSignal : Signal;

/// <summary>Asks for the shelf of the maker's other games.</summary>
public class RequestAppShelfSignal : Signal;
