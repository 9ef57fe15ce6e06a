namespace Game.Activities.CoverShoot;

/// <summary>Her idle set in the studio: a photo pose, a standby, and so on, never the same pose twice running.</summary>
public sealed class CoverShootAnimData : ISceneAnimationData
{
    public static readonly LMAnimationData FirstStandby = new("du_standby1");

    readonly List<LMAnimationData> m_basicData = [new("du_standby1"), new("du_standby2"), new("du_standby3")];
    readonly List<LMAnimationData> m_PoseData = [new("photo_camera01"), new("photo_camera02"), new("photo_camera03")];
    int random_count;
    int oldIndex = -1;

    public LMAnimationData GetNextAnimData()
    {
        if (random_count < 1)
        {
            random_count = 1;
            int index;
            do index = LMRandom.Range(0, m_PoseData.Count);
            while (index == oldIndex);
            oldIndex = index;
            return m_PoseData[index];
        }
        random_count--;
        return m_basicData[LMRandom.Range(0, m_basicData.Count)];
    }
}
