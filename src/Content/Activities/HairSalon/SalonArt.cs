using Engine.Rendering;
using Engine.UI;
using Game.Activities.HairSalon;
using static Content.Markup;

namespace Content.Activities.HairSalon;

/// <summary>The salon's pictures: its tools on the tray, foam and water, the tubes of dye and their brushes.</summary>
static class SalonArt
{
    public const string FoamPath = "water/foam_001";
    public const string BlueFoamPath = "water/foam_002";
    const string Line = "#4b22a8";

    public static Sprite Scissors => Draw(150, 150, ScissorsBody("#b392ff", "#7a45e6", "#f6f4ff"));

    public static Sprite Shampoo =>
        Draw(
            120,
            170,
            DropShadow(Filled(Box(14, 40, 92, 124, 30), Tone.Shadow))
                + Stroked(Box(40, 8, 40, 34, 8), Tone.Violet.Deep, 5, "#ffffff")
                + Stroked(Box(14, 40, 92, 124, 30), "#a81863", 5, "url(#b)")
                + "<linearGradient id='b' x2='1'><stop stop-color='#f23c8f'/><stop offset='.45' stop-color='#ff93c6'/><stop offset='1' stop-color='#f23c8f'/></linearGradient>"
                + Filled(Box(26, 80, 68, 44, 14), "#ffffff", 0.92f)
                + Filled(Circle(60, 102, 13), "#7cebf0")
                + Filled(Circle(47, 93, 5), "#ffffff")
                + Filled(Box(24, 52, 10, 92, 5), "#ffffff", 0.5f)
        );

    /// <summary>A shower head on its hose.</summary>
    public static Sprite ShowerHead =>
        Draw(
            150,
            150,
            DropShadow(Filled(Circle(60, 58, 40), Tone.Shadow))
                + Stroked("M92 82Q120 110 128 142", Tone.Silver.Deep, 14)
                + Stroked("M92 82Q120 110 128 142", Tone.Silver.Light, 7)
                + Stroked(Circle(60, 58, 40), Tone.Teal.Deep, 5, "#7cebf0")
                + Stroked(Circle(60, 58, 28), Tone.Teal.Deep, 3, "#ffffff")
                + string.Concat(
                    Enumerable
                        .Range(0, 7)
                        .Select(i =>
                            Filled(
                                Circle(60 + 15 * MathF.Cos(i * 0.9f), 58 + 15 * MathF.Sin(i * 0.9f), 3.6f),
                                Tone.Teal.Deep
                            )
                        )
                )
                + Filled(Circle(60, 58, 3.6f), Tone.Teal.Deep)
                + Gloss(Oval(50, 34, 22, 10))
        );

    public static Sprite Dryer =>
        Draw(
            160,
            150,
            DropShadow(Filled(Box(20, 20, 110, 64, 32), Tone.Shadow))
                + Stroked(Box(58, 70, 30, 74, 14), "#a81863", 5, "#ff93c6")
                + Stroked(Box(20, 20, 110, 64, 32), Tone.Violet.Deep, 5, "#b392ff")
                + Stroked(Box(118, 28, 34, 48, 12), Tone.Violet.Deep, 5, "#e6d3ff")
                + Stroked(Circle(52, 52, 20), Tone.Violet.Deep, 4, "#f8f0ff")
                + Stroked("M42 52H62M52 42V62", Tone.Violet.Light, 4)
                + Filled(Circle(73, 110, 6), "#fff09a")
                + Gloss(Box(34, 26, 80, 16, 8))
        );

