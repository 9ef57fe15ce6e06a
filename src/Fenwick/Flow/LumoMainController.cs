using Engine.Gestures;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Audio;
using Fenwick.Gestures;
using Fenwick.Ids;
using Fenwick.Modules;
using Fenwick.Records;
using Fenwick.Services;
using Fenwick.Utilities;
using Injection;
using Quillon.Scenes.Modals;

namespace Fenwick.Flow;

/// <summary>
/// The root of the brand framework for the whole run: it holds the modules, and is the one way to change scenes, open
/// popups and switch touch off.
/// </summary>
public class LumoMainController : LumoModuleContainer
{
    /// <summary>The template whose root carries the title's <see cref="LumoStartModule"/>.</summary>
    public const string StartModulePath = "GameStartModule";

    /// <summary>The scene switch that is running, if any.</summary>
    public static LumoSceneSwitchControl? sceneSwitchControl;

    public LumoAdsControl adsControl = null!;
    public LumoPluginManager pluginManager = null!;

    /// <summary>Swallows every touch while it is active.</summary>
    public SceneObject m_ScreenMask = null!;
    public GestureSwitch? m_FingerGestures;
    public LumoFingerGestureController m_FingerControl = null!;

    Camera? m_UICamera;
    SceneObject? m_CanvasUI;
    bool m_IsGamePaused;

    /// <summary>Set as the controller starts.</summary>
    public static LumoMainController Instance { get; private set; } = null!;

    public static LumoAdsControl AdsControl => Instance.adsControl;
    public static LumoPluginManager PluginManager => Instance.pluginManager;
    public static LumoFingerGestureController FingerControl => Instance.m_FingerControl;
    public static bool isPopupShowing => Instance.popManager.IsModalPresent;
    public static Camera? MainCamera => Camera.Main;

    /// <summary>The scene's camera tagged "UICamera".</summary>
    public static Camera? UICamera
    {
        get => Instance.m_UICamera = Instance.m_UICamera.OrNull() ?? SceneObject.FindWithTag("UICamera")?.Get<Camera>();
        set => Instance.m_UICamera = value;
    }

    /// <summary>The scene's object tagged "Canvas_UI".</summary>
    public static SceneObject? Canvas_UI
    {
        get => Instance.m_CanvasUI = Instance.m_CanvasUI.OrNull() ?? SceneObject.FindWithTag("Canvas_UI");
        set => Instance.m_CanvasUI = value;
    }

    [Inject]
    public LumoGlobalRecordModel globalRecordModel { get; set; } = null!;

    [Inject]
    public IModalityManager popManager { get; set; } = null!;

    public LumoStartModule StartModule { get; set; } = null!;

    /// <summary>The time scale that <see cref="ResumeGame"/> restores.</summary>
    public float CurTimeScale { get; private set; } = 1;

    public bool TouchEnable
    {
        get => !m_ScreenMask.ActiveSelf;
        set => m_ScreenMask.SetActive(!value);
    }

    public bool IsUITouched => IsPointerOverUIObject(Input.PointerPosition);

    /// <summary>Starts a scene switch, unless one is running or there is no such scene.</summary>
    public static void EnterScene(LumoSceneID id)
    {
        Log.Error($"EnterScene is {id}");
        if (!sceneSwitchControl.Exists() && Instance.StartModule.CanLoadScene(id))
            sceneSwitchControl = LumoSceneSwitchControl.Create(id);
    }

    /// <summary>Opens the template at the path <paramref name="name"/> over whatever popup is open.</summary>
    public static void ShowPopup(
        string name,
        IModalMaskType maskType = IModalMaskType.NonMasked,
        LumoAudioID audioID = LumoAudioID.None
    ) => ShowPopup<AppModalView>(name, maskType, audioID);

    /// <summary>Opens a popup and answers its component of the given type; null when it could not be opened.</summary>
    public static T? ShowPopup<T>(
        string name,
        IModalMaskType maskType = IModalMaskType.NonMasked,
        LumoAudioID audioID = LumoAudioID.None
    )
        where T : class
    {
        if (audioID != LumoAudioID.None)
            LumoAudio.PlaySound(audioID);
        var handle = new AppModalHandle(name, maskType);
        Instance.popManager.Add(handle, isOverriding: true);
        return handle.AppModalView?.GetInChildren<T>(includeInactive: true);
    }

    public static void CleanResources() => Instance.StartRoutine(LumoWait.WaitForFrame(1, ReleaseUnused));

    public void SetFingerEnable(bool enable) => m_FingerGestures?.Enabled = enable;

    public bool IsPointerOverUIObject(Vector2 screenPosition) => EventSystem.Current.HitAt(screenPosition) is not null;

    public void PauseGame()
    {
        if (m_IsGamePaused)
            return;
        (m_IsGamePaused, CurTimeScale) = (true, Time.Scale);
        Time.Scale = 0;
    }

    public void ResumeGame() => (m_IsGamePaused, Time.Scale) = (false, CurTimeScale);

    internal static void ReleaseUnused()
    {
        Assets.UnloadUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>
    /// Lets go of what the last scene left, and packs what is still alive, large objects too, so that the memory in
    /// between goes back to the system at once rather than being held for later use. It takes a while, so it is done
    /// while the curtain hides the stage.
    /// </summary>
    internal static void CompactWhileHidden()
    {
        Assets.UnloadUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        RenderSystem.Current.Device?.SceneLetGo();
    }

    protected override void OnStart()
    {
        Instance = this;
        base.OnStart();
        SaveDamageNotice.Listen();
        AddModule<LumoUIBasicModule>();
        if (AddModule<LumoStartModule>(StartModulePath) is not { } startModule)
            return;
        StartModule = startModule;
        LumoAudio.IsOn = true;
        StartModule.StartGame();
        SaveDamageNotice.TellIfAny();
        StartRoutine(CountPlayMinutes());
        globalRecordModel.SessionNumber++;
    }

    IEnumerator CountPlayMinutes()
    {
        while (true)
        {
            yield return Wait.Seconds(60);
            globalRecordModel.GameDuration++;
        }
    }
}
