using System.Diagnostics.CodeAnalysis;

namespace Quillon.Foundation.Collections;

/// <summary>A small cache in which an insertion, once it is full, evicts the free entry that is least often asked for.</summary>
public abstract class Cache<TKey, TValue> : ICache<TKey, TValue>
    where TKey : notnull
{
    public const int DefaultMaxSize = 20;

    readonly IDictionary<TKey, Entry> _data;
    readonly Func<TKey, TValue> _factory;
    readonly Action<TValue>? _destroyer;

    private protected Cache(
        IDictionary<TKey, Entry> data,
        Func<TKey, TValue> factory,
        Action<TValue>? destroyer,
        int maxSize
    ) => (_data, _factory, _destroyer, MaxSize) = (data, factory, destroyer, maxSize);

    /// <summary>The cache outgrows this while its entries are retained or were made in this frame.</summary>
    public int MaxSize { get; set; }

    public void Add(TKey key) => Insert(key, _factory);

    public void Add(TKey key, TValue value) => Insert(key, _ => value);

    public TValue Get(TKey key, bool retain)
    {
        if (_data.TryGetValue(key, out var entry))
            entry.RequestCount++;
        else
        {
            Add(key);
            entry = _data[key];
        }
        entry.RefCount += retain ? 1 : 0;
        return entry.Value;
    }

    public void Release(TKey key)
    {
        if (_data.TryGetValue(key, out var entry))
            entry.RefCount--;
    }

    public void Release(TValue value)
    {
        foreach (var entry in _data.Values.Where(entry => ReferenceEquals(entry.Value, value)))
            entry.RefCount--;
    }

    public bool ContainsKey(TKey key) => _data.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        value = _data.TryGetValue(key, out var entry) ? entry.Value : default;
        return entry != null;
    }

    void Insert(TKey key, Func<TKey, TValue> make)
    {
        if (ContainsKey(key))
            return;
        if (_data.Count >= MaxSize)
            CollectGarbage();
        _data[key] = new(make(key));
    }

    void CollectGarbage()
    {
        var (key, entry) = _data
            .Where(pair => pair.Value.RefCount == 0 && float.IsFinite(pair.Value.RequestFrequency))
            .OrderBy(pair => pair.Value.RequestFrequency)
            .FirstOrDefault();
        if (entry == null)
            return;
        if (entry.Value != null)
            _destroyer?.Invoke(entry.Value);
        _data.Remove(key);
    }

    private protected sealed class Entry(TValue value)
    {
        readonly float _creationTime = Time.Now;

        public TValue Value => value;
        public int RefCount { get; set; }
        public int RequestCount { get; set; } = 1;
        public float RequestFrequency => RequestCount / (Time.Now - _creationTime);
    }
}

/// <summary>A cache in which ties of eviction go to the smallest key.</summary>
public sealed class SortedCache<TKey, TValue>(
    Func<TKey, TValue> factory,
    Action<TValue>? destroyer = null,
    int maxSize = Cache<TKey, TValue>.DefaultMaxSize
) : Cache<TKey, TValue>(new SortedDictionary<TKey, Entry>(), factory, destroyer, maxSize)
    where TKey : notnull;

/// <summary>A cache over a hash map.</summary>
public sealed class MapCache<TKey, TValue>(
    Func<TKey, TValue> factory,
    Action<TValue>? destroyer = null,
    int maxSize = Cache<TKey, TValue>.DefaultMaxSize
) : Cache<TKey, TValue>(new Dictionary<TKey, Entry>(), factory, destroyer, maxSize)
    where TKey : notnull;
