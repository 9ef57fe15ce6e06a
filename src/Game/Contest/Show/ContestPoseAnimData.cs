namespace Game.Contest.Show;

/// <summary>A dancer's idle set: the standby and a pose in turn, never the same pose twice running.</summary>
public sealed class ContestPoseAnimData(ContestData data) : ISceneAnimationData
{
    readonly LMAnimationData[] m_PoseData = [data.ContestStandBy01, data.ContestStandBy02, data.ContestStandBy03];
    bool poseIsDue;
    int oldIndex = -1;

    public ContestPoseAnimData()
        : this(LumoRoot.GetInstance<ContestData>()) { }

    public LMAnimationData GetNextAnimData()
    {
        poseIsDue = !poseIsDue;
        if (poseIsDue)
            return data.ContestStandBy_NoLoop;
        int index;
        do index = Rng.Range(0, m_PoseData.Length);
        while (index == oldIndex);
        return m_PoseData[oldIndex = index];
    }
}
