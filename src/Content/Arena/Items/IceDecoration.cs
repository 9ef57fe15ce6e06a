/*
 * Paints northern lights and mountains on the big screen, sets a palace before it and puts firs
 * and crystals on the deck's rim. Draw places everything, and the helpers build upwards from a
 * foot, except Snowflake, which is centred on its place. Snowflake is shared with the frozen dance
 * floor, so a change to its shape shows there too. Pieces between the screen and the gate are
 * flattened in depth, as there is little room for them.
 */
using Content.Arena.Making;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Items;

/// <summary>A palace of ice under the northern lights.</summary>
static class IceDecoration
{
    public static readonly Prop Prop = new("Ice", Draw);

    /// <summary>Of radius 1.</summary>
    public static void Snowflake(Scenery place, Paint paint, float width)
    {
        place.Line(Circle(0.24f, 6).Closed(), width, paint);
        // One spoke with its two pairs of barbs is drawn upwards and repeated at every 60 degrees.
        // The callers scale the place to get the size they want.
        for (var arm = 0; arm < 6; arm++)
        {
            var spoke = place.Turned(z: arm * 60);
            spoke.Line(Points(0, 0, 0, 1), width, paint);
            spoke.Line(Points(-0.24f, 0.66f, 0, 0.45f, 0.24f, 0.66f), width, paint);
            spoke.Line(Points(-0.15f, 0.87f, 0, 0.73f, 0.15f, 0.87f), width, paint);
        }
    }

    static void Draw(Scenery stage)
    {
        var sky = stage.Sky("#5a8cf0", "#2f3cb0", "#181660");
        sky.Stars(40, 1.6f);
        foreach (var (i, light) in ((Paint[])[Hues.Mint, Hues.Pink]).Index())
        {
            // The lower edge of a curtain of light. The second hangs 0.6 higher and its top
            // reaches 3.65 at most, within the screen's height of 4.
            float Hem(float x) => 1.9f + i * 0.6f + 0.3f * MathF.Sin(x * 1.3f + i * 2.2f);
            sky.Over.Moving(Groove.Drift(0.1f, 0.1f, 12, i))
                .Glow.Band(
                    Backdrop.Ridge(Hem),
                    Backdrop.Ridge(x => Hem(x) + 0.85f),
                    light.Faded(0.55f),
                    light.Faded(0)
                );
        }
        // Ten steps across 8.2 are 0.82 each, and 0.82 * 1.916 is a quarter turn, so points fall
        // by turns on a valley and a peak. That makes straight, jagged slopes; the step count, the
        // factor and the screen's width have to change together.
        sky.At(0, 0, 0.02f)
            .Hills(
                Backdrop.Ridge(x => 0.75f + MathF.Abs(x) * 0.12f + 0.45f * MathF.Abs(MathF.Sin(x * 1.916f)), 10),
                "#c4dcff",
                "#4a62d0"
            );

        var gate = stage.At(0, 0, -4.25f);
        gate.At(0, 0.7f).Slab(Box(2.6f, 1.4f), 0.3f, Paint.Rising("#3a58d0", "#70acf8", -0.7f, 0.7f), "#c4ecff");
        // Runs up the left side, over a half circle and down the right. The neon uses it unclosed,
        // so no tube crosses the threshold.
        Vector2[] door =
        [
            new(-0.45f, 0),
            .. Arc(0.45f, -90, 90, 10).Select(point => point + new Vector2(0, 0.7f)),
            new(0.45f, 0),
        ];
        for (var merlon = -4; merlon <= 4; merlon++)
            gate.At(merlon * 0.26f, 1.47f).Slab(Box(0.15f, 0.14f), 0.1f, "#c4ecff", Hues.White);
        // 26 steps for 13 humps hit only the ends and the peak of each, turning the curve into
        // pointed icicles between 1.34 and 1.20.
        gate.Over.Band(
            Curve(26, t => new(2.6f * t - 1.3f, 1.4f)),
            Curve(26, t => new(2.6f * t - 1.3f, 1.34f - 0.14f * MathF.Abs(float.SinPi(13 * t)))),
            Hues.White,
            "#c4ecff"
        );
        gate.Over.Fill(door, Paint.Rising("#6a4cd8", "#2f2a9c", 0, 1.1f));
        gate.Over.Neon(door, Hues.Cyan, 0.04f);
        // At full depth a radius of 0.46 would reach back to -5.13, through the screen at -4.9.
        Tower(gate.At(0, 0, -0.42f).Scaled(1, 1, 0.4f), 0.46f, 2);
        Snowflake(gate.At(0, 2.95f, 0.05f).Moving(Groove.Spin(10)).Scaled(0.36f), Hues.White, 0.1f);
        foreach (var side in stage.BothSides)
        {
            Tower(side.At(0.78f, 0, -4.45f).Scaled(1, 1, 0.6f), 0.26f, 1.75f);
            Tower(side.At(1.38f, 0, -4.2f), 0.3f, 1.35f);
            Fir(side.OnRim(44).At(0, 0, -0.15f).Scaled(1.1f));
            Crystals(side.OnRim(60).Scaled(1.25f));
            Fir(side.OnRim(74));
            Crystals(side.OnRim(85).Scaled(0.8f));
            Crystals(side.OnRim(126));
            foreach (var (x, y) in new[] { (1.9f, 2.9f), (3.1f, 3.1f) })
                Snowflake(side.At(x, y, -4.3f).Moving(Groove.Spin(-14)).Scaled(0.26f), "#d8f4ff", 0.1f);
        }
    }

