/*
 * Sews the tops that the table in Tops names. Most patterns take a torso shell from Bodice, trim
 * it, and then call Sleeves with a length, a fullness along the arm and a callback that trims the
 * sleeve. Positions on the torso are a pair: u runs round the body, with 0 at the back and 0.5 at
 * the front, and the second number is height. Patterns ask IsUnder(Cover.Shoulders) to leave out
 * or flatten what a jacket would cover.
 */
using Content.Figure;
using Content.Modelling;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Bodices;

namespace Content.Wardrobe.Clothes;

static partial class Tops
{
    public static void Tee(Pattern p)
    {
        var torso = p.Bodice();
        p.Neckband(torso, Crew);
        p.Band(torso, Fit.Hem - 0.002f, 0.01f, bulge: 0.002f);
        p.Badge(torso, 0.5f, 0.85f, 0.105f);
        // The sleeve widens towards its end by up to 0.004, and the band sits just inside that
        // end.
        p.Sleeves(0.1f, v => 0.004f * Blend.Step(0.02f, 0.1f, v), (arms, sleeve) => arms.Band(sleeve, 0.09f, 0.014f));
    }

    static void PuffTee(Pattern p)
    {
        var torso = p.Bodice();
        p.Neckband(torso, Crew);
        p.Badge(torso, 0.5f, 0.85f, 0.1f);
        p.Sleeves(0.09f, Puff(0.088f, 0.023f), (arms, sleeve) => arms.Band(sleeve, 0.084f, 0.015f, bulge: 0.004f));
    }

    static void Blouse(Pattern p)
    {
        var torso = p.Bodice();
        // CollarEdge gives 0.957 at the shoulder (u = 0.25) and 0.915 at the front. The added term
        // lifts the front back to 0.951 and fades out 0.075 to either side, which rounds off each
        // half of the collar.
        var lobes = new Edge(u =>
            CollarEdge(u, 0.042f) + 0.036f * MathF.Pow(Blend.Step(0.075f, 0, MathF.Abs(u - 0.5f)), 2)
        );
        // The patch covers one half and stops at 0.492, short of the middle, so a small gap stays
        // between it and its mirrored half.
        p.Both.Patch(CollarOver(p, torso), (0, 0.492f), lobes, Crew, Cloth.Trim, Cloth.Accent, 14);
        p.Ribbon(torso, (0.5f, Fit.Hem), (0.5f, 0.95f), 0.016f, Cloth.Trim, 7);
        // Lifted by 0.001 so that the buttons lie on top of the ribbon.
        p.Buttons(torso.Lifted(0.001f), 0.5f, 0.755f, 0.885f, 4);
        p.Bow(torso.At(0.5f, 0.94f, 0.004f), 0.019f);
        p.Sleeves(
            0.12f,
            Puff(0.115f, 0.017f),
            (arms, sleeve) => arms.Frill(sleeve, 0.116f, 0.022f, 0.007f, 6, Cloth.Trim)
        );
    }

    static void Sailor(Pattern p)
    {
        var torso = p.Bodice();
        float Vee(float u) => Blend.Step(0.24f, -0.03f, MathF.Abs(u - 0.5f));
        // The last term drops the collar by 0.07 to a square flap at the back, where u is below
        // 0.13. It reads u itself and not the distance from the front, so the edge fits only the
        // half from 0 to 0.5 that the patch uses.
        var flap = new Edge(u => 0.956f - 0.1f * Vee(u) - 0.07f * Blend.Step(0.17f, 0.13f, u));
        var opening = new Edge(u =>
            Crew.At(u) - 0.085f * MathF.Pow(Blend.Step(0.14f, -0.03f, MathF.Abs(u - 0.5f)), 1.3f)
        );
        p.Both.Patch(CollarOver(p, torso), (0, 0.497f), flap, opening, Cloth.Accent, columns: 14, rows: 4);
        p.Bow(torso.At(0.5f, 0.878f, 0.005f), 0.028f, Cloth.Trim, 1.5f);
        p.Band(torso, Fit.Hem - 0.002f, 0.014f, bulge: 0.002f);
        p.Sleeves(
            0.11f,
            Puff(0.13f, 0.008f),
            (arms, sleeve) =>
            {
                arms.Band(sleeve, 0.1f, 0.016f);
                arms.Stripe(sleeve, 0.087f, 0.005f);
            }
        );
    }

