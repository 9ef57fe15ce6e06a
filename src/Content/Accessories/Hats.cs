/*
 * Sews the hats that enclose or perch on the head, and offers Of to other headwear. Most methods
 * start from OnHatLine, where y = 0 is the hat line, and chain pieces onto that mount. Cap, Beanie
 * and SunHat stretch the shared Dome, while Beret, Bucket and TopHat are turned from profiles of
 * their own. Add answers the same mount but At answers a new one, so pieces added after an At are
 * placed in the moved space.
 */
using Content.Figure;
using Content.Hair;
using Content.Modelling;
using Content.Wardrobe;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Dyes;
using static Content.Wardrobe.Tailoring.Prints;

namespace Content.Accessories;

/// <summary>Hats that cover the head. Each is made over one dome, which clears all under-hat hair.</summary>
static class Hats
{
    const int Round = 24;
    /// <summary>
    /// Scalp, hair pressed under a hat, and a little to spare. The dome follows when the hair
    /// allowance changes, but the profiles written as plain numbers below do not and need checking
    /// by hand.
    /// </summary>
    const float Clear = Scalp.Radius + Scalp.UnderHat + 0.005f;

    // The hat line cuts the dome this far above its middle, where it is Rim wide.
    const float Sunk = 0.033f;
    /// <summary>
    /// Tied to Clear and Sunk: a sphere cut Sunk above its middle is sqrt(Clear² - Sunk²) wide
    /// there. With 0.136 and 0.033 that means a Clear of about 0.14, so a change to either calls
    /// for a new value here.
    /// </summary>
    const float Rim = 0.136f;

    /// <summary>
    /// Columns and rows of a dome's coarser far mesh.
    /// </summary>
    static readonly (int, int) FarDome = (16, 6);

    /// <summary>
    /// The icon is set here and not in Of, because Headbands calls Of too and its items do not take
    /// this one.
    /// </summary>
    [WardrobeTable]
    static IEnumerable<Item> All() => Models().Select(item => item with { Icon = new(32, 30) });

    static Item[] Models() =>
        [
            .. Of("hat_001", Cap, new(White, Teal, Pink), new(Pink, Violet), new(Night, Gold, Gold)),
            .. Of("hat_002", Beret, new(Cherry, Night), new(Lilac, Violet)),
            .. Of("hat_004", Beanie, new(Gold, Orange), new(Rose, Pink), new(Sky, Blue)),
            .. Of("hat_009", SunHat, new(Cream, Pink), new(Ice, Violet, Rose)),
            .. Of("hat_010", Bucket, new(Lemon, Teal), new(Blue, Rose)),
            .. Of("hat_013", TopHat, new(Shiny(Night), Pink, Gold), new(White, Violet, Gold)),
        ];

    public static IEnumerable<Item> Of(string model, Action<Pattern> sew, params Look[] looks) =>
        Garment.Items(model, Category.Hat, sew, looks);

    static Mount OnHatLine(Pattern p) => new(p, Scalp.HatSpace, Bones.Head);

    static Surface Dome(float extraHeight = 0) =>
        new Surface(
            (u, v) =>
            {
                // Half of u is the front, and v climbs from 12 degrees to the crown. With a Clear
                // of about 0.14 the lowest ring lies 0.004 below the hat line, where a band or
                // brim can cover it. The extra height grows with v, so a taller dome keeps its fit
                // at the rim.
                var point = Scalp.Way((0.5f - u) * 360, float.Lerp(12, 90, v)) * Clear;
                return point + Vector3.UnitY * (extraHeight * v - Sunk);
            }
        );

    static Surface Roll(float radius, float thickness, float y = 0) => Shapes.Torus(radius, thickness).Moved(0, y, 0);

