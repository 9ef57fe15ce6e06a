/*
 * Builds the pictures laid on a nail and registers them, along with the salon's brush, in the
 * asset catalog. Stickers, patterns and rhinestones are SVG fragments: small helpers return
 * strings, the tables join them when the class is initialised, and Draw sets a fragment in a
 * square of 100 before ToTexture turns it into texels. The bare nail and the polishes are computed
 * texel by texel through Pixels, and the brush in a loop of its own. An entry's place in its table
 * fixes its number and so its path, so reordering a table puts other pictures under existing
 * paths. Within a fragment, later shapes cover earlier ones.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Activities.Nails;
using static Content.Markup;

namespace Content.Activities.Nails;

/// <summary>
/// What is painted or laid on a nail: polish and stickers at the size of the nail's own texture, patterns and
/// rhinestones 128 texels square. In a texture the top is the free edge and the bottom the cuticle.
/// </summary>
static class NailArt
{
    public const int Side = 128;

    /// <summary>
    /// The nail's own texture, which polish and stickers are painted into, is coarse: the salon's brush, 30 texels wide
    /// over the whole hand, then covers the nail from the cuticle to the free edge and from side to side wherever a
    /// stroke crosses it between its first and last sixth, as one stroke of a real nail brush does: a long nail, whose
    /// finger is touched near its cuticle, keeps no bare tip. At one finger, where the brush is half as wide, a stroke
    /// paints all but a thin band and a second one finishes the nail, or leaves a tip in another colour. Polish and
    /// stickers are drawn at this size, so that each of their texels lands on one of the nail's.
    /// </summary>
    public const int PaintedAcross = 20;

    /// <summary>
    /// Rows from cuticle to free edge. With PaintedAcross it gives 20 × 18 = 360 texels; the bare
    /// nail, the polishes and the stickers all take this same pair, which keeps their texels in
    /// line with each other.
    /// </summary>
    public const int PaintedAlong = 18;
    /// <summary>
    /// The bare nail holds number 1 of the polish category, which is why Polishes starts at number
    /// 2 and is indexed by number - 2.
    /// </summary>
    public static readonly string BareNailPath = NailCategoryExtensions.GetTexturePath(NailCategory.Polish, 1);

    public enum Finish
    {
        Cream,
        Shimmer,
        Glitter,
    }

    /// <summary>Polish 2 to 12, in list order.</summary>
    public static readonly (string Color, Finish Finish)[] Polishes =
    [
        ("#ff5ca8", Finish.Cream),
        ("#f0395c", Finish.Shimmer),
        ("#ff8a78", Finish.Cream),
        ("#b38cff", Finish.Shimmer),
        ("#7a45e6", Finish.Glitter),
        ("#2cc6d6", Finish.Cream),
        ("#9cf0d4", Finish.Shimmer),
        ("#ffc53a", Finish.Glitter),
        ("#86c8ff", Finish.Cream),
        ("#ffb3d9", Finish.Glitter),
        ("#dcdff2", Finish.Glitter),
    ];

    /// <summary>
    /// Numbers of 1 and below, zero included, give the bare nail's pink. Number 2 reads Polishes[0]
    /// and 12 reads Polishes[10]; 13 is past the end and throws.
    /// </summary>
    public static string PolishColor(int number) => number <= 1 ? "#f7c9cf" : Polishes[number - 2].Color;

    /// <summary>Stickers: a ground and a motif, drawn in a square of 100 with the free edge at the top.</summary>
    public static readonly (string Ground, string Motif)[] Stickers =
    [
        ("#ffd1e6", Filled(HeartPath(50, 52, 30), "#ff3d8b") + Filled(Oval(40, 40, 7, 5), "#fff", 0.7f)),
        (
            "#4b2fa8",
            Filled(StarPath(50, 52, 32, 14), "#ffe066")
                + Filled(SparklePath(24, 22, 9), "#fff")
                + Filled(SparklePath(78, 80, 7), "#fff")
        ),
        ("#e9f7ff", Rainbow()),
        ("#fff3b0", Strawberry()),
        ("#d7fbe9", Daisy(50, 52, 28, "#fff", "#ffc53a")),
        ("#ffe3a8", Smiley()),
        ("#ffd6e0", Cherries()),
        ("#c9f1ff", Daisy(50, 52, 26, "#ff93c6", "#fff")),
        (
            "#2b1660",
            Filled(Circle(50, 50, 22), "#fff09a")
                + Filled(Circle(60, 42, 20), "#2b1660")
                + Filled(StarPath(30, 26, 8, 3.5f), "#fff")
                + Filled(StarPath(72, 76, 6, 2.6f), "#fff")
        ),
        ("#ffe8f3", Filled(HeartPath(34, 36, 15), "#b38cff") + Filled(HeartPath(64, 62, 17), "#ff5ca8")),
        ("#b8f5d8", Watermelon()),
        ("#ff93c6", Filled(StarPath(50, 50, 30, 13), "#fff") + Filled(StarPath(50, 50, 16, 7), "#ffe066")),
    ];

    /// <summary>Patterns over the nail, with clear parts where the colour beneath shows.</summary>
    public static readonly string[] Patterns =
    [
        Stripes("#fff", 14, 7, 0),
        Dots("#fff", 7, 18),
        Checks("#ff5ca8"),
        Flowers(),
        Filled("M0 0H100V30Q50 42 0 30Z", "#fff"),
        Leopard(),
        Galaxy(),
        Stripes("#2b1660", 12, 4, 35),
        Dots("#ff3d8b", 10, 26),
        Hearts(),
        Stars(),
        RainbowStripes(),
        Filled("M0 0H100V26Q50 14 0 26Z", "#ffc53a") + Glints("#fff", 12, 0, 24),
        Zigzag(),
        Ombre(),
        Marble(),
    ];

    /// <summary>Rhinestone layouts: where gems sit on the nail, and their colours.</summary>
    public static readonly string[] Rhinestones =
    [
        Gem(50, 55, 16, "#dff6ff"),
        Gem(50, 78, 9, "#ff93c6") + Gem(50, 55, 9, "#ff93c6") + Gem(50, 32, 9, "#ff93c6"),
        Arc(86, "#dff6ff", 5, 8),
        Gem(50, 52, 12, "#ffc53a") + Gem(28, 74, 7, "#dff6ff") + Gem(72, 74, 7, "#dff6ff"),
        Arc(20, "#b38cff", 6, 7),
        Scatter("#dff6ff", "#ff93c6"),
        HeartOfGems("#ff3d8b"),
        Gem(50, 52, 18, "#7cebf0") + Arc(86, "#fff", 4, 5),
        Gem(36, 40, 8, "#ffc53a") + Gem(64, 40, 8, "#ffc53a") + Gem(50, 66, 11, "#ff5ca8"),
        Scatter("#b38cff", "#fff09a"),
        Line("#dff6ff"),
        Gem(50, 50, 14, "#9cf0d4")
            + Gem(50, 24, 7, "#fff")
            + Gem(50, 78, 7, "#fff")
            + Gem(26, 50, 7, "#fff")
            + Gem(74, 50, 7, "#fff"),
    ];

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        catalog.Add(BareNailPath, BareNail);
        // The upper bound is written out and matches the eleven entries of Polishes, unlike the
        // loops below, which follow their table's length. A polish added to the table is
        // registered only once this bound is raised too.
        for (var number = 2; number <= 12; number++)
        {
            var polish = Polishes[number - 2];
            catalog.Add(
                NailCategoryExtensions.GetTexturePath(NailCategory.Polish, number),
                () => Polish(polish.Color, polish.Finish, number)
            );
        }
        for (var number = 1; number <= Stickers.Length; number++)
        {
            // Each turn of the loop reads its entry into a variable of its own, which the lambda
            // keeps. Indexing the table by number inside the lambda would, if it ran after the
            // loop, use 13 - 1 = 12, past the end of the twelve stickers.
            var sticker = Stickers[number - 1];
            // The ground runs 5 units past the square on every side, so that the outermost texels
            // are fully covered. One texel takes in 5 units across and about 5.6 down, so detail
            // in a motif finer than that melts into its surroundings.
            catalog.Add(
                NailCategoryExtensions.GetTexturePath(NailCategory.Sticker, number),
                () =>
                    Draw(100, 100, Filled("M-5 -5H105V105H-5Z", sticker.Ground) + sticker.Motif)
                        .ToTexture(PaintedAcross, PaintedAlong)
            );
        }
        for (var number = 1; number <= Patterns.Length; number++)
        {
            var pattern = Patterns[number - 1];
            catalog.Add(NailCategoryExtensions.GetTexturePath(NailCategory.Pattern, number), () => Picture(pattern));
        }
        for (var number = 1; number <= Rhinestones.Length; number++)
        {
            var gems = Rhinestones[number - 1];
            catalog.Add(NailCategoryExtensions.GetTexturePath(NailCategory.Rhinestone, number), () => Picture(gems));
        }
        catalog.Add(LMNailControl.BrushPath, Brush);
    }

    /// <summary>
    /// For layers drawn over the polish: 100 units become 128 texels, and whatever the fragment
    /// leaves unpainted stays clear.
    /// </summary>
    static Texture Picture(string body) => Draw(100, 100, body).ToTexture(Side, Side);

    /// <summary>A natural nail: pink over the bed, and a paler free edge.</summary>
    static Texture BareNail() =>
        Pixels(
            (x, y) =>
            {
                // Here y grows toward the free edge, the reverse of the SVG fragments, where y = 0
                // is the free edge. The blend starts at 0.8 and is complete at 0.95, so of the 18
                // rows only the last four change: about 0.04, 0.41, 0.78 and 1.
                var tip = Math.Clamp((y - 0.8f) / 0.15f, 0, 1);
                // Opaque: where a long nail reaches past the fingertip, a see-through edge reads as plastic.
                return Color.Lerp(Color.Hex("#f9c6cf"), Color.Hex("#fff6f3"), tip) with { A = 1 };
            },
            PaintedAcross,
            PaintedAlong
        );

    /// <summary>Opaque colour, a little lighter at the free edge; shimmer adds fine grain, glitter adds sparkling flecks.</summary>
    static Texture Polish(string hex, Finish finish, int seed)
    {
        var color = Color.Hex(hex);
        return Pixels(
            (x, y) =>
            {
                // Runs from nine tenths of the colour at the cuticle to a quarter of the way to
                // white at the free edge. Alpha is set last, so the polish is opaque whatever the
                // arithmetic did to it.
                var shade = Color.Lerp(color * 0.9f, Color.Lerp(color, Color.White, 0.25f), y) with { A = 1 };
                // Neighbouring texels lie 6.4 cells apart across the nail here, and 1.6 apart with
                // the 32 cells used for flecks, so in both cases each texel gets a value of its
                // own and a fleck is a single texel.
                var grain = Noise(x, y, seed);
                // Flecks a few texels wide, so that each one catches the eye as a sparkle.
                var fleck = Noise(x, y, seed, cells: 32);
                // The guarded glitter arm must stand before the plain one, which would otherwise
                // take its case. The threshold lets through about 3.5 percent of the values, some
                // 13 of the 360 texels; asking Noise again with x and y swapped picks a fleck's
                // tint between white and pale yellow. Cream has no arm of its own and falls
                // through to the plain shade.
                return finish switch
                {
                    // A pearly sheen in soft slanting bands, with only a trace of grain.
                    Finish.Shimmer => Color.Lerp(shade, Color.White, 0.2f * Sheen(x, y) + 0.04f * grain) with { A = 1 },
                    // Few flecks, so that the nail reads as colour with sparkles and not as grit.
                    Finish.Glitter when fleck > 0.965f => Color.Lerp(
                        Color.White,
                        Color.Hex("#fff09a"),
                        Noise(y, x, seed, cells: 32)
                    ) with
                    {
                        A = 1,
                    },
                    Finish.Glitter => Color.Lerp(shade, Color.White, 0.06f * grain) with { A = 1 },
                    _ => shade,
                };
            },
            PaintedAcross,
            PaintedAlong
        );
    }

    /// <summary>A flat brush: a square footprint with rounded corners and a narrow soft rim, so that a stroke leaves a clean edge.</summary>
    static Texture Brush()
    {
        // Corner and the distances below are fractions of the brush's side, so Size can change
        // without altering the shape; only the number of texels in the soft rim changes with it.
        const int Size = 32;
        const float Corner = 0.18f;
        var pixels = new Color32[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            // The texel's centre measured from the middle of the brush, from about -0.484 to 0.484
            // on each axis.
            var offset = new Vector2(i % Size + 0.5f, i / Size + 0.5f) / Size - new Vector2(0.5f);
            // How far outside the rounded square the texel lies; less than nothing inside it.
            var inner = new Vector2(MathF.Abs(offset.X), MathF.Abs(offset.Y)) - new Vector2(0.5f - Corner);
            // This is the usual distance to a rounded box. The first term counts beyond the inner
            // square of half-width 0.32, the second gives the depth inside it, and subtracting
            // Corner rounds the result. A corner texel has inner = (0.164, 0.164), so 0.232 - 0.18
            // = 0.052, outside; a texel midway along a side gets 0.164 - 0.18 = -0.016, just
            // inside.
            var outside =
                new Vector2(MathF.Max(inner.X, 0), MathF.Max(inner.Y, 0)).Length()
                + MathF.Min(MathF.Max(inner.X, inner.Y), 0)
                - Corner;
            // Alpha climbs from 0 at the outline to 1 at a depth of 0.04, little more than one
            // texel. The outermost texel midway along a side, 0.016 deep, gets about 0.39, and the
            // next one in is already solid.
            var alpha = Math.Clamp(-outside / 0.04f, 0, 1);
            // Clear texels are white as well, so that filtering between them and solid ones brings
            // in no dark fringe. The clamp above keeps the cast to a byte within range.
            pixels[i] = new Color32(255, 255, 255, (byte)(255 * alpha));
        }
        return new Texture(Size, Size, pixels);
    }

    /// <summary>
    /// Fills the texture row by row, passing the function each texel's centre as fractions of width
    /// and height: 20 texels across give 0.025 to 0.975, so 0 and 1 themselves are not reached. The
    /// first row is the cuticle's end.
    /// </summary>
    static Texture Pixels(Func<float, float, Color> at, int width = Side, int height = Side)
    {
        var pixels = new Color32[width * height];
        // The division i / width is between whole numbers and yields the row; it has to happen
        // before the half is added.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = at((i % width + 0.5f) / width, (i / width + 0.5f) / height);
        return new Texture(width, height, pixels);
    }

    /// <summary>
    /// Strength of the shimmer's bands, from 0 to 1. The phase grows with 0.6x + y, which slants
    /// the bands, and makes 1.2 turns along the nail plus 0.72 across it, so a little under two
    /// bands fit from corner to corner.
    /// </summary>
    static float Sheen(float x, float y)
    {
        var wave = 0.5f + 0.5f * MathF.Sin((0.6f * x + y) * MathF.Tau * 1.2f);
        // Squaring narrows the bright part of each band: the halfway value 0.5 drops to 0.25,
        // while 0 and 1 stay.
        return wave * wave;
    }

    /// <summary>
    /// A repeatable value from 0 to 1 for the cell that the point falls in: the same point, seed
    /// and cell count give the same result, so a texture comes out alike each time it is built.
    /// </summary>
    static float Noise(float x, float y, int seed, int cells = Side)
    {
        // Multiplication binds tighter than ^, so each coordinate is scaled by its own factor
        // before they are mixed. The products are meant to wrap: column 30 already exceeds the int
        // range, and in a checked context this would throw.
        var hash = (uint)((int)(x * cells) * 73856093 ^ (int)(y * cells) * 19349663 ^ seed * 83492791);
        hash ^= hash >> 13;
        hash *= 0x5bd1e995;
        // Only the low 16 bits are returned, so this shift folds the higher bits into them after
        // the multiplication.
        hash ^= hash >> 15;
        return (hash & 0xffff) / 65535f;
    }

    /// <summary>
    /// Two mirrored curves, from the bottom point up to the notch and back. For a centre of (50,
    /// 52) and size 30 the point lies at y = 77.5 and the notch at 41.5. The control points stand
    /// 1.5 sizes out, but the outline reaches only about 0.82 sizes to each side. The nail bar's
    /// mat uses this path too.
    /// </summary>
    public static string HeartPath(float x, float y, float size) =>
        $"M{x} {y + size * 0.85f}C{x - size * 1.5f} {y - size * 0.1f} {x - size * 0.6f} {y - size * 1.05f} {x} {y - size * 0.35f}"
        + $"C{x + size * 0.6f} {y - size * 1.05f} {x + size * 1.5f} {y - size * 0.1f} {x} {y + size * 0.85f}Z";

    /// <summary>
    /// Here gap is the distance from one stripe's start to the next, not the clear space between
    /// them. The top edge shifts left by slant and the bottom right by as much. Indices run from -4
    /// to 11 so that leaning stripes still fill the corners: with gap 12 and slant 35 the last one
    /// starts at 132 - 35 = 97 along the top. A larger slant or smaller gap would leave a corner
    /// bare.
    /// </summary>
    static string Stripes(string color, float gap, float width, float slant) =>
        string.Concat(
            Enumerable
                .Range(-4, 16)
                .Select(i =>
                    $"<path d='M{i * gap - slant} 0L{i * gap + width - slant} 0L{i * gap + width + slant} 100L{i * gap + slant} 100Z' fill='{color}'/>"
                )
        );

    /// <summary>
    /// Dots sit gap apart between centres, and odd rows move half a gap sideways. The two extra
    /// rows and columns carry the grid over the far edges: gap 18 gives 5 + 2 = 7 of them, the last
    /// centred on 108.
    /// </summary>
    static string Dots(string color, float radius, float gap) =>
        string.Concat(
            from row in Enumerable.Range(0, (int)(100 / gap) + 2)
            from column in Enumerable.Range(0, (int)(100 / gap) + 2)
            select Filled(Circle(column * gap + (row % 2) * gap / 2, row * gap, radius), color)
        );

    /// <summary>
    /// Starting at -5, six squares of 20 reach 115 and so cover the whole width; the edges cut the
    /// first to 15 units and the last to 5. Only squares with an even sum of row and column are
    /// painted, and the rest stay clear.
    /// </summary>
    static string Checks(string color) =>
        string.Concat(
            from row in Enumerable.Range(0, 6)
            from column in Enumerable.Range(0, 6)
            where (row + column) % 2 == 0
            select Filled(Box(column * 20 - 5, row * 20 - 5, 20, 20, 0), color, 0.85f)
        );

    static string Flowers() =>
        Daisy(28, 30, 14, "#fff", "#ffc53a")
        + Daisy(72, 58, 16, "#ff93c6", "#fff")
        + Daisy(30, 84, 12, "#b38cff", "#fff09a");

    /// <summary>
    /// The petals' centres lie 0.55 of the radius out and the petals measure 0.45, so the flower
    /// just fills the radius given. The middle comes last and covers the spot where the petals
    /// leave a hole.
    /// </summary>
    static string Daisy(float x, float y, float radius, string petals, string middle) =>
        string.Concat(
            Enumerable
                .Range(0, 6)
                .Select(i =>
                {
                    // Sine goes to x and cosine, negated, to y, so the first petal points straight
                    // up and the rest follow at 60 degrees.
                    var (sin, cos) = MathF.SinCos(i * MathF.PI / 3);
                    return Filled(Circle(x + sin * radius * 0.55f, y - cos * radius * 0.55f, radius * 0.45f), petals);
                })
        ) + Filled(Circle(x, y, radius * 0.36f), middle);

    /// <summary>
    /// The ground fills the square opaquely, so no polish shows through this pattern.
    /// </summary>
    static string Leopard() =>
        Filled("M-5 -5H105V105H-5Z", "#ffd9a0")
        + string.Concat(
            from row in Enumerable.Range(0, 5)
            from column in Enumerable.Range(0, 4)
            let x = column * 28 + (row % 2) * 14 + 6
            let y = row * 24 + 8
            select Stroked($"M{x - 6} {y + 3}Q{x} {y - 8} {x + 7} {y + 2}", "#5a3420", 4.5f)
                + Filled(Oval(x, y + 1, 3.5f, 2.6f), "#c07830")
        );

    /// <summary>
    /// The fill finds its gradient by id within the same drawing, so ids must differ between
    /// fragments that are joined into one picture.
    /// </summary>
    static string Galaxy() =>
        $"<radialGradient id='g' cx='.4' cy='.35' r='.8'><stop stop-color='#b38cff'/><stop offset='.5' stop-color='#4b22a8'/><stop offset='1' stop-color='#1c0d45'/></radialGradient>"
        + Filled("M-5 -5H105V105H-5Z", "url(#g)")
        + Filled(Oval(62, 58, 30, 12), "#ff93c6", 0.35f)
        + Glints("#fff", 14, 0, 100);

    /// <summary>
    /// Spreads sparkles without a random source, so the layout stays fixed. As 37 and 53 share no
    /// factor with 100, no column or height repeats within 100 sparkles. In a band from 0 to 24 the
    /// second one lands at x = 48 and y = 60 × 24 / 100 = 14.4. Sizes cycle through 2.5, 4 and 5.5.
    /// </summary>
    static string Glints(string color, int count, float top, float bottom) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    Filled(
                        SparklePath(
                            (i * 37 + 11) % 100,
                            top + (i * 53 + 7) % 100 * (bottom - top) / 100,
                            2.5f + i % 3 * 1.5f
                        ),
                        color
                    )
                )
        );

    /// <summary>
    /// Rows stand 28 apart with odd ones moved by half a column, and the colour changes by row. The
    /// last row is centred on y = 98, so the cuticle's edge cuts it and the pattern seems to run
    /// on.
    /// </summary>
    static string Hearts() =>
        string.Concat(
            from row in Enumerable.Range(0, 4)
            from column in Enumerable.Range(0, 3)
            select Filled(
                HeartPath(column * 36 + (row % 2) * 18 + 10, row * 28 + 14, 8),
                row % 2 == 0 ? "#ff3d8b" : "#fff"
            )
        );

    /// <summary>
    /// Keeps the same grid as Hearts, so a change of spacing there has to be repeated here if the
    /// two are to match.
    /// </summary>
    static string Stars() =>
        string.Concat(
            from row in Enumerable.Range(0, 4)
            from column in Enumerable.Range(0, 3)
            select Filled(
                StarPath(column * 36 + (row % 2) * 18 + 10, row * 28 + 14, 10, 4.2f),
                row % 2 == 0 ? "#ffe066" : "#fff"
            )
        );

    /// <summary>
    /// Six bands of 17 starting at -2 end exactly at 100. A changed number of colours needs another
    /// band height, or the foot stays bare.
    /// </summary>
    static string RainbowStripes() =>
        string.Concat(
            new[] { "#ff5c7a", "#ff9a3c", "#ffe066", "#58c878", "#5ab4ff", "#9160f0" }.Select(
                (color, i) => Filled(Box(-5, i * 17 - 2, 110, 17, 0), color, 0.9f)
            )
        );

    /// <summary>
    /// Each line starts left of the square and ends at x = 112, so its ends are not seen. Its
    /// points swing between 4 and 16 units below the row's start, and with rows 22 apart the polish
    /// shows between the lines.
    /// </summary>
    static string Zigzag() =>
        string.Concat(
            Enumerable
                .Range(0, 5)
                .Select(row =>
                    Stroked(
                        "M-5 "
                            + (row * 22 + 8)
                            + string.Concat(
                                Enumerable.Range(0, 7).Select(i => $"L{i * 18 + 4} {row * 22 + (i % 2 == 0 ? 16 : 4)}")
                            ),
                        row % 2 == 0 ? "#fff" : "#ffe066",
                        4.5f
                    )
                )
        );

    /// <summary>
    /// The gradient runs straight down, nearly solid at the free edge and wholly clear at the
    /// cuticle. The sparkles keep to the upper half, where the colour is stronger.
    /// </summary>
    static string Ombre() =>
        "<linearGradient id='o' x2='0' y2='1'><stop stop-color='#ff5ca8' stop-opacity='.95'/><stop offset='.55' stop-color='#ffb3d9' stop-opacity='.5'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></linearGradient>"
        + Filled("M-5 -5H105V105H-5Z", "url(#o)")
        + Glints("#fff", 8, 0, 50);

    static string Marble() =>
        Filled("M-5 -5H105V105H-5Z", "#f8f4ff")
        + Stroked("M-5 20C20 30 30 10 55 28S90 40 105 30", "#b8a6dc", 3)
        + Stroked("M-5 60C25 50 40 75 65 58S95 66 105 78", "#b8a6dc", 2.5f)
        + Stroked("M20 105C30 80 50 85 60 70", "#ffc53a", 1.6f);

    /// <summary>
    /// Concentric arches about (50, 66) with radii from 36 down to 12. The stroke of 6.5 is wider
    /// than the step of 6, so no gap opens between bands, and the clouds come last to sit over the
    /// arches' feet.
    /// </summary>
    static string Rainbow() =>
        string.Concat(
            new[] { "#ff5c7a", "#ffc53a", "#58c878", "#5ab4ff", "#9160f0" }.Select(
                (color, i) => Stroked($"M{14 + i * 6} 66A{36 - i * 6} {36 - i * 6} 0 0 1 {86 - i * 6} 66", color, 6.5f)
            )
        )
        + Filled(Oval(22, 68, 12, 7), "#fff")
        + Filled(Oval(78, 68, 12, 7), "#fff");

    static string Strawberry() =>
        Filled("M50 82C26 70 22 44 34 36C42 31 58 31 66 36C78 44 74 70 50 82Z", "#ff3d5a")
        + Filled("M34 36L42 26L50 33L58 26L66 36Q50 42 34 36Z", "#58c878")
        + Glints("#fff09a", 7, 42, 72);

    static string Smiley() =>
        Filled(Circle(50, 50, 30), "#ffc53a")
        + Filled(Circle(40, 44, 4), "#5a3420")
        + Filled(Circle(60, 44, 4), "#5a3420")
        + Stroked("M36 58Q50 72 64 58", "#5a3420", 4.5f)
        + Filled(Oval(33, 58, 5, 3), "#ff93c6", 0.8f)
        + Filled(Oval(67, 58, 5, 3), "#ff93c6", 0.8f);

    /// <summary>
    /// The stems are drawn first and begin inside the fruit, so the cherries hide their lower ends.
    /// </summary>
    static string Cherries() =>
        Stroked("M38 64Q44 36 62 26M62 64Q60 40 62 26", "#3f9a52", 3.5f)
        + Filled(Circle(36, 68, 13), "#f0395c")
        + Filled(Circle(64, 68, 13), "#f0395c")
        + Filled(Oval(32, 63, 4, 3), "#fff", 0.8f)
        + Filled(Oval(60, 63, 4, 3), "#fff", 0.8f);

    /// <summary>
    /// Each arc's radius is half its chord, which makes an exact half circle hanging from y = 40.
    /// The flesh is 5 units smaller than the rind, which leaves a green rim along the curve and
    /// none along the cut.
    /// </summary>
    static string Watermelon() =>
        Filled("M18 40A32 32 0 0 0 82 40Z", "#3f9a52")
        + Filled("M23 40A27 27 0 0 0 77 40Z", "#ff5c7a")
        + string.Concat(
            new[] { (38, 50), (50, 56), (62, 50), (50, 46) }.Select(p =>
                Filled(Oval(p.Item1, p.Item2, 2, 3.2f), "#2b1660")
            )
        );

    /// <summary>
    /// Layers from the bottom up: a faint violet shadow, the notched stone, a pale facet and a
    /// glint. The shadow is slightly larger and set lower, so it reaches 1.17 radii below the
    /// centre but stays within the stone's height above it; leave that room when placing a gem near
    /// the cuticle.
    /// </summary>
    static string Gem(float x, float y, float radius, string color) =>
        Filled(Circle(x, y + radius * 0.12f, radius * 1.05f), "#6a4aa8", 0.35f)
        + Filled(StarPath(x, y, radius, radius * 0.78f, 8), color)
        + Filled(
            $"M{x} {y - radius * 0.5f}L{x + radius * 0.45f} {y}L{x} {y + radius * 0.5f}L{x - radius * 0.45f} {y}Z",
            "#fff",
            0.55f
        )
        + Filled(SparklePath(x - radius * 0.35f, y - radius * 0.4f, radius * 0.55f), "#fff");

    /// <summary>
    /// Positions count from the middle of the row, so an even count has no stone at x = 50. The
    /// ends bend toward the middle of the nail: up when y is over 50, otherwise down. Arc(86, …, 5,
    /// 8) puts its outer stones at x = 16.4 and 83.6, raised to y = 86 - 9.6 = 76.4.
    /// </summary>
    static string Arc(float y, string color, int count, float radius) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    Gem(
                        50 + (i - (count - 1) / 2f) * radius * 2.1f,
                        y - MathF.Abs(i - (count - 1) / 2f) * radius * 0.6f * (y > 50 ? 1 : -1),
                        radius,
                        color
                    )
                )
        );

    /// <summary>
    /// The remainders act as a fixed scatter, with centres kept within 7 to 92 across and 8 to 91
    /// down. The places don't depend on the colours, so two calls differ in colour alone.
    /// </summary>
    static string Scatter(string first, string second) =>
        string.Concat(
            Enumerable
                .Range(0, 9)
                .Select(i =>
                    Gem((i * 37 + 17) % 86 + 7, (i * 29 + 11) % 84 + 8, 4 + i % 3 * 2.5f, i % 2 == 0 ? first : second)
                )
        );

    static string HeartOfGems(string color) =>
        string.Concat(
            Enumerable
                .Range(0, 14)
                .Select(i =>
                {
                    // Fourteen equal steps of a full turn; the last stops one step short, so no
                    // gem is laid twice.
                    var a = i / 14f * MathF.Tau;
                    var x = 16 * MathF.Pow(MathF.Sin(a), 3);
                    // With x above, this is the well-known heart curve, whose y grows upward; the
                    // next line subtracts it because the picture's y grows downward. The first gem
                    // gives y = 5 and lands in the notch at 40.5, and the eighth gives -17 and
                    // lands at the point, 82.3.
                    var y = 13 * MathF.Cos(a) - 5 * MathF.Cos(2 * a) - 2 * MathF.Cos(3 * a) - MathF.Cos(4 * a);
                    return Gem(50 + x * 1.9f, 50 - y * 1.9f, 4.5f, color);
                })
        );

    /// <summary>
    /// Six gems down the middle from y = 12 to 89.5, shrinking from radius 6.5 to 4.5 toward the
    /// cuticle. The step of 15.5 exceeds the sum of any two neighbours' radii, so they stay apart.
    /// </summary>
    static string Line(string color) =>
        string.Concat(Enumerable.Range(0, 6).Select(i => Gem(50, 12 + i * 15.5f, 6.5f - i * 0.4f, color)));
}
