/*
 * Runs the creator scene around the girl on show: it prepares her for a close-up, turns her to the
 * player at each choice and lets drags spin her. Lists and saved values are handled by
 * ShapingUIControl, which hears the same signals; this class only adds her reaction. initCharacter
 * sets a girl up and LetHerGo undoes it, both when the scene ends and when the role popup closes.
 * After that popup the girl is let go first and a new setup follows at the end of the frame.
 */
using Engine.Gestures;
using Engine.Particles;
using Engine.Rays;
using Engine.Tweens;
using Engine.UI;
using Fenwick.Gestures;
using Game.Activities.Makeup;
using Injection;
using Quillon.Scenes.Modals;

namespace Game.Appearance.Shaping;

/// <summary>The character creator: her face, her name and who she is. Every choice is saved at once, and none earns a star.</summary>
public sealed class ShapingSceneManager : GameGenericSceneBase
{
    public const string RenameKey = "rename";
    public const string SelectRoleKey = "selectRole";
    const string PleasedClip = "face_nod";

    /// <summary>Covers the panel.</summary>
    public Collider m_UICollider = null!;
    public Text m_NameText = null!;

    /// <summary>Plays around her face at each choice.</summary>
    public ParticleSystem Sparkle = null!;

    /// <summary>
    /// True from a press on the panel until a drag ends or the next press is judged, so scrolling
    /// the lists does not spin her.
    /// </summary>
    bool isRIDOTouched;

    [Inject]
    public DownEventSignal m_DownSingal { get; set; } = null!;

    [Inject]
    public DragGestureSignal dragGestureSignal { get; set; } = null!;

    [Inject]
    public ShapingCategoryClickSignal shapingCategoryBtnClick { get; set; } = null!;

    [Inject]
    public ShapingItemClickSignal shapingItemClickSignal { get; set; } = null!;

    [Inject]
    public MakeupItemClickSignal makeupItemClickSignal { get; set; } = null!;

    [Inject]
    public ShapingNameChangeSignal shapingNameChangeSignal { get; set; } = null!;

    MakeupNewControl m_MakeupControl => Get<MakeupNewControl>()!;

    protected override void AddListeners()
    {
        base.AddListeners();
        // A setting of the whole input system, not of this scene, so RemoveListeners has to turn
        // it back on.
        Input.MultiTouchEnabled = false;
        m_DownSingal.AddListener(OnSceneDown);
        dragGestureSignal.AddListener(OnSceneDrag);
        shapingNameChangeSignal.AddListener(ChangeName);
        shapingCategoryBtnClick.AddListener(OnShapingCategoryBtnClick);
        shapingItemClickSignal.AddListener(OnShapingItemBtnClick);
        makeupItemClickSignal.AddListener(OnMakeupItemClick);
    }

    protected override void RemoveListeners()
    {
        Input.MultiTouchEnabled = true;
        m_DownSingal.RemoveListener(OnSceneDown);
        dragGestureSignal.RemoveListener(OnSceneDrag);
        shapingNameChangeSignal.RemoveListener(ChangeName);
        shapingCategoryBtnClick.RemoveListener(OnShapingCategoryBtnClick);
        shapingItemClickSignal.RemoveListener(OnShapingItemBtnClick);
        makeupItemClickSignal.RemoveListener(OnMakeupItemClick);
        base.RemoveListeners();
    }

    /// <summary>
    /// Runs at the start and again after the role popup closes, so its steps must stand repeating.
    /// </summary>
    protected override void initCharacter()
    {
        base.initCharacter();
        m_CurRole.SceneObject.SetActive(true);
        m_CurRole.Animation.SetAnimatorController("Makeup_animator");
        m_CurRole.Animation.SetAnimationData(new MakeupAnimationData());
        m_CurRole.Animation.SetCrossEnable(false);
        m_CurRole.Animation.Play(MakeupAnimationData.Standby);
        m_CurRole.Animation.SetAutoSwithEnable(true);
        shapingRoleData.SetFineryShown(m_CurRole, false);

        // Clear drops what the painter held from an earlier run before it is given this girl's
        // body. The UI comes after, because its Init opens the eyebrow tab at once, and that
        // already sets a category on the painter.
        m_MakeupControl.Clear();
        m_MakeupControl.Init(m_CurRole.Body);
        Get<ShapingUIControl>()!.Init();
        ChangeName(gameGlobalData.curRoleInfos.name);
        FaceToCamera();
    }

