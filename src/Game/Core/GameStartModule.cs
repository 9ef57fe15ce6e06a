/*
 * Sets up what the title needs for its whole run, through overrides of the start module's hooks.
 * The Init hooks fill the scene table and bind signals, models, objects and submodules; the Clean
 * hooks unbind what the title added. Models are bound by type, and other classes of the title
 * receive them by injection, so a model has to be bound here before anything that injects it is
 * created. StartGame then tells the asset layer which scenes' assets to keep and dispatches the
 * asset configuration signal.
 */
using Fenwick.Diagnostics;
using Fenwick.Gestures;
using Fenwick.Paint;
using Fenwick.Records;
using Fenwick.Services;
using Game.Activities.CoverShoot;
using Game.Activities.Makeup;
using Game.Activities.Nails;
using Game.Battle;
using Game.Battle.Music;
using Game.Contest;
using Game.Map.Guide;
using Game.Map.Intro;
using Game.Map.Story;
using Game.Map.Town;

namespace Game.Core;

/// <summary>The title's root module: its scene table, and the signals, models and objects that last the whole run.</summary>
public class GameStartModule : LumoStartModule
{
    public override void StartGame()
    {
        base.StartGame();
        LMShot.EmptyCache();
        // Every house is left for the map, and the start-up's shared pieces serve every scene.
        Assets.KeepWhatSceneUses(LumoSceneID.Map.GetSceneName());
        Assets.KeepWhatSceneUses("init");
        LumoRoot.GetInstance<LumoAssetLoadConfigHolderSignal>().Dispatch("");
    }

    // A scene with a module of its own names it as the second argument.
    protected override void InitSceneModuleDatas()
    {
        // No module is passed, so this scene is registered with a null module type.
        AddScene(LumoSceneID.CoverPage);
        AddScene(LumoSceneID.Spa, typeof(Activities.Spa.SpaSceneModule));
        AddScene(LumoSceneID.Gym, typeof(Activities.Gym.GymSceneModule));
        AddScene(LumoSceneID.Shaping, typeof(Appearance.Shaping.ShapingSceneModule));
        AddScene(LumoSceneID.Makeup, typeof(GameMakeupSceneModule));
        AddScene(LumoSceneID.Intro, typeof(IntroSceneModule));
        AddScene(LumoSceneID.Map, typeof(MapSceneModule));
        AddScene(LumoSceneID.Dressup, typeof(Appearance.Dressup.LumoDressupSceneModule));
        AddScene(LumoSceneID.Hairsalon, typeof(Activities.HairSalon.HairsalonSceneModule));
        AddScene(LumoSceneID.Clinic, typeof(Activities.Clinic.LumoClinicModule));
        AddScene(LumoSceneID.CoverShoot, typeof(LumoCoverShootModule));
        AddScene(LumoSceneID.NailSalon, typeof(NailSceneModule));
        AddScene(LumoSceneID.Contest, typeof(Contest.ContestSceneModul));
        AddScene(LumoSceneID.ARKit, typeof(Activities.Reality.LumoARSceneModule));
    }

    /// <summary>
    /// The base signals are bound first, then the title's own. Bind registers a bare signal, while
    /// BindCommand also names the command class that answers it.
    /// </summary>
    protected override void InitSignals()
    {
        base.InitSignals();
        Bind<GameHandTipShowSignal>();
        Bind<GameHandTipHideSignal>();
        Bind<GameHandTipFinishSignal>();
        Bind<ShapingNameChangeSignal>();
        BindCommand<RequestGeneralLocalNotificationSignal, GameGLDNotificationCommand>();
        BindCommand<SaveImageSignal, SaveImageCommand>();
    }

    protected override void CleanSignals()
    {
        base.CleanSignals();
        Unbind<SaveImageSignal>();
        Unbind<ShapingNameChangeSignal>();
        Unbind<GameHandTipShowSignal>();
        Unbind<GameHandTipHideSignal>();
        Unbind<GameHandTipFinishSignal>();
    }

