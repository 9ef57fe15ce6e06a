/*
 * Builds a backdrop of one large layered star ringed with lamps, then signposts and hanging stars
 * on both sides. Draw does the placing and Signpost models one post with its figure. Outlines are
 * filled as they are but closed before being traced in neon.
 */
using Content.Arena.Making;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Items;

/// <summary>A great neon star in front of the equaliser, and neon signs round the deck.</summary>
static class StarDecoration
{
    public static readonly Prop Prop = new("Stars", Draw);

    static void Draw(Scenery stage)
    {
        var star = stage.At(0, 1.42f, -4.1f);
        var edge = Star(1.8f, 0.54f);
        star.Slab(edge, 0.25f, Paint.Radial("#6a2cb0", "#25125a", 1.3f), "#7a45e6");
        star.Neon(edge.Closed(), Hues.Pink, 0.08f);
        star.At(0, 0, 0.02f).Moving(Groove.Thump(0.05f)).Neon(Star(1.08f, 0.54f).Closed(), Hues.Cyan);
        var bulbs = Star(1.46f, 0.54f);
        // Ten corners with four bulbs to an edge: bulb / 4 picks the edge and the remainder the
        // quarter along it. Bulb 39 lies three quarters from corner 9 to corner 0, which Round
        // supplies.
        for (var bulb = 0; bulb < 40; bulb++)
            star.At(0, 0, 0.012f)
                .At(Vector2.Lerp(bulbs[bulb / 4], bulbs.Round(bulb / 4 + 1), bulb % 4 / 4f))
                .Lamp(bulb)
                .Fill(Circle(0.042f, 8), "#fff09a");

        foreach (var side in stage.BothSides)
        {
            Signpost(side.OnRim(47), 2.15f, Heart(0.42f), Hues.Pink);
            Signpost(side.OnRim(62), 1.9f, Star(0.45f), Hues.Gold);
            Signpost(side.OnRim(78), 2.15f, Star(0.4f), Hues.Cyan);
            Signpost(side.OnRim(126), 1.3f, Heart(0.34f), Hues.Pink);
            foreach (var (x, y, light) in new[] { (1.75f, 3, Hues.Gold), (2.9f, 2.75f, Hues.Cyan) })
            {
                // Hung at 4.2 so that it swings from the top. For y = 3 the star's centre is 1.2
                // down and the cord ends at 0.95, right at the star's upper tip.
                var cord = side.At(x, 4.2f, -4.2f).Moving(Groove.Sway(4, 8, x));
                cord.Line(Points(0, 0, 0, y - 3.95f), 0.015f, Hues.Lilac);
                cord.At(0, y - 4.2f).Neon(Star(0.25f).Closed(), light, 0.04f);
            }
        }
    }

    static void Signpost(Scenery foot, float height, Vector2[] figure, Paint light)
    {
        foot.Lathe(Points(0.2f, 0, 0.17f, 0.07f, 0.03f, 0.12f, 0.025f, height), 8, "#9a7cf0");
        var sign = foot.At(0, height, 0.1f);
        sign.Slab(
            figure,
            0.08f,
            Paint.Radial(light.Towards(Hues.White, 0.3f), light.Towards("#c030a0", 0.4f), 0.35f),
            "#7a45e6"
        );
        sign.Neon(figure.Closed(), light, 0.035f);
    }
}
