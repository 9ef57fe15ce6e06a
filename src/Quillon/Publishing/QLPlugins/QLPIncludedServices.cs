namespace Quillon.Publishing.QLPlugins;

/// <summary>Which native services the build includes, from the optional resource "qlpIncludedServices".</summary>
public sealed class QLPIncludedServices : EngineObject
{
    public const string Path = "qlpIncludedServices";

    public bool appsFlyer,
        analytics,
        banners,
        interstitials,
        rvs,
        crashTool,
        privacySettings,
        rateUs,
        openAds,
        rvInter,
        promotion,
        facebook;
}
