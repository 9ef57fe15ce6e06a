using System.Diagnostics;
using Desktop;
using Desktop.Graphics;
using Engine.Rendering;
using Harness;

namespace Dev.Playing;

/// <summary>
/// The real game, played off screen at a fixed step through the real input path. An exception, an unexpected error
/// line or a missing asset raises <see cref="PlayFailure"/> from the frame in which it happens.
/// </summary>
public sealed partial class Play : TestWorld
{
    const float LongestWait = 180;

    static readonly Lazy<AssetCatalog> Shipped = new(Content.Catalog.Create);

    readonly PlayOptions _options;
    readonly List<string> _expected = [];
    int _linesChecked;
    int _linesAwaited;
    bool _development;
    bool _looked;

    // As in the game's window: the title's girls are worked out once the loading screen shows, and the rest of the
    // wardrobe is cut once the game takes clicks.
    TaskCompletionSource _loadingShown = new();
    TaskCompletionSource _takesClicks = new();

    Play(PlayOptions options)
        : base(options.Catalog ?? Shipped.Value, host => SetUp(host, options), options.DataPath, options.Seed)
    {
        _options = options;
        Begin();
    }

    /// <summary>The cost of every frame so far.</summary>
    public List<FrameCost> Frames { get; } = new(1 << 14);

    /// <summary>Launches the game; no frame has run yet.</summary>
    public static Play Start(PlayOptions? options = null) => new(options ?? new());

    /// <summary>From here on, an error line that contains the text is no failure.</summary>
    public Play Expect(string text)
    {
        _expected.Add(text);
        return this;
    }

    public Play Wait(float seconds)
    {
        Run(seconds);
        return this;
    }

    /// <summary>Waits, and answers what the frames cost meanwhile.</summary>
    public List<FrameCost> FramesOf(float seconds)
    {
        var first = Frames.Count;
        return Wait(seconds).Frames[first..];
    }

    public Play Until(Func<bool> condition, string what = "the condition")
    {
        for (var frames = LongestWait / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new PlayFailure($"Waited {LongestWait} game seconds for {what}.");
            StepFrame();
        }
        return this;
    }

    /// <summary>Waits for a log line that contains the text, later than the one that the last such wait found.</summary>
    public Play Until(string text)
    {
        var next = _linesAwaited;
        Until(Found, $"the log line \"{text}\"");
        _linesAwaited = next;
        return this;

        bool Found()
        {
            while (next < Lines.Count)
                if (Lines[next++].Text.Contains(text))
                    return true;
            return false;
        }
    }

    /// <summary>Writes the screen to a PNG file.</summary>
    public Play Shot(string file)
    {
        if (_options.Drawing == Drawing.Nothing)
            throw new InvalidOperationException("This run draws nothing.");
        if (_looked)
            throw new InvalidOperationException(
                "This run has looked: what its cameras kept of a look was never drawn."
            );
        AtomicFile.Write(file, RenderSystem.Current.Screenshot().EncodePng());
        return this;
    }

    /// <summary>
    /// Draws the screen as things stand, but fills no pixel: whatever places itself as the cameras draw, such as the
    /// labels that follow the dancers, stands where the picture would show it, for checks that read where things stand
    /// on the screen and not its pixels. It costs a small part of a drawn frame. A run that has looked takes no shot
    /// after, since a camera may keep a picture of a look for the frames that follow, which was never drawn.
    /// </summary>
    public Play Look()
    {
        if (RenderSystem.Current.Device is not LookingDevice device)
            throw new InvalidOperationException("Only a run that draws its shots can look.");
        var (render, drawsScreen) = (RenderSystem.Current, RenderSystem.Current.DrawsScreen);
        (device.Looking, render.DrawsScreen, _looked) = (true, true, true);
        try
        {
            World.Draw();
        }
        finally
        {
            (device.Looking, render.DrawsScreen) = (false, drawsScreen);
        }
        return this;
    }

    /// <summary>Lets go of the frame costs and the log lines so far, once they have been checked.</summary>
    public void Forget()
    {
        CheckLog();
        Frames.Clear();
        Lines.Clear();
        _linesChecked = _linesAwaited = 0;
    }

    public override void Restart()
    {
        base.Restart();
        Begin();
    }

