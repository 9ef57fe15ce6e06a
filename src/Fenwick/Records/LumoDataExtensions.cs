/*
 * Lets callers read, fill and walk a dictionary that may be null, in which case reads give default
 * and nothing is added or called.
 */
namespace Fenwick.Records;

/// <summary>Dictionary operations that accept a missing dictionary, and parsing of enumeration names.</summary>
public static class LumoDataExtensions
{
    /// <summary>
    /// A missing key and a stored default look alike here; use TryGetValue where the difference
    /// matters.
    /// </summary>
    public static V? GetValue<K, V>(this IDictionary<K, V>? dict, K key) =>
        dict is not null && dict.TryGetValue(key, out var value) ? value : default;

    public static V? GetOrAddNewValue<K, V>(this IDictionary<K, V>? dict, K key)
        where V : new() => GetOrAdd(dict, key, () => new V());

    public static V? GetOrAddDefaultValue<K, V>(this IDictionary<K, V>? dict, K key) =>
        GetOrAdd(dict, key, () => default!);

    public static void ForEach<K, V>(this IDictionary<K, V>? dict, Action<K, V>? action)
    {
        if (dict is null || action is null)
            return;
        foreach (var (key, value) in dict)
            action(key, value);
    }

    public static void ForEach<K, V>(this IDictionary<K, V>? dict, Action<V>? action) =>
        dict.ForEach((_, value) => action?.Invoke(value));

    /// <summary>
    /// Names match by case, and numeric text is accepted too: "99" gives true even if no member has
    /// that value.
    /// </summary>
    public static bool ToEnum<TEnum>(this string? value, out TEnum result)
        where TEnum : struct, Enum => Enum.TryParse(value, out result);

    static V? GetOrAdd<K, V>(IDictionary<K, V>? dict, K key, Func<V> create)
    {
        if (dict is null)
            return default;
        // Only an absent key calls create. A null stored earlier, as GetOrAddDefaultValue does for
        // classes, counts as present and is returned as it is.
        return dict.TryGetValue(key, out var value) ? value : dict[key] = create();
    }
}
