namespace Quillon.Publishing.Vexa;

public sealed partial class VexaEventSystem
{
    // A video's close and its verdict come in either order; the result is raised after the second.
    bool _videoClosed;
    bool? _videoRewarded;

    public event Action? onRewardedAdIsReadyEvent;
    public event Action? onRewardedAdIsNotReadyEvent;
    public event Action? onRewardedAdWillShowEvent;
    public event Action<bool>? onRewardedAdDidClosedWithResultEvent;

    public event Action? onBannerShownEvent;
    public event Action? onBannerFailedEvent;
    public event Action? onBannerConfigurationUpdateEvent;
    public event Action? onBannerWillDisplayEvent;
    public event Action? onBannerCloseEvent;
    public event Action? onBannerHiddenEvent;

    public void OnRewardedAdIsReady() => onRewardedAdIsReadyEvent?.Invoke();

    public void OnRewardedAdIsNotReady() => onRewardedAdIsNotReadyEvent?.Invoke();

    public void OnRewardedAdWillShow() => onRewardedAdWillShowEvent?.Invoke();

    public void OnRewardedAdDidClose()
    {
        _videoClosed = true;
        PauseGameMusicEventNotification(PlaysMusic, false, MUSIC_PAUSE_CALLER_REWARDED_ADS);
        CheckVideoResult(_videoRewarded);
    }

    public void OnRewardedAdShouldReward() => CheckVideoResult(true);

    public void OnRewardedAdShouldNotReward() => CheckVideoResult(false);

    public void onBannerShown() => onBannerShownEvent?.Invoke();

    public void onBannerHidden() => onBannerHiddenEvent?.Invoke();

    public void onBannerClose() => onBannerCloseEvent?.Invoke();

    public void onBannerWillDisplay() => onBannerWillDisplayEvent?.Invoke();

    public void onBannerConfigurationUpdate() => onBannerConfigurationUpdateEvent?.Invoke();

    public void onBannerFailed()
    {
        Log.Info("VexaEventSystem: Banners failed !!");
        onBannerFailedEvent?.Invoke();
    }

    void CheckVideoResult(bool? verdict)
    {
        _videoRewarded = verdict;
        if (!_videoClosed || verdict is not { } rewarded)
        {
            Log.Info(
                $"VexaEventSystem::OnRewardedAdDidCloseWithResult did not get {(_videoClosed ? "result" : "close")} yet."
            );
            return;
        }
        (_videoClosed, _videoRewarded) = (false, null);
        onRewardedAdDidClosedWithResultEvent?.Invoke(rewarded);
    }
}
