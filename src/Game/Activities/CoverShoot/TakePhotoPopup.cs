using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Fenwick.Paint;
using Fenwick.Services;
using Injection;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Game.Activities.CoverShoot;

/// <summary>
/// Takes a 4:3 picture of what the main camera sees, shows it in a frame, and saves it to the player's pictures on
/// "Save". It waits hidden in the scene that uses it, or opens as a popup of its own and closes with it. A picture that
/// is not saved stays in the cache.
/// </summary>
public class TakePhotoPopup : GameView, IBackButtonListener
{
    public const string SaveKey = "Save";
    public const float PhotoRatio = 4f / 3;

    public Image? PhotoImage;
    Texture? m_photoTexture;
    string m_SavePath = "";
    public SceneObject m_ScaleParent = null!;
    public float mNormalAniTime = 0.5f;
    bool haveSave;
    bool isOpen;

    [Inject]
    public SaveImageSignal m_SavePhotoSingal { get; set; } = null!;

    [Inject]
    public LumoUIButtonClickSignal uiButtonClickSignal { get; set; } = null!;

    [Inject]
    public BackButtonService backButtonService { get; set; } = null!;

    public string SavePath => m_SavePath;

    /// <summary>The picture's size on a screen: as high as the screen when the screen is wider, else as wide.</summary>
    public static (int Width, int Height) ShotSize(int screenWidth, int screenHeight, float ratio) =>
        ratio < (float)screenWidth / screenHeight
            ? ((int)(screenHeight * ratio), screenHeight)
            : (screenWidth, (int)(screenWidth / ratio));

    /// <summary>Renders a camera, the main one unless given, into a new picture of that aspect, without alpha.</summary>
    public static Texture GetScreenShotWithRatio(
        float ratio,
        Camera? camera = null,
        TextureFormat format = TextureFormat.RGB24
    )
    {
        var (width, height) = ShotSize(Screen.Width, Screen.Height, ratio);
        return LMShot.GetScreenShotWithRect(new(0, 0, width, height), camera ?? Camera.Main);
    }

    public virtual void SubscribeToBackButtonEvent() => backButtonService.AddListener(this);

    public virtual void UnSubscribeFromBackButtonEvent() => backButtonService.RemoveListener(this);

    public virtual bool HandleBackButtonPress() => OnBackButtonPress();

    /// <summary>Grows in, and takes the picture while it is still too small to be in it.</summary>
    public void ShowPopup()
    {
        m_ScaleParent.Transform.LocalScale = Vector3.Zero;
        SceneObject.SetActive(true);
        m_ScaleParent.TweenScale(1, mNormalAniTime).Eased(Ease.InOutSine).Unscaled().Then(OnShowFinished);
        TakePhoto();
        uiButtonClickSignal.AddListener(OnUIButtonClick);
        SubscribeToBackButtonEvent();
        Transform.LocalScale = Vector3.One;
        haveSave = false;
        isOpen = true;
    }

    public void HidePopup() => CloseBtnClick();

    public virtual void OnShowFinished() { }

    public virtual void CloseBtnClick() =>
        m_ScaleParent.TweenScale(0, mNormalAniTime).Eased(Ease.InOutSine).Unscaled().Then(Close);

    public virtual void OnUIButtonClick(LumoUINormalButton button)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        if (button.UseButtonID)
            OnButtonClickWithButtonId(button.ButtonID);
        else
            OnButtonClickWithButtonName(button.ButtonKey ?? "");
    }

    public void OnButtonClickWithButtonName(string name)
    {
        if (name != SaveKey || haveSave)
            return;
        haveSave = true;
        m_SavePhotoSingal.Dispatch(m_SavePath, _ => CloseBtnClick());
    }

    public virtual void OnButtonClickWithButtonId(LumoUIButtonID id)
    {
        if (id == LumoUIButtonID.Popup_Close)
            CloseBtnClick();
    }

    /// <summary>Handled in every case; it closes only while touch is on.</summary>
    public virtual bool OnBackButtonPress()
    {
        if (LumoMainController.Instance is not { } controller || controller.TouchEnable)
            CloseBtnClick();
        return true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Opened as a popup, it is shown before its first frame.
        if (!isOpen)
            Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>A picture that cannot be written still shows; its save then fails with the gallery's own message.</summary>
    void TakePhoto()
    {
        m_photoTexture = GetScreenShotWithRatio(PhotoRatio);
        PhotoImage?.Sprite = LMTool.TextureToSprite(m_photoTexture);
        try
        {
            m_SavePath = LMShot.SaveTexture($"shot_{LMTool.GetTime()}.png", m_photoTexture);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"TakePhotoPopup: the picture was not written: {failure.Message}");
            m_SavePath = "";
        }
    }

    /// <summary>Ended with its scene while open, it must neither keep its picture nor go on hearing the buttons.</summary>
    protected override void OnDestroy()
    {
        if (isOpen)
            LetGo();
        base.OnDestroy();
    }

    void LetGo()
    {
        isOpen = false;
        uiButtonClickSignal.RemoveListener(OnUIButtonClick);
        UnSubscribeFromBackButtonEvent();
        PhotoImage?.Sprite = null;
        LMTool.DestroyObject(m_photoTexture);
        m_photoTexture = null;
    }

    void Close()
    {
        LetGo();
        Transform.LocalScale = Vector3.Zero;
        Assets.UnloadUnused();
        // Opened as a popup, it must also leave the modals, or it would block the back key and what it covers for good.
        GetInParent<AppModalView>()?.Close();
    }
}
