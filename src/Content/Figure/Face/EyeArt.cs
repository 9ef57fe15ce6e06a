/*
 * Paints eye colour textures from a table of three tones per eye. Draw sets up the picture and its
 * off-white ground, and DrawIris layers the iris on top from back to front: dark disc, coloured
 * fade, glows and rays, pupil, then highlights. Each layer covers the ones before it, so the order
 * of the calls matters.
 */
using Content.Modelling;
using Engine.Rendering;
using static Content.Modelling.Sketch;

namespace Content.Figure.Face;

/// <summary>The twelve eye colours.</summary>
public static class EyeArt
{
    const float Width = 19.4f;
    const float Height = 22;

    static readonly (uint Deep, uint Middle, uint Bright)[] Colours =
    [
        (0x07404f, 0x13a3ad, 0x8ff7e2), // teal
        (0x35160c, 0x8f4a1e, 0xf0b060), // brown
        (0x11286e, 0x2f7fe6, 0x9fe6ff), // blue
        (0x10421f, 0x35a046, 0xc6f57a), // green
        (0x2f1266, 0x8549e0, 0xf0b5ff), // violet
        (0x5a2606, 0xd9851a, 0xffe680), // amber
        (0x262e4a, 0x7487ab, 0xdcebfa), // grey
        (0x631046, 0xea4a9a, 0xffc7de), // pink
        (0x38300e, 0x868a2c, 0xf0d272), // hazel
        (0x1c5a94, 0x5cc4f2, 0xe2fcff), // ice
        (0x1c0d14, 0x532c2a, 0xb9785a), // dark
        (0x25197a, 0x5a62ea, 0xff9fdc), // twilight
    ];

    public static int Count => Colours.Length;

    /// <summary>
    /// The matrix maps the span from -EyePicture to EyePicture onto 0 to 1, which puts the
    /// drawing's origin at the texture's centre.
    /// </summary>
    public static Texture Draw(int index) =>
        Paint(
            256,
            256,
            Matrix3x2.CreateScale(0.5f / FeatureMeshes.EyePicture) * Matrix3x2.CreateTranslation(0.5f, 0.5f),
            sketch =>
            {
                sketch.Clear(Ink(0xfffdff));
                DrawIris(sketch, index);
            }
        );

    /// <summary>Draws an iris about the origin, some 20 units in radius.</summary>
    public static void DrawIris(Sketch sketch, int index)
    {
        var (deep, middle, bright) = Colours[index];
        var dark = Mix(Ink(deep), Ink(0x1a0b24), 0.6f);
        sketch.Fill(Oval(0, 0, Width, Height), dark, 0.2f);
        // Being 1.4 smaller than the dark oval, it leaves that much of it showing as a rim.
        var inner = Oval(0, 0, Width - 1.4f, Height - 1.4f);
        sketch.Fade(
            inner,
            new(0, 15),
            new(0, -20),
            [Ink(deep), Ink(middle), Mix(Ink(middle), Ink(bright), 0.5f)],
            0.4f
        );
        // Clipped to the inner oval, because the glows reach past it and would otherwise spill
        // over the rim.
        sketch.Inside(
            inner,
            _ =>
            {
                sketch.Glow(0, -14, 16, 10.5f, Ink(bright));
                // Thirteen rays, 0.27 radians apart, fan out to about 93 degrees on either side of
                // negative y. Even ones are longer and bright, odd ones shorter and in the middle
                // tone; a negative odd ray gives a remainder of -1, which still counts as odd.
                for (var ray = -6; ray <= 6; ray++)
                {
                    var way = new Vector2(MathF.Sin(ray * 0.27f), -MathF.Cos(ray * 0.27f) * 1.15f);
                    sketch.Fill(
                        Taper(way * 9, way * 12, way * (ray % 2 == 0 ? 16 : 14), Leaf(1.1f)),
                        Ink(ray % 2 == 0 ? bright : middle, 0.45f)
                    );
                }
                sketch.Glow(0, 20, 26, 17, dark.WithAlpha(220));
            }
        );
        sketch.Fill(Oval(0, 0.8f, 10.4f, 12.2f), Ink(deep, 0.45f), 0.6f);
        sketch.Fill(Oval(0, 0.8f, 8.2f, 9.8f), dark, 0.25f);
        // The highlights come last so that the pupil does not cover them.
        sketch.Fill(Oval(-7, 7.6f, 5.2f, 5.6f), Ink(0xffffff));
        sketch.Fill(Oval(8.2f, -7.4f, 2.4f, 2.4f), Ink(0xffffff, 0.95f));
        sketch.Fill(Star(9.6f, 5.6f, 2.6f, points: 4, waist: 0.35f), Ink(0xffffff, 0.8f));
    }
}
