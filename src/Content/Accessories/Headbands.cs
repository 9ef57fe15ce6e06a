/*
 * Sews headwear that rests on the hair, and makes its items through Hats.Of. Over turns degrees
 * into a direction on an arch across the head, and Scalp.At turns that into a point at a given
 * height. Band sweeps a hairband along the arch, and OnBand finds a place on it for ears, bows,
 * flowers or a horn. Band answers the mount of the whole head, so trimmings must go through OnBand
 * to land on the band. Crown, Tiara, Garland and Headphones do without Band.
 */
using Content.Figure;
using Content.Hair;
using Content.Modelling;
using Content.Wardrobe;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Dyes;
using static Content.Wardrobe.Tailoring.Prints;

namespace Content.Accessories;

/// <summary>Headwear that sits on the hair and leaves it showing.</summary>
static class Headbands
{
    const float OnHair = Scalp.UnderHat;

    [WardrobeTable]
    static Item[] All() =>
        [
            .. Hats.Of("hat_003", Crown, new(Shiny(Gold), Shiny(Pink)), new(Shiny(Silver), Shiny(Teal))),
            .. Hats.Of("hat_005", Tiara, new(Shiny(Silver), Shiny(Pink)), new(Shiny(Gold), Shiny(Violet))),
            .. Hats.Of("hat_006", CatEars, new(Night, Rose), new(White, Rose)),
            .. Hats.Of("hat_007", BigBow, new(Pink, Gold), new(Cherry, White), new(Teal, White)),
            .. Hats.Of("hat_008", Headphones, new(Shiny(Rose), White, Gold), new(Shiny(Teal), Night, Lemon)),
            .. Hats.Of("hat_011", Garland, new(Rose, Lilac), new(Gold, Coral))
                .Select(item => item with { Icon = new(0, 48) }),
            .. Hats.Of("hat_012", BunnyEars, new Look(White, Rose)),
            .. Hats.Of("hat_014", Unicorn, new Look(White, Rose, Lilac)),
        ];

    public static void Headphones(Pattern p)
    {
        var head = OnHead(p);
        // Thirteen knots, 15 degrees apart, reach from ear to ear. The lift grows with the square
        // of i, to 0.0108 more at the ends, so the arch stands clear of the head above the cups.
        Knot Arc(int i) => new(Scalp.At(Over(i * 15, 4), OnHair + 0.008f + 0.0003f * i * i), 0.016f);
        // The direction out from the scalp's centre keeps the flattened side of the band against
        // the head all the way along.
        head.Add(Sweep.Through([.. Enumerable.Range(-6, 13).Select(Arc)], 0.42f, point => point - Scalp.Centre), 6, 18);
        foreach (var side in head.Twins)
        {
            // The roll lays the lathe's y axis outward along x, dipping 6 degrees. Later heights
            // in the cup are therefore distances from the ear.
            var cup = side.At(0.118f, 1.112f, -0.004f, roll: -96);
            cup.Add(
                    Shapes.Lathe((0.03f, -0.008f), (0.046f, 0.006f), (0.047f, 0.026f), (0.036f, 0.036f)),
                    16,
                    4,
                    Cloth.Accent
                )
                .Add(Shapes.Lathe((0.042f, 0.03f), (0.043f, 0.044f), (0.032f, 0.056f), (0, 0.06f)), 16, 5)
                .At(0, 0.059f, 0, pitch: -90, roll: 90)
                .Add(Shapes.Star(0.025f, 0.01f), 10, 4, Cloth.Trim, (10, 2));
        }
    }

    static Mount OnHead(Pattern p) => new(p, Matrix4x4.Identity, Bones.Head);

    // A direction on the arch from ear to ear, which leans forward.
    static Vector3 Over(float degrees, float lean = 20)
    {
        // Zero degrees is the top of the arch and 90 is straight out to +x; 30 mixes half of the
        // side with 0.87 of the leaning upward direction. A larger lean moves the top further
        // forward.
        var (side, up) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Scalp.Way(0, 90 - lean) * up + Vector3.UnitX * side;
    }