    static void Cap(Pattern p)
    {
        var hat = OnHatLine(p);
        var peak = new Surface(
            (u, v) =>
            {
                // One sheet makes both faces of the peak. As v goes from 0 to 1 it runs out along
                // the underside, turns at the edge at 0.5 and comes back along the top; the cosine
                // below keeps the faces 0.01 apart at the root.
                var (across, outAndBack) = ((0.5f - u) * 2, MathF.Sin(v * MathF.PI));
                var root = Scalp.Way(across * 72, 0) * (Rim - 0.008f);
                // The reach is 0.088 in the middle, about 0.081 halfway to a corner and nothing at
                // the corners. Max keeps rounding from sending a negative number to the square
                // root.
                var reach = 0.088f * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(across * across, 1.4f))) * outAndBack;
                // The slope goes from slightly up in the middle to down at the sides, crossing
                // level where across is about 0.45. That gives the peak its arch.
                return root
                    + new Vector3(0, reach * (0.1f - 0.5f * across * across) - 0.005f * MathF.Cos(v * MathF.PI), reach);
            }
        );
        // The back three quarters and the front quarter are separate pieces so they can differ in
        // cloth. Their 18 and 6 columns add up to Round, and 12 and 6 rows aside, the far 12 and 4
        // add up to 16, so columns are equally wide on both sides of the seams.
        hat.Add(Dome(0.008f).Around(0.625f, 1.375f), 18, 8, Cloth.Accent, (12, 6))
            .Add(Dome(0.008f).Around(0.375f, 0.625f), 6, 8, Cloth.Main, (4, 6))
            .Add(Roll(Rim - 0.003f, 0.006f, -0.003f), Round, 4, Cloth.Accent, (16, 3))
            .Add(peak, 16, 8, Cloth.Trim)
            .Add(Shapes.Ball(0.012f, 0.007f, 0.012f).Moved(0, 0.115f, 0), 8, 4, Cloth.Trim)
            .At(0, 0.052f, 0.117f, pitch: -34)
            .Add(Shapes.Star(0.032f, 0.014f), 10, 4, Gold, (10, 2));
    }

    static void Beret(Pattern p)
    {
        // The step is zero at the rim, so the band still fits, while the felt above it slides
        // towards +x and sags on that side.
        var felt = Shapes
            .Lathe((Rim, 0), (0.165f, 0.024f), (0.176f, 0.052f), (0.153f, 0.088f), (0.085f, 0.118f), (0, 0.126f))
            .Warped((point, _, v) => point + new Vector3(0.02f, -point.X * 0.16f, -0.006f) * Blend.Step(0, 0.3f, v));
        OnHatLine(p)
            .Add(felt, Round, 10, far: (16, 7))
            .Add(Roll(Rim - 0.002f, 0.009f), Round, 5, Cloth.Accent, (16, 3))
            .Add(
                Sweep.Through([
                    new(0.02f, 0.12f, 0, 0.006f),
                    new(0.024f, 0.138f, 0, 0.006f),
                    new(0.028f, 0.143f, 0, 0),
                ]),
                6,
                4,
                Cloth.Accent
            )
            .At(-0.095f, 0.03f, 0.128f, yaw: -36, roll: -14)
            .Bow(0.036f, Cloth.Trim, Cloth.Trim);
    }

    static void Beanie(Pattern p)
    {
        // The ribs are only shading, from 1 down to 1 - depth. Each call gives two columns to a
        // rib, 32 for 16 and 56 for 28, which is just enough for one dark and one light line;
        // change ribs and columns together.
        Surface Ribbed(Surface knit, int ribs, float depth) =>
            knit with
            {
                TintAt = (u, _) => Pattern.Shade(1 - depth * (0.5f + 0.5f * MathF.Cos(u * ribs * MathF.Tau))),
            };
        var cuff = Shapes.Lathe(
            (0.125f, -0.008f),
            (0.142f, -0.011f),
            (0.147f, 0.004f),
            (0.14f, 0.032f),
            (0.122f, 0.038f)
        );
        var bobble = Shapes
            .Ball(0.036f)
            .Grown((u, v) => 0.004f * MathF.Cos(u * 8 * MathF.Tau) * MathF.Sin(v * 5 * MathF.PI));
        OnHatLine(p)
            .Add(Ribbed(Dome(0.03f), 16, 0.1f), 32, 7, far: FarDome)
            .Add(Ribbed(cuff, 28, 0.2f), 56, 5, Cloth.Accent, (18, 4))
            .Add(bobble.Moved(0, 0.16f, -0.006f), 16, 10, Cloth.Trim, (8, 5))
            .At(-0.07f, 0.013f, 0.13f, pitch: -12, yaw: -28)
            .Add(Shapes.Heart(0.016f, 0.008f), 16, 4, Cloth.Trim);
    }

    static void SunHat(Pattern p)
    {
        // The profile goes out along the underside, round the lip at 0.248 and back on top. The
        // six waves are strongest at the lip and fade towards both ends of the profile, so the
        // brim stays joined to the crown and its two faces move together.
        var brim = Shapes
            .Lathe(
                (0.125f, -0.002f),
                (0.19f, -0.008f),
                (0.245f, -0.015f),
                (0.248f, -0.009f),
                (0.19f, 0),
                (0.13f, 0.008f)
            )
            .Warped(
                (point, u, v) =>
                    point
                    + Vector3.UnitY * 0.009f * MathF.Cos(u * 6 * MathF.Tau + MathF.PI) * Blend.Bump(0.5f, 0.45f, v)
            );
        var hat = OnHatLine(p)
            .Add(Dome(0.006f), Round, 7, far: FarDome)
            .Add(brim, 36, 8, far: (24, 5))
            .Add(Shapes.Lathe((0.139f, 0.005f), (0.138f, 0.022f), (0.125f, 0.042f)), Round, 2, Cloth.Accent, (16, 1));
        // Each trimming is measured from the hat line and not from the one before, since At leaves
        // the mount it is called on unchanged.
        hat.At(-0.088f, 0.04f, 0.112f, pitch: -18, yaw: -36).Daisy(0.036f, Cloth.Trim);
        hat.At(-0.127f, 0.03f, 0.07f, pitch: -18, yaw: -58).Daisy(0.025f, Cloth.Accent);
        hat.At(0, 0.028f, -0.143f, pitch: -15, yaw: 180).Bow(0.055f, Cloth.Accent);
    }

    /// <summary>
    /// The brim's profile ends at Rim, tucked against the crown, and the roll at 0.183 covers its
    /// lip.
    /// </summary>
    static void Bucket(Pattern p) =>
        OnHatLine(p)
            .Add(
                Shapes.Lathe((Rim + 0.002f, 0), (0.129f, 0.05f), (0.114f, 0.098f), (0.09f, 0.112f), (0, 0.118f)),
                Round,
                8,
                far: FarDome
            )
            .Add(
                Shapes.Lathe((0.128f, -0.001f), (0.18f, -0.026f), (0.184f, -0.021f), (Rim, 0.008f)),
                Round,
                6,
                far: (16, 4)
            )
            .Add(Roll(0.183f, 0.004f, -0.024f), Round, 4, Cloth.Accent, (16, 3))
            .Add(Shapes.Lathe((0.141f, 0.004f), (0.137f, 0.028f), (0.13f, 0.03f)), Round, 2, Cloth.Accent, (16, 1))
            .At(0, 0.062f, 0.13f, pitch: -15)
            .Daisy(0.028f, Cloth.Trim);

    static void TopHat(Pattern p)
    {
        // This small hat is pinned to the scalp and uses neither the hat line nor the dome. The
        // pitch turns the lathe's y axis onto the pin's z, so the hat stands out from the head.
        var hat = new Mount(p, Scalp.Pin(-70, 62, 0.01f), Bones.Head).At(0, 0, 0, pitch: 90);
        hat.Add(Shapes.Lathe((0, 0), (0.075f, -0.004f), (0.092f, 0.006f), (0.074f, 0.006f), (0.04f, 0.008f)), 20, 6)
            .Add(Shapes.Lathe((0.05f, 0.004f), (0.051f, 0.05f), (0.061f, 0.1f), (0.054f, 0.106f), (0, 0.108f)), 20, 7)
            .Add(Shapes.Lathe((0.054f, 0.006f), (0.054f, 0.032f), (0.049f, 0.034f)), 20, 2, Cloth.Accent)
            .At(0.054f, 0.03f, 0.012f, yaw: 78)
            .Add(Shapes.Star(0.026f, 0.012f), 10, 4, Cloth.Trim, (10, 2));
    }
}
