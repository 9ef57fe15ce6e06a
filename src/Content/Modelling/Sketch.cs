/*
 * Draws antialiased shapes on a Skia canvas in whatever units the caller chooses. Paint sets up
 * the mapping from those units to pixels and passes a Sketch to the callback. The static helpers
 * only compute outlines as point arrays, which Fill, Fade and Line send through Draw, while Within
 * and Inside change the canvas's space or clip for the length of a callback and then restore it,
 * so they can be nested.
 */
using Engine.Rendering;
using Engine.UI;
using SkiaSharp;

namespace Content.Modelling;

/// <summary>Draws textures whose shapes are computed from a model's own curves. Colours are 0xRRGGBB.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    /// <param name="toUv">From the units that the drawing uses to texture coordinates.</param>
    public static Texture Paint(int width, int height, Matrix3x2 toUv, Action<Sketch> draw) =>
        Texture.Paint(
            width,
            height,
            canvas => new Sketch(canvas).Within(toUv * new Matrix3x2(width, 0, 0, -height, 0, height), draw)
        );

    /// <summary>
    /// The alpha is cut down to a whole byte, not rounded: 0.5 gives 127.
    /// </summary>
    public static SKColor Ink(uint rgb, float alpha = 1) =>
        new SKColor(rgb).WithAlpha((byte)(Math.Clamp(alpha, 0, 1) * 255));

    /// <summary>
    /// Needs an amount from 0 to 1, since the channels are cast to bytes without clamping.
    /// </summary>
    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, amount);
        return new(
            Channel(from.Red, to.Red),
            Channel(from.Green, to.Green),
            Channel(from.Blue, to.Blue),
            Channel(from.Alpha, to.Alpha)
        );
    }

    /// <summary>Points along a curve, from one value of its argument to another.</summary>
    public static Vector2[] Trace(float from, float to, Func<float, Vector2> curve, int steps = 48) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => curve(float.Lerp(from, to, (float)i / steps)))];

    /// <summary>
    /// The last of the 65 points falls on the first again, so a stroked oval closes as well as a
    /// filled one.
    /// </summary>
    public static Vector2[] Oval(float x, float y, float radiusX, float radiusY) =>
        Trace(0, MathF.Tau, a => new(x + MathF.Cos(a) * radiusX, y + MathF.Sin(a) * radiusY), 64);

    /// <summary>The outline of a curved stroke whose width varies from its start (0) to its end (1).</summary>
    public static Vector2[] Taper(Vector2 start, Vector2 pull, Vector2 end, Func<float, float> width)
    {
        // A quadratic curve by repeated interpolation: b - a is its direction at t, and a quarter
        // turn of that points to the side. The pull must differ from both ends, or the direction
        // there has no length to normalise.
        Vector2 Edge(float t, int side)
        {
            var (a, b) = (Vector2.Lerp(start, pull, t), Vector2.Lerp(pull, end, t));
            var along = Vector2.Normalize(b - a);
            return Vector2.Lerp(a, b, t) + new Vector2(-along.Y, along.X) * (side * width(t) / 2);
        }
        // Out along one side and back along the other, so the points go round the shape without
        // crossing it.
        return [.. Trace(0, 1, t => Edge(t, 1), 24), .. Trace(1, 0, t => Edge(t, -1), 24)];
    }

    /// <summary>A width for <see cref="Taper"/> that is pointed at both ends.</summary>
    public static Func<float, float> Leaf(float width) => t => width * MathF.Sqrt(MathF.Max(0, 4 * t * (1 - t)));

    /// <summary>
    /// Tips and notches alternate, from a tip straight up in y when the turn, in radians, is 0.
    /// Five points give ten corners 36 degrees apart. The first corner is not repeated at the end,
    /// so Line leaves one side open.
    /// </summary>
    public static Vector2[] Star(float x, float y, float radius, int points = 5, float waist = 0.48f, float turn = 0) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => (Angle: turn + i * MathF.PI / points, Reach: i % 2 == 0 ? radius : radius * waist))
                .Select(tip => new Vector2(x + MathF.Sin(tip.Angle) * tip.Reach, y + MathF.Cos(tip.Angle) * tip.Reach)),
        ];

    /// <summary>
    /// Shares its curve with the modelled heart, so the two match. The notch lies 0.4375 of the
    /// radius above the centre and the lower tip 0.9375 below.
    /// </summary>
    public static Vector2[] Heart(float x, float y, float radius) =>
        Trace(0, 1, u => new Vector2(x, y) + Shapes.HeartOutline(u) * radius);

    /// <summary>
    /// Ignores the current space but keeps to the clip, so within Inside it colours only that
    /// outline.
    /// </summary>
    public void Clear(SKColor color) => canvas.Clear(color);

    public void Fill(IEnumerable<Vector2> outline, SKColor color, float blur = 0) =>
        Draw(outline, new SKPaint { Color = color }, blur);

    /// <summary>Fills with colours that change evenly from one point to another.</summary>
    public void Fade(IEnumerable<Vector2> outline, Vector2 from, Vector2 to, SKColor[] colors, float blur = 0)
    {
        // Beyond the two points the end colours carry on. The shader must live until Draw returns.
        using var shader = SKShader.CreateLinearGradient(
            new(from.X, from.Y),
            new(to.X, to.Y),
            colors,
            SKShaderTileMode.Clamp
        );
        Draw(outline, new SKPaint { Shader = shader }, blur);
    }

    /// <summary>An oval spot that fades to nothing at its edge.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, SKColor color)
    {
        SKColor[] steps =
        [
            .. Enumerable.Range(0, 9).Select(i => color.WithAlpha((byte)(color.Alpha * Blend.Step(8, 0, i)))),
        ];
        // The gradient and the oval are both a unit circle at the origin; the space stretches them
        // together, which makes a round gradient oval.
        using var shader = SKShader.CreateRadialGradient(default, 1, steps, SKShaderTileMode.Clamp);
        Within(new(radiusX, 0, 0, radiusY, x, y), _ => Draw(Oval(0, 0, 1, 1), new SKPaint { Shader = shader }, 0));
    }

    /// <summary>
    /// The width is in the units of the current space, so an uneven scale also makes the stroke
    /// uneven.
    /// </summary>
    public void Line(IEnumerable<Vector2> points, float width, SKColor color, float blur = 0) =>
        Draw(
            points,
            new SKPaint
            {
                Color = color,
                IsStroke = true,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            },
            blur
        );

    /// <summary>Draws an SVG picture from the origin, one unit to each of its own.</summary>
    public void Picture(Sprite picture) => Within(Matrix3x2.Identity, _ => picture.Paint(canvas));

    /// <summary>Draws as given, and again mirrored across x = 0.</summary>
    public void BothSides(Action<Sketch> draw)
    {
        // The callback runs twice, so it should draw the same each time.
        draw(this);
        Within(Matrix3x2.CreateScale(-1, 1), draw);
    }

    public void Within(Matrix3x2 space, Action<Sketch> draw)
    {
        canvas.Save();
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the off-diagonal terms
        // change places. The new space applies inside the one already in force.
        canvas.Concat(new SKMatrix(space.M11, space.M21, space.M31, space.M12, space.M22, space.M32, 0, 0, 1));
        draw(this);
        canvas.Restore();
    }

    public void Inside(IEnumerable<Vector2> outline, Action<Sketch> draw)
    {
        using var path = PathOf(outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw(this);
        canvas.Restore();
    }

    /// <summary>
    /// Takes over the paint and disposes it, so each call needs a new one.
    /// </summary>
    void Draw(IEnumerable<Vector2> points, SKPaint paint, float blur)
    {
        using var owned = paint;
        using var path = PathOf(points);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.IsAntialias = true;
        paint.MaskFilter = softness;
        canvas.DrawPath(path, paint);
    }

    static SKPath PathOf(IEnumerable<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        // Left open for Line's sake; fills and clips join the last point to the first by
        // themselves.
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close: false);
        return builder.Detach();
    }
}
