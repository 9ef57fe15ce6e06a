using System.Diagnostics;

namespace Engine.Platform;

/// <summary>
/// How long, in all, the threads that wanted them have waited for pictures still being painted on other threads, and
/// for pictures read back from the graphics device: the benches tell by it where a scene's load goes.
/// </summary>
public static class Waiting
{
    static long _forPaintings;
    static long _forReadBacks;

    public static TimeSpan ForPaintings => TimeSpan.FromTicks(Volatile.Read(ref _forPaintings));

    public static TimeSpan ForReadBacks => TimeSpan.FromTicks(Volatile.Read(ref _forReadBacks));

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
}
