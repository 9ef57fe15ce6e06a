namespace Game.Appearance;

/// <summary>The idle set of the girls who wait to be chosen.</summary>
public class RoleSelectAnimationData : ISceneAnimationData
{
    public List<LMAnimationData> m_basicData = [new("du_standby")];
    public List<LMAnimationData> m_PoseData = [new("du_head"), new("du_jacket"), new("du_pants")];

    int oldIndex = -1;

    /// <summary>The set's only standby record.</summary>
    public LMAnimationData GetNextAnimData() => m_basicData[0];

    /// <summary>A pose other than the last one.</summary>
    public int getRandomIndex() =>
        oldIndex =
            oldIndex < 0
                ? Rng.Range(0, m_PoseData.Count)
                : (oldIndex + Rng.Range(1, m_PoseData.Count)) % m_PoseData.Count;
}
