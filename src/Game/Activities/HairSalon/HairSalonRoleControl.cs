/*
 * Prepares the role for the salon, holds the hair, water and particles that the tools use, and
 * restores her afterwards. InitCharacter comes first, because it sets m_Role, on which AddFakeHair
 * and SetHair rely; it hides her own hair, hat and finery and hangs the salon's hair from her
 * head. AddMoveWater and RemoveMoveWater bracket the wet stage, and PlayBlowAnimation moves hair
 * and water together. SetHair loads a chosen style and announces its renderer through HairDressed.
 * ResetHair takes the salon's hair, particles and colliders away and shows her own things again.
 */
using Engine.Animation;
using Engine.Particles;
using Engine.Rays;
using Engine.Rendering;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.HairSalon;

/// <summary>Readies her for the salon, holds the hair that the tools work on, and gives her back as she came.</summary>
public class HairSalonRoleControl : GameView
{
    public const string FakeHairPath = "hairforsalon";
    public const string MoveWaterPath = "moveDropWater";
    public const string HairParticlePath = "hairParticle";
    public const string AnimatorName = "hairsalon_animator";
    public const float StandingHeight = 0.32f;

    const string FakeHairBone = "Bip001 Head";
    /// <summary>
    /// Parts of the salon's hair with this text in their name keep their own material in
    /// AddFakeHair.
    /// </summary>
    const string UntintedPart = "hair_stick_0";
    const LumoDressCoverLayer Finery =
        LumoDressCoverLayer.Head_Glasses | LumoDressCoverLayer.Top_Necklace | LumoDressCoverLayer.Top_Elbow;

    /// <summary>
    /// Local to the head bone, which is the parent of the particles.
    /// </summary>
    static readonly Vector3 ParticleOffset = new(-0.1f, -0.1f, 0);

    public Transform m_HairRoot = null!;
    public ParticleSystem? m_PaintHairParticle;
    public HairSalonAllItemView? allItemView;
    public Collider? m_BodyCollider;

    /// <summary>
    /// Null until InitCharacter has run, although its type does not say so.
    /// </summary>
    LumoRoleEntity m_Role = null!;
    SceneObject? m_FakeHair;
    HairMoveAnimationControl? m_MoveHair;
    ClipPlayer? hairAnim;
    SceneObject? moveWater;
    HairMoveAnimationControl? m_MoveWater;
    HairSalonDyeWaterHideControl? m_DropWater;
    ParticleSystem? m_HairParticle;
    SkinnedMeshRenderer? m_HairRenderer;
    MeshCollider? m_HeadCollider;
    /// <summary>
    /// Once true it stays true for the life of this control, as nothing here clears it.
    /// </summary>
    bool hairUpdated;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    [Inject]
    public HairSalonSwitchAnimationSignal switchAnimation { get; set; } = null!;

    [Inject]
    public GameGlobalData gameData { get; set; } = null!;

    [Inject]
    public ShapingRoleData shapingRoleData { get; set; } = null!;

    public List<string> cutHairList { get; private set; } = [];
    public List<string> curlyAnimList { get; private set; } = [];

    public HairSalonDyeWaterHideControl? HeadWater => m_DropWater;
    public SkinnedMeshRenderer? HairRenderer => m_HairRenderer;
    public LumoRoleEntity Role => m_Role;
    public Collider? HeadCollider => m_HeadCollider;
    public Collider? BodyCollider => m_BodyCollider;
    public SceneObject? FakeHair => m_FakeHair;
    public ClipPlayer? HairAnim => hairAnim;
    public HairMoveAnimationControl? MoveHair => m_MoveHair;
    public bool HairUpdated => hairUpdated;

    /// <summary>Called by the style list when the hair has loaded; the painter waits for it.</summary>
    public event Action<SkinnedMeshRenderer>? HairDressed;

    protected override void OnStart()
    {
        base.OnStart();
        // The lists are replaced, not emptied, so a tool should read them through the properties
        // each time and not hold on to one from before.
        cutHairList = [];
        curlyAnimList = [];
    }

    protected override void OnUnRegister() => base.OnUnRegister();

    protected override void AddListeners()
    {
        base.AddListeners();
        switchAnimation.AddListener(ControlPlayHairAnimation);
        allItemView?.onPlayCategory = PlayCategory;
    }

    protected override void RemoveListeners()
    {
        switchAnimation.RemoveListener(ControlPlayHairAnimation);
        base.RemoveListeners();
    }

