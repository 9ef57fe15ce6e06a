/*
 * Makes values through a factory on first request and bounds their number by evicting at most one
 * entry before an insertion. Get and both forms of Add meet in Insert, which calls CollectGarbage
 * once the count reaches MaxSize. Each entry carries a retain count, which decides whether it may
 * go, and a request count, which decides how soon. A Get that retains needs a matching Release
 * before its entry can be evicted again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillon.Foundation.Collections;

/// <summary>A small cache in which an insertion, once it is full, evicts the free entry that is least often asked for.</summary>
public abstract class Cache<TKey, TValue> : ICache<TKey, TValue>
    where TKey : notnull
{
    public const int DefaultMaxSize = 20;

    readonly IDictionary<TKey, CacheEntry> _data;
    readonly Func<TKey, TValue> _factory;
    readonly Action<TValue>? _destroyer;

    private protected Cache(
        IDictionary<TKey, CacheEntry> data,
        Func<TKey, TValue> factory,
        Action<TValue>? destroyer,
        int maxSize
    ) => (_data, _factory, _destroyer, MaxSize) = (data, factory, destroyer, maxSize);

    int _maxSize = DefaultMaxSize;

    /// <summary>The cache outgrows this while its entries are retained or were made in this frame.</summary>
    public int MaxSize
    {
        get => _maxSize;
        // Lowering the limit evicts nothing by itself. With 20 entries and a new limit of 10, the
        // next insertion removes at most one and adds one.
        set => _maxSize = value;
    }

    public void Add(TKey key) => Insert(key, _factory);

    public void Add(TKey key, TValue value) => Insert(key, _ => value);

    public TValue Get(TKey key, bool retain)
    {
        if (_data.TryGetValue(key, out var entry))
            entry.IncRequestCount();
        else
        {
            // The new entry starts with a request count of 1, so this miss is counted already and
            // only hits increment.
            Add(key);
            entry = _data[key];
        }
        if (retain)
            entry.Retain();
        return entry.Value;
    }

    public void Release(TKey key)
    {
        if (_data.TryGetValue(key, out var entry))
            entry.Release();
    }

    public void Release(TValue value)
    {
        foreach (var entry in _data.Values.Where(entry => ReferenceEquals(entry.Value, value)))
            entry.Release();
    }

    public bool ContainsKey(TKey key) => _data.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        value = _data.TryGetValue(key, out var entry) ? entry.Value : default;
        // Tests the entry, not the value, so a key stored with a null value still counts as found.
        return entry != null;
    }

    /// <summary>
    /// A key already present keeps its value; the factory is not called and a value passed to Add
    /// is dropped.
    /// </summary>
    void Insert(TKey key, Func<TKey, TValue> make)
    {
        if (ContainsKey(key))
            return;
        // Room is made before the value, so the new entry cannot be the victim, and a factory that
        // throws leaves the evicted one gone.
        if (_data.Count >= MaxSize)
            CollectGarbage();
        _data[key] = new(make(key));
    }

    void CollectGarbage()
    {
        // An entry made at this very time has an infinite frequency and is passed over. The sort
        // is stable, so ties follow the dictionary's own order.
        var (key, entry) = _data
            .Where(pair => pair.Value.ReadyForGabage && float.IsFinite(pair.Value.RequestFrequency))
            .OrderBy(pair => pair.Value.RequestFrequency)
            .FirstOrDefault();
        // With no candidate, FirstOrDefault gives a default pair whose entry is null, and the
        // cache grows instead.
        if (entry == null)
            return;
        if (entry.Value != null)
            _destroyer?.Invoke(entry.Value);
        _data.Remove(key);
    }

    private protected sealed class CacheEntry(TValue value)
    {
        readonly TValue _value = value;
        readonly float _creationTime = Time.Now;
        int _refCount;
        int _requestCount = 1;

        public TValue Value => _value;
        public int RequestCount => _requestCount;

        /// <summary>Only at a count of exactly zero: one released more often than retained stays too.</summary>
        public bool ReadyForGabage => _refCount == 0;

        /// <summary>
        /// Averages over the entry's whole life: 6 requests in 3 time units give 2, 5 in 10 give
        /// 0.5, so the second goes first.
        /// </summary>
        public float RequestFrequency => _requestCount / (Time.Now - _creationTime);

        public void Retain() => _refCount++;

        public void Release() => _refCount--;

        public void IncRequestCount() => _requestCount++;
    }
}

/// <summary>A cache in which ties of eviction go to the smallest key.</summary>
public sealed class SortedCache<TKey, TValue>(
    Func<TKey, TValue> factory,
    Action<TValue>? destroyer = null,
    int maxSize = Cache<TKey, TValue>.DefaultMaxSize
) : Cache<TKey, TValue>(new SortedDictionary<TKey, CacheEntry>(), factory, destroyer, maxSize)
    where TKey : notnull;

/// <summary>A cache over a hash map.</summary>
public sealed class MapCache<TKey, TValue>(
    Func<TKey, TValue> factory,
    Action<TValue>? destroyer = null,
    int maxSize = Cache<TKey, TValue>.DefaultMaxSize
) : Cache<TKey, TValue>(new Dictionary<TKey, CacheEntry>(), factory, destroyer, maxSize)
    where TKey : notnull;
