/*
 * Sews the shoes. Boots and trainers take their shell from Uppers, with the height of the top; low
 * shoes and sandals work on Foot itself, and LowShoe or Sneaker builds what several share. Soles
 * adds the sole, and bands, laces and ornaments are then placed on the shell. Pieces are given for
 * the right foot, and Both makes the left. Heights count from the floor; u is 0.5 at the toes and
 * 0 or 1 at the heel.
 */
using Content.Figure;
using Content.Modelling;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Legwear;

namespace Content.Wardrobe.Clothes;

static partial class Shoes
{
    /// <summary>
    /// The upper edge of a low shoe: 0.042 where Frontness is 1, 0.04 where it is 0 and 0.052 where
    /// it is -1, so the heel is held highest.
    /// </summary>
    static readonly Edge LowCut = new(u => 0.04f + 0.014f * Blend.Step(0, -1, Frontness(u)) + 0.002f * Frontness(u));

    static void StarBoots(Pattern p)
    {
        var boot = p.Uppers(0.17f);
        p.Soles(0.016f);
        // From 0.148 to 0.178, which wraps the boot's top at 0.17.
        p.Both.Band(boot, 0.148f, 0.03f, bulge: 0.006f);
        p.Both.Star(boot.At(0.38f, 0.112f), 0.017f);
    }

    static void MaryJanes(Pattern p)
    {
        LowShoe(p, Cloth.Main);
        p.Soles(0.012f);
        p.Both.Band(Foot, 0.056f, 0.012f, Cloth.Main, 0.002f);
        p.Both.Button(Foot.At(0.32f, 0.061f, 0.002f), 0.005f);
        p.Both.Bow(Foot.At(0.5f, 0.037f, 0.002f), 0.017f, tails: 0);
    }

    static void Pumps(Pattern p)
    {
        LowShoe(p, Cloth.Accent);
        p.Soles(0.007f, Cloth.Accent, -0.002f);
        p.Both.Pompom(Foot.At(0.5f, 0.036f), 0.01f, Cloth.Accent);
        // With the legs covered, the ribbons round the ankle are left out.
        if (p.IsUnder(Cover.Legs))
            return;
        // The two ribbons mirror each other, cross in front at a height of about 0.083 and meet at
        // the heel, where the band covers their ends.
        p.Both.Ribbon(Foot, (0.1f, 0.05f), (1, 0.125f), 0.006f, steps: 12);
        p.Both.Ribbon(Foot, (0.9f, 0.05f), (0, 0.125f), 0.006f, steps: 12);
        p.Both.Band(Foot, 0.122f, 0.008f, bulge: 0.002f);
        p.Both.Bow(Foot.At(0.3f, 0.126f, 0.002f), 0.014f);
    }

    static void Sandals(Pattern p)
    {
        p.Soles(0.011f);
        p.Both.Band(Foot, 0.064f, 0.012f, Cloth.Main, 0.002f);
        // Joins the sole to the ankle strap at the heel, as there is no upper to hold them
        // together.
        p.Both.Ribbon(Foot, (0, 0.012f), (0, 0.068f), 0.014f, Cloth.Main, 3);
        foreach (var side in (int[])[-1, 1])
        {
            // Each side strap rises from the sole in two parts, meeting the other at the middle,
            // under the flower.
            p.Both.Ribbon(Foot, (0.5f + side * 0.17f, 0.012f), (0.5f + side * 0.13f, 0.034f), 0.013f, Cloth.Main, 3);
            p.Both.Ribbon(Foot, (0.5f + side * 0.13f, 0.034f), (0.5f, 0.042f), 0.013f, Cloth.Main, 3);
        }
        p.Both.Ribbon(Foot, (0.5f, 0.042f), (0.5f, 0.068f), 0.008f, Cloth.Main, 3);
        p.Both.Flower(Foot.At(0.5f, 0.042f, 0.003f), 0.018f, Cloth.Accent);
    }

    public static void Trainers(Pattern p)
    {
        var shoe = Sneaker(p, 0.078f, 0.022f);
        p.Both.Laces(shoe, 0.048f, 0.072f, 2, Cloth.Accent);
        // The stripes slant toward the toes on both sides, so the sign changes at 0.5: 0.22 ends
        // at 0.28, and 0.78 at 0.72.
        foreach (var u in (float[])[0.22f, 0.28f, 0.72f, 0.78f])
            p.Both.Ribbon(shoe, (u, 0.024f), (u + (u < 0.5f ? 0.06f : -0.06f), 0.058f), 0.0065f, steps: 2);
    }

    static void HighTops(Pattern p)
    {
        var shoe = Sneaker(p, 0.13f, 0.018f);
        p.Both.Laces(shoe, 0.05f, 0.12f, 4);
        p.Both.Badge(shoe, 0.24f, 0.09f, 0.036f);
    }

    static void Winged(Pattern p)
    {
        var shoe = Sneaker(p, 0.125f, 0.022f);
        p.Both.Band(shoe, 0.078f, 0.014f);
        // Each feather starts lower, is 0.013 shorter and turns 26 degrees further than the one
        // before, which fans them out.
        for (var feather = 0; feather < 3; feather++)
            p.Both.Ear(
                shoe.At(0.25f, 0.092f - 0.006f * feather, 0.004f),
                0.075f - 0.013f * feather,
                0.022f,
                new(24, 0, -22 - 26 * feather),
                Cloth.Trim
            );
    }