    public void InitCharacter()
    {
        m_Role = roleControl.CurRole!;
        m_Role.SceneObject.SetActive(true);
        var animation = m_Role.Animation;
        animation.SetCrossEnable(false);
        // The salon's data and controller go in before Play, which asks for a clip of the salon.
        animation.SetAnimationData(new HairSalonAnimationData());
        animation.SetAnimatorController(AnimatorName);
        animation.Play(HairSalonData.Instance.CA_Salon_Standby01_Noloop);
        animation.SetAutoSwithEnable(true);
        m_Role.Transform.LocalPosition = m_Role.Transform.LocalPosition with { Y = StandingHeight };
        // Her own hat and hair give way to the salon's hair, which is loaded apart from her dress
        // items.
        m_Role.Dress.SetDressItemsActiveByCategory("hat", false);
        m_Role.Dress.SetDressItemsActiveByCategory("hair", false);
        AddFakeHair();
        m_Role.Dress.SetDressItemsActiveByCoverLayer(Finery, false);
        if (m_Role.Body.GetBone(LumoRoleBoneID.Head) is { } head)
        {
            m_HairParticle = LumoLoad.Instantiate<ParticleSystem>(HairParticlePath, head);
            m_HairParticle?.Transform.LocalPosition = ParticleOffset;
        }
        // The collider takes the face's own mesh and sits on her face object, so it stays with her
        // until ResetHair destroys it.
        if (m_Role.Body.GetRenderer(LumoRoleRendererID.Head) is { } face)
            m_HeadCollider = face.SceneObject.Add(new MeshCollider { Mesh = face.Mesh });
    }

    public void AddFakeHair()
    {
        m_FakeHair = LumoLoad.Instantiate(
            FakeHairPath,
            m_Role.Dress.GetBone(FakeHairBone),
            LumoLoad.TransStayOption.Local
        );
        // When the template does not load, m_MoveHair and hairAnim are left unset on a first call,
        // and PlayBlowAnimation then passes over the hair.
        if (m_FakeHair is null)
            return;
        var color = HairColorData.Instance.GetPaintData(gameData.curRoleInfos.hairColorIndex);
        // Hidden parts are tinted too, so that they have the right colour if they are shown later.
        foreach (var renderer in m_FakeHair.GetAllInChildren<Renderer>(includeInactive: true))
            if (!renderer.SceneObject.Name.Contains(UntintedPart, StringComparison.Ordinal))
                HairColorData.Instance.SetHairMaterial(renderer, color);
        m_MoveHair = m_FakeHair.GetInChildren<HairMoveAnimationControl>(includeInactive: true);
        hairAnim = m_FakeHair.GetInChildren<ClipPlayer>(includeInactive: true);
    }

    /// <summary>
    /// Hides the hair but keeps the object and its references; DestroyFakeHair is the one that
    /// removes it.
    /// </summary>
    public void RemoveMoveHair() => m_FakeHair?.SetActive(false);

    public void DestroyFakeHair()
    {
        m_FakeHair?.Destroy();
        m_FakeHair = null;
    }

    /// <summary>
    /// HeadWater is null before this call, after RemoveMoveWater, and when the template has no such
    /// control, so its users have to check it.
    /// </summary>
    public void AddMoveWater()
    {
        moveWater = LumoLoad.Instantiate(MoveWaterPath, m_HairRoot, LumoLoad.TransStayOption.Local);
        m_MoveWater = moveWater?.GetInChildren<HairMoveAnimationControl>(includeInactive: true);
        m_DropWater = moveWater?.GetInChildren<HairSalonDyeWaterHideControl>(includeInactive: true);
    }

    public void RemoveMoveWater()
    {
        // The three references are dropped together, since both controls sit inside the water
        // object that is destroyed here.
        if (moveWater.Exists())
            moveWater.Destroy();
        (moveWater, m_MoveWater, m_DropWater) = (null, null, null);
    }

    /// <summary>
    /// A type other than Start and End is ignored. Water and hair are checked separately, so the
    /// hair still moves once the water has been removed.
    /// </summary>
    public void PlayBlowAnimation(HailsalonAnimationType type)
    {
        if (type == HailsalonAnimationType.Start)
        {
            m_MoveWater.OrNull()?.beginStart();
            m_MoveHair.OrNull()?.beginStart();
        }
        else if (type == HailsalonAnimationType.End)
        {
            m_MoveWater.OrNull()?.beginEnd();
            m_MoveHair.OrNull()?.beginEnd();
        }
    }

