/*
 * Paints the face in millimetres through FaceMap.PaintUv1, starting from a white ground and laying
 * the cheeks and lids, the nose and the lips over it. Later strokes cover earlier ones, so the
 * clearing has to come first. Rosiness scales the opacity of cheeks, lids and lips; the nose,
 * creases and shadows keep theirs, so the features stay readable at 0.
 */
using Content.Modelling;
using Engine.Rendering;
using static Content.Modelling.Sketch;

namespace Content.Figure.Face;

/// <summary>The head's main texture: white, so that the skin colour shows true, with the face's warmth drawn over it.</summary>
static class SkinArt
{
    /// <param name="rosiness">How much colour cheeks, lids and lips have.</param>
    public static Texture Draw(float rosiness = 1) =>
        FaceMap.PaintUv1(
            1024,
            sketch =>
            {
                sketch.Clear(Ink(0xffffff));
                sketch.BothSides(side => DrawSide(side, rosiness));
                DrawNose(sketch);
                DrawLips(sketch, rosiness);
            }
        );

    static void DrawSide(Sketch sketch, float rosiness)
    {
        sketch.Glow(FaceMap.Cheek.X, FaceMap.Cheek.Y, 33, 21, Ink(0xff86a8, 0.4f * rosiness));
        sketch.Glow(56, 100, 36, 34, Ink(0xf5a5a0, 0.42f * rosiness));
        // Follows the plain eye's upper lid, raised by the given distance and spread slightly
        // outward.
        Vector2 Crease(float t, float above) =>
            FaceMap.UnderOpenEye(EyeForm.Plain.Upper(t) + new Vector2(t * 1.5f, above));
        // Goes out along the lower edge and back along the upper, which bulges by up to 1.1 near t
        // = -0.1, so the crease thins toward its ends.
        sketch.Fill(
            [
                .. Trace(-0.7f, 0.6f, t => Crease(t, 7.4f)),
                .. Trace(0.6f, -0.7f, t => Crease(t, 7.4f + 1.1f * Blend.Bump(-0.1f, 0.75f, t))),
            ],
            Ink(0xc4797a, 0.6f)
        );
        sketch.Glow(23.6f, FaceMap.LipLine, 2.2f, 1.8f, Ink(0xd0687c, 0.55f));
    }

    static void DrawNose(Sketch sketch)
    {
        // All the heights hang on this one, so the drawn nose moves as a whole.
        const float tip = FaceMap.NoseTip;
        sketch.Glow(0, tip - 0.5f, 13, 10, Ink(0xff9a9c, 0.42f));
        sketch.Glow(0, tip - 5.5f, 9, 3.6f, Ink(0xcf8486, 0.4f));
        sketch.Fill(
            Taper(new(-5.4f, tip - 3.2f), new(0, tip - 7.8f), new(5.4f, tip - 3.2f), Leaf(1.6f)),
            Ink(0xa85a62, 0.9f),
            0.2f
        );
        // Her face is lit almost flat, so only what is drawn tells one nose from another.
        sketch.BothSides(_ =>
        {
            sketch.Fill(
                Taper(new(7, tip + 2.4f), new(10.4f, tip - 1.8f), new(6.6f, tip - 4.2f), Leaf(1.2f)),
                Ink(0xb8686e, 0.6f),
                0.3f
            );
            sketch.Glow(7, tip + 4, 3.6f, 7, Ink(0xf09a98, 0.2f));
        });
        // Comes last because it is white over the pink: painted earlier, the glows would tint it.
        sketch.Glow(0.8f, tip + 2, 3.4f, 2.8f, Ink(0xffffff));
    }

    static void DrawLips(Sketch sketch, float rosiness)
    {
        const float line = FaceMap.LipLine;
        sketch.Glow(0, line - 9.5f, 11, 3, Ink(0xe09a9a, 0.35f));
        // The four inks run from 5 above the lip line to 7 below it.
        sketch.Fade(
            FaceMap.Lips(),
            new(0, line + 5),
            new(0, line - 7),
            [Ink(0xf58aa0, rosiness), Ink(0xee7593, rosiness), Ink(0xff9db2, rosiness), Ink(0xfb93ab, rosiness)],
            0.3f
        );
        // A sheen on the lower lip, scaled with rosiness so that it fades along with the lips.
        sketch.Fill(Oval(2.5f, line - 3.2f, 5, 1), Ink(0xffffff, 0.7f * rosiness), 0.5f);
    }
}
