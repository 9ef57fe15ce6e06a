/*
 * Starts the SDK in a fixed order: event system, services, life-cycle manager, plug-in callbacks,
 * plug-in core, then the native side. Setup changes state shared with the rest of VEXAMgr, above
 * all the _vexaSetup flag that GetService checks. Its return value does not mean readiness, which
 * the life-cycle manager announces once resume, open ads and consent have all been reported.
 */
using Quillon.Publishing.QLPlugins;

namespace Quillon.Plugins.VEXA;

public sealed partial class VEXAMgr
{
    /// <summary>The publishing configuration, among the streaming assets.</summary>
    public const string ConfigFile = "vexa_google.json";

    /// <summary>
    /// Starts the SDK, once; both arguments are ignored. It is ready later: see <see cref="VexaEventSystem.onVexaReady"/>.
    /// </summary>
    public bool Setup(string? language, string? configJson)
    {
        if (_vexaSetup)
            return true;
        // Set before the work, because GetService returns null while it is false and the getters
        // below would make nothing.
        _vexaSetup = true;
        var events = VexaEventSystem.Instance!;
        events.Init();
        LogVersions();
        _nativeVexaStarted = true;
        _silent = false;
        events.RegisterNativeCallbacksAfterVexaInitialization();

        // Called only to make the service and keep it; with _silent now false, a class that cannot
        // be made is logged.
        GetCrossDevicePersistency();
        GetSplashService();
        GetLocationManagerService()?.Setup();
        GetBannersService();
        GetRewardedAdsService()?.Setup();
        GetAnalyticsService()?.Setup();
        ((VexaAppLifeCycleMgrStub)GetAppLifecycleManager()).Init();

        // Comes after the life-cycle manager's Init, which subscribes to ConsentProcessDoneEvent,
        // so an answer given at once still counts.
        QLPPrivacySettings.Register(onConsentDoneAction);
        QLPPrivacySettings.OnRemoteConsentModeReadyEvent += type =>
            events.OnRemoteConsentModeReady(Json.Write(new { consentFormType = type.ToString() }));
        ReadAdditionalConfig();
        // Subscribed before QLPCore.Setup, so that ads finishing during that call are not missed.
        QLPOpenAds.OnShowingOpenAdsHasFinished += _ => OpenAdsFinishedEvent?.Invoke();

        QLPCore.Setup();
        SetupNativeVexa();
        return true;
    }

    static void LogVersions()
    {
        try
        {
            VexaUtils.NativeLog(VexaSerializedData.Instance?.ToString() ?? "LogVexaVersions:: null");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static void ReadAdditionalConfig()
    {
        var text = QLPUtils.ReadStreamingAssetsFile("qlp/configurations/additionalConfig.json");
        Log.Info($"additionalConfigStr = {text}");
        if (QLPJson.Deserialize<AdditionalConfig>(text)?.openAdsCustomSplashTemplate is { } template)
        {
            Log.Info($"openAdsCustomSplashTemplate = {template}");
            QLPOpenAds.CustomLoadingScreen = template;
        }
        Log.Info("Passed additional config.");
    }

    /// <summary>Starts the native side with the publishing configuration; the start counts as the first resume.</summary>
    void SetupNativeVexa()
    {
        if (Native.Bridge is { } bridge)
        {
            var (config, activity) = (QLPUtils.ReadStreamingAssetsFile(ConfigFile), QLPCore.GetCurrentActivity());
            if (string.IsNullOrEmpty(config) || activity is null)
                Log.Error($"VEXAMgr:: SetupNativeVexa: Internal error. configJson = {config}, activity {activity}");
            else
                bridge.Class("com.quillon.vexakit.core.ServiceManager")?.Call("engineStart", config, activity);
        }
        // Runs with or without a native bridge; 0.2 s later it supplies the resume, without which
        // readiness would wait for another OnResume.
        GetAppLifecycleManager().OnResume();
    }

    sealed record AdditionalConfig(string? openAdsCustomSplashTemplate);
}
