using Engine.UI;
using static Content.Markup;

namespace Content.Activities.Gym;

/// <summary>The gym's pictures: targets and their rings, result words, numerals, readout icons and the cards.</summary>
static class GymArt
{
    /// <summary>The ring is drawn twice the target's size, so that it meets the rim at half its scale.</summary>
    public const float TargetSize = 130;
    public const float RingSize = TargetSize * 2;
    public const float BeamLength = 479;

    const string Font = "font-family='Comfortaa' font-weight='bold'";

    /// <summary>A rain cloud's blue, for a miss: as plain at a glance as the grades' colours, and unlike any of them.</summary>
    static readonly Tone Rain = new("#b4e0ff", "#3f8ae8", "#1f54b0");

    // A beat is built anew for every target that comes, so its pictures are drawn once and kept.
    static readonly Dictionary<Tone, Sprite> Targets = [];
    static readonly Dictionary<(Glyph, Tone), Sprite> Signs = [];

    public static Sprite Target(Tone tone) =>
        Targets.TryGetValue(tone, out var sprite) ? sprite : Targets[tone] = Art.Disc(tone, Glyph.Star, TargetSize);

    /// <summary>A result word's sign, kept like the targets.</summary>
    public static Sprite Sign(Glyph sign, Tone tone) =>
        Signs.TryGetValue((sign, tone), out var sprite) ? sprite : Signs[(sign, tone)] = Art.Jewel(sign, tone);

    /// <summary>
    /// The white plate under a result's word, rimmed in its tone; it stretches sideways. Drawn once for each tone and
    /// kept, like the targets.
    /// </summary>
    public static Sprite WordPlate(Tone tone, float height) =>
        Plates.TryGetValue((tone, height), out var sprite)
            ? sprite
            : Plates[(tone, height)] = Draw(
                height * 1.4f,
                height,
                $"<g transform='scale({height / 100})'>"
                    + DropShadow(Filled(Box(7, 4, 126, 86, 43), Tone.Shadow), 5, 3)
                    + Filled(Box(7, 4, 126, 86, 43), "#fff")
                    + Stroked(Box(14, 11, 112, 72, 36), tone.Light, 5)
                    + "</g>",
                new Padding(height * 0.56f, height * 0.56f, 0, 0)
            );

    static readonly Dictionary<(Tone, float), Sprite> Plates = [];

    public static Sprite Ring =>
        field ??= Square(
            100,
            Stroked(Circle(50, 50, 45), "#fff7c2", 5.5f)
                + Stroked(Circle(50, 50, 45), Tone.Gold.Deep, 3)
                + Stroked(Circle(50, 50, 47.5f), "#fff", 1.2f)
        );

    /// <summary>The soft light behind a target while its ring is in the best window.</summary>
    public static Sprite Halo =>
        field ??= Square(
            100,
            "<radialGradient id='halo'><stop offset='.45' stop-color='#fff6b0'/><stop offset='.7' stop-color='#ffd54f' stop-opacity='.7'/>"
                + "<stop offset='1' stop-color='#ffb020' stop-opacity='0'/></radialGradient>"
                + Filled(Circle(50, 50, 50), "url(#halo)")
        );

    /// <summary>The sparkling beam between the two targets of a pair, 479 long.</summary>
    public static Sprite Beam =>
        field ??= Draw(
            BeamLength,
            44,
            "<linearGradient id='beam' x2='0' y2='1'><stop stop-color='#dffcff' stop-opacity='.2'/><stop offset='.5' stop-color='#fff'/>"
                + "<stop offset='1' stop-color='#7cebf0' stop-opacity='.2'/></linearGradient>"
                + Filled(Box(0, 10, BeamLength, 24, 12), Tone.Teal.Deep, 0.45f)
                + Filled(Box(0, 14, BeamLength, 16, 8), "url(#beam)")
                + string.Concat(
                    Enumerable
                        .Range(0, 9)
                        .Select(i => Filled(SparklePath(30 + i * 52, i % 2 == 0 ? 14 : 30, 8 + i % 3 * 2), "#fff"))
                )
        );

    public static Sprite Coin => field ??= Art.Coin;

    /// <summary>The result words' signs: a crown, a star, a thumb and a cloud, over the word in the player's language.</summary>
    public static (string Name, string Key, Tone Tone, Glyph Sign)[] Results =>
        [
            ("Perfect", "txt_gym_perfect", Tone.Gold, Glyph.Crown),
            ("Cool", "txt_gym_cool", Tone.Teal, Glyph.Star),
            ("Good", "txt_gym_good", Tone.Violet, Thumb),
            ("Miss", "txt_gym_miss", Rain, RainCloud),
        ];

