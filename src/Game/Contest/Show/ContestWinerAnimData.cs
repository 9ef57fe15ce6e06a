using Game.Appearance.Dressup;

namespace Game.Contest.Show;

/// <summary>A winner's idle set, which is the dress-up's standby alone.</summary>
public sealed class ContestWinerAnimData : LMSceneAnimationData
{
    public ContestWinerAnimData() => SetStanbyData(LumoRoot.GetInstance<LumoDressupData>().CA_Dressup_Standby);
}
