/*
 * Builds the face that the spa tools work on and holds the progress they share. Init must come
 * first: it sets m_SpaData, which InitCharacter reads for the clips and target lists.
 * InitCharacter makes a temporary role, dresses it, prepares the head's material, starts the
 * animation and ends with InitSpaPaintTextures, which creates the paint kits and the head
 * collider. The tools reach this object through SpaData.CharacterControl, paint or rub on its
 * kits, and call back here for the eyes, the turn to the front and the closing effect.
 */
using Engine.Rays;
using Engine.Rendering;
using Fenwick.Paint;
using Fenwick.ResourceManagement;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Spa;

/// <summary>Her face in the spa: a copy of the player's girl in a towel, with the dirt that the steps clean away.</summary>
public sealed partial class SpaCharacterControl : GameView
{
    public const string ShaderPath = "shaders/CUSTOM/Surface/Rim Wrapped Light Detail (3 Layer) SPA";
    public const string ControllerName = "SpaCharacterController";
    public const string TowelId = "towel";
    public const string EffectPath = "particle_spa_face";

    const float FaceTurnSeconds = 0.3f;
    static readonly Vector3 EffectPosition = new(-0.007f, 1.0724f, 0.1133f);
    static readonly string[] HiddenCategories = ["hat", "hair", "jacket"];

    LumoRoleEntity? role;
    SpaData m_SpaData = null!;
    /// <summary>
    /// InitCleaner and PrepareRubbing hand this same brush to their kits, so a size set for one
    /// tool carries over to the next. Whoever starts using it must set its own size. It stays null
    /// when the picture fails to load.
    /// </summary>
    LumoMakeupBrush? m_RoundBrush;
    LMCharacterAnimation? spaAnimtion;

    public List<SpaCategory> finishList = [];
    public Vector3 localPosition = new(0, -0.02f, 0);
    public Vector3 oriEulerAngles = Vector3.Zero;
    /// <summary>
    /// Indices into SpaData.m_PimplePos that the swab has treated. TakePimpleTip reads them so that
    /// it does not paint redness back over a cleared pimple.
    /// </summary>
    public readonly List<int> m_PimpleSwabData = [];
    /// <summary>
    /// Indices into the same array that the needle has treated, kept apart from the swab's because
    /// a pimple needs both.
    /// </summary>
    public readonly List<int> m_PimpleData = [];

    /// <summary>
    /// Both kits and the collider stay null when the role or its head renderer is missing, so
    /// callers must test them before use.
    /// </summary>
    LumoMakeupPaintKit? m_MainPaintKit;
    LumoMakeupPaintKit? m_DetailPaintKit;
    MeshCollider? m_HeadCollider;

    public SpaGuide? m_PimpleGuide;
    public SpaGuide? m_PouchGuide;
    public bool IsEyeOpen = true;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public ShapingRoleData shapingRoleData { get; set; } = null!;

    public LumoRoleEntity? Character => role;
    public LumoMakeupPaintKit? MainPaintKit => m_MainPaintKit;
    public LumoMakeupPaintKit? DetailPaintKit => m_DetailPaintKit;
    public MeshCollider? HeadCollider => m_HeadCollider;
    public LMCharacterAnimation? Animation => spaAnimtion;

    public void Init(string name, GameRoleID roleId)
    {
        m_SpaData = SpaData.Instance;
        finishList = [];
        InitCharacter(name, roleId);
        // Loading the brush after InitCharacter is soon enough, since the pimples and dirt painted
        // there use brushes made from their own pictures. InitCleaner and PrepareRubbing do need
        // it, so they belong after Init.
        if (ResourceManager.Load<Texture>("brush/brush") is { } round)
            m_RoundBrush = FullStrength(round);
    }

    public void InitCharacter(string name, GameRoleID roleId)
    {
        var configId = gameGlobalData.GetRoleConfigID(roleId) ?? name;
        // Without a role nothing below runs: the kits stay as they were and the finished lists are
        // not cleared.
        if (roleControl.CreateTempRole(configId, name, null, recordDress: false) is not { } made)
            return;
        role = made;
        shapingRoleData.SetRoleData(made, roleId, false);
        shapingRoleData.HideFlag(made);

        foreach (var category in HiddenCategories)
            made.Dress.SetDressItemsActiveByCategory(category, false);
        made.Dress.SetDressItemsActiveByCoverLayer(LumoDressCoverLayer.Top_Coat, false);
        made.Dress.SetDressItemsActiveByCoverLayer(LumoDressCoverLayer.Top_Underwear, false);
        // The towel goes on after the hiding calls, so none of them can switch it off.
        made.Dress.AddDressItem(TowelId);

        // The parent comes first because the position and angles that follow are relative to it.
        made.Transform.SetParent(Transform, keepWorld: false);
        made.Transform.LocalPosition = localPosition;
        made.Transform.LocalEulerAngles = oriEulerAngles;
        made.Shadow?.SceneObject.SetActive(false);

        if (made.Body.GetRenderer(LumoRoleRendererID.Head)?.Material is { } head)
        {
            // The shader is set before InitSpaPaintTextures ties the detail kit to the head
            // material's _DetailTex1. If it cannot be loaded, the material keeps the shader it
            // has.
            if (Assets.Load<Shader>(ShaderPath) is { } shader)
                head.Shader = shader;
            head.SetTexture("_DetailTex2", null);
            head.SetFloat("_DetailTex1Factor", 1);
        }

        spaAnimtion = made.Animation;
        spaAnimtion.SetAnimationData(new SpaAnimationData());
        spaAnimtion.SetAnimatorController(ControllerName);
        spaAnimtion.Play(m_SpaData.CA_Spa_Standby);
        spaAnimtion.SetAutoSwithEnable(true);

        // SpaData is a single instance that outlives this view, so spots finished on an earlier
        // visit would still count as done without this. The two pimple lists are cleared
        // separately, by InitPimpleData.
        m_SpaData.m_PouchData.Clear();
        m_SpaData.m_ConcealerData.Clear();
        InitSpaPaintTextures(made);
    }

