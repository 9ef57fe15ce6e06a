using System.Globalization;

namespace Server;

/// <summary>
/// The server's clock for update times: universal time in ticks that never runs backwards and never gives the same
/// value twice, so that "changed since" has one answer. Clients get the times as texts and send them back unchanged.
/// </summary>
public sealed class Stamps
{
    const string Form = "yyyy-MM-ddTHH:mm:ss.fffffffZ";
    long _last;

    /// <param name="latest">The latest time already stored, so that a restart goes on after it.</param>
    public Stamps(long latest) => _last = latest;

    /// <summary>A time later than every one given before.</summary>
    public long Next()
    {
        while (true)
        {
            var last = Volatile.Read(ref _last);
            var next = Math.Max(DateTime.UtcNow.Ticks, last + 1);
            if (Interlocked.CompareExchange(ref _last, next, last) == last)
                return next;
        }
    }

    public static string Text(long ticks) =>
        new DateTime(ticks, DateTimeKind.Utc).ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>Reads a time that a client sends back; an empty one is the beginning of time.</summary>
    public static bool TryParse(string? text, out long ticks)
    {
        ticks = 0;
        if (string.IsNullOrEmpty(text))
            return true;
        if (
            !DateTime.TryParse(
                text,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
                out var time
            )
        )
            return false;
        ticks = time.Ticks;
        return true;
    }
}

/// <summary>
/// Keeps the configuration's "changed up to" time from passing an upload that is still on its way, which a download
/// would otherwise answer as seen.
/// </summary>
public sealed class ConfigWatermark(Stamps stamps)
{
    readonly SemaphoreSlim _upload = new(1, 1);
    long _pending = long.MaxValue;

    public async Task<T> Uploading<T>(Func<long, Task<T>> write)
    {
        await _upload.WaitAsync();
        try
        {
            Volatile.Write(ref _pending, stamps.Next());
            return await write(stamps.Next());
        }
        finally
        {
            Volatile.Write(ref _pending, long.MaxValue);
            _upload.Release();
        }
    }

    /// <summary>A time up to which every configuration change is committed.</summary>
    public long Now()
    {
        var now = stamps.Next();
        var pending = Volatile.Read(ref _pending);
        return pending <= now ? pending - 1 : now;
    }
}

/// <summary>
/// Requests that touch a player's rows take turns, so that the update times they answer cover everything before them.
/// Locks are striped by id and always taken in one order, so two players' requests cannot wait on each other.
/// </summary>
public sealed class PlayerLocks
{
    readonly Gate[] _stripes = [.. Enumerable.Range(0, 1024).Select(_ => new Gate())];

    public async Task<IDisposable> Take(IEnumerable<long> players)
    {
        var taken = new List<Gate>();
        foreach (var stripe in players.Select(id => (int)((ulong)id % (ulong)_stripes.Length)).Distinct().Order())
        {
            await _stripes[stripe].Enter();
            taken.Add(_stripes[stripe]);
        }
        return new Held(taken);
    }

    public Task<IDisposable> Take(long player) => Take([player]);

    /// <summary>One turn at a time; those who wait are let in in the order they came.</summary>
    sealed class Gate
    {
        readonly Queue<TaskCompletionSource> _waiting = new();
        bool _held;

        public Task Enter()
        {
            lock (_waiting)
            {
                if (!_held)
                {
                    _held = true;
                    return Task.CompletedTask;
                }
                var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                _waiting.Enqueue(turn);
                return turn.Task;
            }
        }

        public void Leave()
        {
            TaskCompletionSource? next;
            lock (_waiting)
                if (!_waiting.TryDequeue(out next))
                    _held = false;
            next?.SetResult();
        }
    }

    sealed class Held(List<Gate> taken) : IDisposable
    {
        int _released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _released, 1) == 0)
                taken.ForEach(gate => gate.Leave());
        }
    }
}
