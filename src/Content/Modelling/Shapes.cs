namespace Content.Modelling;

/// <summary>Ready-made surfaces for props and trimmings, about the origin unless they say otherwise.</summary>
public static class Shapes
{
    public static Surface Ball(float radius) => Ball(radius, radius, radius);

    public static Surface Ball(float x, float y, float z) =>
        new Surface((u, v) => Ring.Round(-MathF.Cos(v * MathF.PI), MathF.Sin(v * MathF.PI)).At(u)).Scaled(x, y, z);

    /// <summary>A ring lying flat.</summary>
    public static Surface Torus(float radius, float thickness) =>
        new(
            (u, v) =>
                Ring.Round(-MathF.Sin(v * MathF.Tau) * thickness, radius - MathF.Cos(v * MathF.Tau) * thickness).At(u)
        );

    /// <summary>A turned shape through (radius, height) pairs, from the bottom up: a vase, a bottle, a hat.</summary>
    public static Surface Lathe(params (float Radius, float Y)[] profile) =>
        new Loft([.. profile.Select(p => Ring.Round(p.Y, p.Radius))]).Surface;

    /// <summary>A closed drum with softened edges, standing on y = 0.</summary>
    public static Surface Cylinder(float radius, float height)
    {
        var edge = MathF.Min(radius, height) * 0.12f;
        return Lathe(
            (0, 0),
            (radius - edge, 0),
            (radius, edge),
            (radius, height - edge),
            (radius - edge, height),
            (0, height)
        );
    }

    /// <summary>A box of these full sizes with corners of radius <paramref name="rounding"/>. Cut it 16 by 9.</summary>
    public static Surface Box(float width, float height, float depth, float rounding)
    {
        var core = new Vector3(width, height, depth) / 2 - new Vector3(rounding);

        // Each corner takes three steps of the cut, and each flat side one.
        (Vector3 Side, Vector3 Outward) Parts(float u, float v)
        {
            var (round, rise) = ((u - MathF.Floor(u)) * 16, Math.Clamp(v, 0, 1) * 9);
            var quarter = (int)(round / 4);
            var step = round - quarter * 4;
            var spread = MathF.Min(MathF.Min(rise, 9 - rise), 1);
            var side = Vector3.Lerp(Corner(quarter), Corner(quarter + 1), MathF.Max(step - 3, 0)) * spread;
            var pitch = float.Lerp(
                0.05f,
                MathF.PI - 0.05f,
                (Math.Clamp(rise - 1, 0, 3) + Math.Clamp(rise - 5, 0, 3)) / 6
            );
            var outward = Ring.Round(-MathF.Cos(pitch), MathF.Sin(pitch) * spread)
                .At((quarter + MathF.Min(step, 3) / 3) / 4);
            return (side with { Y = Math.Clamp(rise * 2 - 9, -1, 1) }, outward);
        }
        return new((u, v) => core * Parts(u, v).Side + Parts(u, v).Outward * rounding) { HasEvenRows = true };

        static Vector3 Corner(int quarter) => new(quarter % 4 < 2 ? 1 : -1, 0, quarter % 4 is 1 or 2 ? 1 : -1);
    }

    /// <summary>A flat sheet that faces +z, its picture upright.</summary>
    public static Surface Card(float width, float height) =>
        new((u, v) => new((0.5f - u) * width, (v - 0.5f) * height, 0));

    /// <summary>A cushion that faces +z, whose edge is <paramref name="outline"/> going clockwise from the top.</summary>
    public static Surface Cushion(Func<float, Vector2> outline, float thickness) =>
        new(
            (u, v) =>
                new(outline(u - MathF.Floor(u)) * MathF.Sin(v * MathF.PI), -MathF.Cos(v * MathF.PI) * thickness / 2)
        )
        {
            IsFlipped = true,
        };

    /// <summary>A plump star. Cut it with a multiple of twice its points.</summary>
    public static Surface Star(float radius, float thickness, int points = 5) =>
        Cushion(
            u =>
            {
                Vector2 Tip(int i) => Dial(i / (2f * points)) * (i % 2 == 0 ? radius : radius * 0.52f);
                var along = u * 2 * points;
                return Vector2.Lerp(Tip((int)along), Tip((int)along + 1), along % 1);
            },
            thickness
        );

    public static Surface Flower(float radius, float thickness, int petals = 5) =>
        Cushion(u => Dial(u) * radius * (0.55f + 0.45f * MathF.Abs(MathF.Cos(u * petals * MathF.PI))), thickness);

    public static Surface Heart(float radius, float thickness) => Cushion(u => HeartOutline(u) * radius, thickness);

    internal static Vector2 HeartOutline(float u)
    {
        var a = u * MathF.Tau;
        var y = 13 * MathF.Cos(a) - 5 * MathF.Cos(2 * a) - 2 * MathF.Cos(3 * a) - MathF.Cos(4 * a);
        return new(-MathF.Pow(MathF.Sin(a), 3), (y + 2) / 16);
    }

    static Vector2 Dial(float u) => new(-MathF.Sin(u * MathF.Tau), MathF.Cos(u * MathF.Tau));
}
