namespace Quillon.Online;

/// <summary>The platform's identifier of one achievement.</summary>
public class AchievementsConfigData : StoreConfigData
{
    public string? achievementId;
    public int progress;

    public override string GetTableName() => "achievement_config";
}

/// <summary>Maps the game's achievement names to the platform's identifiers.</summary>
public class AchievementsConfigModel : StoreConfigModel<AchievementsConfigData>
{
    /// <summary>Empty for a name that this store has no row for.</summary>
    public string GetAchievementId(string achievementName) => Find(achievementName)?.achievementId ?? "";
}
