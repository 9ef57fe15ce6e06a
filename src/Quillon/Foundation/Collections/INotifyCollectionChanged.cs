namespace Quillon.Foundation.Collections;

public enum CollectionAction
{
    Add,
    Move,
    Remove,
    Replace,
    Reset,
}

public delegate void CollectionChangedEventHandler<TItem>(
    object sender,
    CollectionAction action,
    ICollection<TItem> oldItems,
    ICollection<TItem> newItems
);

/// <summary>Something that callbacks can subscribe to.</summary>
public interface IPublisher<THandler>
    where THandler : Delegate
{
    void Subscribe(THandler handler);

    /// <summary>Subscribes for as long as the target lives.</summary>
    void Subscribe(IRetainer<THandler> target, THandler handler);

    void UnSubscribe(THandler handler);

    /// <summary>Drops the plainly subscribed callbacks that are methods of the target.</summary>
    void UnSubscribe(object target);
}

/// <summary>A collection that takes subscribers to its changes.</summary>
public interface INotifyCollectionChanged<TItem> : IPublisher<CollectionChangedEventHandler<TItem>>;
