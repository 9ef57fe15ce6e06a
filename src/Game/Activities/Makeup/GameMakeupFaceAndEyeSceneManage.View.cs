/*
 * Turns the character about her vertical axis and slides the main camera between a near and a far
 * point, by tween or under the player's fingers. Both ways write the same two transforms, so a new
 * tween first cancels the old one, a drag is ignored while she is being tweened, and a pinch
 * cancels the camera's tween as it starts. A press on the panels blocks turning until a drag ends
 * or another press lands elsewhere.
 */
using Engine.Gestures;
using Engine.Rays;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.Activities.Makeup;

// Turning her, and moving the camera.
public sealed partial class GameMakeupFaceAndEyeSceneManage
{
    /// <summary>
    /// The default points lie 0.3 units apart, so a full zoom lasts 1.2 seconds and a partial one
    /// less.
    /// </summary>
    const float ZoomSecondsPerUnit = 4;
    const float PinchRate = 0.15f;

    /// <summary>Covers the panels; a touch that starts there neither turns her nor zooms.</summary>
    public Collider m_UICollider = null!;
    public Vector3 m_CameraNearPos = new(-0.06f, 1.092f, 0.51f);
    public Vector3 m_CameraFarPos = new(-0.06f, 1.092f, 0.81f);

    bool isRIDOTouched;

    static Transform Viewer => Camera.Main!.Transform;

    public void CameraCharacter(bool zoomIn)
    {
        MakeCharacterFaceToCamera();
        ZoomCameraToCharacter(zoomIn);
        PlayGuide(category);
    }

    public void MakeCharacterFaceToCamera() => FaceCamera(beyondDegrees: 0.1f);

    /// <summary>Leaves a small turn alone, so that the side of her face can be painted.</summary>
    public void PattingFaceToCamera() => FaceCamera(beyondDegrees: 90);

    void FaceCamera(float beyondDegrees)
    {
        m_CurRole.SceneObject.CancelTweens();
        var facing = Facing(m_CurRole.Transform, Viewer);
        var angle = m_CurRole.Transform.Rotation.AngleTo(facing);
        // Only the yaw is tweened, and the time grows with the angle: 90 degrees takes 0.25
        // seconds. The cancel above happens even when the angle is too small, so a turn already
        // under way stops here.
        if (angle > beyondDegrees)
            m_CurRole.SceneObject.TweenRotationY(facing.EulerAngles.Y, angle / 360).Eased(Ease.OutQuad);
    }

    void ZoomCameraToCharacter(bool zoomIn)
    {
        Viewer.SceneObject.CancelTweens();
        var target = zoomIn ? m_CameraNearPos : m_CameraFarPos;
        var distance = Vector3.Distance(Viewer.LocalPosition, target);
        if (distance > 0.01f)
            Viewer.SceneObject.TweenLocalPosition(target, distance * ZoomSecondsPerUnit).Eased(Ease.OutQuad);
        m_EffectControl.SetCameraState(zoomIn ? MakeupEffectState.Near : MakeupEffectState.Far);
    }

    void OnFingerDown(FingerDownEvent down) => isRIDOTouched = down.IsOnInterface(m_UICollider);

    void OnDrag(DragGesture drag)
    {
        if (drag.Phase == GesturePhase.Ended)
            isRIDOTouched = false;
        else if (
            drag.Phase == GesturePhase.Updated
            && !isRIDOTouched
            && m_MakeupControl is not null
            && !m_CurRole.SceneObject.IsTweening()
        )
            m_CurRole.TurnWith(drag);
    }

    void OnPinch(PinchGesture pinch)
    {
        // The wheel pinches with no finger down, so the last press says nothing about where this began.
        if (pinch.IsOnInterface(m_UICollider))
            return;
        if (pinch.Phase == GesturePhase.Started)
            Viewer.SceneObject.CancelTweens();
        // A positive delta moves towards the near point. With the default points only z changes,
        // held between 0.51 and 0.81. Min and Max order each axis separately, so either point may
        // hold the larger coordinate.
        Viewer.LocalPosition = Vector3.Clamp(
            Viewer.LocalPosition - (m_CameraFarPos - m_CameraNearPos) * pinch.Delta * Time.Delta * PinchRate,
            Vector3.Min(m_CameraNearPos, m_CameraFarPos),
            Vector3.Max(m_CameraNearPos, m_CameraFarPos)
        );
    }
}
