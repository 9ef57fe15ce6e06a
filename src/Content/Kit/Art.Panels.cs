/*
 * Draws the grounds of the interface as SVG text. Each method joins fragments made by helpers such
 * as Box, Filled and Gradient, and hands the sum to Draw or Square with a canvas size. Later
 * fragments paint over earlier ones, so their order is part of the picture. Where a Padding is
 * passed, it marks the edges that must not stretch, so it has to cover the drawing's corners and
 * folds.
 */
using Engine.UI;
using static Content.Markup;

namespace Content;

// Grounds for other things to lie on. All of them stretch.
public static partial class Art
{
    /// <summary>
    /// The corners end 43 units from the left (7 + 36), inside the margin of 46. The gradient runs
    /// from 46 to 92, just the band that stretches (140 - 48 = 92), so the top and bottom margins
    /// keep flat colours at any height.
    /// </summary>
    public static Sprite Panel(Tone? tone = null) =>
        Draw(
            140,
            140,
            DropShadow(Filled(Box(7, 3, 126, 126, 36), Tone.Shadow), 4, 2.6f)
                + Filled(Box(7, 3, 126, 126, 36), "#fff")
                + Gradient("fill", tone ?? Tone.Panel, 46, 92)
                + Stroked(Box(13, 9, 114, 114, 30), (tone ?? Tone.Panel).Line, 2, "url(#fill)"),
            new Padding(46, 46, 46, 48)
        );

    /// <summary>A hollow in a panel: behind a list, a field or a row.</summary>
    public static Sprite Well(Tone? tone = null) =>
        Draw(
            80,
            80,
            Filled(Box(0, 0, 80, 80, 26), "#fff")
                + Filled(Box(3, 3, 74, 72, 23), (tone ?? Tone.Lilac).Line)
                + Filled(Box(3, 7, 74, 70, 23), (tone ?? Tone.Lilac).Deep),
            new Padding(31)
        );

    /// <summary>Plain white with round corners, for tinting and for masks.</summary>
    public static Sprite Rounded(float radius = 24) =>
        Draw(
            2 * radius + 8,
            2 * radius + 8,
            Filled(Box(0, 0, 2 * radius + 8, 2 * radius + 8, radius), "#fff"),
            new Padding(radius + 1)
        );

    /// <summary>A popup's frame, set with lights like a dressing-room mirror. It is drawn for its size.</summary>
    public static Sprite PopupFrame(float width, float height, Tone tone)
    {
        // The radius shrinks with the inset to keep the rings concentric: 58 at 0, 22 at 36. The
        // gap is 4 above but 16 below, which leaves room for the shadow.
        string Ring(float inset) =>
            Box(10 + inset, 4 + inset, width - 20 - 2 * inset, height - 20 - 2 * inset, 58 - inset);
        // Lights sit 17 units in from the outer edge, about midway between Ring(6) and Ring(27).
        // Each row starts 60 units in, past the corner radius of 58, so it stays on a straight
        // side.
        var lights = string.Concat(
            Spread(70, width - 70)
                .Select(x => Circle(x, 21, 4.6f) + Circle(x, height - 33, 4.6f))
                .Concat(Spread(64, height - 76).Select(y => Circle(27, y, 4.6f) + Circle(width - 27, y, 4.6f)))
        );
        return Draw(
            width,
            height,
            DropShadow(Filled(Ring(0), Tone.Shadow), 6, 4)
                + Filled(Ring(0), "#fff")
                + Gradient("frame", tone, 0, height)
                + Filled(Ring(6), "url(#frame)")
                + $"<g opacity='.35'>{Stroked(lights, Tone.Gold.Light, 8)}</g>"
                + Filled(lights, "#fffbe0")
                + Filled(Ring(27), tone.Line, 0.35f)
                + Gradient("fill", Tone.Panel, height * 0.2f, height)
                + Filled(Ring(29.5f), "url(#fill)")
                + $"""
                <pattern id='dots' width='56' height='56' patternUnits='userSpaceOnUse'>
                {Filled(SparklePath(14, 14, 7) + Circle(42, 42, 3), tone.Light, 0.16f)}</pattern>
                """
                + Filled(Ring(36), "url(#dots)")
        );
    }

    /// <summary>A ring to lay over a round picture, whose edge it hides.</summary>
    public static Sprite PortraitRing(Tone tone) =>
        Square(
            100,
            Gradient("fill", tone, 5, 90)
                + Stroked(Circle(50, 47, 39.5f), "#fff", 11)
                + Stroked(Circle(50, 47, 38.5f), "url(#fill)", 5.5f)
        );

    /// <summary>A banner with folded ends, 100 high.</summary>
    public static Sprite Ribbon(Tone tone)
    {
        const string tails = "M70 30H9L28 58L9 86H70ZM170 30H231L212 58L231 86H170Z";
        var band = Box(44, 6, 152, 68, 18);
        // The tails and folds reach in to 70, within the margins of 80, so only the plain band
        // stretches sideways. The band is painted last to cover the inner ends of the tails.
        return Draw(
            240,
            100,
            DropShadow(Stroked(tails + band, Tone.Shadow, 8, Tone.Shadow), 4, 2.2f)
                + Stroked(tails, "#fff", 9)
                + Filled(tails, tone.Deep)
                + Filled("M46 72L70 86V72ZM194 72L170 86V72Z", tone.Line)
                + Gradient("fill", tone, 8, 70)
                + Stroked(band, "#fff", 9)
                + Filled(band, "url(#fill)")
                + Gloss(Box(53, 11, 134, 24, 12), 0.5f),
            new Padding(80, 80, 0, 0)
        );
    }

    /// <summary>
    /// BubbleTail repeats this white fill and the tone.Light outline of width 5, so change both
    /// together or the joint will show.
    /// </summary>
    public static Sprite Bubble(Tone tone) =>
        Draw(
            120,
            120,
            DropShadow(Filled(Box(6, 2, 108, 108, 38), Tone.Shadow), 4, 2.4f)
                + Stroked(Box(8, 4, 104, 104, 36), tone.Light, 5, "#fff"),
            new Padding(46, 46, 42, 50)
        );

    /// <summary>Points down and to the left; its top 8 units lie over a <see cref="Bubble"/>.</summary>
    public static Sprite BubbleTail(Tone tone) =>
        Draw(
            56,
            48,
            Filled("M17 0V8Q18 28 5 42Q38 36 49 8V0Z", "#fff") + Stroked("M17 8Q18 28 5 42Q38 36 49 8", tone.Light, 5)
        );

    /// <summary>A vertical gradient, to stretch over a screen.</summary>
    public static Sprite Wash(Tone tone) =>
        Draw(8, 256, Gradient("fill", tone, 0, 256) + Filled("M0 0H8V256H0Z", "url(#fill)"), new Padding(1));

    static IEnumerable<float> Spread(float from, float to)
    {
        // Rounding down keeps gaps at 44 or more once the span allows it: 70 to 630 gives 12 gaps,
        // so 13 points about 46.7 apart. The floor of 1 gives a short span its two ends and avoids
        // a division by zero below.
        var gaps = Math.Max(1, (int)((to - from) / 44));
        return Enumerable.Range(0, gaps + 1).Select(i => float.Lerp(from, to, (float)i / gaps));
    }
}
