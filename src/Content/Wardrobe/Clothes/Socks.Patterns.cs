/*
 * Sews the socks, leg warmers and tights that the table in Socks names. Each method asks Stockings
 * for a shell up to a given height and, if it gets one, trims it through p.Both; without a shell
 * it adds nothing. Heights are measured up the leg, so trims are placed just below the top.
 */
using Content.Figure;
using Content.Modelling;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Legwear;

namespace Content.Wardrobe.Clothes;

static partial class Socks
{
    /// <summary>
    /// The trims of the three patterns that use this are offsets from it, so they move with it.
    /// </summary>
    const float BelowKnee = 0.318f;

    static void Frilly(Pattern p)
    {
        // Stockings is called before the cover is checked, so covered shins lose only the frill
        // and bow.
        if (p.Stockings(0.135f) is not { } sock || p.IsUnder(Cover.Shins))
            return;
        p.Both.Frill(sock, 0.137f, -0.026f, 0.014f, 6, Cloth.Trim);
        p.Both.Bow(sock.At(0.4f, 0.135f, 0.005f), 0.014f, tails: 0);
    }

    static void Sporty(Pattern p)
    {
        if (p.Stockings(0.205f) is not { } sock)
            return;
        p.Both.Band(sock, 0.196f, 0.012f, bulge: 0.002f);
        p.Both.Stripe(sock, 0.178f, 0.008f);
        p.Both.Stripe(sock, 0.162f, 0.008f);
    }

    static void KneeHighs(Pattern p)
    {
        if (p.Stockings(BelowKnee) is { } sock)
            p.Both.Band(sock, BelowKnee - 0.02f, 0.024f);
    }

    static void Ribboned(Pattern p)
    {
        if (p.Stockings(BelowKnee) is not { } sock)
            return;
        // The lift grows with height, from 0.0005 at 0.316 to 0.005 at 0.334, so the lace flares
        // away from the leg. Below 0.314 it would turn negative.
        p.Both.Lace(sock.Lifted((_, y) => (y - BelowKnee) * 0.25f + 0.001f), BelowKnee - 0.002f, 0.018f);
        p.Both.Band(sock, BelowKnee - 0.008f, 0.009f, bulge: 0.002f);
        p.Both.Bow(sock.At(0.38f, BelowKnee - 0.003f, 0.002f), 0.017f);
    }

    static void LegWarmers(Pattern p)
    {
        var fullness = p.IsUnder(Cover.Shins) || p.IsUnder(Cover.Legs) ? 0 : 1;
        // The sine makes a fold about every 0.042 of height. Its swing of 0.004 equals the
        // constant beside it, so the offset never falls below zero up to BelowKnee. Under a cover,
        // fullness is 0 and the folds vanish.
        float Slouch(float y) =>
            fullness * Blend.Step(0.1f, 0.112f, y) * (0.004f + 0.05f * (BelowKnee - y) + 0.004f * MathF.Sin(y * 150));
        if (p.Stockings(BelowKnee, Slouch, 18) is not { } sock)
            return;
        p.Both.Band(sock, BelowKnee - 0.014f, 0.02f);
        p.Both.Pompom(sock.At(0.3f, BelowKnee - 0.006f), 0.01f, Cloth.Accent);
    }

    static void Kittens(Pattern p)
    {
        const float top = 0.45f;
        if (p.Stockings(top, rows: 13) is not { } sock)
            return;
        p.Both.Band(sock, top - 0.008f, 0.012f, bulge: 0.002f);
        // The height 0.41 is not derived from top, so it has to be moved by hand if top changes.
        p.Both.Badge(sock, 0.5f, 0.41f, 0.06f);
    }

    // They reach just past the hem of the shorts that are part of her.
    static void Tights(Pattern p)
    {
        if (p.Stockings(0.53f, rows: 14) is { } sock)
            p.Both.Stripe(sock, 0.518f, 0.012f);
    }
}
