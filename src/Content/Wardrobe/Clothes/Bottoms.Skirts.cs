/*
 * Sews the skirts, and the braces that Dungarees shares. A skirt method shapes a Flared shell,
 * lays cloth on it between a hem and the waist, then calls SkirtBand, which returns the shell that
 * places the ornament. Nothing is returned to the caller: the result is what the Pattern has
 * gathered. Heights are y and grow upward, so a smaller hem value makes a longer skirt; u runs
 * round the body as a fraction, with 0.5 at her front and 0 or 1 behind.
 */
using Content.Figure;
using Content.Modelling;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Legwear;

namespace Content.Wardrobe.Clothes;

static partial class Bottoms
{
    const float Short = 0.495f;
    /// <summary>
    /// Where the skirts' cloth ends at the top, 0.004 above the belt. Tiers counts its flounces
    /// down from here.
    /// </summary>
    const float Waistline = Fit.Belt + 0.004f;
    const float Buckle = 0.708f;

    static void LacePleats(Pattern p)
    {
        // The lace is sewn to the shell that Gathers returns, not to the flared one, so it follows
        // the folds.
        p.Lace(p.Gathers(Flared(Short, 0.068f), Waistline, Short, 12, 0.007f, rows: 5), Short, -0.026f);
        p.Bow(p.SkirtBand().At(0.4f, Buckle - 0.003f, 0.004f), 0.027f);
    }

    static void SchoolPleats(Pattern p)
    {
        const int pleats = 16;
        var skirt = Flared(Short, 0.05f, 1);
        for (var pleat = 0; pleat < pleats; pleat++)
        {
            // Each pleat is a slat that starts under its neighbour and ends over the next.
            var start = (float)pleat / pleats;
            // Runs from 0 at the pleat's start to 1 at its end. For pleat 4, start is 0.25 and u =
            // 0.28125 gives 0.5.
            float Across(float u) => (u - start) * pleats;
            // The lift grows across the slat, so its end stands off by up to 0.009 just where the
            // next slat starts with none.
            var slat = skirt.Lifted((u, y) => 0.009f * Across(u) * Drop(y, Short));
            // A slat begins 0.006 early, at an Across of -0.096, to leave no gap under its
            // neighbour; the tint is darkest there.
            Surface Cut(Shell shell, float from, float to) =>
                shell.Surface.Around(start - 0.006f, start + 1f / pleats).Between(from, to) with
                {
                    TintAt = (u, _) => Pattern.Shade(0.78f + 0.22f * Blend.Step(-0.1f, 0.45f, Across(u))),
                };
            p.Sew(Cut(slat, Short, Waistline), 2, 6, far: (1, 4));
            // The stripe is cut slat by slat so that it steps with the pleats, and lies 0.001
            // outside them to stay visible.
            p.Sew(Cut(slat.Lifted(0.001f), Short + 0.014f, Short + 0.024f), 2, 1, Cloth.Trim, far: (1, 1));
        }
        p.Heart(p.SkirtBand().At(0.5f, Buckle), 0.012f);
    }

    static void Tiers(Pattern p)
    {
        var skirt = Flared(0.47f, 0.06f);
        foreach (var (tier, cloth) in new[] { Cloth.Main, Cloth.Accent, Cloth.Main }.Index())
        {
            // Tiers are 0.07 apart but 0.082 long, so each hides the next one's top by 0.012.
            var top = Waistline - 0.07f * tier;
            // A flounce leans out by 0.2 of its fall. Where the second starts, at -0.003, the
            // first already stands 0.014 out and covers its edge.
            var flounce = skirt.Lifted((_, y) => (top - y) * 0.2f - (tier > 0 ? 0.003f : 0));
            var folded = p.Gathers(flounce, top, top - 0.082f, 9 + tier, 0.006f, cloth, 2);
            p.Lace(folded, top - 0.082f, -0.015f);
        }
        p.Flower(p.SkirtBand().At(0.4f, Buckle - 0.004f, 0.004f), 0.019f);
    }

    static void Tutu(Pattern p)
    {
        // The same count goes to the hem and to Gathers, which keeps scallops and folds in step.
        Edge Scalloped(float hem, int count) => new(u => hem - 0.004f * MathF.Cos(u * count * MathF.Tau));
        p.Gathers(Flared(Short, 0.062f, 0.7f), Waistline, Scalloped(Short, 9), 9, 0.006f, rows: 4);
        // Each further layer is shorter but flares wider, so the ones beneath show below it.
        p.Gathers(Flared(0.53f, 0.086f, 0.72f), Waistline, Scalloped(0.53f, 12), 12, 0.008f, Cloth.Accent, 3);
        p.Gathers(Flared(0.57f, 0.1f, 0.78f), Waistline, Scalloped(0.57f, 11), 11, 0.009f, Cloth.Tulle, 2);
        p.Bow(p.SkirtBand(Cloth.Main).At(0.5f, Buckle, 0.01f), 0.026f, Cloth.Trim, 0);
    }

