namespace Game.Appearance;

/// <summary>The idle set of the girls who wait to be chosen.</summary>
public class RoleSelectAnimationData : ISceneAnimationData
{
    public List<LMAnimationData> m_PoseData = [new("du_head"), new("du_jacket"), new("du_pants")];

    readonly LMAnimationData standby = new("du_standby");
    int oldIndex = -1;

    public LMAnimationData GetNextAnimData() => standby;

    /// <summary>A pose other than the last one.</summary>
    public int getRandomIndex() =>
        oldIndex =
            oldIndex < 0
                ? Rng.Range(0, m_PoseData.Count)
                : (oldIndex + Rng.Range(1, m_PoseData.Count)) % m_PoseData.Count;
}
