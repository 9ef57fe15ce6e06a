using System.Diagnostics;
using Content.Motion.Dancing;

namespace Dev.Bench;

/// <summary>What it costs to work out a dance, which happens once, at its first use.</summary>
static class PosingBench
{
    [Bench("posing: the sixteen dances")]
    static IEnumerable<Measurement> Measure()
    {
        var times = Dance
            .All.Select(dance =>
            {
                var start = Stopwatch.GetTimestamp();
                _ = dance.Performance.Take;
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            })
            .ToList();
        yield return new("the first, compiled as it runs", times[0], "ms");
        yield return new("the median", Measurement.Percentile(times, 50), "ms", 20);
    }
}
