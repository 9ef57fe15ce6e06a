/*
 * Lets callers attach actions to a result that may arrive later. Dispatch and ReportFail store the
 * outcome and then call Settle, which runs the waiting actions synchronously on the caller's
 * stack. Then and Fail both go through On and return the same promise, so chained actions share
 * one outcome rather than feeding each other.
 */
namespace Injection;

public enum PromiseState
{
    Pending,
    Fulfilled,
    Failed,
}

/// <summary>A result to come. Actions run in order when it settles, or at once if it has; only the first settling counts.</summary>
public abstract class PromiseBase
{
    Action? waiting;
    Exception? error;

    public PromiseState State { get; private set; }

    public void ReportFail(Exception reason)
    {
        if (State != PromiseState.Pending)
            return;
        error = reason;
        Settle(PromiseState.Failed);
    }

    private protected void Settle(PromiseState state)
    {
        if (State != PromiseState.Pending)
            return;
        // The state must change before the actions run, because each one calls On again and would
        // otherwise queue itself anew.
        State = state;
        var actions = waiting;
        waiting = null;
        // An action that throws stops those after it, and they are lost because the list is
        // already cleared.
        actions?.Invoke();
    }

    private protected void OnFailure(Action<Exception> action) => On(PromiseState.Failed, () => action(error!));

    private protected void On(PromiseState state, Action action)
    {
        // The wrapper decides at settling time: on failure, an action waiting for Fulfilled
        // matches neither branch and is dropped.
        if (State == PromiseState.Pending)
            waiting += () => On(state, action);
        else if (State == state)
            action();
    }
}

/// <summary>A promise without a value.</summary>
public sealed class Promise : PromiseBase
{
    public static Promise Resolved()
    {
        var promise = new Promise();
        promise.Dispatch();
        return promise;
    }

    public static Promise<T> Resolved<T>(T value)
    {
        var promise = new Promise<T>();
        promise.Dispatch(value);
        return promise;
    }

    public void Dispatch() => Settle(PromiseState.Fulfilled);

    public Promise Then(Action action)
    {
        On(PromiseState.Fulfilled, action);
        return this;
    }

    public Promise Fail(Action<Exception> action)
    {
        OnFailure(action);
        return this;
    }
}

/// <summary>A promise of a value.</summary>
public sealed class Promise<T> : PromiseBase
{
    T result = default!;

    public void Dispatch(T value)
    {
        // Without this check a second Dispatch would overwrite the value that later Then calls
        // read.
        if (State != PromiseState.Pending)
            return;
        result = value;
        Settle(PromiseState.Fulfilled);
    }

    public Promise<T> Then(Action<T> action)
    {
        On(PromiseState.Fulfilled, () => action(result));
        return this;
    }

    public Promise<T> Fail(Action<Exception> action)
    {
        OnFailure(action);
        return this;
    }
}
