namespace Engine.Routines;

/// <summary>The handle of frame-stepped work that a component has started.</summary>
public sealed class Routine
{
    readonly Component _owner;
    readonly Stack<IEnumerator> _nesting = [];
    List<Routine>? _waiters;
    object? _awaited;
    double _due;
    int _earliestFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        Steps = steps;
        _nesting.Push(steps);
    }

    /// <summary>The name of the method that made the steps.</summary>
    public string Name
    {
        get =>
            field ??= Steps.GetType().Name.Split('<', '>') is [_, { Length: > 0 } method, ..]
                ? method
                : Steps.GetType().Name;
        internal set;
    }

    /// <summary>Ended, failed or stopped.</summary>
    public bool IsDone { get; private set; }

    internal IEnumerator Steps { get; }

    /// <summary>A step that is running at present still finishes.</summary>
    public void Stop()
    {
        IsDone = true;
        _owner.Forget(this);
    }

    internal bool IsDue(Clock clock, bool endOfFrame) =>
        !IsDone
        && clock.Frame >= _earliestFrame
        && endOfFrame == _awaited is Wait.FrameEnd
        && _awaited switch
        {
            Wait.Timed timed => Clock.Reached(timed.Scaled ? clock.Scaled : clock.Real, _due),
            Routine other => other.IsDone,
            Operation operation => operation.IsDone,
            _ => true,
        };

    /// <summary>Runs up to the next wait.</summary>
    internal void Advance(Clock clock)
    {
        _awaited = null;
        try
        {
            while (!IsDone && _nesting.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                    _nesting.Pop();
                else if (steps.Current is IEnumerator nested)
                    _nesting.Push(nested);
                else
                {
                    Await(steps.Current, clock);
                    return;
                }
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        Finish(clock);
    }

    void Await(object? wait, Clock clock)
    {
        _awaited = wait;
        _earliestFrame = wait is Wait.FrameEnd && !clock.IsFrameEnding ? clock.Frame : clock.Frame + 1;
        if (wait is Wait.Timed timed)
            _due = (timed.Scaled ? clock.Scaled : clock.Real) + timed.Duration;
        else if (wait is Routine { IsDone: false } other)
            (other._waiters ??= []).Add(this);
    }

    // Waiters go on in the same step, just as they would after a nested enumerator.
    void Finish(Clock clock)
    {
        Stop();
        _waiters?.ForEach(waiter =>
        {
            if (!waiter.IsDone && waiter._awaited == this)
                waiter.Advance(clock);
        });
    }
}
