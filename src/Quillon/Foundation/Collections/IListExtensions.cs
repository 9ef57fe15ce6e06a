namespace Quillon.Foundation.Collections;

/// <summary>Picks from lists and prunes them. Chance comes from the engine's seeded generator, so runs repeat.</summary>
public static class IListExtensions
{
    public static T GetRandomItem<T>(this IList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>Goes from the last item to the first.</summary>
    public static void RemoveAll<T>(this IList<T> list, Func<T, bool> predicate)
    {
        for (var index = list.Count - 1; index >= 0; index--)
            if (predicate(list[index]))
                list.RemoveAt(index);
    }

    /// <summary>A shuffled copy.</summary>
    public static List<T> Shuffle<T>(this IList<T> list)
    {
        List<T> copy = [.. list];
        ListUtils.Shuffle(copy);
        return copy;
    }
}

/// <summary>Changes lists in place.</summary>
public static class ListUtils
{
    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = Rng.Range(0, last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }
}
