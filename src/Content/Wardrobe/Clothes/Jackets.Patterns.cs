/*
 * Sews the jackets. Coat takes the front opening as a function of height and returns a shell for
 * the bands, facings, collars and badges; CoatSleeves does the same for the sleeves, where v grows
 * toward the hand. On a coat u starts and ends at the front edges, so 0.5 is the middle of her
 * back, whereas on Torso 0.5 is her front. Both repeats a piece on the other side. Shrug, Facing
 * and the two collars are shared by several patterns or kept apart for their shape.
 */
using Content.Figure;
using Content.Modelling;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Bodices;

namespace Content.Wardrobe.Clothes;

static partial class Jackets
{
    public static void Bomber(Pattern p)
    {
        var coat = p.Coat(Open(0.055f), ease: y => 0.005f * Blend.Bump(0.79f, 0.07f, y));
        p.Band(coat, Fit.Hem - 0.004f, 0.024f, Cloth.Trim);
        StandingCollar(p, coat, Cloth.Trim);
        Facing(p, coat, Cloth.Trim, 0.008f);
        p.Badge(coat, 0.055f, 0.85f, 0.04f);
        // The large badge sits on the back, the small one above beside a front edge.
        p.Badge(coat, 0.5f, 0.85f, 0.11f);
        p.Both.Band(p.CoatSleeves(Loose(0.013f), Cloth.Accent), 0.29f, 0.026f, Cloth.Trim);
    }

    static void Trucker(Pattern p)
    {
        var coat = p.Coat(Open(0.06f), 0.74f);
        p.Band(coat, 0.736f, 0.02f, Cloth.Main);
        Facing(p, coat, Cloth.Main, 0.012f);
        FlatCollar(p, coat, Cloth.Accent);
        p.Both.Pocket(coat, 0.905f, 0.04f, 0.865f, 0.04f, Cloth.Accent);
        p.Both.Button(coat.At(0.905f, 0.855f, 0.003f), 0.004f);
        p.Buttons(coat.Lifted(0.002f), 0.988f, 0.748f, 0.88f, 4);
        p.Badge(coat, 0.5f, 0.84f, 0.11f);
        // The cuff spans 0.235 to 0.263 and so covers the sleeve's end at 0.255.
        p.Both.Band(p.CoatSleeves(Loose(0.004f, 0.3f), length: 0.255f), 0.235f, 0.028f, bulge: 0.005f);
    }

    static void Cardigan(Pattern p)
    {
        // Nearly closed up to 0.79, then widening toward the neck into a V; the buttons stay at
        // 0.81 or below, where the edges are still close.
        var coat = p.Coat(y => 0.012f + 0.15f * Blend.Step(0.79f, 1, y));
        p.Band(coat, Fit.Hem - 0.004f, 0.02f);
        Facing(p, coat, Cloth.Accent, 0.014f);
        p.Band(coat, Nape - 0.005f, 0.008f);
        p.Buttons(coat.Lifted(0.002f), 0.997f, 0.75f, 0.81f, 3, Dyes.Rose);
        p.Both.Pocket(coat, 0.89f, 0.04f, 0.79f, 0.038f);
        p.Both.Band(p.CoatSleeves(Loose(0.016f)), 0.29f, 0.026f);
    }

    static void FurTrimmed(Pattern p)
    {
        var coat = p.Coat(Open(0.045f, 0.07f), 0.735f, y => 0.006f * Blend.Step(0.82f, 0.73f, y));
        p.Fur(coat, 0.738f, 0.03f, 16);
        // The squared cosine lowers the collar to 0.944 at the front and the back and leaves it at
        // 0.962 over the shoulders.
        p.Fur(coat.Lifted(0.001f), new Edge(s => 0.962f - 0.018f * MathF.Pow(MathF.Cos(s * MathF.Tau), 2)), 0.036f, 12);
        Facing(p, coat, Cloth.Accent, 0.008f);
        p.Both.Ribbon(coat, (0.97f, 0.87f), (0.98f, 0.93f), 0.004f, steps: 2);
        p.Both.Pompom(coat.At(0.97f, 0.865f), 0.011f);
        p.Both.Fur(p.CoatSleeves(v => 0.008f * Blend.Step(0.15f, 0.3f, v), rows: 11), 0.29f, 0.034f, 8);
    }

