using Engine.Particles;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.CoverShoot;

/// <summary>One of the three frames at the right edge: it takes its photo, and flies it in from the middle.</summary>
public class CoverShootPhotoView : GameView
{
    /// <summary>Width over height of every photo of the shoot: the cover's.</summary>
    public const float PhotoRatio = 0.7987013f;

    const float ThumbnailScale = 0.27f;

    public CoverPhotoID m_PhotoID;
    public SceneObject? m_Selected;
    public Image m_Photo = null!;
    LumoMainController? m_MainControl;
    Texture? m_ShotTexture;
    string m_SavePath = "";

    [Inject]
    public CSCoverShowSingal m_CoverShowSingal { get; set; } = null!;

    public Image Photo => m_Photo;
    public CoverPhotoID PhotoID => m_PhotoID;

    public string SavePath
    {
        get => m_SavePath;
        set => m_SavePath = value;
    }

    /// <summary>The camera's own view at that aspect, as high as the screen when the screen is wider, else as wide.</summary>
    public static Texture GetScreenShotWithRatio(float ratio, Camera? camera = null)
    {
        var (width, height) = TakePhotoPopup.ShotSize(Screen.Width, Screen.Height, ratio);
        return LMShot.GetScreenShotWithRect(new(0, 0, width, height), camera ?? Camera.Main);
    }

    public IEnumerator TakeShoot()
    {
        CaptureScreenshot();
        yield return StartRoutine(DelayMove());
    }

    /// <summary>All in one frame, so the cover laid over the scene for the picture never shows on screen.</summary>
    public void CaptureScreenshot()
    {
        m_CoverShowSingal.Dispatch(true);
        // A slot shot again after a retry would otherwise leave its earlier picture behind for good.
        var earlier = m_SavePath;
        try
        {
            DropTexture();
            m_ShotTexture = GetScreenShotWithRatio(PhotoRatio);
            m_Photo.Sprite = LMTool.TextureToSprite(m_ShotTexture);
            m_SavePath = LMShot.SaveTexture($"shot_{LMTool.GetTime()}.png", m_ShotTexture);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The photo still shows and can be chosen; only its saving is lost.
            Log.Warning($"CoverShootPhotoView: the photo was not written: {failure.Message}");
            m_SavePath = "";
        }
        finally
        {
            m_CoverShowSingal.Dispatch(false);
        }
        if (earlier != "" && earlier != m_SavePath)
            CoverShootSceneManager.DeleteShot(earlier);
    }

    /// <summary>How long, in seconds, a new photo swells and settles in the middle of the screen before its flight.</summary>
    public const float SwellSeconds = 0.6f;

    /// <summary>The new photo swells in the middle of the screen, then spins into its frame.</summary>
    public IEnumerator DelayMove()
    {
        (m_MainControl ?? LumoMainController.Instance).TouchEnable = false;
        var photo = m_Photo.SceneObject;
        var centre = LumoMainController.UICamera!.ScreenToWorldPoint(new(Screen.Width / 2, Screen.Height / 2, 0));
        photo.Transform.Position = centre with { Z = photo.Transform.Position.Z };
        photo.Transform.LocalRotation = Quaternion.Identity;
        photo.Transform.LocalScale = Vector3.One;
        photo.SetActive(true);
        photo.TweenScale(1.2f, SwellSeconds / 2);
        yield return Wait.Seconds(SwellSeconds / 2);
        photo.TweenScale(1, SwellSeconds / 2);
        yield return Wait.Seconds(SwellSeconds / 2);
        photo.TweenLocalPosition(Vector3.Zero, 0.5f);
        photo.TweenScale(ThumbnailScale, 0.5f);
        photo.TweenRotationBy(Vector3.UnitZ, 180, 0.25f);
        yield return Wait.Seconds(0.25f);
        photo.TweenRotationBy(Vector3.UnitZ, 180, 0.25f);
        yield return Wait.Seconds(0.25f);
        photo.Transform.LocalRotation = Quaternion.Identity;
        GetInChildren<ParticleSystem>(includeInactive: true)?.Play();
        LumoAudio.PlaySound(LumoAudioID.Button_Click_17);
        SetSelectedEnable(true);
    }

    public void ClearImage()
    {
        m_Photo.Sprite = null;
        m_Photo.SceneObject.SetActive(false);
    }

    public void SetSelectedEnable(bool enable) => m_Selected?.SetActive(enable);

    protected override void OnStart()
    {
        base.OnStart();
        m_MainControl = LumoMainController.Instance;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Photo.Sprite = null;
        DropTexture();
    }

    void DropTexture()
    {
        LMTool.DestroyObject(m_ShotTexture);
        m_ShotTexture = null;
    }
}
