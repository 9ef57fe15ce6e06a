using System.Diagnostics;
using Dev.Playing;
using Engine.Rendering;

namespace Dev.Bench;

/// <summary>One figure and, if it has one, the most that it may be.</summary>
public sealed record Measurement(string What, double Value, string Unit, double? Limit = null)
{
    const int RestSeconds = 4;

    public bool Misses => Value > Limit;

    /// <summary>The median time of an action, after as many unmeasured runs again have warmed it up.</summary>
    public static Measurement MedianTime(string what, double? limitMs, int runs, Action action)
    {
        var times = new double[2 * runs];
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            action();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return new(what, Percentile(times[runs..], 50), "ms", limitMs);
    }

    /// <summary>What an action allocates on average. Warm it up first.</summary>
    public static Measurement Allocation(string what, double limitBytes, int runs, Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
            action();
        return new(what, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs, "B", limitBytes);
    }

    /// <summary>The median whole frame of a stretch of play.</summary>
    public static Measurement MedianFrame(string what, IEnumerable<FrameCost> frames, double? limitMs = null) =>
        new(what, Percentile(frames.Select(frame => frame.TotalMs), 50), "ms", limitMs);

    /// <summary>The median of the game's update alone, without drawing, in a stretch of play.</summary>
    public static Measurement MedianUpdate(string what, IEnumerable<FrameCost> frames, double? limitMs = null) =>
        new(what, Percentile(frames.Select(frame => frame.UpdateMs), 50), "ms", limitMs);

    /// <summary>
    /// The process's memory once the game has rested a few seconds on the scene where it stands, every frame drawn and
    /// finished as in play, and once the garbage is gone. The game's housekeeping goes by drawn frames: a picture not
    /// drawn for two seconds gives up its copy on the device, what painting leaves behind goes once painting pauses,
    /// and what was let go of is deleted at the next drawing and then given back to the system. Measured among frames
    /// that are not drawn, what a moment of play lets go of would count as kept, more or less of it as the collector
    /// happened to run. Garbage that waits for its collection is no growth either.
    /// </summary>
    public static double MegabytesKept(Play game)
    {
        var drawing = RenderSystem.Current.DrawsScreen;
        RenderSystem.Current.DrawsScreen = true;
        for (var second = 0; second < RestSeconds; second++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            game.Step(60);
        }
        RenderSystem.Current.DrawsScreen = drawing;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        game.Step();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet / 1e6;
    }

    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Round((sorted.Count - 1) * percent / 100)];
    }

    public override string ToString() =>
        $"{What, -56}{Value, 10:0.00} {Unit, -3}"
        + (Limit is null ? "" : $" at most {Limit} {Unit}{(Misses ? "   MISSED" : "")}");
}
