/*
 * Serves the ad locations by name: sessionStart goes to the cross promotion, moreApps to the
 * promotion stand and any other name to interstitials. Setup must run first, since it loads the
 * last session number and the interstitial names and subscribes to the plug-ins' readiness. Show
 * opens a location and its Continue callback closes it, both reporting to the event system in the
 * same JSON form it reads from native messages. The session number saved by Show is what blocks a
 * second sessionStart in the same session.
 */
using Quillon.Publishing.QLPlugins;

namespace Quillon.Plugins.VEXA;

/// <summary>The SDK's ad locations: what is ready, and showing one.</summary>
public interface IVexaLocationManagerService : IVexaService
{
    bool Setup();

    /// <returns>The attributes of what was shown, 0 when nothing was.</returns>
    long Show(string name);

    long LocationStatus(string name);

    bool IsLocationReady(string name);

    bool IsViewVisible();

    void ReportLocation(string name);

    IVexaLocationManagerService? GetImplementation();

    string GetLocations();

    void LevelOfFirstPopupStatus(bool enabled);
}

/// <summary>Chooses the plug-in that serves a location, and lets the session-start promotion show once a session.</summary>
public sealed class VexaLocationManagerService : IVexaLocationManagerService
{
    public const string SESSION_START = "sessionStart";
    public const string MORE_APPS = "moreApps";
    public const string PLAYER_PREFS_SESSION_KEY = "vexaQlpSessionNum";

    /// <summary>
    /// Stands for "no new session" in DetermineSessionStart's answer, so it must stay a value no
    /// real session number takes.
    /// </summary>
    const long SameSession = -1;

    /// <summary>The plug-in that serves a location. Promotions are never chosen.</summary>
    enum Source
    {
        PROMOTION,
        PROMOTION_STAND,
        CROSS_PROMOTION,
        INTERSTITIAL,
    }

    List<string> _interstitialLocations = [];
    long _lastSessionNumber;
    /// <summary>
    /// True from a successful Show until its Continue. The event system reads it through
    /// IsViewVisible and ignores music requests meanwhile.
    /// </summary>
    bool _shown;

    static VexaEventSystem? Events => VexaEventSystem.Instance;

    /// <summary>Made by the SDK manager, by its class name.</summary>
    public VexaLocationManagerService(IVexaServiceManager vexaMgr) { }

    public void vexaStartedEvent() { }

    public void ReportLocation(string name) { }

    public IVexaLocationManagerService? GetImplementation() => null;

    public void LevelOfFirstPopupStatus(bool enabled) { }

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again and report each readiness
    /// twice.
    /// </summary>
    public bool Setup()
    {
        _lastSessionNumber = (long)Settings.GetFloat(PLAYER_PREFS_SESSION_KEY);
        // The two special names are taken out because other plug-ins serve them and GetLocations
        // adds them itself; Except also drops duplicates.
        _interstitialLocations = [.. ReadVexaJson().Except([SESSION_START, MORE_APPS])];
        // One plug-in serves all interstitial locations, so a single readiness change is reported
        // once for every name.
        QLPInterstitials.ReadyEvent += ready =>
            _interstitialLocations.ForEach(name => ReportLoad(name, ready, "QLP Interstitial failed to load."));
        QLPPromotion.ReadyEvent += ready => ReportLoad(MORE_APPS, ready, "QLP Promotion failed to load.");
        QLPCrossPromotion.ReadyEvent += OnCrossPromotionReady;
        return true;
    }

    public string GetLocations() => string.Join(',', [.. _interstitialLocations, SESSION_START, MORE_APPS]);

    public bool IsViewVisible() => _shown;

    public bool IsLocationReady(string name) =>
        ChooseSource(name) switch
        {
            Source.CROSS_PROMOTION => QLPCrossPromotion.IsReady(),
            Source.PROMOTION_STAND => QLPPromotion.IsReady(),
            _ => QLPInterstitials.IsReady(),
        };

    /// <summary>The location's attribute word while it is ready, else 0.</summary>
    public long LocationStatus(string name) => IsLocationReady(name) ? AttributesOf(name) : 0;

