/*
 * Plays rewarded videos through one lazily created NativeShow. The nested component takes the
 * native messages: shown pauses the game music, and closed lifts that pause before ending the show
 * with the reward flag and the raw JSON.
 */
namespace Quillon.Publishing.QLPlugins;

/// <summary>Native videos that earn a reward.</summary>
public static class QLPRewardedAds
{
    public static event Action<bool>? ReadyEvent;

    static NativeShow Screen => field ??= new(nameof(QLPRewardedAds), "getRewardedAds");

    public static bool IsReady() => Screen.IsReady;

    public static bool Show(string location, Action<bool> onResultAction) =>
        Screen.Show(location, (rewarded, _) => onResultAction(rewarded));

    public static bool Show(string location, Action<bool, QLPILRDData?> onResultAction) =>
        Screen.Show(location, onResultAction);

    internal sealed class RewardedAdsDelegate : Component
    {
        public void OnRewardedAdsReady(string json) => ReadyEvent?.Invoke(QLPJson.Loaded(json).loaded);

        public void OnRewardedAdsShown() => QLPSoundMgr.PauseGameMusic(true, QLPSoundMgr.Caller.REWARDED_ADS);

        public void OnRewardedAdsClosed(string json)
        {
            QLPSoundMgr.PauseGameMusic(false, QLPSoundMgr.Caller.REWARDED_ADS);
            // The reward needs a message that parses and has shouldReward true; a null from
            // Deserialize counts as no reward.
            Screen.Close(QLPJson.Deserialize<ClosedMessage>(json) is { shouldReward: true }, json);
        }
    }

    sealed record ClosedMessage(bool shouldReward);
}
