using Engine.Rendering;
using Fenwick.Ids;
using Fenwick.Modules;
using Fenwick.Records;
using Fenwick.Resources;
using Injection;
using Quillon.Scenes.Views;

namespace Fenwick.Flow;

/// <summary>
/// One change of scene, with touch off throughout: cover the screen, empty the stage, load the new scene with its
/// module, give back the memory that the last one left, offer an interstitial, uncover the screen.
/// </summary>
public class LumoSceneSwitchControl : GameView
{
    public const string DEFAULT_TRANSITION_ASSET_PATH = "UI Scene Transition";

    const float EmptyStageSeconds = 0.5f;
    const float AfterInterstitialSeconds = 0.5f;

    /// <summary>The scenes switched to so far, by any world of the process, which all draw with the same device.</summary>
    static readonly HashSet<LumoSceneID> Met = [];

    public bool unloadAssetsAfterLoadEmptyScene;

    static LumoSceneID m_EnterSceneID;
    LumoSceneTransitionBase? m_Transition;
    bool m_SceneInitFinished;

    [Inject]
    public LumoGlobalData GlobalData { get; set; } = null!;

    [Inject]
    public LumoSceneInitFinishSignal SceneInitFinishSignal { get; set; } = null!;

    [Inject]
    public LumoSceneLoadingFinishSignal SceneLoadingFinishSignal { get; set; } = null!;

    [Inject]
    public LumoSceneLoadingStartSignal SceneLoadingStartSignal { get; set; } = null!;

    [Inject]
    public LumoStartModule StartModule { get; set; } = null!;

    /// <summary>Makes a switch, which runs by itself from its start.</summary>
    public static LumoSceneSwitchControl Create(LumoSceneID id, string? transitionAssetPath = null)
    {
        var path = string.IsNullOrEmpty(transitionAssetPath) ? DEFAULT_TRANSITION_ASSET_PATH : transitionAssetPath;
        var control = LumoLoad.InstantiateOrCreate<LumoSceneSwitchControl>(path);
        control.SceneObject.KeepAcrossScenes();
        m_EnterSceneID = id;
        return control;
    }

    public virtual void PlayLoadScene() => StartRoutine(Switch());

    protected override void OnStart()
    {
        base.OnStart();
        m_Transition = GetInChildren<LumoSceneTransitionBase>();
        PlayLoadScene();
    }

    protected override void AddListeners() => SceneInitFinishSignal.AddListener(OnSceneInitFinish);

    protected override void RemoveListeners() => SceneInitFinishSignal.RemoveListener(OnSceneInitFinish);

    void OnSceneInitFinish(bool finished) => m_SceneInitFinished = finished;

    IEnumerator Switch()
    {
        LumoMainController.Instance.TouchEnable = false;
        LumoMainController.Canvas_UI = null;
        LumoMainController.UICamera = null;
        LumoGlobalData.EnterSceneID = m_EnterSceneID;
        Announce(() => SceneLoadingStartSignal.Dispatch(m_EnterSceneID));
        // The device gets ready for a new scene's draws while the curtain falls and the scene loads.
        if (Met.Add(m_EnterSceneID))
            RenderSystem.Current.Device?.ExpectNewScene();

        if (m_Transition is not null)
            yield return m_Transition.TransitionInAsync();
        yield return EmptyStage();
        yield return LoadTarget();
        yield return Uncover();

        LumoMainController.Instance.TouchEnable = true;
        Announce(SceneLoadingFinishSignal.Dispatch);
        LumoMainController.sceneSwitchControl = null;
        SaveDamageNotice.TellIfAny();
        LumoMainController.CleanResources();
        SceneObject.Destroy();
    }

    // A listener that fails must not leave the switch unfinished, which would refuse every later one.
    static void Announce(Action dispatch)
    {
        try
        {
            dispatch();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    IEnumerator EmptyStage()
    {
        yield return Wait.EndOfFrame;
        yield return StartModule.ClearCurrSceneAsync();
        yield return Wait.EndOfFrame;
        StartModule.UnloadCurrScene();
        if (unloadAssetsAfterLoadEmptyScene)
        {
            yield return Wait.EndOfFrame;
            LumoMainController.ReleaseUnused();
            yield return Wait.EndOfFrame;
        }
        Time.Scale = 1;
        yield return Wait.Seconds(EmptyStageSeconds);
    }

    IEnumerator LoadTarget()
    {
        GlobalData.CurSceneID = m_EnterSceneID;
        m_SceneInitFinished = !StartModule.GetSceneWaitInit(m_EnterSceneID);
        StartModule.LoadScene(m_EnterSceneID);
        do yield return Wait.EndOfFrame;
        while (!m_SceneInitFinished);
        LumoMainController.CompactWhileHidden();
    }

    IEnumerator Uncover()
    {
        var shown = false;
        var done = !GlobalData.CanShowInterstitialBetweenScene(GlobalData.FrontSceneID, m_EnterSceneID);
        if (!done)
            StartRoutine(LumoMainController.AdsControl.ShowInterstitial(() => shown = true, () => done = true));
        while (!shown && !done)
            yield return Wait.EndOfFrame;

        if (m_Transition is not null)
        {
            if (shown)
                yield return Wait.Seconds(AfterInterstitialSeconds);
            yield return m_Transition.TransitionOutAsync();
            Transform.Children.FirstOrDefault()?.LocalScale = Vector3.Zero;
        }
        while (!done)
            yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
    }
}