    public void FaceToCamera()
    {
        if (role.Exists())
            LMAction.RotateTo(role.SceneObject, Vector3.Zero, FaceTurnSeconds);
    }

    public void SetEyeOpenEnable(bool enable)
    {
        // The automatic switch is set even when the eyes are already as asked; the clip plays on a
        // change alone, so repeated calls from tool drags do not restart it.
        spaAnimtion?.SetAutoSwithEnable(enable);
        if (enable == IsEyeOpen)
            return;
        IsEyeOpen = enable;
        spaAnimtion?.Play(enable ? m_SpaData.CA_Spa_OpenEyes : m_SpaData.CA_Spa_CloseEyes);
    }

    public void PlayFaceEffect()
    {
        // The effect hangs from this view's parent, beside the view and not under the role, so
        // turning her does not carry it along. The sound plays even if the effect cannot be made.
        if (LumoLoad.Instantiate(EffectPath, Transform.Parent) is { } effect)
        {
            effect.Transform.LocalPosition = EffectPosition;
            effect.Transform.LocalEulerAngles = new(0, 1, 0);
        }
        LumoAudio.PlaySound(LumoAudioID.Button_Click_15);
    }

    /// <summary>Whether a ray from the main camera through the screen point meets her head.</summary>
    public bool IsTouchFace(Vector3 screenPos) =>
        m_HeadCollider is not null
        && Camera.Main is { } camera
        && LMCollider.IsTouchCollider(camera, m_HeadCollider, screenPos);

    public void AddPimple(int index) => AddOnce(m_PimpleData, index);

    public void AddPimpleSwab(int index) => AddOnce(m_PimpleSwabData, index);

    public bool ContainsPimpleZhen(int index) => m_PimpleData.Contains(index);

    public bool ContainsPimpleSwab(int index) => m_PimpleSwabData.Contains(index);

    public void ShowPimpleGuide(SpaCategory category)
    {
        if (m_PimpleGuide is null)
            return;
        // The guide gets the list of the tool in hand before it is shown, so it can mark what that
        // tool has done. Another category shows the guide in its previous state.
        if (category == SpaCategory.Pimple)
            m_PimpleGuide.InitState(m_PimpleData);
        else if (category == SpaCategory.PimpleSwab)
            m_PimpleGuide.InitState(m_PimpleSwabData);
        m_PimpleGuide.SceneObject.SetActive(true);
    }

    public void HidePimpleGuide() => m_PimpleGuide.OrNull()?.SceneObject.SetActive(false);

    public void ShowPouchGuide()
    {
        if (m_PouchGuide is null)
            return;
        m_PouchGuide.InitState(m_SpaData.m_PouchData.m_FinishedData);
        m_PouchGuide.SceneObject.SetActive(true);
    }

    public void HidePouchGuide() => m_PouchGuide.OrNull()?.SceneObject.SetActive(false);

    public void InitPimpleData()
    {
        m_PimpleData.Clear();
        m_PimpleSwabData.Clear();
    }

    /// <summary>
    /// The round brush at full strength in its middle: the makeup's is faint, for strokes that build up, and one tap
    /// of the needle must take a pimple away.
    /// </summary>
    static LumoMakeupBrush FullStrength(Texture round)
    {
        // Alphas are scaled so that the peak would reach 640, then capped at 255, which makes
        // everything from about 40% of the peak upwards opaque. With a peak of 100, an alpha of 40
        // gives 256 and is capped to 255, while 20 gives 128. The peak is held to at least 1 so
        // that a fully transparent picture does not divide by zero.
        const int gain = 640;
        var alphas = Array.ConvertAll(round.Pixels, pixel => pixel.A);
        var peak = Math.Max((int)alphas.Max(), 1);
        return new LumoMakeupBrush([.. alphas.Select(alpha => (byte)Math.Min(255, alpha * gain / peak))], round.Width);
    }

    static void AddOnce(List<int> list, int index)
    {
        if (!list.Contains(index))
            list.Add(index);
    }
}
