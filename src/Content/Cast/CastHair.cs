/*
 * Defines four hairstyles and feeds them to two tables. Each entry of All pairs four colours with
 * a method that styles a Hairdo; Items makes wardrobe items of the entries and Register adds their
 * assets, so a new entry reaches both. The styling methods start from a cap and add to it. A point
 * written as three numbers is a yaw and a pitch in degrees and a lift off the scalp.
 */
using Content.Hair;
using Content.Modelling;
using Content.Wardrobe;
using static Content.Hair.Tress;

namespace Content.Cast;

/// <summary>The hair of the coach, the judge, Jonny and the DJ. It is never dyed, so it may be dark or grey.</summary>
static class CastHair
{
    static readonly Hairstyle[] All =
    [
        new("coach_hair", new("#2a1224", "#4d2138", "#8f3560", "#b8688f"), TopKnot),
        new("judge_hair", new("#8c88ad", "#cfcde3", "#eceaf7", "#ffffff"), Pompadour),
        new("jonny_hair", new("#45220f", "#7a4220", "#b06f35", "#dba063"), Tousled),
        new("boy_hair_002", new("#1e1226", "#33203c", "#5c3570", "#8f62ad"), HighTop),
    ];

    [WardrobeTable]
    static IEnumerable<Item> Items() => All.Select(style => style.ToItem() with { IsOffered = false });

    [AssetTable]
    static void Register(AssetCatalog catalog) => All.ForEach(style => style.Register(catalog));

    static void TopKnot(Hairdo hair)
    {
        // One direction, at the back near the crown, serves the gathered hair, the tie and the
        // bun. The tie at 0.028 lies between the scalp and the bun at 0.068.
        var way = Scalp.Way(180, 74);
        // The profile is widest at 0.132, and the star below is moved to 0.135 in the same space,
        // just clear of the band's front.
        var band = Shapes.Lathe(
            (0.122f, -0.012f),
            (0.132f, -0.011f),
            (0.13f, 0.006f),
            (0.122f, 0.02f),
            (0.112f, 0.02f)
        );
        hair.Cap(dye: 0.3f)
            .Gather(0, 332, 13, way, 0.034f, 0.011f)
            .Tendrils(1.07f, 0.009f)
            .Bun(Scalp.At(way, 0.068f), way, 0.06f)
            .Tie(Scalp.At(way, 0.028f), way, 0.036f, "#ff5ca8")
            .Trim(band.Placed(Scalp.HatSpace), 24, 5, "#ff5ca8")
            .Trim(Shapes.Star(0.017f, 0.008f).Moved(0, 0.004f, 0.135f).Placed(Scalp.HatSpace), 10, 2, "#ffffff");
    }

    static void Pompadour(Hairdo hair)
    {
        hair.Cap(dye: 0.3f).Sideburns();
        foreach (var side in Hairdo.Sides)
        foreach (var pitch in (float[])[0, 24])
            hair.Comb(
                Taper(0.027f, 0.6f),
                new(side * (70 - pitch * 0.6f), pitch + 4, 0),
                new(side * 110, pitch, 0.014f),
                new(side * 170, pitch - 35, 0.008f)
            );
        for (var wave = 0; wave < 4; wave++)
        {
            // Each wave rises from the parting and rolls over to the other side, behind the one before.
            Vector3 At(float across, float lift)
            {
                // SinCos gives the sine first. An angle of 0 lies on the midline and 90 points
                // straight along X, and as the wave's own direction has no X part, the sum stays
                // of unit length.
                var (side, up) = MathF.SinCos(float.DegreesToRadians(across));
                return Hairdo.PlaceOf(Scalp.Way(0, 42 + wave * 24) * up + Vector3.UnitX * side, lift);
            }
            // 0.038, 0.032, 0.026 and 0.02, while the pitch goes 42, 66, 90 and 114, from the brow
            // over the crown.
            var height = 0.038f - 0.006f * wave;
            hair.Comb(
                    Taper(0.036f, 0.6f),
                    At(-34, 0.002f),
                    At(-14, height * 0.8f),
                    At(16, height),
                    At(48, height * 0.65f),
                    At(80, 0.012f)
                )
                .Comb(Taper(0.028f, 0.8f), At(-32, 0.004f), At(-54, 0.016f), At(-82, 0.008f));
            // The second last tress is the broad one from the first Comb above, so no further Comb
            // may come in between.
            hair.Tresses[^2] = hair.Tresses[^2] with { Shines = [0.42f] };
        }
    }

    static void Tousled(Hairdo hair)
    {
        hair.Cap(dye: 0.25f).Sideburns().Crop(flick: 0.011f);
        foreach (
            var (yaw, tip) in (ReadOnlySpan<(float, float)>)
                [(-58, 12), (-34, 20), (-8, 13), (18, 11), (44, 14), (66, 10)]
        )
            hair.Comb(
                Taper(0.027f, 0.3f, 0.45f, 1.6f),
                new(yaw * 0.5f - 30, 80, 0.006f),
                new(yaw - 16, 54, 0.027f),
                new(yaw - 10, 32, 0.023f),
                new(yaw + 8, tip, 0.024f)
            );
        foreach (
            var (yaw, pitch) in (ReadOnlySpan<(float, float)>)[(-70, 52), (-20, 62), (35, 56), (80, 42), (150, 60)]
        )
            hair.Comb(
                Taper(0.03f, 0.7f, 0.3f, 1.7f),
                new(-140, 76, 0.008f),
                new(yaw, pitch + 16, 0.026f),
                new(yaw + 8, pitch - 12, 0.04f)
            );
    }

    static void HighTop(Hairdo hair)
    {
        const int Curls = 52;
        hair.Cap(0.007f, dye: 0.3f).Sideburns();
        for (var i = 0; i < Curls; i++)
        {
            // The steps are even in the sine of the pitch, which spreads the curls evenly over the
            // area: from about 85 degrees for the first to about 32 for the last. The turn of
            // 137.5 degrees keeps them from lining up in columns.
            var way = Scalp.Way(i * 137.5f, float.RadiansToDegrees(MathF.Asin(1 - 0.47f * (i + 0.5f) / Curls)));
            // The pile is tallest in front of the headphones.
            hair.Curl(
                Scalp.At(way, 0.004f + 0.022f * Blend.Step(0.55f, 0.8f, way.Y) * Blend.Step(0, 0.3f, way.Z)),
                way,
                0.028f
            );
        }
    }

    static Hairdo Sideburns(this Hairdo hair)
    {
        foreach (var side in Hairdo.Sides)
            hair.Comb(
                Taper(0.015f, 0.8f, 0.3f, 4),
                new(side * 68, 26, 0.005f),
                new(side * 73, 0, 0.006f),
                new(side * 74, -24, 0)
            );
        return hair;
    }
}
