using Fenwick.Audio;
using Fenwick.Flow;
using Fenwick.Ids;
using Fenwick.Localization;
using Quillon.Scenes.Sound;

namespace Fenwick.Modules;

/// <summary>The base of a title's root module: it owns the scene table, and loads scenes with their modules.</summary>
public abstract class LumoStartModule : LumoModuleBase
{
    public const string EMPTY_SCENE_NAME = "Empty";

    readonly OrderedDictionary<LumoSceneID, LumoSceneModuleData> m_ConfigDataDic = [];
    LumoSceneModuleBase? m_CurrSceneModule;

    /// <summary>The scene table, in the order of registration.</summary>
    public OrderedDictionary<LumoSceneID, LumoSceneModuleData> SceneConfigDataDic => m_ConfigDataDic;

    public LumoSceneModuleData? GetSceneModuleData(LumoSceneID sceneId) =>
        SceneConfigDataDic.GetValueOrDefault(sceneId);

    public bool GetSceneWaitInit(LumoSceneID sceneId) => GetSceneModuleData(sceneId)?.waitInit ?? false;

    /// <summary>Whether the scene has a row and exists; logs an error when not.</summary>
    public bool CanLoadScene(LumoSceneID sceneId)
    {
        if (RequireRow(sceneId) is not { } row)
            return false;
        if (Scenes.Exists(row.sceneName))
            return true;
        Log.Error($"There is no scene \"{row.sceneName}\".");
        return false;
    }

    /// <summary>Adds the module of the first row. That scene itself is opened by the kernel.</summary>
    public virtual void StartGame()
    {
        var first = SceneConfigDataDic.GetAt(0).Value;
        AddSceneModule(first.sceneId);
        Log.Info($"---- START FIRST SCENE: [{first.sceneId}<{first.sceneName}>] --------------------------");
    }

    public void LoadScene(LumoSceneID sceneId) => BeginLoad(sceneId);

    public IEnumerator LoadSceneAsync(LumoSceneID sceneId)
    {
        yield return BeginLoad(sceneId);
    }

    public void UnloadCurrScene()
    {
        Scenes.Load(EMPTY_SCENE_NAME);
        RemoveSceneModule();
    }

    public IEnumerator UnloadCurrSceneAsync()
    {
        yield return Scenes.Load(EMPTY_SCENE_NAME);
        RemoveSceneModule();
    }

    /// <summary>Has the current scene tear itself down, and unloads it unless it is the only one.</summary>
    public IEnumerator ClearCurrSceneAsync()
    {
        if (m_CurrSceneModule is null)
            yield break;
        try
        {
            m_CurrSceneModule.SceneManager.OrNull()?.Clear();
        }
        catch (Exception failure)
        {
            // The scene is going anyway; stopping here would leave the player behind the transition for good.
            Log.Exception(failure);
        }
        yield return Scenes.Unload(m_CurrSceneModule.Data.sceneName);
    }

    /// <summary>The title registers its rows here, the opening scene first.</summary>
    protected abstract void InitSceneModuleDatas();

    protected void AddSceneModuleData(LumoSceneModuleData row) => SceneConfigDataDic.Add(row.sceneId, row);

    protected override void InitSignals()
    {
        Bind<LumoPopupShowSignal>();
        Bind<LumoPopupClosedSignal>();
        Bind<LumoRemovePopupSignal>();
        Bind<LumoSceneLoadingFinishSignal>();
        Bind<LumoSceneInitFinishSignal>();
        Bind<LumoSceneLoadingStartSignal>();
        BindCommand<PauseGameMusicSignal, LumoAudioMuteCommand>();
    }

    protected override void CleanSignals()
    {
        Unbind<LumoPopupShowSignal>();
        Unbind<LumoPopupClosedSignal>();
        Unbind<LumoRemovePopupSignal>();
        Unbind<LumoSceneLoadingFinishSignal>();
        Unbind<LumoSceneInitFinishSignal>();
        Unbind<LumoSceneLoadingStartSignal>();
    }

    protected override void InitDatas() => InitSceneModuleDatas();

    protected override void InitSubModules() => BindSubModule<LumoLocalizationModule>();

    protected override void CleanSubModules() => UnbindSubModule<LumoLocalizationModule>();

    LumoSceneModuleData? RequireRow(LumoSceneID sceneId)
    {
        var row = GetSceneModuleData(sceneId);
        if (row is null)
            Log.Error($"{GetType().Name}->AddSceneModule: can NOT found scene module for scene [{sceneId}]!");
        return row;
    }

    Operation? BeginLoad(LumoSceneID sceneId) =>
        AddSceneModule(sceneId) is { } module ? Scenes.Load(module.Data.sceneName) : null;

    LumoSceneModuleBase? AddSceneModule(LumoSceneID sceneId)
    {
        if (
            RequireRow(sceneId) is not { } row
            || BindSubModule<LumoSceneModuleBase>(row.moduleType, row.moduleAssetPath) is not { } module
        )
            return null;
        module.Data = row;
        return m_CurrSceneModule = module;
    }

    void RemoveSceneModule()
    {
        if (m_CurrSceneModule is not null)
            UnbindSubModule<LumoSceneModuleBase>();
        m_CurrSceneModule = null;
    }
}
