using Engine.UI;
using static Content.Markup;

namespace Content.Activities.CoverShoot;

/// <summary>
/// The four magazine covers, at the photo's aspect and clear in the middle: a masthead band drawn in pictures rather
/// than words, and stickers in the corners. Each has a theme.
/// </summary>
public static class CoverArt
{
    public const float Width = 613;
    public const float Height = 768;

    /// <summary>How far down the masthead band reaches at the sides, and at its curved foot's lowest, in the middle.</summary>
    const float MastheadEdge = 132;

    public const float MastheadFoot = 144;

    const string Flower =
        "M50 30a12 12 0 1 1 0 -1ZM69 44a12 12 0 1 1 0 -1ZM62 67a12 12 0 1 1 0 -1ZM38 67a12 12 0 1 1 0 -1ZM31 44a12 12 0 1 1 0 -1Z";

    sealed record Theme(string Name, string Light, string Deep, string Ink, string Motif, string Accent);

    static readonly Theme[] Themes =
    [
        new("stars", "#fff09a", "#ffb020", "#c4690a", Glyph.Star.Shape, "#ff7cb8"),
        new("hearts", "#ff93c6", "#f23c8f", "#a81863", Glyph.Heart.Shape, "#fff09a"),
        new("crown", "#b392ff", "#7a45e6", "#4b22a8", Glyph.Crown.Shape, "#ffcf40"),
        new("flowers", "#7cebf0", "#1fb4cc", "#0e7591", Flower, "#ff93c6"),
        // Two more for the image editor's list of covers.
        new("music", "#ffc796", "#dd7a3c", "#94431a", Glyph.Music.Shape, "#b392ff"),
        new("sparkles", "#f6f4ff", "#aaa6dc", "#655fa8", Glyph.Sparkle.Shape, "#ff93c6"),
    ];

    /// <summary>The covers of the shoot; the editor has them all.</summary>
    public const int Count = 4;

    public static string PathOf(int index) => $"covershoot/cover_{index + 1}";

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (index, theme) in Themes.Index())
            catalog.Add(PathOf(index), () => Cover(theme));
    }

    public static Sprite Cover(int index) => Draw(Width, Height, Body(Themes[index]));

    /// <summary>The cover's drawing elements, for pictures that show it small.</summary>
    public static string Body(int index) => Body(Themes[index]);

    static Sprite Cover(Theme theme) => Draw(Width, Height, Body(theme));

    static string Body(Theme theme)
    {
        var motif = (float x, float y, float size, float degrees, string paint) =>
            $"<g fill='{paint}'>{Fitted($"<path d='{theme.Motif}'/>", x, y, size, degrees)}</g>";
        var sticker = (float x, float y, float size, float degrees) =>
            DropShadow(Filled(Circle(x, y, size * 0.56f), Tone.Shadow), 3, 3)
            + Filled(Circle(x, y, size * 0.56f), "#ffffff")
            + Filled(Circle(x, y, size * 0.49f), theme.Deep)
            + motif(x, y + size * 0.02f, size * 0.7f, degrees, theme.Light)
            + Filled(SparklePath(x + size * 0.34f, y - size * 0.36f, size * 0.16f), "#ffffff");
        var masthead = $"M0 0H{Width}V{MastheadEdge}Q{Width / 2} {2 * MastheadFoot - MastheadEdge} 0 {MastheadEdge}Z";
        var band =
            $"<linearGradient id='band' x2='0' y2='1'><stop stop-color='{theme.Light}'/><stop offset='1' stop-color='{theme.Deep}'/></linearGradient>"
            + DropShadow(Filled(masthead, Tone.Shadow), 4, 4)
            + Filled(masthead, "url(#band)")
            + Filled("M0 0H613V34Q306 44 0 34Z", "#ffffff", 0.3f)
            // The title, as a big logo and picture letters.
            + Filled(Circle(96, 70, 52), "#ffffff")
            + motif(96, 72, 78, 0, theme.Deep)
            + string.Concat(
                Enumerable
                    .Range(0, 5)
                    .Select(i =>
                        Filled(Box(170 + i * 74, i % 2 == 0 ? 38 : 50, 62, i % 2 == 0 ? 64 : 52, 20), "#ffffff")
                    )
            )
            + string.Concat(Enumerable.Range(0, 5).Select(i => motif(201 + i * 74, 70, 36, i * 12 - 24, theme.Deep)))
            + Filled(Box(170, 108, 300, 10, 5), theme.Ink, 0.45f);
        // White out to the very edge, so that no strip of the studio shows down the photo's sides.
        var frame =
            Stroked(Box(0, 0, Width, Height, 0), "#ffffff", 20)
            + Stroked(Box(10, 10, Width - 20, Height - 20, 26), "#ffffff", 10)
            + Stroked(Box(20, 20, Width - 40, Height - 40, 20), theme.Deep, 4);
        var foot =
            Filled($"M0 {Height}V{Height - 70}Q306 {Height - 100} {Width} {Height - 70}V{Height}Z", theme.Deep, 0.92f)
            // A row of the cover's own picture in white, where a word would read as missing.
            + string.Concat(
                Enumerable.Range(0, 4).Select(i => motif(221 + i * 58, Height - 44, 34, i * 10 - 15, "#ffffff"))
            );
        var stickers =
            sticker(70, Height - 150, 104, -12)
            + sticker(Width - 78, Height - 178, 120, 10)
            + sticker(Width - 58, 196, 76, 16)
            + motif(54, 200, 44, -20, theme.Accent)
            + motif(Width - 150, Height - 96, 34, 14, theme.Light)
            + Filled(SparklePath(130, 236, 16) + SparklePath(Width - 120, 280, 12), "#ffffff")
            + Filled(SparklePath(150, Height - 210, 14), theme.Light);
        return frame + band + foot + stickers;
    }
}
