/*
 * Paints lipsticks and glosses around the line where the lips meet. Each method looks up its
 * colours by index, fills the lip outline with a vertical gradient, then lays highlights over it,
 * so the order of the calls matters. The lips cross the middle of the face, so they are drawn
 * once, without BothSides, and highlights placed off centre stay on one side.
 */
using Content.Figure.Face;
using Content.Modelling;
using SkiaSharp;
using static Content.Modelling.Sketch;

namespace Content.Figure.Makeup;

/// <summary>Lipsticks and glosses, drawn in face millimetres.</summary>
public static class LipArt
{
    const float Line = FaceMap.LipLine;

    /// <summary>Each lipstick's colour at the rim of the lips and where they meet.</summary>
    public static IReadOnlyList<(uint Rim, uint Heart)> Lipsticks { get; } =
    [
        (0xff4f9a, 0xe62a7c),
        (0xe8203f, 0xb80f30),
        (0xff7a5c, 0xf0503c),
        (0xff9cc6, 0xf56fa8),
        (0xb04ae0, 0x8428bd),
        (0xa8214f, 0x78103a),
        (0xd9857a, 0xb85c58),
        (0xf02fc0, 0xbf159a),
        (0xffa53d, 0xff4f6d),
        (0x5a7cff, 0x7a3fe0),
        (0x2fd0cf, 0x1590b8),
        (0xffc2d8, 0xe01858),
    ];

    /// <summary>Each gloss's tint, and the colour of its glitter if it has any.</summary>
    public static IReadOnlyList<(uint Tint, uint? Glitter)> Glosses { get; } =
    [
        (0xff8fb8, null),
        (0xff4560, null),
        (0xffa37f, null),
        (0xd58cff, null),
        (0xff5fb0, 0xffffff),
        (0xffc04a, 0xfff7c2),
        (0xd12f7a, 0xffc2ea),
        (0xff7a45, 0xffe680),
        (0x8fd6ff, 0xffffff),
        (0x9a55f0, 0x9ff5ff),
        (0xffd0e0, 0xffffff),
        (0x6fe6c4, 0xfff7c2),
    ];

    public static void DrawLipstick(Sketch sketch, int index)
    {
        var (rim, heart) = Lipsticks[index];
        // The gradient runs from 6 above the lip line to 6 below it, with the rim colour at both
        // ends, so the heart colour falls where the lips meet.
        sketch.Fade(FaceMap.Lips(0.55f), new(0, Line + 6), new(0, Line - 6), [Ink(rim), Ink(heart), Ink(rim)]);
        sketch.Glow(0, Line - 3.8f, 12, 2.8f, Mix(Ink(rim), Ink(0xffffff), 0.3f));
        sketch.Fill(Oval(3, Line - 3.3f, 4.2f, 0.9f), Ink(0xffffff, 0.6f), 0.4f);
    }

    public static void DrawGloss(Sketch sketch, int index)
    {
        var (tint, glitter) = Glosses[index];
        // The body is slightly transparent, so what lies beneath shows through. The middle colour
        // is mixed a quarter of the way toward a dark red to deepen the parting of the lips.
        SKColor[] body = [Ink(tint, 0.85f), Mix(Ink(tint, 0.9f), Ink(0xa01850), 0.25f), Ink(tint, 0.85f)];
        sketch.Fade(FaceMap.Lips(0.55f), new(0, Line + 5), new(0, Line - 5), body);
        sketch.Glow(0, Line - 4, 15, 3.4f, Ink(0xffffff, 0.45f));
        sketch.Fill(
            Taper(new(11, Line - 2.6f), new(6, Line - 4), new(0, Line - 3.6f), Leaf(2.2f)),
            Ink(0xffffff, 0.95f)
        );
        sketch.Fill(Oval(-3.2f, Line - 3.6f, 1.3f, 1), Ink(0xffffff, 0.95f));
        sketch.Fill(Oval(5.6f, Line + 2.6f, 2.6f, 0.7f), Ink(0xffffff, 0.8f));
        // A gloss without a glitter colour ends here. The specks fill an oval reaching 20 by 6,
        // which does not follow the lips, so Inside clips them to the outline.
        if (glitter is { } colour)
            sketch.Inside(
                FaceMap.Lips(),
                _ => Motifs.Glitter(sketch, new(0, Line - 1), new(20, 6), 46, 0.5f, Ink(colour))
            );
    }
}
