/*
 * Builds the fixed middle of the hall as three props and an equaliser, hung together under one
 * node. Each prop pairs a name with a method that paints into the Scenery handed to it, and Build
 * turns the props into scene objects. The public measures tie the set together and are read by the
 * stands, the floors and the decorations too, so changing one moves more than what is drawn here.
 */
using Content.Arena.Making;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Hall;

/// <summary>The round deck that a dance floor is laid into, the big screen behind it, and the DJ's desk beside it.</summary>
static class Stage
{
    public const float FloorRadius = 4.05f;
    public const float HallFloor = -0.75f;
    public const float ScreenZ = -4.9f;
    public const float ScreenHalfWidth = 4.1f;
    public const float ScreenHeight = 4;

    const float DeckRadius = 4.8f;
    /// <summary>
    /// A hair under zero, yet above the -0.012 at which the dance floors begin, so the rim lies
    /// 0.008 over a floor's lowest layer.
    /// </summary>
    const float DeckTop = -0.004f;

    static readonly Prop Deck = new("Deck", DrawDeck);
    static readonly Prop Screen = new("Screen", DrawScreen);
    /// <summary>
    /// The desk's place is applied here, so DrawDesk works from the desk's own middle.
    /// </summary>
    static readonly Prop Desk = new("DJ desk", stage => DrawDesk(stage.Around(-92, 5.6f)));

    /// <summary>
    /// The equaliser hangs 0.02 in front of the screen and a decoration's sky 0.06, which puts the
    /// sky in front of the equaliser.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Node("Stage")
            .Holding(
                Deck.Build(2),
                Desk.Build(),
                Screen.Build(4),
                Kit.Node("Equaliser").Placed(0, 0, ScreenZ + 0.02f).With(new Equaliser()).With(new Lit())
            );

    static void DrawDeck(Scenery stage)
    {
        var top = stage.At(0, DeckTop).Level;
        // Lies 0.02 off the plane of the rim, because the two overlap and would otherwise share
        // one plane.
        top.At(0, 0, -0.02f).Fill(Points(-4.4f, 1.8f, 4.4f, 1.8f, 4.4f, 5, -4.4f, 5), "#341a78");
        top.Hoop(FloorRadius, DeckRadius, "#4a27a0", "#341a78");
        top.Neon(Arc(DeckRadius - 0.08f, 0, 360, 48), Hues.Pink, 0.07f);
        stage.Lathe(
            Points(DeckRadius, HallFloor, DeckRadius, DeckTop),
            48,
            Paint.Rising("#2b1660", "#7a45e6", HallFloor, 0)
        );
        // 48 lamps at 7.5 degrees close the circle. Lamps 10 to 38 also get a star on the skirt,
        // from 75 to 285 degrees, which leaves out the back.
        for (var lamp = 0; lamp < 48; lamp++)
        {
            var place = stage.Around(lamp * 7.5f, FloorRadius + 0.16f);
            place.Level.Lamp(lamp).Fill(Circle(0.055f, 8), "#fff3b8");
            if (lamp is > 9 and < 39)
                stage
                    .Around(lamp * 7.5f, DeckRadius + 0.02f)
                    .At(0, -0.3f)
                    .Turned(y: 180)
                    .Lamp(lamp)
                    .Fill(Star(0.17f), Hues.Party.Round(lamp));
        }
    }

    static void DrawScreen(Scenery stage)
    {
        var wall = stage.At(0, 0, ScreenZ);
        Vector2[] Across(float height) => Points(-ScreenHalfWidth, height, ScreenHalfWidth, height);
        // The two bands share their colour at height 1.6, so no seam shows there.
        wall.Band(Across(-0.1f), Across(1.6f), "#8a3cc0", "#4d2394");
        wall.Band(Across(1.6f), Across(ScreenHeight), "#4d2394", "#25125a");
        // A fixed seed puts the glints in the same spots at each build.
        var dice = new Random(3);
        for (var glint = 0; glint < 36; glint++)
            wall.Over.At(dice.Between(-3.9f, 3.9f), dice.Between(1.5f, 3.8f))
                .Lamp(glint)
                .Fill(Glint(dice.Between(0.04f, 0.11f)), "#d9c2ff");

        // The middle is at 1.8 and the box 4.4 high, so the frame runs from -0.4, below the deck,
        // to the screen's top at 4.
        var frame = wall.At(0, ScreenHeight / 2 - 0.2f, 0.3f);
        var edge = Box(2 * ScreenHalfWidth, ScreenHeight + 0.4f, 0.5f).Closed();
        frame.Line(edge, 0.44f, "#2b1660");
        frame.Neon(edge, Hues.Cyan);
    }

    static void DrawDesk(Scenery place)
    {
        place.Lathe(Points(0.85f, HallFloor, 0.85f, 0.1f, 0.8f, 0.14f, 0, 0.14f), 16, "#5a30b8");
        var front = place.At(0, 0.5f, 0.35f);
        front.Slab(Box(1.3f, 0.72f, 0.1f), 0.6f, Paint.Rising("#2b1660", "#5a30b8", -0.4f, 0.4f), "#7a45e6");
        front.Neon(Box(1.18f, 0.6f, 0.08f).Closed(), Hues.Cyan, 0.03f);
        // Squaring makes the heights mirror each other: from the middle outwards the remainder is
        // 0, 3, 2, 2, 3, giving 0.12, 0.36, 0.28, 0.28 and 0.36.
        for (var bar = -4; bar <= 4; bar++)
            front
                .Over.At(bar * 0.11f, 0)
                .Lamp(bar + 4)
                .Fill(Box(0.07f, 0.12f + 0.08f * (bar * bar * 3 % 5)), Hues.Rainbow.Round(bar));
        foreach (var side in place.BothSides)
        {
            var record = side.At(0.32f, 1.02f, 0.12f).Turned(x: -48).Moving(Groove.Spin(90));
            record.Slab(Circle(0.27f), 0.04f, "#25125a", Hues.Lilac);
            record.Over.Hoop(0.19f, 0.205f, Hues.Lilac, sides: 16);
            record.Over.Fill(Star(0.13f), Hues.Pink);
        }

        var mascot = place.At(0, 1.45f, -0.3f).Moving(Groove.Bounce(0.12f)).Moving(Groove.Sway(10, 4));
        mascot.Slab(Star(0.55f, 0.58f), 0.14f, Paint.Radial("#fff09a", "#ffb020", 0.55f), Hues.Orange);
        mascot.Over.At(0, -0.06f).Fill(Arc(0.1f, 90, 270, 6), "#a81863");
        mascot.Over.Line(Arc(0.38f, -90, 90, 10), 0.05f, Hues.Cyan);
        foreach (var side in mascot.Over.Over.BothSides)
        {
            side.At(0.11f, 0.05f).Fill(Circle(0.045f, 8), "#2b1660");
            side.At(0.36f, -0.02f).Fill(Box(0.14f, 0.26f, 0.06f), Hues.Pink);
        }
    }
}
