/*
 * Checks readiness, then retains the command and waits for the promise of ShowAd. Success and
 * failure both lead to Finish, which dispatches the result with the injected reward and releases.
 * The path for an ad that is not ready dispatches false itself and returns before Retain, so it
 * must not release.
 */
using Injection;
using Quillon.Economy;

namespace Quillon.Publishing;

/// <summary>Plays a video for a reward, and always reports exactly one result.</summary>
public sealed class ShowRewardedAdsCommand : GameCommand
{
    [Inject]
    public GameElementData reward { get; set; } = null!;

    [Inject]
    public IRewardedAds rewardedAds { get; set; } = null!;

    [Inject]
    public RewardedAdResultSignal rewardedAdResultSignal { get; set; } = null!;

    public override void Execute()
    {
        logger.Log($"{Tag} Attempting to show Rewarded Ads");
        if (!rewardedAds.IsAdReady())
        {
            rewardedAdResultSignal.Dispatch(false, reward);
            return;
        }
        Retain();
        // A fulfilled promise may still carry false, which is passed on as it is.
        rewardedAds
            .ShowAd()
            .Then(watched => Finish(watched, $"{Tag}.HandleAdResult - Ad Watched:{watched}, Reward:{reward}"))
            .Fail(error => Finish(false, $"{Tag} failed to show ad:{error}"));
    }

    void Finish(bool watched, string note)
    {
        logger.Log(note);
        rewardedAdResultSignal.Dispatch(watched, reward);
        Release();
    }
}