    public static Glyph Thumb { get; } =
        new(
            "M30 46H42L56 18Q66 16 66 30L62 42H82Q90 44 88 54L80 80Q77 86 70 86H42V46ZM14 46H34V86H14Z",
            Marks: "M28 48h4v36h-4Z"
        );

    /// <summary>A cloud with three drops falling from it, clear of it, so that it reads as rain.</summary>
    public static Glyph RainCloud { get; } =
        new(
            Circle(34, 40, 16)
                + Circle(54, 30, 20)
                + Circle(71, 42, 14)
                + Box(22, 38, 61, 18, 9)
                + Drop(33, 70)
                + Drop(52, 75)
                + Drop(71, 70)
        );

    static string Drop(float x, float top) =>
        $"M{x} {top}C{x + 3} {top + 5} {x + 5} {top + 8} {x + 5} {top + 11}A5 5 0 0 1 {x - 5} {top + 11}C{x - 5} {top + 8} {x - 3} {top + 5} {x} {top}Z";

    public static Glyph Flame { get; } =
        new(
            "M50 10Q56 30 70 40Q84 54 80 70Q74 90 50 90Q26 90 20 70Q16 52 32 38Q34 52 42 54Q36 32 50 10Z",
            Marks: "M50 50Q62 62 62 72Q60 84 50 84Q40 84 38 72Q38 62 50 50Z"
        );

    public static Sprite FlameIcon => Art.Jewel(Flame, Tone.Pink with { Light = "#ffd36e", Deep = "#ff6a3d" });
    public static Sprite TrophyIcon => Art.Jewel(Glyph.Trophy, Tone.Gold);
    public static Sprite CrownIcon => Art.Jewel(Glyph.Crown, Tone.Gold);

    /// <summary>"1", "2", "3" and "GO", big glossy numerals.</summary>
    public static Sprite Numeral(string numeral)
    {
        var width = numeral.Length * 120 + 40;
        var text = $"<text x='{width / 2}' y='176' text-anchor='middle' {Font} font-size='190' stroke-linejoin='round'";
        var tone = numeral == "GO" ? Tone.Teal : Tone.Pink;
        return Draw(
            width,
            220,
            DropShadow($"{text} fill='{Tone.Shadow}' stroke='{Tone.Shadow}' stroke-width='30'>{numeral}</text>", 8, 4)
                + $"{text} fill='#fff' stroke='#fff' stroke-width='28'>{numeral}</text>"
                + Gradient("num", tone, 40, 180)
                + $"{text} fill='url(#num)' stroke='{tone.Line}' stroke-width='5'>{numeral}</text>"
                + $"<clipPath id='top'><rect width='{width}' height='96'/></clipPath>"
                + $"<g clip-path='url(#top)' opacity='.35'>{text} fill='#fff'>{numeral}</text></g>"
        );
    }

    /// <summary>A grade card of 180: one, two or three dumbbells on a glossy tile, drawn in a square of 100.</summary>
    public static Sprite GradeCard(int dumbbells, Tone tone)
    {
        var size = dumbbells == 1 ? 66 : 46;
        var weights = string.Concat(
            Enumerable
                .Range(0, dumbbells)
                .Select(i =>
                {
                    var y = 50 + (i - (dumbbells - 1) / 2f) * 21;
                    var x = 50 + (i % 2 == 0 ? -3 : 4);
                    return Fitted(Art.JewelBody(Glyph.Dumbbell, tone), x, y, size, i % 2 == 0 ? -12 : 10);
                })
        );
        return Square(
            180,
            DropShadow(Filled(Box(6, 8, 88, 86, 22), Tone.Shadow), 4, 2.4f)
                + Filled(Box(5, 4, 90, 90, 22), "#fff")
                + Gradient("card", Tone.Panel with { Deep = "#ffeef8" }, 10, 90)
                + Filled(Box(9, 8, 82, 82, 18), "url(#card)")
                + Stroked(Box(9, 8, 82, 82, 18), tone.Light, 3)
                + weights
        );
    }

    static Sprite Square(float size, string body) => Draw(size, size, $"<g transform='scale({size / 100})'>{body}</g>");
}
