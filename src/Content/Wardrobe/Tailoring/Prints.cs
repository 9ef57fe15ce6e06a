/*
 * Makes Fabric values from a print name, a ground colour and up to two further colours. Prints
 * with inks go through Inked, which fills in white for a missing first ink, while the others call
 * the Fabric constructor with the ground alone. Nothing is kept between calls, and the results
 * serve as the main or accent fabric of a Look.
 */
namespace Content.Wardrobe.Tailoring;

/// <summary>The printed fabrics, by name. Each takes its ground colour first.</summary>
public static class Prints
{
    /// <summary>
    /// A missing ink becomes white, but a missing small colour is passed on as null.
    /// </summary>
    public static Fabric Dots(Color ground, Color? ink = null, Color? small = null) =>
        Inked("dots", ground, ink, small).Fine;

    public static Fabric Stars(Color ground, Color? ink = null, Color? small = null) =>
        Inked("stars", ground, ink, small);

    public static Fabric Hearts(Color ground, Color? ink = null, Color? small = null) =>
        Inked("hearts", ground, ink, small);

    public static Fabric Stripes(Color ground, Color? ink = null, Color? other = null) =>
        Inked("stripes", ground, ink, other);

    public static Fabric Candy(Color ground, Color? ink = null, Color? other = null) =>
        Inked("candy", ground, ink, other);

    /// <summary>
    /// The one colour given is the ink here; the ground is fixed to white.
    /// </summary>
    public static Fabric Gingham(Color ink) => Inked("gingham", Dyes.White, ink).Fine;

    public static Fabric Tartan(Color ground, Color band, Color line) => Inked("tartan", ground, band, line);

    public static Fabric Argyle(Color ground, Color ink, Color other) => Inked("argyle", ground, ink, other);

    public static Fabric Checks(Color ground, Color ink) => Inked("checks", ground, ink);

    public static Fabric Zigzag(Color ground, Color ink, Color other) => Inked("zigzag", ground, ink, other);

    /// <summary>
    /// Both inks are fixed, so looks can differ only in the ground.
    /// </summary>
    public static Fabric Daisies(Color ground) => Inked("daisies", ground, Dyes.Gold, Dyes.Leaf);

    /// <summary>
    /// The ink is derived from the ground, so the ribs follow when a look changes its colour.
    /// </summary>
    public static Fabric Ribs(Color ground) => Inked("ribs", ground, Darker(ground));

    public static Fabric Cable(Color ground, Color hearts) => Inked("cable", ground, Darker(ground), hearts);

    public static Fabric FairIsle(Color ground, Color ink, Color other) => Inked("fairisle", ground, ink, other);

    /// <summary>
    /// The ground is passed as ink too, because leaving the ink out would make it white.
    /// </summary>
    public static Fabric Denim(Color ground) => Inked("denim", ground, ground);

    public static Fabric Sequins(Color ground, Color ink, Color other) => Inked("sequins", ground, ink, other);

    public static Fabric Glitter(Color ground) => Inked("glitter", ground, Dyes.Lemon, Dyes.Blush);

    public static Fabric Scales(Color ground, Color ink, Color other) => Inked("scales", ground, ink, other).Fine;

    public static Fabric Leopard(Color ground, Color ring, Color spot) => Inked("leopard", ground, ring, spot);

    public static Fabric Quilt(Color ground) => Inked("quilt", ground, Darker(ground), Dyes.White);

    /// <summary>Three colours from the top down, between two heights.</summary>
    public static Fabric Fade(Color top, Color middle, Color bottom, float from, float to) =>
        Inked("fade", top, middle, bottom) with
        {
            Span = (from, to),
        };

    /// <summary>
    /// Span holds the two heights, as in Fade, but the ground is fixed to white and no inks are
    /// given.
    /// </summary>
    public static Fabric Rainbow(float from, float to) => new(Dyes.White, "spectrum") { Span = (from, to) };

    /// <summary>
    /// Shares its print with Rainbow but leaves Span unset, so it needs no heights.
    /// </summary>
    public static Fabric RainbowStripes => new(Dyes.White, "spectrum");

    /// <summary>
    /// Calls the constructor directly, since Inked would set a white ink; the prints below that
    /// take only a ground do the same.
    /// </summary>
    public static Fabric Strawberries(Color ground) => new(ground, "strawberries");

    public static Fabric Cherries(Color ground) => new(ground, "cherries");

    public static Fabric Lemons(Color ground) => new(ground, "lemons");

    public static Fabric Roses(Color ground) => new(ground, "roses");

    public static Fabric Butterflies(Color ground) => new(ground, "butterflies");

    public static Fabric Clouds(Color ground) => new(ground, "clouds");

    public static Fabric Sprinkles(Color ground) => new(ground, "sprinkles");

    /// <summary>
    /// No print is named, so the ground colour is all that is set before the Shiny variant is
    /// taken.
    /// </summary>
    public static Fabric Shiny(Color ground) => new Fabric(ground).Shiny;

    /// <summary>
    /// Only the first ink has a fallback; other reaches Fabric as given, null included.
    /// </summary>
    static Fabric Inked(string print, Color ground, Color? ink, Color? other = null) =>
        new(ground, print, ink ?? Dyes.White, other);

    /// <summary>
    /// Multiplies by the violet-leaning shade: 0.86 gives factors of 0.86 for red, 0.825 for green
    /// and 0.902 for blue, so green drops most.
    /// </summary>
    static Color Darker(Color color) => color * Pattern.Shade(0.86f);
}
