/*
 * Makes the items worn on both arms and sews their meshes. The table pairs each model name with a
 * sewing method and its looks, and Of gives the items a shared cover layer and icon. A sewing
 * method opens a mount some way down the arm through At and adds surfaces to it. Room is the one
 * thing they share for sleeves: it has to go into the radius or offset of a new piece, or the
 * piece will sink into a jacket.
 */
using Content.Figure;
using Content.Modelling;
using Content.Wardrobe;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Dyes;
using static Content.Wardrobe.Tailoring.Prints;

namespace Content.Accessories;

/// <summary>What is worn on both arms. With a jacket on, it goes over the sleeves.</summary>
static class Armbands
{
    const float Cuff = Arms.Wrist - 0.022f;

    [WardrobeTable]
    static Item[] All() =>
        [
            .. Of("elbow_01_01", Sweatbands, new(Teal, White), new(Gold, White), new(Pink, White)),
            .. Of("elbow_01_02", ElbowPads, new(Night, Shiny(Teal), Lemon), new(White, Shiny(Pink))),
            .. Of("elbow_01_03", Bangles, new(Shiny(Gold), Shiny(Gold), Lemon), new(Shiny(Pink), Shiny(Teal), Lemon)),
            .. Of("elbow_01_04", Corsages, new(Leaf, Rose), new(Violet, White)),
        ];

    static IEnumerable<Item> Of(string model, Action<Pattern> sew, params Look[] looks) =>
        Garment
            .Items(model, Category.Accessories, sew, looks)
            .Select(item => item with { Covers = LumoDressCoverLayer.Top_Elbow, Icon = new(82, 6) });

    /// <summary>
    /// Extra distance from the arm when something covers it. A sweatband of radius 0.0255 becomes
    /// 0.0345 over a sleeve.
    /// </summary>
    static float Room(Pattern p) => p.IsUnder(Cover.Arms) ? 0.009f : 0;

    // The arm's own space at a distance from the shoulder: y runs down the arm, and -x is the back of the hand.
    static Mount At(Pattern p, float distance) =>
        new(p.Both, Matrix4x4.CreateTranslation(0, distance, 0) * Arms.RightSpace, Arms.Right.SkinAt!(0, distance));

    /// <summary>
    /// The profile runs from -half to half and turns in by 0.009 at both ends, so the edge closes
    /// towards the arm.
    /// </summary>
    static Surface Band(float radius, float half) =>
        Shapes.Lathe(
            (radius - 0.009f, -half),
            (radius - 0.002f, -half),
            (radius, -half * 0.6f),
            (radius, half * 0.6f),
            (radius - 0.002f, half),
            (radius - 0.009f, half)
        );

    static void Sweatbands(Pattern p) =>
        At(p, Cuff - 0.004f)
            .Add(Band(0.0255f + Room(p), 0.017f), 14, 7)
            .Add(Band(0.027f + Room(p), 0.004f), 14, 5, Cloth.Accent);

    static void ElbowPads(Pattern p)
    {
        // The pad stands off 0.01 on a bare arm and 0.0253 over a sleeve.
        var gap = 0.01f + Room(p) * 1.7f;
        // The limits are given far to near, so the full gap holds within 0.032 of the elbow and is
        // gone at 0.042. The strip is cut at 0.04, which brings its edges in close to the arm.
        var sleeve = Arms.Right.Grown((_, v) => gap * Blend.Step(0.042f, 0.032f, MathF.Abs(v - Arms.Elbow)));
        p.Both.Attach(sleeve.Between(Arms.Elbow - 0.04f, Arms.Elbow + 0.04f), 12, 8, Cloth.Main);
        // The yaw turns the pad from +z to -x, the outer side, and the roll sets the star upright
        // because y runs down the arm.
        At(p, Arms.Elbow)
            .At(-0.018f - gap, 0, 0, yaw: -90, roll: 180)
            .Add(Shapes.Ball(0.024f, 0.03f, 0.014f), 12, 7, Cloth.Accent)
            .Add(Shapes.Star(0.015f, 0.008f).Moved(0, 0, 0.013f), 10, 3, Cloth.Trim, (0, 0));
    }

    static void Bangles(Pattern p)
    {
        // The index sets place, tilt and cloth together: offsets 0.008, -0.003 and -0.014 from the
        // cuff, with tilts -7, 0 and 7. More bangles would need more cloths.
        for (var i = 0; i < 3; i++)
            At(p, Cuff + 0.008f - i * 0.011f)
                .At(0, 0, 0, pitch: (i - 1) * 7)
                .Add(Shapes.Torus(0.024f + Room(p), 0.0042f), 14, 5, (Cloth)i);
    }

    static void Corsages(Pattern p) =>
        At(p, Cuff)
            .Add(Shapes.Torus(0.021f + Room(p), 0.005f), 14, 5)
            .At(-0.022f - Room(p), 0, 0.013f, yaw: -58)
            .Daisy(0.024f, Cloth.Accent);
}
