namespace Fenwick.Values;

/// <summary>Draws the ids 0 to n-1 in random order: none twice within a cycle, and none twice in a row.</summary>
public sealed class LumoRandomIdGenerator(int pIdCount)
{
    readonly int[] m_Ids = [.. Enumerable.Range(0, Math.Max(pIdCount, 0))];

    // Positions m_FirstIndex to m_LastIndex - 1 are still to be drawn; drawn ids collect at the back, then at the front.
    int m_FirstIndex;
    int m_LastIndex = pIdCount;
    bool m_Backward;

    readonly int m_Count = pIdCount;

    public int Count => m_Count;

    /// <summary>The next id, or -1 when there are none.</summary>
    public int RandomId
    {
        get
        {
            if (Count <= 1)
                return Count == 1 ? 0 : -1;
            var position = Rng.Range(m_FirstIndex, m_LastIndex);
            var id = m_Ids[position];
            var collected = m_Backward ? m_FirstIndex++ : --m_LastIndex;
            (m_Ids[position], m_Ids[collected]) = (m_Ids[collected], id);
            if (m_FirstIndex == m_LastIndex)
            {
                m_Backward = !m_Backward;
                (m_FirstIndex, m_LastIndex) = m_Backward ? (1, Count) : (0, Count - 1);
            }
            return id;
        }
    }

    public void Reset() => (m_FirstIndex, m_LastIndex, m_Backward) = (0, Count, false);
}
