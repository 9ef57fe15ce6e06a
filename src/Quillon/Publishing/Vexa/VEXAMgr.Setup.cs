using Quillon.Publishing.QLPlugins;

namespace Quillon.Publishing.Vexa;

public sealed partial class VEXAMgr
{
    /// <summary>The publishing configuration, among the streaming assets.</summary>
    public const string ConfigFile = "vexa_google.json";

    /// <summary>
    /// Starts the SDK, once; both arguments are ignored. It is ready later: see <see cref="VexaEventSystem.onVexaReady"/>.
    /// </summary>
    public bool Setup(string? language, string? configJson)
    {
        if (NativeVexaStarted)
            return true;
        NativeVexaStarted = true;
        var events = VexaEventSystem.Instance!;
        VexaUtils.NativeLog(VexaSerializedData.Instance?.ToString() ?? "LogVexaVersions:: null");

        Cached<VexaLocationManagerService>().Setup();
        Cached<VexaRewardedAds>().Setup();
        Cached<VexaAnalyticsService>().Setup();
        ((VexaAppLifeCycleMgrStub)GetAppLifecycleManager()).Init();

        QLPPrivacySettings.Register(() => ConsentProcessDoneEvent?.Invoke());
        QLPPrivacySettings.OnRemoteConsentModeReadyEvent += type =>
            events.OnRemoteConsentModeReady(Json.Write(new { consentFormType = type.ToString() }));
        ReadAdditionalConfig();
        QLPOpenAds.OnShowingOpenAdsHasFinished += _ => OpenAdsFinishedEvent?.Invoke();

        QLPCore.Setup();
        StartNativeSide();
        GetAppLifecycleManager().OnResume();
        return true;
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

    static void StartNativeSide()
    {
        if (Native.Bridge is not { } bridge)
            return;
        var (config, activity) = (QLPUtils.ReadStreamingAssetsFile(ConfigFile), QLPCore.GetCurrentActivity());
        if (string.IsNullOrEmpty(config) || activity is null)
            Log.Error($"VEXAMgr:: SetupNativeVexa: Internal error. configJson = {config}, activity {activity}");
        else
            bridge.Class("com.quillon.vexakit.core.ServiceManager")?.Call("engineStart", config, activity);
    }

    sealed record AdditionalConfig(string? openAdsCustomSplashTemplate);
}
