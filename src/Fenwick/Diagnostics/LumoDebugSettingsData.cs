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

    static LumoDebugSettingsData? instance;

    readonly LumoOptionalVector2Property fpsHud = new();

    public static LumoDebugSettingsData Instance =>
        instance ??= Assets.LoadOptional<LumoDebugSettingsData>("LumoDebugSettingsData") ?? new();

    public bool IsGlobalEnabled
    {
        get => DebugBuild && field;
        set;
    } = true;
    public bool IsResourceLogEnabled
    {
        get => IsGlobalEnabled && field;
        set;
    }
    public bool IsSkipRVPopupEnabled
    {
        get => IsGlobalEnabled && field;
        set;
    }
    public bool IsNotificationTestModeEnabled
    {
        get => IsGlobalEnabled && field;
        set;
    }
    public bool IsSkipInterstitialEnabled
    {
        get => IsGlobalEnabled && field;
        set;
    }
    public bool IsFlurryLogEnabled
    {
        get => IsGlobalEnabled && field;
        set;
    }
    public bool IsDebugLogEnabled
    {
        get => IsGlobalEnabled && field;
        set;
    }

    /// <summary>Shows the developer's shortcuts, the reset button among them.</summary>
    public bool IsGodModeEnabled
    {
        get => IsGlobalEnabled && field;
        set;
    }

    public bool IsFPSHudEnabled
    {
        get => IsGlobalEnabled && fpsHud.Used;
        set => fpsHud.Used = value;
    }

    public Vector2 FPSHudStartPos
    {
        get => fpsHud.Stored;
        set => fpsHud.Stored = value;
    }

    /// <summary>Seconds that a simulated on-demand download takes.</summary>
    public float VirtualODRDownloadTime { get; set; } = 1;
}
