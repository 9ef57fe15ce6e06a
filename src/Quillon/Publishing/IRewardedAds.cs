using Injection;

namespace Quillon.Publishing;

/// <summary>Videos that earn the player a reward.</summary>
public interface IRewardedAds
{
    /// <summary>Answers whether the video was watched to its reward.</summary>
    Promise<bool> ShowAd();

    bool IsAdReady();

    bool IsAdPlaying();
}

/// <summary>Always offers a video and never rewards it.</summary>
public sealed class NullRewardedAds : IRewardedAds
{
    readonly Promise<bool> _promise = Promise.Resolved(false);

    public Promise<bool> ShowAd() => _promise;

    public bool IsAdReady() => true;

    public bool IsAdPlaying() => false;
}
