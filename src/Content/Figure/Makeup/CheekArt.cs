/*
 * Paints one blusher, chosen by index, on both cheeks. Draw finds a colour and a drawing method in
 * one table and runs the method inside BothSides, so the methods place their shapes for her right
 * cheek only. MakeupAssets makes one texture for each entry and fills the cheek mask with Area.
 */
using Content.Figure.Face;
using Content.Modelling;
using static Content.Modelling.Sketch;

namespace Content.Figure.Makeup;

/// <summary>Blushers, drawn in face millimetres.</summary>
public static class CheekArt
{
    /// <summary>
    /// An entry's place here sets its texture number: the first becomes cheek_001. Reordering
    /// therefore changes what an existing name shows.
    /// </summary>
    static readonly (uint Colour, Action<Sketch, uint> Draw)[] Blushers =
    [
        (0xff4f93, Round),
        (0xff7a4a, Round),
        (0xf0284f, Apple),
        (0xc25af0, Swept),
        (0xff3d8b, Heart),
        (0xff5f78, Shy),
        (0xff8a3d, Sunkissed),
        (0xf03cb8, Swept),
        (0xff6fb5, Sparkling),
        (0xd9622f, Swept),
        (0xffa81f, Sparkling),
        (0x9a6bff, Heart),
    ];

    /// <summary>
    /// Moving this point moves the drawings built on it, but not Area or the second glow of
    /// Sunkissed, whose positions are fixed numbers.
    /// </summary>
    static Vector2 At => FaceMap.Cheek;

    public static int Count => Blushers.Length;

    /// <summary>All that a blusher may cover on her right side.</summary>
    public static Vector2[] Area => Oval(44, 74, 62, 29);

    public static uint ColourOf(int index) => Blushers[index].Colour;

    public static void Draw(Sketch sketch, int index) =>
        sketch.BothSides(_ => Blushers[index].Draw(sketch, ColourOf(index)));

    static void Round(Sketch sketch, uint colour) => sketch.Glow(At.X, At.Y, 31, 21, Ink(colour, 0.7f));

    static void Apple(Sketch sketch, uint colour)
    {
        sketch.Fill(Oval(At.X, At.Y, 14, 11), Ink(colour, 0.55f), 2.6f);
        sketch.Fill(Oval(At.X + 5, At.Y + 4, 2.4f, 1.8f), Ink(0xffffff, 0.85f), 0.4f);
    }

    /// <summary>
    /// The turn of 0.38 radians, about 22 degrees around At, lifts the outer end of the glow toward
    /// the temple.
    /// </summary>
    static void Swept(Sketch sketch, uint colour) =>
        sketch.Within(
            Matrix3x2.CreateRotation(0.38f, At),
            _ => sketch.Glow(At.X + 7, At.Y - 1, 38, 17, Ink(colour, 0.68f))
        );

    static void Heart(Sketch sketch, uint colour)
    {
        sketch.Glow(At.X, At.Y, 28, 19, Ink(colour, 0.3f));
        // The class name is needed because this class's own Heart method hides the imported one.
        sketch.Fill(Sketch.Heart(At.X, At.Y, 12), Ink(colour, 0.6f), 0.9f);
    }

    /// <summary>
    /// The loop steps through offsets -12, -4, 4 and 12, which gives four slanted strokes over the
    /// glow.
    /// </summary>
    static void Shy(Sketch sketch, uint colour)
    {
        sketch.Glow(At.X, At.Y, 31, 17, Ink(colour, 0.55f));
        for (var x = At.X - 12; x <= At.X + 12; x += 8)
            sketch.Fill(
                Taper(new(x - 2.5f, At.Y - 5.5f), new(x, At.Y), new(x + 2.5f, At.Y + 5.5f), Leaf(1.7f)),
                Ink(0xe02555, 0.8f)
            );
    }

    static void Sunkissed(Sketch sketch, uint colour)
    {
        sketch.Glow(At.X - 4, At.Y + 2, 36, 18, Ink(colour, 0.6f));
        // Centred at x = 8 and 30 wide to either side, this glow crosses the middle of the face,
        // so the two sides overlap over the nose.
        sketch.Glow(8, 80, 30, 11, Ink(colour, 0.3f));
    }

    static void Sparkling(Sketch sketch, uint colour)
    {
        Round(sketch, colour);
        Motifs.Glitter(sketch, At, new(20, 10), 14, 0.75f, Ink(0xffffff));
        sketch.Fill(Star(At.X + 9, At.Y + 3, 4.5f, points: 4, waist: 0.28f), Ink(0xffffff));
    }
}
