namespace Harness;

/// <summary>A world with no window that is stepped by hand at 30 frames a second, and keeps its log.</summary>
public class TestWorld : IDisposable
{
    public const float FrameSeconds = 1 / 30f;
    public const double FrameMs = 1000 * FrameSeconds;

    static TestWorld? _last;

    readonly Action<Host>? _setUp;
    readonly bool _ownsData;
    readonly int _seed;

    /// <param name="setUp">Changes the host, or plugs devices in, before each boot.</param>
    /// <param name="dataPath">By default a fresh folder, which goes with this world.</param>
    public TestWorld(AssetCatalog? catalog = null, Action<Host>? setUp = null, string? dataPath = null, int seed = 1)
    {
        // One test that fails before it can dispose must not fail all the others.
        _last?.Dispose();
        _last = this;
        (_setUp, _seed, _ownsData) = (setUp, seed, dataPath is null);
        Catalog = catalog ?? new AssetCatalog();
        DataPath = dataPath is null
            ? Directory.CreateTempSubdirectory("starstep-").FullName
            : Directory.CreateDirectory(dataPath).FullName;
        Log.Written += Lines.Add;
        Boot();
    }

    public World World { get; private set; } = null!;
    public AssetCatalog Catalog { get; }
    public string DataPath { get; }
    public Host Host => World.Host;
    public InputFeed Input => World.Input;

    /// <summary>Every line logged since the last boot.</summary>
    public List<LogLine> Lines { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    public bool Logged(string text) => Lines.Exists(line => line.Text.Contains(text));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepFrame();
    }

    public void Run(float seconds) => Step(Num.RoundToInt(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and raises if it does not within the game time given.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 180)
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException(
                    $"Still waiting after {seconds} game seconds.\n{string.Join('\n', Errors.TakeLast(5))}"
                );
            StepFrame();
        }
    }

    /// <summary>
    /// Steps, slowly enough for files and servers to answer, until the condition holds. The bound is real time: on a
    /// busy machine game time runs far ahead of the answers, so a bound in game seconds would fail a slow machine
    /// rather than a fault.
    /// </summary>
    public void RunUntilAnswered(Func<bool> condition, double realSeconds = 120)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!SpinWait.SpinUntil(condition, millisecondsTimeout: 2))
        {
            if (watch.Elapsed.TotalSeconds > realSeconds)
                throw new TimeoutException(
                    $"Still waiting after {realSeconds} seconds of real time.\n{string.Join('\n', Errors.TakeLast(5))}"
                );
            StepFrame();
        }
    }

    /// <summary>Quits, and boots a new world on the same data folder.</summary>
    public virtual void Restart()
    {
        World.Dispose();
        Boot();
    }

    public virtual void Dispose()
    {
        if (_last != this)
            return;
        _last = null;
        World.Dispose();
        Log.Written -= Lines.Add;
        if (_ownsData)
            Directory.Delete(DataPath, recursive: true);
    }

    protected virtual void StepFrame() => World.Step(FrameSeconds);

    void Boot()
    {
        StaticState.Restore();
        Lines.Clear();
        Log.Filter = LogLevel.Info;
        Log.Handler = _ => { };
        var host = new Host
        {
            DataPath = DataPath,
            StreamingPath = Path.Combine(AppContext.BaseDirectory, "streaming"),
            Seed = _seed,
            Clock = new GameTimeProvider(),
        };
        _setUp?.Invoke(host);
        World = new World(host, Catalog);
    }

    /// <summary>A calendar that moves with the frames, so that runs repeat.</summary>
    sealed class GameTimeProvider : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() =>
            new DateTimeOffset(2027, 1, 1, 12, 0, 0, TimeSpan.Zero).AddSeconds(Time.RealNow);
    }
}
