using Engine.Gestures;
using Engine.Rays;

namespace Game.Appearance;

/// <summary>What a touch means where the girl stands beside a panel.</summary>
public static class Touches
{
    const float DegreesPerPixel = -0.5f;

    /// <param name="area">A collider under the interface's camera.</param>
    public static bool IsOn(this Gesture touch, Collider area) =>
        LMCollider.IsTouchCollider(LumoMainController.UICamera!, area, touch.Position.WithZ());

    /// <summary>On the panel, or on anything else that takes touches, such as a dialog.</summary>
    public static bool IsOnInterface(this Gesture touch, Collider panel) =>
        touch.IsOn(panel) || LumoMainController.Instance.IsPointerOverUIObject(touch.Position);

    public static void TurnWith(this LumoRoleEntity role, DragGesture drag) =>
        role.Transform.Rotate(new Vector3(0, drag.DeltaMove.X * DegreesPerPixel, 0));
}
