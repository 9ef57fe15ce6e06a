/*
 * Gives a scene's life a fixed order of overridable steps. OnRegister ties the manager to its
 * module, OnStart runs initScene, initCharacter and initUI, and OnLoadingFinished leads to
 * PlayStart; Clear later undoes this in reverse. The back key and the back button meet in
 * OnBackButtonClick, which asks LumoMainController for the scene in BackSceneID. Several hooks are
 * empty, but an override of one with a body must call the base to keep what it does.
 */
using Engine.UI;
using Fenwick.Buttons;
using Fenwick.Ids;
using Fenwick.Modules;
using Fenwick.Records;
using Fenwick.Utilities;
using Injection;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Fenwick.Flow;

/// <summary>
/// The base of a scene's one manager. It builds the scene, its character and its UI as it starts, begins play once the
/// switch has finished, and hears the back key and every button click of the game.
/// </summary>
public class LumoGenericSceneBase : GameView, IBackButtonListener
{
    /// <summary>
    /// Half a centimetre in inches, about 0.197. Multiplied by the screen's dots per inch it gives
    /// the drag threshold in pixels: 62 at 320 dpi, after the cast drops the fraction.
    /// </summary>
    const float DragThresholdInches = 0.5f / 2.54f;

    /// <summary>Where the back key and the back button lead. With none, the back key quits.</summary>
    public LumoSceneID BackSceneID;

    protected LumoMainController m_MainController = null!;
    protected LumoSceneID m_SceneID;

    [Inject]
    public LumoGlobalData GlobalData { get; set; } = null!;

    [Inject]
    public LumoSceneLoadingFinishSignal loadFinishedSignal { get; set; } = null!;

    [Inject]
    public LumoSceneLoadingStartSignal loadStartSignal { get; set; } = null!;

    [Inject]
    public BackButtonService backButtonService { get; set; } = null!;

    [Inject]
    public LumoUIButtonClickSignal uiButtonClickSignal { get; set; } = null!;

    [Inject]
    public LumoSceneModuleBase sceneModule { get; set; } = null!;

    public virtual void SubscribeToBackButtonEvent() => backButtonService.AddListener(this);

    public virtual void UnSubscribeFromBackButtonEvent() => backButtonService.RemoveListener(this);

    public virtual bool HandleBackButtonPress() => OnBackButtonPress();

    /// <summary>Tears the scene down, before the scene switch unloads it.</summary>
    public virtual void Clear()
    {
        // Play ends first, and the UI goes before the character and scene it was built on, so each
        // clean step can still use what was made before its own part.
        PlayEnd();
        cleanUI();
        cleanCharacter();
        cleanScene();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        sceneModule.SceneManager = this;
        // OnStart records this id as the current scene when the game opens here, so the module's
        // data must be filled in before registration.
        m_SceneID = sceneModule.Data.sceneId;
    }

    protected override void AddListeners()
    {
        SubscribeToBackButtonEvent();
        uiButtonClickSignal.AddListener(OnUIButtonClick);
        loadFinishedSignal.AddListener(OnLoadingFinished);
        loadStartSignal.AddListener(OnLoadingStart);
    }

    /// <summary>
    /// Mirrors AddListeners; a listener added in an override of one needs its removal in the other.
    /// </summary>
    protected override void RemoveListeners()
    {
        UnSubscribeFromBackButtonEvent();
        uiButtonClickSignal.RemoveListener(OnUIButtonClick);
        loadFinishedSignal.RemoveListener(OnLoadingFinished);
        loadStartSignal.RemoveListener(OnLoadingStart);
    }

    protected override void OnStart()
    {
        base.OnStart();
        initScene();
        initCharacter();
        initUI();
        // A scene switch sets CurSceneID before it loads the scene, so a value here means that its
        // finish signal will call OnLoadingFinished later.
        if (GlobalData.CurSceneID != LumoSceneID.None)
            return;

        // The opening scene: no switch brought it up, so none will report it loaded.
        GlobalData.CurSceneID = m_SceneID;
        StartRoutine(LumoWait.WaitForFrame(1, OnLoadingFinished));
    }

    protected virtual void initCharacter() { }

    protected virtual void cleanCharacter() { }

    /// <summary>
    /// An override that skips the base leaves m_MainController null.
    /// </summary>
    protected virtual void initScene() => m_MainController = LumoMainController.Instance;

    protected virtual void cleanScene() { }

    protected virtual void initUI() { }

    protected virtual void cleanUI() { }

    protected virtual void PlayStart() { }

    protected virtual void PlayEnd() { }

    /// <summary>
    /// Called on the outgoing scene as a switch begins, before the transition covers the screen.
    /// </summary>
    protected virtual void OnLoadingStart(LumoSceneID nextSceneID) { }

    protected virtual void OnLoadingFinished()
    {
        EventSystem.Current.DragThreshold = (int)(Screen.Dpi * DragThresholdInches);
        // After a switch, this runs with touch back on but the switch control still in place, so
        // EnterScene called directly from PlayStart is ignored.
        PlayStart();
    }

    /// <summary>
    /// Answers true on every path, even when nothing happens. The press is dropped while touch is
    /// off, as it is during a scene switch, and while a popup is showing; the messages show how far
    /// it got.
    /// </summary>
    protected virtual bool OnBackButtonPress()
    {
        Log.Error("Scene OnBackButtonPress");
        if (!LumoMainController.Instance.TouchEnable)
            return true;
        Log.Error("Scene OnBackButtonPress11111");
        if (LumoMainController.isPopupShowing)
            return true;
        Log.Error("Scene OnBackButtonPress22222");
        if (BackSceneID == LumoSceneID.None)
            backButtonService.DefaultBackButtonAction();
        else
            OnBackButtonClick();
        return true;
    }

    protected virtual void OnBackButtonClick()
    {
        // The back button comes here without passing the key's checks, so a scene with no
        // BackSceneID has to be handled again; for the button it means doing nothing.
        if (BackSceneID != LumoSceneID.None)
            LumoMainController.EnterScene(BackSceneID);
    }

    protected virtual void OnButtonClickWithButtonId(LumoUINormalButton button, LumoUIButtonID buttonID)
    {
        if (buttonID == LumoUIButtonID.Common_Back)
            OnBackButtonClick();
    }

    protected virtual void OnButtonClickWithButtonName(LumoUINormalButton button, string pButtonName) { }

    /// <summary>
    /// A button is reported either by id or by key, never both, and a missing key arrives as an
    /// empty name.
    /// </summary>
    void OnUIButtonClick(LumoUINormalButton button)
    {
        if (button.UseButtonID)
            OnButtonClickWithButtonId(button, button.ButtonID);
        else
            OnButtonClickWithButtonName(button, button.ButtonKey ?? "");
    }
}
