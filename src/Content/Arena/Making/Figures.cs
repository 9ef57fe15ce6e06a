using Content.Modelling;

namespace Content.Arena.Making;

/// <summary>Outlines about the origin, for <see cref="Scenery"/> to fill, trace or thicken.</summary>
static class Figures
{
    /// <summary>The point at so many degrees from straight up, toward +x.</summary>
    public static Vector2 Dial(float degrees, float radius) =>
        new Vector2(float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * radius;

    /// <summary>The points of a curve over 0 to 1, both ends included.</summary>
    public static Vector2[] Curve(int steps, Func<float, Vector2> at) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => at((float)step / steps))];

    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
        Curve(steps, t => Dial(float.Lerp(from, to, t), radius));

    public static Vector2[] Circle(float radius, int sides = 16) => Arc(radius, 0, 360, sides)[..^1];

    public static Vector2[] Star(float radius, float waist = 0.5f, int points = 5) =>
        [.. Circle(radius, 2 * points).Select((point, i) => i % 2 == 0 ? point : point * waist)];

    public static Vector2[] Glint(float radius) => Star(radius, 0.3f, 4);

    public static Vector2[] Heart(float radius, int sides = 24) =>
        Curve(sides, t => Shapes.HeartOutline(t) * radius)[..^1];

    public static Vector2[] Box(float width, float height, float rounding = 0, int steps = 3) =>
        [
            .. new Vector2[] { new(1, 1), new(1, -1), new(-1, -1), new(-1, 1) }.SelectMany(
                (corner, quarter) =>
                    (rounding > 0 ? Arc(rounding, quarter * 90, quarter * 90 + 90, steps) : [Vector2.Zero]).Select(
                        point => point + corner * new Vector2(width / 2 - rounding, height / 2 - rounding)
                    )
            ),
        ];

    /// <summary>Points from x, y, x, y and so on.</summary>
    public static Vector2[] Points(params float[] numbers) =>
        [.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    public static Vector2[] Closed(this Vector2[] outline) => [.. outline, outline[0]];
}
