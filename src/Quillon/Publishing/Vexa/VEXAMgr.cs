using Quillon.Publishing.QLPlugins;

namespace Quillon.Plugins.VEXA;

/// <summary>The game's one way into the publishing SDK. Its services exist only after <see cref="Setup"/>.</summary>
public sealed partial class VEXAMgr : IVexaServiceManager
{
    static readonly object _lock = new();
    static VEXAMgr? _instance;

    readonly Dictionary<string, object> _services = [];
    IVexaAppLifeCycleManager? _appLifeCycleMgr;
    bool _debugMode;
    bool _vexaSetup;
    bool _nativeVexaStarted;

    /// <summary>Never set: the game keeps neither an implementation object nor a local configuration of its own.</summary>
    readonly IVexaServiceManager? _impl = null;
    readonly object? _vexaLocalConfig = null;

    /// <summary>Until set-up, a service that cannot be made is not reported.</summary>
    bool _silent = true;

    /// <summary>Handed to the consent plug-in, which calls it once the player has answered.</summary>
    readonly Action onConsentDoneAction;

    VEXAMgr() => onConsentDoneAction = () => Instance.ConsentProcessDoneEvent?.Invoke();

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
    public bool DebugMode
    {
        get => _debugMode;
        set => _debugMode = value;
    }

    public bool NativeVexaStarted => _nativeVexaStarted;
    public string BundleIdentifier => VexaUtils.BundleIdentifier;

    /// <summary>The game keeps no configuration text, native class or local configuration of the SDK's own.</summary>
    public string? ConfigJson => null;
    public INativeObject? JavaClass => null;
    public object? LocalConfig => _vexaLocalConfig;

    /// <summary>The manager keeps no implementation object of its own.</summary>
    public IVexaServiceManager? GetImplementation() => _impl;

    public string? GetAppID() => null;

    public void SetLanguage(string? language) { }

    public void SetSceneName(string? sceneName) { }

    public void AppIsReady() { }

    public IVexaAppLifeCycleManager GetAppLifecycleManager() => _appLifeCycleMgr ??= new VexaAppLifeCycleMgrStub();

    public IVexaLocationManagerService? GetLocationManagerService() =>
        GetService<IVexaLocationManagerService>("VexaLocationManagerService");

    public IVexaRewardedAds? GetRewardedAdsService() => GetService<IVexaRewardedAds>("VexaRewardedAds");

    public IVexaAnalytics? GetAnalyticsService() => GetService<IVexaAnalytics>("VexaAnalyticsService");

    public IVexaRateUs? GetRateUs() => GetService<IVexaRateUs>("VexaRateUsService");

    public Online.IVexaSocial? GetSocial() => GetService<Online.IVexaSocial>("VexaSocialService");

    public IVexaAppsFlyer? GetAppsFlyerService() => GetService<IVexaAppsFlyer>("VexaAppsFlyerService");

    public IVexaAudience? GetAudience() => GetService<IVexaAudience>("VexaAudience");

    public IVexaCrashTool? GetCrashMonitoringToolService() => GetService<IVexaCrashTool>("VexaCrashToolService");

    public VexaExternalConfiguration? GetExternalConfiguration() =>
        GetService<VexaExternalConfiguration>("VexaExternalConfiguration");

    public IVexaConsent? GetConsentService() => GetService<IVexaConsent>("VexaConsent");

    public object? GetCrossDevicePersistency() => GetService<object>("VexaCrossDevicePersistencyService");

    public object? GetSplashService() => GetService<object>("VexaSplashService");

    public object? GetBannersService() => GetService<object>("VexaBannersService");

    public object? GetNativeCampaign() => GetService<object>("VexaNativeCampaign");

    public object? GetSingular() => GetService<object>("VexaSingular");

    public IVexaShare? GetShare() => GetService<IVexaShare>("VexaShareService");

    public object? GetGameLevelDataService() => GetService<object>("VexaGameLevelDataService");

    public bool OnBackPressed() => QLPCore.OnBackPressed();

    public string GetStore() => App.Platform.ToString();

    public void ReportLevel(int level) => QLPCore.GetServiceJavaObject("getPopUpMgr")?.Call("setLevel", level);

    /// <summary>The service of that class, made at first use and kept; none before set-up or when there is no such class.</summary>
    T? GetService<T>(string className)
        where T : class
    {
        if (!_vexaSetup)
        {
            Log.Error("vexa setup was not finished yet, vexa services are not registered !");
            return null;
        }
        if (_services.GetValueOrDefault(className) is T cached)
            return cached;
        var service = GettingServiceByReflection<T>(className);
        if (service is not null)
            _services[className] = service;
        else if (!_silent)
            Log.Info($"Could not initiate {className}");
        return service;
    }

    /// <summary>
    /// Makes the service of that class, beside the manager, through its public constructor that takes the manager.
    /// </summary>
    T? GettingServiceByReflection<T>(string serviceName)
        where T : class
    {
        var vexaMgrType = GetType();
        var assembly = vexaMgrType.Assembly;
        var prefix = vexaMgrType.Namespace + ".";
        if (assembly.GetType(prefix + serviceName) is not { } type)
        {
            Log.Warning(
                $"VEXAMgr::GettingServiceByReflection: {serviceName} type NULL ! assembly:{assembly.GetName().Name}"
            );
            return null;
        }
        if (
            assembly.GetType(prefix + nameof(IVexaServiceManager)) is not { } managerType
            || type.GetConstructor([managerType]) is not { } constructor
        )
            return null;
        return constructor.Invoke([this]) as T;
    }
}
