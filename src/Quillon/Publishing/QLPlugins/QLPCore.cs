/*
 * Connects the game with the native plug-in layer in both directions. For calls out, the bridge
 * gives the communication object, that gives the service manager, and that gives the service
 * objects by getter name; each is fetched on first use and then kept in a static field. For
 * messages in, Setup creates one scene object and adds the delegate components to it before it
 * starts the native side. The class also raises session, pop-up and music events, and opens and
 * closes template canvases for the other facades.
 */
namespace Quillon.Publishing.QLPlugins;

/// <summary>Starts the native plug-in layer, and hands the facades their native objects.</summary>
public static class QLPCore
{
    public const string SceneObjectName = "QLPluginsSceneObject";

    const string OnlyOnIos = "Feature unavailible unless in iOS";
    const string CommunicationClass = "com.quillon.qlplugins.qlpcore.QLPCommunicationInterface";

    // The components that receive the native answers, one for each service that has any.
    static readonly Type[] CLASS_LIST =
    [
        typeof(QLPPrivacySettings.PrivacySettingsDelegate),
        typeof(QLPInterstitials.InterstitialsDelegate),
        typeof(QLPRewardedAds.RewardedAdsDelegate),
        typeof(QLPAnalytics.AnalyticsDelegate),
        typeof(QLPPromotion.PromotionDelegate),
        typeof(QLPCrossPromotion.CrossPromotionDelegate),
        typeof(QLPSocial.SocialDelegate),
        typeof(QLPOpenAds.OpenAdsDelegate),
        typeof(QLPFirebaseEchoAgent),
    ];

    /// <summary>
    /// Keyed by getter name, such as "getAnalytics". Only objects that were found are stored, so a
    /// failed lookup is tried again at the next use.
    /// </summary>
    static readonly Dictionary<string, INativeObject> s_services = [];
    static INativeObject? _communicationObject;
    static INativeObject? _serviceManager;
    /// <summary>
    /// Set as the last step of Setup. If an earlier step throws it stays false, and the next call
    /// runs all the steps again on the same scene object.
    /// </summary>
    static bool _initialized;

    public static event Action<bool>? PauseGameMusicEvent;
    public static event Action? OnNewQLPSessionEvent;

    // Only a native side that must ask for the advertising identifier would raise it, and the desktop has none.
#pragma warning disable CS0067
    public static event Action<bool>? OnShouldAskForIDFA;
#pragma warning restore CS0067
    public static event Action<IDictionary<string, object>?>? OnRemoteConfigUpdateEvent;
    public static event Action? OnPopupShownEvent;
    public static event Action? OnPopupClosedEvent;

    /// <summary>Which native services the build includes, once set up; none is everything.</summary>
    internal static QLPIncludedServices? _includedServices;

    static SceneObject? _qlpSceneObject;

    /// <summary>
    /// Without a bridge the whole chain gives null and no error is logged. A null is not remembered
    /// by ??=, so the next use looks again.
    /// </summary>
    static INativeObject? Communication =>
        _communicationObject ??= Required(
            Native.Bridge?.Class(CommunicationClass).Get("getInstance"),
            "QLPCore::AndroidImpl: could not find class of native android service manager."
        );

    public static void Setup()
    {
        if (_initialized)
        {
            Log.Warning("QLPCore::Setup:: was called already in this lifecycle.");
            return;
        }
        Log.Info("QLPCore::Setup");
        _includedServices = Assets.LoadOptional<QLPIncludedServices>(QLPIncludedServices.Path);

        // The receivers have to be in place before the native setup call below, or a message sent
        // during that call would find no component to take it.
        var receiver = _qlpSceneObject ??= NewSceneObject();
        foreach (var type in CLASS_LIST)
        {
            receiver.Add(type);
            Log.Info($"QLPCore::Setup: Added {type.FullName} to {SceneObjectName}");
        }
        // Not in CLASS_LIST, so it is added apart. A new delegate class must be put in that list
        // or added here to be attached.
        receiver.Add<CoreDelegate>();

        Log.Info("QLPCore::AndroidImpl::Setup");
        Communication?.Call("setup");
        Log.Info("QLPCore::InitGameProgression:");
        // Restores the saved level, which QLPGameProgression.MissionComplete reports.
        QLPGameProgression.InternalInit();
        _initialized = true;
    }

    static SceneObject NewSceneObject()
    {
        var created = new SceneObject(SceneObjectName);
        created.Add<QLPSceneObject>();
        return created;
    }

