using Engine.Animation;
using Engine.Tweens;
using Engine.UI;
using Fenwick.ResourceManagement;
using Fenwick.Services;
using Injection;

namespace Game.Activities.CoverShoot;

/// <summary>
/// The cover shoot: a cover is chosen, three photos are taken while the camera comes closer, and the favourite is
/// kept. It awards no map star; the result popup leads on.
/// </summary>
public sealed class CoverShootSceneManager : GameGenericSceneBase
{
    public const string ShutterKey = "takePhoto";
    public const string AnimatorPath = "coverShootAim_animator";
    public const string PhotoPopupPath = "TakePhotoPopup";
    public const string ShutterSound = "sound_effect/covershoot_shutter";

    public string Popup_Start = "cover_start";
    public string Popup_Result = "cover_result";
    bool isFirstPopOpen;

    /// <summary>The white sheet over the whole screen that flashes at each shot.</summary>
    public Image? m_Camera_White;
    public SceneObject? m_CameraEffect;
    public SceneObject? m_ShotButton;

    /// <summary>How high her feet stand: on the podium.</summary>
    public float m_StandHeight;

    readonly Dictionary<CoverPhotoID, CoverShootPhotoView> m_ShotViewDict = [];
    CoverShootPhotoView? m_CurShootView;
    CoverShootCameraControl? m_CameraControl;
    TakePhotoPopup? m_PhotoPopup;

    [Inject]
    public SaveImageSignal m_SavePhotoSingal { get; set; } = null!;

    [Inject]
    public CSRetrySingal csRetrySingal { get; set; } = null!;

    public Sprite? GetPhotoSprite(CoverPhotoID id) => View(id)?.Photo.Sprite;

    public string GetPhotoPath(CoverPhotoID id) => View(id)?.SavePath ?? "";

    public CoverShootPhotoView? View(CoverPhotoID id) => m_ShotViewDict.GetValueOrDefault(id);

    /// <summary>One shot: the flash, the picture, its flight into its frame, and the camera on to the next framing.</summary>
    public IEnumerator PhotoShot()
    {
        m_CameraEffect?.SetActive(false);
        m_MainController.TouchEnable = false;
        LumoAudio.PlaySound(ShutterSound);
        m_Camera_White?.SceneObject.TweenColor(Color.White, 0.1f);
        yield return Wait.Seconds(0.1f);
        m_Camera_White?.SceneObject.TweenColor(Color.White.WithAlpha(0), 0.1f);

        // Taken in this frame, with the flash at its brightest, as the photo then swells out of it.
        m_CurShootView = GetNextShootView();
        var flight = m_CurShootView is null ? null : StartRoutine(m_CurShootView.TakeShoot());
        var last = m_CurShootView?.PhotoID == CoverPhotoID.CS_Cover_03;
        if (last)
        {
            // Under the flash she leaves the studio to her three photos: behind their cards it stands calm and empty,
            // with no viewfinder, where her figure showed round the cards and the display's frame behind them. The
            // camera stands back to the studio at once, as it stands for her first photo again, and the cards drop
            // in as the photo leaves the middle for its frame, where the face framing's bare paper filled the screen
            // for a second until they came.
            m_CurRole.OrNull()?.SceneObject.SetActive(false);
            m_CameraControl?.MoveIn(0);
            m_ShotButton?.SetActive(false);
            yield return Wait.Seconds(CoverShootPhotoView.SwellSeconds);
            LumoMainController.ShowPopup(Popup_Result);
            if (flight is not null)
                yield return flight;
            // The cards give touch back once they have landed.
            yield break;
        }
        if (flight is not null)
            yield return flight;

        m_CameraEffect?.SetActive(true);
        switch (m_CurShootView?.PhotoID)
        {
            case CoverPhotoID.CS_Cover_01:
                View(CoverPhotoID.CS_Cover_02)?.SetSelectedEnable(true);
                m_CameraControl?.MoveIn(1);
                break;
            case CoverPhotoID.CS_Cover_02:
                View(CoverPhotoID.CS_Cover_03)?.SetSelectedEnable(true);
                m_CameraControl?.MoveIn(2);
                break;
        }
        m_MainController.TouchEnable = true;
    }

