using System.Collections.Concurrent;

namespace Desktop;

/// <summary>
/// Work done ahead on threads of its own, only so that its first use on the main thread is quicker. A failure there ends
/// nothing: the same work fails again where it is used and is handled there, and what went wrong is logged on the main
/// thread at the start of the next frame.
/// </summary>
public sealed class HeadStart : WorldSystem
{
    readonly ConcurrentQueue<string> _failures = [];

    /// <summary>Starts each piece of work on a background thread of its own.</summary>
    public static Thread[] Begin(string name, params Action[] work)
    {
        var headStart = World.System<HeadStart>();
        var threads = work.Select(each => new Thread(() => headStart.Run(each)) { IsBackground = true, Name = name })
            .ToArray();
        foreach (var thread in threads)
            thread.Start();
        return threads;
    }

    void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            _failures.Enqueue(
                $"Readying ahead failed, and is left to the first use: {failure.GetType().Name}: {failure.Message}"
            );
        }
    }

    protected override void BeforeUpdate()
    {
        while (_failures.TryDequeue(out var failure))
            Log.Warning(failure);
    }
}
