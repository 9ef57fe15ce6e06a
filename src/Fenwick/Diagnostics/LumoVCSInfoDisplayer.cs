/*
 * Draws a line with the build's time and commit id, switched on and off by a run of taps. OnUpdate
 * turns each pointer press into a screen region and hands it to Detect, which keeps the matched
 * run in a ring sized by OnStart; a full run flips the display flag. The first show starts a
 * coroutine that reads a JSON file, and Shown stays null until that yields a usable commit id.
 * Text, font size and box are worked out once and then reused on each frame.
 */
using System.Globalization;
using System.Text.Json;
using Engine.UI;

namespace Fenwick.Diagnostics;

/// <summary>Tells testers which build is running. Tapping the four corners, clockwise from the top left, shows and hides it.</summary>
public class LumoVCSInfoDisplayer : Component
{
    /// <summary>
    /// A load starts only from None, so once the status has moved on, hiding and showing again
    /// reuses the outcome.
    /// </summary>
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

    LoadStatus _loadStatus;
    LumoVCSInfo? _vcsInfo;
    bool _shouldDisplay;
    bool _displayContentInited;
    string? _displayContent;
    float _displayFontSize;

    /// <summary>
    /// Taken from the sequence's length in OnStart and used as the ring's modulus, so a sequence of
    /// another length set later would no longer fit the ring.
    /// </summary>
    int _detectTotalCount;

    /// <summary>The latest taps, as a ring; the match in progress starts at <see cref="_matchQueueStartIndex"/>.</summary>
    LumoVCSAnchor[] _matchQueue = [];
    int _matchQueueStartIndex;
    int _matchedCount;
    float _lastMatchTime;

    /// <summary>The overlay's box, placed at the first display and kept.</summary>
    public Rect _displayRect = new(0, 0, 160, 20);

    public static string InfoFilePath => Path.Combine(App.StreamingPath, INFO_FILE_NAME);

    /// <summary>The text on the screen, if any.</summary>
    public string? Shown => _shouldDisplay && _loadStatus == LoadStatus.Loaded ? DisplayContent : null;

    /// <summary>
    /// Cached, so the time is parsed, and a bad one logged, only once. Needs the info to be
    /// present, which Shown ensures by checking for Loaded first.
    /// </summary>
    string DisplayContent => _displayContent ??= $"{LocalTime(_vcsInfo!.LoadTime)} [{_vcsInfo.CommitId}]";

    protected override void OnStart()
    {
        _detectTotalCount = _detectSequence.Length;
        _matchQueue = new LumoVCSAnchor[_detectTotalCount];
        ClearMatch();
        if (_showOnStart)
            DisplayVCSInfo(true);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
            Detect(RegionOf(Input.PointerPosition / Screen.Size));
        if (Shown is { } text)
            Draw(text);
    }

    /// <summary>
    /// AssumeUniversal makes the parse return local time: at two hours ahead of universal time,
    /// 22:30 reads 00:30 on the next day. Null counts as empty, and text in another format gives
    /// "", leaving only the commit id in its brackets.
    /// </summary>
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

    /// <summary>
    /// Malformed JSON becomes null, which the loading coroutine turns into LoadFailed instead of
    /// being ended by the exception.
    /// </summary>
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

    /// <summary>
    /// Shares run from 0 to 1, with Y growing upwards. With bounds of 0.15, left is up to 0.15,
    /// right from 0.85 and the centre about 0.425 to 0.575; a tap at (0.05, 0.95) joins Left and
    /// Upper into one anchor.
    /// </summary>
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

    void ClearMatch() => (_matchQueueStartIndex, _matchedCount) = (0, 0);

    void Detect(LumoVCSAnchor tap)
    {
        // An empty sequence turns detection off; the modulo below would otherwise divide by zero.
        if (_detectTotalCount == 0)
            return;
        if (_matchedCount > 0 && Time.RealNow - _lastMatchTime > _detectTimeout)
            ClearMatch();
        if (tap == LumoVCSAnchor.None)
        {
            ClearMatch();
            return;
        }
        // The slot just after the matched run. The run is always shorter than the ring here, so
        // the write can't overwrite a matched tap.
        var newest = (_matchQueueStartIndex + _matchedCount) % _detectTotalCount;
        _matchQueue[newest] = tap;
        if (tap == _detectSequence[_matchedCount])
        {
            _matchedCount++;
            _lastMatchTime = Time.RealNow;
            if (_matchedCount < _detectTotalCount)
                return;
            ClearMatch();
            DisplayVCSInfo(!_shouldDisplay);
            return;
        }
        // A tap that breaks the sequence may itself begin the next one: the longest later run that starts it wins.
        for (var length = _matchedCount; length >= 1; length--)
        {
            // Adding the count keeps the index from going negative. Example: upper left, upper
            // right, upper left puts the third tap in slot 2; length 2 starts at slot 1 and fails,
            // length 1 starts at slot 2 and fits, so one tap stays matched.
            var start = (newest - length + 1 + _detectTotalCount) % _detectTotalCount;
            if (
                Enumerable.Range(0, length).All(k => _matchQueue[(start + k) % _detectTotalCount] == _detectSequence[k])
            )
            {
                (_matchQueueStartIndex, _matchedCount) = (start, length);
                return;
            }
        }
        ClearMatch();
    }

    void DisplayVCSInfo(bool display)
    {
        if (display == _shouldDisplay)
            return;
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
        else
        {
            _vcsInfo = Parse(request.Text);
            // The list pattern rejects a null info and a null or empty commit id alike, so Loaded
            // guarantees both are there.
            _loadStatus = _vcsInfo is { CommitId: [_, ..] } ? LoadStatus.Loaded : LoadStatus.LoadFailed;
        }
    }

    void Draw(string text)
    {
        if (!_displayContentInited)
            InitDisplayContent(text);
        Overlay.Window(_displayRect, text, _displayColor, draggable: false, _displayFontSize);
    }

    void InitDisplayContent(string text)
    {
        // On a screen 1080 high, 2% is 21.6, rounded up to 22 unless the overlay's own font is
        // larger. Twenty characters then get a box of 286 by 33, the width being an estimate from
        // the text's length.
        _displayFontSize = Math.Max(MathF.Ceiling(Screen.Height * 0.02f), Overlay.FontSize);
        var size = new Vector2(text.Length * 0.65f, 1.5f) * _displayFontSize;
        var side = new Vector2(
            Side((int)LumoVCSAlignX.Center, (int)LumoVCSAlignX.Right),
            Side((int)LumoVCSAlignY.Middle, (int)LumoVCSAlignY.Lower)
        );
        (_displayRect, _displayContentInited) = (new Rect((Screen.Size - size) * side, size), true);

        // Gives the share of the free space left before the box: 0 for left or top, 0.5 for the
        // middle, 1 for right or bottom. Y grows downwards here, unlike in RegionOf. That 286 by
        // 33 box at the lower right of 1920 by 1080 starts at (1634, 1047).
        float Side(int middle, int far) =>
            ((int)_displayAnchor & far) != 0 ? 1
            : ((int)_displayAnchor & middle) != 0 ? 0.5f
            : 0;
    }
}
