/*
 * Builds the lettering and the badge as SVG markup. Lettering lays the word down in layers from
 * back to front, calling Each once for most of them; Each sets the letters of the table at their
 * own hop and lean, so that the layers stay in line. Candy then paints the faces with gradients
 * that it finds by id, so Lettering must define "gold" and "pink" in the same drawing. HappyStar
 * brings its own gradient and serves both the lettering and the badge.
 */
using Engine.UI;
using static Content.Markup;

namespace Content.Map.Title;

/// <summary>The game's name in dancing letters, each a few fat strokes, and the badge that stands for it.</summary>
public static class Logo
{
    /// <summary>
    /// Width of a letter's coloured face; the layers behind add to it, and half of each addition
    /// shows on either side. Ink at 62 leaves 13.5 round the face, and white at 81 leaves 9.5 more
    /// round the ink.
    /// </summary>
    const float Weight = 35;
    const string Ink = "#3b1488";

    /// <summary>
    /// Must stay above Letters: static fields are set in the order they are written, and the table
    /// copies these tones as it is built. Candy compares with Gold and paints any other tone pink.
    /// </summary>
    static readonly Tone Gold = new("#fffbc8", "#ffab12", "#e0700a");
    static readonly Tone Pink = new("#ffc4e4", "#ff3d97", "#c21672");

    /// <summary>Strokes on a baseline of 180, and how each letter hops and leans about its middle.</summary>
    static readonly (string Strokes, float Middle, float Hop, float Lean, Tone Tone)[] Letters =
    [
        ("M146 46C116 12 42 24 44 70C46 118 142 104 142 156C142 208 56 214 26 174", 90, 14, -7, Gold),
        ("M203 50V148Q203 184 238 178M177 94H238", 205, 4, -5, Gold),
        (Circle(308, 137, 42) + "M352 94V180", 310, 2, -2, Gold),
        ("M406 94V180M406 134Q412 92 456 96", 425, -10, -2, Gold),
        ("M554 102C532 84 494 90 496 114C498 140 554 130 554 158C554 186 508 188 490 168", 524, -2, 2, Pink),
        ("M614 50V148Q614 184 649 178M588 94H649", 615, -8, 2, Pink),
        ("M688 146L774 140C776 56 678 62 678 138C678 198 738 200 768 184", 724, 4, 4, Pink),
        (Circle(872, 137, 42) + "M830 94V216", 862, 10, 6, Pink),
    ];

    /// <summary>An SVG document, for the window and the task bar.</summary>
    public static string Badge =>
        Document(
            100,
            100,
            Gradient("ground", new Tone("#ff7cc0", "#7a45e6", ""), 0, 100)
                + Filled(Box(2, 2, 96, 96, 24), "url(#ground)")
                + Fitted(HappyStar(), 50, 49, 84, -8)
        );

    [Asset("logo_en")]
    public static Sprite English() => Lettering("");

    /// <summary>
    /// The plate runs from 316 for 290, so its middle is 461, where the text is anchored.
    /// </summary>
    [Asset("logo_cn")]
    static Sprite Chinese() =>
        Lettering(
            Stroked(Box(316, 216, 290, 62, 31), "#fff", 7, Tone.Violet.Deep)
                + "<text x='461' y='264' text-anchor='middle' font-family='WenQuanYi Micro Hei' font-weight='bold' font-size='46' fill='#fff'>星 星 舞 步</text>"
        );

    static Sprite Lettering(string subtitle)
    {
        var body =
            DropShadow(Each((strokes, _) => Stroked(strokes, "#1c0550", Weight + 50)), 20, 9)
            + $"<g transform='translate(0 9)'>{Each((strokes, _) => Stroked(strokes, "#c9b0ff", Weight + 46))}</g>"
            + Each((strokes, _) => Stroked(strokes, "#fff", Weight + 46))
            + Each((strokes, _) => Stroked(strokes, Ink, Weight + 27, Ink))
            // Closes the slivers of white between the letters.
            + Stroked("M92 124H860", Ink, 84)
            + Gradient("gold", Gold, 40, 185)
            + Gradient("pink", Pink, 50, 185)
            + Each(Candy)
            + Filled(StarPath(308, 141, 17, 8), "#fff")
            + Fitted(Glyph.Heart.Silhouette("#fff"), 872, 148, 34, 6)
            + Fitted(HappyStar(), 930, 30, 150, 14)
            + Filled(SparklePath(18, 30, 30) + SparklePath(470, 36, 22) + SparklePath(736, 30, 15), "#fff")
            + subtitle;
        // The shift makes room for what reaches past zero: the first letter starts at x = 26, and
        // its shadow, 85 wide, would begin at -16.5.
        return Draw(1090, 360, $"<g transform='translate(56 56)'>{body}</g>");
    }

    /// <summary>
    /// Each letter is turned about its middle at a height of 130, then moved down by its hop: the
    /// first leans 7 degrees anticlockwise and drops 14. A whole layer is finished before the next,
    /// so no letter's rim covers its neighbour's face.
    /// </summary>
    static string Each(Func<string, Tone, string> draw) =>
        string.Concat(
            Letters.Select(letter =>
                $"<g transform='translate(0 {letter.Hop}) rotate({letter.Lean} {letter.Middle} 130)'>{draw(letter.Strokes, letter.Tone)}</g>"
            )
        );

    /// <summary>A darker lip below, the gradient, and a streak of shine along the upper left.</summary>
    static string Candy(string strokes, Tone tone) =>
        $"<g transform='translate(0 4)'>{Stroked(strokes, tone.Line, Weight + 2)}</g>"
        + Stroked(strokes, tone == Gold ? "url(#gold)" : "url(#pink)", Weight)
        + $"<g transform='translate(-6 -7)' opacity='.6' stroke-dasharray='30 15 0 900'>{Stroked(strokes, "#fff", 8)}</g>";

    /// <summary>The mascot, in a square of 100.</summary>
    static string HappyStar()
    {
        var star = StarPath(50, 54, 41, 24);
        // One outline stroked at 18, 10 and 6, which leaves a white rim of 4 and a darker line of
        // 2 round the fill.
        return Stroked(star, "#fff", 18, "#fff")
            + Stroked(star, Gold.Line, 10)
            + Gradient("star", Gold, 14, 84)
            + Stroked(star, "url(#star)", 6, "url(#star)")
            + Fitted(Core.Mascot.Features, 50, 54, 125);
    }
}
