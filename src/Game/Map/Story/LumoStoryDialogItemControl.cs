using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Injection;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Game.Map.Story;

/// <summary>One speaker's dialog on screen: it slides in, shows its lines until each is closed, and slides out.</summary>
public sealed partial class LumoStoryDialogItemControl : GameView, IBackButtonListener
{
    const float MoveSeconds = 0.3f;
    const float LineSeconds = 0.31f;
    const float SlideDistance = 1000;
    const float CameraSlide = 15;

    public Image m_HeadIcon = null!;

    /// <summary>The block that scales in and out with each line.</summary>
    public Transform m_TextTransform = null!;
    public SceneObject m_Tip = null!;
    public Image m_Button = null!;
    public Text m_text = null!;

    /// <summary>Its parent is the name plate.</summary>
    public Text m_NameText = null!;

    /// <summary>The area that closes a line when tapped.</summary>
    public Transform? m_Close;

    bool mIsDialogShowing;
    bool mCanClickMaskClose = true;
    Routine? AutoCloseRoutine;
    Routine? ShowTipRoutine;

    // Why the current line was closed; a line closed by none of these was closed by the button.
    bool isClickMaskClose;
    bool isAutoClose;
    bool isBackButtonClose;

    [Inject]
    public IBackButtonService backButtonService { get; set; } = null!;

    public Image button => m_Button;

    /// <summary>The whole life of a single dialog.</summary>
    public IEnumerator Show(LumoStoryDialogDataModel pData, Action? pButtonClose)
    {
        if (pData.backEvent)
            SubscribeToBackButtonEvent();
        CreateRole(pData);
        yield return Init(pData);
        for (var i = 0; i < pData.contentTexts.Length; i++)
        {
            yield return Say(pData, GameLocalization.Get(pData.contentTexts[i]));
            if (i < pData.contentTexts.Length - 1)
                ClearCloseReasons();
        }
        yield return OutAnimation(pData);
        UnSubscribeFromBackButtonEvent();
        if (!isAutoClose && !isClickMaskClose && pData.buttonEnable && !isBackButtonClose)
            pButtonClose?.Invoke();
    }

    /// <summary>One turn of a chat, which is skipped if the speaker has nothing to say in it.</summary>
    public IEnumerator ControlShow(LumoStoryDialogDataModel pData, int pCount)
    {
        CleanRoutine();
        if (pCount >= pData.contentTexts.Length)
            yield break;
        if (GameLocalization.Get(pData.contentTexts[pCount]) is not { Length: > 0 } line)
            yield break;
        if (pData.backEvent)
            SubscribeToBackButtonEvent();
        CreateRole(pData);
        yield return Say(pData, line);
        UnSubscribeFromBackButtonEvent();
        ClearCloseReasons();
    }

    /// <summary>Lays the item out for a record and slides it in.</summary>
    public IEnumerator Init(LumoStoryDialogDataModel pData)
    {
        mCanClickMaskClose = pData.canClickMaskClose;
        if (!pData.canClickDialogClose)
            m_Close?.LocalScale = Vector3.Zero;
        if (pData.buttonEnable)
            m_Tip.Transform.LocalPosition = (m_Button.Transform.LocalPosition.XY + new Vector2(50, -25)).WithZ();
        m_NameText.Value = pData.name;
        m_NameText.Transform.Parent!.SceneObject.SetActive(pData.name.Length > 0);
        m_Tip.SetActive(false);
        m_Button.SceneObject.SetActive(pData.buttonEnable);
        m_HeadIcon.SceneObject.SetActive(pData.headIconPath.Length > 0);
        if (pData.headIconPath.Length > 0)
        {
            m_HeadIcon.Sprite = Assets.Load<Sprite>(pData.headIconPath);
            m_HeadIcon.SetNativeSize();
        }
        Transform.LocalScale = Vector3.One;
        (m_TextTransform.LocalPosition, m_TextTransform.LocalScale) = (pData.TextRootPosition, Vector3.Zero);
        yield return InAnimation(pData);
    }

