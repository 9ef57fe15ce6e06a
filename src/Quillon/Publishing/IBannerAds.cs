using Injection;

namespace Quillon.Publishing;

/// <summary>The banner advertisement along an edge of the screen.</summary>
public interface IBannerAds
{
    BannerAdsShownSignal? bannerAdsShownSignal { get; }
    BannerAdsHiddenSignal? bannerAdsHiddenSignal { get; }
    BannerAdsWillDisplaySignal? bannerAdsWillDisplaySignal { get; }
    BannerAdsClosedSignal? bannerAdsClosedSignal { get; }
    bool IsShowing { get; }

    Promise Show();

    Promise Hide();

    bool IsAlignedToTop();

    /// <summary>In density-independent pixels.</summary>
    float GetAdHeight();

    /// <summary>As a fraction of the screen's height.</summary>
    float GetAdHeightInPercentage();

    bool IsActive();
}

/// <summary>Has no banner; its promises stay open.</summary>
public sealed class NullBannerAds : IBannerAds
{
    public BannerAdsShownSignal? bannerAdsShownSignal => null;
    public BannerAdsHiddenSignal? bannerAdsHiddenSignal => null;
    public BannerAdsWillDisplaySignal? bannerAdsWillDisplaySignal => null;
    public BannerAdsClosedSignal? bannerAdsClosedSignal => null;
    public bool IsShowing => true;

    public Promise Show() => new();

    public Promise Hide() => new();

    public bool IsAlignedToTop() => false;

    public float GetAdHeight() => 0;

    public float GetAdHeightInPercentage() => 0;

    public bool IsActive() => false;
}
