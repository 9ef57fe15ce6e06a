/*
 * Provides signals of zero to three arguments, each with a typed Dispatch. A dispatch calls the
 * listeners first, then passes the commands two arrays, argument types and values, matched by
 * position.
 */
namespace Injection;

/// <summary>A signal without arguments.</summary>
public class Signal : SignalBase<Action>
{
    public void Dispatch()
    {
        TakeListeners()?.Invoke();
        Commands?.Invoke([], []);
    }
}

/// <summary>A signal with one argument.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Dispatch(T value)
    {
        // A listener that throws ends the dispatch here, so the commands do not run.
        TakeListeners()?.Invoke(value);
        // Sends the declared type, not the value's runtime type, so a command must ask for exactly
        // T.
        Commands?.Invoke([typeof(T)], [value]);
    }
}

/// <summary>A signal with two arguments.</summary>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Dispatch(T1 first, T2 second)
    {
        TakeListeners()?.Invoke(first, second);
        Commands?.Invoke([typeof(T1), typeof(T2)], [first, second]);
    }
}

/// <summary>A signal with three arguments.</summary>
public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Dispatch(T1 first, T2 second, T3 third)
    {
        TakeListeners()?.Invoke(first, second, third);
        Commands?.Invoke([typeof(T1), typeof(T2), typeof(T3)], [first, second, third]);
    }
}
