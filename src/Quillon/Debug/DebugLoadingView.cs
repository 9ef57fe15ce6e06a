/*
 * Collects log messages in pages of text and shows one page in a panel. Messages come through the
 * static Set methods or the engine's log event and go to the live Instance; without one they are
 * dropped. AddLine appends to the newest page and only raises _refreshText, which the Refreshing
 * routine checks every half second. Paging chooses which page is drawn, and a filter replaces it
 * with a searched snapshot. OnWake sets Instance and starts listening, and OnDestroy undoes both.
 */
using System.Globalization;
using System.Text;
using Engine.UI;

namespace Quillon.Debug;

/// <summary>
/// A paged log of the loading phase for a tester: a time stamp on each line, warnings yellow and errors red, a filter,
/// and buttons that reload the first scene. It lives from its scene on to the end of the run.
/// </summary>
public class DebugLoadingView : Component
{
    /// <summary>
    /// Counts the page being written too: adding a ninth drops the oldest.
    /// </summary>
    public const int MAX_PAGES = 8;
    const string ErrorMarker = ":Error:";

    static readonly Color White = new(1, 1, 1, 1);
    static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f, 1);
    static readonly Color Red = new(1, 0, 0, 1);

    public static DebugLoadingView? Instance { get; private set; }

    public Text text = null!;
    public Text currentPageText = null!;
    public SceneObject debugPanel = null!;
    public SceneObject button = null!;
    public ScrollView scrollRect = null!;
    public SceneObject pageLeft = null!;
    public SceneObject pageRight = null!;
    public Text? extraInfoText;
    public int maxLines = 100;

    string extraInfo = "";
    DateTime _firstExtraInfoDate;
    DateTime _firstLogDate;
    /// <summary>
    /// Oldest page first; once the view has woken, the last entry is the same builder as
    /// _debugData.
    /// </summary>
    readonly List<StringBuilder> _debugDataList = [];
    StringBuilder _debugData = new();
    int _lineCount;
    int _currentPage = -1;
    /// <summary>
    /// True while an older page is on view. When false, the view follows the newest page.
    /// </summary>
    bool _isPaging;
    bool _isFiltering;
    /// <summary>
    /// Lines of the newest page, split when a filter is first entered and kept until it is emptied,
    /// so messages that arrive meanwhile are not searched.
    /// </summary>
    string[]? _filteredArr;
    string _visibleData = "";
    bool _refreshText;

    /// <summary>Switches the running status line on; nothing in the game does.</summary>
    bool _debugActive;

    public bool DebugActive
    {
        get => _debugActive;
        set => _debugActive = value;
    }

    /// <summary>Keeps the view at its top on each refresh.</summary>
    public bool ScrollLockActive { get; set; }

    /// <summary>Marks the lines that match the filter, rather than hiding the others.</summary>
    public bool ColorFilter { get; set; }

    public static void SetText(string? text) => SetText(text, White);

    public static void SetWarning(string? text) => SetText(text, Yellow);

    public static void SetError(string? text) => SetText(text, Red);

    public static void SetText(string? text, Color color)
    {
        if (Instance.OrNull() is { } view && !string.IsNullOrEmpty(text))
            view.AddLine(text, color);
    }

    public static void SetExtraLoadingInfo(string text)
    {
        // Needs a live view with an info text and DebugActive on; otherwise the call does nothing.
        // The stored time lets Refreshing show the seconds since this text was set.
        if (Instance.OrNull() is not { extraInfoText: { } info, DebugActive: true } view)
            return;
        (view.extraInfo, info.Value, view._firstExtraInfoDate) = (text, text, DateTime.Now);
    }

    public static string GetDefaultParams() => "";

    /// <summary>Hears the engine's log: errors and exceptions red, with their trace; warnings yellow; the rest not.</summary>
    public static void Quillon_Logger_MessageLogged(string message, string stackTrace, LogType logType)
    {
        switch (logType)
        {
            case LogType.Error:
                // Drops whatever stands before the marker: "Net:Error:timeout" has it at 3 and
                // becomes ":Error:timeout". At 0 or -1 the message stays whole.
                var marker = message.IndexOf(ErrorMarker, StringComparison.Ordinal);
                SetError((marker > 0 ? message[marker..] : message) + ": " + stackTrace);
                break;
            case LogType.Exception:
                SetError(message + ": " + stackTrace);
                break;
            case LogType.Warning:
                SetWarning(message);
                break;
        }
    }

    /// <summary>The engine's log, as the view hears it.</summary>
    public static void OnLogWritten(LogLine line) =>
        Quillon_Logger_MessageLogged(
            line.Text,
            line.Exception?.StackTrace ?? "",
            line switch
            {
                { Exception: not null } => LogType.Exception,
                { Level: LogLevel.Error } => LogType.Error,
                { Level: LogLevel.Warning } => LogType.Warning,
                _ => LogType.Log,
            }
        );

    public void ToggleLogPanel()
    {
        debugPanel.SetActive(!debugPanel.ActiveInHierarchy);
        button.SetActive(true);
        // UpdateTextUI writes nothing while the panel is hidden, so the text must be caught up on
        // opening.
        if (debugPanel.ActiveInHierarchy)
            UpdateTextUI();
    }

    public void PageLeft()
    {
        // The first step back leaves the newest page: with three pages it goes to index 1, shown
        // as "2/3". Further steps stop at index 0.
        if (!_isPaging && _debugDataList.Count >= 2)
        {
            _isPaging = true;
            SetCurrentPage(_debugDataList.Count - 2);
        }
        else if (_isPaging && _currentPage > 0)
            SetCurrentPage(_currentPage - 1);
        else
            return;
        _refreshText = true;
    }

    public void PageRight()
    {
        if (!_isPaging || _currentPage >= _debugDataList.Count - 1)
            return;
        SetCurrentPage(_currentPage + 1);
        // Reaching the newest page ends paging, so the view follows new pages again.
        if (_currentPage == _debugDataList.Count - 1)
            _isPaging = false;
        _refreshText = true;
    }

    public void UpdateFilter(string filter)
    {
        // Emptying the filter also discards the snapshot, so the next filter splits the page
        // afresh.
        if (string.IsNullOrEmpty(filter))
        {
            (_isFiltering, _filteredArr, _visibleData) = (false, null, CurrentData().ToString());
            UpdateTextUI();
            return;
        }
        _isFiltering = true;
        _filteredArr ??= _debugData.ToString().Split('\n');
        var wanted = filter.ToLowerInvariant();
        var shown = new StringBuilder();
        foreach (var line in _filteredArr)
        {
            // Both sides are in lower case, so case is ignored. A stored line includes its time
            // stamp and colour tags, and a filter can match those as well.
            var matches = line.ToLowerInvariant().Contains(wanted, StringComparison.Ordinal);
            if (ColorFilter)
                shown.Append(matches ? $"<color=#{ColorUtils.ColorToHex(Yellow, false)}>{line}</color>" : line);
            else if (matches)
                shown.Append(line);
            else
                continue;
            shown.Append('\n');
        }
        _visibleData = shown.ToString();
        UpdateTextUI();
        // Hiding lines changes the length of the text, so the view returns to the top; marking
        // keeps every line and leaves the vertical position alone.
        if (!ColorFilter)
            scrollRect.VerticalNormalizedPosition = 1;
        ScrollHome();
    }

    public void LoadInitScene()
    {
        // The view outlives the scene change, so the new run gets its own page and its clock
        // starts from zero. Earlier pages stay in the list.
        ResetDebug();
        Engine.Loading.Scenes.Load("init");
    }

    /// <summary>No splash scene ships, so no button calls this.</summary>
    public void LoadSplashScene()
    {
        ResetDebug();
        Engine.Loading.Scenes.Load("SplashScreen");
    }

    public void SetLoading() => ResetDebug();

    protected override void OnWake()
    {
        SceneObject.KeepAcrossScenes();
        Instance = this;
        // Comes before listening starts, because it puts the first page in the list. A line added
        // earlier would go to a builder that this call replaces.
        ResetDebug();
        Log.Written += OnLogWritten;
    }

    protected override void OnStart() => StartRoutine(Refreshing());

    protected override void OnDestroy()
    {
        // The event would otherwise go on calling, and holding on to, a destroyed view.
        Log.Written -= OnLogWritten;
        // A view that woke later may have taken the place, and must keep it.
        if (Instance == this)
            Instance = null;
    }

    void ResetDebug()
    {
        _firstLogDate = DateTime.Now;
        _refreshText = true;
        AddStringBuilder();
        // Must follow AddStringBuilder, which shows these controls from two pages on. After a
        // reset they stay hidden until the next page is added.
        pageLeft.SetActive(false);
        pageRight.SetActive(false);
        currentPageText.SceneObject.SetActive(false);
    }

    void AddStringBuilder()
    {
        _debugData = new StringBuilder();
        _debugDataList.Add(_debugData);
        if (_debugDataList.Count > MAX_PAGES)
            _debugDataList.RemoveAt(0);
        _lineCount = 0;
        scrollRect.VerticalNormalizedPosition = 0;
        // While an older page is being read, the chosen index is left as it is.
        if (!_isPaging)
            SetCurrentPage(_debugDataList.Count - 1);
        if (_debugDataList.Count >= 2)
        {
            pageLeft.SetActive(true);
            pageRight.SetActive(true);
            currentPageText.SceneObject.SetActive(true);
        }
    }

    void SetCurrentPage(int index)
    {
        _currentPage = index;
        currentPageText.Value = $"{index + 1}/{_debugDataList.Count}";
        scrollRect.VerticalNormalizedPosition = 1;
    }

    void AddLine(string line, Color color)
    {
        // Tested before the line is added, so with maxLines at 100 a page takes 101 messages
        // before the next one starts. A message with several line breaks, such as a stack trace,
        // counts once.
        if (_lineCount > maxLines)
            AddStringBuilder();
        // Seconds since the last reset, with the culture's decimal sign: after two and a half
        // seconds a line may start "2.50:".
        _debugData.Append(
            string.Format(CultureInfo.CurrentCulture, "{0:0.00}", (DateTime.Now - _firstLogDate).TotalSeconds)
        );
        _debugData.Append(':');
        if (color != White)
            _debugData
                .Append("<color=#")
                .Append(ColorUtils.ColorToHex(color, false))
                .Append('>')
                .Append(line)
                .Append("</color>");
        else
            _debugData.Append(line);
        _debugData.Append('\n');
        _lineCount++;
        // Drawing is left to the routine, so a burst of messages costs one redraw rather than one
        // each.
        _refreshText = true;
    }

    StringBuilder CurrentData() => _isPaging ? _debugDataList[_currentPage] : _debugData;

    IEnumerator Refreshing()
    {
        while (true)
        {
            if (_refreshText)
            {
                _refreshText = false;
                // With a filter on, the flag is spent without drawing; UpdateFilter draws the
                // current page itself once the filter is emptied.
                if (!_isFiltering)
                {
                    _visibleData = CurrentData().ToString();
                    UpdateTextUI();
                    if (ScrollLockActive)
                        scrollRect.VerticalNormalizedPosition = 1;
                    ScrollHome();
                }
            }
            // Idle until SetExtraLoadingInfo has given a text, then rewritten on each pass so that
            // the seconds run on.
            if (extraInfoText.OrNull() is { } info && extraInfo.Length > 0)
                info.Value =
                    extraInfo
                    + string.Format(
                        CultureInfo.CurrentCulture,
                        " {0:0.00}",
                        (DateTime.Now - _firstExtraInfoDate).TotalSeconds
                    );
            yield return Wait.RealSeconds(0.5f);
        }
    }

    /// <summary>
    /// Resets only the sideways position, so long lines show from their start and the vertical
    /// position is kept.
    /// </summary>
    void ScrollHome() => scrollRect.NormalizedPosition = scrollRect.NormalizedPosition with { X = 0 };

    void UpdateTextUI()
    {
        if (debugPanel.ActiveInHierarchy)
            text.Value = GetDefaultParams() + _visibleData;
    }
}

/// <summary>The engine's kinds of log message, as the loading view hears them.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
