/*
 * Turns game events into JSON bodies and sends them to the server as routines. The typed reports
 * pass their own members to Report, which joins them with the player, version and platform data
 * and hands the text to LogZoltEvent. CustomReport skips that step and goes to LogZoltEvent
 * directly. Init has to run after injection and before the first report, because it builds the
 * connection that they all share.
 */
using Injection;
using Quillon.Data;
using Quillon.Foundation.Tasks;
using Quillon.Kernel;
using Quillon.Online;
using Quillon.Publishing.QLPlugins;

namespace Quillon.Publishing;

/// <summary>
/// Posts structured reports to the game server, once each and without waiting for an answer, through a connection of
/// its own, so that reports never share a connection's state with the game's other requests.
/// </summary>
public sealed class ZoltAnalyticsProvider : IZoltAnalyticsProvider
{
    IRoutineFactory _routineFactory = null!;
    ConnectionHandler _connectionHandler = null!;

    [Inject]
    public IGameDB gameDB { get; set; } = null!;

    [Inject]
    public IRoutineRunner routineRunner { get; set; } = null!;

    /// <summary>
    /// Runs after injection because the connection handler is initialised with gameDB, which is not
    /// set before then.
    /// </summary>
    [AfterInject]
    public void Init()
    {
        _routineFactory = GameApplication.Instance.RoutineFactory;
        _connectionHandler = new ConnectionHandler();
        _connectionHandler.Init(gameDB, _routineFactory);
    }

    /// <summary>
    /// Sends nothing when the level id is not a whole number, since the report carries the level as
    /// an integer.
    /// </summary>
    public void ReviveReport(
        string levelConfigId,
        bool rvAvailable,
        bool lifeAvailable,
        bool videoUsed,
        bool lifeUsed,
        bool iapBuy,
        int reviveCounter,
        int popupType
    )
    {
        if (!int.TryParse(levelConfigId, out var level))
            return;
        // A purchase takes precedence over a life: with lifeUsed and iapBuy both true, the report
        // says lifeUsed false and iapBuy true. The member nothingUsed is true only when video,
        // life and purchase are all false.
        Report(
            ZoltAnalyticsEventType.ReviveReport,
            new()
            {
                ["level"] = level,
                ["videoAvailable"] = rvAvailable,
                ["lifeAvailable"] = lifeAvailable,
                ["videoUsed"] = videoUsed,
                ["lifeUsed"] = lifeUsed && !iapBuy,
                ["nothingUsed"] = !(videoUsed || lifeUsed || iapBuy),
                ["iapBuy"] = iapBuy,
                ["ReviveCounter"] = reviveCounter,
                ["popupType"] = popupType,
            }
        );
    }

    public void LevelReport(string levelConfigId, bool won, bool firstTime, bool firstWin, int score)
    {
        // As in ReviveReport, an id that does not parse drops the report without a log line.
        if (!int.TryParse(levelConfigId, out var level))
            return;
        Report(
            ZoltAnalyticsEventType.LevelReport,
            new()
            {
                ["level"] = level,
                ["win"] = won,
                ["firstTime"] = firstTime,
                ["firstWin"] = firstWin,
                ["score"] = score,
            }
        );
    }

    public void CinemaReport(
        string seriesId,
        string episodeId,
        string actionType,
        int duration,
        string completedStatus
    ) =>
        Report(
            ZoltAnalyticsEventType.CinemaReport,
            new()
            {
                ["seriesId"] = seriesId,
                ["episodeId"] = episodeId,
                ["actionType"] = actionType,
                ["duration"] = duration,
                ["completedStatus"] = completedStatus,
            }
        );

    /// <summary>
    /// The caller's data goes out as the body unchanged, without the common members that Report
    /// adds, so it must already hold whatever the end point needs.
    /// </summary>
    public void CustomReport(string endPoint, string data) =>
        LogZoltEvent(ZoltAnalyticsEventType.CustomReport, data, endPoint);

    void Report(ZoltAnalyticsEventType kind, Dictionary<string, object> members)
    {
        // Read afresh for each report, so a later change of player or configuration version shows
        // up in the next one. The player id is "0" until one has been stored.
        var common = new Dictionary<string, object>
        {
            ["playerId"] = QLSettingsStore.GetValue("playerId", "0"),
            ["createdDate"] = gameDB.LoadSyncInfo("createdDate"),
            ["configVersion"] = gameDB.LoadSyncInfo("configVersion"),
            ["platform"] = nameof(HostPlatform.Android),
        };
        // The end point is null for the typed reports; only CustomReport names one.
        LogZoltEvent(kind, Json.Write(common.Including(members)), endPoint: null);
    }

    /// <summary>
    /// Returns once the routine is started. Callers get no result, so they cannot learn here
    /// whether the report arrived.
    /// </summary>
    void LogZoltEvent(ZoltAnalyticsEventType kind, string body, string? endPoint) =>
        routineRunner.StartRoutine(_connectionHandler.SendAnalyticsReport(kind, body, endPoint));
}
