using Quillon.Publishing.QLPlugins;

namespace Quillon.Publishing.Vexa;

/// <summary>The game's one way into the publishing SDK. Its services exist only after <see cref="Setup"/>.</summary>
public sealed partial class VEXAMgr : IVexaServiceManager
{
    static readonly object _lock = new();
    static VEXAMgr? _instance;

    readonly Dictionary<Type, object> _services = [];
    IVexaAppLifeCycleManager? _appLifeCycleMgr;

    VEXAMgr() { }

    /// <summary>Part of the contract; the manager itself never raises it (see <see cref="VexaEventSystem.onResumeEvent"/>).</summary>
#pragma warning disable CS0067
    public event Action<AppLifeCycleResumeState>? onResumeEvent;
#pragma warning restore CS0067
    public event Action? ConsentProcessDoneEvent;
    public event Action? OpenAdsFinishedEvent;

    public static VEXAMgr Instance
    {
        get
        {
            if (_instance is null)
                lock (_lock)
                    _instance ??= new();
            return _instance;
        }
    }

    /// <summary>Makes the event system log each message.</summary>
    public bool DebugMode { get; set; }
    public bool NativeVexaStarted { get; private set; }
    public string BundleIdentifier => VexaUtils.BundleIdentifier;

    /// <summary>The game keeps no configuration text, native class or local configuration of the SDK's own.</summary>
    public string? ConfigJson => null;
    public INativeObject? JavaClass => null;
    public object? LocalConfig => null;

    /// <summary>The manager keeps no implementation object of its own.</summary>
    public IVexaServiceManager? GetImplementation() => null;

    public string? GetAppID() => null;

    public void SetLanguage(string? language) { }

    public void SetSceneName(string? sceneName) { }

    public void AppIsReady() { }

    public IVexaAppLifeCycleManager GetAppLifecycleManager() => _appLifeCycleMgr ??= new VexaAppLifeCycleMgrStub();

    public VexaLocationManagerService? GetLocationManagerService() => GetService<VexaLocationManagerService>();

    public VexaRewardedAds? GetRewardedAdsService() => GetService<VexaRewardedAds>();

    public VexaAnalyticsService? GetAnalyticsService() => GetService<VexaAnalyticsService>();

    public VexaRateUsService? GetRateUs() => GetService<VexaRateUsService>();

    public VexaSocialService? GetSocial() => GetService<VexaSocialService>();

    public VexaAppsFlyerService? GetAppsFlyerService() => GetService<VexaAppsFlyerService>();

    public VexaAudience? GetAudience() => GetService<VexaAudience>();

    public VexaCrashToolService? GetCrashMonitoringToolService() => GetService<VexaCrashToolService>();

    public VexaExternalConfiguration? GetExternalConfiguration() => GetService<VexaExternalConfiguration>();

    public VexaConsent? GetConsentService() => GetService<VexaConsent>();

    public object? GetCrossDevicePersistency() => Absent("VexaCrossDevicePersistencyService");

    public object? GetSplashService() => Absent("VexaSplashService");

    public object? GetBannersService() => Absent("VexaBannersService");

    public object? GetNativeCampaign() => Absent("VexaNativeCampaign");

    public object? GetSingular() => Absent("VexaSingular");

    public object? GetShare() => Absent("VexaShareService");

    public object? GetGameLevelDataService() => Absent("VexaGameLevelDataService");

    public bool OnBackPressed() => QLPCore.OnBackPressed();

    public string GetStore() => App.Platform.ToString();

    public void ReportLevel(int level) => QLPCore.GetServiceJavaObject("getPopUpMgr")?.Call("setLevel", level);

    T? GetService<T>()
        where T : class, new() => IsSetUp() ? Cached<T>() : null;

    /// <summary>A service of the SDK that this game ships without.</summary>
    object? Absent(string className)
    {
        if (IsSetUp())
            Log.Info($"Could not initiate {className}");
        return null;
    }

    bool IsSetUp()
    {
        if (!NativeVexaStarted)
            Log.Error("vexa setup was not finished yet, vexa services are not registered !");
        return NativeVexaStarted;
    }

    T Cached<T>()
        where T : class, new() => (T)(_services.GetValueOrDefault(typeof(T)) ?? (_services[typeof(T)] = new T()));
}
