namespace Game.Core;

/// <summary>The stars that the map has yet to show arriving.</summary>
public class ProgressData
{
    /// <summary>What the map's counter shows before they arrive; -1 until the map has taken it.</summary>
    public int originStar = -1;

    readonly List<LumoSceneID> mStarSceneIDs = [];

    public List<LumoSceneID> SceneFinishStar => [.. mStarSceneIDs];

    public void AddSceneFinishStar(LumoSceneID pScene)
    {
        if (!mStarSceneIDs.Contains(pScene))
            mStarSceneIDs.Add(pScene);
    }

    public void CleanSceneFinishStar() => mStarSceneIDs.Clear();
}

/// <summary>Binds the signals and data of earning stars.</summary>
public class ProgressModule : LumoModuleBase
{
    protected override void InitSignals()
    {
        Bind<GoldScoreBarResetSignal>();
        Bind<GenerateStarSingal>();
        Bind<GoldFlyToScoreBarFinishSignal>();
        Bind<EndSceneSignal>();
        Bind<FinishedStarCompleteSignal>();
        Bind<ProgressBarSignal>();
    }

    protected override void CleanSignals()
    {
        Unbind<GoldScoreBarResetSignal>();
        Unbind<GenerateStarSingal>();
        Unbind<GoldFlyToScoreBarFinishSignal>();
        Unbind<EndSceneSignal>();
        Unbind<FinishedStarCompleteSignal>();
        Unbind<ProgressBarSignal>();
    }

    protected override void InitDatas() => Bind<ProgressData>();

    protected override void CleanDatas() => Unbind<ProgressData>();
}
