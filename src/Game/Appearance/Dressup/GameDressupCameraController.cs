/*
 * Sends each drag to her or to the camera by where the finger came down. OnSceneDown stores that
 * in two flags, and OnSceneDrag reads them for the whole drag, so the down signal has to arrive
 * before the drag does. Apart from the drags, a tab that has finished loading moves the camera to
 * its view and turns her to face it.
 */
using Engine.Gestures;
using Engine.Rays;
using Engine.Tweens;
using Fenwick.Gestures;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Appearance.Dressup;

/// <summary>Frames her for the open tab. A drag on her turns her, and a drag beside her orbits the camera.</summary>
public sealed class GameDressupCameraController : GameView
{
    public const string GuidePath = "character_rotate_arrow";
    const float OrbitDamping = 4;
    const float ReturnDamping = 1.5f;

    /// <summary>Added to this object unless set.</summary>
    public GameTouchControl? m_TouchControl;
    public GameDressCameraControl m_CameraControl = null!;

    // The panel, and her part of the screen; both are under the interface's camera.
    public Collider m_UICollider = null!;
    public Collider m_RorateCollider = null!;

    SceneObject? dressGuide;
    /// <summary>
    /// Set at finger down and not during the drag, so a drag that begins on her keeps turning her
    /// even when the finger slides off.
    /// </summary>
    bool isPlayerTouched;
    bool isRIDOTouched;
    /// <summary>
    /// Decided once, as a drag on her starts, and kept for the rest of that drag.
    /// </summary>
    bool m_IsDragRotating;

    [Inject]
    public DownEventSignal m_DownSingal { get; set; } = null!;

    [Inject]
    public GameDressupCategoryBtnLoadFinishSignal dressupCategoryBtnLoadFinishSignal { get; set; } = null!;

    [Inject]
    public GameGlobalData m_GameData { get; set; } = null!;

    [Inject]
    public LumoRoleControl roleConrol { get; set; } = null!;

    LumoRoleEntity curRole => roleConrol.CurRole!;

    protected override void OnStart()
    {
        base.OnStart();
        dressGuide = LumoLoad.InstantiateOrCreate(GuidePath, Transform, LumoLoad.TransStayOption.Local);
        m_TouchControl ??= SceneObject.GetOrAdd<GameTouchControl>();
        m_TouchControl.EnabledGesture<DragGesture>(LumoGestureType.Drag, OnSceneDrag);
        // A tab that loads during these two seconds takes over, because MoveCamera cancels the
        // rig's running tweens.
        m_CameraControl.MoveCameraToNormalPos(2);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        m_DownSingal.AddListener(OnSceneDown);
        dressupCategoryBtnLoadFinishSignal.AddListener(OnDressupCategoryBtnLoadFinish);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        m_DownSingal.RemoveListener(OnSceneDown);
        dressupCategoryBtnLoadFinishSignal.RemoveListener(OnDressupCategoryBtnLoadFinish);
    }

    void OnSceneDown(FingerDownEvent down) =>
        (isPlayerTouched, isRIDOTouched) = (down.IsOn(m_RorateCollider), down.IsOnInterface(m_UICollider));

    void OnSceneDrag(DragGesture drag)
    {
        // The panel comes first: where it overlaps her part of the screen, the drag belongs to the
        // panel.
        if (isRIDOTouched)
            return;
        if (isPlayerTouched)
            Turn(drag);
        else
            Orbit(drag);
    }

    void Turn(DragGesture drag)
    {
        if (drag.Phase == GesturePhase.Started)
        {
            // Must be strictly more sideways than upright: a first move of (10, 4) turns her,
            // while (5, 5) or (2, 9) leaves her alone until the next drag.
            m_IsDragRotating = Math.Abs(drag.DeltaMove.X) > Math.Abs(drag.DeltaMove.Y);
            // A turn begun by a tab change may still be running, and the updates below are ignored
            // while she is tweening.
            if (m_IsDragRotating)
                LMAction.Stop(curRole.SceneObject);
        }
        else if (
            drag.Phase == GesturePhase.Updated
            && m_IsDragRotating
            && m_GameData.canRotate
            && !curRole.SceneObject.IsTweening()
        )
        {
            // The guide has served its purpose once she really turns. Later updates come here too,
            // and OrNull lets them pass when it is already gone.
            curRole.TurnWith(drag);
            dressGuide.OrNull()?.Destroy();
        }
    }

    void Orbit(DragGesture drag)
    {
        switch (drag.Phase)
        {
            case GesturePhase.Started:
                m_CameraControl.CameraFollowDumpping = OrbitDamping;
                break;
            case GesturePhase.Updated:
                m_CameraControl.RotateCamera(drag.DeltaMove);
                break;
            case GesturePhase.Ended:
                // An orbit lasts only as long as its drag. Letting go sends the camera back, with
                // the lower damping set for the return.
                m_CameraControl.ResumeCameraToNormalPos();
                m_CameraControl.CameraFollowDumpping = ReturnDamping;
                break;
        }
    }

    /// <summary>
    /// Which view of her a tab gives: the close-up of her head, the hat's; of her feet, the shoes'; or, for the others,
    /// the whole of her.
    /// </summary>
    public static string ViewOf(string category) => category is "hat" or "shoes" ? category : "";

    void OnDressupCategoryBtnLoadFinish(LumoDressupCategoryData data)
    {
        // A move that is cut short has left it off.
        m_CameraControl.CameraFollow.Enabled = true;
        // Tabs without a close-up, such as "top" or "accessories", get an empty view name and so
        // the normal pose.
        var (place, angles) = ViewOf(data.CategoryID) switch
        {
            "hat" => (new(-0.22f, 1.27f, 1.89f), new(3.64f, 172, 0)),
            "shoes" => (new(-0.16f, 0.7f, 1.46f), new(10.18f, 172, 0)),
            _ => (m_CameraControl.m_CameraNormalPos, m_CameraControl.m_CameraNormalAngles),
        };
        // MoveCamera restores the following state it finds, so the component has to be enabled
        // before this call.
        m_CameraControl.MoveCamera(place, angles, 1);
        // For the shoes she stands turned by 35 degrees. For the other tabs the angle is 0, which
        // also undoes what a drag has turned.
        LMAction.RotateTo(curRole.SceneObject, new(0, data.CategoryID == "shoes" ? 35 : 0, 0), 0.5f, Ease.OutQuad);
    }
}