    // A place on the band, upright on the head there and facing forward.
    static Mount OnBand(Mount head, float degrees)
    {
        // Uses the same default lean as Band; with another lean the place would miss the band. The
        // roll is only three quarters of the angle, so a piece at 38 degrees tips 28.5 and stands
        // more upright than the scalp's own slope.
        var place = Scalp.At(Over(degrees), OnHair);
        return head.At(place.X, place.Y, place.Z, pitch: 6, roll: -degrees * 0.75f);
    }

    static Mount Band(Pattern p, Cloth cloth = Cloth.Main, float width = 0.009f)
    {
        // The knots run from -104 to 104 degrees. The inner ones sink slowly into the hair, 0.0069
        // by i = 7, and the two end knots drop to 0.002 above the scalp and shrink, which hides
        // the ends under the hair.
        Knot Arc(int i) =>
            new(
                Scalp.At(Over(i * 13), Math.Abs(i) < 8 ? OnHair - 0.002f - 0.0001f * i * i : 0.002f),
                Math.Abs(i) < 8 ? width : 0.003f
            );
        return OnHead(p)
            .Add(
                Sweep.Through([.. Enumerable.Range(-8, 17).Select(Arc)], 0.55f, point => point - Scalp.Centre),
                6,
                20,
                cloth
            );
    }

    /// <summary>
    /// Depth follows from width, 0.3 of it to the front and 0.4 to the back, so an outline only has
    /// to give heights and half widths from the foot up.
    /// </summary>
    static Surface Ear(params (float Y, float HalfWidth)[] outline) =>
        new Loft([
            .. outline.Select(ring => new Ring(ring.Y, ring.HalfWidth, ring.HalfWidth * 0.3f, -ring.HalfWidth * 0.4f)),
        ]).Surface;

    static void Crown(Pattern p)
    {
        const int Points = 6;
        // A zigzag that is 0.076 high at each point and 0.04 midway between two.
        float Peak(float u) => 0.04f + 0.036f * MathF.Abs(1 - 2 * (u * Points - MathF.Floor(u * Points)));
        Vector3 Wall(float u, float y) => Ring.Round(y, 0.066f + y * 0.24f).At(u);
        var crown = OnHead(p).At(0, 1.268f, 0.002f, pitch: 4);
        // Four columns to a point, and two in the far mesh, put a column on every tip and every
        // notch. Other counts would cut the points off.
        crown
            .Add(new Surface((u, v) => Wall(u, v * Peak(u))), Points * 4, 2, far: (Points * 2, 1))
            .Add(Shapes.Torus(0.068f, 0.009f).Moved(0, 0.006f, 0), 20, 5, Cloth.Trim)
            .Add(Shapes.Ball(0.063f, 0.05f, 0.063f).Between(0.5f, 1).Moved(0, 0.006f, 0), 12, 4, Cloth.Accent);
        // Stops at 0.99 because six added sixths may come to just under 1, and a seventh pass
        // would put a second jewel on the first.
        for (var u = 0f; u < 0.99f; u += 1f / Points)
            crown
                .Add(Shapes.Ball(0.009f).Moved(Wall(u, 0.078f)), 8, 5)
                .Add(Shapes.Ball(0.009f, 0.012f, 0.009f).Moved(Wall(u, 0.036f)), 6, 4, Cloth.Accent);
    }

    static void Tiara(Pattern p)
    {
        var head = OnHead(p);
        // From -1 to 1, t covers 78 degrees to each side, on an arch that leans further forward
        // than the hairband's.
        Vector3 Base(float t) => Scalp.At(Over(t * 78, 36), OnHair + 0.001f);
        head.Add(
            Sweep.Through([
                .. Enumerable.Range(-6, 13).Select(i => new Knot(Base(i / 6f), Math.Abs(i) < 6 ? 0.005f : 0.002f)),
            ]),
            5,
            16
        );
        for (var i = -3; i <= 3; i++)
        {
            // The spires stand 15.6 degrees apart and drop from 0.06 in the middle to 0.0225 at
            // the ends. Each foot uses Base, so it stays on the wire.
            var (foot, height) = (Base(i * 0.2f), 0.06f - 0.0125f * Math.Abs(i));
            var spire = head.At(foot.X, foot.Y, foot.Z, yaw: i * 12, roll: -i * 9);
            spire
                .Add(
                    Ear(
                        (-0.003f, 0.018f),
                        (height * 0.42f, 0.014f + height * 0.12f),
                        (height * 0.8f, 0.006f),
                        (height, 0.002f)
                    ),
                    6,
                    5
                )
                .Add(Shapes.Ball(0.0058f).Moved(0, height + 0.002f, 0), 6, 4, Cloth.Trim)
                .Add(
                    (i == 0 ? Shapes.Heart(0.015f, 0.012f) : Shapes.Ball(0.006f)).Moved(0, height * 0.42f, 0.006f),
                    i == 0 ? 16 : 6,
                    4,
                    Cloth.Accent
                );
        }
    }