    /// <summary>Answers the location's attribute word, or 0 when nothing was shown.</summary>
    public long Show(string name)
    {
        var session = DetermineSessionStart();
        if (name == SESSION_START && session == SameSession)
        {
            Log.Warning(
                "VexaLocationManagerService:: Show called for sessionStart but session hasnt pass. Blocking show."
            );
            return 0;
        }

        // A plug-in that refuses continues at once, and what never opened must not be reported closed.
        var opened = false;
        // Continue reads this same variable, so a callback made during the call still sees false
        // and is ignored.
        opened = ChooseSource(name) switch
        {
            Source.CROSS_PROMOTION => QLPCrossPromotion.Show(name, Continue),
            Source.PROMOTION_STAND => QLPPromotion.ShowStand(name, Continue),
            _ => QLPInterstitials.Show(name, Continue),
        };
        if (!opened)
            return 0;

        // The session is used up only once the promotion has opened, so a refused show can be
        // tried again. With 4 saved and session 5 running, the first show saves 5 and the next
        // finds the numbers equal and is blocked.
        if (name == SESSION_START)
            Settings.SetFloat(PLAYER_PREFS_SESSION_KEY, _lastSessionNumber = session);
        // The music must be paused before _shown is set, as the event system drops music requests
        // while a view is visible.
        Events?.PauseGameMusicEventNotification(AttributesOf(name), true, VexaEventSystem.MUSIC_PAUSE_CALLER_LOC_MGR);
        _shown = true;
        Events?.OnShown(Report(name));
        return AttributesOf(name);

        void Continue()
        {
            if (!opened)
                return;
            // Cleared before the report, or OnClosed's request to bring the music back would be
            // dropped.
            _shown = false;
            Events?.OnClosed(Report(name));
        }
    }

    static Source ChooseSource(string name) =>
        name switch
        {
            SESSION_START => Source.CROSS_PROMOTION,
            MORE_APPS => Source.PROMOTION_STAND,
            _ => Source.INTERSTITIAL,
        };

    /// <summary>
    /// The promotion stand gets 1, which leaves the music alone; the others get 2, the music bit.
    /// Neither is 0, so Show's answer tells a success from a refusal.
    /// </summary>
    static long AttributesOf(string name) =>
        ChooseSource(name) == Source.PROMOTION_STAND
            ? VexaEventSystem.SourceAssigned
            : VexaEventSystem.LOCATION_MGR_ATTR_PLAYING_MUSIC;

    static string Report(string location) => Json.Write(new { location, attributes = AttributesOf(location) });

    /// <summary>
    /// A loaded location is reported with its attributes, a failed one with the error text instead.
    /// </summary>
    static void ReportLoad(string location, bool loaded, string vexaError)
    {
        if (loaded)
            Events?.OnLocationLoaded(Report(location));
        else
            Events?.OnLocationFailed(Json.Write(new { location, vexaError }));
    }

    /// <summary>The location names of the phone's SDK configuration; none elsewhere.</summary>
    static IEnumerable<string> ReadVexaJson()
    {
        var text = App.Platform switch
        {
            HostPlatform.Android => QLPUtils.ReadStreamingAssetsFile(VEXAMgr.ConfigFile),
            HostPlatform.Ios => QLPUtils.ReadStreamingAssetsFile("vexa_ios.json"),
            _ => null,
        };
        // The keys of the locations table are the names. A configuration without the table, or
        // without its section, gives an empty list, which leaves just the two special locations.
        return QLPJson.Deserialize<Config>(text)?.locationMgr?.locations?.Keys ?? Enumerable.Empty<string>();
    }

    void OnCrossPromotionReady(bool ready)
    {
        // A promotion that loads again in a session already used is reported as failed, because
        // Show would refuse it.
        if (ready && DetermineSessionStart() == SameSession)
        {
            Log.Warning(
                "VexaLocationManagerService:: QLPCrossPromotion_ReadyEvent called for sessionStart but session hasnt pass. Blocking call."
            );
            ReportLoad(SESSION_START, false, "QLP Cross Promotion loaded but block because its the same session.");
        }
        else
            ReportLoad(SESSION_START, ready, "QLP Cross Promotion failed to load.");
    }

    /// <summary>
    /// Answers the current session number, or SameSession when it equals the last one that showed
    /// the promotion. It only compares; Show does the saving.
    /// </summary>
    long DetermineSessionStart()
    {
        var current = GetQLPSessionNumber();
        Log.Info($"VexaLocationManagerService:: DetermineSessionStart: {current}, {_lastSessionNumber}");
        return current == _lastSessionNumber ? SameSession : current;
    }

    static long GetQLPSessionNumber() => QLPCore.GetSessionNumber();

    sealed record Config(LocationTable? locationMgr);

    sealed record LocationTable(OrderedDictionary<string, object>? locations);
}
