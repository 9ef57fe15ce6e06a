/*
 * Turns the safe area into anchors for a panel, at a moment chosen by _refreshMode. OnWake,
 * OnStart, a delayed routine and OnUpdate all call RefreshAt with their own flag, and it goes on
 * only if the mode holds that flag. The first refresh notes the panel's own anchors, and Anchor
 * then chooses between those and the fitted rectangle for each side. SafeAreaChildAntiFitter reads
 * AlreadyRefreshed, Panel and _fitMode to reverse the result.
 */
using Engine.UI;
using Fenwick.Diagnostics;

namespace Fenwick.Widgets;

/// <summary>Pulls the edges of a panel that spans the screen in to the safe area.</summary>
public class SafeAreaFitter : Component
{
    [Flags]
    public enum FitMode
    {
        Left = 1,
        Right = 2,
        Top = 4,
        Bottom = 8,
    }

    public enum RefreshMode
    {
        OnAwake = RefreshFlag.OnAwake,
        OnStart = RefreshFlag.OnStart,
        AfterStart = RefreshFlag.AfterStart,
        OnUpdateOnce = RefreshFlag.OnUpdate,
        OnUpdateContinuously = RefreshFlag.OnUpdate | RefreshFlag.Continuous,
    }

    [Flags]
    enum RefreshFlag
    {
        Once = 0,
        Continuous = 1,
        OnAwake = 256,
        OnStart = 512,
        AfterStart = 1024,
        OnUpdate = 2048,
    }

    public const FitMode FIT_MODE_ALL = FitMode.Left | FitMode.Right | FitMode.Top | FitMode.Bottom;

    public RefreshMode _refreshMode = RefreshMode.OnStart;
    public FitMode _fitMode = FIT_MODE_ALL;

    /// <summary>The fitter's own rectangle unless set.</summary>
    public RectTransform? _panel;

    FitMode _lastFitMode;
    Rect _lastSafeArea;
    Vector2 _originalAnchorMin;
    Vector2 _originalAnchorMax;

    bool _alreadyRefreshed;

    public bool AlreadyRefreshed
    {
        get => _alreadyRefreshed;
        private set => _alreadyRefreshed = value;
    }

    public bool RefreshIsContinuous => Has(RefreshFlag.Continuous);
    public RectTransform? Panel => _panel;

    public bool MatchFitMode(FitMode sides) => _fitMode.HasFlag(sides);

    /// <summary>Anchors a rectangle at <paramref name="fitted"/> on the given sides, and at <paramref name="own"/> on the others.</summary>
    internal static void Anchor(RectTransform frame, FitMode sides, Rect fitted, Rect own)
    {
        // Each edge is picked on its own: the minimum corner takes left and bottom, the maximum
        // takes right and top.
        frame.AnchorMin = new(For(FitMode.Left).X, For(FitMode.Bottom).Y);
        frame.AnchorMax = new(For(FitMode.Right).XMax, For(FitMode.Top).YMax);

        Rect For(FitMode side) => sides.HasFlag(side) ? fitted : own;
    }

    protected override void OnWake() => RefreshAt(RefreshFlag.OnAwake);

    protected override void OnStart()
    {
        RefreshAt(RefreshFlag.OnStart);
        if (_refreshMode == RefreshMode.AfterStart)
            StartRoutine(Utilities.LumoWait.WaitForFrame(1, () => RefreshAt(RefreshFlag.AfterStart)));
    }

    protected override void OnUpdate() => RefreshAt(RefreshFlag.OnUpdate);

    /// <summary>
    /// The whole flag must be in the mode. Both update modes hold OnUpdate, so Continuous alone
    /// decides whether they refresh more than once.
    /// </summary>
    bool Has(RefreshFlag flag) => ((RefreshFlag)_refreshMode & flag) == flag;

    void RefreshAt(RefreshFlag moment)
    {
        // The panel is looked up last, so _panel stays null, unless set, until a refresh is due.
        // Without a RectTransform nothing is refreshed or marked as such.
        if (
            !Has(moment)
            || (AlreadyRefreshed && !RefreshIsContinuous)
            || (_panel ??= Transform as RectTransform) is not { } panel
        )
            return;
        // Must run before Anchor overwrites the anchors. Later passes reuse these, so a side
        // dropped from _fitMode goes back to where it began.
        if (!AlreadyRefreshed)
            (_originalAnchorMin, _originalAnchorMax) = (panel.AnchorMin, panel.AnchorMax);
        AlreadyRefreshed = true;

        var area = SafeAreaBinding.SafeArea;
        if (area == _lastSafeArea && _fitMode == _lastFitMode)
            return;
        if (LumoDebugSettingsData.Instance.IsDebugLogEnabled)
            Log.Error($"ScreenSafeAreaFitter->RefreshSafeArea: obj: [{Name}] {_lastSafeArea} -> {area}");
        // On a 1000 by 2000 screen, a safe area of (0, 100, 1000, 1800) becomes (0, 0.05, 1, 0.9),
        // so with all sides fitted the anchors run from (0, 0.05) to (1, 0.95).
        Anchor(
            panel,
            _fitMode,
            new Rect(area.Min / Screen.Size, area.Size / Screen.Size),
            Rect.Between(_originalAnchorMin, _originalAnchorMax)
        );
        (_lastSafeArea, _lastFitMode) = (area, _fitMode);
    }
}
