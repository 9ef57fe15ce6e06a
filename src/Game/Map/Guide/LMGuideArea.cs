using Engine.UI;

namespace Game.Map.Guide;

/// <summary>Four blockers that leave only a highlighted area open to touches.</summary>
public sealed class LMGuideArea : Component
{
    public RectTransform Collider_Up = null!;
    public RectTransform Collider_Down = null!;
    public RectTransform Collider_Left = null!;
    public RectTransform Collider_Right = null!;

    /// <param name="position">The area's centre, in canvas units from the middle of the screen.</param>
    public void SetArea(Vector3 position, Vector2 size)
    {
        var canvas = new Vector2(Screen.Aspect * Canvas.Height, Canvas.Height);
        var above = canvas.Y / 2 - position.Y - size.Y / 2;
        Transform.LocalPosition = position;
        Cover(Collider_Up, Vector2.UnitY, new(canvas.X, above));
        // These three reach past every edge, wherever the area lies.
        Cover(Collider_Down, -Vector2.UnitY, canvas * 2);
        Cover(Collider_Left, -Vector2.UnitX, canvas * 2);
        Cover(Collider_Right, Vector2.UnitX, canvas * 2);

        void Cover(RectTransform blocker, Vector2 side, Vector2 extent) =>
            (blocker.Size, blocker.LocalPosition) = (extent, (side * (size + extent) / 2).WithZ());
    }
}
