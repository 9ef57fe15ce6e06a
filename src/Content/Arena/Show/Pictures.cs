/*
 * Draws little pictures as strings of SVG elements, without an enclosing svg element. Each is a
 * sum of pieces from the Markup helpers, and since SVG paints in document order, later pieces
 * cover earlier ones: the order of the terms matters. Some drawings take their paint from the
 * caller, so that one shape can serve in several colours, as Three shows; others have fixed
 * colours and reuse the simpler ones, such as Star.
 */
using Content.Arena.Making;
using static Content.Markup;

namespace Content.Arena.Show;

/// <summary>Small drawings in a square of 100, for the effects' particles and for their buttons.</summary>
static class Pictures
{
    const string Line = "#b8a0d0";

    public static string Bubble =>
        Filled(Circle(50, 50, 45), "#7cebf0", 0.35f)
        + Stroked(Circle(50, 50, 45), "#d8f8ff", 4)
        + Stroked("M22 44A30 30 0 0 1 44 21", "#fff", 8)
        + Stroked("M82 56A33 33 0 0 1 54 83", "#ff93e0", 6);

    public static string Butterfly(string paint)
    {
        var wing =
            Stroked("M50 48C60 8 100 6 94 36Q91 52 66 54C94 62 80 98 60 82Q52 74 50 58Z", Line, 3, paint)
            + Filled(Circle(76, 33, 8) + Circle(67, 70, 5), Line, 0.6f);
        // The matrix maps x to 100 - x, so the wing's tip at 94 is mirrored to 6. The body comes
        // last to cover the seam at 50.
        return $"{wing}<g transform='matrix(-1 0 0 1 100 0)'>{wing}</g>"
            + Stroked("M50 38V72", "#6a4a98", 8)
            + Stroked("M42 20L50 38L58 20", "#6a4a98", 3);
    }

    /// <summary>
    /// The string comes first, so that the balloon's knot, which reaches down to 68, hides its
    /// upper end at 66.
    /// </summary>
    public static string Balloon(string paint) =>
        Stroked("M50 66Q44 76 50 84T50 99", "#fff", 1.5f)
        + Stroked("M50 3C84 3 82 48 52 62L55 68H45L48 62C18 48 16 3 50 3Z", Line, 2, paint)
        + Filled("M66 14C80 34 66 54 50 61Q70 40 66 14Z", Line, 0.45f)
        + Stroked("M34 26Q35 15 44 12", "#fff", 5);

    /// <summary>
    /// One petal above the middle, turned by 72 degrees five times for a full circle. The gold disc
    /// goes on top, where the petals meet.
    /// </summary>
    public static string Blossom(string paint) =>
        string.Concat(
            Enumerable
                .Range(0, 5)
                .Select(petal => Fitted(Stroked(Oval(50, 25, 17, 22), Line, 2, paint), 50, 50, 100, petal * 72))
        ) + Filled(Circle(50, 50, 12), Hues.Gold);

    public static string Star(string paint) => Stroked(StarPath(50, 53, 42, 22), "#fff", 7, paint);

    /// <summary>
    /// The white silhouette lies beneath the coloured one, so only its rim shows.
    /// </summary>
    public static string Heart(string paint) => Glyph.Heart.Silhouette("#fff", 4) + Glyph.Heart.Silhouette(paint);

    /// <summary>
    /// The start moves right by as much as the radius shrinks, so all six arcs share a centre at x
    /// 64: 12 + 52 for the first, 39.5 + 24.5 for the last. Stripes 6 wide at steps of 5.5 overlap
    /// a little and leave no gaps. The hues are indexed without wrapping, so Rainbow needs at least
    /// six.
    /// </summary>
    public static string Ribbons =>
        Each(
            6,
            i =>
                Stroked(
                    $"M{12 + i * 5.5f} 78A{52 - i * 5.5f} {52 - i * 5.5f} 0 0 1 66 {26 + i * 5.5f}",
                    Hues.Rainbow[i],
                    6
                )
        ) + Fitted(Star(Hues.Gold), 72, 38, 46);

