using Engine.Rendering;

namespace Quillon.Scenes.Cameras;

/// <summary>Says along which axes a title may move a content camera.</summary>
public class CameraMovementData : Component
{
    public Camera? contentCamera;
    public Transform? cameraTransform;
    public bool allowHorizontalMove;
    public bool allowVerticalMove;
}
