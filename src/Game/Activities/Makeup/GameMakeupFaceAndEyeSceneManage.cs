/*
 * Runs the makeup scene from her arrival until her finery is put back. Setting up wipes her face,
 * then a routine shuts her eyes, hands her body to the painter and finally builds the tabs. After
 * that signals drive the work: a tab moves the camera out, an item pulled from the list moves it
 * in and starts the matching animation and guide, and the end of painting closes both. The scene
 * can end before the painter exists, so the teardown allows for its absence.
 */
using Engine.Rendering;
using Fenwick.Gestures;
using Fenwick.Paint;
using Game.Map.Shell;
using Injection;

namespace Game.Activities.Makeup;

/// <summary>The makeup table: readies her face for the painter, and puts her things back on afterwards.</summary>
public sealed partial class GameMakeupFaceAndEyeSceneManage : GameGenericSceneBase
{
    const float RestYaw = -6;
    const float EyesShutSeconds = 0.3f;
    /// <summary>
    /// Compared with an index that counts from 0, so paintings 0 to 3 turn her fully to the camera,
    /// and index 4 is the first that may leave her turned.
    /// </summary>
    const int LastSmallFacePaint = 3;

    public MakeupEffectControl m_EffectControl = null!;
    public MakeupGuideControl m_Controller = null!;
    public SceneObject crossPromoBtn = null!;

    // The clean face. A picture that is left unset is not wiped.
    public Texture? m_HeadTexture;
    public Texture? m_HeadDetailLayer;
    public Texture? m_HeadUV2;
    public Texture? m_EyelashTexture;

    /// <summary>Null until the table is ready for her.</summary>
    MakeupNewControl? m_MakeupControl;
    MakeupItemButton? curDragButton;
    LumoMakeupCategory category;

    [Inject]
    public DownEventSignal m_DownSingal { get; set; } = null!;

    [Inject]
    public DragGestureSignal dragGestureSignal { get; set; } = null!;

    [Inject]
    public PinchGestureSignal pinchGestureSignal { get; set; } = null!;

    [Inject]
    public MakeupCategoryClickSignal makeupCategoryBtnClickSignal { get; set; } = null!;

    [Inject]
    public MakeupItemDragStartSignal makeupItemBtnStartDragSignal { get; set; } = null!;

    [Inject]
    public LumoMakeupPaintSignal makeupPaintSignal { get; set; } = null!;

    [Inject]
    public LumoMakeupPaintEndSignal lumoMakePaintEndSignal { get; set; } = null!;

    public void PlayGuide(MakeupItemButton button) =>
        m_Controller.PlayPosGuide(button.MakeupItemData.Category, button.MakeupItemData.m_Index);

    /// <summary>
    /// No item has the index -1, so this asks for the guide of the category alone.
    /// </summary>
    public void PlayGuide(LumoMakeupCategory marked) => m_Controller.PlayPosGuide(marked, -1);

    public void StopGuide() => m_Controller.Stop();

    protected override void OnStart()
    {
        base.OnStart();
        Input.MultiTouchEnabled = false;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        m_DownSingal.AddListener(OnFingerDown);
        dragGestureSignal.AddListener(OnDrag);
        pinchGestureSignal.AddListener(OnPinch);
        makeupCategoryBtnClickSignal.AddListener(OnTabChosen);
        makeupItemBtnStartDragSignal.AddListener(OnItemPulledOut);
        lumoMakePaintEndSignal.AddListener(OnPaintEnd);
        makeupPaintSignal.AddListener(FollowLashBrush);
    }

    /// <summary>
    /// Mirrors AddListeners, with the base class last instead of first. A listener added there
    /// needs its partner here, or the signal would go on calling this scene after it has let go.
    /// </summary>
    protected override void RemoveListeners()
    {
        m_DownSingal.RemoveListener(OnFingerDown);
        dragGestureSignal.RemoveListener(OnDrag);
        pinchGestureSignal.RemoveListener(OnPinch);
        makeupCategoryBtnClickSignal.RemoveListener(OnTabChosen);
        makeupItemBtnStartDragSignal.RemoveListener(OnItemPulledOut);
        lumoMakePaintEndSignal.RemoveListener(OnPaintEnd);
        makeupPaintSignal.RemoveListener(FollowLashBrush);
        base.RemoveListeners();
    }