    /// <summary>
    /// The first star is squashed to 0.45 of its height to lie on the floor; its middle lands at 52
    /// + 52 * 0.45, about 75.
    /// </summary>
    public static string StarSteps =>
        $"<g transform='translate(0 52) scale(1 .45)'>{Stroked(StarPath(50, 52, 46, 24), Hues.Cyan, 8)}</g>"
        + Stroked("M30 16H52V42Q78 46 78 62V68H30Z", "#fff", 4, Hues.Pink)
        + Stroked("M30 68H78", "#fff", 7)
        + Fitted(Star(Hues.Gold), 76, 24, 32);

    /// <summary>
    /// Pieces fan out by 9 degrees each, at distances of 26, 39 and 52 in turn: piece 4 sits at 36
    /// degrees and 39 away, itself turned by 200. Y is subtracted because SVG's y grows downwards.
    /// </summary>
    public static string Confetti =>
        Stroked("M14 88L30 42L60 72Z", "#fff", 4, Hues.Gold)
        + Each(
            12,
            i =>
                Fitted(
                    Filled(Box(30, 15, 40, 70, 8), Hues.Rainbow.Round(i)),
                    42 + Figures.Dial(i * 9, 26 + i % 3 * 13).X,
                    60 - Figures.Dial(i * 9, 26 + i % 3 * 13).Y,
                    18,
                    i * 50
                )
        );

    /// <summary>
    /// Long and short rays alternate every 30 degrees, and i / 2 gives each such pair one colour.
    /// </summary>
    public static string Firework =>
        Each(
            12,
            i =>
                Fitted(
                    Stroked(i % 2 == 0 ? "M50 36V10" : "M50 32V20", Hues.Rainbow.Round(i / 2), 7),
                    50,
                    50,
                    100,
                    i * 30
                )
        ) + Filled(SparklePath(50, 50, 12), "#fff");

    /// <summary>
    /// The lamps go rightwards while the feet of the beams go leftwards, so the beams cross: the
    /// first runs from 18 to 58-86, the last from 76 to 14-42.
    /// </summary>
    public static string Spotlights =>
        Each(
            3,
            i =>
                Filled($"M{18 + i * 29} 16h6L{86 - i * 22} 86h-28Z", Hues.Party[i], 0.8f)
                + Filled(Circle(21 + i * 29, 16, 8), "#fff")
        );

    public static string Lasers =>
        Each(
            7,
            i =>
                Stroked(
                    $"M50 84L{50 + Figures.Dial(i * 13 - 39, 70).X} {84 - Figures.Dial(i * 13 - 39, 70).Y}",
                    i % 2 == 0 ? Hues.Mint : Hues.Pink,
                    4.5f
                )
        ) + Filled(Circle(50, 84, 8), "#fff");

    /// <summary>
    /// The lines stay inside the ball: 17 from its middle, a radius of 33 leaves about 28 to either
    /// side, and the line takes 26.
    /// </summary>
    public static string MirrorBall =>
        Stroked("M50 4V22", "#fff", 4)
        + Stroked(Circle(50, 55, 33), "#fff", 4, "#c4d4ff")
        + Stroked(Oval(50, 55, 17, 32) + "M50 23V87M19 55H81M24 38H76M24 72H76", "#7a6ce6", 2.5f)
        + Filled(SparklePath(76, 30, 18), "#fff09a");

    /// <summary>
    /// With i - 2 running from -2 to 2, the jets end at heights 46, 25, 18, 25 and 46. The sparkle
    /// repeats the formula of the jet's end, so change both together. The basin is drawn last, over
    /// the jets' common foot.
    /// </summary>
    public static string Fountain =>
        Each(
            5,
            i =>
                Stroked(
                    $"M50 80Q{50 + (i - 2) * 5} {8 + Math.Abs(i - 2) * 8} {50 + (i - 2) * 17} {18 + (i - 2) * (i - 2) * 7}",
                    Hues.Gold,
                    4
                ) + Filled(SparklePath(50 + (i - 2) * 17, 18 + (i - 2) * (i - 2) * 7, 11), "#fff")
        ) + Stroked(Box(36, 76, 28, 14, 4), "#fff", 3, Hues.Pink);

    /// <summary>A large, a middling and a small one of a thing.</summary>
    public static string Three(Func<string, string> thing) =>
        Fitted(thing(Hues.Cyan), 76, 30, 42, 15)
        + Fitted(thing(Hues.Gold), 74, 74, 34, -10)
        + Fitted(thing(Hues.Pink), 37, 52, 66, -10);

    static string Each(int count, Func<int, string> element) =>
        string.Concat(Enumerable.Range(0, count).Select(element));
}
