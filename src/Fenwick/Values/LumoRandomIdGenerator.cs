namespace Fenwick.Values;

/// <summary>Draws the ids 0 to n-1 in random order: none twice within a cycle, and none twice in a row.</summary>
public sealed class LumoRandomIdGenerator(int pIdCount)
{
    readonly int[] ids = [.. Enumerable.Range(0, Math.Max(pIdCount, 0))];

    // Positions first to last - 1 are still to be drawn; drawn ids collect at the back, then at the front.
    int first;
    int last = pIdCount;
    bool collectsAtFront;

    readonly int m_Count = pIdCount;

    public int Count => m_Count;

    /// <summary>The next id, or -1 when there are none.</summary>
    public int RandomId
    {
        get
        {
            if (Count <= 1)
                return Count == 1 ? 0 : -1;
            var position = Rng.Range(first, last);
            var id = ids[position];
            var collected = collectsAtFront ? first++ : --last;
            (ids[position], ids[collected]) = (ids[collected], id);
            if (first == last)
            {
                collectsAtFront = !collectsAtFront;
                (first, last) = collectsAtFront ? (1, Count) : (0, Count - 1);
            }
            return id;
        }
    }

    public void Reset() => (first, last, collectsAtFront) = (0, Count, false);
}