    /// <summary>
    /// Models bound here are shared: LumoGcGpgsService, for one, has GameRecordStateModel and
    /// GameGlobalData injected. A new model needs a line here and its counterpart in CleanDatas.
    /// </summary>
    protected override void InitDatas()
    {
        base.InitDatas();
        Bind<GameVideoRecordModel>();
        Bind<GameRecordStateModel>();
        Bind<CommonVideoStateModel>();
        Bind<NailStateModel>();
        Bind<GameRoleStateModel>();
        Bind<GameRankVideoStateModel>();
        Bind<GameCountryScoreStateModel>();
        Bind<GameCenterRecordModel>();
        Bind<RoleAnimAudioData>();
        // Bound under the interface, so users depend on ILumoAudioData alone, and CleanDatas has
        // to unbind by the interface and not by GameAudioData. The makeup data below follows the
        // same rule.
        BindType<ILumoAudioData, GameAudioData>();
        BindType<ILumoMakeupData, GameMakeupFaceData>();
        Bind<ShapingRoleData>();
        // Also registers the binding under LumoGlobalData as well, so code that asks for either
        // type reaches the title's data. That makes two keys, and CleanDatas unbinds both.
        Bind<GameGlobalData>().Also<LumoGlobalData>();
    }

    /// <summary>
    /// Runs in the reverse of InitDatas: the title's models go first and the base's last, so
    /// nothing of the title's outlasts the base data it was bound on top of.
    /// </summary>
    protected override void CleanDatas()
    {
        Unbind<GameVideoRecordModel>();
        Unbind<GameGlobalData>();
        Unbind<LumoGlobalData>();
        Unbind<GameRecordStateModel>();
        Unbind<CommonVideoStateModel>();
        Unbind<GameRankVideoStateModel>();
        Unbind<GameCountryScoreStateModel>();
        Unbind<GameCenterRecordModel>();
        Unbind<ILumoAudioData>();
        Unbind<ILumoMakeupData>();
        Unbind<NailStateModel>();
        Unbind<ShapingRoleData>();
        Unbind<GameRoleStateModel>();
        base.CleanDatas();
    }

    protected override void InitObjects()
    {
        // GetOrAdd reuses a component already on the module's object, so there is no second
        // gesture control.
        BindValue(SceneObject.GetOrAdd<GameFingerGestureControl>());
        // Takes the dialog manager that already exists, and instantiates the template only when
        // there is none. Either way it becomes a child of this module's object, keeping its world
        // placement, and is bound as a value for injection.
        var dialogs =
            LumoStoryDialogManager.instance.OrNull()
            ?? LumoLoad.Instantiate<LumoStoryDialogManager>("LumoStoryDialogManager")!;
        dialogs.Transform.SetParent(Transform, keepWorld: true);
        BindValue(dialogs);
        SceneObject.GetOrAdd<LumoHudFPS>();
    }

    protected override void CleanObjects() => Unbind<GameFingerGestureControl>();

    protected override void InitSubModules()
    {
        base.InitSubModules();
        BindSubModule<LumoAssetModule>();
        BindSubModule<ProgressModule>();
        BindSubModule<GameMusicModule>();
    }

    /// <summary>
    /// Submodules are released before the base cleans up, mirroring InitSubModules, where the base
    /// comes first.
    /// </summary>
    protected override void CleanSubModules()
    {
        UnbindSubModule<LumoAssetModule>();
        UnbindSubModule<ProgressModule>();
        UnbindSubModule<GameMusicModule>();
        base.CleanSubModules();
    }

    /// <summary>
    /// The engine name comes from the table in GameSceneIDExtensions, so Hairsalon is registered as
    /// "HairSalon". Add a row there before registering a new ID, or it is registered under the name
    /// "null".
    /// </summary>
    void AddScene(LumoSceneID id, Type? module = null) => AddSceneModuleData(new(id, id.GetSceneName(), module));
}

/// <summary>The title schedules no general notification of its own.</summary>
public class GameGLDNotificationCommand : RequestGeneralLocalNotificationCommand;
