namespace Content.Modelling;

/// <summary>One level slice of a loft: an oval from z = Back to z = Front, centred on X.</summary>
public readonly record struct Ring(float Y, float HalfWidth, float Front, float Back, float X = 0)
{
    /// <summary>The half-width toward -x, where it differs.</summary>
    public float Inner { get; init; } = HalfWidth;

    public static Ring Round(float y, float radius) => new(y, radius, radius, -radius);

    /// <param name="squareness">2 is an ellipse; more fills the corners.</param>
    public Vector3 At(float u, float squareness = 2)
    {
        var (sin, cos) = MathF.SinCos((0.5f - u) * MathF.Tau);
        var fill =
            squareness == 2
                ? 1
                : MathF.Pow(
                    MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness),
                    -1 / squareness
                );
        return new(X + sin * fill * (sin > 0 ? HalfWidth : Inner), Y, (Front + Back + cos * fill * (Front - Back)) / 2);
    }
}

/// <summary>A smooth solid through rings, listed from the bottom up. A ring of no width closes an end.</summary>
public sealed class Loft
{
    readonly Spline height,
        halfWidth,
        inner,
        front,
        back,
        centre;

    public Loft(params Ring[] rings)
    {
        var keys = Spline.KeysAlong([.. rings.Select(r => new Vector3(r.HalfWidth, r.Y, (r.Front - r.Back) / 4))]);
        Spline Through(Func<Ring, float> part) => new(keys, [.. rings.Select(part)]);
        height = Through(r => r.Y);
        halfWidth = Through(r => r.HalfWidth);
        inner = Through(r => r.Inner);
        front = Through(r => r.Front);
        back = Through(r => r.Back);
        centre = Through(r => r.X);
    }

    /// <summary>2 makes the rings ellipses; more fills their corners.</summary>
    public float Squareness { get; init; } = 2;

    /// <summary>The surface with v from 0 to 1 along the profile, which may turn back on itself (a brim, a cup).</summary>
    public Surface Surface => new((u, v) => RingAt(v).At(u, Squareness));

    /// <summary>The surface with v as the height, for rings that only rise.</summary>
    public Surface ByHeight => new Surface((u, y) => RingAtHeight(y).At(u, Squareness)).Between(height[0], height[1]);

    public Ring RingAt(float v) => new(height[v], halfWidth[v], front[v], back[v], centre[v]) { Inner = inner[v] };

    public Ring RingAtHeight(float y) => RingAt(height.KeyOf(y)) with { Y = y };
}
