/*
 * Keeps a promotion button's visibility in step with whether its page is loaded, and opens that
 * page on a click. OnWake fetches the location service and subscribes to its events, which then
 * show or hide the button through Follow, while OnUpdate hides it when the network is lost. Scenes
 * go through Offer, whose static canLogImpression decides whether OnEnable reports a showing.
 */
using Quillon.Plugins.VEXA;

namespace Game.Map.Shell;

/// <summary>Opens the maker's page of other games. It shows only while that page is ready and the device is online.</summary>
public sealed class CrossPromoButton : Component
{
    public const string CROSS_PROMO_LOCATION = "BUTTON_PAGEABLE";

    /// <summary>Set by the scenes that show the button.</summary>
    public static bool canLogImpression;

    IVexaLocationManagerService? _locationManager;

    /// <summary>
    /// False as well while there is no service, so a click or a showing then does nothing.
    /// </summary>
    bool IsReady => _locationManager?.IsLocationReady(CROSS_PROMO_LOCATION) == true;

    /// <summary>The scene's part of an event's name.</summary>
    public static string GetCpButtonFlurryName(LumoSceneID scene) =>
        scene switch
        {
            LumoSceneID.Dressup => "DressUp",
            LumoSceneID.Hairsalon => "HairSalon",
            LumoSceneID.Makeup => "MakeUp",
            _ => "",
        };

    /// <summary>Shows a scene's button, and lets it count its showings, if the page is ready.</summary>
    public static void Offer(SceneObject button)
    {
        // Set before the button is activated, because OnEnable reads it to decide whether to
        // report.
        canLogImpression = VEXAMgr.Instance.GetLocationManagerService()?.IsLocationReady(CROSS_PROMO_LOCATION) == true;
        button.SetActive(canLogImpression);
    }

    public void CrossPromoButtonClick()
    {
        if (!IsReady)
            return;
        Report("cp_button_click");
        _locationManager!.Show(CROSS_PROMO_LOCATION);
    }

    protected override void OnWake()
    {
        _locationManager = VEXAMgr.Instance.GetLocationManagerService();
        // Without the service nothing is subscribed and the button's active state is left alone.
        if (_locationManager is null)
            return;
        if (VexaEventSystem.Instance is { } events)
        {
            events.onLocationLoadedEvent += OnLocationLoaded;
            events.onLocationFailedEvent += OnLocationFailed;
            events.onClosedEvent += OnClosed;
        }
        SceneObject.SetActive(IsReady);
    }

    protected override void OnEnable()
    {
        if (IsReady && canLogImpression)
            Report("cp_button_Imp");
    }

    protected override void OnUpdate()
    {
        // Only hides: regaining the network does not bring the button back, but a loaded event or
        // a new Offer can.
        if (!App.IsNetworkReachable)
            SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // The event system would otherwise keep calling a destroyed button. Removing a handler
        // that was never added does nothing, so an early return in OnWake needs no special case.
        if (VexaEventSystem.Instance is not { } events)
            return;
        events.onLocationLoadedEvent -= OnLocationLoaded;
        events.onLocationFailedEvent -= OnLocationFailed;
        events.onClosedEvent -= OnClosed;
    }

    static void Report(string eventName)
    {
        var scene = GetCpButtonFlurryName(GameSceneIDExtensions.GetSceneID(Scenes.Active.Name));
        // Logs each event twice, for all scenes together and for this one: a click in the Makeup
        // scene gives "cp_button_click" and "MakeUp_cp_button_click".
        foreach (var name in new[] { eventName, $"{scene}_{eventName}" })
            VEXAMgr.Instance.GetAnalyticsService()?.LogEvent(0, name, null, timed: false);
    }

    void OnLocationLoaded(string location, long attributes) => Follow(location, "Location CrossPromo Loaded", true);

    void OnLocationFailed(string location, string error) => Follow(location, "Location CrossPromo Failed", false);

    /// <summary>
    /// Passes the present state back, so closing the page is logged but changes nothing on screen.
    /// </summary>
    void OnClosed(string location, long attributes) => Follow(location, "OnClosed", SceneObject.ActiveSelf);

    void Follow(string location, string news, bool shown)
    {
        // The events cover other locations too, and those must not switch this button.
        if (location != CROSS_PROMO_LOCATION)
            return;
        Log.Info(news);
        SceneObject.SetActive(shown);
    }
}
