namespace Engine.Rays;

/// <summary>Where a ray met a collider. Only a mesh gives texture coordinates.</summary>
public readonly record struct RayHit(
    Collider Collider,
    Vector3 Point,
    float Distance,
    Vector2 Uv = default,
    Vector2 Uv2 = default
)
{
    public Transform Transform => Collider.Transform;
    public SceneObject SceneObject => Collider.SceneObject;
}
