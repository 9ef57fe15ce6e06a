using Content.Modelling;
using SkiaSharp;
using static Content.Modelling.Sketch;

namespace Content.Figure.Makeup;

/// <summary>Small ornaments that several kinds of makeup share.</summary>
static class Motifs
{
    const float GoldenAngle = 2.39996f;

    /// <summary>Specks spread evenly, but in no visible order, over an oval.</summary>
    public static void Glitter(Sketch sketch, Vector2 centre, Vector2 reach, int count, float size, SKColor colour)
    {
        for (var i = 0; i < count; i++)
        {
            var at =
                centre
                + reach
                    * new Vector2(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle))
                    * MathF.Sqrt((i + 0.5f) / count);
            var radius = size * (0.7f + 0.3f * (i * 7 % 3));
            sketch.Fill(Oval(at.X, at.Y, radius, radius), colour);
        }
    }

    public static void Dots(Sketch sketch, Vector2 at, SKColor colour)
    {
        for (var i = 0; i < 3; i++)
            sketch.Fill(Oval(at.X + 2 - i * 6.5f, at.Y + 1.5f - i * 1.2f, 2.2f - i * 0.4f, 2.2f - i * 0.4f), colour);
    }

    /// <summary>A filled shape with a white rim, which shows on every skin.</summary>
    public static void Sticker(Sketch sketch, Vector2[] outline, uint top, uint bottom)
    {
        sketch.Line([.. outline, outline[0]], 1.8f, Ink(0xffffff));
        sketch.Fade(outline, new(0, outline.Max(p => p.Y)), new(0, outline.Min(p => p.Y)), [Ink(top), Ink(bottom)]);
    }

    public static void Flower(Sketch sketch, float x, float y, float radius, uint petals)
    {
        Vector2 Edge(float a) =>
            new Vector2(x, y)
            + new Vector2(MathF.Sin(a), MathF.Cos(a)) * radius * (0.55f + 0.45f * MathF.Abs(MathF.Cos(a * 2.5f)));
        Sticker(sketch, Trace(0, MathF.Tau, Edge, 80), petals, petals);
        sketch.Fill(Oval(x, y, radius * 0.28f, radius * 0.28f), Ink(0xffd83a));
    }

    public static void Snowflake(Sketch sketch, float x, float y, float radius)
    {
        foreach (var (width, colour) in new[] { (radius * 0.26f, Ink(0x45a8f5)), (radius * 0.12f, Ink(0xffffff)) })
            for (var arm = 0; arm < 6; arm++)
                sketch.Within(
                    Matrix3x2.CreateRotation(arm * MathF.Tau / 6) * Matrix3x2.CreateTranslation(x, y),
                    _ =>
                    {
                        sketch.Line([default, new(0, radius)], width, colour);
                        sketch.Line(
                            [
                                new(-radius * 0.24f, radius * 0.8f),
                                new(0, radius * 0.56f),
                                new(radius * 0.24f, radius * 0.8f),
                            ],
                            width,
                            colour
                        );
                    }
                );
    }

    public static void Note(Sketch sketch, float x, float y, float size, uint colour)
    {
        // Texture space runs toward -x, so the stem stands on that side to read the right way round.
        var stem = x - size * 0.27f;
        Vector2[] stalk = [new(stem, y), new(stem, y + size), new(stem - size * 0.4f, y + size * 0.72f)];
        foreach (var (grow, ink) in new[] { (0.9f, Ink(0xffffff)), (0, Ink(colour)) })
        {
            sketch.Fill(Oval(x, y, size * 0.34f + grow, size * 0.27f + grow), ink);
            sketch.Line(stalk, size * 0.16f + grow * 2, ink);
        }
    }
}
