/*
 * Draws the stage as flat SVG pictures and hangs them as scene objects in three parts: Sky at the
 * back, then NeonStar, then Floor. Pictures yields the same sprites without building any objects,
 * so that the title can read them on other threads during the start. Both routes run the same
 * drawing methods, which give the same markup on every call. A picture added to a part belongs in
 * Pictures too, or it is not read ahead.
 */
using Engine.UI;
using static Content.Markup;

namespace Content.Map.Title;

/// <summary>A show stage by night, flat and as wide as the widest screen: sky, neon star, lights and floor.</summary>
static class StageBackdrop
{
    const float Width = 1366;
    const float Height = 768;
    const float Middle = Width / 2;

    /// <summary>
    /// Picked by index: the star's tubes and the meter's bars use the first three, and the beams
    /// the first two, whose cones Pictures lists.
    /// </summary>
    static readonly string[] Neon = ["#ff7cc0", "#7cebf0", "#fff09a", "#c9a6ff"];

    /// <summary>The stage's pictures, which the title reads while the game starts.</summary>
    public static IEnumerable<Sprite> Pictures => [Night, Art.Rays, Cone(Neon[0]), Cone(Neon[1]), Star, Ground()];

    /// <summary>
    /// The glow fills the whole sheet, so it must come before the meter. The meter's columns run
    /// from -12 to 11 and grow with their distance from the middle: column 0 has one bar, column 11
    /// has 1 + 7 + 1 = 9.
    /// </summary>
    static Sprite Night => Draw(Width, Height, Glow() + Skyline());

    static Sprite Star => Draw(720, 700, Tube(345, Neon[0]) + Tube(285, Neon[1]) + Tube(225, Neon[2]));

    /// <summary>Everything behind the floor.</summary>
    public static SceneObject Sky() =>
        Kit.Group(
                "Sky",
                Kit.Picture(Night, "Night"),
                Kit.Picture(Art.Rays, "Rays")
                    .Size(1500)
                    .At(0, -92)
                    .Tinted(Color.Hex("#ffd0f0").WithAlpha(0.55f))
                    .Spinning(70),
                Beam(-620, -24, 0, 5.3f),
                Beam(-330, -8, 1, -4.1f),
                Beam(330, 8, 1, 4.6f),
                Beam(620, 24, 0, -5.9f)
            )
            .Fill();

    public static SceneObject NeonStar() => Kit.Picture(Star, "NeonStar").Pulsing(0.012f, 1);

    public static SceneObject Floor() => Kit.Picture(Ground(), "Floor").At(Anchor.Bottom, 0, 104);

    static Sprite Ground()
    {
        // Bulbs along the front half of the rim, 180/29 or about 6.2 degrees apart: number 0
        // stands at the very front, at (683, 232), and numbers -13 and 13 near the sides, at a
        // height of about 152.
        var bulbs = string.Concat(
            Enumerable
                .Range(-13, 27)
                .Select(i => Circle(Middle + 622 * float.SinPi(i / 29f), 136 + 96 * float.CosPi(i / 29f), 6))
        );
        // Painted from back to front. The lower oval and the band of 32 above it form the podium's
        // side, and the top covers their upper part; its radius of 627 and half its stroke of 6
        // meet the side's 630. The star is squashed to 0.17 so that it seems to lie on the floor.
        var body =
            Gradient("ground", new Tone("#5a2bb4", "#2b1660", ""), 50, 260)
            + Filled($"M0 56H{Width}V260H0Z", "url(#ground)")
            + Stroked($"M0 56H{Width}", "#ff93c6", 4)
            + Filled(Oval(Middle, 152, 630, 100), "#c22d8a")
            + Filled($"M{Middle - 630} 120h1260v32h-1260Z", "#c22d8a")
            + $"<g opacity='.4'>{Stroked(bulbs, Tone.Gold.Light, 10)}</g>"
            + Filled(bulbs, "#fffbe0")
            + Gradient("top", new Tone("#a884ff", "#f0c8ff", ""), 20, 220)
            + Stroked(Oval(Middle, 120, 627, 98), "#fff", 6, "url(#top)")
            + Stroked(Oval(Middle, 118, 560, 82), "#7cebf0", 4)
            + $"<g transform='translate({Middle} 112) scale(1 .17)'>{Filled(StarPath(0, 0, 480, 230, 8), "#fff", 0.35f)}</g>";
        return Draw(Width, 260, body);
    }

    static string Glow()
    {
        // The fixed seed gives the same stars each time the picture is drawn. Adding or reordering
        // the draws below would scatter them anew.
        var random = new Random(4);
        var stars = string.Concat(
            Enumerable
                .Range(0, 70)
                .Select(_ => SparklePath(random.Next((int)Width), random.Next(480), 3 + random.Next(9)))
        );
        // The glow's centre lies 480 down, and the upper corners are about 835 away, past the
        // radius of 800, so they keep the last colour.
        return $"""
                <radialGradient id='glow' gradientUnits='userSpaceOnUse' cx='{Middle}' cy='480' r='800'>
                <stop stop-color='#ff9ad5'/><stop offset='.3' stop-color='#d052cf'/><stop offset='.62' stop-color='#7230c8'/>
                <stop offset='1' stop-color='#2f1678'/></radialGradient>
                """
            + Filled($"M0 0H{Width}V{Height}H0Z", "url(#glow)")
            + Filled(stars, "#fff", 0.7f);
    }

    /// <summary>The bars of a level meter, rising towards both edges.</summary>
    static string Skyline() =>
        string.Concat(
            from column in Enumerable.Range(-12, 24)
            from row in Enumerable.Range(0, 1 + Math.Abs(2 * column + 1) / 3 + Math.Abs(column * column * 7 % 3))
            select Filled(
                Box(Middle + column * 58 + 5, 560 - row * 30, 48, 23, 7),
                Neon[
                    row < 3 ? 1
                    : row < 7 ? 0
                    : 2
                ],
                0.42f
            )
        );

    static string Tube(float radius, string color)
    {
        // The inner radius follows the outer one, so that the nested tubes keep one shape. A
        // blurred stroke of 20 makes the haze, under the coloured tube of 11 and its white core of
        // 4.5.
        var star = StarPath(360, 376, radius, radius * 0.52f);
        return $"<filter id='haze'><feGaussianBlur stdDeviation='9'/></filter><g filter='url(#haze)'>{Stroked(star, color, 20)}</g>"
            + Stroked(star, color, 11)
            + Stroked(star, "#fff", 4.5f);
    }

    /// <summary>
    /// Turns about its foot, where the cone is narrowest. The sign of the seconds only sets which
    /// way it sways first: -4.1 gives a sway of -13 and a time of 4.1.
    /// </summary>
    static SceneObject Beam(float x, float lean, int color, float seconds) =>
        Kit.Picture(Cone(Neon[color]), "Beam")
            .Pivot(Anchor.Bottom)
            .At(Anchor.Bottom, x, -20)
            .Turned(z: lean)
            .Swaying(MathF.CopySign(13, seconds), MathF.Abs(seconds));

    /// <summary>
    /// The gradient runs upwards, from white at the foot, 16 wide, to nothing at the top, 200 wide.
    /// </summary>
    static Sprite Cone(string color) =>
        Draw(
            200,
            900,
            $"<linearGradient id='beam' y2='0' x2='0' y1='1'><stop stop-color='#fff' stop-opacity='.7'/><stop offset='1' stop-color='{color}' stop-opacity='0'/></linearGradient>"
                + Filled("M92 900H108L200 0H0Z", "url(#beam)")
        );
}