    public void PlayFinishedEffect()
    {
        if (m_HairParticle.Exists())
        {
            // Stop and Clear come first so that particles still in the air are dropped and the
            // effect starts from nothing.
            m_HairParticle.Stop();
            m_HairParticle.Clear();
            m_HairParticle.Play();
        }
        // The sound does not depend on the particles and plays without them too.
        LumoAudio.PlaySound(LumoAudioID.Button_Click_15);
    }

    public void PlayPaintHairEffect(Color color)
    {
        if (!m_PaintHairParticle.Exists())
            return;
        // The colour goes to the system and its material before the restart, so that the new
        // particles come out in it.
        m_PaintHairParticle.Tint = color;
        m_PaintHairParticle.SharedMaterial?.SetColor("_TintColor", color);
        m_PaintHairParticle.Stop();
        m_PaintHairParticle.Clear();
        m_PaintHairParticle.Play();
    }

    /// <summary>Puts style <paramref name="index"/> on her, afresh if she wears it already, and reports its renderer.</summary>
    public void SetHair(int index, bool updateKey)
    {
        if (updateKey)
            SetHairUpdatred();
        // InitCharacter hid the whole category, so it has to be shown again for the style to be
        // seen.
        m_Role.Dress.SetDressItemsActiveByCategory("hair", true);
        // Style 3 gives hair_003_001.
        var id = $"hair_{index:D3}_001";
        var dress = m_Role.Dress;
        if (dress.GetDressIdsByCategory("hair") is [var worn, ..] && worn == id)
            // Undressing a main item puts it straight back on, so the worn one is loaded anew instead.
            dress.ResetDressItem(id, _ => OnHairDressed(dress.GetDressItem(id)));
        else
            dress.AddDressItem(id, OnHairDressed);
    }

    public void SetHairColor(int index)
    {
        // Has no effect until a style has loaded, because m_HairRenderer is set only in
        // OnHairDressed.
        m_HairRenderer?.Material.SetColor("_Color", HairSalonData.GetChangeColorByIndex(index));
    }

    public void SetHairUpdatred() => hairUpdated = true;

    public void ResetHair()
    {
        // Without a living role the method stops here, and the hair, particles and colliders are
        // not touched either.
        if (!m_Role.Exists())
            return;
        m_Role.Dress.SetDressItemsActiveByCategory("hair", true);
        m_Role.Dress.SetDressItemsActiveByCategory("hat", true);
        // The salon's hair hangs from her head, and she outlasts the salon.
        DestroyFakeHair();
        if (m_HairParticle.Exists())
            m_HairParticle.SceneObject.Destroy();
        m_Role.Dress.SetDressItemsActiveByCoverLayer(Finery, true);
        shapingRoleData.FitHairToHat(m_Role);
        if (m_HeadCollider.Exists())
            m_HeadCollider.Destroy();
        if (m_BodyCollider.Exists())
            m_BodyCollider.Destroy();
    }

    /// <summary>The looping standby interrupts anything; nothing else interrupts a look in the mirror.</summary>
    public void ControlPlayHairAnimation(LMAnimationData record, bool autoSwitch)
    {
        if (!m_Role.Exists())
            return;
        var animation = m_Role.Animation;
        // Set ahead of the check below, so it takes effect even when the clip itself is refused.
        animation.SetAutoSwithEnable(autoSwitch);
        var data = HairSalonData.Instance;
        // While CA_Salon_Look or CA_Salon_Mirror01 plays, only CA_Salon_Standby01 gets through;
        // asking for the look again is refused as well.
        if (
            record != data.CA_Salon_Standby01
            && (animation.CurrAnimData == data.CA_Salon_Look || animation.CurrAnimData == data.CA_Salon_Mirror01)
        )
            return;
        animation.Play(record);
    }

    /// <summary>The tray's step callback; the salon needs nothing of it.</summary>
    public void PlayCategory(HairsalonCategory category) { }

    void OnHairDressed(LumoDressItemModelSet? set)
    {
        // A set that is null or has no renderer leaves the former renderer in place and raises no
        // event, so whoever waits for HairDressed goes on waiting.
        if (set?.ItemRenderers.FirstOrDefault() is not { } renderer)
            return;
        m_HairRenderer = renderer;
        HairDressed?.Invoke(renderer);
    }
}
