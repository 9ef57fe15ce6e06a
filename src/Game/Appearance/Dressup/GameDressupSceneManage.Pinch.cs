/*
 * Shifts the main camera's local position between a near and a far bound as the pinch changes.
 * Whether the pinch began on the panel is decided at its start and holds until its end.
 */
using Engine.Gestures;
using Engine.Rays;
using Engine.Rendering;

namespace Game.Appearance.Dressup;

// A pinch, or the wheel, moves the camera within its rig.
public sealed partial class GameDressupSceneManage
{
    const float DollyRate = 0.15f;

    /// <summary>Covers the panel.</summary>
    public Collider m_UICollider = null!;
    public Vector3 m_CameraNearPos = new(0, 0, 0.5f);
    public Vector3 m_CameraFarPos = new(0, 0, -0.4f);

    bool isRIDOTouched;

    void OnScenePinch(PinchGesture pinch)
    {
        var camera = Camera.Main!;
        switch (pinch.Phase)
        {
            case GesturePhase.Started:
                isRIDOTouched = pinch.IsOnInterface(m_UICollider);
                // An action still moving the camera would compete with the pinch.
                if (!isRIDOTouched)
                    LMAction.Stop(camera.SceneObject);
                break;
            case GesturePhase.Updated when !isRIDOTouched:
                // With the default bounds, a delta of 10 in a 0.02 s frame moves z by 0.9 * 10 *
                // 0.02 * 0.15 = 0.027, within -0.4 to 0.5. Min and Max sort the bounds for each
                // axis, so near may be the smaller one.
                camera.Transform.LocalPosition = Vector3.Clamp(
                    camera.Transform.LocalPosition
                        + (m_CameraNearPos - m_CameraFarPos) * pinch.Delta * Time.Delta * DollyRate,
                    Vector3.Min(m_CameraNearPos, m_CameraFarPos),
                    Vector3.Max(m_CameraNearPos, m_CameraFarPos)
                );
                break;
            case GesturePhase.Ended:
                isRIDOTouched = false;
                break;
        }
    }
}
