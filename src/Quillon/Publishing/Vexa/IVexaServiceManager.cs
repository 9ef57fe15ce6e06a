/*
 * States what the game and the services may ask of the SDK manager, which VEXAMgr implements.
 * Setup comes first: until then the getters that VEXAMgr routes through GetService log an error
 * and return null, and afterwards they still return null for a class that cannot be made. The
 * manager looks this interface up by name when it makes a service, whose public constructor has to
 * take it as its one parameter.
 */
using Engine.Platform;

namespace Quillon.Plugins.VEXA;

/// <summary>The SDK as the game and the SDK's own services see it: its set-up, its events and its services.</summary>
public interface IVexaServiceManager
{
    event Action<AppLifeCycleResumeState>? onResumeEvent;
    event Action? ConsentProcessDoneEvent;
    event Action? OpenAdsFinishedEvent;

    bool DebugMode { get; set; }
    bool NativeVexaStarted { get; }
    string BundleIdentifier { get; }
    string? ConfigJson { get; }
    INativeObject? JavaClass { get; }
    object? LocalConfig { get; }

    /// <summary>
    /// In VEXAMgr a repeated call does nothing and returns true.
    /// </summary>
    bool Setup(string? language, string? configJson);

    IVexaServiceManager? GetImplementation();

    /// <summary>
    /// Usable before Setup and not null: VEXAMgr makes it at the first call.
    /// </summary>
    IVexaAppLifeCycleManager GetAppLifecycleManager();

    IVexaLocationManagerService? GetLocationManagerService();

    IVexaRewardedAds? GetRewardedAdsService();

    IVexaAnalytics? GetAnalyticsService();

    IVexaRateUs? GetRateUs();

    Online.IVexaSocial? GetSocial();

    IVexaAppsFlyer? GetAppsFlyerService();

    IVexaAudience? GetAudience();

    IVexaCrashTool? GetCrashMonitoringToolService();

    VexaExternalConfiguration? GetExternalConfiguration();

    IVexaConsent? GetConsentService();

    object? GetCrossDevicePersistency();

    object? GetSplashService();

    object? GetBannersService();

    object? GetNativeCampaign();

    object? GetSingular();

    IVexaShare? GetShare();

    object? GetGameLevelDataService();

    bool OnBackPressed();

    string GetStore();

    string? GetAppID();

    void ReportLevel(int level);

    void SetLanguage(string? language);

    void SetSceneName(string? sceneName);

    void AppIsReady();
}
