/*
 * Plays rewarded videos through the native plug-in and reports their progress to the event system.
 * ShowAd pauses the music and starts the video; OnResult later reports the close and then the
 * verdict, from which the event system makes one result event. Setup must run for readiness
 * changes to be reported.
 */
using Quillon.Publishing.QLPlugins;

namespace Quillon.Plugins.VEXA;

/// <summary>The SDK's rewarded videos.</summary>
public interface IVexaRewardedAds : IVexaService
{
    bool Setup();

    bool ShowAd();

    bool IsAdReady();

    bool IsAdPlaying();

    IVexaRewardedAds? GetImplementation();
}

/// <summary>Plays rewarded videos, with the game's music paused, and reports through the event system.</summary>
public sealed class VexaRewardedAds : IVexaRewardedAds
{
    bool _isAdPlaying;

    static VexaEventSystem? Events => VexaEventSystem.Instance;

    /// <summary>Made by the SDK manager, by its class name.</summary>
    public VexaRewardedAds(IVexaServiceManager vexaMgr) { }

    public IVexaRewardedAds? GetImplementation() => null;

    public void vexaStartedEvent() { }

    public bool Setup()
    {
        QLPRewardedAds.ReadyEvent += OnReady;
        return true;
    }

    public bool IsAdReady() => QLPRewardedAds.IsReady();

    public bool IsAdPlaying() => _isAdPlaying;

    public bool ShowAd()
    {
        // Asked for before the video starts; a refused video takes the request back below, since
        // no close will follow to do it.
        PauseMusic(true);
        _isAdPlaying = QLPRewardedAds.Show("vexa", OnResult);
        if (_isAdPlaying)
            Events?.OnRewardedAdWillShow();
        else
            PauseMusic(false);
        return _isAdPlaying;
    }

    static void PauseMusic(bool pause) =>
        Events?.PauseGameMusicEventNotification(
            VexaEventSystem.LOCATION_MGR_ATTR_PLAYING_MUSIC,
            pause,
            VexaEventSystem.MUSIC_PAUSE_CALLER_REWARDED_ADS
        );

    static void OnReady(bool ready)
    {
        if (ready)
            Events?.OnRewardedAdIsReady();
        else
            Events?.OnRewardedAdIsNotReady();
    }

    void OnResult(bool shouldReward)
    {
        // The close also gives the music back, so nothing here does.
        Events?.OnRewardedAdDidClose();
        // Cleared before the verdict, which completes the pair and raises the result event, so its
        // handlers already see that no video is playing.
        _isAdPlaying = false;
        if (shouldReward)
            Events?.OnRewardedAdShouldReward();
        else
            Events?.OnRewardedAdShouldNotReward();
    }
}
