/*
 * Models five loudspeakers and sets them out in pairs. Each entry of All first lays the shared
 * plinth, then runs its own drawing method on the spot the plinth returns, so the models measure
 * from there and not from the floor. All but the star on the neon stack and similar trimmings are
 * built round Woofer, which makes the cones that thump on the beat. Numbers count from 1 and
 * follow the order of All.
 */
using Content.Arena.Making;
using Content.Modelling;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Items;

/// <summary>The five kinds of loudspeaker, each standing on its origin.</summary>
static class Speakers
{
    /// <summary>
    /// Also the top of the dissolve sweep in StagePiece, so a taller model needs a larger value
    /// here.
    /// </summary>
    public const float Height = 1.9f;

    /// <summary>
    /// The lambda defers the drawing: nothing is modelled until a Prop is built, and the plinth is
    /// laid first each time.
    /// </summary>
    public static readonly Prop[] All =
    [
        .. new Action<Scenery>[] { NeonStack, Cupcake, Pineapple, Snowman, Robot }.Select(draw => new Prop(
            "Speaker",
            place => draw(Plinth(place))
        )),
    ];

    /// <summary>
    /// Far enough behind and inside the spots where the crews wait that no camera of a dance sees a waiting dancer through
    /// a speaker, the widest of them with its arms out, and clear of the decorations' props at the back.
    /// </summary>
    public static SceneObject Pair(int number) =>
        Kit.Node("Speakers")
            .Holding(
                ((int[])[-1, 1]).Select(side =>
                    All[number - 1].Build().Placed(side * 1.8f, 0, -3.4f).Turned(y: side * -12)
                )
            );

    static Scenery Plinth(Scenery place)
    {
        place.Lathe(
            Points(0.58f, 0, 0.58f, 0.05f, 0.55f, 0.06f, 0, 0.06f),
            16,
            (_, row) => row == 1 ? Hues.Lilac : "#3c1d80"
        );
        // The returned floor is 0.01 below the plinth's top at 0.06, so models sink in slightly
        // and leave no gap.
        return place.At(0, 0.05f);
    }

    static void Woofer(Scenery place, float radius, Paint rim)
    {
        // Thump sets the whole local scale at each update, so the radius is a separate step after
        // it. From here on the cone is modelled at about unit radius. Half way through a beat Kick
        // is 0.25, which leaves a growth of 3 of the 12 percent.
        var cone = place.Moving(Groove.Thump(0.12f)).Scaled(radius);
        cone.Solid(Shapes.Torus(0.88f, 0.14f).Turned(90, 0, 0), 20, 5, rim);
        cone.Slab(Circle(0.86f, 20), 0.5f, Paint.Radial("#150a38", "#5a3cb0", 0.86f), rim);
        cone.At(0, 0, 0.02f).Hoop(0.56f, 0.6f, "#7a5cd8", sides: 20);
        cone.Scaled(1, 1, 0.6f).Ball(0.3f, rim, 9);
    }

    static void NeonStack(Scenery place)
    {
        // Each y is a box's centre: the lower box spans 0 to 0.86 and the upper 0.88 to 1.44, a
        // gap of 0.02.
        foreach (
            var (y, width, height, light) in new[] { (0.43f, 0.9f, 0.86f, Hues.Pink), (1.16f, 0.74f, 0.56f, Hues.Cyan) }
        )
        {
            var front = place.At(0, y, 0.28f);
            front.Slab(Box(width, height, 0.1f), 0.56f, Paint.Rising("#1c0d45", "#3c1d80", -0.4f, 0.4f), "#6a3cd0");
            // Box leaves out the repeated first point, so the outline is closed here for the tube
            // to run all the way round.
            front.Neon(Box(width - 0.07f, height - 0.07f, 0.08f).Closed(), light, 0.025f);
            Woofer(front.At(0, 0, 0.04f), height * 0.37f, light);
        }
        place.At(0, 1.64f, 0.1f).Moving(Groove.Sway(12, 2)).Solid(Shapes.Star(0.25f, 0.14f), 10, 4, Hues.Gold);
    }

