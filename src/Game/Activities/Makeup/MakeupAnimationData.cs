/*
 * Chooses the next idle clip for her face, counting down standbys between poses picked at random.
 */
namespace Game.Activities.Makeup;

/// <summary>The idle set of a face in close-up: two standbys, then a pose other than the last.</summary>
public sealed class MakeupAnimationData : ISceneAnimationData
{
    public const string Standby = "face_standby";

    const int StandbysBetweenPoses = 2;

    readonly LMAnimationData m_StandbyData = new(Standby);
    readonly List<LMAnimationData> m_PoseData =
    [
        new("face_blink"),
        new("face_see"),
        Voiced("face_hi"),
        Voiced("face_sing"),
        Voiced("face_happylook"),
        Voiced("face_nod"),
        Voiced("face_no"),
        Voiced("face_look"),
    ];

    int PlaysNum = StandbysBetweenPoses;
    bool back;
    int oldIndex = -1;

    /// <summary>Switched off, she keeps still.</summary>
    public void SetEnableSwitch(bool on) => back = !on;

    public LMAnimationData GetNextAnimData()
    {
        // The count goes 2, 1, 0: two calls give the standby and the third a pose. While switched
        // off the count is not touched, so the cycle resumes where it stopped.
        if (back || PlaysNum-- > 0)
            return m_StandbyData;
        PlaysNum = StandbysBetweenPoses;
        var last = oldIndex;
        // Draws again until the pose differs from the last, which needs at least two poses to end.
        while (oldIndex == last)
            oldIndex = LMRandom.Range(0, m_PoseData.Count);
        return m_PoseData[oldIndex];
    }

    static LMAnimationData Voiced(string clip) => new(clip, $"voice/player@{clip}");
}