    /// <summary>
    /// Resizes the window, as a player drags its edge: the picture then is as large as the game's window of that size
    /// shows it, letterboxed beyond 4:3 and 16:9, from the next frame on.
    /// </summary>
    public Play Resize(int width, int height)
    {
        var picture = WindowPicture.In(new(width, height));
        (World.Current.Host.ScreenWidth, World.Current.Host.ScreenHeight) = ((int)picture.X, (int)picture.Y);
        return this;
    }

    /// <summary>Starts again as a development build with the debug switch on, as a tester's build is.</summary>
    public Play Development()
    {
        _development = true;
        Restart();
        return this;
    }

    public override void Dispose()
    {
        base.Dispose();
        // A run that ends before the game took clicks holds up no cutting that a later run waits on.
        _takesClicks.TrySetResult();
        if (_options.Drawing == Drawing.Nothing)
            return;
        // As the game's window does when it closes: the process may end next.
        if (_options.Drawing == Drawing.Everything)
            GlContext.Offscreen().CloseRehearsals();
        GlContext.Offscreen().Leave();
    }

    protected override void StepFrame()
    {
        if (World.ExitCode is { } code)
            throw new PlayFailure($"The game has quit with exit code {code}.");

        var processor = ThreadTime.Now();
        Span<double> phases = stackalloc double[Phases.All.Length];
        foreach (var phase in Phases.All)
            phases[(int)phase] = Phases.Of(phase).TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        World.Update(FrameSeconds);
        var drawStart = Stopwatch.GetTimestamp();
        World.Draw();
        var finishStart = Stopwatch.GetTimestamp();
        // As the game waits for each frame that it shows: the software renderer otherwise queues frame after frame,
        // and holds every one's copies of what it draws, and of what was deleted meanwhile, until it is done.
        if (_options.Drawing != Drawing.Nothing && RenderSystem.Current.DrawsScreen)
            RenderSystem.Current.Device!.Finish(RenderSystem.Current.Picture);
        var finish = Stopwatch.GetElapsedTime(finishStart);
        var draw = Stopwatch.GetElapsedTime(drawStart);
        World.EndFrame();
        var update = Stopwatch.GetElapsedTime(start) - draw;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        processor = ThreadTime.Now() - processor;
        foreach (var phase in Phases.All)
            phases[(int)phase] = Phases.Of(phase).TotalMilliseconds - phases[(int)phase];

        Frames.Add(
            new(Time.FrameCount, Scenes.Active.Name, update.TotalMilliseconds, draw.TotalMilliseconds, allocated)
            {
                InTransition = Launch.InTransition,
                MainThreadMs = processor,
                PhaseMs = phases.ToArray(),
                FinishMs = finish.TotalMilliseconds,
            }
        );
        if (Launch.ShowsLoading)
            _loadingShown.TrySetResult();
        if (Launch.TakesTouch)
            _takesClicks.TrySetResult();
        CheckLog();
    }

    static void SetUp(Host host, PlayOptions options)
    {
        (host.ScreenWidth, host.ScreenHeight) = (options.Width, options.Height);
        // Where only shots are drawn, a look can be asked for that draws none.
        if (options.Drawing == Drawing.Shots)
            host.Add<IGraphicsDevice>(new LookingDevice(GlContext.Offscreen().Device));
        else if (options.Drawing == Drawing.Everything)
            host.Add<IGraphicsDevice>(GlContext.Offscreen().Device);
        // As the game does, where every frame is drawn.
        if (options.Drawing == Drawing.Everything)
            GlContext.Offscreen().OpenRehearsals();
        options.SetUp?.Invoke(host);
    }

    void Begin()
    {
        _linesChecked = _linesAwaited = 0;
        _looked = false;
        RenderSystem.Current.DrawsScreen = _options.Drawing == Drawing.Everything;
        Assets.Missing += (path, kind) => Log.Error($"Missing asset: no {kind.Name} at \"{path}\"");
        if (_development || _options.Development)
            (Host.IsDevelopmentBuild, Quillon.Publishing.ZoltSettingsData.Instance.IsDebugEnabled) = (true, true);
        _takesClicks.TrySetResult();
        (_loadingShown, _takesClicks) = (new(), new());
        Launch.Begin(loadingShown: _loadingShown.Task, titleTakesClicks: _takesClicks.Task);
    }

    void CheckLog()
    {
        while (_linesChecked < Lines.Count)
            if (Lines[_linesChecked++] is { Level: LogLevel.Error, Text: var text } && IsUnexpected(text))
                throw new PlayFailure(text);
    }

    bool IsUnexpected(string error) => !RoutineErrors.Includes(error) && !_expected.Exists(error.Contains);
}