    /// <summary>
    /// The curling tongs: a handle, a fat barrel with bands that curl round it, and the clamp along its top with its
    /// lever; the barrel takes the shader's "_Hue" in the tray.
    /// </summary>
    public static Sprite Curler =>
        Draw(
            160,
            160,
            DropShadow(Stroked("M34 126L120 40", Tone.Shadow, 34))
                + Stroked("M26 134L58 102", "#a81863", 26)
                + Stroked("M26 134L58 102", "#ff93c6", 18)
                + Filled(Circle(42, 118, 5), "#fff09a")
                + Stroked("M60 100L118 42", Tone.Violet.Deep, 34)
                + Stroked("M60 100L118 42", "#e6d3ff", 26)
                + string.Concat(
                    Enumerable
                        .Range(0, 4)
                        .Select(i =>
                        {
                            var (x, y) = (70 + i * 13, 90 - i * 13);
                            return Stroked($"M{x - 9} {y - 5}Q{x + 2} {y - 2} {x + 5} {y + 9}", "#ffffff", 3.5f);
                        })
                )
                + Stroked("M56 90L104 42", Tone.Violet.Deep, 11)
                + Stroked("M56 90L104 42", "#ffb3d9", 5)
                + Stroked("M56 90L44 86", Tone.Violet.Deep, 11)
                + Stroked("M56 90L44 86", "#ffb3d9", 5)
                + Filled(Circle(124, 36, 11), "#ffffff")
                + Stroked(Circle(124, 36, 11), Tone.Violet.Deep, 4)
        );

    public static Sprite LockMark =>
        Draw(
            80,
            80,
            "<circle cx='40' cy='40' r='31' fill='#ffffff' fill-opacity='.18' stroke='#ffffff' stroke-width='5' stroke-dasharray='9 7' stroke-linecap='round'/>"
                + "<circle cx='40' cy='40' r='31' fill='none' stroke='#f23c8f' stroke-width='2.5' stroke-dasharray='9 7' stroke-linecap='round'/>"
        );

    /// <summary>A soft ring round the marks while the scissors are out.</summary>
    public static Sprite CutHint =>
        Draw(
            360,
            360,
            "<radialGradient id='g'><stop offset='.62' stop-color='#fff09a' stop-opacity='0'/><stop offset='.85' stop-color='#fff09a' stop-opacity='.45'/><stop offset='1' stop-color='#fff09a' stop-opacity='0'/></radialGradient>"
                + Filled(Circle(180, 180, 178), "url(#g)")
        );

