/*
 * Splits analytics between two receivers. Named events go to the SDK's analytics object, fetched
 * through the Sdk property on use, while the revive, level, cinema and custom reports pass
 * unchanged to the injected zoltAnalytics. The shared state is the default target mask and the
 * cached SDK object.
 */
using Injection;
using Quillon.Plugins.VEXA;

namespace Quillon.Publishing;

/// <summary>Sends named events to the SDK, and structured reports to the game server.</summary>
public sealed class AnalyticsService : IAnalyticsService
{
    [Inject]
    public IZoltAnalyticsProvider zoltAnalytics { get; set; } = null!;

    long _targets = AnalyticsTargets.ANALYTICS_TARGET_FLURRY;
    /// <summary>
    /// Null until VEXAMgr returns a service; Sdk asks again on each use until then, and keeps the
    /// first one it gets.
    /// </summary>
    IVexaAnalytics? _vexaAnalytics;

    public long Targets
    {
        get => _targets;
        set => _targets = value;
    }

    /// <summary>Asked of the SDK until it has one.</summary>
    IVexaAnalytics? Sdk => _vexaAnalytics ??= VEXAMgr.Instance.GetAnalyticsService();

    /// <summary>
    /// Targets is read at the moment of the call, so changing it affects later events only.
    /// </summary>
    public void LogEvent(string eventName, IDictionary<string, object>? eventParams, bool timed) =>
        LogEvent(Targets, eventName, eventParams, timed);

    /// <summary>
    /// While the SDK has no service the event is dropped, not queued.
    /// </summary>
    public void LogEvent(long targets, string eventName, IDictionary<string, object>? eventParams, bool timed) =>
        Sdk?.LogEvent(targets, eventName, eventParams, timed);

    public void EndLogEvent(string eventName, IDictionary<string, object>? eventParams) =>
        Sdk?.EndLogEvent(eventName, eventParams);

    public void ReviveReport(
        string levelConfigId,
        bool rvAvailable,
        bool lifeAvailable,
        bool videoUsed,
        bool lifeUsed,
        bool iapBuy,
        int reviveCounter,
        int popupType
    ) =>
        zoltAnalytics.ReviveReport(
            levelConfigId,
            rvAvailable,
            lifeAvailable,
            videoUsed,
            lifeUsed,
            iapBuy,
            reviveCounter,
            popupType
        );

    public void LevelReport(string levelConfigId, bool won, bool firstTime, bool firstWin, int score) =>
        zoltAnalytics.LevelReport(levelConfigId, won, firstTime, firstWin, score);

    public void CinemaReport(
        string seriesId,
        string episodeId,
        string actionType,
        int duration,
        string completedStatus
    ) => zoltAnalytics.CinemaReport(seriesId, episodeId, actionType, duration, completedStatus);

    public void CustomReport(string endPoint, string data) => zoltAnalytics.CustomReport(endPoint, data);
}
