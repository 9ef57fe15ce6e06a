namespace Quillon.Publishing;

/// <summary>The build's switches of the game SDK, from the optional resource of the same name.</summary>
public sealed class ZoltSettingsData : EngineObject
{
    static ZoltSettingsData? s_instance;

    public static ZoltSettingsData Instance =>
        s_instance ??= Assets.LoadOptional<ZoltSettingsData>(nameof(ZoltSettingsData)) ?? new();

    /// <summary>Folders of the build's own settings resources.</summary>
    public const string GAME_SPECIFIC_PATH = "Assets/_Game/Quillon";
    public const string GAME_SPECIFIC_RES = GAME_SPECIFIC_PATH + "/Resources";

    public bool IsConnectionEnabled { get; set; } = true;

    public bool SocialScoreRefreshCoolDownEnabled { get; set; } = true;

    public bool IsDebugEnabled { get; set; } = true;

    public bool IsRewardSystemEnabled { get; set; } = true;

    public bool isEventSystemEnabled { get; set; } = true;

    public bool IsShowingSessionStartInEditor { get; set; }

    /// <summary>Where the debug panel mails its log when the parameters name nobody.</summary>
    public string AdminEmail { get; set; } = "";

    /// <summary>Also switches the core logger's Info and Debug lines.</summary>
    public bool IsCoreLoggerEnabled
    {
        get;
        set => CoreLogger.Enabled = field = value;
    }

    public override string ToString() => $"isConnectionEnabled:{IsConnectionEnabled}";
}
