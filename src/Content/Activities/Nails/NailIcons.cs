/*
 * Draws the pictures for the salon's lists as SVG markup and enters them in the asset catalog.
 * Register pairs sprite paths with functions that draw the sprites, so what those functions
 * capture must stay fixed after the loops move on. Stickers, patterns and gems go through OnNail,
 * and brush tips through Brush; shapes, bottles, rings and bracelets have drawing methods of their
 * own. Markup strings are joined from back to front, so a later piece covers an earlier one. Item
 * numbers start at 1, while the art arrays they index start at 0.
 */
using Content.Core;
using Engine.UI;
using Game.Activities.Nails;
using static Content.Markup;

namespace Content.Activities.Nails;

/// <summary>
/// Every picture of the salon's lists: each shows just what it gives. Tabs are signs of the kit; items are the nail's
/// outline, a bottle in its colour, the pattern or gems on a nail, the ring and the bracelet; brushes carry their colour.
/// </summary>
static class NailIcons
{
    const string Skin = "#ffd9c8";
    const string SkinLine = "#e7a792";
    public const string StateFingerPath = "UI/nail_state/finger";
    public const string StateHandPath = "UI/nail_state/hand";
    public const string ClearPath = "UI/nail_item/clear";

    /// <summary>
    /// Register makes tab icons only for the categories listed here, so a new category needs an
    /// entry to get its pair.
    /// </summary>
    static readonly (NailCategory Category, Glyph Glyph)[] Tabs =
    [
        (
            NailCategory.Shape,
            new("M34 92V40C34 14 66 14 66 40V92Z", Marks: "M40 44V34C40 20 60 20 60 34V44Q50 49 40 44Z")
        ),
        (NailCategory.Polish, new(Box(33, 38, 34, 50, 12) + Box(40, 8, 20, 32, 6), Marks: Box(38, 52, 24, 28, 8))),
        (
            NailCategory.Sticker,
            new(
                "M50 86C22 66 11 52 11 37C11 15 41 10 50 33C59 10 89 15 89 37C89 52 78 66 50 86Z",
                Marks: "M60 60L78 50L72 68Z"
            )
        ),
        (
            NailCategory.Pattern,
            new("M30 92V36C30 8 70 8 70 36V92Z", Marks: "M30 44L70 30V42L30 56ZM30 68L70 54V66L30 80Z")
        ),
        (
            NailCategory.Rhinestone,
            new("M50 90L12 40L28 16H72L88 40Z", Marks: "M28 16L40 40L50 16L60 40L72 16M12 40H88M40 40L50 90L60 40")
        ),
        (
            NailCategory.Ring,
            new(
                Strokes: Oval(50, 62, 28, 24),
                Shape: "M50 42C36 30 32 22 38 14C43 8 50 12 50 18C50 12 57 8 62 14C68 22 64 30 50 42Z",
                Weight: 10
            )
        ),
        (
            NailCategory.Bracelets,
            new(
                Strokes: Oval(50, 52, 34, 26),
                Marks: Circle(16, 52, 6)
                    + Circle(84, 52, 6)
                    + Circle(50, 78, 6)
                    + Circle(26, 72, 6)
                    + Circle(74, 72, 6),
                Weight: 11
            )
        ),
    ];

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (category, glyph) in Tabs)
            catalog.AddTabIcons(
                glyph,
                NailCategoryExtensions.GetCategorySpritePath(category, false),
                NailCategoryExtensions.GetCategorySpritePath(category, true)
            );
        // Starts at 2, so shape 1 gets no picture here; ShapeIcon still uses it as the measure of
        // length.
        for (var shape = 2; shape <= NailShapes.Shapes; shape++)
        {
            // A for loop has one variable for all its turns, so a lambda that captured shape and
            // ran after the loop would see NailShapes.Shapes + 1. This copy is new on each turn.
            var number = shape;
            catalog.Add(NailCategoryExtensions.GetItemSpritePath(NailCategory.Shape, number), () => ShapeIcon(number));
        }
        for (var number = 2; number <= 12; number++)
        {
            // Read once per turn and captured by both lambdas, so the bottle and its brush cannot
            // differ in colour.
            var color = NailArt.PolishColor(number);
            catalog.Add(NailCategoryExtensions.GetItemSpritePath(NailCategory.Polish, number), () => Bottle(color));
            catalog.Add(NailCategoryExtensions.GetItemToolPath(NailCategory.Polish, number), () => Brush(color, null));
        }
        for (var number = 1; number <= 12; number++)
        {
            var (ground, motif) = NailArt.Stickers[number - 1];
            // The ground runs 5 units past the 100-unit picture on each side, so no gap shows
            // along the clipped edge. The same markup serves the nail and the brush tip.
            var sticker = Filled("M-5 -5H105V105H-5Z", ground) + motif;
            catalog.Add(
                NailCategoryExtensions.GetItemSpritePath(NailCategory.Sticker, number),
                () => OnNail(sticker, 130)
            );
            catalog.Add(
                NailCategoryExtensions.GetItemToolPath(NailCategory.Sticker, number),
                () => Brush(ground, sticker)
            );
            var gems = NailArt.Rhinestones[number - 1];
            catalog.Add(
                NailCategoryExtensions.GetItemSpritePath(NailCategory.Rhinestone, number),
                () => OnNail(Filled("M-5 -5H105V105H-5Z", "#ffd6e6") + gems, 130)
            );
            // Copied for the same reason as in the shape loop: after the loop, number itself would
            // be 13, for which RingTops has no entry and the bracelet table no look.
            var ring = number;
            catalog.Add(NailCategoryExtensions.GetItemSpritePath(NailCategory.Ring, number), () => RingIcon(ring));
            catalog.Add(
                NailCategoryExtensions.GetItemSpritePath(NailCategory.Bracelets, number),
                () => BraceletIcon(ring)
            );
        }
        // Patterns run to 16 where the other items stop at 12, hence a loop of their own.
        // NailArt.Patterns must hold at least that many, or registration throws.
        for (var number = 1; number <= 16; number++)
        {
            var pattern = NailArt.Patterns[number - 1];
            catalog.Add(
                NailCategoryExtensions.GetItemSpritePath(NailCategory.Pattern, number),
                () => OnNail(Filled("M-5 -5H105V105H-5Z", "#ff93c6") + pattern, 130)
            );
        }
        catalog.Add(StateFingerPath, () => Art.Disc(Tone.Teal, Pointing, 112));
        catalog.Add(StateHandPath, () => Art.Disc(Tone.Teal, Open, 112));
        catalog.Add(ClearPath, () => Art.Jewel(Glyph.Clear, Tone.Teal, 96));
    }

    static readonly Glyph Pointing = new(
        "M42 90V30C42 20 56 20 56 30V52L74 56C82 58 84 64 82 72L78 90Z",
        Marks: "M44 28C44 22 54 22 54 28V33Q49 36 44 33Z"
    );

    static readonly Glyph Open = new(
        "M30 90L22 52C20 44 30 42 32 50L35 60V24C35 16 45 16 45 24V48V16C45 8 55 8 55 16V48V20C55 12 65 12 65 20V50V30C65 22 75 22 75 30V66C75 80 68 90 60 90Z"
    );

    /// <summary>The nail's outline in a box, tip at the top, as a path.</summary>
    static string NailPath(int shape, float x, float y, float width, float height)
    {
        // Twenty-five samples, with v going from 0 at the nail's root to 1 at its tip in steps of
        // 1/24.
        var points = Enumerable.Range(0, 25).Select(i => i / 24f).ToArray();
        // SVG's y grows downward, so 1 - v puts the tip at the top. Side is -1 for the left edge
        // and 1 for the right: with x 30 and width 40, a WidthOf of 1 gives 30 and 70, and 0.5
        // gives 40 and 60.
        string At(float v, float side) =>
            $"{x + width / 2 + side * width / 2 * NailShapes.WidthOf(shape, v):0.##} {y + height * (1 - v):0.##}";
        // Goes up the left edge and back down the right. Without the reversal the line would jump
        // from the tip to the root and cross the nail.
        return "M"
            + string.Join("L", points.Select(v => At(v, -1)))
            + "L"
            + string.Join("L", points.Reverse().Select(v => At(v, 1)))
            + "Z";
    }

    /// <summary>A fingertip with a glossy nail of that shape.</summary>
    static Sprite ShapeIcon(int shape)
    {
        var reach = NailShapes.ReachOf(shape) / NailShapes.ReachOf(1);
        var nailHeight = 46 * reach;
        // This comes to 102 - nailHeight, so the root stays at y = 102 and extra length grows
        // upward. A reach of 1 gives a top of 56; a reach of 1.5 gives a height of 69 and a top of
        // 33. Beyond about 2.2 the tip would leave the canvas.
        var top = 118 - 46 - nailHeight + 30;
        var nail = NailPath(shape, 18, top, 34, nailHeight);
        // The finger's box ends at y = 136 on a canvas 130 high, so its lower end is cut off and
        // the finger seems to go on below.
        return Draw(
            70,
            130,
            DropShadow(Filled(Box(12, 66, 46, 70, 22), Tone.Shadow))
                + Stroked(Box(12, 66, 46, 70, 22), SkinLine, 3, Skin)
                + DropShadow(Filled(nail, Tone.Shadow), 2, 1.2f)
                + Stroked(nail, "#e87ba8", 2.5f, "#ffb8d4")
                + $"<clipPath id='n'><path d='{nail}'/></clipPath><g clip-path='url(#n)'>{Filled(Oval(30, top + nailHeight * 0.35f, 6, nailHeight * 0.3f), "#fff", 0.7f)}</g>"
        );
    }

    /// <summary>Something shown on a long oval nail, as a pattern or stickers are.</summary>
    static Sprite OnNail(string picture, float size)
    {
        // This box and the transform below belong together: translate and scale take the picture's
        // 0 to 100 to x 30 to 70 and y 8 to 92, exactly the nail's bounds. Change one without the
        // other and the picture slips off the nail.
        var nail = NailPath(2, 30, 8, 40, 84);
        // The white stroke comes first, so the picture hides its inner half and leaves a rim 3.5
        // wide. The gloss is inside the clipped group, and the thin pink line comes last to cover
        // the picture's cut edge.
        return Square(
            size,
            DropShadow(Filled(nail, Tone.Shadow))
                + Stroked(nail, "#fff", 7)
                + $"<clipPath id='n'><path d='{nail}'/></clipPath><g clip-path='url(#n)'><g transform='translate(30 8) scale(.4 .84)'>{picture}</g>"
                + Filled(Oval(42, 30, 5, 14), "#fff", 0.5f)
                + "</g>"
                + Stroked(nail, "#e87ba8", 1.5f)
        );
    }

    /// <summary>A bottle of polish in its colour, with a tall cap.</summary>
    static Sprite Bottle(string color) =>
        Square(
            130,
            DropShadow(Filled(Box(24, 38, 52, 56, 16) + Box(36, 6, 28, 36, 8), Tone.Shadow))
                + Stroked(Box(24, 38, 52, 56, 16), "#fff", 6, color)
                + Filled(Box(29, 43, 42, 46, 12), "#000", 0.08f)
                + Filled(Box(31, 46, 9, 34, 4.5f), "#fff", 0.55f)
                + Filled(Box(36, 6, 28, 36, 8), "#7a45e6")
                + Filled(Box(40, 9, 8, 28, 4), "#fff", 0.4f)
                + Filled(Box(33, 34, 34, 8, 4), "#c9b3ff")
        );

    /// <summary>A brush upright: its cap, the stem and a tip in the colour, or with the sticker's picture on the tip.</summary>
    static Sprite Brush(string color, string? picture)
    {
        var tip = "M40 92Q36 110 50 126Q64 110 60 92Z";
        // The colour fills the tip only when there is no picture. A picture is scaled from 100
        // units to 28 by 34 and moved to (36, 92), which covers the tip down to its end at y =
        // 126, and is then clipped to the tip's outline. Its markup must not use the id t itself.
        var face = picture is null
            ? Filled(tip, color)
            : $"<clipPath id='t'><path d='{tip}'/></clipPath><g clip-path='url(#t)'><g transform='translate(36 92) scale(.28 .34)'>{picture}</g></g>";
        return Draw(
            100,
            130,
            DropShadow(Filled(Box(34, 4, 32, 56, 10) + tip, Tone.Shadow))
                + Filled(Box(47, 56, 6, 38, 3), "#d9c9ff")
                + Filled(Box(34, 4, 32, 56, 10), "#7a45e6")
                + Filled(Box(39, 8, 8, 46, 4), "#fff", 0.4f)
                + Stroked(tip, "#fff", 3)
                + face
                + Filled(Oval(46, 104, 2.5f, 8), "#fff", 0.6f)
        );
    }

    /// <summary>
    /// Keyed by ring number; a number without an entry throws in RingIcon. Each function takes the
    /// ring's colour as c and draws round x = 50, mostly above y = 42, to sit on the top of the
    /// band. Some use c for just one part: 8 colours the flower's centre and 12 the left heart. In
    /// 4 the step of 1.2566 radians is a fifth of a turn, so five petals ring the centre, the first
    /// straight above it.
    /// </summary>
    static readonly Dictionary<int, Func<string, string>> RingTops = new()
    {
        [1] = c => Filled(NailArt.HeartPath(50, 24, 17), c),
        [2] = c => Filled(StarPath(50, 24, 20, 9), c),
        [3] = c => Filled("M50 26L26 12V40ZM50 26L74 12V40Z", c) + Filled(Circle(50, 26, 7), "#fff"),
        [4] = c =>
            Filled(
                string.Concat(
                    Enumerable
                        .Range(0, 5)
                        .Select(i => Circle(50 + 11 * MathF.Sin(i * 1.2566f), 24 - 11 * MathF.Cos(i * 1.2566f), 8))
                ),
                c
            ) + Filled(Circle(50, 24, 6), "#ffec80"),
        [5] = c => Filled("M30 36L26 10L40 24L50 6L60 24L74 10L70 36Z", c) + Filled(Circle(50, 28, 4), "#ff5ca8"),
        [6] = c =>
            Filled(Circle(50, 24, 16), "#dcdff2")
            + Filled(Circle(50, 24, 12), c)
            + Filled(SparklePath(45, 19, 7), "#fff"),
        [7] = c =>
            Stroked("M40 30Q46 10 60 6M58 30Q58 14 60 6", "#3f9a52", 3)
            + Filled(Circle(40, 32, 9) + Circle(60, 32, 9), c),
        [8] = c => Filled(StarPath(50, 24, 20, 13, 8), "#ff9a3c") + Filled(Circle(50, 24, 11), c),
        [9] = c =>
            Filled(Oval(38, 18, 11, 10) + Oval(62, 18, 11, 10), c)
            + Filled(Oval(40, 34, 8, 7) + Oval(60, 34, 8, 7), "#ff93c6")
            + Filled(Oval(50, 26, 3, 12), "#6a34a8"),
        [10] = c =>
            Filled(Circle(50, 24, 16), c)
            + Filled(Circle(44, 20, 2.2f) + Circle(56, 20, 2.2f), "#3c3060")
            + Stroked("M43 28Q50 34 57 28", "#3c3060", 2.5f),
        [11] = c => Filled("M50 6L68 24L50 42L32 24Z", c) + Filled("M50 14L58 24L50 30Z", "#fff", 0.6f),
        [12] = c => Filled(NailArt.HeartPath(38, 26, 11), c) + Filled(NailArt.HeartPath(62, 26, 11), "#ff5ca8"),
    };

    static Sprite RingIcon(int number)
    {
        var color = Hex(NailJewels.RingColor(number));
        var band = Hex(
            number is 3 or 6 or 8 or 9 or 12
                ? Content.Wardrobe.Tailoring.Dyes.Silver
                : Content.Wardrobe.Tailoring.Dyes.Gold
        );
        // The white stroke of 11 under the band's 6 leaves a rim of 2.5 on either side. The top is
        // lowered by 6 to overlap the band, whose line peaks at y = 36. Fitted wraps the whole, so
        // band and top keep their places relative to each other.
        return Draw(
            140,
            70,
            Fitted(
                DropShadow(Stroked(Oval(50, 62, 20, 26), Tone.Shadow, 8))
                    + Stroked(Oval(50, 62, 20, 26), "#fff", 11)
                    + Stroked(Oval(50, 62, 20, 26), band, 6)
                    + $"<g transform='translate(0 6)'>{RingTops[number](color)}</g>",
                70,
                40,
                78
            )
        );
    }

    static Sprite BraceletIcon(int number)
    {
        // Follows the repeating order of the looks in NailBracelets: 0 beads, 1 pearls, 2 charms,
        // 3 braid. Number 8 gives 7 % 4 = 3, a braid. If the looks are reordered, this and the
        // switch below must follow.
        var style = (number - 1) % 4;
        var color = Hex(NailBracelets.MainColor(number));
        var beads = string.Concat(
            Enumerable
                .Range(0, 12)
                .Select(i =>
                {
                    // With y growing downward, bead 0 is at the bottom, (70, 67), and bead 3 at
                    // the right, (118, 45). Twelve divides by three, so the colours of style 0 go
                    // round without a break.
                    var (sin, cos) = MathF.SinCos(i / 12f * MathF.Tau);
                    var tint =
                        style == 1 ? color
                        : i % 3 == 0 ? color
                        : i % 3 == 1 ? "#7cebf0"
                        : "#fff09a";
                    return Stroked(Circle(70 + 48 * sin, 45 + 22 * cos, style == 1 ? 8 : 9.5f), "#c3a4f0", 2, tint)
                        + Filled(Circle(67 + 48 * sin, 42 + 22 * cos, 3), "#fff", 0.7f);
                })
        );
        // Styles 0 and 1 both fall to the default arm, since their differences are already in the
        // beads. In style 2 the hoop's lowest point is y = 64, and the three charms are centred at
        // 68 to 72 so that they hang from it; only the hoop takes the bracelet's own colour.
        var body = style switch
        {
            2 => Stroked(Oval(70, 42, 48, 22), color, 4)
                + Filled(NailArt.HeartPath(50, 70, 9), "#ff5ca8")
                + Filled(StarPath(72, 72, 10, 4.5f), "#7cebf0")
                + Filled(Circle(92, 68, 7), "#fff09a"),
            3 => Stroked(Oval(70, 45, 48, 22), color, 9)
                + Stroked(Oval(70, 45, 48, 22), "#fff", 3.5f)
                + Stroked(Oval(70, 45, 48, 22), "#b392ff", 1.5f),
            _ => beads,
        };
        // The shadow ring lies 3 lower than the white one, so it shows beneath. The white stroke
        // of 18 outlines whatever the body is: a braid's 9 leaves 4.5 on each side.
        return Draw(
            150,
            90,
            DropShadow(Stroked(Oval(70, 48, 48, 22), Tone.Shadow, 14))
                + Stroked(Oval(70, 45, 48, 22), "#fff", 18)
                + body
        );
    }

    /// <summary>
    /// Expects channels from 0 to 1 and drops alpha. The cast rounds down, so 0.5 gives 127, or 7f;
    /// a channel well above 1 would print three digits and spoil the colour.
    /// </summary>
    static string Hex(Color color) => $"#{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}";

    /// <summary>
    /// Callers lay out their markup round (50, 50) whatever the size; Fitted then centres it in the
    /// square, so size changes the sprite and not the coordinates.
    /// </summary>
    static Sprite Square(float size, string body) => Draw(size, size, Fitted(body, size / 2, size / 2, size));
}
