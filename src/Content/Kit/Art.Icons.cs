/*
 * Draws the prizes, marks and effect pieces as SVG text and turns each into a sprite. Most
 * pictures are laid out in a square 100 units wide, which Square scales to the wanted size before
 * calling Draw; the hand calls Draw itself, on a canvas of 120 by 136. Pieces are joined back to
 * front, so shadows and white rims come first and whatever follows paints over them. Gradients and
 * masks are found by id inside the finished text, so an id and its url must change together. The
 * pictures are properties and methods that store nothing, so each read builds its picture again.
 */
using Engine.UI;
using static Content.Markup;

namespace Content;

// Things in full colour: prizes, marks and the pieces of effects.
public static partial class Art
{
    public static Sprite Star => Jewel(Glyph.Star, Tone.Gold);
    /// <summary>
    /// The same glyph and size as the full star, so one can take the other's place without a shift.
    /// Only this copy of the tone gets the paler edge.
    /// </summary>
    public static Sprite EmptyStar => Jewel(Glyph.Star, Tone.Lilac with { Deep = "#cdb4f5" });
    public static Sprite Heart => Jewel(Glyph.Heart, Tone.Pink);

    /// <summary>
    /// The star is laid down twice, the dark one 3 units lower, so that a dark lip shows beneath
    /// the pale one and it looks raised.
    /// </summary>
    public static Sprite Coin =>
        Square(
            72,
            DiscBody(Tone.Gold)
                + Stroked(Circle(50, 46, 30), "#e8920f", 3.2f)
                + Stroked(StarPath(50, 50, 19, 9.5f), Tone.Gold.Line, 5, Tone.Gold.Line)
                + Stroked(StarPath(50, 47, 19, 9.5f), "#fffbe0", 5, "#fffbe0")
        );

    /// <summary>The guide's gloved hand, pointing up; its fingertip is at <see cref="Fingertip"/>.</summary>
    public static Sprite Hand => PressingHand(0);

    /// <summary>The same hand shrunk towards its fingertip as it presses, by a depth from 0 to 1.</summary>
    public static Sprite PressingHand(float depth)
    {
        // The finger's round end runs from x = 34 to 56 with a radius of 11 about y = 20, so it is
        // centred on x = 45 and tops out at y = 9.
        const string glove =
            "M34 66V20a11 11 0 0 1 22 0V45a9 9 0 0 1 18 4a8.5 8.5 0 0 1 17 5a8 8 0 0 1 16 5V80Q107 98 96 108H47Q36 101 28 90L11 69C4 58 17 49 26 58Z";
        var cuff = Box(40, 103, 63, 21, 10);
        // The cuff comes after the glove because it hides the glove's lower edge, at y = 108,
        // under its own span of 103 to 124.
        var hand =
            DropShadow(Stroked(glove + cuff, Tone.Shadow, 7, Tone.Shadow), 4 - 3 * depth, 2.4f)
            + Gradient("glove", new Tone("#ffffff", "#eadcff", ""), 50, 110)
            + Stroked(glove, Tone.Violet.Deep, 4.5f, "url(#glove)")
            + Stroked("M56 45V62M74 49V64M91 54V66M34 66V76", Tone.Violet.Light, 3.5f)
            + Gradient("cuff", Tone.Pink, 103, 124)
            + Stroked(cuff, Tone.Pink.Line, 4, "url(#cuff)")
            + Filled(StarPath(71.5f, 114, 8, 4), "#fff");
        // Moving (45, 13) to the origin, scaling and moving back keeps that point still at any
        // depth. At depth 0.5 the hand is 0.92 of its size, at 1 it is 0.84.
        return Draw(
            120,
            136,
            $"<g transform='translate(45 13) scale({1 - 0.16f * depth}) translate(-45 -13)'>{hand}</g>"
        );
    }

    /// <summary>
    /// As shares of the canvas, with y counted up from the bottom: about (0.375, 0.904). It must
    /// follow the pivot and canvas size in PressingHand.
    /// </summary>
    public static Vector2 Fingertip => new(45 / 120f, 1 - 13 / 136f);

    /// <summary>
    /// The white band spans radii 33 to 49 and the gold 37 to 45, which leaves 4 units of white on
    /// either side.
    /// </summary>
    public static Sprite Ring =>
        Square(100, Stroked(Circle(50, 50, 41), "#fff", 16) + Stroked(Circle(50, 50, 41), Tone.Gold.Deep, 8));

