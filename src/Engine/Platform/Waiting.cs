using System.Diagnostics;

namespace Engine.Platform;

/// <summary>
/// How long, in all, the threads that wanted them have waited for pictures still being painted on other threads, for
/// pictures read back from the graphics device, and for the driver to make ready a new kind of draw: the benches tell
/// by it where a scene's load goes.
/// </summary>
public static class Waiting
{
    static long _forPaintings;
    static long _forReadBacks;
    static long _forNewDraws;

    public static TimeSpan ForPaintings => TimeSpan.FromTicks(Volatile.Read(ref _forPaintings));

    public static TimeSpan ForReadBacks => TimeSpan.FromTicks(Volatile.Read(ref _forReadBacks));

    public static TimeSpan ForNewDraws => TimeSpan.FromTicks(Volatile.Read(ref _forNewDraws));

    /// <summary>The painting's result, once it is painted; a wait for it is counted.</summary>
    internal static T OnPainting<T>(Task<T> painting)
    {
        if (painting.IsCompleted)
            return painting.GetAwaiter().GetResult();
        var start = Stopwatch.GetTimestamp();
        try
        {
            return painting.GetAwaiter().GetResult();
        }
        finally
        {
            Interlocked.Add(ref _forPaintings, Stopwatch.GetElapsedTime(start).Ticks);
        }
    }

    /// <summary>Reads back from the device, counting the time it takes.</summary>
    internal static void OnReadBack(Action read)
    {
        var start = Stopwatch.GetTimestamp();
        read();
        Interlocked.Add(ref _forReadBacks, Stopwatch.GetElapsedTime(start).Ticks);
    }

    /// <summary>Counts the time since the start, got from <see cref="Stopwatch.GetTimestamp"/>, as a wait for the
    /// driver to make ready new kinds of draw.</summary>
    public static void OnNewDraws(long start) =>
        Interlocked.Add(ref _forNewDraws, Stopwatch.GetElapsedTime(start).Ticks);
}
