namespace Engine.Particles;

/// <summary>Gives a new particle's place and heading, in the system's own space.</summary>
public delegate (Vector3 Position, Vector3 Direction) Emitter(Random random);

/// <summary>The usual emitters. The flat ones lie in the xy plane, as the interface does.</summary>
public static class Emitters
{
    /// <summary>Outwards from anywhere in a ball.</summary>
    public static Emitter Sphere(float radius = 0) =>
        random =>
        {
            var direction = WithinCone(random, 180);
            return (direction * radius * MathF.Cbrt(random.NextSingle()), direction);
        };

    /// <summary>Upwards from a level disc, at most <paramref name="degrees"/> from the vertical.</summary>
    public static Emitter Cone(float degrees, float radius = 0) =>
        random => (Level(Around(random)) * radius * MathF.Sqrt(random.NextSingle()), WithinCone(random, degrees));

    /// <summary>Outwards from a level circle; <paramref name="rise"/> tilts the heading, and 90 is straight up.</summary>
    public static Emitter Halo(float radius, float rise = 0) =>
        random =>
        {
            var outwards = Level(Around(random));
            var (sin, cos) = MathF.SinCos(rise * Num.DegToRad);
            return (outwards * radius, outwards * cos + Vector3.UnitY * sin);
        };

    /// <summary>From anywhere in a box, upwards unless told otherwise.</summary>
    public static Emitter Box(Vector3 size, Vector3? direction = null) =>
        random => (size * new Vector3(Centred(random), Centred(random), Centred(random)), direction ?? Vector3.UnitY);

    /// <summary>Flat: outwards from anywhere in a disc.</summary>
    public static Emitter Disc(float radius = 0) =>
        random =>
        {
            var direction = Around(random);
            return (direction * radius * MathF.Sqrt(random.NextSingle()), direction);
        };

    /// <summary>Flat: outwards from a circle.</summary>
    public static Emitter Ring(float radius) =>
        Outline(turn => new Vector3(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau), 0), radius);

    /// <summary>
    /// Flat: straight out from the edge of a rectangle centred on the system, so that nothing crosses what it frames;
    /// without <paramref name="below"/>, from its top and its sides alone, so that nothing goes below it either.
    /// </summary>
    public static Emitter Frame(Vector2 size, bool below = true) =>
        random =>
        {
            // Along one long and one short edge, and then to either side: the long one always the top, if not below.
            var (along, half, sign) = (random.NextSingle() * (size.X + size.Y), size / 2, random.Next(2) * 2 - 1);
            return along < size.X
                ? (new(along - half.X, (below ? sign : 1) * half.Y, 0), new(0, below ? sign : 1, 0))
                : (new(sign * half.X, along - size.X - half.Y, 0), new(sign, 0, 0));
        };

    /// <summary>Flat: upwards from a point, at most <paramref name="degrees"/> to either side.</summary>
    public static Emitter Fan(float degrees) =>
        random =>
        {
            var (sin, cos) = MathF.SinCos(2 * Centred(random) * degrees * Num.DegToRad);
            return (Vector3.Zero, new Vector3(sin, cos, 0));
        };

    /// <summary>From a figure given over 0 to 1. Far points leave faster, so a burst keeps the figure as it grows.</summary>
    public static Emitter Outline(Func<float, Vector3> figure, float scale = 0) =>
        random =>
        {
            var point = figure(random.NextSingle());
            return (point * scale, point);
        };

    static float Centred(Random random) => random.NextSingle() - 0.5f;

    static Vector3 Level(Vector3 flat) => new(flat.X, 0, flat.Y);

    static Vector3 Around(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(cos, sin, 0);
    }

    static Vector3 WithinCone(Random random, float degrees)
    {
        var height = float.Lerp(MathF.Cos(degrees * Num.DegToRad), 1, random.NextSingle());
        return Level(Around(random)) * MathF.Sqrt(MathF.Max(0, 1 - height * height)) + Vector3.UnitY * height;
    }
}
