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

    bool _isConnectionEnabled = true;
    bool _socialScoreRefreshCoolDownEnabled = true;
    bool _isDebugEnabled = true;
    bool _isRewardSystemEnabled = true;
    bool _isEventSystemEnabled = true;
    bool _isCoreLoggerEnabled;
    bool _isShowingSessionStartInEditor;

    public bool IsConnectionEnabled
    {
        get => _isConnectionEnabled;
        set => _isConnectionEnabled = value;
    }

    public bool SocialScoreRefreshCoolDownEnabled
    {
        get => _socialScoreRefreshCoolDownEnabled;
        set => _socialScoreRefreshCoolDownEnabled = value;
    }

    public bool IsDebugEnabled
    {
        get => _isDebugEnabled;
        set => _isDebugEnabled = value;
    }

    public bool IsRewardSystemEnabled
    {
        get => _isRewardSystemEnabled;
        set => _isRewardSystemEnabled = value;
    }

    public bool isEventSystemEnabled
    {
        get => _isEventSystemEnabled;
        set => _isEventSystemEnabled = value;
    }

    public bool IsShowingSessionStartInEditor
    {
        get => _isShowingSessionStartInEditor;
        set => _isShowingSessionStartInEditor = value;
    }

    /// <summary>Where the debug panel mails its log when the parameters name nobody.</summary>
    public string AdminEmail { get; set; } = "";

    /// <summary>Also switches the core logger's Info and Debug lines.</summary>
    public bool IsCoreLoggerEnabled
    {
        get => _isCoreLoggerEnabled;
        set => CoreLogger.Enabled = _isCoreLoggerEnabled = value;
    }

    public override string ToString() => $"isConnectionEnabled:{IsConnectionEnabled}";
}
