namespace Quillon.Online;

/// <summary>The platform's identifier of one leaderboard.</summary>
public class LeaderboardConfigData : StoreConfigData
{
    public string? leaderboardId;

    public override string GetTableName() => "leaderboard_config";
}

/// <summary>Maps the game's leaderboard names to the platform's identifiers.</summary>
public class LeaderboardConfigModel : StoreConfigModel<LeaderboardConfigData>
{
    /// <summary>Empty for a name that this store has no row for.</summary>
    public string GetLeaderboardId(string leaderboardName) => Find(leaderboardName)?.leaderboardId ?? "";
}
