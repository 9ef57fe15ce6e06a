/*
 * Answers whether an SDK package is in the build by trying to read its version file through
 * VexaUtils. The properties only supply package names, and no answer is kept here, so each query
 * asks again.
 */
namespace Quillon.Plugins.VEXA;

/// <summary>Tells which SDK packages the build has, by their version files.</summary>
public static class VexaVersionsMgr
{
    const string Ending = ".enginepackage";

    public static bool IsGLDInstalled => IsPackageExist("VEXAGameLevelData");
    public static bool IsRewardedAdsInstalled => IsPackageExist("VEXARewardedAds");
    public static bool IsMonetizationInstalled => IsPackageExist("VEXAMonetization");
    public static bool IsBannersInstalled => IsPackageExist("VEXABanners");
    public static bool IsSplashInstalled => IsPackageExist("VEXASplash");
    public static bool IsGoogleAnalyticsInstalled => IsPackageExist("VEXAGoogleAnalytics");
    public static bool IsCrashMonitoringToolInstalled => IsPackageExist("VEXACrashTool");
    public static bool IsAppsFlyerInstalled => IsPackageExist("VEXAAppsFlyer");

    /// <summary>
    /// Accepts the name with or without the ending: "VEXABanners" and "VEXABanners.enginepackage"
    /// both lead to VEXABanners.enginepackage.version.txt. The file's content is ignored.
    /// </summary>
    public static bool IsPackageExist(string name) =>
        VexaUtils.ReadStreamingAssetsFile(
            Path.Combine("vexa", "versions", $"{name.Split(Ending)[0]}{Ending}.version.txt")
        )
            is not null;
}