    protected override void initCharacter()
    {
        base.initCharacter();
        m_CurRole.SceneObject.SetActive(true);
        // Has to run before StartUp reaches the painter, which would otherwise be initialised with
        // the last visit's makeup still on her.
        Clean();
        m_CurRole.Animation.SetAnimatorController("Makeup_animator");
        m_CurRole.Animation.SetAnimationData(CurAniData);
        m_CurRole.Animation.SetCrossEnable(false);
        shapingRoleData.SetFineryShown(m_CurRole, false);
        StartRoutine(StartUp());
        CrossPromoButton.Offer(crossPromoBtn);
    }

    protected override void PlayEnd()
    {
        base.PlayEnd();
        // Ends StartUp if it is still waiting, so that it cannot ready the painter and build the
        // tabs after the scene has closed.
        StopAllRoutines();
        Input.MultiTouchEnabled = true;
        LumoMainController.Instance.popManager.CloseAllModals();
        m_MakeupControl?.Clear();
        posedLashes?.Destroy();
        // Undoes the hiding done in initCharacter, but only if she still exists by now.
        if (m_CurRole.Exists())
            shapingRoleData.SetFineryShown(m_CurRole, true);
    }

    /// <summary>The painter takes the shape of her face once, and must find the lids shut to be able to colour them.</summary>
    IEnumerator StartUp()
    {
        // Automatic switching stays off while the lids are shut, so that an idle clip cannot open
        // them before the painter has been initialised.
        m_CurRole.Animation.SetAutoSwithEnable(false);
        m_CurRole.Animation.Play(CloseEyes);
        m_CurRole.Transform.LocalEulerAngles = new(0, RestYaw, 0);
        yield return Wait.Seconds(EyesShutSeconds);
        // OnDrag tests this field, so until the wait is over she cannot be dragged away from
        // RestYaw.
        m_MakeupControl = Get<MakeupNewControl>()!;
        m_MakeupControl.Init(m_CurRole.Body);
        m_CurRole.Animation.Play(MakeupAnimationData.Standby);
        m_CurRole.Animation.SetAutoSwithEnable(true);
        // Comes last because it dispatches the first tab at once, and the listeners to that call
        // SetCategoryData on the painter and turn her to the camera.
        Get<GameMakeupUIControl>()!.Init();
    }

    /// <summary>Wipes the last visit's makeup. The painter works on copies, so the clean pictures can be shared.</summary>
    void Clean()
    {
        const LumoRoleRendererID head = LumoRoleRendererID.Head;
        Wipe(head, Material.MainTextureName, m_HeadTexture, LumoMakeupCategory.Cheek);
        Wipe(head, "_DetailTex1", m_HeadDetailLayer, LumoMakeupCategory.Lipstick, LumoMakeupCategory.Painting);
        Wipe(head, "_DetailTex2", m_HeadUV2, LumoMakeupCategory.Eyeshadow, LumoMakeupCategory.Eyeline);
        Wipe(LumoRoleRendererID.Eyelash, Material.MainTextureName, m_EyelashTexture, LumoMakeupCategory.Eyelash);
    }

    /// <summary>
    /// Puts the clean picture in one material slot and drops the saved makeup of the categories
    /// named with it. Without a picture both steps are skipped, so the saved makeup is not
    /// forgotten while its colours are still on her face.
    /// </summary>
    void Wipe(LumoRoleRendererID part, string property, Texture? clean, params LumoMakeupCategory[] wiped)
    {
        if (clean is null)
            return;
        m_CurRole.Body.GetRenderer(part)?.Material.SetTexture(property, clean);
        Array.ForEach(wiped, gameGlobalData.DropCurRoleMakeupData);
    }

    void OnTabChosen(MakeupCategoryButton tab)
    {
        MakeCharacterFaceToCamera();
        ZoomCameraToCharacter(zoomIn: false);
        // Kept for CameraCharacter, which plays this category's guide when the eraser is dragged.
        category = tab.CategoryData.Category;
    }

    void OnItemPulledOut(MakeupItemButton button)
    {
        if (button.MakeupItemData is { Category: LumoMakeupCategory.Painting, m_Index: > LastSmallFacePaint })
            PattingFaceToCamera();
        else
            MakeCharacterFaceToCamera();
        curDragButton = button;
        ZoomCameraToCharacter(zoomIn: true);
        PlayCharacterAnimation(button.MakeupItemData.Category, onStart: true);
        PlayGuide(button);
    }

    void OnPaintEnd(LumoMakeupCategory painted)
    {
        // The counterpart of the call in OnItemPulledOut, made with the same category and onStart
        // turned to false.
        PlayCharacterAnimation(painted, onStart: false);
        StopGuide();
        OnRightSide = false;
    }
}
