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

    /// <summary>The camera of the painted salon behind her, whose glass shows her reflection.</summary>
    public Camera? BackdropCamera { get; set; }

    // Her reflection is drawn on each of two pictures in turn, so that the glass can show the one drawn a frame before
    // while the other is filled in: the frame then need not wait for the reflection before it draws the glass.
    RenderTexture? mirRT;
    RenderTexture? mirDrawing;
    RenderTexture? mirShown;
    ((Matrix4x4 View, Matrix4x4 Projection, PixelArea Area, int Places) Sight, int Frame)? mirLast;
    bool mirDrawn;
    HairSalonRoleControl? m_RoleControl;
    (int Width, int Height) m_FittedTo;

    public GameHairSalonScenceManager() => nextSceneId = LumoSceneID.Map;

    /// <summary>The picture of her reflection that the glass shows.</summary>
    public RenderTexture? MirrorTexture => mirShown;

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
        ForgetMirror();
        // The glass shows the picture a little smaller than it is drawn, which smooths its edges already:
        // multisampling it as well would cost as much as drawing the rest of the salon.
        mirRT = new RenderTexture(MirrorPixels, MirrorPixels, multisampled: false) { Name = "HairSalonMirror" };
        mirDrawing = new RenderTexture(MirrorPixels, MirrorPixels, multisampled: false) { Name = "HairSalonMirror" };
        m_FittedTo = default;
        m_MirCam.Target = mirDrawing;
        ShowMirror(mirRT);
        RenderSystem.Current.BeforeCamera += TurnMirror;
    }

    /// <summary>
    /// Has the mirror's camera draw on the picture that was not drawn last, and the glass then show the one drawn a
    /// frame before if the view is the same and she stands where she stood, dressed and styled as she was: only what
    /// her skin does, such as a breath, a sway or a comb's stroke through her hair, or a drop of water, is then seen a
    /// frame late. A turn, a move, another hairdo or colour, or a moved or resized view show in the frame they happen.
    /// The painted salon behind her, glass and all, is then laid as it was drawn the frame before, so that the frame
    /// need not wait for it either: the bulbs' glow, what moves on the wall and her reflection in the glass show a frame
    /// later still while she stands so, and all of it at once when she turns or changes.
    /// </summary>
    void TurnMirror(Camera camera)
    {
        if (mirRT is null || mirDrawing is null || !m_MirCam.Exists())
            return;
        if (camera == m_MirCam)
        {
            m_MirCam.Target = mirDrawing;
            mirDrawn = true;
            return;
        }
        if (!mirDrawn)
            return;
        mirDrawn = false;
        var sight = (m_MirCam.View, m_MirCam.Projection, m_MirCam.PixelArea, m_MirCam.PlacesDrawn);
        var ahead = mirLast is var (last, frame) && last == sight && Time.FrameCount - frame == 1;
        mirLast = (sight, Time.FrameCount);
        var drawnNow = mirDrawing;
        ShowMirror(ahead ? mirRT : drawnNow);
        if (BackdropCamera.Exists())
            BackdropCamera.ShowsLastPicture = ahead;
        (mirRT, mirDrawing) = (drawnNow, mirRT);
    }

    void ShowMirror(RenderTexture picture)
    {
        mirShown = picture;
        m_MirImage?.Texture = picture;
        m_MirImage1?.Texture = picture;
    }

    void ForgetMirror()
    {
        RenderSystem.Current.BeforeCamera -= TurnMirror;
        (mirLast, mirDrawn) = (null, false);
        if (BackdropCamera.Exists())
            BackdropCamera.ShowsLastPicture = false;
        mirRT?.Destroy();
        mirDrawing?.Destroy();
        (mirRT, mirDrawing, mirShown) = (null, null, null);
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
        ForgetMirror();
        m_RoleControl?.ResetHair();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ForgetMirror();
    }

    protected override void OnBackButtonClick() => LumoMainController.EnterScene(BackSceneID);
}
