/*
 * Resizes a rectangle through its size delta and positions it by its pivot or a chosen corner. The
 * width and height setters go through SetSize, and the four corner setters through PlaceCorner,
 * which reads the current size and pivot, so set those before placing a corner.
 */
using Engine.UI;

namespace Quillon.Foundation.Helpers;

/// <summary>Sizes and places interface rectangles, whatever their anchors.</summary>
public static class RectTransformExtensions
{
    extension(RectTransform rect)
    {
        public Vector2 GetSize() => rect.Size;

        public float GetWidth() => rect.Size.X;

        public float GetHeight() => rect.Size.Y;

        /// <summary>The pivot stays where it is.</summary>
        public void SetSize(Vector2 size) => rect.SizeDelta += size - rect.Size;

        public void SetWidth(float width) => rect.SetSize(rect.Size with { X = width });

        public void SetHeight(float height) => rect.SetSize(rect.Size with { Y = height });

        public void SetDefaultScale() => rect.LocalScale = Vector3.One;

        // Bringing both anchors to one point stops the rectangle stretching with its parent.
        public void SetPivotAndAnchors(Vector2 point) => rect.Pivot = rect.AnchorMin = rect.AnchorMax = point;

        public void SetPivotX(float x) => rect.Pivot = rect.Pivot with { X = x };

        public void SetLocalPosition(Vector2 point) => rect.LocalPosition = point.WithZ(rect.LocalPosition.Z);

        public void SetLeftBottomPosition(Vector2 point) => rect.PlaceCorner(new(0, 0), point);

        public void SetLeftTopPosition(Vector2 point) => rect.PlaceCorner(new(0, 1), point);

        public void SetRightBottomPosition(Vector2 point) => rect.PlaceCorner(new(1, 0), point);

        public void SetRightTopPosition(Vector2 point) => rect.PlaceCorner(new(1, 1), point);

        // Corners run from 0 to 1 like the pivot. With a centred pivot and size 100 by 40, putting
        // the left bottom at (10, 10) sets the local position to (60, 30).
        void PlaceCorner(Vector2 corner, Vector2 point) =>
            rect.SetLocalPosition(point + (rect.Pivot - corner) * rect.Size);
    }
}