    static void Cape(Pattern p)
    {
        const float hem = 0.63f;
        // The fronts part steadily below 0.95: the opening is 0.012 there and 0.0795 at the yoke's
        // hem.
        var yoke = p.Coat(y => 0.012f + 0.9f * MathF.Max(0, 0.95f - y), 0.875f, rows: 5);
        p.Band(yoke, 0.869f, 0.011f, Cloth.Trim);
        p.Both.Ribbon(yoke, (1, 0.872f), (1, Nape), 0.008f, Cloth.Trim);
        p.Both.Band(
            p.CoatSleeves(v => 0.011f * Blend.Step(-0.01f, 0.07f, v), length: 0.07f, rows: 5),
            0.064f,
            0.012f,
            Cloth.Trim
        );
        StandingCollar(p, yoke, Cloth.Accent);
        // Placed on the torso, since the yoke has no cloth at the middle of the front.
        p.Bow(Torso(0.024f).At(0.5f, 0.94f), 0.024f);

        // It falls from the shoulders behind the arms, close enough to pass under long hair, then clears any skirt.
        var fall = new Surface(
            (u, y) =>
            {
                // 0 at the shoulders and 1 at the hem. It is held at 0 from below, for the power
                // that follows, but not at 1, so the trim under the hem goes on widening.
                var drop = MathF.Max(0, (0.955f - y) / (0.955f - hem));
                // The cape spans 2.7 radians, about 77 degrees to either side of straight behind.
                var (sin, cos) = MathF.SinCos((0.5f - u) * 2.7f);
                var fold = 1 + 0.07f * drop * MathF.Cos(u * 5 * MathF.Tau);
                // A quick 0.22 over the first third clears the back, and the power leaves most of
                // the rest to the end: halfway down it is about 0.3, at the hem 1.
                var spread = 0.22f * Blend.Step(0, 0.3f, drop) + 0.78f * MathF.Pow(drop, 3.2f);
                return new(
                    -sin * (0.08f + 0.135f * spread) * fold,
                    y,
                    -0.025f - 0.03f * spread - cos * (0.032f + 0.115f * spread) * fold
                );
            }
        ).On(point =>
            ((Skin)Bones.Spine2)
                .Toward(Bones.Spine, 0.6f * Blend.Step(0.9f, 0.7f, point.Y))
                .Toward(Bones.SkirtBack, 0.35f * Blend.Step(0.8f, hem, point.Y))
        );
        p.Sew(fall.Between(hem, 0.955f), 20, 7);
        p.Sew(fall.Between(hem - 0.016f, hem), 20, 1, Cloth.Trim);
    }

    static void Gilet(Pattern p)
    {
        // One padded roll for every 0.052 of height, counted from the hem, with a seam where the
        // sine is 0. The rolls fade out from 0.9 to 0.96 so that the collar sits on a flat neck.
        float Padding(float y) =>
            0.008f * MathF.Abs(MathF.Sin((y - Fit.Hem) / 0.052f * MathF.PI)) * Blend.Step(0.96f, 0.9f, y);
        var coat = p.Coat(Open(0.05f, 0.1f), ease: Padding, rows: 20);
        p.Both.Ribbon(coat, (1, Fit.Hem), (1, Nape), 0.008f, steps: 16);
        p.Band(coat, Fit.Hem - 0.005f, 0.01f);
        StandingCollar(p, coat, Cloth.Accent);
        p.Badge(coat.Lifted(0.001f), 0.09f, 0.852f, 0.036f);
    }

    static void Bolero(Pattern p)
    {
        var coat = Shrug(p);
        p.Frill(coat, 0.824f, -0.022f, 0.008f, 11);
        p.Both.Frill(p.CoatSleeves(Puff(0.1f, 0.02f), length: 0.1f, rows: 8), 0.096f, 0.026f, 0.01f, 6);
    }

    static void Wings(Pattern p)
    {
        var coat = Shrug(p);
        p.Band(coat, 0.816f, 0.008f);
        var sleeve = p.CoatSleeves(Puff(0.07f, 0.01f), length: 0.06f, rows: 6);
        p.Both.Lace(sleeve, 0.058f, 0.022f);
        // Here u goes outward from beside the spine and v upward. The tip is 0.03 higher than the
        // root and 0.08 further back.
        var wing = new Surface(
            (u, v) => new(0.012f + 0.32f * u, 0.675f + 0.4f * v + 0.03f * u, -0.078f - 0.11f * u + 0.03f * u * u)
        )
        {
            IsFlipped = true,
        };
        p.Both.Picture(wing.On(Bones.Spine2), 4, 1);
        p.Flower(coat.At(0.5f, 0.865f, 0.006f), 0.022f, Cloth.Accent);
    }

