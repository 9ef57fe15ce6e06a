namespace Quillon.Online;

/// <summary>The kinds of report that the game server takes.</summary>
public enum ZoltAnalyticsEventType
{
    LevelReport,
    ReviveReport,
    CinemaReport,
    CustomReport,
}