    public CoverShootPhotoView? GetNextShootView() =>
        View(
            m_CurShootView?.PhotoID switch
            {
                CoverPhotoID.CS_Cover_01 => CoverPhotoID.CS_Cover_02,
                CoverPhotoID.CS_Cover_02 => CoverPhotoID.CS_Cover_03,
                _ => CoverPhotoID.CS_Cover_01,
            }
        );

    public void RetryGame()
    {
        // Back before the covers' cards, which photograph her.
        m_CurRole.OrNull()?.SceneObject.SetActive(true);
        m_CameraEffect?.SetActive(true);
        LumoMainController.ShowPopup(Popup_Start);
        m_ShotButton?.SetActive(true);
        m_CameraControl?.MoveIn(0);
        foreach (var view in m_ShotViewDict.Values)
        {
            view.ClearImage();
            view.SetSelectedEnable(false);
        }
    }

    /// <summary>The save command deletes the picture it is given, so the end of the scene must leave it alone.</summary>
    public void SetSavePath(string path, Action<bool>? callback)
    {
        foreach (var view in m_ShotViewDict.Values.Where(view => view.SavePath == path))
            view.SavePath = "";
    }

    public void DeleteTempFile()
    {
        foreach (var view in m_ShotViewDict.Values)
            if (view.SavePath != "")
                DeleteShot(view.SavePath);
    }

    /// <summary>A picture already gone is skipped; one that cannot be deleted is reported and left.</summary>
    public static void DeleteShot(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"CoverShootSceneManager: could not delete {path}: {failure.Message}");
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_CameraControl = GetInChildren<CoverShootCameraControl>(includeInactive: true);
        foreach (var view in GetAllInChildren<CoverShootPhotoView>(includeInactive: true))
            m_ShotViewDict[view.PhotoID] = view;
        View(CoverPhotoID.CS_Cover_01)?.SetSelectedEnable(true);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        m_SavePhotoSingal.AddListener(SetSavePath);
        csRetrySingal.AddListener(RetryGame);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        m_SavePhotoSingal.RemoveListener(SetSavePath);
        csRetrySingal.RemoveListener(RetryGame);
    }

    protected override void initCharacter()
    {
        base.initCharacter();
        if (!m_CurRole.Exists())
            return;
        var animation = m_CurRole.Animation;
        animation.SetAnimationData(new CoverShootAnimData());
        animation.SetAutoSwithEnable(true);
        m_CurRole.SceneObject.SetActive(true);
        m_CurRole.Transform.LocalPosition = new(0, m_StandHeight, 0);
        animation.SetAnimatorController(AnimatorPath);
        // Her poses are made while the studio loads, so that none of them hitches when she first strikes it.
        foreach (var clip in ResourceManager.Load<AnimatorController>(AnimatorPath)?.Clips ?? [])
            clip.Prepare();
        animation.Play(CoverShootAnimData.FirstStandby);
    }

    protected override void PlayEnd()
    {
        base.PlayEnd();
        DeleteTempFile();
        m_MainController.popManager.CloseAllModals();
    }

    protected override void OnLoadingFinished()
    {
        base.OnLoadingFinished();
        if (isFirstPopOpen)
            return;
        LumoMainController.ShowPopup(Popup_Start);
        isFirstPopOpen = true;
    }

    protected override void OnButtonClickWithButtonName(LumoUINormalButton button, string pButtonName)
    {
        if (pButtonName == ShutterKey)
            StartRoutine(PhotoShot());
        else
            base.OnButtonClickWithButtonName(button, pButtonName);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.KeyDown(Key.O))
            OpenPhotoPopup();
    }

    /// <summary>
    /// Shown as well as opened, and closed with its modal, so that a popup it covers comes back. Not during a shot,
    /// whose picture it could overwrite, nor twice.
    /// </summary>
    void OpenPhotoPopup()
    {
        if (m_PhotoPopup.Exists() || !m_MainController.TouchEnable)
            return;
        m_PhotoPopup = LumoMainController.ShowPopup<TakePhotoPopup>(PhotoPopupPath);
        m_PhotoPopup?.ShowPopup();
    }
}
