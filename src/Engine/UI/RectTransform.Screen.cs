using Engine.Rendering;

namespace Engine.UI;

// Screen points are pixels from the bottom left.
public sealed partial class RectTransform
{
    /// <summary>The box that the rectangle covers on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var viewer = Viewer;
            // On the stack: the box is asked for every frame by what follows the interface, and must not allocate.
            ReadOnlySpan<Vector3> corners = [WorldPoint(0, 0), WorldPoint(0, 1), WorldPoint(1, 1), WorldPoint(1, 0)];
            foreach (var corner in corners)
            {
                var point = (viewer?.WorldToScreenPoint(corner) ?? corner).AsVector2();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            return new Rect(min, max - min);
        }
    }

    /// <summary>Bottom left, top left, top right and bottom right.</summary>
    public Vector3[] WorldCorners => [WorldPoint(0, 0), WorldPoint(0, 1), WorldPoint(1, 1), WorldPoint(1, 0)];

    Camera? Viewer => Canvas.Around(this)?.Viewer;

    /// <summary>The point of the rectangle's plane, in its own space, that lies under a screen point.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => Meet(RayAt(point, Viewer)) ?? Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 point) => IsHitBy(RayAt(point, Viewer));

    /// <summary>The box around the rectangle in the space of an ancestor.</summary>
    public Rect RectIn(Transform ancestor)
    {
        var place = Matrix4x4.Identity;
        for (Transform? at = this; at is not null && at != ancestor; at = at.Parent)
            place *= at.LocalMatrix;
        return BoxAround(Rect, place);
    }

    internal static Ray RayAt(Vector2 point, Camera? viewer) =>
        viewer?.ScreenPointToRay(point) ?? new Ray(new Vector3(point, -1), Vector3.UnitZ);

    /// <summary>Whether a matrix squashes rectangles to nothing.</summary>
    internal static bool IsFlat(in Matrix4x4 place) =>
        Vector3.Cross(place.X.AsVector3(), place.Y.AsVector3()).LengthSquared() < 1e-12f;

    internal static Rect BoxAround(Rect rect, in Matrix4x4 place)
    {
        var centre = Vector2.Transform((rect.Min + rect.Max) / 2, place);
        var size = Vector2.Abs(place.X.AsVector2() * rect.Width) + Vector2.Abs(place.Y.AsVector2() * rect.Height);
        return new Rect(centre - size / 2, size);
    }

    internal bool IsHitBy(Ray ray) => Meet(ray) is { } point && Rect.Contains(point);

    Vector3 WorldPoint(float x, float y) =>
        Vector3.Transform(new Vector3(Rect.Min + Size * new Vector2(x, y), 0), LocalToWorld);

    // Solved from the two axes alone, so that either face is hit and the z scale does not matter.
    Vector2? Meet(Ray ray)
    {
        var place = LocalToWorld;
        var (across, up, offset) = (place.X.AsVector3(), place.Y.AsVector3(), ray.Origin - place.Translation);
        var facing = Vector3.Dot(Vector3.Cross(across, up), ray.Direction);
        if (Math.Abs(facing) < 1e-12f)
            return null;
        return new Vector2(
                Vector3.Dot(Vector3.Cross(offset, up), ray.Direction),
                Vector3.Dot(Vector3.Cross(across, offset), ray.Direction)
            ) / facing;
    }
}
