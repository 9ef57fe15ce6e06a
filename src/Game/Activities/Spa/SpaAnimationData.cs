/*
 * Supplies her idle clips in turn from the two lists that Init fills from SpaData.
 */
namespace Game.Activities.Spa;

/// <summary>Her idle set in the spa: a look about, then two standbys, and round again.</summary>
public sealed class SpaAnimationData : ISceneAnimationData
{
    const int StandbysBetweenLooks = 2;

    readonly List<LMAnimationData> m_basicData = [];
    readonly List<LMAnimationData> m_poseData = [];
    int oldIndex = -1;
    int random_count;

    public SpaAnimationData() => Init();

    /// <summary>
    /// Clears the lists first, so it can be called again without doubling clips; the place in the
    /// round is kept.
    /// </summary>
    public void Init()
    {
        var data = SpaData.Instance;
        m_basicData.Clear();
        m_basicData.Add(data.CA_Spa_Standby);
        m_poseData.Clear();
        m_poseData.Add(data.CA_Spa_See);
    }

    public LMAnimationData? GetNextAnimData()
    {
        // The count starts at zero, so the first call gives the look, the next two a standby, and
        // the fourth the look again.
        if (random_count <= 0)
        {
            random_count = StandbysBetweenLooks;
            return m_poseData[0];
        }
        random_count--;
        oldIndex = LMRandom.Range(0, m_basicData.Count);
        return m_basicData[oldIndex];
    }
}
