using System.Globalization;
using System.Text.Json;
using Engine.UI;

namespace Fenwick.Diagnostics;

/// <summary>Tells testers which build is running. Tapping the four corners, clockwise from the top left, shows and hides it.</summary>
public class LumoVCSInfoDisplayer : Component
{
    enum LoadStatus
    {
        None = 0,
        Loading = 1,
        Loaded = 2,
        LoadFailed = 3,
    }

    public const string INFO_FILE_NAME = "lumo_vcsinfo.json";
    public const string INFO_TIME_FORMAT = "dd-MM-yyyy HH:mm";

    public bool _showOnStart;
    public Color _displayColor = Color.Green;
    public LumoVCSAnchor _displayAnchor = LumoVCSAnchor.LowerRight;
    public LumoVCSAnchor[] _detectSequence =
    [
        LumoVCSAnchor.UpperLeft,
        LumoVCSAnchor.UpperRight,
        LumoVCSAnchor.LowerRight,
        LumoVCSAnchor.LowerLeft,
    ];

    /// <summary>The size of a tap region, as a share of the screen.</summary>
    public Vector2 _detectBounds = new(0.15f);

    /// <summary>The longest pause between two taps, in seconds.</summary>
    public float _detectTimeout = 2;

    readonly List<LumoVCSAnchor> _matched = [];
    float _lastMatchTime;
    LoadStatus _loadStatus;
    bool _shouldDisplay;
    bool _displayContentInited;
    string? _displayContent;
    float _displayFontSize;

    /// <summary>The overlay's box, placed at the first display and kept.</summary>
    public Rect _displayRect = new(0, 0, 160, 20);

    public static string InfoFilePath => Path.Combine(App.StreamingPath, INFO_FILE_NAME);

    /// <summary>The text on the screen, if any.</summary>
    public string? Shown => _shouldDisplay ? _displayContent : null;

    protected override void OnStart() => DisplayVCSInfo(_showOnStart);

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
            Detect(RegionOf(Input.PointerPosition / Screen.Size));
        if (Shown is { } text)
            Draw(text);
    }

    static string LocalTime(string? universal)
    {
        try
        {
            return DateTime
                .ParseExact(
                    universal ?? "",
                    INFO_TIME_FORMAT,
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.AssumeUniversal
                )
                .ToString(INFO_TIME_FORMAT, CultureInfo.InvariantCulture);
        }
        catch (FormatException failure)
        {
            Log.Error(
                $"{nameof(LumoVCSInfoDisplayer)}->InitDisplayContent: load time parse failed [{failure.Message}]"
            );
            return "";
        }
    }

    static LumoVCSInfo? Parse(string text)
    {
        try
        {
            return Json.Read<LumoVCSInfo>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    LumoVCSAnchor RegionOf(Vector2 share)
    {
        var x =
            share.X <= _detectBounds.X ? LumoVCSAlignX.Left
            : share.X >= 1 - _detectBounds.X ? LumoVCSAlignX.Right
            : Math.Abs(share.X - 0.5f) <= _detectBounds.X / 2 ? LumoVCSAlignX.Center
            : LumoVCSAlignX.None;
        var y =
            share.Y >= 1 - _detectBounds.Y ? LumoVCSAlignY.Upper
            : share.Y <= _detectBounds.Y ? LumoVCSAlignY.Lower
            : Math.Abs(share.Y - 0.5f) < _detectBounds.Y / 2 ? LumoVCSAlignY.Middle
            : LumoVCSAlignY.None;
        return (LumoVCSAnchor)((int)x | (int)y);
    }

    void Detect(LumoVCSAnchor tap)
    {
        if (Time.RealNow - _lastMatchTime > _detectTimeout)
            _matched.Clear();
        _lastMatchTime = Time.RealNow;

        // A tap that breaks the sequence may itself begin the next one.
        _matched.Add(tap);
        while (!_matched.SequenceEqual(_detectSequence.Take(_matched.Count)))
            _matched.RemoveAt(0);
        if (_matched.Count == 0 || _matched.Count < _detectSequence.Length)
            return;
        _matched.Clear();
        DisplayVCSInfo(!_shouldDisplay);
    }

    void DisplayVCSInfo(bool display)
    {
        _shouldDisplay = display;
        if (display && _loadStatus == LoadStatus.None)
            StartRoutine(LoadVCSInfoAsync());
    }

    IEnumerator LoadVCSInfoAsync()
    {
        _loadStatus = LoadStatus.Loading;
        using var request = new WebRequest($"file://{InfoFilePath}");
        yield return request;
        if (request.Error is { } error)
            Log.Warning($"{nameof(LumoVCSInfoDisplayer)}->LoadVCSInfoAsync: load vcs info FAILED! [{error}]");
        else if (Parse(request.Text) is { CommitId: [_, ..] } info)
            (_loadStatus, _displayContent) = (LoadStatus.Loaded, $"{LocalTime(info.LoadTime)} [{info.CommitId}]");
        else
            _loadStatus = LoadStatus.LoadFailed;
    }

    void Draw(string text)
    {
        if (!_displayContentInited)
            InitDisplayContent(text);
        Overlay.Window(_displayRect, text, _displayColor, draggable: false, _displayFontSize);
    }

    void InitDisplayContent(string text)
    {
        _displayFontSize = Math.Max(MathF.Ceiling(Screen.Height * 0.02f), Overlay.FontSize);
        var size = new Vector2(text.Length * 0.65f, 1.5f) * _displayFontSize;
        var side = new Vector2(
            Side((int)LumoVCSAlignX.Center, (int)LumoVCSAlignX.Right),
            Side((int)LumoVCSAlignY.Middle, (int)LumoVCSAlignY.Lower)
        );
        (_displayRect, _displayContentInited) = (new Rect((Screen.Size - size) * side, size), true);

        float Side(int middle, int far) =>
            ((int)_displayAnchor & far) != 0 ? 1
            : ((int)_displayAnchor & middle) != 0 ? 0.5f
            : 0;
    }
}