    static void Ruffles(Pattern p)
    {
        var torso = p.Bodice(Scoop);
        p.Neckband(torso, Scoop, thickness: 0.003f);
        p.Flower(torso.At(0.5f, 0.925f, 0.003f), 0.015f);
        if (!p.IsUnder(Cover.Shoulders))
            p.Frill(torso, 0.765f, -0.046f, 0.007f, 10);
        p.Sleeves(
            0.05f,
            _ => 0,
            (arms, sleeve) =>
            {
                // This leaves only the callback: the short sleeve itself is still asked for,
                // without its two tiers of frill.
                if (p.IsUnder(Cover.Shoulders))
                    return;
                arms.Frill(sleeve, 0.04f, 0.06f, 0.015f, 6);
                arms.Frill(sleeve, 0.005f, 0.052f, 0.016f, 6, Cloth.Main);
            }
        );
    }

    static void Hoodie(Pattern p)
    {
        var torso = p.Bodice(gap: 0.0095f);
        p.Band(torso, Fit.Hem - 0.004f, 0.02f, bulge: 0.0025f);
        p.Patch(
            torso,
            (0.385f, 0.615f),
            0.748f,
            new Edge(u => 0.795f - 0.028f * Blend.Step(0.06f, 0.125f, MathF.Abs(u - 0.5f))),
            columns: 8
        );
        p.Badge(torso, 0.5f, 0.848f, 0.09f);
        p.Both.Ribbon(torso, (0.43f, 0.9f), (0.44f, 0.95f), 0.004f, Cloth.Trim, 3);
        p.Both.Pompom(torso.At(0.43f, 0.897f), 0.006f);
        // A hood would push through a jacket, so a plain neckband closes the neck there instead.
        if (p.IsUnder(Cover.Shoulders))
            p.Neckband(torso, Crew);
        else
            p.Hood(Cloth.Accent);
        p.Sleeves(0.3f, Loose(0.01f), LongCuff);
    }

    static void Peplum(Pattern p)
    {
        var torso = p.Bodice(Scoop);
        p.Neckband(torso, Scoop, thickness: 0.0035f);
        p.Buttons(torso, 0.5f, 0.81f, 0.91f, 3, Dyes.White);
        // It has to stand clear of the fullest skirt.
        var flounce = torso.Lifted((_, y) => 0.036f * Blend.Step(0.745f, 0.66f, y));
        // The lift is nothing at 0.745 and 0.036 at 0.66, so the frill starts close to the waist
        // at 0.738 and spreads as it falls. The band at 0.735 then covers its seam.
        p.Frill(flounce, 0.738f, -0.056f, 0.018f, 11, Cloth.Main);
        p.Band(torso, 0.735f, 0.022f);
        p.Bow(torso.At(0.5f, 0.747f, 0.004f), 0.024f, tails: 0);
        p.Sleeves(0.055f, Puff(0.09f, 0.008f), (arms, sleeve) => arms.Lace(sleeve, 0.052f, 0.02f));
    }

    static void Jumper(Pattern p)
    {
        var torso = p.Bodice(gap: 0.01f);
        p.Band(torso, Fit.Hem - 0.005f, 0.026f, bulge: 0.0025f);
        // The copy with a gap of 0.005, half that of the body, brings the collar closer to the
        // neck and leaves torso unchanged.
        p.Band(torso with { Gap = (_, _) => 0.005f }, 0.963f, 0.034f, bulge: 0.007f);
        p.Sleeves(0.3f, Loose(0.016f), LongCuff);
    }