    /// <summary>Answers true when the press was used. The native side is asked in any case.</summary>
    public static bool OnBackPressed()
    {
        Log.Info("QLPCore::AndroidImpl:OnBackPressed");
        // The single | evaluates all three operands from left to right. With || a first true would
        // skip the others, and a notice could stay open.
        return QLPRateUs.HandleAndroidBackPressed()
            | QLPSocial.CloseNotice()
            | GetServiceManager().Ask<bool>("onBackPressed");
    }

    public static bool IsConnectedToTheInternet() =>
        GetServiceJavaObject("getConnectivityManager").Ask<bool>("isConnectedToTheInternet");

    public static bool IsRemoteConfigExistAndEnabled() =>
        GetServiceJavaObject("getRemoteConfig").Ask<bool>("isEnabled");

    public static long GetSessionNumber() => GetServiceJavaObject("getSessionMgr").Ask<long>("getSessionNumber");

    public static INativeObject? GetCurrentActivity() => GetServiceManager().Get("getActivity");

    /// <summary>
    /// Never null: a missing answer becomes an empty text.
    /// </summary>
    public static string GetPackageInfo() => Communication.Ask<string>("getPackageInfo") ?? "";

    /// <summary>
    /// The service object is kept, but the configuration and its text are fetched anew on each
    /// call.
    /// </summary>
    public static string? GetConfigurationJson(string name) =>
        GetServiceJavaObject("getQlpConfiguration")
            .Ask<INativeObject>("getConfiguration", name)
            .Ask<string>("toString");

    /// <summary>
    /// Fetches Communication itself if need be, so the lookup does not depend on Setup having run.
    /// </summary>
    public static INativeObject? GetServiceManager() =>
        _serviceManager ??= Required(
            Communication.Get("getServiceManager"),
            "QLPCore::AndroidImpl:GetServiceJavaObject could not get instance of native android service manager."
        );

    /// <summary>
    /// The first lookup of a getter asks the service manager and stores what it finds; later ones
    /// are answered from the dictionary without a native call.
    /// </summary>
    public static INativeObject? GetServiceJavaObject(string getter) =>
        s_services.GetValueOrDefault(getter)
        ?? (GetServiceManager().Get(getter) is { } found ? s_services[getter] = found : null);

    public static void setGeoServiceAlwaysReturnLocation(string location) => Log.Error(OnlyOnIos);

    public static void clearGeoServiceAlwaysReturnLocation() => Log.Error(OnlyOnIos);

    /// <summary>
    /// Lets the other classes of this layer raise the event, which only the declaring class may do
    /// directly.
    /// </summary>
    internal static void NotifyMusicPause(bool pause) => PauseGameMusicEvent?.Invoke(pause);

    /// <summary>The native object behind a facade.</summary>
    internal static INativeObject? ServiceOf(string facade, string getter) =>
        Required(GetServiceJavaObject(getter), $"{facade}::AndroidImpl: failed to get native instance.");

    /// <summary>A host with no native side at all is no error: there the facades do nothing.</summary>
    internal static INativeObject? Required(INativeObject? found, string error)
    {
        if (found is null && Native.Bridge is not null)
            Log.Error(error);
        return found;
    }

    /// <summary>Shows a template over every scene, unless the last one is still open.</summary>
    internal static void ShowCanvas(ref SceneObject? canvas, string path)
    {
        // An existing canvas is left as it is, even when it is inactive or the path names another
        // template. A caller that hides its canvas must activate it again itself.
        if (canvas.Exists())
            return;
        // The ref parameter puts the new object into the caller's own field. If the template
        // cannot be loaded the field becomes null, and the next call tries again.
        canvas = Assets.Load<Template>(path)?.Instantiate();
        canvas?.KeepAcrossScenes();
    }

    /// <summary>Answers whether it was open.</summary>
    internal static bool CloseCanvas(ref SceneObject? canvas)
    {
        var open = canvas.OrNull();
        open?.Destroy();
        // Cleared whether or not it was open, so the next ShowCanvas builds a new object.
        canvas = null;
        return open is not null;
    }

    sealed class CoreDelegate : Component
    {
        public void OnNewQLPSession() => OnNewQLPSessionEvent?.Invoke();

        /// <summary>
        /// Unreadable JSON still raises the event, with null, so subscribers must allow for that.
        /// </summary>
        public void OnRemoteConfigUpdate(string json) =>
            OnRemoteConfigUpdateEvent?.Invoke(QLPJson.Deserialize<Dictionary<string, object>>(json));

        public void OnPopupShown() => OnPopupShownEvent?.Invoke();

        public void OnPopupClosed() => OnPopupClosedEvent?.Invoke();
    }
}