    /// <summary>
    /// A puff of lather: bubbles heaped on one another, each its own round, white with a tinted rim and shaded where it
    /// rounds under, packed over a white middle so that none of the hair shows through it. Its outline is a ring of
    /// bubbles of every size, with a few loose ones beside it, so that puffs laid over one another read as one heap of
    /// bubbles, and not as clouds.
    /// </summary>
    public static Sprite Foam(bool blue)
    {
        var (tint, rim) = blue ? ("#dcecfa", "#9cc6e8") : ("#f0e8fb", "#cbb5ee");
        const float width = 240,
            height = 220,
            x0 = 120,
            y0 = 110,
            across = 92,
            down = 76;
        // A fixed scatter, so that the blue lather has the white one's shape.
        var random = new Random(5);
        // The middle, packed with middling bubbles in a sunflower's spiral.
        var middle = Enumerable
            .Range(0, 24)
            .Select(i =>
            {
                var (sin, cos) = MathF.SinCos(i * 2.39996f);
                var reach = MathF.Sqrt((i + 0.5f) / 24) * 0.72f;
                return (X: x0 + cos * reach * across, Y: y0 + sin * reach * down, R: 17 + 9 * Next());
            })
            .ToList();
        // The edge: bubbles of every size round the oval, each inside it by a little of its size.
        var edge = Enumerable
            .Range(0, 24)
            .Select(i =>
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 24 + 0.15f * Next());
                var r = 8 + 12 * Next() * Next() + 6 * Next();
                var reach = 0.9f + 0.08f * Next();
                return (X: x0 + cos * (across * reach - r * 0.5f), Y: y0 + sin * (down * reach - r * 0.5f), R: r);
            })
            .ToList();
        // Loose ones beside the edge, and fine ones over the heap.
        var loose = Enumerable
            .Range(0, 10)
            .Select(i =>
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 10 + 0.5f + 0.4f * Next());
                var r = 3 + 4 * Next();
                return (X: x0 + cos * (across + 4 + 10 * Next()), Y: y0 + sin * (down + 2 + 8 * Next()), R: r);
            })
            .ToList();
        var fine = Enumerable
            .Range(0, 22)
            .Select(i =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * Next());
                var reach = MathF.Sqrt(Next()) * 0.85f;
                return (X: x0 + cos * reach * across, Y: y0 + sin * reach * down, R: 2.5f + 3.5f * Next());
            })
            .ToList();
        return Draw(
            width,
            height,
            "<radialGradient id='round' cx='.42' cy='.38' r='.62'><stop offset='.5' stop-color='#ffffff'/>"
                + $"<stop offset='1' stop-color='{tint}'/></radialGradient>"
                + "<filter id='shadow' x='-20%' y='-20%' width='140%' height='140%'><feGaussianBlur stdDeviation='5'/></filter>"
                + $"<g filter='url(#shadow)' opacity='.22'>{Filled(Oval(x0, y0 + 12, across, down), Tone.Shadow)}</g>"
                + Filled(Oval(x0, y0, across * 0.8f, down * 0.8f), "#ffffff")
                + string.Concat(middle.Concat(edge).Select(b => Round(b.X, b.Y, b.R)))
                + string.Concat(loose.Concat(fine).Select(b => Bubble(b.X, b.Y, b.R)))
        );

        float Next() => random.NextSingle();

        // A bubble of the heap: white, rounding under into the tint, with a thin rim and a glint on its shaded side.
        string Round(float x, float y, float r) =>
            $"<path d='{Circle(x, y, r)}' fill='url(#round)' stroke='{rim}' stroke-width='{1 + r * 0.05f}' stroke-opacity='.6'/>"
            + $"<path d='M{x + r * 0.2f} {y + r * 0.62f}A{r * 0.66f} {r * 0.66f} 0 0 0 {x + r * 0.62f} {y + r * 0.2f}' fill='none' stroke='#ffffff' stroke-width='{0.8f + r * 0.08f}' stroke-linecap='round' opacity='.9'/>";

        // A small clear bubble: a rim round a faint fill, and a glint.
        string Bubble(float x, float y, float r) =>
            Filled(Circle(x, y, r), "#ffffff", 0.55f)
            + $"<path d='{Circle(x, y, r)}' fill='none' stroke='{rim}' stroke-width='{0.7f + r * 0.1f}' opacity='.85'/>"
            + Filled(Circle(x - r * 0.35f, y - r * 0.38f, r * 0.3f), "#ffffff");
    }

    /// <summary>The wet shine of a patch, which its drops run down.</summary>
    public static Sprite Sheen =>
        Draw(
            90,
            90,
            "<radialGradient id='w'><stop stop-color='#dff6ff' stop-opacity='.5'/><stop offset='1' stop-color='#dff6ff' stop-opacity='0'/></radialGradient>"
                + Filled(Circle(45, 45, 44), "url(#w)")
        );

    /// <summary>A drop, point up, in a box of 24 by 34.</summary>
    const string DropPath = "M12 3C12 3 3 17 3 23a9 9 0 0 0 18 0C21 17 12 3 12 3Z";

    public static Sprite Drop =>
        Draw(24, 34, Stroked(DropPath, "#1fb4cc", 2.5f, "#bdf3ff") + Filled(Oval(9, 22, 2.5f, 4), "#ffffff"));

    /// <summary>The shower's spray, falling from the head at its top.</summary>
    public static Sprite Spray =>
        Draw(
            160,
            220,
            string.Concat(
                Enumerable
                    .Range(0, 9)
                    .Select(i =>
                    {
                        var x = 80 + (i - 4) * 9;
                        var spread = (i - 4) * 8;
                        return Stroked($"M{x} 40Q{x + spread * 0.6f} 120 {x + spread} 210", "#9ff3f6", 5)
                            + Stroked($"M{x} 40Q{x + spread * 0.6f} 120 {x + spread} 210", "#ffffff", 2);
                    })
            )
        );

    /// <summary>Warm air from the dryer, in soft wavy lines.</summary>
    public static Sprite Air =>
        Draw(
            220,
            220,
            string.Concat(
                Enumerable
                    .Range(0, 5)
                    .Select(i =>
                    {
                        var y = 40 + i * 35;
                        return Stroked($"M20 {y}q25 -16 50 0t50 0t50 0t40 0", i % 2 == 0 ? "#fff09a" : "#ffc6e3", 7)
                            + Stroked($"M20 {y}q25 -16 50 0t50 0t50 0t40 0", "#ffffff", 2.5f);
                    })
            )
        );

    /// <summary>Shampoo pouring from the bottle's mouth.</summary>
    public static Sprite Pour =>
        Draw(
            40,
            120,
            "<linearGradient id='p' x2='0' y2='1'><stop stop-color='#ff93c6'/><stop offset='1' stop-color='#ffd6ea' stop-opacity='.3'/></linearGradient>"
                + Filled("M14 0H26Q24 60 22 118H18Q16 60 14 0Z", "url(#p)")
        );

    /// <summary>
    /// A little cloud on a stalk that rains colour: its drops are of the dyes, so that it reads as the list's colours'
    /// own, to be rained on her, and not as a cloud left over her head.
    /// </summary>
    public static Sprite ColourShower =>
        Draw(
            260,
            420,
            Stroked("M130 0V250", Tone.Silver.Deep, 12)
                + Stroked("M130 0V250", Tone.Silver.Light, 6)
                + DropShadow(Filled(CloudPath, Tone.Shadow), 4, 3)
                + Stroked(CloudPath, "#c3a4f0", 6, "#ffffff")
                + Gloss(Oval(110, 296, 58, 18), 0.8f)
                + string.Concat(
                    Enumerable
                        .Range(0, 5)
                        .Select(i =>
                            $"<g transform='translate({62 + i * 28} {346 + i % 2 * 14}) scale(.8)'>"
                            + Stroked(
                                DropPath,
                                "#ffffff",
                                3,
                                new[] { "#f23c8f", "#ffb020", "#26bef0", "#45d746", "#9912e1" }[i]
                            )
                            + "</g>"
                        )
                )
        );

    /// <summary>Curved arrows round a drag that turns her.</summary>
    // A curve under her with an arrowhead at each end, each pointing on along the curve, up and out.
    const string TurnArrows = "M56 56Q150 118 244 56M64.6 84.7L56 56L85.8 52.5M235.4 84.7L244 56L214.2 52.5";

    public static Sprite TurnHint =>
        Draw(
            300,
            120,
            // White on a dark rim, so that it reads as arrows on her skirt, not as its trim.
            Stroked(TurnArrows, Tone.Violet.Deep, 22)
                + Stroked(TurnArrows, "#ffffff", 11)
                + Filled(Circle(150, 87, 9), "#fff09a")
        );

    public static Sprite Glass => Draw(200, 200, Filled(Circle(100, 100, 100), "#ffffff"));

    /// <summary>The hand mirror's gold stand and ring, 140 by 170 with its glass's middle at (70, 66).</summary>
    public static Sprite HandMirrorStand =>
        Draw(
            140,
            170,
            "<defs><linearGradient id='gold' x1='0' y1='0' x2='1' y2='1'><stop stop-color='#fff09a'/>"
                + "<stop offset='.4' stop-color='#ffc53d'/><stop offset='.6' stop-color='#fff09a'/>"
                + "<stop offset='1' stop-color='#f5a018'/></linearGradient></defs>"
                + "<g transform='translate(70 170)'>"
                + "<path d='M-40 -2h80l-10-16h-60z' fill='#ffb020' stroke='#c4690a' stroke-width='3'/>"
                + "<rect x='-8' y='-48' width='16' height='32' rx='5' fill='url(#gold)' stroke='#c4690a' stroke-width='3'/>"
                + "<circle cx='0' cy='-104' r='62' fill='url(#gold)' stroke='#c4690a' stroke-width='4'/>"
                + "<circle cx='0' cy='-104' r='50' fill='#eef9ff' stroke='#ffffff' stroke-width='4'/></g>"
        );

    /// <summary>A comb that lies on the counter, tilted a little.</summary>
    public static Sprite Comb =>
        Draw(
            164,
            56,
            "<g transform='translate(5 16) rotate(-4)'>"
                + "<rect width='150' height='18' rx='8' fill='#b392ff' stroke='#7a45e6' stroke-width='3'/>"
                + string.Concat(
                    Enumerable
                        .Range(0, 12)
                        .Select(i =>
                            $"<rect x='{10 + 11 * i}' y='14' width='6' height='22' rx='3' fill='#b392ff' stroke='#7a45e6' stroke-width='2'/>"
                        )
                )
                + "</g>"
        );

    public static Sprite GlassShine =>
        Draw(
            200,
            200,
            // A glint that hugs the rim at the top left, where the glass shows no face and no hair.
            Filled("M16 80Q18 42 52 24Q28 48 16 80Z", "#ffffff", 0.6f) + Filled(Circle(61, 18, 2.5f), "#ffffff", 0.5f)
        );

    /// <summary>A tube of dye with its cap, in a colour.</summary>
    public static Sprite Tube(Color colour)
    {
        var (main, light, deep) = Shades(colour);
        return Draw(
            80,
            130,
            $"<linearGradient id='t' x2='1'><stop stop-color='{deep}'/><stop offset='.45' stop-color='{light}'/><stop offset='1' stop-color='{deep}'/></linearGradient>"
                + DropShadow(Filled(Box(14, 18, 52, 104, 16), Tone.Shadow))
                + Stroked(Box(24, 4, 32, 24, 6), Line, 3.5f, "#ffffff")
                + Stroked("M14 30Q14 20 24 20H56Q66 20 66 30V104L58 122H22L14 104Z", Line, 3.5f, "url(#t)")
                + Stroked("M20 112H60", deep, 4)
                + Filled(Box(22, 52, 36, 34, 8), "#ffffff", 0.9f)
                + Filled(Circle(40, 69, 10), main)
                + Filled(Box(20, 30, 7, 70, 3.5f), "#ffffff", 0.45f)
        );
    }

    /// <summary>The brush that goes with a tube, its bristles dipped in the colour.</summary>
    public static Sprite DyeBrush(Color colour)
    {
        var (main, light, _) = Shades(colour);
        return Draw(
            50,
            130,
            Stroked(Box(18, 44, 14, 82, 7), "#c4690a", 3, "#ffc53d")
                + Stroked(Box(15, 34, 20, 16, 4), Tone.Silver.Deep, 3, Tone.Silver.Light)
                + Stroked("M15 36Q10 16 25 4Q40 16 35 36Z", Line, 3, main)
                + Filled("M19 30Q17 18 25 10Q24 20 24 30Z", light, 0.8f)
        );
    }

    /// <summary>A spray can, for colouring all at once.</summary>
    public static readonly Glyph SprayCan = new(
        "M30 38Q30 30 38 30H62Q70 30 70 38V86Q70 90 66 90H34Q30 90 30 86Z M40 16H60V30H40Z",
        Marks: "M36 50H64V70H36Z",
        MarkStrokes: "M66 18L78 12M68 24L82 24M66 30L78 36"
    );

    public static Sprite CategoryGround(bool selected) =>
        Art.Disc(selected ? Tone.Pink : Tone.Violet, size: selected ? 112 : 100);

    public static Sprite CategoryIcon(Glyph glyph, bool selected) =>
        Art.Sign(glyph, selected ? Tone.Pink : Tone.Violet, selected ? 70 : 62);

    /// <summary>
    /// The brush whose alpha the painter reads. It lays a little colour at each tap; the taps of a stroke, which lie a
    /// quarter of its width apart and add up, give full colour along the stroke's middle and a soft edge to either side.
    /// Across its picture, which runs across a lock of hair, it stays full nearly to its sides and fades only at the
    /// last: a tap covers the lock's width evenly, so that the patches on neighbouring locks line up into one streak
    /// rather than a row of ovals. Along its picture, down the lock, it fades smoothly from the middle.
    /// </summary>
    public static Texture BrushTexture()
    {
        const int size = 64;
        // At the middle of a tap, once the painter's sharpness has scaled it: about half the colour.
        const float middle = 0.2f;
        var pixels = new Color32[size * size];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var (across, down) = (MathF.Abs(x + 0.5f - size / 2f), MathF.Abs(y + 0.5f - size / 2f));
            var side = Content.Modelling.Blend.Step(1, 0.7f, across / (size / 2f));
            var fall = MathF.Pow(Num.Clamp01(1 - down / (size / 2f)), 1.5f);
            pixels[y * size + x] = new(255, 255, 255, (byte)MathF.Round(255 * middle * side * fall));
        }
        return new Texture(size, size, pixels) { Name = "hair_brush_01" };
    }

    /// <summary>The colour that hair of the salon's brown turns with a dye, so that a tube shows what it gives.</summary>
    public static Color DyeOf(int colour)
    {
        var brown = Color.Hex("#c06c2e");
        return HairColorData.Instance.GetPaintData(colour) is { replaceHue: true } data
            ? Fenwick.Paint.LumoColorBlend.ReplaceHue(brown, data.hue / 359, data.saturationFix, data.lightFix) with
            {
                A = 1,
            }
            : brown;
    }

    static string CloudPath =>
        "M60 330Q30 330 32 304Q34 278 62 280Q66 246 100 250Q116 222 150 236Q184 226 194 258Q228 256 228 288Q232 322 200 330Z";

    static string ScissorsBody(string light, string deep, string blade) =>
        DropShadow(Stroked("M40 110L110 30M40 30L110 110", Tone.Shadow, 18))
        + Stroked("M62 84L124 16", Tone.Silver.Deep, 14)
        + Stroked("M62 84L124 16", blade, 8)
        + Stroked("M88 84L26 16", Tone.Silver.Deep, 14)
        + Stroked("M88 84L26 16", blade, 8)
        + Stroked(Circle(48, 112, 22), deep, 14)
        + Stroked(Circle(48, 112, 22), light, 8)
        + Stroked(Circle(102, 112, 22), deep, 14)
        + Stroked(Circle(102, 112, 22), light, 8)
        + Filled(Circle(75, 70, 7), "#fff09a");

    static (string Main, string Light, string Deep) Shades(Color colour) =>
        (Hex(colour), Hex(Color.Lerp(colour, Color.White, 0.45f)), Hex(Color.Lerp(colour, Color.Hex("#40104a"), 0.3f)));

    static string Hex(Color colour)
    {
        Color32 bytes = colour;
        return $"#{bytes.R:x2}{bytes.G:x2}{bytes.B:x2}";
    }

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        catalog.Add(FoamPath, () => Foam(blue: false));
        catalog.Add(BlueFoamPath, () => Foam(blue: true));
        catalog.Add("test/hair_brush_01", BrushTexture);
        for (var colour = 1; colour <= 21; colour++)
        {
            var dye = DyeOf(colour);
            catalog.Add($"item/hair_color_{colour:D3}", () => Tube(dye));
            catalog.Add($"item/hair_brush_{colour:D3}", () => DyeBrush(dye));
        }
    }
}
