/*
 * Fills the asset catalog with the editor's items, each drawn in code as SVG markup. Register
 * walks the backgrounds, stickers, decorations and covers and adds every item under a path
 * numbered from 1, with a function that makes its sprite. Swatch paints the background icons;
 * Decoration picks one of the overlay drawings below it, whose markup serves both the full picture
 * and its Thumbnail. BoardPaper is not in the catalog: callers read it directly, and the first
 * read draws the sprite that later reads share.
 */
using Engine.UI;
using Game.Activities.CoverShoot;
using static Content.Markup;

namespace Content.Activities.CoverShoot;

/// <summary>
/// What the image editor's lists hold: backgrounds, stickers, decorations laid over the photo, and covers. Each item has
/// its icon; decorations and covers also have the picture they put on the photo.
/// </summary>
static class EditorArt
{
    /// <summary>
    /// The space the decorations are drawn in. Confetti, Garland, Bubbles and Rainbow have
    /// coordinates written for 400 by 500, so a new size here means changing them too. The ratio
    /// matters as well: Thumbnail scales by 136 / 400 and 170 / 500, both 0.34, so a decoration
    /// keeps its shape there.
    /// </summary>
    public const float PhotoWidth = 400;
    public const float PhotoHeight = 500;

    /// <summary>
    /// An item's number is its place here plus one, so reordering rows changes which picture a
    /// number shows. Pattern has to match a case in Swatch; "checks" is drawn by the default case,
    /// as any unknown name would be.
    /// </summary>
    static readonly (string Top, string Bottom, string Pattern)[] Backgrounds =
    [
        ("#ffd9ec", "#ff93c6", "dots"),
        ("#e6d3ff", "#b392ff", "stars"),
        ("#d8fbff", "#7cebf0", "stripes"),
        ("#fff6c8", "#ffcf40", "hearts"),
        ("#ffe6d6", "#ffc796", "clouds"),
        ("#f6f4ff", "#aaa6dc", "checks"),
    ];

