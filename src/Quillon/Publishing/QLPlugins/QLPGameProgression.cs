/*
 * Forwards mission and level reports to analytics, and keeps the current level in the settings.
 * QLPCore.Setup calls InternalInit to restore the level, LevelUp replaces it, and MissionComplete
 * sends it to the attribution service.
 */
namespace Quillon.Publishing.QLPlugins;

/// <summary>Reports missions and levels, and remembers the level between runs.</summary>
public static class QLPGameProgression
{
    const string LevelKey = "qlpGameProgressionLevel";
    public const string LEVEL_PARAMETER_KEY = "level";
    public const string LEVEL_COMPLETE_EVENT_NAME = "levelComplete";

    public static int currentLevel { get; private set; }

    public static void MissionStarted(
        string missionID,
        string name,
        string type,
        string? missionStartedType,
        IDictionary<string, object>? additionalParams
    )
    {
        Log.Warning("DDNAEvents:MissionStarted used from GameProgression plugin");
        QLPAnalytics.MissionStarted(missionID, name, type, missionStartedType, additionalParams);
    }

    /// <summary>
    /// Sends two events: "levelComplete" to the attribution service with the stored level, then
    /// "missionCompleted" to analytics with the caller's parameters. The level is that of the
    /// latest LevelUp: after LevelUp with 7 it is 7, so calling LevelUp first changes what is
    /// reported here.
    /// </summary>
    public static void MissionComplete(IDictionary<string, object>? additionalParams)
    {
        Log.Warning("DDNAEventsMissionComplete used from GameProgression plugin");
        Log.Info($"AppsFlyerLevelComplete called:: {currentLevel}, ddna");
        QLPAppsFlyer.LogEvent(
            LEVEL_COMPLETE_EVENT_NAME,
            new Dictionary<string, object> { [LEVEL_PARAMETER_KEY] = currentLevel, ["caller"] = "ddna" }
        );
        QLPAnalytics.MissionComplete("missionCompleted", additionalParams);
    }

    public static void LevelUp(
        string skinName,
        string levelUpName,
        int level,
        IDictionary<string, object>? additionalParams
    )
    {
        // Updates the field and the saved setting together, before anything is sent. The number is
        // not compared with the old one, so a lower level replaces a higher one.
        Settings.SetInt(LevelKey, currentLevel = level);
        Log.Warning("DDNAEvents:LevelUp used from GameProgression plugin");
        QLPAnalytics.LevelUp(skinName, levelUpName, level, additionalParams);
    }

    /// <summary>The phone's native side takes no notice of an abandoned or failed mission.</summary>
    public static void MissionAbandoned(IDictionary<string, object>? additionalParams) { }

    public static void MissionFailed(IDictionary<string, object>? additionalParams) { }

    internal static void InternalInit() => currentLevel = Settings.GetInt(LevelKey);
}
