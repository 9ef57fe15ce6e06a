/*
 * Builds the emoji faces as vector markup on a 100 by 100 canvas and lists them in the asset
 * catalog. Fragments of markup are joined as strings, and later ones paint over earlier ones, so
 * the order of every concatenation matters. Picture lays one entry of Features over a shared face,
 * and Register offers each entry under a numbered key. EmojiChat also calls Picture directly, for
 * its button.
 */
using Engine.UI;
using static Content.Markup;

namespace Content.Contest;

/// <summary>The ten emoji: 1 and 4 for winning, 2 and 3 for losing, 7 and 8 to tease, and the rest to praise.</summary>
static class EmojiArt
{
    const string Ink = "#7a2f12";
    const string Tears = "#4fc9f5";

    /// <summary>
    /// The arches span x 27 to 43 and 57 to 73, so they centre on 35 and 65, where Eye is placed
    /// too.
    /// </summary>
    static readonly string HappyEyes = Stroked("M27 47Q35 35 43 47M57 47Q65 35 73 47", Ink, 5);
    static readonly string Smile = Stroked("M35 65Q50 79 65 65", Ink, 5);
    /// <summary>
    /// Nothing clips the teeth and tongue to the mouth, so their shapes must stay within its
    /// outline and come after it.
    /// </summary>
    static readonly string Laugh =
        Filled("M29 58H71Q69 82 50 82Q31 82 29 58Z", Ink)
        + Filled("M33 60H67L65 66H35Z", "#fff")
        + Filled(Oval(50, 76, 10, 5), Tone.Pink.Light);

    /// <summary>
    /// Must stay below the strings it uses: static fields initialize in textual order, and a string
    /// not yet set would join as nothing, without an error. Position is identity, so inserting or
    /// reordering entries changes which face a number shows.
    /// </summary>
    static readonly string[] Features =
    [
        HappyEyes + Laugh + Thing(Glyph.Crown, Tone.Pink, 31, 17, 40, -24),
        Eye(35)
            + Eye(65)
            + Stroked("M25 35Q33 35 39 28M75 35Q67 35 61 28M38 74Q50 62 62 74", Ink, 4.5f)
            + Stroked("M73 55Q84 71 74 73Q64 71 73 55Z", "#fff", 2, Tears),
        Filled("M27 48H39V89Q32 87 27 82ZM61 48H73V82Q68 87 61 89Z", Tears)
            + Stroked("M24 44Q33 51 42 44M58 44Q67 51 76 44", Ink, 5)
            + Filled("M41 75Q40 59 50 59Q60 59 59 75Z", Ink),
        Stroked(StarPath(33, 43, 15, 7.5f) + StarPath(67, 43, 15, 7.5f), "#fff", 2, Tone.Violet.Deep) + Laugh,
        Thing(Glyph.Heart, Tone.Pink, 32, 43, 35, -12) + Thing(Glyph.Heart, Tone.Pink, 68, 43, 35, 12) + Laugh,
        Eye(35)
            + Eye(65)
            + Stroked("M26 29Q34 23 41 28M74 29Q66 23 59 28", Ink, 4)
            + Filled(Oval(50, 71, 9, 11), Ink)
            + Thing(new(SparklePath(50, 50, 44)), Tone.Teal, 84, 20, 32, 0),
        Eye(35)
            + Stroked("M74 39L58 46L74 51", Ink, 5)
            + Stroked("M41 67H61V77a10 10 0 0 1-20 0Z", Tone.Pink.Line, 2, Tone.Pink.Deep)
            + Stroked("M32 62Q50 73 69 62", Ink, 5),
        Stroked(
            "M14 37H86L82 41Q82 58 67 57Q55 56 54 42H46Q45 56 33 57Q18 58 18 41Z",
            Tone.Night.Deep,
            3,
            Tone.Violet.Line
        )
            + Stroked("M27 48L33 42M63 48L69 42", "#fff", 3)
            + Stroked("M39 72Q57 78 68 65", Ink, 5),
        Eye(35)
            + Stroked("M57 46Q65 38 73 46M46 60Q59 63 49 68Q59 74 46 77", Ink, 4.6f)
            + Thing(Glyph.Heart, Tone.Pink, 78, 71, 38, 16),
        HappyEyes
            + Smile
            + Stroked(
                "M66 68L74 61L78 49Q86 48 85 63H93Q98 66 95 72L92 88Q90 92 85 92H66Z",
                Tone.Violet.Deep,
                3,
                "#fff"
            )
            + Stroked(Box(58, 66, 8, 28, 3), Tone.Pink.Line, 2, Tone.Pink.Deep),
    ];

    /// <summary>
    /// Takes a number from 1 to Features.Length; 5 reads Features[4], the heart eyes, and 0 or 11
    /// throws. The gradient's name must match the url(#face) fill. Features come last so that tears
    /// and glasses cover the cheeks.
    /// </summary>
    public static Sprite Picture(int number) =>
        Draw(
            100,
            100,
            Filled(Circle(50, 52, 46), "#fff")
                + Gradient("face", Tone.Gold, 14, 100)
                + Stroked(Circle(50, 52, 42), "#e8920f", 2.5f, "url(#face)")
                + Gloss(Oval(50, 28, 27, 15), 0.75f)
                + Filled(Oval(22, 61, 8, 5.5f) + Oval(78, 61, 8, 5.5f), Tone.Pink.Deep, 0.4f)
                + Features[number - 1]
        );

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        // Each pass has its own number for the lambda to capture, so 1 gives Emoji/001 and 10
        // gives Emoji/010, each drawing its own face.
        foreach (var number in Enumerable.Range(1, Features.Length))
            catalog.Add($"Emoji/{number:D3}", () => Picture(number));
    }

    /// <summary>
    /// Both glints shift the same way in either eye, not mirrored: Eye(35) puts them at x 33 and
    /// 38, Eye(65) at 63 and 68.
    /// </summary>
    static string Eye(float x) =>
        Filled(Oval(x, 46, 7.5f, 9.5f), Ink) + Filled(Circle(x - 2, 42, 3.2f) + Circle(x + 3, 50, 1.6f), "#fff");

    /// <summary>
    /// The widened white silhouette goes first, so that only its edge shows around the coloured one
    /// and sets the glyph off from the face.
    /// </summary>
    static string Thing(Glyph glyph, Tone tone, float x, float y, float size, float degrees) =>
        Fitted(
            glyph.Silhouette("#fff", 6) + glyph.Silhouette(tone.Deep) + glyph.Markings(tone.Light),
            x,
            y,
            size,
            degrees
        );
}
