using Fenwick.Values;

namespace Fenwick.Diagnostics;

/// <summary>
/// The developer switches. They answer what is stored only in a build made with LUMO_DEBUG; otherwise all read false.
/// </summary>
public class LumoDebugSettingsData : EngineObject
{
#if LUMO_DEBUG
    const bool DebugBuild = true;
#else
    const bool DebugBuild = false;
#endif

    static LumoDebugSettingsData? m_Instance;

    readonly LumoOptionalVector2Property m_IsFPSHudEnabled = new();
    bool m_IsGlobalEnabled = true;
    bool _isResourceLogEnabled;
    bool m_IsSkipRVPopupEnabled;
    bool m_IsNotificationTestModeEnabled;
    bool m_IsSkipInterstitialEnabled;
    bool m_IsFlurryLogEnabled;
    bool m_IsDebugLogEnabled;
    bool m_IsGodModeEnabled;
    float _virtualODRDownloadTime = 1;

    public static LumoDebugSettingsData Instance =>
        m_Instance ??= Assets.LoadOptional<LumoDebugSettingsData>("LumoDebugSettingsData") ?? new();

    public bool IsGlobalEnabled
    {
        get => DebugBuild && m_IsGlobalEnabled;
        set => m_IsGlobalEnabled = value;
    }

    public bool IsResourceLogEnabled
    {
        get => IsGlobalEnabled && _isResourceLogEnabled;
        set => _isResourceLogEnabled = value;
    }

    public bool IsSkipRVPopupEnabled
    {
        get => IsGlobalEnabled && m_IsSkipRVPopupEnabled;
        set => m_IsSkipRVPopupEnabled = value;
    }

    public bool IsNotificationTestModeEnabled
    {
        get => IsGlobalEnabled && m_IsNotificationTestModeEnabled;
        set => m_IsNotificationTestModeEnabled = value;
    }

    public bool IsSkipInterstitialEnabled
    {
        get => IsGlobalEnabled && m_IsSkipInterstitialEnabled;
        set => m_IsSkipInterstitialEnabled = value;
    }

    public bool IsFlurryLogEnabled
    {
        get => IsGlobalEnabled && m_IsFlurryLogEnabled;
        set => m_IsFlurryLogEnabled = value;
    }

    public bool IsDebugLogEnabled
    {
        get => IsGlobalEnabled && m_IsDebugLogEnabled;
        set => m_IsDebugLogEnabled = value;
    }

    /// <summary>Shows the developer's shortcuts, the reset button among them.</summary>
    public bool IsGodModeEnabled
    {
        get => IsGlobalEnabled && m_IsGodModeEnabled;
        set => m_IsGodModeEnabled = value;
    }

    public bool IsFPSHudEnabled
    {
        get => IsGlobalEnabled && m_IsFPSHudEnabled.Used;
        set => m_IsFPSHudEnabled.Used = value;
    }

    public Vector2 FPSHudStartPos
    {
        get => m_IsFPSHudEnabled.Stored;
        set => m_IsFPSHudEnabled.Stored = value;
    }

    /// <summary>Seconds that a simulated on-demand download takes.</summary>
    public float VirtualODRDownloadTime
    {
        get => _virtualODRDownloadTime;
        set => _virtualODRDownloadTime = value;
    }
}
