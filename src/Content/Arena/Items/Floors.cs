/*
 * Draws the dance floors, each by a method of its own that All wraps in a prop after laying the
 * place flat. Within a floor, plain ground comes first and detail goes on it through Over, so the
 * layers do not share a plane. Everything is held inside the floor's radius of 4.05, where the
 * deck's rim begins, save for the small overlap of the ice. Random numbers come from fixed seeds,
 * so a floor looks the same at each build, but adding or removing a draw shifts all that follow
 * it.
 */
using Content.Arena.Hall;
using Content.Arena.Making;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Items;

/// <summary>The five dance floors. Their layers stack up to just under the dancers' soles.</summary>
static class Floors
{
    const float Radius = Stage.FloorRadius;

    /// <summary>
    /// The order here is the index by which a floor is found, with the lagoon third.
    /// </summary>
    public static readonly Prop[] All =
    [
        .. new Action<Scenery>[] { StarTiles, Peppermint, Lagoon, FrozenLake, Galaxy }.Select(draw => new Prop(
            "Floor",
            stage => draw(stage.At(0, -0.012f).Level)
        )),
    ];

    static void StarTiles(Scenery floor)
    {
        floor.Fill(Circle(1.9f, 48), Paint.Radial("#8a5cf0", "#5a2cc0", 1.9f));
        floor.Hoop(1.9f, Radius, "#4a27a0", "#341a78");
        Paint[] tiles = ["#8a55f0", "#e058c8", "#7048dc", "#48a8f0"];
        for (var ring = 0; ring < 3; ring++)
        for (var tile = 0; tile < 24; tile++)
        {
            // The rings start at 2.02, 2.69 and 3.36 and are 0.6 deep, so they end at 3.96 with
            // gaps of 0.07. A tile fills 13.8 of its 15 degrees. Adding the ring to the colour's
            // index shifts the pattern by one tile a ring.
            var (inner, from, paint) = (2.02f + ring * 0.67f, tile * 15 + 0.6f, tiles.Round(tile + ring));
            floor
                .Over.Lamp(ring + tile % 2 * 2)
                .Band(
                    Arc(inner, from, from + 13.8f, 2),
                    Arc(inner + 0.6f, from, from + 13.8f, 2),
                    paint.Towards(Hues.White, 0.18f),
                    paint.Towards("#4a27a0", 0.3f)
                );
        }
        floor.Over.Fill(Star(1.7f), Paint.Radial("#c4a8ff", "#8050e8", 1.7f));
        floor.Over.Neon(Star(1.7f).Closed(), Hues.Pink, 0.045f);
        floor.Over.Neon(Arc(1.9f, 0, 360, 48), Hues.Cyan, 0.05f);
    }

    static void Peppermint(Scenery floor)
    {
        const float icing = 3.1f;
        Paint[] stripes = ["#e85cae", "#f0c4f0", "#58c8dc", "#f0c4f0"];
        // 20 stripes at 18 degrees make a full turn. Each shares its edge with the next, and both
        // edges twist by 110 degrees on the way out.
        Vector2[] Swirl(int stripe) => Curve(20, t => Dial(stripe * 18 + t * 110, t * icing));
        for (var stripe = 0; stripe < 20; stripe++)
            floor.Band(
                Swirl(stripe),
                Swirl(stripe + 1),
                stripes.Round(stripe),
                stripes.Round(stripe).Towards("#9040c0", 0.16f)
            );
        // Sampled 112 times for 14 waves, and the arc outside has 112 steps as well, so the points
        // of both edges pair up.
        Vector2[] Drips(float radius) => Curve(112, t => Dial(t * 360, radius + 0.12f * float.SinPi(28 * t)));
        // The outer edge of the white ripples up to 3.06 and the swirl reaches 3.1, so no gap
        // opens between them.
        floor.Over.Band(Drips(icing - 0.28f), Drips(icing - 0.16f), Hues.White, "#ffd9ec");
        floor.Over.Band(Drips(icing - 0.16f), Arc(Radius, 0, 360, 112), "#9a4c50", "#5e2c54");
        var dice = new Random(2);
        // Centres stay between 3.2 and 3.91. With a half diagonal of about 0.12, a sprinkle at any
        // turn clears both the icing and the floor's edge.
        for (var sprinkle = 0; sprinkle < 130; sprinkle++)
            floor
                .Over.Over.At(Dial(sprinkle * 360f / 130, dice.Between(icing + 0.1f, Radius - 0.14f)))
                .Turned(z: dice.Between(0, 180))
                .Lamp(sprinkle)
                .Fill(Box(0.22f, 0.07f), Hues.Rainbow.Round(sprinkle));
        floor.Over.Fill(Circle(0.5f, 24), Hues.White);
        floor.Over.Over.Lamp(0).Fill(Heart(0.36f), Hues.Pink);
    }

