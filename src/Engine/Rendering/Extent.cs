/*
 * Gathers points, or a box moved by a matrix, into two corners, which ToBounds turns into a centre
 * and full size.
 */
namespace Engine.Rendering;

/// <summary>An axis-aligned box that starts empty and grows around what is added.</summary>
struct Extent(Vector3 min, Vector3 max)
{
    /// <summary>
    /// The corners start inverted, so the first Add replaces both on all axes, and IsEmpty need
    /// test only X.
    /// </summary>
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public readonly bool IsEmpty => min.X > max.X;
    public readonly Vector3 Centre => IsEmpty ? Vector3.Zero : (min + max) / 2;
    /// <summary>
    /// Unguarded, an empty box would give minus infinity here.
    /// </summary>
    public readonly Vector3 HalfSize => IsEmpty ? Vector3.Zero : (max - min) / 2;

    public static Extent Of(Bounds bounds, in Matrix4x4 matrix)
    {
        var moved = bounds.Transformed(matrix);
        return new Extent(moved.Min, moved.Max);
    }

    public void Add(Vector3 point, float radius = 0)
    {
        min = Vector3.Min(min, point - new Vector3(radius));
        max = Vector3.Max(max, point + new Vector3(radius));
    }

    public readonly Bounds ToBounds(Vector3 offset = default) => new(Centre + offset, HalfSize * 2);
}
