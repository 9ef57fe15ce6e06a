using Content.Modelling;
using Engine.Rendering;
using static Content.Modelling.Sketch;

namespace Content.Figure.Face;

/// <summary>The twelve eyebrows.</summary>
public static class BrowArt
{
    // Each is a stroke from beside the nose, pulled toward a point, to the temple.
    static readonly (Vector2 Start, Vector2 Pull, Vector2 End, float Width, uint Colour)[] Brows =
    [
        (new(27, 153), new(53, 163), new(77, 149), 4.4f, 0x421f16), // soft arch
        (new(26, 154), new(52, 157.5f), new(77, 152), 5.6f, 0x4a2619), // straight
        (new(28, 151), new(54, 170), new(79, 148), 2.9f, 0x45201a), // high and fine
        (new(25, 152), new(57, 164), new(80, 150), 7.2f, 0x2f1a1c), // bold
        (new(27, 152), new(64, 166), new(80, 152), 4.6f, 0x3b2020), // peaked
        (new(30, 156), new(44, 160), new(60, 155), 7, 0x542a18), // short
        (new(26, 159), new(54, 158), new(77, 146), 4.4f, 0x4a2820), // gentle
        (new(28, 154.5f), new(56, 166), new(79, 155), 4.4f, 0x2c1a24), // lifted
        (new(29, 150), new(51, 168), new(75, 149), 5.2f, 0xa8602a), // round, ginger
        (new(25, 153), new(55, 162), new(82, 147), 3.4f, 0xb98a4e), // long, fair
        (new(27, 152), new(58, 165), new(78, 151), 5.4f, 0x6a3a9a), // violet
        (new(27, 154), new(50, 164), new(76, 150), 5, 0xc2467e), // rose
    ];

    public static int Count => Brows.Length;

    public static Texture Draw(int index, uint? dye = null) =>
        Paint(256, 128, FaceMap.BrowToUv, sketch => DrawBrow(sketch, index, dye));

    /// <summary>Draws her right brow in face millimetres.</summary>
    public static void DrawBrow(Sketch sketch, int index, uint? dye = null)
    {
        var (start, pull, end, width, colour) = Brows[index];
        colour = dye ?? colour;
        float Thickness(float t) => width * MathF.Sqrt(MathF.Min(1, t * 14)) * MathF.Pow(1 - t * t, 0.8f);
        sketch.Fade(
            Taper(start, pull, end, Thickness),
            start,
            end,
            [Ink(colour, 0.75f), Ink(colour), Ink(colour), Ink(colour)],
            0.2f
        );
    }
}
