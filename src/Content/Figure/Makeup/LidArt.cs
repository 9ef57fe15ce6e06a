/*
 * Holds the choices of eye shadow, liner and mascara as lists and draws the first two as shapes
 * around the lid line. DrawShadow paints an entry of Shadows, while each Liner draws itself from
 * its own widths, wing and ornament. Both draw the right eye only and rely on their caller, OnLids
 * in MakeupAssets, to repeat the drawing for the left. Mascaras are LashArt records that produce a
 * texture of their own. An entry's place in its list sets its texture number, so new entries
 * belong at the end if existing names are to keep their look.
 */
using Content.Figure.Face;
using Content.Modelling;
using static Content.Modelling.Sketch;

namespace Content.Figure.Makeup;

/// <summary>Eye shadows, liners and mascaras, drawn for her right eye in face millimetres.</summary>
public static class LidArt
{
    const float Lid = FaceMap.LidLine;

    /// <summary>Each shadow's colours from the nose to the temple, and whether it glitters.</summary>
    public static IReadOnlyList<(uint[] Colours, bool Glitters)> Shadows { get; } =
    [
        ([0xffb3d9, 0xff5fa8, 0xe62f8a], false),
        ([0xdcb8ff, 0xa566f5, 0x7035d6], false),
        ([0xb0ecff, 0x4ab0ff, 0x2a62e0], false),
        ([0xd0ffd9, 0x4fdca8, 0x12a59a], false),
        ([0xfff3a8, 0xffc63a, 0xe68a12], true),
        ([0xffd9b0, 0xff9460, 0xf0524f], false),
        ([0xffe36b, 0xff6f9c, 0x9a45e6], false),
        ([0xf0f0ff, 0xa9acd6, 0x4a4278], true),
        ([0x7cf5e6, 0x4a9cff, 0xb04af0], true),
        ([0xf5d0a8, 0xc2824f, 0x7a4030], false),
        ([0xffc2f0, 0xf03cc0, 0x8a1a9a], true),
        ([0x9a8cff, 0x4535c2, 0x1f1560], true),
        ([0xff5a6e, 0xffa53d, 0xffee58, 0x5ce08a, 0x45b0ff, 0xa560f5], false),
    ];

    /// <summary>
    /// An ornament receives only the sketch and a point, not the liner's colour, so each names its
    /// own ink. To recolour a liner whose ornament matches it, such as the one with the heart,
    /// change both numbers.
    /// </summary>
    public static IReadOnlyList<Liner> Liners { get; } =
    [
        new(0x24122e, Width: 6.4f, Wing: 12),
        new(0x24122e, Width: 7.6f, Wing: 18) { Under = 1.8f },
        new(0x7a4020, Width: 7, Wing: 11) { Under = 1.6f },
        new(0x2a6cf0, Width: 8, Wing: 17),
        new(0x8a35e6, Width: 8, Wing: 16) { Under = 2.4f },
        new(0xff3d9a, Width: 8, Wing: 15)
        {
            Ornament = (sketch, at) => sketch.Fill(Heart(at.X, at.Y, 4), Ink(0xff3d9a)),
        },
        new(0x10b8b0, Width: 8, Wing: 17) { Under = 2.6f },
        new(0xffbe28, Width: 8.4f, Wing: 16)
        {
            Ornament = (sketch, at) => sketch.Fill(Star(at.X, at.Y, 4.6f), Ink(0xffbe28)),
        },
        new(0xffffff, Width: 8, Wing: 16) { Under = 2.2f },
        new(0x35b83f, Width: 7.6f, Wing: 14) { Ornament = (sketch, at) => Motifs.Dots(sketch, at, Ink(0x35b83f)) },
        new(0xff6a2a, Width: 8.6f, Wing: 19),
        new(0x252a8a, Width: 7.6f, Wing: 18)
        {
            Under = 2.6f,
            Ornament = (sketch, at) => Motifs.Dots(sketch, at, Ink(0x5fd0ff)),
        },
    ];