    static void Tower(Scenery foot, float radius, float height)
    {
        foot.Lathe(
            Points(radius, 0, radius, height - 0.15f, radius * 1.25f, height),
            8,
            (facet, _) => Paint.Rising("#5a94f0", facet % 2 == 0 ? "#d8f4ff" : "#a8dcff", 0, height)
        );
        foot.Lathe(
            Points(radius * 1.3f, height, radius * 0.5f, height + 0.3f, 0, height + 0.75f),
            8,
            (facet, _) => facet % 2 == 0 ? "#b9a0ff" : "#8a7cf5"
        );
        // Stands 0.01 off the wall so as not to sink into it, and ends below the height where the
        // tower flares.
        foot.At(0, height - 0.42f, radius + 0.01f).Fill(Box(0.15f, 0.3f, 0.07f), "#fff09a");
    }

    static void Fir(Scenery foot)
    {
        foot.Lathe(Points(0.08f, 0, 0.07f, 0.35f), 6, "#6a4a98");
        // Each tier is 0.65 high but only 0.38 above the last, so they overlap. The top one ends
        // at 2.07, where the star covers its tip.
        for (var tier = 0; tier < 4; tier++)
        {
            var radius = 0.52f - tier * 0.1f;
            foot.At(0, 0.28f + tier * 0.38f)
                .Lathe(
                    Points(0, 0.05f, radius, 0, radius * 0.8f, 0.13f, 0, 0.65f),
                    10,
                    (_, row) => row == 1 ? Hues.White : "#3cb0d0"
                );
        }
        foot.At(0, 2.15f, 0.06f).Fill(Star(0.14f), Hues.Gold);
    }

    static void Crystals(Scenery foot)
    {
        // Heights fall from 1.45 in the middle to 0.69 at the ends, and the lean fans the shards
        // outwards. The remainder keeps its sign, so shard -1 stands 0.1 back, shard 1 stands 0.1
        // forward and the even ones stay in line.
        for (var shard = -2; shard <= 2; shard++)
        {
            var height = 1.45f - 0.38f * Math.Abs(shard);
            Paint tip = shard % 2 == 0 ? "#d8f8ff" : "#f0c8ff";
            foot.At(shard * 0.08f, 0, shard % 2 * 0.1f)
                .Turned(z: shard * -14)
                .Lathe(
                    Points(0.08f, 0, 0.15f, height - 0.28f, 0, height),
                    6,
                    (facet, row) =>
                        Paint.Rising("#4a8cf0", tip.Towards("#58b8ff", (facet + row) % 2 * 0.45f), 0, height * 0.8f)
                );
        }
    }
}
