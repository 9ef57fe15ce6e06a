using Engine.UI;
using static Content.Markup;

namespace Content;

/// <summary>The kit's pictures, for builders and for registering under the paths that the game asks for.</summary>
public static partial class Art
{
    /// <summary>A round button's face.</summary>
    public static Sprite Disc(Tone tone, Glyph? glyph = null, float size = 96) =>
        Square(size, DiscBody(tone) + (glyph is null ? "" : Fitted(Embossed(glyph, tone), 50, 47, 57)));

    /// <summary>A long button's face; it stretches sideways.</summary>
    public static Sprite Pill(Tone tone, float height = 88)
    {
        var (scale, end) = (height / 100, height * 0.56f);
        var body =
            Candy(tone, inset => Box(5 + inset, 2 + inset, 130 - 2 * inset, 90 - 2 * inset, 45))
            + Gloss(Box(24, 11, 92, 30, 15))
            + Stroked("M19 36Q22 24 32 19", "#fff", 4.5f);
        return Draw(height * 1.4f, height, $"<g transform='scale({scale})'>{body}</g>", new Padding(end, end, 0, 0));
    }

    /// <summary>A square button's face, or a card; it stretches both ways.</summary>
    public static Sprite Tile(Tone tone) =>
        Draw(
            100,
            100,
            Candy(tone, inset => Box(5 + inset, 2 + inset, 90 - 2 * inset, 90 - 2 * inset, 27 - inset))
                + Gloss(Box(16, 11, 68, 20, 10), 0.5f),
            new Padding(33, 33, 32, 36)
        );

    /// <summary>A white glyph with an outline in the tone's dark shade.</summary>
    public static Sprite Sign(Glyph glyph, Tone tone, float size = 64) =>
        Square(size, Fitted(Embossed(glyph, tone), 50, 48, 94));

    /// <summary>The ground of an item; it stretches both ways.</summary>
    public static Sprite Cell(bool chosen = false)
    {
        var (tone, line, width) = chosen
            ? (Tone.Gold with { Light = "#fffbe0", Deep = "#ffe9a0" }, Tone.Gold.Deep, 5.5f)
            : (Tone.Lilac, "#dcc4fa", 3f);
        return Draw(
            100,
            100,
            Gradient("fill", tone, 30, 70)
                + Filled(Box(3, 6, 94, 93, 25), chosen ? "#e8890f" : Tone.Lilac.Line, 0.75f)
                + Stroked(Box(4, 4, 92, 90, 23), line, width, "url(#fill)")
                + Stroked(Box(8, 8, 84, 82, 19), "#fff", 2.4f),
            new Padding(30)
        );
    }

    /// <summary>The trough of a bar; it stretches sideways.</summary>
    public static Sprite BarTrack(float height = 52) =>
        BarPiece(
            height,
            DropShadow(Filled(Box(7, 2, 126, 86, 43), Tone.Shadow), 5, 3)
                + Filled(Box(7, 2, 126, 86, 43), "#fff")
                + Gradient("fill", new Tone("#5f30c4", "#9d74f7", ""), 11, 79)
                + Filled(Box(16, 11, 108, 68, 34), "url(#fill)")
        );

    /// <summary>What fills a <see cref="BarTrack"/> of the same rectangle, less <see cref="BarInset"/>.</summary>
    public static Sprite BarFill(Tone tone, float height = 35) =>
        BarPiece(
            height,
            Gradient("fill", tone, 10, 90)
                + Filled(Box(0, 0, 140, 100, 50), "url(#fill)")
                + Gloss(Box(24, 12, 92, 32, 16), 0.8f)
        );

    public static Padding BarInset(float height) => new(height * 0.16f, height * 0.16f, height * 0.11f, height * 0.21f);

    static Sprite BarPiece(float height, string body) =>
        Draw(
            height * 1.4f,
            height,
            $"<g transform='scale({height / 100})'>{body}</g>",
            new Padding(height * 0.56f, height * 0.56f, 0, 0)
        );

    static Sprite Square(float size, string body) => Draw(size, size, Fitted(body, size / 2, size / 2, size));

    internal static string DiscBody(Tone tone) =>
        Candy(tone, inset => Circle(50, 47, 45 - inset))
        + Gloss(Oval(50, 28, 28, 18))
        + Stroked("M18 35Q22 23 32 17", "#fff", 3.6f);

    /// <summary>The look of every control: shadow, white rim, a darker lip below, and a gradient that glows at its foot.</summary>
    /// <param name="outline">The shape, some way inside its edge.</param>
    static string Candy(Tone tone, Func<float, string> outline) =>
        DropShadow(Filled(outline(0), Tone.Shadow))
        + Gradient("rim", new Tone("#ffffff", "#f1e4ff", ""), 55, 92)
        + Filled(outline(0), "url(#rim)")
        + Gradient("fill", tone, 12, 76)
        + Filled(outline(5), tone.Deep)
        + Filled(outline(5), tone.Line, 0.45f)
        + $"""
            <clipPath id='face'><path d='{outline(5)}'/></clipPath>
            <g clip-path='url(#face)'><g transform='translate(0 -4.5)'>{Filled(outline(4.5f), "url(#fill)")}</g></g>
            """;

    static string Embossed(Glyph glyph, Tone tone) =>
        $"<g opacity='.55'><g transform='translate(0 4)'>{glyph.Silhouette(tone.Line, 3)}</g>{glyph.Silhouette(tone.Line, 3)}</g>"
        + glyph.Silhouette("#fff")
        + glyph.Markings(tone.Deep);
}
