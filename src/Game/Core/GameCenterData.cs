namespace Game.Core;

/// <summary>Counts what the player has tried, and reports an achievement at the moment that a count reaches its mark.</summary>
public class GameCenterData
{
    readonly GameCenterRecordModel record = LumoRoot.GetInstance<GameCenterRecordModel>();

    public static GameCenterData Instance => field ??= new();

    /// <summary>A visit to the gym has been completed.</summary>
    public void AddCompleteTimes() => ReportTier("fitnessfreak", ++record.CompleteGymTime, [2, 5, 20]);

    public void SetFashionDesignerAchievements(string itemId)
    {
        if (With(record.FashionDesignerAchievementsList, itemId) is { } seen)
            ReportTier("fashionista", (record.FashionDesignerAchievementsList = seen).Count, [10, 50, 150]);
    }

    public void SetMakeUpAchievements(string itemId)
    {
        if (With(record.MakeUpAchievementsList, itemId) is { } seen)
            ReportTier("makeovermagician", (record.MakeUpAchievementsList = seen).Count, [10, 30, 80]);
    }

    public void SetDanceMovesAchievements(string moveId)
    {
        if (With(record.DanceMovesAchievementsList, moveId) is { } seen)
            ReportTier("choreographystar", (record.DanceMovesAchievementsList = seen).Count, [3, 8, 14]);
    }

    public void SetCrewsAchievements(string crewId)
    {
        if (With(record.CrewsAchievementList, crewId) is { } seen)
            ReportTier("dreamteam", (record.CrewsAchievementList = seen).Count, [1, 2, 4]);
    }

    /// <summary>Only the band that the place lies in is reported, and that once.</summary>
    public void SetLeagueAchievements(int place)
    {
        if (place is < 0 or > 80)
            return;
        var (league, name) = place switch
        {
            <= 20 => (1, "superstar"),
            <= 60 => (2, "shootingstar"),
            _ => (3, "risingstar"),
        };
        if (With(record.LeagueAchievementList, $"LeagueAchievements_{league}") is not { } marks)
            return;
        record.LeagueAchievementList = marks;
        Report($"achievement_{name}");
    }

    public void SendLeaderBoard(int value) =>
        LumoGcGpgsService.Instance.SetLeaderboardScoreByName("leaderboard_ember_dash_crew", value);

    /// <summary>The list with the id added; null when it is in there already.</summary>
    static List<string>? With(List<string> seen, string id) => seen.Contains(id) ? null : [.. seen, id];

    static void ReportTier(string family, int count, int[] marks)
    {
        if (Array.IndexOf(marks, count) is var tier and >= 0)
            Report($"achievement_{family}_{new string('i', tier + 1)}");
    }

    static void Report(string name)
    {
        LumoGcGpgsService.Instance.SetAchievementProgressByName(name, 100);
        Log.Error($"Achievement {name}");
    }
}
