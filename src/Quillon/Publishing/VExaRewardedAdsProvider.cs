/*
 * Shows rewarded videos through the SDK and turns its callbacks into the game's signals and one
 * promise per request. Init must run first, since it wires the SDK's events and stores the manager
 * that the other calls read. ShowAd hands out a promise, and OnClosed later settles it with the
 * watched flag.
 */
using Injection;
using Quillon.Economy;
using Quillon.Plugins.VEXA;

namespace Quillon.Publishing;

/// <summary>Rewarded videos through the SDK. Every request gets an answer of its own.</summary>
public sealed class VExaRewardedAdsProvider : IRewardedAds
{
    IVexaServiceManager _vexaMgr = null!;

    /// <summary>The answer to the request now playing.</summary>
    Promise<bool>? adClosedPromise;

    [Inject]
    public RewardedAdReadySignal rewardedAdReadySignal { get; set; } = null!;

    [Inject]
    public RewardedAdWillShowSignal rewardedAdWillShowSignal { get; set; } = null!;

    [Inject]
    public RewardedAdClosedSignal rewardedAdClosedSignal { get; set; } = null!;

    /// <summary>
    /// Null until the manager is set up; the callers below then answer false.
    /// </summary>
    IVexaRewardedAds? Service => _vexaMgr.GetRewardedAdsService();

    [AfterInject]
    public void Init()
    {
        var events = VexaEventSystem.Instance!;
        events.onRewardedAdIsReadyEvent += () => rewardedAdReadySignal.Dispatch(true);
        events.onRewardedAdIsNotReadyEvent += () => rewardedAdReadySignal.Dispatch(false);
        events.onRewardedAdWillShowEvent += rewardedAdWillShowSignal.Dispatch;
        events.onRewardedAdDidClosedWithResultEvent += OnClosed;
        _vexaMgr = VEXAMgr.Instance;
    }

    public bool IsAdReady() => Service?.IsAdReady() ?? false;

    public bool IsAdPlaying()
    {
        var playing = Service?.IsAdPlaying() ?? false;
        Log.Info($"VExaRewardedAdsProvider.IsAdPlaying:{playing}");
        return playing;
    }

    public Promise<bool> ShowAd()
    {
        Log.Info("VExaRewardedAdsProvider.ShowAd");
        var request = new Promise<bool>();
        if (IsAdPlaying())
        {
            request.ReportFail(
                new InvalidOperationException("Attempted to show a rewarded video while a video is playing")
            );
            return request;
        }
        // Stored before the SDK is asked, so that a close reported during the call finds this
        // request.
        adClosedPromise = request;
        // A missing service gives null, which is not true, so the request is answered false at
        // once.
        if (Service?.ShowAd() != true)
            request.Dispatch(false);
        return request;
    }

    void OnClosed(bool watched)
    {
        Log.Info($"VExaRewardedAdsProvider.onRewardedAdDidClosedWithResultEvent - Ad watched:{watched}");
        // Taken before the signal goes out, because a listener may call ShowAd at once and put a
        // new promise in the field.
        var request = adClosedPromise;
        rewardedAdClosedSignal.Dispatch(watched);
        request?.Dispatch(watched);
    }
}
