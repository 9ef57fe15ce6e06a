/*
 * Builds each pair of glasses from one closed outline. A sewing method hands Pair a function from
 * t, 0 to 1, to an offset from the eye; Pair bends that onto the face and adds the bridge, rims,
 * temples and, if tinted, the lenses. The other side is a mirror image, so an outline describes
 * one lens with +x pointing outward. It must end where it starts, or the rim will show a gap.
 */
using Content.Figure;
using Content.Modelling;
using Content.Wardrobe;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Dyes;

namespace Content.Accessories;

/// <summary>Spectacles and sunglasses. A pair is the outline of its right lens, going round from the top.</summary>
static class Glasses
{
    static readonly Vector2 Eye = new(0.052f, 1.112f);

    [WardrobeTable]
    static Item[] All() =>
        [
            .. Of("glasses_01_01", Round, new(Gold, Gold), new(Pink, Pink), new(Night, Night)),
            .. Of("glasses_01_02", Hearts, new(Cherry, Rose), new(White, Lilac)),
            .. Of("glasses_01_03", Stars, new(Gold, Orange), new(Violet, Teal)),
            .. Of("glasses_01_04", CatEye, new(Teal, Teal), new(Plum, Plum)),
            .. Of("glasses_01_05", Shades, new(White, Plum), new(Night, Blue)),
        ];

    static IEnumerable<Item> Of(string model, Action<Pattern> sew, params Look[] looks) =>
        Garment
            .Items(model, Category.Accessories, sew, looks)
            .Select(item => item with { Covers = LumoDressCoverLayer.Head_Glasses, Icon = new(18, 8) });

    public static void Round(Pattern p) =>
        Pair(p, t => Oval(t, 2) * new Vector2(0.038f, 0.034f), 0.0026f, tinted: false);

    public static void Shades(Pattern p) =>
        Pair(p, t => Flared(Oval(t, 3.2f), 0.1f) * new Vector2(0.04f, 0.029f), 0.004f, tinted: true);

    /// <summary>
    /// The flare is added before scaling and grows with the fifth power, so it touches little but
    /// the upper outer corner. A point at (0.7, 0.7) has weight 0.875^5, about 0.51, and moves by
    /// about (0.21, 0.41); points whose weighted sum is below zero stay put.
    /// </summary>
    static void CatEye(Pattern p) =>
        Pair(p, t => Flared(Oval(t, 2.1f), 0.8f) * new Vector2(0.037f, 0.028f), 0.0036f, tinted: false);

    static void Hearts(Pattern p) =>
        Pair(
            p,
            t => Shapes.HeartOutline(t) * new Vector2(0.043f, 0.044f) - new Vector2(0, 0.003f),
            0.0034f,
            tinted: true
        );

    static void Stars(Pattern p)
    {
        // Ten points, tips and notches in turn. The whole part of t * 10 picks an edge and the
        // remainder the place on it: t = 0.25 lies halfway between points 2 and 3. The modulo
        // joins point 9 back to point 0.
        var tips = Sketch.Star(0, 0, 0.048f, waist: 0.64f);
        Pair(
            p,
            t => Vector2.Lerp(tips[(int)(t * 10) % 10], tips[((int)(t * 10) + 1) % 10], t * 10 % 1),
            0.0034f,
            tinted: true
        );
    }

    static Vector2 Oval(float t, float squareness)
    {
        var point = Ring.Round(0, 1).At(0.5f - t, squareness);
        return new(point.X, point.Z);
    }

    // Draws the upper outer corner up and out.
    static Vector2 Flared(Vector2 point, float flare) =>
        point + new Vector2(0.5f, 1) * flare * MathF.Pow(MathF.Max(0, point.X * 0.75f + point.Y * 0.5f), 5);

    /// <summary>
    /// Front's depth falls with the square of the distance from the middle of the face: 0.115 at
    /// the eye's centre, x = 0.052, but 0.0995 at x = 0.09.
    /// </summary>
    static void Pair(Pattern p, Func<float, Vector2> outline, float wire, bool tinted)
    {
        // The front bends round the face, clear of the lashes.
        Vector3 Front(Vector2 offset) => new(Eye + offset, 0.123f - 2.9f * MathF.Pow(Eye.X + offset.X, 2));
        // These samples serve only to find the hinge and the nose point. They stop short of 1,
        // where the outline is back at its start.
        var rim = Sketch.Trace(0, 0.999f, outline);
        // The outermost point, with some weight on height so that the temple starts high on the
        // rim. The nose point below is chosen the same way on the inner side.
        var hinge = Front(rim.MaxBy(point => point.X + point.Y * 0.3f));
        var nose = Front(rim.MinBy(point => point.X - point.Y * 0.25f));
        var head = new Mount(p, Matrix4x4.Identity, Bones.Head);
        // The bridge crosses the middle, so it is added once to the head and not to each twin.
        head.Add(
            Sweep.Through([
                new(nose, wire),
                new(0, nose.Y + 0.004f, 0.124f, wire),
                new(nose with { X = -nose.X }, wire),
            ]),
            5,
            4
        );
        foreach (var side in head.Twins)
        {
            side.Add(Mount.Hoop(t => Front(outline(t)), wire, Vector3.UnitZ), 4, 30, far: (3, 20))
                .Add(
                    Sweep.Through(
                        [
                            new(hinge, wire),
                            new(0.109f, 1.122f, 0.055f, wire * 0.9f),
                            new(0.114f, 1.118f, 0, wire * 0.8f),
                            new(0.11f, 1.1f, -0.02f, 0.001f),
                        ],
                        1,
                        _ => Vector3.UnitX
                    ),
                    4,
                    7
                );
            // The lens is a fan: v scales the offset from nothing at the eye's centre to the full
            // rim. Taking the floor off u brings 1 back to 0, which closes the seam.
            if (tinted)
                side.Add(new Surface((u, v) => Front(outline(u - MathF.Floor(u)) * v)), 30, 1, Cloth.Tulle, (20, 1));
        }
    }
}