    /// <summary>
    /// Popups are closed before she is let go, while m_CurRole is still the girl who was set up
    /// here.
    /// </summary>
    protected override void PlayEnd()
    {
        base.PlayEnd();
        m_MainController.popManager.CloseAllModals();
        LetHerGo();
    }

    protected override void OnButtonClickWithButtonName(LumoUINormalButton button, string pButtonName)
    {
        if (pButtonName is RenameKey or SelectRoleKey)
        {
            LumoAudio.PlaySound(LumoAudioID.Button_Click_16);
            LumoMainController.ShowPopup(
                pButtonName == RenameKey ? ShapingNamePopup.Path : RoleSelectedPopup.Path,
                IModalMaskType.Masked
            );
        }
        // Reached for the two popup buttons as well, so the base class hears about those clicks
        // too.
        base.OnButtonClickWithButtonName(button, pButtonName);
    }

    /// <summary>
    /// The key says only which popup closed, not whether a girl was picked, so the setup is redone
    /// either way. LetHerGo has to run before Refresh, while m_CurRole still means the old girl.
    /// The tabs are cleared because initCharacter builds a new set.
    /// </summary>
    protected override void OnPopupClose(string key)
    {
        base.OnPopupClose(key);
        if (key != RoleSelectedPopup.Key)
            return;
        m_CurRole.SceneObject.SetActive(false);
        LetHerGo();
        Get<ShapingUIControl>()!.CleanCategory();
        StartRoutine(Refresh());
    }

    IEnumerator Refresh()
    {
        yield return Wait.EndOfFrame;
        initCharacter();
    }

    /// <summary>Also for a girl who is swapped for another, or she would come back without her hat.</summary>
    void LetHerGo()
    {
        // Ends a turn begun by FaceToCamera that may still be running.
        LMAction.Stop(m_CurRole.SceneObject);
        m_MakeupControl.Clear();
        shapingRoleData.SetFineryShown(m_CurRole, true);
    }

    void ChangeName(string pName) => m_NameText.Value = pName;

    void OnShapingCategoryBtnClick(ShapingCategoryButton pBtn) => FaceToCamera();

    /// <summary>
    /// Takes the base button type, as the makeup handler does, since the reaction does not depend
    /// on what was chosen.
    /// </summary>
    void OnShapingItemBtnClick(LumoScrollDragButton button) => OnChoice();

    void OnMakeupItemClick(LumoScrollDragButton button) => OnChoice();

    /// <summary>She turns to face the player, sparkles and shows she is pleased.</summary>
    void OnChoice()
    {
        FaceToCamera();
        Sparkle.Play();
        // Quick choices in a row let a running nod play on instead of starting it over.
        if (m_CurRole.Animation.CurrAnimData?.AnimName != PleasedClip)
            m_CurRole.Animation.Play(PleasedClip);
    }

    void FaceToCamera() => LMAction.RotateTo(m_CurRole.SceneObject, new(0, -6, 0), 0.3f);

    void OnSceneDown(FingerDownEvent down) => isRIDOTouched = down.IsOnInterface(m_UICollider);

    /// <summary>
    /// Drags are ignored while she is tweening, or the finger would fight the 0.3 second turn of
    /// FaceToCamera. The end of a drag clears the panel flag even when the drag turned nothing.
    /// </summary>
    void OnSceneDrag(DragGesture drag)
    {
        if (drag.Phase == GesturePhase.Ended)
            isRIDOTouched = false;
        else if (drag.Phase == GesturePhase.Updated && !isRIDOTouched && !m_CurRole.SceneObject.IsTweening())
            m_CurRole.TurnWith(drag);
    }
}
