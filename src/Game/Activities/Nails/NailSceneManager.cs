/*
 * Runs the salon's life cycle. Setting up the character creates the role entity, hides clothes,
 * hands the colliders to the guide and adds the separate hand model; the interface is then
 * initialised from that entity. The photo button switches touch off, lets the interface fly to the
 * far view, and then runs the photo routine, which switches touch on again. Cleaning up restores
 * the clothes, destroys the hand and clears the entity before the base cleans up.
 */
using Engine.Particles;
using Engine.Rendering;
using Game.Activities.CoverShoot;

namespace Game.Activities.Nails;

/// <summary>
/// The nail salon: puts her head, body and outer clothes away so that only her left hand and forearm show, gives that
/// hand its stand-in, and takes the photo. Leaving, she gets all of it back and keeps what is on her nails.
/// </summary>
public sealed class NailSceneManager : GameGenericSceneBase
{
    public const string TakePhotoKey = "TakePhoto";
    public const string AnimatorPath = "nail_animator";
    public const string HandPath = "nail_hand_001";

    /// <summary>How the names of her hand and of its nails begin.</summary>
    public const string HandParts = "nail_";

    const float PopupDelay = 0.2f;
    static readonly Vector3 StartPose = new(-0.005f, 0.75f, 0.33f);
    static readonly string[] HiddenCategories = ["basic", "jacket", "accessories"];

    Camera mainCamera = null!;
    NailRoleEntity? roleEntity;
    public Transform? braceletsColliderRoot;
    List<List<LumoDressItemModelSet>>? needHideDress;
    LumoDressItemModelSet? Hand;
    public ParticleSystem? takeEffect;
    public TakePhotoPopup? takePhotoPopup;
    bool recordTap;
    SceneObject? nailHand;

    /// <summary>A burst at a place on the hand, drawn over the interface, with its sound. It removes itself.</summary>
    public static void PlayParticle(Vector3 scenePosition, string templatePath, LumoAudioID audio)
    {
        // A template that fails to load costs only the burst; the sound plays either way.
        if (LumoLoad.Instantiate(templatePath, LumoMainController.Canvas_UI?.Transform) is { } burst)
            burst.Transform.Position = LMTool.GetSceneToUIWorldPos(scenePosition);
        LumoAudio.PlaySound(audio);
    }

    /// <summary>
    /// Started once the camera has arrived, with touch still off from the button click. The popup
    /// follows the effect by 0.2 s, and touch returns after it is shown.
    /// </summary>
    public IEnumerator TakePhoto()
    {
        LumoAudio.PlaySound(LumoAudioID.Button_Click_19);
        takeEffect?.Play();
        yield return Wait.Seconds(PopupDelay);
        takePhotoPopup?.ShowPopup();
        m_MainController.TouchEnable = true;
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        // The setting is global input state, so the old value is saved before the change and put
        // back in OnUnRegister.
        recordTap = Input.MultiTouchEnabled;
        Input.MultiTouchEnabled = false;
    }

    protected override void OnUnRegister()
    {
        base.OnUnRegister();
        Input.MultiTouchEnabled = recordTap;
    }

    protected override void initScene()
    {
        base.initScene();
        mainCamera = Camera.Main!;
        mainCamera.Transform.LocalPosition = StartPose;
    }

    protected override void initCharacter()
    {
        base.initCharacter();
        // Without a role the entity stays null, and initUI then skips the interface's set-up.
        if (!m_CurRole.Exists())
            return;
        m_CurRole.SceneObject.SetActive(true);
        m_CurRole.Animation.SetAutoSwithEnable(false);
        m_CurRole.Animation.SetAnimatorController(AnimatorPath);
        roleEntity = new NailRoleEntity();
        // Must come before HideSomeDress: Init lists only sets that are active, so clothes hidden
        // earlier would be missing from its list. As it is, the jacket is in both lists, and
        // SetDressActive(true) would show it during the visit.
        roleEntity.Init(m_CurRole, braceletsColliderRoot);
        HideSomeDress();
        // Needs the collider control that the entity's Init has just filled.
        GetInChildren<NailGuideControl>(includeInactive: true)?.InitGuide(roleEntity.NailControl.ColliderControl);
        AddHand();
    }

    protected override void cleanCharacter()
    {
        ResumeSomeDress();
        LMTool.DestroySceneObject(ref nailHand);
        roleEntity?.Clear();
        roleEntity = null;
        base.cleanCharacter();
    }

    protected override void initUI()
    {
        base.initUI();
        if (roleEntity is not null)
            Get<NailUIControl>()?.Init(m_CurRole, roleEntity.NailControl);
    }

    protected override void OnButtonClickWithButtonName(LumoUINormalButton button, string pButtonName)
    {
        if (pButtonName != TakePhotoKey)
        {
            base.OnButtonClickWithButtonName(button, pButtonName);
            return;
        }
        // Switched off at once, so that a second tap during the flight cannot start another photo.
        // MoveToTakePhotoPos leaves it off and TakePhoto switches it on.
        m_MainController.TouchEnable = false;
        Get<NailUIControl>()!.MoveToTakePhotoPos(() => StartRoutine(TakePhoto()));
    }

    void HideSomeDress()
    {
        // Categories with nothing in them add no entry, and the list is created only for the first
        // one that has something.
        foreach (var category in HiddenCategories)
            if (m_CurRole.Dress.GetDressItemsByCategory(category) is { Count: > 0 } worn)
                (needHideDress ??= []).Add(worn);
        needHideDress?.ForEach(list => list.ForEach(set => set.IsActive = false));
        Hand = m_CurRole.Dress.GetDressItem("hand");
        Hand?.IsActive = false;
    }

    void ResumeSomeDress()
    {
        if (needHideDress is null)
            return;
        needHideDress.ForEach(list => list.ForEach(set => set.IsActive = true));
        // Dropping the list makes a second call do nothing.
        needHideDress = null;
        Hand?.IsActive = true;
        Hand = null;
    }

    /// <summary>Her hand and forearm, in her skin tone, on her own bones.</summary>
    void AddHand()
    {
        nailHand = LumoLoad.Instantiate(HandPath, m_CurRole.Transform);
        if (nailHand is null)
            return;
        // Ties the model to the role's bones, so the hand follows the clips played on the role.
        m_CurRole.Dress.RebindModelBone(nailHand);
        foreach (var skin in nailHand.GetAllInChildren<SkinnedMeshRenderer>())
            shapingRoleData.SetPartSkinColor(skin, gameGlobalData.curRoleInfos.skincolor);
    }
}
