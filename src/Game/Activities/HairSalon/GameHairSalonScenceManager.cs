using Engine.Rendering;
using Engine.UI;

namespace Game.Activities.HairSalon;

/// <summary>The hair salon: five tools in turn, then a new style and colour; the mirror shows her face throughout.</summary>
public sealed class GameHairSalonScenceManager : GameGenericSceneBase
{
    const int MirrorPixels = 768;

    /// <summary>Pixels of her reflection drawn for each pixel of the big mirror's glass on the screen.</summary>
    const float MirrorOversampling = 1.25f;

    public Camera m_MirCam = null!;
    public RawImage? m_MirImage;
    public RawImage? m_MirImage1;

    RenderTexture? mirRT;
    HairSalonRoleControl? m_RoleControl;
    (int Width, int Height) m_FittedTo;

    public GameHairSalonScenceManager() => nextSceneId = LumoSceneID.Map;

    public RenderTexture? MirrorTexture => mirRT;

    protected override void OnWake()
    {
        base.OnWake();
        InitRenderTex();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Input.MultiTouchEnabled = false;
    }

    /// <summary>
    /// Her reflection is drawn every frame, on as much of the texture as the glass shows on this screen and a little
    /// more, which smooths it: the rest of the texture is never shown, and drawing it would cost as much as the room.
    /// </summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (mirRT is null || !m_MirCam.Exists() || m_MirImage is null)
            return;
        var screen = (Screen.Width, Screen.Height);
        if (screen == m_FittedTo)
            return;
        m_FittedTo = screen;
        // A canvas is always as many units high as the screen is pixels at this rate.
        var glass = m_MirImage.RectTransform.Size * (Screen.Height / Canvas.Height);
        var share = Math.Clamp(MathF.Max(glass.X, glass.Y) * MirrorOversampling / MirrorPixels, 1 / 8f, 1);
        // Whole pixels, so that the picture and the part of the texture that the glass shows agree.
        share = MathF.Ceiling(share * MirrorPixels) / MirrorPixels;
        m_MirCam.Viewport = new Rect(0, 0, share, share);
        m_MirImage.UvRect = m_MirCam.Viewport;
        m_MirImage1?.UvRect = m_MirCam.Viewport;
    }

    public void InitRenderTex()
    {
        // The glass shows the picture a little smaller than it is drawn, which smooths its edges already:
        // multisampling it as well would cost as much as drawing the rest of the salon.
        mirRT = new RenderTexture(MirrorPixels, MirrorPixels, multisampled: false) { Name = "HairSalonMirror" };
        m_FittedTo = default;
        m_MirCam.Target = mirRT;
        m_MirImage?.Texture = mirRT;
        m_MirImage1?.Texture = mirRT;
    }

    protected override void initCharacter()
    {
        base.initCharacter();
        m_RoleControl = Get<HairSalonRoleControl>();
        if (m_CurRole.Exists())
            m_RoleControl?.InitCharacter();
    }

    protected override void PlayEnd()
    {
        Input.MultiTouchEnabled = true;
        base.PlayEnd();
        if (HairSalonData.Instance.oil.Exists())
            HairSalonData.Instance.oil.Destroy();
        HairSalonData.Instance.oil = null;
        LumoMainController.Instance.popManager.CloseAllModals();
        if (m_MirCam.Exists())
            m_MirCam.Target = null;
        m_MirImage?.Texture = null;
        m_MirImage1?.Texture = null;
        mirRT?.Destroy();
        mirRT = null;
        m_RoleControl?.ResetHair();
    }

    protected override void OnBackButtonClick() => LumoMainController.EnterScene(BackSceneID);
}
