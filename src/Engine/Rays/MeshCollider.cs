using Engine.Rendering;

namespace Engine.Rays;

/// <summary>The front faces of a mesh. A hit gives both sets of texture coordinates.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }

    private protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private protected override float Intersect(Beam beam, float maxDistance, out Vector2 uv, out Vector2 uv2)
    {
        uv = uv2 = default;
        if (!Mesh.Exists() || TriangleTree.Of(Mesh).Nearest(beam, maxDistance) is not { } hit)
            return Beam.Miss;
        uv = hit.Interpolate(Mesh.Uv);
        uv2 = Mesh.Uv2.Length > 0 ? hit.Interpolate(Mesh.Uv2) : uv;
        return hit.Distance;
    }
}
