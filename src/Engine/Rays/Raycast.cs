namespace Engine.Rays;

/// <summary>Casts rays against the active colliders of scene and interface alike.</summary>
public static class Raycast
{
    /// <summary>The layer that casts skip unless they ask for it.</summary>
    public const int IgnoredLayer = 2;
    public const int DefaultMask = ~(1 << IgnoredLayer);

    internal static List<Collider> Colliders => World.System<ColliderSet>().Active;

    public static bool Nearest(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultMask
    )
    {
        hit = default;
        var found = false;
        foreach (var collider in Colliders)
        {
            if (
                IsIn(layerMask, collider)
                && collider.Raycast(ray, out var next, maxDistance)
                && (!found || next.Distance < maxDistance)
            )
                (hit, maxDistance, found) = (next, next.Distance, true);
        }
        return found;
    }

    /// <summary>One hit for each collider on the way, nearest first.</summary>
    public static RayHit[] All(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultMask)
    {
        List<RayHit> hits = [];
        foreach (var collider in Colliders)
        {
            if (IsIn(layerMask, collider) && collider.Raycast(ray, out var hit, maxDistance))
                hits.Add(hit);
        }
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    /// <summary>Whether the ray meets a box, or starts inside it.</summary>
    public static bool Meets(Ray ray, Bounds box) =>
        float.IsFinite(new Beam(ray.Origin, ray.Direction).EnterBox(box.Min, box.Max));

    static bool IsIn(int layerMask, Collider collider) => (layerMask & (1 << collider.SceneObject.Layer)) != 0;

    sealed class ColliderSet : WorldSystem
    {
        public List<Collider> Active { get; } = [];
    }
}
