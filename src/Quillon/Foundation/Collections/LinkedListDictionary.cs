namespace Quillon.Foundation.Collections;

/// <summary>A map that keeps its values in the order of their last insertion.</summary>
public sealed class LinkedListDictionary<TKey, TValue>
    where TKey : notnull
{
    readonly Dictionary<TKey, LinkedListNode<TValue>> _nodes = [];

    public LinkedList<TValue> Values { get; } = [];
    public int Count => Values.Count;

    public TValue? this[TKey key]
    {
        get => GetValue(key);
        set => Add(key, value!);
    }

    public bool ContainsKey(TKey key) => _nodes.ContainsKey(key);

    public TValue? GetValue(TKey key) => _nodes.TryGetValue(key, out var node) ? node.Value : default;

    /// <summary>A key that is there already moves to the end.</summary>
    public void Add(TKey key, TValue value)
    {
        Remove(key);
        _nodes[key] = Values.AddLast(value);
    }

    public bool Remove(TKey key)
    {
        if (!_nodes.Remove(key, out var node))
            return false;
        Values.Remove(node);
        return true;
    }

    public void Clear()
    {
        _nodes.Clear();
        Values.Clear();
    }
}