    /// <summary>
    /// Where the beach stage's starfish and shells lie on its sand, in turn, from its middle, and how large each is for
    /// its usual size: clear of every spot where a dancer stands in the show, alone or with crews, and of one another.
    /// </summary>
    internal static readonly (Vector2 At, float Size)[] LagoonFinds =
    [
        (Dial(10, 1.25f), 1),
        (Dial(40, 1.61f), 1),
        (Dial(65, 1.97f), 1),
        (Dial(88, 1.92f), 1),
        (Dial(355, 0.25f), 1),
        (Dial(170, 1.97f), 1),
        (Dial(190, 1.85f), 1),
        (Dial(330, 1), 1),
        (Dial(0, 1.9f), 1),
        (Dial(280, 1.9f), 1),
        (Dial(310, 1.61f), 1),
        (Dial(340, 1.97f), 1),
        // A small one on the front sand, to the side in front of her and her crew, which leave no room there for one of
        // the usual size: straight in front of her the close views' foot cut it.
        (Dial(240, 1.1f), 0.5f),
    ];

    /// <summary>
    /// How far from its middle, in metres, a starfish or a shell of the usual size on the beach stage reaches at most.
    /// </summary>
    internal const float LagoonFindReach = 0.27f;

    static void Lagoon(Scenery floor)
    {
        // Seven waves and three slower ones go round whole, so the line closes on itself. The
        // radius also shifts the slower ones, so shores of different radius are not mere copies.
        // The line strays at most 0.2 from its radius.
        Vector2[] Shore(float radius) =>
            Curve(72, t => Dial(t * 360, radius + 0.13f * float.SinPi(14 * t) + 0.07f * float.SinPi(6 * t + radius)));
        floor.Fill(Shore(2.6f)[..^1], Paint.Radial("#f8cc80", "#e09858", 2.7f));
        floor.Band(Shore(2.6f), Arc(Radius, 0, 360, 72), "#4cd8e8", "#1f6cc8");
        // Swells and shrinks by 3.5 percent over eight beats, astride the waterline at 2.6.
        floor
            .Over.Over.Moving((foam, beat) => foam.LocalScale = new(1 + 0.035f * float.SinPi(beat / 4)))
            .Band(Shore(2.46f), Shore(2.72f), Hues.White, "#a8f4f4");
        // Each ripple runs a little ahead of the one inside it. The outermost reaches at most 3.9
        // * 1.02 = 3.98, still on the floor.
        foreach (var (i, radius) in ((float[])[3.1f, 3.4f, 3.7f]).Index())
            floor
                .Over.Moving(
                    (ripple, beat) => ripple.LocalScale = new(1 + 0.02f * float.SinPi(beat / 4 + (i + 1) * 0.3f))
                )
                .Line(Shore(radius), 0.05f, "#c4f8ff");
        var dice = new Random(4);
        // Turning by 137.5 degrees while the radius grows with the square root scatters the grains
        // evenly. The last is at 2.24, inside the shore's narrowest 2.4.
        for (var grain = 0; grain < 70; grain++)
            floor
                .Over.At(Dial(grain * 137.5f, 0.27f * MathF.Sqrt(grain)))
                .Fill(Circle(dice.Between(0.015f, 0.035f), 5), "#c8844c");
        for (var find = 0; find < LagoonFinds.Length; find++)
        {
            var (at, size) = LagoonFinds[find];
            // Uses the same dice as the grains, so changing their number turns these differently.
            var spot = floor.Over.Over.At(at).Turned(z: dice.Between(0, 360)).Scaled(size, size);
            if (find % 2 == 0)
                spot.Fill(Star(0.24f, 0.42f), Paint.Radial("#ffc0a0", find % 4 == 0 ? "#ff5f6e" : "#ff8a3c", 0.16f));
            else
                for (var rib = -3; rib <= 3; rib++)
                    spot.Fill(
                        [Vector2.Zero, .. Arc(LagoonFindReach, rib * 17 - 8.5f, rib * 17 + 8.5f, 2)],
                        rib % 2 == 0 ? "#ff93c6" : "#fff4fa"
                    );
        }
    }

