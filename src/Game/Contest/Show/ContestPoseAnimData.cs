namespace Game.Contest.Show;

/// <summary>A dancer's idle set: the standby and a pose in turn, never the same pose twice running.</summary>
public sealed class ContestPoseAnimData(ContestData data) : ISceneAnimationData
{
    readonly List<LMAnimationData> m_basicData = [data.ContestStandBy_NoLoop];
    readonly List<LMAnimationData> m_PoseData = [data.ContestStandBy01, data.ContestStandBy02, data.ContestStandBy03];

    /// <summary>Poses due before the next standby.</summary>
    int random_count;
    int oldIndex = -1;

    public ContestPoseAnimData()
        : this(LumoRoot.GetInstance<ContestData>()) { }

    public LMAnimationData GetNextAnimData()
    {
        if (random_count < 1)
        {
            random_count = 1;
            return Any(m_basicData);
        }
        random_count--;
        int index;
        do index = Rng.Range(0, m_PoseData.Count);
        while (index == oldIndex);
        return m_PoseData[oldIndex = index];
    }

    /// <summary>One of the clips; a set of one is not drawn from, so that it takes nothing of the world's chance.</summary>
    internal static LMAnimationData Any(List<LMAnimationData> clips) =>
        clips.Count == 1 ? clips[0] : clips[Rng.Range(0, clips.Count)];
}
