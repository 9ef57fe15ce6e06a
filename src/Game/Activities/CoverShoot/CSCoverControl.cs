using Engine.Rendering;
using Engine.UI;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.CoverShoot;

/// <summary>
/// The chosen cover: on the backdrop behind her, and laid over the scene for the moment that a photo is taken. It lies
/// on a canvas of the main camera, so a photo holds it and none of the buttons.
/// </summary>
public class CSCoverControl : GameView
{
    public const string TextureProperty = "_MainTex";

    public SceneObject? curtainSceneobject;
    public SceneObject? normalCurtain;
    public Sprite[] m_PhotoCoverArray = [];
    public SceneObject? m_Nomal_Bg;
    public Image? m_SelectedCover;

    [Inject]
    public CSCoverShowSingal m_CoverShowSingal { get; set; } = null!;

    [Inject]
    public CSStartSelectedSingal m_SelectedSingal { get; set; } = null!;

    [Inject]
    public CSRetrySingal csRetrySingal { get; set; } = null!;

    public void Init()
    {
        curtainSceneobject?.SetActive(false);
        normalCurtain?.SetActive(true);
    }

    public void SetCoverEnable(bool enable)
    {
        m_SelectedCover?.SceneObject.SetActive(enable);
        m_Nomal_Bg?.SetActive(!enable);
    }

    /// <summary>An index outside the covers changes nothing.</summary>
    public void SetPhotoCover(int index)
    {
        if (index < 0 || index >= m_PhotoCoverArray.Length)
            return;
        var cover = m_PhotoCoverArray[index];
        m_SelectedCover?.Sprite = cover;
        if (curtainSceneobject is { } curtain)
        {
            curtain.SetActive(true);
            curtain.GetInChildren<Renderer>()?.Material.SetTexture(TextureProperty, cover.Texture);
        }
        normalCurtain?.SetActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Init();
        // The covers are painted while the studio loads, so that neither the cards that show them nor a choice of
        // one waits for its painting.
        foreach (var cover in m_PhotoCoverArray)
            _ = cover.Texture;
    }

    protected override void AddListeners()
    {
        m_CoverShowSingal.AddListener(SetCoverEnable);
        m_SelectedSingal.AddListener(SetPhotoCover);
        csRetrySingal.AddListener(Init);
        base.AddListeners();
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        m_CoverShowSingal.RemoveListener(SetCoverEnable);
        m_SelectedSingal.RemoveListener(SetPhotoCover);
        csRetrySingal.RemoveListener(Init);
    }
}