    static void FrozenLake(Scenery floor)
    {
        var dice = new Random(6);
        for (var ring = 0; ring < 5; ring++)
        for (var shard = 0; shard < 24; shard++)
        {
            // Each circle of corners is turned by half a shard against the one inside it, giving
            // slanted triangles. The extra 0.04 puts the outer corners at 4.09, so the straight
            // edges between them still reach 4.05 at their middles.
            Vector2 At(int outwards, int round) =>
                Dial((shard + round + (ring + outwards) * 0.5f) * 15, (ring + outwards) * (Radius + 0.04f) / 5);
            Paint Ice() => Color.Lerp(Color.Hex("#70c0fa"), Color.Hex("#3a52d0"), ring * 0.16f + dice.Between(0, 0.3f));
            // In the innermost ring the first two corners fall together in the middle, so only the
            // second triangle has any area there.
            floor.Fill([At(0, 0), At(0, 1), At(1, 0)], Ice());
            floor.Fill([At(0, 1), At(1, 1), At(1, 0)], Ice());
        }
        IceDecoration.Snowflake(floor.Over.Scaled(2.3f, 2.3f), "#d0f0ff", 0.04f);
        for (var flake = 0; flake < 12; flake++)
            IceDecoration.Snowflake(
                floor.Over.At(Dial(flake * 30, 3.1f)).Scaled(0.36f, 0.36f).Lamp(flake),
                Hues.White,
                0.1f
            );
        floor.Over.Band(
            Curve(96, t => Dial(t * 360, 3.85f - 0.2f * MathF.Abs(float.SinPi(16 * t)))),
            Arc(Radius, 0, 360, 96),
            Hues.White,
            "#c4d4ff"
        );
    }

    static void Galaxy(Scenery floor)
    {
        floor.Fill(Circle(1.5f, 48), Paint.Radial("#d8a0f0", "#4a30b8", 1.5f));
        floor.Hoop(1.5f, Radius, "#4a30b8", "#141050");
        for (var arm = 0; arm < 4; arm++)
        {
            // An arm winds 300 degrees from radius 0.15 to 4. The share of 0.7 gives its inner
            // edge, where the light fades to nothing.
            Vector2[] Spiral(float share) => Curve(40, t => Dial(arm * 90 + t * 300, (0.15f + t * 3.85f) * share));
            Paint light = arm % 2 == 0 ? Hues.Pink : Hues.Cyan;
            floor.Over.Glow.Band(
                Spiral(1),
                Spiral(0.7f),
                Paint.Radial(light.Faded(0.7f), light.Faded(0.05f), Radius),
                light.Faded(0)
            );
        }
        var dice = new Random(9);
        var above = floor.Over.Over;
        // Starting at 8 keeps the middle clear: the first star is at radius 1.0 and the last at
        // 3.87.
        for (var star = 8; star < 120; star++)
            above
                .At(Dial(star * 137.5f, 0.355f * MathF.Sqrt(star)))
                .Lamp(star)
                .Fill(Glint(dice.Between(0.05f, 0.14f)), "#fff7d8");
        foreach (var (i, radius) in ((float[])[1.9f, 2.7f, 3.5f]).Index())
        {
            above.Hoop(radius - 0.012f, radius + 0.012f, "#b9c4ff");
            // The spin sits at the floor's middle, so it carries the planets round. Its values of
            // 7, 5 and 3 make the inner orbits faster.
            var orbit = above.Over.Moving(Groove.Spin(7 - 2 * i));
            for (var planet = 0; planet < 3; planet++)
                Planet(
                    orbit.At(Dial(planet * 120 + i * 50, radius)).Scaled(0.17f + 0.03f * i, 0.17f + 0.03f * i),
                    Hues.Rainbow.Round(planet * 2 + i)
                );
        }
    }

    static void Planet(Scenery place, Paint paint)
    {
        place.Fill(Circle(1), Paint.Rising(paint.Towards("#4a30b8", 0.55f), paint, -0.8f, 0.4f));
        // The arc leaves out the 90 degrees at the top, where the planet would hide its ring.
        // Flattening comes after the turn, so the ring is squashed along its own axes and then
        // tilted.
        place.Over.Turned(z: 20).Scaled(1, 0.4f).Band(Arc(1.3f, 45, 315, 14), Arc(1.7f, 45, 315, 14), "#fff3b8");
    }
}
