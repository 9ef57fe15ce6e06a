namespace Quillon.Publishing;

/// <summary>Structured reports for the maker's game server.</summary>
public interface IZoltAnalyticsProvider
{
    void ReviveReport(
        string levelConfigId,
        bool rvAvailable,
        bool lifeAvailable,
        bool videoUsed,
        bool lifeUsed,
        bool iapBuy,
        int reviveCounter,
        int popupType
    );

    void LevelReport(string levelConfigId, bool won, bool firstTime, bool firstWin, int score);

    void CinemaReport(string seriesId, string episodeId, string actionType, int duration, string completedStatus);

    void CustomReport(string endPoint, string data);
}

/// <summary>The one way out for the game's analytics events.</summary>
public interface IAnalyticsService : IZoltAnalyticsProvider
{
    /// <summary>The analytics targets of events that name none.</summary>
    long Targets { get; set; }

    void LogEvent(string eventName, IDictionary<string, object>? eventParams, bool timed);

    void LogEvent(long targets, string eventName, IDictionary<string, object>? eventParams, bool timed);

    void EndLogEvent(string eventName, IDictionary<string, object>? eventParams);
}