    /// <summary>
    /// Numbered by place like the backgrounds, so a new sticker goes at the end to leave the
    /// others' numbers alone. A glyph may come twice in different tones: Heart is number 2 in pink
    /// and 15 in violet.
    /// </summary>
    static readonly (Glyph Glyph, Tone Tone)[] Stickers =
    [
        (Glyph.Star, Tone.Gold),
        (Glyph.Heart, Tone.Pink),
        (Glyph.Crown, Tone.Gold),
        (Glyph.Sparkle, Tone.Teal),
        (Glyph.Music, Tone.Violet),
        (Glyph.Smile, Tone.Gold),
        (Glyph.Gift, Tone.Pink),
        (Glyph.Trophy, Tone.Gold),
        (Glyph.Camera, Tone.Violet),
        (Glyph.Lips, Tone.Pink),
        (Glyph.Dress, Tone.Teal),
        (Glyph.Coin, Tone.Gold),
        (Glyph.Bolt, Tone.Teal),
        (Glyph.Dancer, Tone.Pink),
        (Glyph.Heart, Tone.Violet),
    ];

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (index, background) in Backgrounds.Index())
            catalog.Add(CoverEditCategory.BG.GetItemSpritePath(index + 1), () => Swatch(background));
        foreach (var (index, (glyph, tone)) in Stickers.Index())
            catalog.Add(CoverEditCategory.Sticker.GetItemSpritePath(index + 1), () => Art.Jewel(glyph, tone, 110));
        // Here the category's own count sets how many are added, not a table's length. A count
        // above six still works, since Decoration gives its last border for every index from 5 up.
        for (var number = 1; number <= CoverEditCategory.Dec.GetCounts(); number++)
        {
            // Built once and held by both functions below. Being declared inside the loop, it also
            // belongs to this pass alone.
            var decoration = Decoration(number - 1);
            catalog.Add(CoverEditCategory.Dec.GetItemPicPath(number), () => Draw(PhotoWidth, PhotoHeight, decoration));
            catalog.Add(
                CoverEditCategory.Dec.GetItemSpritePath(number),
                () => Thumbnail(decoration, PhotoWidth, PhotoHeight)
            );
        }
        for (var number = 1; number <= CoverEditCategory.Cover.GetCounts(); number++)
        {
            // A copy for the functions to capture. The loop has a single number variable, so a
            // function that used it and ran after the loop would see the count plus one.
            var index = number - 1;
            catalog.Add(CoverEditCategory.Cover.GetItemPicPath(number), () => CoverArt.Cover(index));
            catalog.Add(
                CoverEditCategory.Cover.GetItemSpritePath(number),
                () => Thumbnail(CoverArt.Body(index), CoverArt.Width, CoverArt.Height)
            );
        }
    }

    /// <summary>The board's sheet until a photo is put there: pastel studio paper with a few soft sparkles.</summary>
    public static Sprite BoardPaper =>
        field ??= Draw(
            PhotoWidth,
            PhotoHeight,
            "<linearGradient id='p' x2='0' y2='1'><stop stop-color='#ffe6f3'/><stop offset='1' stop-color='#d9b8ff'/></linearGradient>"
                + Filled(Box(0, 0, PhotoWidth, PhotoHeight, 6), "url(#p)")
                + $"<g fill='#ffffff' fill-opacity='.55'>{StarPath(78, 96, 16, 6)}{StarPath(322, 160, 11, 4)}"
                + $"{StarPath(110, 404, 10, 4)}{StarPath(296, 432, 18, 7)}{StarPath(210, 250, 8, 3)}</g>"
        );

    static Sprite Swatch((string Top, string Bottom, string Pattern) background)
    {
        // Each case yields either bare path data or, for hearts, whole elements from Fitted. The
        // grids come from i % columns and i / columns: dot 5 of four columns is in column 1, row
        // 1, at 44, 42. Stripes run past both sides and rely on the clip path to trim them.
        var pattern = background.Pattern switch
        {
            "dots" => string.Concat(Enumerable.Range(0, 12).Select(i => Circle(14 + i % 4 * 30, 16 + i / 4 * 26, 5))),
            "stars" => string.Concat(
                Enumerable.Range(0, 6).Select(i => StarPath(20 + i % 3 * 40, 24 + i / 3 * 38, 10, 4.5f))
            ),
            "stripes" => string.Concat(
                Enumerable.Range(0, 6).Select(i => $"M{i * 24 - 10} 86L{i * 24 + 20} 0H{i * 24 + 30}L{i * 24} 86Z")
            ),
            "hearts" => string.Concat(
                Enumerable
                    .Range(0, 6)
                    .Select(i => Fitted("<path d='" + Glyph.Heart.Shape + "'/>", 20 + i % 3 * 40, 24 + i / 3 * 38, 22))
            ),
            "clouds" => Oval(34, 34, 24, 13) + Oval(86, 56, 28, 14) + Oval(58, 24, 16, 9),
            _ => string.Concat(
                Enumerable.Range(0, 12).Select(i => Box(i % 4 * 30 + (i / 4 % 2) * 15, i / 4 * 29, 15, 15, 2))
            ),
        };
        // Path data starts with a command letter and elements with an angle bracket, so the first
        // character tells whether to wrap the pattern in a group or fill it as one path.
        var paint = pattern.StartsWith('<')
            ? $"<g fill='#ffffff' opacity='.6'>{pattern}</g>"
            : Filled(pattern, "#ffffff", 0.6f);
        return Draw(
            120,
            86,
            $"<linearGradient id='s' x2='0' y2='1'><stop stop-color='{background.Top}'/><stop offset='1' stop-color='{background.Bottom}'/></linearGradient>"
                + $"<clipPath id='c'><path d='{Box(2, 2, 116, 82, 14)}'/></clipPath>"
                + Filled(Box(2, 2, 116, 82, 14), "url(#s)")
                + $"<g clip-path='url(#c)'>{paint}</g>"
                + Stroked(Box(3, 3, 114, 80, 13), "#ffffff", 4)
        );
    }

    /// <summary>A decoration laid over the whole photo, clear in the middle.</summary>
    static string Decoration(int index) =>
        index switch
        {
            0 => Confetti(),
            1 => Border("<path d='" + Glyph.Heart.Shape + "'/>", "#ff7cb8", 34),
            2 => Garland(),
            3 => Bubbles(),
            4 => Rainbow(),
            _ => Border(
                "<path d='M50 30a12 12 0 1 1 0 -1ZM69 44a12 12 0 1 1 0 -1ZM62 67a12 12 0 1 1 0 -1ZM38 67a12 12 0 1 1 0 -1ZM31 44a12 12 0 1 1 0 -1Z'/>",
                "#7cebf0",
                38
            ),
        };

    static string Confetti() =>
        string.Concat(
            Enumerable
                .Range(0, 46)
                .Select(i =>
                {
                    // Multiplying and taking the remainder scatters the pieces with no random
                    // source, so every run draws the same picture. Piece 1 lands at 73, 131 and
                    // stays; piece 2 lands at 146, 262, inside the middle kept clear for her, and
                    // is dropped.
                    var (x, y) = (i * 73 % 400, i * 131 % 500);
                    if (x is > 90 and < 310 && y is > 110 and < 400)
                        return "";
                    string[] colours = ["#ff7cb8", "#ffcf40", "#7cebf0", "#b392ff"];
                    return $"<g transform='rotate({i * 37} {x} {y})'>{Filled(Box(x - 7, y - 3, 14, 6, 2), colours[i % 4])}</g>";
                })
        );

    static string Border(string motif, string paint, float size)
    {
        // Top and bottom rows run from x 24 to 374. The side columns start at i = 1, y 74, because
        // the top row already fills the corners, and end at 424, one step above the bottom row at
        // 476.
        var places = Enumerable
            .Range(0, 8)
            .Select(i => (X: 24 + i * 50f, Y: 24f))
            .Concat(Enumerable.Range(0, 8).Select(i => (X: 24 + i * 50f, Y: PhotoHeight - 24)))
            .Concat(Enumerable.Range(1, 8).Select(i => (X: 24f, Y: 24 + i * 50f)))
            .Concat(Enumerable.Range(1, 8).Select(i => (X: PhotoWidth - 24, Y: 24 + i * 50f)));
        return $"<g fill='{paint}' stroke='#ffffff' stroke-width='6'>"
            + string.Concat(places.Select(at => Fitted(motif, at.X, at.Y, size)))
            + "</g>";
    }

    static string Garland() =>
        Stroked("M0 30Q100 90 200 40Q300 90 400 30", "#ffffff", 4)
        + string.Concat(
            Enumerable
                .Range(0, 9)
                .Select(i =>
                {
                    var x = 20 + i * 45;
                    // The float divisor matters: i / 8 in whole numbers would be 0 up to the last
                    // star. The nine stars make one full wave, with y 44 at i = 0, 66 at i = 2 and
                    // 22 at i = 6.
                    var y = 44 + 22 * MathF.Sin(i / 8f * MathF.Tau);
                    return Filled(StarPath(x, y, 18, 8), i % 2 == 0 ? "#ffcf40" : "#ff93c6");
                })
        )
        + Filled(SparklePath(60, 440, 20) + SparklePath(340, 420, 26) + SparklePath(370, 470, 12), "#ffffff", 0.9f);

    static string Bubbles() =>
        string.Concat(
            Enumerable
                .Range(0, 18)
                .Select(i =>
                {
                    // Even bubbles keep to the left edge and odd ones to the right, which leaves
                    // the middle clear. Bubble 3 gets x 330 + 33 = 363, y 108 and radius 10 + 21 %
                    // 18 = 13.
                    var (x, y, r) = (i % 2 == 0 ? 10 + i * 7 % 70 : 330 + i * 11 % 70, 30 + i * 26, 10 + i * 7 % 18);
                    return Filled(Circle(x, y, r), "#ffffff", 0.35f)
                        + Stroked(Circle(x, y, r), "#ffffff", 3)
                        + Filled(Circle(x - r * 0.35f, y - r * 0.35f, r * 0.22f), "#ffffff", 0.9f);
                })
        );

    /// <summary>
    /// Each band starts and ends 14 nearer the corner than the one before, the same as its stroke
    /// width, so the bands meet without gaps. Their ends lie at -20, beyond the photo's edges.
    /// </summary>
    static string Rainbow() =>
        string.Concat(
            new[] { "#ff7cb8", "#ffb020", "#fff09a", "#7cebf0", "#b392ff" }.Select(
                (colour, i) => Stroked($"M-20 {140 - i * 14}Q{60 - i * 4} {30 - i * 10} {160 - i * 14} -20", colour, 14)
            )
        )
        + Filled(Oval(40, 150, 40, 20) + Oval(150, 20, 36, 16), "#ffffff", 0.95f)
        + Filled(SparklePath(340, 440, 28) + SparklePath(300, 470, 14), "#fff09a");

    /// <summary>A picture of the editor's lists, shown small on a card over pastel paper.</summary>
    static Sprite Thumbnail(string picture, float width, float height) =>
        Draw(
            180,
            210,
            "<linearGradient id='t' x2='0' y2='1'><stop stop-color='#ffffff'/><stop offset='1' stop-color='#ffe6f3'/></linearGradient>"
                + DropShadow(Filled(Box(6, 6, 168, 198, 16), Tone.Shadow), 3, 3)
                + Filled(Box(6, 6, 168, 198, 16), "url(#t)")
                + Filled(Box(22, 18, 136, 170, 6), "#e6d3ff")
                + $"<g transform='translate(22 18) scale({136 / width} {170 / height})'>{picture}</g>"
        );
}
