/*
 * Decides one animation per call from three fields: the standbys still owed, the last pose, and
 * whether poses are allowed. A pose sets the count to 2, and each standby takes one off until the
 * next pose is due.
 */
namespace Game.Activities.Clinic;

/// <summary>The patient's idle set: a pose, two standbys, the other pose, and so on. Held still, she only waits.</summary>
public sealed class ClinicAnimationData : ISceneAnimationData
{
    const int StandbysBetweenPoses = 2;

    readonly List<LMAnimationData> m_basicData = [new("clinic_standby01")];
    readonly List<LMAnimationData> m_PoseData =
    [
        new("clinic_standby02", "voice/player@clinic_standby02"),
        new("clinic_smile"),
    ];

    int random_count;
    int oldIndex = -1;
    bool m_PoseEnable = true;

    /// <summary>
    /// Leaves the count and the last pose alone, so the sequence resumes where it was when poses
    /// are allowed again.
    /// </summary>
    public void SetPoseEnable(bool enable) => m_PoseEnable = enable;

    public LMAnimationData GetNextAnimData()
    {
        if (!m_PoseEnable)
            return Basic();
        if (random_count >= 1)
        {
            random_count--;
            return Basic();
        }
        random_count = StandbysBetweenPoses;
        int index;
        // Draws again until the pose differs from the last. This needs at least two poses, or the
        // loop would not end; oldIndex starts at -1, so the first draw stands.
        do index = LMRandom.Range(0, m_PoseData.Count);
        while (index == oldIndex);
        oldIndex = index;
        return m_PoseData[index];
    }

    LMAnimationData Basic() => m_basicData[LMRandom.Range(0, m_basicData.Count)];
}
