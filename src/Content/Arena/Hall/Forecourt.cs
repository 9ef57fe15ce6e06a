/*
 * Shows a painted street front with moving searchlights while the main camera is near it. Build
 * makes the view from Street, whose Draw paints it in layers from the sky forward, and hangs it
 * under a node that carries this component. Each late update then switches the view on or off by
 * the camera's distance from that node; with no main camera it is off.
 */
using Content.Arena.Making;
using Engine.Rendering;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Hall;

/// <summary>The arena from the street, which the contest's first camera faces from far behind the stage.</summary>
sealed class Forecourt(SceneObject view) : Component
{
    const float SeenWithin = 25;

    static readonly Prop Street = new("Forecourt", Draw);

    public static SceneObject Build()
    {
        // The component sits on the parent, not on the view, so that switching the view off leaves
        // the switch itself running.
        var view = Street.Build().With(new LightRig(new[] { -5.5f, -3, 3, 5.5f }.Select(Searchlight)));
        return Kit.Node("Forecourt", view).Placed(0, 3.2f, -62).With(new Forecourt(view));
    }

    // From the stage it lies hidden behind the screen, but in every camera's view.
    protected override void OnLateUpdate() =>
        view.SetActive(
            Camera.Main is { } camera && Vector3.Distance(camera.Transform.Position, Transform.Position) < SeenWithin
        );

    /// <summary>
    /// Aims 13 up and swings 4 to either side in 8 beats. The number shifts the phase, so that the
    /// four don't move together, and picks the colour.
    /// </summary>
    static Beam Searchlight(float x, int number) =>
        new(
            new(x, 1, -1.5f),
            beat => new(x * 1.2f + 4 * float.SinPi(beat / 4 + number * 0.6f), 13, -1.5f),
            Color.Hex(Hues.Party[number]),
            1.2f,
            0.7f
        );

    static void Draw(Scenery street)
    {
        // A fixed seed gives the same street at each build. Glints roll first, then the towers, so
        // a change in the number of glints alters the towers too.
        var dice = new Random(8);
        var sky = street.At(0, 0, -4);
        sky.Band(Points(-24, -8, 24, -8), Points(-24, 1, 24, 1), "#d455cf");
        sky.Band(Points(-24, 1, 24, 1), Points(-24, 18, 24, 18), "#a844c8", "#12082e");
        for (var glint = 0; glint < 50; glint++)
            sky.At(dice.Between(-15, 15), dice.Between(5, 13), 0.1f).Fill(Glint(dice.Between(0.08f, 0.24f)), "#fff3b8");
        for (var house = -9; house <= 9; house++)
            Tower(street.At(house * 1.7f, -2, -3 + house % 2 * 0.2f), dice);
        street.At(0, 0, -1).Band(Points(-22, -7, 22, -7), Points(-22, 0, 22, 0), "#1c0d45", "#4d2394");
        street.At(0, 0, -0.9f).Band(Points(-4, -5, 4, -5), Points(-1.1f, 0, 1.1f, 0), "#f23c8f", "#ff93c6");

        var dome = street.At(0, 0, -0.5f).Scaled(1, 0.72f);
        dome.Fill(Arc(6.2f, -90, 90, 24), Paint.Rising("#3c1d80", "#7a45e6", 0, 6));
        foreach (var (i, radius) in ((float[])[6.2f, 5.3f, 4.4f]).Index())
            dome.At(0, 0, 0.05f).Neon(Arc(radius, -90, 90, 20), Hues.Party[i], 0.13f);
        street.Fill(Arc(1.4f, -90, 90, 12), Paint.Radial(Hues.White, Hues.Gold, 1.4f));
        street.Over.At(0, 0.6f).Fill(Star(0.5f), Hues.Pink);
        for (var bulb = 0; bulb <= 12; bulb++)
            street.At(Dial(bulb * 14 - 84, 1.62f)).Lamp(bulb).Fill(Circle(0.1f, 8), "#fff3b8");
        foreach (var side in street.At(0, 0, 0.5f).BothSides)
        {
            side.At(2.8f, 0.9f).Neon(Heart(0.55f).Closed(), Hues.Pink, 0.1f);
            // Two rows of six, the lower one half a step along: slab 7 is the second there, at x
            // 2.3 + 1.4 + 0.7 = 4.4.
            for (var slab = 0; slab < 12; slab++)
                side.At(2.3f + slab % 6 * 1.4f + slab / 6 * 0.7f, -0.3f - slab / 6 * 0.65f)
                    .Scaled(1, 0.45f)
                    .Lamp(slab)
                    .Fill(Star(0.45f), Hues.Party.Round(slab));
        }
        Sign.Draw(street.At(0, 2.9f, 0.4f).Scaled(0.9f));
        street.At(0, 5.6f).Slab(Star(1.5f), 0.3f, Paint.Radial("#fff7c4", "#ffb020", 1.5f), Hues.Orange);
    }

    static void Tower(Scenery ground, Random dice)
    {
        var storeys = dice.Next(5, 11);
        ground.At(0, storeys * 0.35f).Fill(Box(1.6f, storeys * 0.7f + 0.4f), storeys % 2 == 0 ? "#341a78" : "#2b1660");
        // Three windows to a storey, counted from 9, which leaves the lowest three storeys dark.
        // Window 10 is the middle one of the fourth, at height 3 * 0.7 + 0.3 = 2.4.
        for (var window = 9; window < storeys * 3; window++)
            if (dice.Next(5) < 2)
                ground.At((window % 3 - 1) * 0.45f, window / 3 * 0.7f + 0.3f, 0.05f).Fill(Box(0.22f, 0.32f), "#ffd98a");
    }
}