    public IEnumerator InAnimation(LumoStoryDialogDataModel tData)
    {
        Transform.LocalPosition = tData.itemRootPosition with { X = OffScreenX(tData) };
        yield return Slide(tData, tData.itemRootPosition.X, cameraX: 0);
    }

    public IEnumerator OutAnimation(LumoStoryDialogDataModel tData) =>
        Slide(tData, OffScreenX(tData), tData.ItemPerfabType == StoryPerfabType.Right ? -CameraSlide : CameraSlide);

    /// <summary>The item's button and its close area call this.</summary>
    public void OnButtonClick()
    {
        if (!mIsDialogShowing)
            return;
        mIsDialogShowing = false;
        CleanRoutine();
        m_Tip.SetActive(false);
    }

    public void OnMaskClick()
    {
        if (!mCanClickMaskClose || !mIsDialogShowing)
            return;
        isClickMaskClose = true;
        OnButtonClick();
    }

    public void CleanRoutine()
    {
        StopRoutine(AutoCloseRoutine);
        StopRoutine(ShowTipRoutine);
    }

    public void SubscribeToBackButtonEvent() => backButtonService.AddListener(this);

    public void UnSubscribeFromBackButtonEvent() => backButtonService.RemoveListener(this);

    public bool HandleBackButtonPress() => ProcessBackkeyEvent();

    /// <summary>Always counts as handled, so that the key never reaches the scene below.</summary>
    public bool ProcessBackkeyEvent()
    {
        if (mIsDialogShowing && !isBackButtonClose)
        {
            isBackButtonClose = true;
            Log.Error("ProcessBackkeyEvent");
            OnButtonClick();
        }
        return true;
    }

    protected override void RemoveListeners()
    {
        UnSubscribeFromBackButtonEvent();
        m_HeadIcon.Sprite = null;
    }

    static float OffScreenX(LumoStoryDialogDataModel data) =>
        data.itemRootPosition.X + (data.itemRootPosition.X >= 0 ? SlideDistance : -SlideDistance);

    IEnumerator Slide(LumoStoryDialogDataModel data, float x, float cameraX)
    {
        SceneObject.TweenLocalX(x, MoveSeconds);
        if (!data.isUIRole)
            GetInChildren<Camera>()?.SceneObject.TweenLocalX(cameraX, MoveSeconds);
        yield return Wait.Seconds(MoveSeconds);
    }

    IEnumerator Say(LumoStoryDialogDataModel data, string line)
    {
        m_text.Value = line;
        LumoAudio.PlaySound(LumoAudioID.Button_Click_01);
        m_TextTransform.SceneObject.TweenScale(1, MoveSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(LineSeconds);

        mIsDialogShowing = true;
        if (data.autoClose)
            AutoCloseRoutine = StartRoutine(AutoClose(data));
        if (data.tipEnable)
            ShowTipRoutine = StartRoutine(ShowTip(data));
        while (mIsDialogShowing)
            yield return Wait.EndOfFrame;

        m_TextTransform.SceneObject.TweenScale(0, MoveSeconds);
        yield return Wait.Seconds(LineSeconds);
    }

    /// <summary>Closes the line after its time, unless it was closed before; that is no press of its button.</summary>
    IEnumerator AutoClose(LumoStoryDialogDataModel pData)
    {
        yield return Wait.Seconds(pData.autoCloseTime);
        if (!mIsDialogShowing)
            yield break;
        isAutoClose = true;
        OnButtonClick();
    }

    IEnumerator ShowTip(LumoStoryDialogDataModel pData)
    {
        yield return Wait.Seconds(pData.tipDelayTime);
        m_Tip.SetActive(true);
    }

    void ClearCloseReasons() => isAutoClose = isBackButtonClose = isClickMaskClose = false;
}
