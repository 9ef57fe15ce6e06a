namespace Game.Activities.Gym;

/// <summary>Binds a fresh <see cref="GymData"/> for each visit.</summary>
public class GymSceneModule : LumoSceneModuleBase
{
    protected override void InitDatas()
    {
        Bind<GymData>();
        base.InitDatas();
    }

    protected override void CleanDatas()
    {
        Unbind<GymData>();
        base.CleanDatas();
    }
}