    /// <summary>White, for tinting, as are <see cref="Sparkle"/>, <see cref="Glow"/> and <see cref="Rays"/>.</summary>
    public static Sprite Dot => Square(100, Filled(Circle(50, 50, 50), "#fff"));
    public static Sprite Sparkle =>
        Square(64, Fading(Circle(50, 50, 30), 30) + Filled(SparklePath(50, 50, 48), "#fff"));
    public static Sprite Glow => Square(128, Fading(Circle(50, 50, 50), 50));

    /// <summary>
    /// Twelve wedges, each 15 degrees wide with a gap as wide after it. The fade is complete at
    /// radius 50, before the wedges' straight outer ends, so those never show.
    /// </summary>
    public static Sprite Rays =>
        Square(
            420,
            Fading(
                string.Concat(
                    Enumerable.Range(0, 12).Select(ray => $"M50 50L{OnRim(ray / 12f)}L{OnRim((ray + 0.5f) / 12)}Z")
                ),
                50
            )
        );

    /// <summary>Any glyph as a glossy thing with a white rim: a gold trophy, a pink heart, a teal note.</summary>
    public static Sprite Jewel(Glyph glyph, Tone tone, float size = 96) => Square(size, JewelBody(glyph, tone));

    /// <summary>The jewel's drawing in a square of 100, for pictures that hold several.</summary>
    internal static string JewelBody(Glyph glyph, Tone tone) =>
        Fitted(
            DropShadow(glyph.Silhouette(Tone.Shadow, 7), 4, 2)
                + glyph.Silhouette("#fff", 7.5f)
                + glyph.Silhouette(tone.Deep, 2.5f)
                + $"<g opacity='.5'>{glyph.Silhouette(tone.Line, 2.5f)}</g>"
                + Gradient("fill", tone, 20, 80)
                + glyph.Silhouette("url(#fill)")
                + $"<mask id='body'>{glyph.Silhouette("#fff", -2)}</mask><g mask='url(#body)'>{Filled(Oval(34, 12, 62, 38), "#fff", 0.34f)}</g>"
                + $"<g opacity='.75'>{glyph.Markings(tone.Line)}</g>",
            50,
            47,
            88
        );

    /// <summary>A rosette for the places 1 to 3.</summary>
    public static Sprite Medal(int place, float size = 72)
    {
        // Any place other than 1 or 2 gets the bronze medal with a 3 on it.
        var (tone, digit) = place switch
        {
            1 => (Tone.Gold, "M37 33L54 20V80"),
            2 => (Tone.Silver, "M31 35C33 12 72 15 68 39C66 52 44 62 31 79H70"),
            _ => (Tone.Bronze, "M33 27C52 9 84 36 48 48C88 52 60 98 31 72"),
        };
        const string ribbons = "M30 58L19 92L33 87L42 96L50 70L58 96L67 87L81 92L70 58Z";
        // Painted over the ribbons, it covers their upper ends and the notch between them at y =
        // 70.
        var rosette = StarPath(50, 42, 36, 32, 14);
        return Square(
            size,
            Stroked(ribbons + rosette, "#fff", 8, "#fff")
                + Filled(ribbons, Tone.Pink.Deep)
                + Stroked(rosette, tone.Deep, 3, tone.Deep)
                + Gradient("fill", tone, 16, 68)
                + Stroked(Circle(50, 42, 26), tone.Light, 2.5f, "url(#fill)")
                + Fitted(Stroked(digit, tone.Line, 16), 50, 42, 46)
        );
    }

    /// <summary>
    /// The gradient is fixed at (50, 50) in drawing units, whatever the path, so shapes should be
    /// centred there. White falls to half strength at 0.45 of the radius and to nothing at the
    /// radius.
    /// </summary>
    static string Fading(string path, float radius) =>
        $"""
            <radialGradient id='fade' gradientUnits='userSpaceOnUse' cx='50' cy='50' r='{radius}'><stop stop-color='#fff'/>
            <stop offset='.45' stop-color='#fff' stop-opacity='.5'/><stop offset='1' stop-color='#fff' stop-opacity='0'/>
            </radialGradient>{Filled(path, "url(#fade)")}
            """;

    /// <summary>
    /// A point 52 units from the centre, clockwise from the top in turns: 0 gives (50, -2) and 0.25
    /// gives (102, 50).
    /// </summary>
    static string OnRim(float turn) => $"{50 + 52 * float.SinPi(2 * turn):0.##} {50 - 52 * float.CosPi(2 * turn):0.##}";
}
