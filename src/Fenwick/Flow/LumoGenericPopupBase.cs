using Engine.Tweens;
using Fenwick.Buttons;
using Fenwick.Ids;
using Injection;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Sound;
using Quillon.Scenes.Views;

namespace Fenwick.Flow;

/// <summary>
/// The base of the game's popups: it scales in with a sound, and scales out on its close button or the back key. While
/// it is active it hears every button click of the game, not only its own.
/// </summary>
public class LumoGenericPopupBase : GameView, IBackButtonListener
{
    /// <summary>The content that scales in and out.</summary>
    public SceneObject m_ScaleParent = null!;
    public AppModalView? m_ModaleView;
    public float mNormalAniTime = 0.5f;

    /// <summary>What the show and closed signals carry.</summary>
    public string m_PopupKey = "";
    public bool m_NeedAudio = true;

    /// <summary>Runs after the popup has closed.</summary>
    public Action? onClose;

    protected LumoMainController m_MainController = null!;

    /// <summary>Whether the popup also opens and closes while the game is paused.</summary>
    bool m_IgnoreTimeScale = true;

    public bool IgnoreTimeScale
    {
        get => m_IgnoreTimeScale;
        set => m_IgnoreTimeScale = value;
    }

    [Inject]
    public LumoPopupShowSignal popupShowSignal { get; set; } = null!;

    [Inject]
    public LumoPopupClosedSignal popupClosedSignal { get; set; } = null!;

    [Inject]
    public LumoRemovePopupSignal m_CloseSignal { get; set; } = null!;

    [Inject]
    public SoundManager soundManagerPop { get; set; } = null!;

    [Inject]
    public LumoUIButtonClickSignal uiButtonClickSignal { get; set; } = null!;

    [Inject]
    public BackButtonService backButtonService { get; set; } = null!;

    /// <summary>True from the first <see cref="CloseBtnClick"/> of an opening.</summary>
    protected bool IsClosing { get; set; }

    public virtual void SubscribeToBackButtonEvent() => backButtonService.AddListener(this);

    public virtual void UnSubscribeFromBackButtonEvent() => backButtonService.RemoveListener(this);

    public virtual bool HandleBackButtonPress() => OnBackButtonPress();

    /// <summary>Scales out and then closes; once for each opening.</summary>
    public virtual void CloseBtnClick()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        ScaleTo(0, ClosePopup);
    }

    protected override void AddListeners()
    {
        uiButtonClickSignal.AddListener(OnUIButtonClick);
        m_CloseSignal.AddListener(CloseBtnClick);
        SubscribeToBackButtonEvent();
    }

    protected override void RemoveListeners()
    {
        uiButtonClickSignal.RemoveListener(OnUIButtonClick);
        m_CloseSignal.RemoveListener(CloseBtnClick);
        UnSubscribeFromBackButtonEvent();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Init();
        ShowPopup();
        popupShowSignal.Dispatch(m_PopupKey);
    }

    protected override void OnDestroy()
    {
        Clean();
        base.OnDestroy();
    }

    protected virtual void Init()
    {
        m_ModaleView ??= Get<AppModalView>();
        m_MainController = LumoMainController.Instance;
    }

    protected virtual void Clean() => m_ModaleView = null;

    protected virtual void ShowPopup()
    {
        if (m_NeedAudio)
            soundManagerPop.PlaySound(["showPopupAudio"], SoundLayer.Main);
        m_ScaleParent.Transform.LocalScale = Vector3.Zero;
        SceneObject.SetActive(true);
        if (!IsClosing)
            ScaleTo(1, OnShowFinished);
    }

    protected virtual void OnShowFinished() { }

    protected virtual void ClosePopup()
    {
        // A popup that was hidden in the frame it opened has never started.
        (m_ModaleView ?? Get<AppModalView>())?.Close();
        popupClosedSignal.Dispatch(m_PopupKey);
        onClose?.Invoke();
    }

    protected virtual void OnUIButtonClick(LumoUINormalButton button)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        if (button.UseButtonID)
            OnButtonClickWithButtonId(button.ButtonID);
        else
            OnButtonClickWithButtonName(button.ButtonKey ?? "");
    }

    protected virtual void OnButtonClickWithButtonId(LumoUIButtonID buttonID)
    {
        if (buttonID == LumoUIButtonID.Popup_Close)
            CloseBtnClick();
    }

    protected virtual void OnButtonClickWithButtonName(string buttonName) { }

    protected virtual bool OnBackButtonPress()
    {
        if (m_MainController is not { TouchEnable: false })
            CloseBtnClick();
        return true;
    }

    void ScaleTo(float scale, Action then) =>
        m_ScaleParent.TweenScale(scale, mNormalAniTime).Eased(Ease.InOutSine).Unscaled(IgnoreTimeScale).Then(then);
}
