namespace Quillon.Foundation.Collections;

/// <summary>A dictionary whose indexer asks a function for a missing key, every time.</summary>
public class DictionaryMapper<TKey, TValue>(Func<TKey, TValue>? mapper) : Dictionary<TKey, TValue>
    where TKey : notnull
{
    readonly Func<TKey, TValue>? _mapper = mapper;

    public new TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : Map(key);
        set => base[key] = value;
    }

    protected virtual TValue Map(TKey key) => _mapper == null ? default! : _mapper(key);
}

/// <summary>A dictionary whose indexer asks a function for a missing key once, and keeps the answer.</summary>
public class CachedMapper<TKey, TValue>(Func<TKey, TValue>? mapper) : DictionaryMapper<TKey, TValue>(mapper)
    where TKey : notnull
{
    protected override TValue Map(TKey key) => this[key] = base.Map(key);
}

/// <summary>A dictionary that makes the value of a missing key, by default with the value's own constructor.</summary>
public class AutoDictionary<TKey, TValue>(Func<TKey, TValue>? factory = null)
    : CachedMapper<TKey, TValue>(factory ?? (_ => Activator.CreateInstance<TValue>()))
    where TKey : notnull;

/// <summary>A list of values for each key; a new key starts with an empty one.</summary>
public class Index<TKey, TValue> : AutoDictionary<TKey, List<TValue>>
    where TKey : notnull;
