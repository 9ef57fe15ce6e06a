using Game.Battle.Replay;
using Game.Contest;
using Injection;

namespace Game.Map.Town;

/// <summary>Asks the map to zoom to that scene's house and enter it.</summary>
public sealed class GuideToEnterSceneSignal : Signal<LumoSceneID>;

/// <summary>The ranking has closed.</summary>
public sealed class RankPopupCloseSignal : Signal;

/// <summary>Binds what the map, its ranking and its replays need while the map is loaded.</summary>
public sealed class MapSceneModule : LumoSceneModuleBase
{
    protected override void InitSignals()
    {
        base.InitSignals();
        Bind<RankPopupCloseSignal>();
        Bind<ContestStepControlSignal>();
    }

    protected override void CleanSignals()
    {
        Unbind<ContestStepControlSignal>();
        Unbind<RankPopupCloseSignal>();
        base.CleanSignals();
    }

    protected override void InitDatas()
    {
        base.InitDatas();
        Bind<ContestData>();
        Bind<GuideToEnterSceneSignal>();
    }

    protected override void CleanDatas()
    {
        base.CleanDatas();
        Unbind<ContestData>();
        Unbind<GuideToEnterSceneSignal>();
    }

    protected override void InitSubModules()
    {
        BindSubModule<GameVideoModul>();
        base.InitSubModules();
    }

    protected override void CleanSubModules()
    {
        UnbindSubModule<GameVideoModul>();
        base.CleanSubModules();
    }
}
