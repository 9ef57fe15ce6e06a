/*
 * Paints a sunset and sea on the big screen, then stands props round the deck and strings bunting
 * across. Draw works from back to front: the sky first, then the waves in layers before it, then
 * whatever stands free of the screen. Things beside the stage are drawn once for each of the two
 * sides. The helpers for palm, surfboard and parasol build upwards from the foot they are given,
 * so the caller alone decides place and lean.
 */
using Content.Arena.Making;
using Content.Modelling;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Items;

/// <summary>Palms, surfboards and a rolling sea at sunset.</summary>
static class BeachDecoration
{
    public static readonly Prop Prop = new("Beach", Draw);

    static void Draw(Scenery stage)
    {
        var sky = stage.Sky("#ffb878", "#f87880", "#c048a8", "#4d2394");
        sky.Stars(14, 2.9f);
        sky.At(0, 1.25f).Fill(Circle(1.1f, 36), Paint.Rising("#ff9a3c", "#ffe878", -0.6f, 1));
        var rays = sky.Over.At(0, 1.25f).Moving(Groove.Spin(2)).Glow;
        // Twelve rays at every 30 degrees, each 14 wide. They start at 1.15, just outside the
        // sun's 1.1, and end at 2.7, which reaches height 3.95 on a screen 4 high.
        for (var ray = 0; ray < 12; ray++)
            rays.Band(
                Arc(1.15f, ray * 30, ray * 30 + 14, 1),
                Arc(2.7f, ray * 30, ray * 30 + 14, 1),
                ((Paint)Hues.Gold).Faded(0.22f),
                ((Paint)Hues.Gold).Faded(0)
            );
        foreach (var (i, water) in ((string[])["#3a78d8", "#28a4dc", "#3cd0e0"]).Index())
        {
            // Taking the sine's absolute value and subtracting it gives round troughs between
            // sharp crests. Wave 0 runs between 0.87 and 0.92 and wave 2 between 0.23 and 0.36, so
            // each nearer wave is lower and rougher and leaves the ones behind in view.
            var crest = Backdrop.Ridge(
                x => 0.92f - i * 0.28f - (0.05f + 0.04f * i) * MathF.Abs(MathF.Sin(x * 4 + i)),
                80
            );
            var wave = sky.At(0, 0, 0.03f + i * 0.03f).Moving(Groove.Drift(0.12f, 0.025f, 8, i * 0.7f));
            wave.Hills(crest, water, "#2058b8");
            wave.Over.Line(crest, 0.03f, "#d8fcff");
        }

        foreach (var side in stage.BothSides)
        {
            side.At(2, 2.45f, -4.75f)
                .Moving(Groove.Drift(0.3f, 0, 20))
                .Cloud(Paint.Rising("#ffa8b8", "#ffe6e0", 0, 0.3f));
            Palm(side.OnRim(46), 2.45f);
            Palm(side.OnRim(80), 2.1f);
            Surfboard(side.OnRim(57).Turned(z: 7), Hues.Pink);
            Surfboard(side.OnRim(64).Turned(z: -6), Hues.Cyan);
            Parasol(side.OnRim(126));
            // The ball's radius equals its height, so it rests on the deck. The bounce comes
            // before the turn, which keeps it upright while the ball lies tilted. Panels go in
            // pairs: 0 and 1 white, 2 and 3 in Party[0], up to 10 and 11 in Party[2], so Party
            // needs three colours.
            side.OnRim(18)
                .At(0, 0.24f)
                .Moving(Groove.Bounce(0.45f))
                .Turned(50, 0, 25)
                .Solid(
                    Shapes.Ball(0.24f),
                    12,
                    8,
                    (panel, _) => panel / 2 % 2 == 0 ? Hues.White : Hues.Party[panel / 4]
                );
        }
        // Sags from 3.5 at the ends to 2.9 in the middle.
        var line = Curve(16, t => new(8 * t - 4, 3.5f - 0.6f * float.SinPi(t)));
        var bunting = stage.At(0, 0, -4.2f);
        bunting.Line(line, 0.02f, Hues.White);
        // Starts at 1 because a flag hangs between a point and the one before it. It fills 0.8 of
        // that stretch, leaving a gap to the next.
        for (var flag = 1; flag < line.Length; flag++)
            bunting
                .Lamp(flag)
                .Fill(
                    [
                        line[flag - 1],
                        Vector2.Lerp(line[flag - 1], line[flag], 0.8f),
                        Vector2.Lerp(line[flag - 1], line[flag], 0.4f) - new Vector2(0, 0.36f),
                    ],
                    Hues.Rainbow.Round(flag)
                );
    }

    static void Palm(Scenery foot, float height)
    {
        var trunk = Sweep.Through([
            new(0, 0, 0, 0.16f),
            new(0.05f, height / 2, 0, 0.11f),
            new(-0.35f, height, 0, 0.085f),
        ]);
        foot.Solid(trunk, 7, 10, (_, ring) => ring % 2 == 0 ? "#c88858" : "#a86848");
        // Sits on the trunk's last knot; the two have to move together if the trunk's bend is
        // changed.
        var crown = foot.At(-0.35f, height).Moving(Groove.Sway(5, 8, height));
        var frond = Sweep.Through(
            [new(0, 0, 0, 0.03f), new(0.45f, 0.28f, 0, 0.19f), new(0.9f, 0.15f, 0, 0.17f), new(1.2f, -0.3f, 0, 0)],
            flatness: 0.25f
        );
        // Four leaves a side share one frond shape; the remainders vary their turn, size and
        // colour so that they don't look like copies.
        foreach (var half in crown.BothSides)
            for (var leaf = 0; leaf < 4; leaf++)
                half.Turned(0, leaf % 2 * 50 - 30, leaf * 27 - 38)
                    .Scaled(0.8f + leaf % 3 * 0.08f)
                    .Solid(frond, 4, 6, leaf % 2 == 0 ? "#22b070" : "#5fe080");
        for (var nut = -1; nut <= 1; nut++)
            crown.At(nut * 0.13f, -0.1f - 0.06f * (1 - nut * nut), 0.13f).Ball(0.1f, "#8a5048", 8);
    }

    static void Surfboard(Scenery foot, Paint paint)
    {
        var board = foot.At(0, 0.8f);
        // The curve ends where it began, so the doubled last point is dropped. The cosine term
        // narrows the top to 0.8 and widens the bottom to 1.2.
        board.Slab(
            Curve(
                20,
                t => new(0.25f * float.SinPi(2 * t) * (1 - 0.2f * float.CosPi(2 * t)), 0.9f * float.CosPi(2 * t))
            )[..^1],
            0.05f,
            Paint.Rising(paint, Hues.Gold, -0.2f, 1.3f),
            Hues.White
        );
        board.Over.Fill(Box(0.06f, 1.74f), Hues.White);
        board.Over.Over.At(0, 0.2f).Fill(Star(0.17f, 0.6f), Hues.White);
    }

    static void Parasol(Scenery foot)
    {
        // Pole and canopy both hang on this place, so they lean as one.
        var leaning = foot.Turned(z: 10);
        leaning.Rod(default, new(0, 1.75f, 0), 0.025f, Hues.White);
        // The outline leaves the axis at 1.5, goes out to the rim and returns over the top, so the
        // canopy has an underside too.
        leaning.Lathe(
            Points(0, 1.5f, 0.72f, 1.3f, 0.73f, 1.36f, 0.45f, 1.6f, 0, 1.72f),
            12,
            (panel, _) => panel % 2 == 0 ? "#ff6f8e" : Hues.White
        );
    }
}
