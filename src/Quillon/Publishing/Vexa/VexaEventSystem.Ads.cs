/*
 * Turns the messages about rewarded videos and banners into events. Most are passed straight on,
 * but a video's outcome needs two messages, its close and its verdict, so each is noted in the rw
 * flags and CheckVideoResult raises the single result event once both are in.
 */
namespace Quillon.Plugins.VEXA;

public sealed partial class VexaEventSystem
{
    // A video's close and its verdict come in either order; the result is raised after the second.
    bool rwClosed;
    bool rwGotResult;
    bool rewardedResult;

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
        rwClosed = true;
        // Withdraws the rewarded-ads claim on the music at the close, without waiting for the
        // verdict.
        PauseGameMusicEventNotification(LOCATION_MGR_ATTR_PLAYING_MUSIC, false, MUSIC_PAUSE_CALLER_REWARDED_ADS);
        CheckVideoResult();
    }

    public void OnRewardedAdShouldReward()
    {
        (rwGotResult, rewardedResult) = (true, true);
        CheckVideoResult();
    }

    public void OnRewardedAdShouldNotReward()
    {
        (rwGotResult, rewardedResult) = (true, false);
        CheckVideoResult();
    }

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

    /// <summary>
    /// Called after the close and after the verdict. With a close and then a reward, the first call
    /// logs that the result is missing and returns; the second raises the event with true.
    /// </summary>
    void CheckVideoResult()
    {
        if (!rwClosed || !rwGotResult)
        {
            Log.Info(
                $"VexaEventSystem::OnRewardedAdDidCloseWithResult did not get {(rwClosed ? "result" : "close")} yet."
            );
            return;
        }
        // The verdict is copied and the flags cleared before the event goes out, so a handler that
        // starts another video finds no leftovers from this one.
        var rewarded = rewardedResult;
        (rwClosed, rwGotResult, rewardedResult) = (false, false, false);
        onRewardedAdDidClosedWithResultEvent?.Invoke(rewarded);
    }
}