    public static IReadOnlyList<LashArt> Mascaras { get; } =
    [
        new(Flicks: 5, Reach: 0.15f, Length: 13, Thickness: 4.4f, LowerFlicks: 2),
        new(Flicks: 8, Reach: -0.45f, Length: 14, Thickness: 3.4f, LowerFlicks: 4),
        new(Flicks: 4, Reach: 0.4f, Length: 15.5f, Thickness: 6.4f, LowerFlicks: 0),
        new(Flicks: 13, Reach: -0.55f, Length: 12, Thickness: 2.8f, LowerFlicks: 5),
        new(Flicks: 6, Reach: -0.3f, Length: 15, Thickness: 5.6f, LowerFlicks: 3),
        new(Flicks: 7, Reach: -0.2f, Length: 13, Thickness: 4, LowerFlicks: 3, Colour: 0x8a4a24),
        new(Flicks: 7, Reach: -0.3f, Length: 15, Thickness: 4.6f, LowerFlicks: 4, Colour: 0x2a7cff),
        new(Flicks: 7, Reach: -0.3f, Length: 15, Thickness: 4.6f, LowerFlicks: 4, Colour: 0x9a3df0),
        new(Flicks: 9, Reach: -0.4f, Length: 14.5f, Thickness: 4, LowerFlicks: 3, Colour: 0xff3d9a),
        new(Flicks: 4, Reach: 0.1f, Length: 11.5f, Thickness: 4.4f, LowerFlicks: 2)
        {
            Tip = (sketch, at) => sketch.Fill(Star(at.X, at.Y, 3.6f), Ink(0xffc02a)),
        },
        new(Flicks: 4, Reach: 0.1f, Length: 11.5f, Thickness: 4.4f, LowerFlicks: 2)
        {
            Tip = (sketch, at) => sketch.Fill(Heart(at.X, at.Y, 3), Ink(0xff3d7a)),
        },
        new(Flicks: 7, Reach: -0.3f, Length: 13, Thickness: 3.8f, LowerFlicks: 4, Colour: 0x10b0c0)
        {
            Tip = (sketch, at) => sketch.Fill(Oval(at.X, at.Y, 1.6f, 1.6f), Ink(0xe0ffff)),
        },
    ];

    /// <summary>All that a shadow or a liner may cover.</summary>
    public static Vector2[] Area => Oval(56, 110, 51, 46);

    public static void DrawShadow(Sketch sketch, int index)
    {
        var (colours, glitters) = Shadows[index];
        // Half an ellipse over the eye: angle 0 gives x = 21 near the nose, a right angle gives
        // the top at (53, Lid + 30), and pi gives x = 85 at the temple.
        Vector2 Dome(float angle) => new(53 - 32 * MathF.Cos(angle), Lid - 1 + 31 * MathF.Sin(angle));
        // The two extra points bring the outline back from the temple just under the lid line, so
        // that it closes without cutting across the dome.
        Vector2[] outline = [.. Trace(0, MathF.PI, Dome), new(76, Lid - 2), new(52, Lid - 1)];
        // The colours run from x = 26 to x = 80, so an entry must list them from nose to temple.
        // Entries may differ in how many they have: most have three, the last six.
        sketch.Fade(outline, new(26, Lid), new(80, Lid), [.. colours.Select(colour => Ink(colour, 0.86f))], blur: 3.6f);
        sketch.Glow(48, Lid + 11, 13, 8, Ink(0xffffff, 0.3f));
        // The specks' centres stay between x = 30 and 78 and from 3 to 21 above the lid line,
        // which lies inside the dome.
        if (glitters)
            Motifs.Glitter(sketch, new(54, Lid + 12), new(24, 9), 28, 0.65f, Ink(0xffffff));
    }
}

/// <summary>A line along the lid that shows above the lashes, and flicks out past the corner.</summary>
public sealed record Liner(uint Colour, float Width, float Wing)
{
    /// <summary>The width of a second line under the eye.</summary>
    public float Under { get; init; }

    /// <summary>Drawn below the outer corner.</summary>
    public Action<Sketch, Vector2>? Ornament { get; init; }

    public void Draw(Sketch sketch)
    {
        var eye = EyeForm.Plain;
        // The wing starts from the open eye's corner and is then converted by UnderOpenEye, unlike
        // the rest of the line, which is laid straight on the lid line. A Wing of 12 moves the tip
        // 8.6 outward and 10.2 up before that conversion.
        var tip = FaceMap.UnderOpenEye(eye.Outer + new Vector2(0.72f, 0.85f) * Wing);
        var corner = new Vector2(FaceMap.OuterCorner, FaceMap.LidLine);
        // The line swells from nothing at x = 8 to its full Width at x = 50, then gains up to 1.2
        // more toward the corner. A Width of 8 thus ends at about 9.2.
        Vector2 Top(float x) => new(x, FaceMap.LidLine + Width * Blend.Step(8, 50, x) + 1.2f * Blend.Step(58, 80, x));
        // The points go round the shape in order: out along the top edge, to the tip, then back
        // beneath the wing to the corner. Keep that order, or the outline crosses itself.
        Vector2[] line =
        [
            new(FaceMap.InnerCorner, FaceMap.LidLine),
            .. Trace(FaceMap.InnerCorner + 1, 79, Top),
            tip,
            Vector2.Lerp(corner, tip, 0.5f) + new Vector2(0.6f, -0.8f),
            corner + new Vector2(1.5f, -1),
            corner,
        ];
        sketch.Fill(line, Ink(Colour));
        // Under is zero unless set, which leaves this line out. Its depth at the outer end is 1 +
        // 1.5 * Under, so 2.4 reaches 4.6 below the lid line, and it thins away toward the nose.
        if (Under > 0)
            sketch.Fill(
                [
                    corner,
                    .. Trace(82, 30, x => new(x, FaceMap.LidLine - (1 + Under * 1.5f) * Blend.Step(26, 66, x))),
                    new(30, FaceMap.LidLine),
                ],
                Ink(Colour)
            );
        // The point is fixed, so an ornament does not move when Width or Wing changes.
        Ornament?.Invoke(sketch, new(78, 83));
    }
}
