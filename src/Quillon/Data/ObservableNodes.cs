/*
 * Adds subscriber lists to object and array nodes. Both classes hand their subscriptions to a
 * Subscribers instance of their own, and a derived node reports a change by calling
 * InvokeHandlers. A handler subscribed alone is held strongly until it is unsubscribed; one
 * subscribed with a retainer is held weakly and lives as long as something else keeps it.
 */
using Member = System.Collections.Generic.KeyValuePair<string, Quillon.Data.DataElement?>;

namespace Quillon.Data;

/// <summary>An object node that keeps subscribers. Its own changes tell them nothing; a derived node may.</summary>
public class ObservableDataObject : DataObject, INotifyCollectionChanged<Member>
{
    readonly Subscribers<Member> _subscribers = new();

    public void Subscribe(CollectionChangedEventHandler<Member> handler) => _subscribers.Add(handler);

    public void Subscribe(
        IRetainer<CollectionChangedEventHandler<Member>> target,
        CollectionChangedEventHandler<Member> handler
    ) => _subscribers.Add(target, handler);

    public void UnSubscribe(CollectionChangedEventHandler<Member> handler) => _subscribers.Remove(handler);

    public void UnSubscribe(object target) => _subscribers.RemoveAllOf(target);

    /// <summary>
    /// New items come first here but second in Subscribers.Invoke and in the handlers. Both have
    /// the same type, so the compiler would not notice a swap.
    /// </summary>
    protected void InvokeHandlers(
        CollectionAction action,
        ICollection<Member> newItems,
        ICollection<Member> oldItems
    ) => _subscribers.Invoke(this, action, oldItems, newItems);
}

/// <summary>An array node that keeps subscribers. Its own changes tell them nothing; a derived node may.</summary>
public class ObservableDataArray : DataArray, INotifyCollectionChanged<DataElement?>
{
    readonly Subscribers<DataElement?> _subscribers = new();

    public void Subscribe(CollectionChangedEventHandler<DataElement?> handler) => _subscribers.Add(handler);

    public void Subscribe(
        IRetainer<CollectionChangedEventHandler<DataElement?>> target,
        CollectionChangedEventHandler<DataElement?> handler
    ) => _subscribers.Add(target, handler);

    public void UnSubscribe(CollectionChangedEventHandler<DataElement?> handler) => _subscribers.Remove(handler);

    public void UnSubscribe(object target) => _subscribers.RemoveAllOf(target);

    protected void InvokeHandlers(
        CollectionAction action,
        ICollection<DataElement?> newItems,
        ICollection<DataElement?> oldItems
    ) => _subscribers.Invoke(this, action, oldItems, newItems);
}

sealed class Subscribers<TItem>
{
    readonly List<CollectionChangedEventHandler<TItem>> _handlers = [];
    /// <summary>
    /// Weak entries do not keep a subscriber alive; Invoke drops them once their handler has been
    /// collected.
    /// </summary>
    readonly List<WeakReference<CollectionChangedEventHandler<TItem>>> _autoReleaseHandlers = [];

    public void Add(CollectionChangedEventHandler<TItem> handler)
    {
        if (!_handlers.Contains(handler))
            _handlers.Add(handler);
    }

    public void Add(
        IRetainer<CollectionChangedEventHandler<TItem>> retainer,
        CollectionChangedEventHandler<TItem> handler
    )
    {
        // The retainer is given the handler because the list holds only a weak reference to it.
        _autoReleaseHandlers.Add(new(handler));
        retainer.Retain(handler);
    }

    public void Remove(CollectionChangedEventHandler<TItem> handler) => _handlers.Remove(handler);

    /// <summary>
    /// Compares by reference with the object a handler is bound to, so equal but distinct objects
    /// do not match.
    /// </summary>
    public void RemoveAllOf(object target) => _handlers.RemoveAll(handler => handler.Target == target);

    public void Invoke(object sender, CollectionAction action, ICollection<TItem> oldItems, ICollection<TItem> newItems)
    {
        _autoReleaseHandlers.RemoveAll(reference => !reference.TryGetTarget(out _));
        var retained = _autoReleaseHandlers.Select(reference =>
            reference.TryGetTarget(out var handler) ? handler : null
        );
        // The copy lets a handler subscribe or unsubscribe during the round without breaking the
        // enumeration; such changes count from the next round. A handler may be collected after
        // the pruning above, hence the null check.
        foreach (var handler in _handlers.Concat(retained).ToList())
            handler?.Invoke(sender, action, oldItems, newItems);
    }
}
