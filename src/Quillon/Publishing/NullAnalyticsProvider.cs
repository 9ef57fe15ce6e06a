/*
 * Implements the whole analytics contract by writing one log line per call. Each method picks its
 * own name and one identifying text and passes both to Note. The remaining arguments, such as
 * event parameters, scores and flags, leave no trace.
 */
namespace Quillon.Publishing;

/// <summary>Logs analytics in place of sending them.</summary>
public sealed class NullAnalyticsProvider : IAnalyticsService
{
    /// <summary>
    /// Kept for the interface only: it starts at 0, and LogEvent does not consult it.
    /// </summary>
    public long Targets { get; set; }

    public void LogEvent(string eventName, IDictionary<string, object>? eventParams, bool timed) =>
        Note(nameof(LogEvent), eventName);

    public void LogEvent(long targets, string eventName, IDictionary<string, object>? eventParams, bool timed) =>
        Note(nameof(LogEvent), eventName);

    public void EndLogEvent(string eventName, IDictionary<string, object>? eventParams) =>
        Note(nameof(EndLogEvent), eventName);

    public void ReviveReport(
        string levelConfigId,
        bool rvAvailable,
        bool lifeAvailable,
        bool videoUsed,
        bool lifeUsed,
        bool iapBuy,
        int reviveCounter,
        int popupType
    ) => Note(nameof(ReviveReport), levelConfigId);

    public void LevelReport(string levelConfigId, bool won, bool firstTime, bool firstWin, int score) =>
        Note(nameof(LevelReport), levelConfigId);

    /// <summary>
    /// The two ids are joined by a comma, so "s1" and "e2" are logged as "s1,e2".
    /// </summary>
    public void CinemaReport(
        string seriesId,
        string episodeId,
        string actionType,
        int duration,
        string completedStatus
    ) => Note(nameof(CinemaReport), $"{seriesId},{episodeId}");

    public void CustomReport(string endPoint, string data) => Note(nameof(CustomReport), $"{endPoint},{data}");

    static void Note(string operation, string subject) => Log.Info($"NullAnalyticsProvider - {operation} : {subject}");
}
