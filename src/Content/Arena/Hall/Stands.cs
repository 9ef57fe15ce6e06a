/*
 * Draws the tiers and the hall round them as two props, the walls held by the seating. Each side
 * of the stage is cut into bays of equal angle, and a bay gets its risers and perhaps a banner.
 * RadiusOf and HeightOf are the one source for where a tier lies, and the risers and banners are
 * measured from them. The hall is a separate shell of 24 flat sides with a pointed roof.
 */
using Content.Arena.Making;
using Content.Modelling;
using static Content.Arena.Making.Figures;

namespace Content.Arena.Hall;

/// <summary>The tiers to either side of the stage, and the starry hall round them.</summary>
static class Stands
{
    public const int Tiers = 5;

    /// <summary>Degrees from straight behind the stage. No camera looks further round than the last.</summary>
    public const float FirstSeat = 28;
    public const float LastSeat = 148;

    const int Bays = 20;
    /// <summary>
    /// 120 degrees over 20 bays is 6 each, so bay 0 is centred on 31 degrees and bay 19 on 145.
    /// </summary>
    const float BayDegrees = (LastSeat - FirstSeat) / Bays;
    const float WallRadius = 13;

    static readonly Prop Seating = new("Stands", DrawSeating);
    static readonly Prop Walls = new("Hall", DrawWalls);

    public static float RadiusOf(int tier) => 7.4f + tier * 0.85f;

    public static float HeightOf(int tier) => -0.3f + tier * 0.55f;

    public static SceneObject Build() => Seating.Build(6).Holding(Walls.Build(7));

    static void DrawSeating(Scenery stage)
    {
        foreach (var side in stage.BothSides)
            for (var bay = 0; bay < Bays; bay++)
            {
                // Tiers itself is included, so a bay has six risers; the last, at radius 11.35,
                // closes off the view behind tier 4.
                for (var tier = Tiers; tier >= 0; tier--)
                    Riser(side, bay, tier);
                Banner(
                    side.Around(FirstSeat + (bay + 0.5f) * BayDegrees, RadiusOf(Tiers)).At(0, HeightOf(Tiers) + 1.7f),
                    bay
                );
            }
    }

    // The wall in front of a tier, which hides the legs of those who stand there.
    static void Riser(Scenery side, int bay, int tier)
    {
        var radius = RadiusOf(tier) - 0.3f;
        // TanPi takes half turns, so 6 / 360 means 3 degrees, half a bay. At radius 7.1 that gives
        // a half width of 0.37, just enough for neighbouring flat walls to meet at their edges.
        var (half, top) = (radius * float.TanPi(BayDegrees / 360), HeightOf(tier) + 0.42f);
        // Tiers rise by 0.55 but a riser is 1.2 high, so its foot stays 0.65 below the top of the
        // one in front. The first has none in front and goes down to the hall's floor.
        var bottom = tier == 0 ? Stage.HallFloor : top - 1.2f;
        var wall = side.Around(FirstSeat + (bay + 0.5f) * BayDegrees, radius);
        wall.Band(
            Points(-half, bottom, half, bottom),
            Points(-half, top, half, top),
            "#1f0f4d",
            tier == 0 ? "#5a2aa6" : "#3c1d80"
        );
        wall.At(0, top, 0.01f)
            .Lamp(bay + tier)
            .Fill(Box(2 * half, tier == 0 ? 0.07f : 0.035f), tier % 2 == 0 ? "#38b4e0" : "#c94fc0");
        if (tier == 0)
            wall.At(0, top - 0.3f, 0.01f)
                .Lamp(bay)
                .Fill(bay % 2 == 0 ? Star(0.18f) : Heart(0.16f, 12), bay % 2 == 0 ? Hues.Gold : Hues.Pink);
    }

    static void Banner(Scenery place, int bay)
    {
        // Only even bays carry a banner; halving the bay afterwards keeps the colours and lamps in
        // unbroken sequence.
        if (bay % 2 == 1)
            return;
        Paint cloth = Hues.Party.Round(bay / 2);
        place.Fill(
            Points(-0.45f, 1.1f, 0.45f, 1.1f, 0.45f, -0.5f, 0, -0.95f, -0.45f, -0.5f),
            Paint.Rising(cloth.Towards("#4d2394", 0.25f), "#3c1d80", -0.9f, 1.1f)
        );
        place.At(0, -0.1f, 0.01f).Lamp(bay / 2).Fill(Star(0.3f), "#fff3b8");
    }

    static void DrawWalls(Scenery stage)
    {
        // Begins inside the deck's radius of 4.8 and ends beyond the wall, so neither edge of the
        // floor is left open.
        stage.At(0, Stage.HallFloor).Level.Hoop(4.6f, WallRadius + 0.5f, "#3c1d80", "#1c0d45", 24);
        (float Height, float Radius, string Color)[] rings =
        [
            (Stage.HallFloor, WallRadius, "#8a3cc0"),
            (3, WallRadius, "#5c289f"),
            (6.5f, WallRadius, "#2b1660"),
            (14, 0, "#170a3a"),
        ];
        var dice = new Random(5);
        // Pairs each ring with the next, making three bands. The last ring has radius 0, so the
        // roof's sides meet in a point.
        foreach (var (low, high) in rings.Zip(rings.Skip(1)))
            for (var bay = 0; bay < 24; bay++)
            {
                Corner At((float Height, float Radius, string Color) ring, int step) =>
                    new(Ring.Round(ring.Height, ring.Radius).At(step / 24f), Color.Hex(ring.Color));
                // The corner negated points back to the stage's middle, telling both triangles
                // which way is in.
                var inwards = -At(low, bay).Point;
                stage.Work[Finish.Solid].Add(At(low, bay), At(low, bay + 1), At(high, bay + 1), inwards);
                stage.Work[Finish.Solid].Add(At(low, bay), At(high, bay + 1), At(high, bay), inwards);
            }
        for (var glint = 0; glint < 110; glint++)
        {
            var height = dice.Between(3.2f, 9);
            // Above 6.3 the glints draw in with the sloping roof: at height 9 they sit at radius
            // 7.74, where the roof is at about 8.67.
            var radius = WallRadius - 0.4f - MathF.Max(height - 6.3f, 0) * 1.8f;
            stage
                .Around(dice.Between(-140, 140), radius)
                .At(0, height)
                .Lamp(glint)
                .Fill(Glint(dice.Between(0.07f, 0.19f)), "#e6d3ff");
        }
    }
}
