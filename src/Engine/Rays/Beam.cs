namespace Engine.Rays;

/// <summary>
/// A ray in a collider's own space. Its direction keeps the length that the change of space gave it, so distances along it
/// are still the world's. A miss is infinitely far, and a start inside a solid is a hit at 0.
/// </summary>
readonly record struct Beam(Vector3 Origin, Vector3 Direction)
{
    public const float Miss = float.PositiveInfinity;

    public float EnterBox(Vector3 min, Vector3 max)
    {
        var (enter, leave) = (0f, Miss);
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high, step) = (min[axis] - Origin[axis], max[axis] - Origin[axis], Direction[axis]);
            if (step == 0)
            {
                if (low > 0 || high < 0)
                    return Miss;
                continue;
            }
            enter = MathF.Max(enter, (step > 0 ? low : high) / step);
            leave = MathF.Min(leave, (step > 0 ? high : low) / step);
        }
        // A hair of slack, so that rounding cannot lose a flat box.
        return enter <= leave * 1.000001f ? enter : Miss;
    }

    public float EnterSphere(Vector3 centre, float radius)
    {
        var offset = Origin - centre;
        if (offset.LengthSquared() <= radius * radius)
            return 0;
        // Measured from the closest approach, which stays exact for a small sphere far away.
        var pace = Direction.LengthSquared();
        var closest = -Vector3.Dot(offset, Direction) / pace;
        var depth = radius * radius - (offset + Direction * closest).LengthSquared();
        return closest > 0 && depth >= 0 ? closest - MathF.Sqrt(depth / pace) : Miss;
    }

    /// <summary>Hits the front face only; the weights are those of the three corners at the hit.</summary>
    public float EnterTriangle(Vector3 a, Vector3 b, Vector3 c, out Vector3 weights)
    {
        // Edges overlap a little, so that a ray cannot slip between neighbours.
        const float Overlap = -1e-5f;
        var (ab, ac, offset) = (b - a, c - a, Origin - a);
        var (p, q) = (Vector3.Cross(Direction, ac), Vector3.Cross(offset, ab));
        var facing = Vector3.Dot(ab, p);
        var (u, v, distance) = (
            Vector3.Dot(offset, p) / facing,
            Vector3.Dot(Direction, q) / facing,
            Vector3.Dot(ac, q) / facing
        );
        weights = new Vector3(1 - u - v, u, v);
        return facing > 0 && distance >= 0 && Vector3.GreaterThanOrEqualAll(weights, new Vector3(Overlap))
            ? distance
            : Miss;
    }
}
