namespace Game.Map.Story;

/// <summary>The idle set of someone in a conversation: with the pose on, every third clip is a spoken one.</summary>
public sealed class StoryAnimationData : ISceneAnimationData
{
    public const string Standby = "intro_talk_standby";
    public const string Speak = "intro_talk_speak";

    const int StandbysBetweenPoses = 2;

    readonly List<LMAnimationData> m_basicData = [new(Standby)];
    readonly List<LMAnimationData> m_PoseData = [new(Speak)];
    int random_count = StandbysBetweenPoses;
    bool m_PoseEnable;

    /// <summary>Gives a role the controller of that name, and a new idle set with the pose on.</summary>
    public static void Prepare(LumoRoleEntity role, string controller)
    {
        var idles = new StoryAnimationData();
        idles.SetPoseEnable(true);
        role.Animation.SetAnimatorController(controller);
        role.Animation.SetAnimationData(idles);
        // The main role comes from the scene before with her idling switched off.
        role.Animation.SetAutoSwithEnable(true);
    }

    public void SetPoseEnable(bool enable) => m_PoseEnable = enable;

    public LMAnimationData? GetNextAnimData()
    {
        if (!m_PoseEnable || random_count-- > 0)
            return m_basicData.GetRandomItem();
        random_count = StandbysBetweenPoses;
        return m_PoseData.GetRandomItem();
    }
}
