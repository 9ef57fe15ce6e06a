namespace Game.Activities.HairSalon;

/// <summary>Her idle set in the salon: a pose other than the last, then the standby twice.</summary>
public sealed class HairSalonAnimationData : ISceneAnimationData
{
    const int StandbysBetweenPoses = 2;

    public readonly List<LMAnimationData> m_basicData;
    public readonly List<LMAnimationData> m_PoseData;
    public int random_count;
    public int oldIndex = -1;
    public bool m_PoseEnable = true;

    public HairSalonAnimationData()
    {
        var data = HairSalonData.Instance;
        m_basicData = [data.CA_Salon_Standby01_Noloop];
        m_PoseData =
        [
            data.CA_Salon_Mirror01,
            data.CA_Salon_Mirror02,
            data.CA_Salon_Standby02,
            data.CA_Salon_Look,
            data.CA_Salon_Smile,
        ];
    }

    /// <summary>Kept for the scene's callers; the idle choice does not ask it.</summary>
    public void SetPoseEnable(bool enable) => m_PoseEnable = enable;

    public LMAnimationData GetNextAnimData()
    {
        if (random_count < 1)
        {
            random_count = StandbysBetweenPoses;
            var index = oldIndex;
            while (index == oldIndex)
                index = LMRandom.Range(0, m_PoseData.Count);
            oldIndex = index;
            return m_PoseData[index];
        }
        random_count--;
        return m_basicData[LMRandom.Range(0, m_basicData.Count)];
    }
}
