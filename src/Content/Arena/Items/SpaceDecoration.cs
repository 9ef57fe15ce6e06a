/*
 * Builds a stage backdrop from a sky, a moon's surface, a ringed planet, and saucers, rockets and
 * orbs repeated on both sides. Draw is handed to the Prop and places everything, while the helpers
 * model one piece each about the spot they are given, so position belongs to the caller. Groove
 * moves keep the floating pieces drifting in the music's tempo.
 */
using Content.Arena.Making;
using Content.Modelling;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Items;

/// <summary>A moon base, with rockets, flying saucers and a ringed planet overhead.</summary>
static class SpaceDecoration
{
    public static readonly Prop Prop = new("Space", Draw);

    static void Draw(Scenery stage)
    {
        var sky = stage.Sky("#6a3cc8", "#241a80", "#100a3c");
        sky.Stars(90, 0.7f);
        sky.Over.At(-2.4f, 2.2f).Halo(1.5f, Hues.Pink, 0.4f);
        sky.Over.At(2.5f, 1.9f).Halo(1.4f, Hues.Cyan, 0.35f);
        var moon = sky.At(0, 0, 0.03f);
        moon.Hills(Backdrop.Ridge(x => 0.7f - x * x * 0.03f), "#a898e8", "#5a44b8");
        // The squared term lowers the outer craters along with the ridge. The remainder keeps its
        // sign, so odd craters sink on the left and rise on the right: crater -3 lies at 0.36 -
        // 0.108 - 0.1 = 0.152, crater 3 at 0.352.
        for (var crater = -4; crater <= 4; crater++)
            moon.Over.At(crater * 0.75f, 0.36f - crater * crater * 0.012f + crater % 2 * 0.1f)
                .Scaled(1, 0.35f)
                .Fill(Circle(0.22f, 12), Paint.Rising("#9484dc", "#4a34a0", -0.2f, 0.1f));

        var planet = stage.At(0, 1.85f, -4.2f).Moving(Groove.Drift(0, 0.07f)).Turned(z: 16);
        Paint[] belts = ["#ff9a6e", "#ffc890", "#f570a8", "#ffb080"];
        // Four colours over twelve belts, so Round runs through the list three times.
        planet.Scaled(1, 1, 0.5f).Solid(Shapes.Ball(0.8f), 24, 12, (_, belt) => belts.Round(belt));
        planet.Turned(x: -66).Scaled(1, 0.5f).Hoop(1.05f, 1.32f, Hues.Cyan, "#d8f8ff");
        planet.Turned(x: -66).Scaled(1, 0.5f).Hoop(1.38f, 1.52f, Hues.Lilac);

        foreach (var (i, side) in stage.BothSides.Index())
        {
            // The phase i is in half turns, so the second saucer's sine has the opposite sign and
            // one rises while the other sinks.
            Saucer(
                side.At(2.3f, 2.55f + i * 0.25f, -4.1f).Moving(Groove.Drift(0.35f, 0.08f, 8, i)).Turned(x: 14, z: 8)
            );
            Rocket(side.OnRim(47));
            Orb(side.OnRim(63), 1.7f, 0.36f, Hues.Rainbow.Round(3 + i));
            Orb(side.OnRim(78), 2.05f, 0.27f, Hues.Rainbow.Round(i));
            Rocket(side.OnRim(126).Scaled(0.7f));
        }
    }

    static void Rocket(Scenery foot)
    {
        foot.Lathe(Points(0.4f, 0, 0.36f, 0.1f, 0, 0.1f), 12, "#7a6ce6");
        var rocket = foot.At(0, 0.55f).Moving(Groove.Drift(0, 0.06f, 4));
        rocket.Lathe(
            Points(0, 0, 0.22f, 0, 0.3f, 0.25f, 0.37f, 0.65f, 0.36f, 1.05f, 0.28f, 1.45f, 0.16f, 1.75f, 0, 1.98f),
            14,
            (_, row) => row is < 2 or > 4 ? "#ff5f8e" : "#f4f4ff"
        );
        // The flame hangs 0.5 below a hull that floats at 0.55, so at rest its tip ends inside the
        // 0.1 high pad.
        rocket.Lathe(Points(0, -0.5f, 0.17f, -0.15f, 0.14f, 0), 8, Paint.Rising(Hues.Orange, "#fff7c4", -0.45f, -0.1f));
        foreach (var side in rocket.BothSides)
            side.Slab(Points(0.33f, 0.6f, 0.6f, 0.2f, 0.62f, -0.2f, 0.25f, 0.1f), 0.05f, Hues.Cyan, "#1fb4cc");
        var porthole = rocket.At(0, 1, 0.38f);
        porthole.Slab(Circle(0.18f), 0.1f, Hues.Gold, Hues.Orange);
        porthole.Over.Fill(Circle(0.13f), Paint.Rising("#2f5ad8", "#a8f0ff", -0.1f, 0.15f));
    }

    static void Saucer(Scenery place)
    {
        place.Lathe(Points(0, -0.13f, 0.3f, -0.1f, 0.5f, 0, 0.26f, 0.1f, 0, 0.1f), 14, "#c4c8ff");
        place.At(0, 0.2f).Ball(0.19f, Hues.Mint);
        foreach (var side in place.BothSides)
        {
            side.At(0.07f, 0.24f, 0.17f).Ball(0.035f, "#2b1660", 6);
            side.Rod(new(0.06f, 0.35f, 0), new(0.13f, 0.5f, 0), 0.012f, Hues.Mint);
            side.At(0.13f, 0.5f).Ball(0.035f, Hues.Pink, 6);
        }
        // Five lamps over four colours: Round gives the last one the first colour again, where a
        // plain index would throw.
        for (var light = 0; light < 5; light++)
            place.Around(120 + light * 30, 0.47f).Ball(0.045f, Hues.Party.Round(light), 6);
    }

    static void Orb(Scenery foot, float height, float radius, Paint paint)
    {
        foot.Lathe(Points(0.24f, 0, 0.2f, 0.1f, 0.025f, 0.16f, 0.02f, height), 8, "#7a6ce6");
        // The height doubles as the phase, so orbs of unequal height bob out of step without
        // another parameter.
        var orb = foot.At(0, height).Moving(Groove.Drift(0, 0.08f, 6, height)).Turned(x: 20, z: -20);
        orb.Solid(Shapes.Ball(radius), 14, 8, (_, belt) => paint.Towards(Hues.White, belt % 2 * 0.3f));
        orb.Level.Hoop(radius * 1.25f, radius * 1.6f, "#fff09a", sides: 20);
    }
}
