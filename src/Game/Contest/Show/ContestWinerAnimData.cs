using Game.Appearance.Dressup;

namespace Game.Contest.Show;

/// <summary>A winner's idle set, which is the dress-up's standby alone.</summary>
public sealed class ContestWinerAnimData : ISceneAnimationData
{
    readonly List<LMAnimationData> m_basicData = [LumoRoot.GetInstance<LumoDressupData>().CA_Dressup_Standby];

    public LMAnimationData GetNextAnimData() => ContestPoseAnimData.Any(m_basicData);
}
