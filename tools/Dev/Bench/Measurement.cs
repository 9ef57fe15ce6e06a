using System.Diagnostics;
using Dev.Playing;

namespace Dev.Bench;

/// <summary>One figure and, if it has one, the most that it may be.</summary>
public sealed record Measurement(string What, double Value, string Unit, double? Limit = null)
{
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

    /// <summary>The process's memory once the garbage is gone: garbage that waits for its collection is no growth.</summary>
    public static double MegabytesKept(Play game)
    {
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