    static void BandLeader(Pattern p)
    {
        // Closed from 0.78 to 0.94, where the braids cross, and cut away below and above.
        var coat = p.Coat(y => 0.06f * Blend.Step(0.78f, 0.715f, y) + 0.05f * Blend.Step(0.94f, 0.975f, y));
        p.Band(coat, Fit.Hem - 0.003f, 0.01f, Cloth.Trim);
        StandingCollar(p, coat, Cloth.Accent);
        for (var braid = 0; braid < 4; braid++)
        {
            // Each higher braid reaches 0.011 further from the front edge: the lowest ends at
            // 0.945, the top one at 0.912.
            var (y, end) = (0.795f + 0.036f * braid, 0.945f - 0.011f * braid);
            // Starting at 1.003, just past the edge, lets the two halves meet without a gap.
            p.Both.Ribbon(coat, (1.003f, y), (end, y), 0.008f, Cloth.Trim, 3);
            p.Both.Button(coat.At(end, y, 0.003f), 0.006f);
        }
        var sleeve = p.CoatSleeves(_ => 0, rows: 11);
        p.Both.Band(sleeve, 0.265f, 0.042f);
        p.Both.Stripe(sleeve, 0.252f, 0.007f, Cloth.Trim);
        // The profile runs from the rim to a closed top at radius 0. Eight dark and light waves
        // round its lower part suggest a fringe.
        var epaulette = Shapes.Lathe((0.031f, -0.02f), (0.03f, -0.002f), (0.024f, 0.005f), (0, 0.008f)) with
        {
            TintAt = (u, v) => Pattern.Shade(v < 0.4f ? 0.88f + 0.12f * MathF.Cos(u * 8 * MathF.Tau) : 1),
        };
        // Skinned to the upper end of the right arm, so it moves with the shoulder; Both makes the
        // left one.
        p.Both.Attach(
            epaulette.Turned(0, 0, -20).Moved(0.1f, 0.968f, -0.005f).On(Arms.Right.SkinAt!(0.75f, 0.005f)),
            16,
            4,
            Cloth.Trim
        );
    }

    public static void TrackTop(Pattern p)
    {
        var coat = p.Coat(Open(0.085f, 0.13f));
        p.Band(coat, Fit.Hem - 0.004f, 0.02f);
        Facing(p, coat, Cloth.Trim, 0.007f);
        p.Stripe(coat, 0.82f, 0.022f);
        p.Badge(coat.Lifted(0.001f), 0.5f, 0.82f, 0.09f);
        p.Hood(Cloth.Accent, 0.006f);
        var sleeve = p.CoatSleeves(Loose(0.008f));
        p.Both.Band(sleeve, 0.29f, 0.026f);
        p.Both.Ribbon(sleeve, (0.72f, -0.01f), (0.72f, 0.29f), 0.013f, Cloth.Trim, 12);
    }

    /// <summary>A short bodice that is tied at the front and cut away below.</summary>
    static Shell Shrug(Pattern p)
    {
        // The opening is narrowest, 0.015, at about 0.9, where the bow ties it, and widens both
        // ways from there.
        var coat = p.Coat(
            y => 0.015f + 0.12f * Blend.Step(0.9f, 0.8f, y) + 0.12f * Blend.Step(0.905f, 0.975f, y),
            0.82f,
            rows: 8
        );
        p.Both.Ribbon(coat, (1, 0.82f), (1, Nape), 0.007f, steps: 9);
        p.Bow(Torso(Fit.Jacket).At(0.5f, 0.9f), 0.022f);
        return coat;
    }

    /// <summary>
    /// Runs up one front edge, and Both does the other. It starts at 0.74 whatever the coat's own
    /// hem.
    /// </summary>
    static void Facing(Pattern p, Shell coat, Cloth cloth, float width) =>
        p.Both.Ribbon(coat, (0.995f, 0.74f), (0.995f, Nape), width, cloth, 9);

    /// <summary>
    /// Leans the cloth out by 0.008 as it rises, so the collar stands clear of the neck.
    /// </summary>
    static void StandingCollar(Pattern p, Shell coat, Cloth cloth) =>
        p.Band(coat.Lifted((_, y) => 0.008f * Blend.Step(0.965f, 0.985f, y)), 0.962f, 0.026f, cloth, 0.004f);

    static void FlatCollar(Pattern p, Shell coat, Cloth cloth)
    {
        // The collar's lower edge from the back (0.5) to the front (1): 0.933 behind, 0.953 over
        // the shoulder, a point down to about 0.91 near 0.96, then up again to the front edge.
        var points = new Edge(s =>
            0.953f
            - 0.045f * Blend.Step(0.82f, 0.96f, s)
            + 0.03f * Blend.Step(0.955f, 1.01f, s)
            - 0.02f * Blend.Step(0.7f, 0.55f, s)
        );
        p.Both.Patch(coat.Lifted(0.002f), (0.5f, 1), points, Nape + 0.004f, cloth, columns: 12, rows: 3);
    }
}
