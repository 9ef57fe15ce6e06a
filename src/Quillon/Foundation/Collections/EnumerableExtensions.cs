namespace Quillon.Foundation.Collections;

/// <summary>Folds and searches that LINQ lacks. Those that share a name with one of LINQ's are plain methods.</summary>
public static class EnumerableExtensions
{
    public static int CalculateHash<T>(this IEnumerable<T> items) =>
        items.Aggregate(0, (hash, item) => hash * 31 + (item?.GetHashCode() ?? 0));

    /// <summary>The position of the first match, or -1.</summary>
    public static int FirstIndex<T>(this IEnumerable<T> items, Func<T, bool> predicate) =>
        items.Index().Where(entry => predicate(entry.Item)).Select(entry => entry.Index).FirstOrDefault(-1);

    public static void ForEach<T>(this IEnumerable<T> items, Action<T> action)
    {
        foreach (var item in items)
            action(item);
    }

    /// <summary>The smallest integer for an empty sequence.</summary>
    public static int Max(IEnumerable<int> values) => values.Append(int.MinValue).Max();

    /// <inheritdoc cref="Max(IEnumerable{int})"/>
    public static int Max<T>(IEnumerable<T> items, Func<T, int> selector) => Max(items.Select(selector));

    /// <summary>The lowest finite number for an empty sequence.</summary>
    public static double Max(IEnumerable<double> values) => values.Append(double.MinValue).Max();

    /// <summary>Wraps on overflow.</summary>
    public static int Sum(IEnumerable<int> values) => values.Aggregate(0, (sum, value) => sum + value);

    /// <inheritdoc cref="Sum(IEnumerable{int})"/>
    public static int Sum<T>(IEnumerable<T> items, Func<T, int> selector) => Sum(items.Select(selector));

    public static IEnumerable<T> SelectDistinct<T, TKey>(this IEnumerable<T> items, Func<T, TKey> key) =>
        items.DistinctBy(key);

    /// <summary>Of two items with one key, the later is kept.</summary>
    public static DefaultingDictionary<TKey, T> ToDefaultingDictionary<T, TKey>(
        this IEnumerable<T> items,
        Func<T, TKey> key
    )
        where TKey : notnull => items.ToDefaultingDictionary(key, item => item);

    public static DefaultingDictionary<TKey, TValue> ToDefaultingDictionary<T, TKey, TValue>(
        this IEnumerable<T> items,
        Func<T, TKey> key,
        Func<T, TValue> value,
        TValue? defaultValue = default
    )
        where TKey : notnull
    {
        var map = new DefaultingDictionary<TKey, TValue>(defaultValue);
        foreach (var item in items)
            map[key(item)] = value(item);
        return map;
    }
}

/// <summary>Statistics of measured values.</summary>
public static class DoubleExtensions
{
    /// <summary>Of the whole population; 0 for no values.</summary>
    public static double StandardDeviation(this IReadOnlyCollection<double> values)
    {
        if (values.Count == 0)
            return 0;
        var mean = values.Average();
        return Math.Sqrt(values.Average(value => (value - mean) * (value - mean)));
    }
}