    static void Jersey(Pattern p)
    {
        // Torso only gives the shell; the three calls to Sew below make the body in pieces, from
        // the hem up. Neighbouring pieces share the same edge, so they meet without a gap.
        var torso = Torso();
        // The edge is at 0.745 in front and climbs to 0.795 at the sides, where the cap of 0.25
        // keeps it level round the back.
        var chevron = new Edge(u => 0.745f + 0.2f * MathF.Min(MathF.Abs(u - 0.5f), 0.25f));
        p.Sew(torso, Fit.Hem, chevron, 2, Cloth.Accent);
        p.Sew(torso, chevron, chevron + 0.013f, 1, Cloth.Trim);
        p.Sew(torso, chevron + 0.013f, Crew, 8);
        p.Neckband(torso, Crew, Cloth.Trim);
        p.Badge(torso, 0.5f, 0.868f, 0.08f);
        p.Sleeves(
            0.23f,
            _ => 0,
            (arms, sleeve) =>
            {
                arms.Band(sleeve, 0.22f, 0.014f, Cloth.Main);
                arms.Stripe(sleeve, 0.075f, 0.009f, Cloth.Trim);
                arms.Stripe(sleeve, 0.095f, 0.009f, Cloth.Trim);
            },
            Cloth.Accent
        );
    }

    static void BellSleeves(Pattern p)
    {
        var torso = p.Bodice();
        p.Neckband(torso, Crew, Cloth.Trim);
        p.Band(torso, Fit.Hem - 0.002f, 0.012f, Cloth.Trim, 0.002f);
        p.Star(torso.At(0.5f, 0.905f), 0.02f);
        p.Sleeves(
            0.2f,
            _ => 0,
            (arms, sleeve) =>
            {
                // The frill begins just inside the end of the sleeve and hangs well past it, which
                // makes the bell; the band covers where it joins.
                arms.Frill(sleeve, 0.195f, 0.11f, 0.032f, 6);
                arms.Band(sleeve, 0.187f, 0.014f, Cloth.Trim);
            }
        );
    }

    static void Princess(Pattern p)
    {
        var torso = p.Bodice(Scoop);
        // The lower edge is flat at 0.735 for 0.02 to either side of the middle, then rises to
        // 0.906 at the patch's sides (0.11 away). Beyond about 0.115 it would pass the top edge of
        // 0.915, so the patch cannot be made much wider without changing the slope.
        var panel = new Edge(u => 0.735f + 1.9f * MathF.Max(0, MathF.Abs(u - 0.5f) - 0.02f));
        p.Patch(torso, (0.39f, 0.61f), panel, 0.915f, Cloth.Accent, Cloth.Trim, 8, 5);
        // The lifts stack the layers: panel, then laces at 0.0022, then lace at 0.003.
        p.Laces(torso.Lifted(0.0022f), 0.81f, 0.9f, 3);
        p.Lace(torso.Lifted(0.003f), Scoop, -0.016f);
        p.Neckband(torso, Scoop, Cloth.Trim, 0.003f);
        p.Heart(torso.At(0.5f, 0.918f, 0.004f), 0.011f, Dyes.Pink);
        p.Sleeves(
            0.3f,
            Puff(0.085f, 0.028f),
            (arms, sleeve) =>
            {
                arms.Band(sleeve, 0.08f, 0.012f, Cloth.Trim);
                arms.Lace(sleeve.Lifted((_, v) => (v - 0.296f) * 0.5f), 0.296f, 0.022f);
            },
            Cloth.Accent
        );
    }

    // A collar has to clear the seams of the sleeves, unless a jacket presses it down.
    static Shell CollarOver(Pattern p, Shell torso) => p.IsUnder(Cover.Shoulders) ? torso : torso.Lifted(0.002f);

    /// <summary>
    /// Its place is fixed at 0.29, so it suits only sleeves of length 0.3, as in Hoodie and Jumper.
    /// </summary>
    static void LongCuff(Pattern arms, Shell sleeve) => arms.Band(sleeve, 0.29f, 0.026f);

    // A collar of even width lies lower at the front and back than on the shoulders.
    static float CollarEdge(float u, float drop) => 0.957f - drop * MathF.Pow(MathF.Cos(u * MathF.Tau), 2);
}
