namespace Content.Modelling;

/// <summary>A point that a sweep passes through, with the half-width of its section there.</summary>
public readonly record struct Knot(Vector3 Point, float Radius)
{
    public Knot(float x, float y, float z, float radius)
        : this(new Vector3(x, y, z), radius) { }
}

/// <summary>Tubes, ribbons and locks of hair: an oval section carried along a smooth path.</summary>
public static class Sweep
{
    /// <summary>The surface with v from 0 at the first knot to 1 at the last. A radius of 0 closes an end.</summary>
    /// <param name="flatness">The section's thickness as a share of its width.</param>
    /// <param name="facing">Where the broad side (u = 0.5) looks from each point of the path.</param>
    public static Surface Through(Knot[] knots, float flatness = 1, Func<Vector3, Vector3>? facing = null)
    {
        Vector3[] points = [.. knots.Select(knot => knot.Point)];
        var keys = Spline.KeysAlong(points);
        var radius = new Spline(keys, [.. knots.Select(knot => knot.Radius)]);
        var path = Path(points);
        var clearAxis = ClearestAxis(points);
        return new(
            (u, v) =>
            {
                var centre = path(v);
                var along = Vector3.Normalize(path(v + 0.01f) - path(v - 0.01f));
                var across = Vector3.Normalize(Vector3.Cross(along, facing?.Invoke(centre) ?? clearAxis));
                var (sin, cos) = MathF.SinCos((0.5f - u) * MathF.Tau);
                return centre + (across * sin + Vector3.Cross(across, along) * (cos * flatness)) * radius[v];
            }
        );
    }

    /// <summary>A smooth path through the points, from 0 to 1 at a roughly even pace.</summary>
    public static Func<float, Vector3> Path(params Vector3[] points)
    {
        var keys = Spline.KeysAlong(points);
        var slopes = new Vector3[points.Length];
        for (var i = 0; i < slopes.Length; i++)
        {
            var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, points.Length - 1));
            slopes[i] = (points[after] - points[before]) / (keys[after] - keys[before]);
        }
        return t =>
        {
            var i = 0;
            while (i < keys.Length - 2 && t > keys[i + 1])
                i++;
            var span = keys[i + 1] - keys[i];
            return Blend.Hermite(
                points[i],
                slopes[i] * span,
                points[i + 1],
                slopes[i + 1] * span,
                (t - keys[i]) / span
            );
        };
    }

    // The section twists wildly where the path runs along its facing, so the default is the axis it follows least.
    static Vector3 ClearestAxis(Vector3[] points) =>
        new[] { Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY }.MinBy(axis =>
            points.Zip(points.Skip(1), (a, b) => MathF.Abs(Vector3.Dot((b - a).Normalized, axis))).Max()
        );
}
