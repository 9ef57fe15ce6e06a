using Engine.Rendering;
using Engine.UI;

namespace Game.Activities.HairSalon;

/// <summary>The hair salon: five tools in turn, then a new style and colour; the mirror shows her face throughout.</summary>
public sealed class GameHairSalonScenceManager : GameGenericSceneBase
{
    const int MirrorPixels = 768;

    public Camera m_MirCam = null!;
    public RawImage? m_MirImage;
    public RawImage? m_MirImage1;

    RenderTexture? mirRT;
    HairSalonRoleControl? m_RoleControl;
    bool m_MirrorRests;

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
    /// Her reflection is drawn every other frame: she moves no faster than that shows smoothly, and the glass then costs
    /// half as much, where it would otherwise cost a fifth of the frame.
    /// </summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (mirRT is null || !m_MirCam.Exists())
            return;
        m_MirCam.Enabled = !m_MirrorRests;
        m_MirrorRests = !m_MirrorRests;
    }

    public void InitRenderTex()
    {
        // The glass shows the picture at about half its size, which smooths its edges already: multisampling it as
        // well would cost as much as drawing the rest of the salon.
        mirRT = new RenderTexture(MirrorPixels, MirrorPixels, multisampled: false) { Name = "HairSalonMirror" };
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
