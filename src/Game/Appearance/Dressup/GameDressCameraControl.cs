/*
 * Shares the camera's rig between tweens and the follow component, which does the orbiting,
 * zooming and returning. MoveCamera switches that component off, tweens the rig, and at the end
 * restores it and gives it a new point to follow. The point depends on where the rig then stands,
 * so it is worked out only after the move.
 */
using Engine.Rendering;
using Engine.Tweens;
using Fenwick.Cameras;
using Quillon.Scenes.Views;

namespace Game.Appearance.Dressup;

/// <summary>Moves the camera's rig between poses, and lets it orbit the point of this object's z that it then looks at.</summary>
public sealed class GameDressCameraControl : GameView
{
    /// <summary>
    /// A drag of (30, 10) orbits by (6, 0) and one of (10, 30) by (0, -6); on a tie the horizontal
    /// axis wins.
    /// </summary>
    const float m_CameraRotateFactor = 0.2f;
    const float m_CameraZoomFactor = 0.01f;

    /// <summary>The main camera's own unless set.</summary>
    public LumoSceneObjectFollow? m_CameraFollow;
    public Transform? m_CameraFollowTargetTrans;
    public Vector3 m_CameraNormalPos = new(0, 1.1f, 3.7f);
    public Vector3 m_CameraNormalAngles = new(3, 180, 0);

    /// <summary>
    /// Looked up on first use and then kept; there must be a main camera with the follow component
    /// on it by then.
    /// </summary>
    public LumoSceneObjectFollow CameraFollow => m_CameraFollow ??= Camera.Main!.Get<LumoSceneObjectFollow>()!;

    [NotCopied]
    public float CameraFollowDumpping
    {
        get => CameraFollow.followDumpping.Value;
        set => CameraFollow.followDumpping.Value = value;
    }

    /// <summary>Orbits along the axis on which a drag has moved most.</summary>
    public void RotateCamera(Vector2 delta) =>
        CameraFollow.Rotate(
            m_CameraRotateFactor * (Math.Abs(delta.X) >= Math.Abs(delta.Y) ? new Vector2(delta.X, 0) : new(0, -delta.Y))
        );

    public void ZoomCamera(float delta) => CameraFollow.Zoom(m_CameraZoomFactor * delta);

    public void MoveCamera(Vector3 pos, Vector3 eulerAngles, float time, Action? endAction = null)
    {
        // Read before the component is switched off. A move begun during another finds it already
        // off and would leave it so, which is why a caller that wants following afterwards enables
        // it first.
        var (rig, wasFollowing) = (CameraFollow.SceneObject, CameraFollow.Enabled);
        rig.CancelTweens();
        CameraFollow.Enabled = false;
        rig.TweenLocalRotation(eulerAngles, time).Eased(Ease.OutCubic);
        rig.TweenLocalPosition(pos, time)
            .Eased(Ease.OutCubic)
            .Then(() =>
            {
                CameraFollow.Enabled = wasFollowing;
                if (wasFollowing)
                    ResetFollowTarget();
                endAction?.Invoke();
            });
    }

    public void MoveCameraToNormalPos(float time, Action? endAction = null) =>
        MoveCamera(m_CameraNormalPos, m_CameraNormalAngles, time, endAction);

    public void ResumeCameraToNormalPos() => CameraFollow.ReturnInitPosition();

    public void ResetFollowTarget()
    {
        if (m_CameraFollowTargetTrans is not { } target)
            return;
        // Takes the point where the line of sight reaches this object's z, and hands it over in
        // the target's local space.
        var sight = new Ray(CameraFollow.Transform.Position, CameraFollow.Transform.Forward);
        CameraFollow.InitFollowTarget(
            target,
            target.InverseTransformPoint(LumoRay.GetWorldPosByZ(sight, Transform.Position.Z))
        );
    }
}
