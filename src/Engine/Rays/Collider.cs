namespace Engine.Rays;

/// <summary>A shape that rays can hit. It moves, turns and scales with its object; scaled to nothing, it is never hit.</summary>
public abstract class Collider : Component
{
    /// <summary>A box in the world around the shape.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>Casts against this collider alone.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsActiveAndEnabled || ToLocal(ray) is not { } beam)
            return false;
        var distance = Intersect(beam, maxDistance, out var uv, out var uv2);
        if (!float.IsFinite(distance) || distance > maxDistance)
            return false;
        hit = new RayHit(this, ray.GetPoint(distance), distance, uv, uv2);
        return true;
    }

    protected override void OnEnable() => Rays.Raycast.Colliders.Add(this);

    protected override void OnDisable() => Rays.Raycast.Colliders.Remove(this);

    private protected abstract float Intersect(Beam beam, float maxDistance, out Vector2 uv, out Vector2 uv2);

    Beam? ToLocal(Ray ray)
    {
        var toWorld = Transform.LocalToWorld;
        // Leaving the position out of the inverse keeps it exact far from the origin.
        var origin = ray.Origin - toWorld.Translation;
        toWorld.Translation = Vector3.Zero;
        // Interface objects are often scaled flat, and are still there to be hit.
        if (toWorld.Z == Vector4.Zero)
            toWorld.Z = Transform.Forward.AsVector4() * toWorld.X.Length();
        return Matrix4x4.Invert(toWorld, out var toLocal) && float.IsFinite(toLocal.M11)
            ? new Beam(Vector3.TransformNormal(origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
            : null;
    }
}
