/*
 * Sews the trousers, shorts and leggings. Trousers or TurnedUpLegs returns the leg's shell, on
 * which cuffs, pockets and badges are then placed, and Waistband gives the place for an ornament.
 * Waistline, Buckle and Braces come from the skirts' half of this class.
 */
using Content.Figure;
using Content.Modelling;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Legwear;

namespace Content.Wardrobe.Clothes;

static partial class Bottoms
{
    static void Shorts(Pattern p)
    {
        var leg = TurnedUpLegs(p, 0.5f);
        p.Badge(leg, 0.4f, 0.575f, 0.042f);
        p.Both.Pocket(leg, 0.1f, 0.06f, 0.665f, 0.05f, Cloth.Main);
        p.Heart(p.Waistband().At(0.5f, Buckle), 0.013f);
    }

    static void Dungarees(Pattern p)
    {
        const float bibTop = 0.835f;
        var leg = TurnedUpLegs(p, 0.455f);
        p.Both.Pocket(leg, 0.43f, 0.075f, 0.56f, 0.05f);
        p.Both.Button(p.Waistband(Cloth.Main).At(0.33f, Buckle, 0.001f));
        // The bib lies 0.001 further in than the torso that Braces uses, so the straps pass over
        // it.
        var bib = Bodices.Torso(Fit.Bib - 0.002f);
        p.Patch(bib, (0.385f, 0.615f), 0.712f, bibTop, Cloth.Main, rows: 4);
        p.Badge(bib.Lifted(0.0022f), 0.5f, 0.778f, 0.06f);
        p.Both.Button(bib.At(0.418f, bibTop - 0.008f, 0.004f), 0.006f);
        Braces(p, bibTop - 0.01f, Cloth.Main);
    }

    static void Flares(Pattern p)
    {
        // No flare above 0.33, then up to 0.03 at a height of 0.09. Max also keeps the base from
        // going negative, for which Pow would give NaN.
        var leg = p.Trousers(Fit.Cuff, y => 0.03f * MathF.Pow(MathF.Max(0, 0.33f - y) / 0.24f, 1.5f));
        if (!p.IsUnder(Cover.Shins))
            p.Both.Band(leg, Fit.Cuff - 0.004f, 0.02f);
        p.Star(p.Waistband().At(0.5f, Buckle), 0.018f);
    }

    public static void Joggers(Pattern p)
    {
        // The leg loosens from 0.004 to 0.015 on the way down, then the second factor draws it in
        // to nothing by 0.112, just above the cuff.
        var leg = p.Trousers(
            Fit.Cuff + 0.02f,
            y => (0.004f + 0.011f * Blend.Step(0.5f, 0.2f, y)) * Blend.Step(0.112f, 0.15f, y)
        );
        if (!p.IsUnder(Cover.Shins))
            p.Both.Band(leg, Fit.Cuff, 0.03f);
        p.Both.Ribbon(leg, (0.333f, 0.125f), (0.333f, Fit.Belt), 0.011f, Cloth.Trim, 16);
        p.Badge(leg, 0.48f, 0.5f, 0.045f);
        p.Bow(p.Waistband().At(0.5f, Buckle - 0.004f), 0.015f, Cloth.Trim, 1.8f);
    }

    static void Leggings(Pattern p)
    {
        // A negative ease draws the cloth closer than the usual fit.
        var leg = p.Trousers(Fit.Cuff, y => -0.0012f, 18);
        if (!p.IsUnder(Cover.Shins))
            p.Both.Band(leg, Fit.Cuff - 0.002f, 0.014f);
        p.Gathers(Flared(0.6f, 0.04f), Waistline, 0.6f, 10, 0.006f, Cloth.Accent, 3);
        // Called for the band itself; no ornament needs its shell.
        p.Waistband();
    }

    static Shell TurnedUpLegs(Pattern p, float hem)
    {
        var leg = p.Trousers(hem, _ => 0.006f, 8);
        p.Both.Band(leg, hem - 0.004f, 0.028f, Cloth.Trim, 0.005f);
        return leg;
    }
}
