namespace Quillon.Foundation.Collections;

/// <summary>Copies of collections, and their text on one line.</summary>
public static class ICollectionExtensions
{
    /// <summary>Reads "[1,2,3]", or "null" for no collection.</summary>
    public static string ArrayString<T>(this IEnumerable<T>? items) =>
        items == null ? "null" : $"[{string.Join(',', items)}]";

    public static List<T> Clone<T>(this IEnumerable<T> items)
        where T : ICloneable => [.. items.Select(item => (T)item.Clone())];
}

/// <summary>Compares maps by their keys.</summary>
public static class DictionaryExtensions
{
    /// <summary>The entries whose keys the other map lacks.</summary>
    public static Dictionary<TKey, TValue> Minus<TKey, TValue>(
        this IDictionary<TKey, TValue> map,
        IDictionary<TKey, TValue> subtrahend
    )
        where TKey : notnull => map.Where(entry => !subtrahend.ContainsKey(entry.Key)).ToDictionary();
}