    static void Bubble(Pattern p)
    {
        const float hem = 0.485f;
        // The power puts the arch's middle at a drop of 0.63 instead of 0.5, so the bubble hangs
        // low.
        var bubble = Flared(hem, 0.03f).Lifted((_, y) => 0.045f * Pattern.Arch(MathF.Pow(Drop(y, hem), 1.5f)));
        p.Gathers(bubble, Waistline, hem, 10, 0.008f, rows: 8);
        p.Band(Flared(hem, 0.037f), hem - 0.014f, 0.022f, bulge: 0.009f);
        p.Bow(p.SkirtBand().At(0.5f, Buckle - 0.002f, 0.007f), 0.034f, tails: 0);
    }

    static void BracedSkirt(Pattern p)
    {
        var skirt = Flared(0.48f, 0.075f, 0.75f);
        var folded = p.Gathers(skirt, Waistline, 0.48f, 7, 0.006f, rows: 5);
        p.Frill(folded.Lifted(-0.001f), 0.484f, -0.026f, 0.01f, 14);
        p.Both.Pocket(folded, 0.39f, 0.04f, 0.615f, 0.048f);
        p.Both.Button(p.SkirtBand(Cloth.Main).At(0.42f, Buckle, 0.004f), 0.007f, Dyes.White);
        Braces(p, 0.71f, Cloth.Main);
    }

    static void Gown(Pattern p)
    {
        const float hem = 0.25f;
        var skirt = Flared(hem, 0.125f, 0.7f);
        p.Lace(p.Gathers(skirt, Waistline, hem, 9, 0.008f, Cloth.Accent, 8), hem + 0.003f, -0.03f);
        // The hem of the overskirt: 0.42 at the sides and back, from 0.22 away from the front, and
        // drawn up above 0.6 at the front to show the accent skirt.
        var swag = new Edge(u => 0.42f + 0.25f * MathF.Pow(Blend.Step(0.22f, -0.03f, MathF.Abs(u - 0.5f)), 1.5f));
        var over = skirt.Lifted((_, y) => 0.002f + 0.022f * Blend.Step(0.7f, 0.52f, y)) with { Columns = 28 };
        p.Sew(over, swag, Waistline, 6);
        p.Lace(over, swag + 0.002f, -0.024f);
        p.Bow(p.SkirtBand(Cloth.Trim, shorts: 0.42f).At(0.5f, Buckle - 0.004f, 0.008f), 0.028f, Cloth.Trim, 0);
    }

    static void Petals(Pattern p)
    {
        void Ring(float tip, float reach, float turn, Cloth cloth, float notch)
        {
            const int petals = 7;
            // Gives 1 in a petal's middle and 0 at the notches beside it. With no turn a petal is
            // centred on the front; a turn of 0.5 puts a notch there.
            float Middle(float u) => MathF.Abs(MathF.Sin((u * petals + turn) * MathF.PI));
            var skirt = Flared(tip, reach, 0.75f).Lifted((u, y) => 0.008f * Middle(u) * Drop(y, tip));
            var piece = skirt.Surface.Between(u => tip + notch * (1 - Middle(u)), _ => Waistline) with
            {
                TintAt = (u, _) => Pattern.Shade(0.8f + 0.2f * Middle(u)),
            };
            // Six columns a petal put a column on every tip and notch; the far grid's two a petal
            // still do.
            p.Sew(piece, petals * 6, tip > 0.6f ? 2 : 4, cloth, far: (petals * 2, 3));
            p.Binding(skirt with { Columns = petals * 6 }, new(piece.From), cloth: cloth);
        }

        Ring(0.445f, 0.062f, 0, Cloth.Main, 0.055f);
        // Half a petal's turn lays these petals over the notches of the longer ring.
        Ring(0.51f, 0.072f, 0.5f, Cloth.Main, 0.08f);
        Ring(0.62f, 0.05f, 0, Cloth.Accent, 0.05f);
        p.Flower(p.SkirtBand().At(0.5f, Buckle, 0.006f), 0.02f);
    }

    /// <summary>Straps from a height at the front, over the shoulders and down to the belt behind.</summary>
    static void Braces(Pattern p, float from, Cloth cloth)
    {
        var over = Bodices.Torso(Fit.Bib - 0.001f).Lifted((_, y) => 0.003f * Blend.Step(0.93f, 0.97f, y));
        if (p.IsUnder(Cover.Shoulders))
            over = over.Lifted(-0.002f);
        // The way is one strap's, from front (0.42) over the shoulder (0.25) to the back (0.07);
        // Both adds the other.
        var place = over.Surface;
        (float U, float Y)[] way =
        [
            (0.42f, from),
            (0.405f, 0.885f),
            (0.38f, 0.94f),
            (0.25f, 0.963f),
            (0.11f, 0.94f),
            (0.08f, 0.86f),
            (0.06f, 0.79f),
            (0.07f, 0.71f),
        ];
        // The vector leans away from the body and gains height above 0.9, so that the strap lies
        // flat across the shoulder.
        var strap = Sweep.Through(
            [.. way.Select(stop => new Knot(place.At(stop.U, stop.Y), 0.008f))],
            0.16f,
            point => new Vector3(point.X * 0.3f, MathF.Max(0, point.Y - 0.9f) * 1.5f, point.Z + 0.008f)
        );
        p.Both.Attach(strap.On(Trunk.SkinOf), 4, 14, cloth, (2, 8));
    }
}
