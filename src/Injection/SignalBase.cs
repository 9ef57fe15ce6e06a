namespace Injection;

/// <summary>What commands attach to: any signal, whatever its arguments.</summary>
public abstract class SignalBase
{
    internal Action<Type[], object?[]>? Commands { get; set; }
}

/// <summary>
/// A synchronous event. A dispatch calls the listeners that were there when it began, in order,
/// then the one-shot listeners, then the commands.
/// </summary>
public abstract class SignalBase<TListener> : SignalBase
    where TListener : Delegate
{
    TListener? listeners;
    TListener? oneShots;

    /// <summary>Adds a listener, unless it is there already.</summary>
    public void AddListener(TListener listener) => listeners = With(listeners, listener);

    /// <summary>Adds a listener for the next dispatch only.</summary>
    public void AddOnce(TListener listener) => oneShots = With(oneShots, listener);

    public void RemoveListener(TListener listener)
    {
        listeners = (TListener?)Delegate.Remove(listeners, listener);
        oneShots = (TListener?)Delegate.Remove(oneShots, listener);
    }

    /// <summary>Removes the listeners; commands stay bound.</summary>
    public void RemoveAllListeners() => listeners = oneShots = null;

    private protected TListener? TakeListeners()
    {
        var all = (TListener?)Delegate.Combine(listeners, oneShots);
        oneShots = null;
        return all;
    }

    static TListener With(TListener? list, TListener listener)
    {
        foreach (var known in Delegate.EnumerateInvocationList(list))
        {
            if (known.Equals(listener))
                return list!;
        }
        return (TListener)Delegate.Combine(list, listener);
    }
}
