namespace Quillon.Foundation.Collections;

/// <summary>A dictionary whose indexer answers a fixed default for a missing key, without adding the key.</summary>
public class DefaultingDictionary<TKey, TValue>(TValue? defaultValue = default)
    : Dictionary<TKey, TValue>,
        IDictionary<TKey, TValue>
    where TKey : notnull
{
    TValue _default = defaultValue!;

    public TValue Default
    {
        get => _default;
        set => _default = value;
    }

    public new TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : Default;
        set => base[key] = value;
    }

    public bool AddIfMissing(TKey key, TValue value) => TryAdd(key, value);

    public bool AddIfMissing(KeyValuePair<TKey, TValue> pair) => TryAdd(pair.Key, pair.Value);
}