    static void Cupcake(Scenery place)
    {
        place.Lathe(Points(0.36f, 0, 0.52f, 0.78f, 0, 0.78f), 24, (pleat, _) => pleat % 2 == 0 ? "#6fdce0" : "#e0fcff");
        var top = place.At(0, 0.78f).Moving(Groove.Thump(0.04f));
        // The balls shrink from 0.57 to 0.195 across. They stand 0.2 apart but are 0.34 high, so
        // each sinks into the one below.
        for (var swirl = 0; swirl < 4; swirl++)
            top.At(0, 0.1f + swirl * 0.2f)
                .Solid(
                    Shapes.Ball(0.57f - swirl * 0.125f, 0.17f, 0.57f - swirl * 0.125f),
                    16,
                    6,
                    swirl % 2 == 0 ? "#ff93c6" : "#fff0f7"
                );
        top.At(0, 0.92f).Ball(0.12f, "#f0284f");
        top.Rod(new(0, 1, 0), new(0.07f, 1.13f, 0), 0.014f, "#4cb860");
        for (var sweet = 0; sweet < 9; sweet++)
            top.Around(100 + sweet * 20, 0.55f)
                .At(0, 0.14f + sweet % 2 * 0.04f)
                .Ball(0.035f, Hues.Rainbow.Round(sweet + 2), 6);
        Woofer(place.At(0, 0.38f, 0.48f).Turned(x: 8), 0.3f, Hues.Pink);
        // Both cones hang from the place and not from the icing, whose own thump would otherwise
        // multiply with theirs.
        Woofer(place.At(0, 1.18f, 0.44f).Turned(x: -15), 0.15f, Hues.Gold);
    }

    static void Pineapple(Scenery place)
    {
        // Turns each point about the upright axis by 135 degrees times v, which bends the columns
        // of the checks into spirals.
        var fruit = Shapes.Ball(0.5f, 0.68f, 0.46f).Warped((point, _, v) => Quaternion.Euler(0, v * 135, 0) * point);
        place.At(0, 0.62f).Solid(fruit, 16, 12, (column, row) => (column + row) % 2 == 0 ? "#ffd84d" : "#ffab2e");
        var crown = place.At(0, 1.2f).Moving(Groove.Sway(7, 2));
        for (var leaf = -3; leaf <= 3; leaf++)
        {
            // The middle leaf is 0.68 long and the outermost 0.44. Half the reach is both the
            // leaf's half-height and its shift after the turn, so all leaves fan out from one
            // foot.
            var reach = 0.68f - 0.08f * Math.Abs(leaf);
            crown
                .At(0, 0, leaf % 2 == 0 ? 0.06f : 0)
                .Turned(z: leaf * 21)
                .At(0, reach / 2)
                .Solid(Shapes.Ball(0.085f, reach / 2, 0.04f), 6, 6, leaf % 2 == 0 ? "#4fd878" : "#22a868");
        }
        Woofer(place.At(0, 0.4f, 0.51f), 0.27f, "#ff6f8e");
        foreach (var side in place.At(0, 0.9f, 0.46f).BothSides)
        {
            var lens = side.At(0.16f, 0).Turned(y: 12);
            lens.Slab(Heart(0.17f), 0.1f, Hues.Pink, Hues.Pink);
            lens.Over.Fill(Heart(0.125f), Paint.Rising("#2b1660", "#9a6cf5", -0.05f, 0.15f));
        }
    }

