/*
 * Draws scattered specks and a short row of dots around a point the caller gives. Nothing is
 * random, so a texture comes out the same each time.
 */
using Content.Modelling;
using SkiaSharp;
using static Content.Modelling.Sketch;

namespace Content.Figure.Makeup;

/// <summary>Small ornaments that several kinds of makeup share.</summary>
static class Motifs
{
    /// <summary>
    /// In radians, about 137.5 degrees.
    /// </summary>
    const float GoldenAngle = 2.39996f;

    /// <summary>Specks spread evenly, but in no visible order, over an oval.</summary>
    public static void Glitter(Sketch sketch, Vector2 centre, Vector2 reach, int count, float size, SKColor colour)
    {
        for (var i = 0; i < count; i++)
        {
            // The square root keeps the specks equally dense from middle to rim; without it they
            // would crowd the centre.
            var at =
                centre
                + reach
                    * new Vector2(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle))
                    * MathF.Sqrt((i + 0.5f) / count);
            // The factor cycles through 0.7, 1 and 1.3.
            var radius = size * (0.7f + 0.3f * (i * 7 % 3));
            sketch.Fill(Oval(at.X, at.Y, radius, radius), colour);
        }
    }

    /// <summary>
    /// The dots shrink from 2.2 to 1.4 as they run toward the nose and slightly down.
    /// </summary>
    public static void Dots(Sketch sketch, Vector2 at, SKColor colour)
    {
        for (var i = 0; i < 3; i++)
            sketch.Fill(Oval(at.X + 2 - i * 6.5f, at.Y + 1.5f - i * 1.2f, 2.2f - i * 0.4f, 2.2f - i * 0.4f), colour);
    }
}