    static void Skates(Pattern p)
    {
        var boot = p.Uppers(0.165f);
        p.Soles(0.022f, Cloth.Accent);
        p.Both.Band(boot, 0.153f, 0.016f, bulge: 0.004f);
        p.Both.Laces(boot, 0.052f, 0.148f, 4, Cloth.Accent);
        p.Both.Badge(boot, 0.24f, 0.11f, 0.04f);
        // She stands on the floor in every shoe, so the wheels go beside the sole rather than under it.
        var wheel = Shapes.Ball(0.018f, 0.009f, 0.018f).Turned(0, 0, 90);
        // The turn stands the wheel upright with its thin side across the foot. At a height equal
        // to its radius, 0.018, it just touches the floor.
        foreach (
            var (x, z) in ((float, float)[])[(0.09f, 0.068f), (0.014f, 0.068f), (0.089f, -0.014f), (0.015f, -0.014f)]
        )
            p.Both.Attach(wheel.Moved(x, 0.018f, z).On(Bones.Foot(Side.Right)), 10, 3, Cloth.Trim, (6, 2));
    }

    static void LaceUps(Pattern p)
    {
        var boot = p.Uppers(0.29f);
        p.Soles(0.02f, Cloth.Accent);
        p.Both.Band(boot, 0.28f, 0.014f);
        p.Both.Laces(boot, 0.075f, 0.27f, 6);
        p.Both.Bow(boot.At(0.5f, 0.275f, 0.003f), 0.015f, Cloth.Trim);
    }

    static void Wellies(Pattern p)
    {
        // Snug round the foot up to 0.06, then loosening to 0.005 by 0.12 for a wide shaft.
        var boot = p.Uppers(0.235f, y => 0.005f * Blend.Step(0.06f, 0.12f, y));
        p.Soles(0.018f);
        p.Both.Band(boot, 0.222f, 0.018f, bulge: 0.004f);
        p.Both.Badge(boot, 0.42f, 0.175f, 0.05f);
    }

    static void SnowBoots(Pattern p)
    {
        var boot = p.Uppers(0.18f, _ => 0.003f);
        p.Soles(0.016f, Cloth.Accent, 0.006f);
        p.Both.Fur(boot, 0.178f, 0.036f, 10);
        p.Both.Ribbon(boot, (0.42f, 0.125f), (0.45f, 0.165f), 0.004f, steps: 1);
        // Hangs at the lower end of the cord, which comes out from under the fur.
        p.Both.Pompom(boot.At(0.42f, 0.12f), 0.011f);
        p.Both.Pompom(boot.At(0.3f, 0.135f), 0.009f);
    }

    static void Bunnies(Pattern p)
    {
        var slipper = p.Uppers(0.07f, _ => 0.003f);
        p.Soles(0.01f, Cloth.Accent, 0.005f);
        p.Both.Band(slipper, 0.062f, 0.014f, bulge: 0.004f);
        // Wrapped as a shell so that At can find places on it for the nose and the eyes.
        var head = new Shell(
            Shapes.Ball(0.036f, 0.03f, 0.038f).Moved(0.052f, 0.04f, 0.08f).On(Bones.Foot(Side.Right)),
            0
        );
        p.Both.Attach(head.Body, 12, 7, Cloth.Main);
        p.Both.Button(head.At(0.5f, 0.52f), 0.005f, Dyes.Pink);
        foreach (var side in (int[])[-1, 1])
        {
            p.Both.Button(head.At(0.5f + side * 0.08f, 0.62f), 0.0042f, Dyes.Night);
            // The ears start from fixed points on top of the head, and share its foot bone so that
            // they move with it.
            var crown = new Spot(
                Matrix4x4.CreateTranslation(0.052f + side * 0.015f, 0.064f, 0.078f),
                Bones.Foot(Side.Right)
            );
            p.Both.Ear(crown, 0.052f, 0.021f, new(-8, 0, side * -14), inside: Cloth.Accent);
        }
        p.Both.Pompom(slipper.At(0, 0.04f), 0.012f);
    }

    static void LowShoe(Pattern p, Cloth binding)
    {
        p.Both.Sew(Foot, 0.01f, LowCut, 4);
        // Straddles the cut edge, from 0.003 below to 0.001 above, and follows its curve.
        p.Both.Band(Foot, LowCut - 0.003f, 0.004f, binding, 0.0015f);
    }

    /// <summary>A rubber sole and toe cap, and a padded collar.</summary>
    static Shell Sneaker(Pattern p, float top, float sole)
    {
        var shoe = p.Uppers(top);
        p.Soles(sole);
        p.Both.Band(shoe, top - 0.01f, 0.013f, bulge: 0.004f);
        // The toe cap covers the front quarter. The factor 4 stretches that quarter to 0 to 1 for
        // Arch, so the cap's top leaves the sole's height at the sides and rises toward 0.044 at
        // the toes.
        var cap = shoe.Lifted(0.0015f)
            .Surface.Around(0.375f, 0.625f)
            .Between(_ => sole - 0.002f, u => sole + (0.044f - sole) * Pattern.Arch((u - 0.375f) * 4));
        p.Both.Sew(cap, 4, 3, Cloth.Trim);
        return shoe;
    }
}