    static void CatEars(Pattern p) =>
        Ears(Band(p), 38, Ear((-0.012f, 0.04f), (0.02f, 0.037f), (0.052f, 0.019f), (0.07f, 0.005f), (0.072f, 0)));

    static void BunnyEars(Pattern p) =>
        Ears(
            Band(p),
            20,
            Ear((-0.006f, 0.014f), (0.04f, 0.027f), (0.085f, 0.031f), (0.125f, 0.019f), (0.138f, 0.007f), (0.14f, 0))
        );

    static void Ears(Mount head, float degrees, Surface ear)
    {
        // The mirrored mount takes the same degrees and gives the matching ear. The lining is a
        // smaller copy moved 0.007 forward, enough to come through the front of the ear while its
        // back stays hidden inside.
        foreach (var side in head.Twins)
            OnBand(side, degrees)
                .Add(ear, 10, 8)
                .Add(ear.Scaled(0.6f, 0.74f, 0.6f).Moved(0, 0.008f, 0.007f), 8, 7, Cloth.Accent);
    }

    static void BigBow(Pattern p) => OnBand(Band(p), -24).At(0, 0.02f, 0.008f).Bow(0.088f);

    static void Unicorn(Pattern p)
    {
        var head = Band(p, Cloth.Trim);
        Ears(head, 47, Ear((-0.008f, 0.017f), (0.018f, 0.023f), (0.042f, 0.013f), (0.056f, 0)));
        // The phase v * 4.5 + u winds the ridges four and a half times round while the radius
        // narrows to nothing. 22 rows leave about five to a turn; far fewer would lose the spiral.
        var horn = new Surface(
            (u, v) =>
                Ring.Round(v * 0.11f, 0.023f * (1 - v) * (1 + 0.13f * MathF.Sin((v * 4.5f + u) * MathF.Tau))).At(u)
        )
        {
            // The same phase as the ridges, so the bulges are light and the grooves dark. Change
            // both together.
            TintAt = (u, v) => Pattern.Shade(0.9f + 0.1f * MathF.Sin((v * 4.5f + u) * MathF.Tau)),
        };
        OnBand(head, 0).At(0, -0.004f, 0, pitch: 10).Add(horn, 8, 22, Gold, (6, 4));
        foreach (var degrees in (int[])[-24, 0, 24])
            OnBand(head, degrees)
                .At(0, 0.002f, 0.024f, pitch: -24)
                .Daisy(0.022f, degrees == 0 ? Cloth.Accent : Cloth.Trim);
    }

    static void Garland(Pattern p)
    {
        var ring = new Mount(p, Scalp.HatSpace, Bones.Head).At(0, 0.026f, 0);
        ring.Add(Shapes.Torus(0.122f, 0.005f), 20, 4, Leaf);
        for (var i = 0; i < 11; i++)
        {
            // Turning first and moving out afterwards sets each flower on the circle, facing
            // outward. The leaves take another 16 degrees, about half of the 32.7 between flowers.
            var spoke = ring.At(0, 0, 0, yaw: i * 360f / 11);
            spoke.At(0, 0.004f, 0.13f, pitch: -22, roll: i * 25).Daisy(i % 2 == 0 ? 0.031f : 0.023f, (Cloth)(i % 3));
            spoke
                .At(0, 0, 0, yaw: 16)
                .At(0, 0.008f, 0.125f, pitch: -22, roll: 35)
                .Add(Shapes.Ball(0.009f, 0.021f, 0.004f), 4, 4, Leaf, (0, 0));
        }
    }
}