    static void Snowman(Scenery place)
    {
        const string snow = "#f4faff";
        // The ball's lowest point is at -0.06, beneath the plinth's top, so the body looks seated
        // and not balanced on a point.
        place.At(0, 0.46f).Ball(0.52f, snow, 18);
        Woofer(place.At(0, 0.46f, 0.53f), 0.31f, "#58b8ff");
        place
            .At(0, 0.93f)
            .Solid(Shapes.Torus(0.26f, 0.075f), 16, 5, (stripe, _) => stripe % 2 == 0 ? Hues.Pink : Hues.White);
        foreach (var side in place.BothSides)
        {
            side.Rod(new(0.4f, 0.7f, 0), new(0.66f, 1.05f, 0.05f), 0.028f, "#8a5048");
            side.At(0.67f, 1.08f, 0.05f).Ball(0.075f, Hues.Pink, 8);
        }

        // The sway comes between the two offsets, so the head rocks about the neck at 0.95 and not
        // about its own centre 0.3 higher.
        var head = place.At(0, 0.95f).Moving(Groove.Sway(9, 2)).At(0, 0.3f);
        head.Ball(0.33f, snow, 18);
        head.At(0, -0.01f, 0.31f).Turned(x: 90).Lathe(Points(0.05f, 0, 0, 0.22f), 8, Hues.Orange);
        // Arc counts degrees from straight up, so 180 is the lowest point and 130 to 230 curves as
        // a smile.
        head.At(0, 0, 0.325f).Line(Arc(0.15f, 130, 230, 6), 0.024f, "#2b1660");
        head.Solid(Shapes.Torus(0.36f, 0.035f).Around(0.25f, 0.75f).Turned(-90, 0, 0), 10, 4, "#7a45e6");
        foreach (var side in head.BothSides)
        {
            side.At(0.115f, 0.09f, 0.29f).Ball(0.04f, "#2b1660", 8);
            side.At(0.34f, 0).Scaled(0.6f, 1, 1).Ball(0.15f, "#9a6cf5");
        }
    }

    static void Robot(Scenery place)
    {
        var metal = Paint.Rising("#9aa4e8", "#eef0ff", -0.4f, 0.4f);
        var chest = place.At(0, 0.62f, 0.26f);
        chest.Slab(Box(0.8f, 0.8f, 0.18f), 0.52f, metal, "#aab0f0");
        Woofer(chest.At(0, -0.04f, 0.04f), 0.28f, Hues.Orange);
        // Subtracting 1.5 centres the four lamps, from -0.195 to 0.195. Party is indexed directly,
        // so a fifth lamp would throw.
        for (var light = 0; light < 4; light++)
            chest.Over.At((light - 1.5f) * 0.13f, 0.32f).Lamp(light).Fill(Circle(0.036f, 8), Hues.Party[light]);
        foreach (var side in place.BothSides)
        {
            side.At(0.21f, 0, 0.05f).Lathe(Points(0.18f, 0, 0.17f, 0.1f, 0.09f, 0.16f, 0.09f, 0.3f), 10, "#7a6ce6");
            // Swings at the shoulder: the joint, rod and hand are all added to the moving part, so
            // they turn together.
            var arm = side.At(0.43f, 0.85f).Moving(Groove.Sway(22, 2));
            arm.Ball(0.09f, "#7a6ce6", 8);
            arm.Rod(default, new(0.19f, 0.28f, 0), 0.05f, "#c4c8ff");
            arm.At(0.2f, 0.3f).Ball(0.09f, Hues.Orange, 8);
        }

        var head = place.At(0, 1.03f, 0.22f).Moving(Groove.Sway(8, 2)).At(0, 0.26f);
        head.Slab(Box(0.66f, 0.48f, 0.16f), 0.44f, metal, "#aab0f0");
        head.Over.Fill(Box(0.54f, 0.35f, 0.12f), "#1c1670");
        head.Over.At(0, 0.03f).Neon(Arc(0.13f, 135, 225, 5), Hues.Pink, 0.025f);
        foreach (var side in head.Over.BothSides)
            side.At(0.13f, 0.03f).Neon(Arc(0.06f, -80, 80, 5), Hues.Cyan, 0.03f);
        head.Rod(new(0, 0.2f, -0.2f), new(0, 0.45f, -0.2f), 0.018f, "#c4c8ff");
        head.At(0, 0.48f, -0.2f).Ball(0.065f, Hues.Pink, 8);
    }
}
