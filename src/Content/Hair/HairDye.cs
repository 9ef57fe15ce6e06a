using Content.Modelling;

namespace Content.Hair;

/// <summary>A hairstyle's own colours. They must be saturated and fairly bright, or the salon's dyes will not take.</summary>
public sealed class HairDye(string root, string main, string tip, string shine)
{
    readonly Color root = Color.Hex(root),
        main = Color.Hex(main),
        tip = Color.Hex(tip),
        shine = Color.Hex(shine);

    /// <summary>The colour of a tress at (u, v), where it lies at <paramref name="point"/> and looks along <paramref name="normal"/>.</summary>
    /// <param name="seed">Tells one tress's strands from another's.</param>
    public Color At(Tress tress, int seed, float u, float v, Vector3 point, Vector3 normal)
    {
        var along = float.Lerp(tress.Dye.From, tress.Dye.To, v);
        var color = Color.Lerp(
            Color.Lerp(root, main, Blend.Step(-0.1f, 0.38f, along)),
            tip,
            Blend.Step(0.4f, 1, along)
        );
        if (tress.Grain == Grain.Coil)
        {
            var coil = Blend.Bump(0.5f, 0.3f, (u + v * 2.2f) % 1) * Blend.Step(0.15f, 0.4f, v);
            return Color.Lerp(Color.Lerp(color, root, 0.3f), shine, coil * 0.45f);
        }

        var across =
            (u - 0.5f)
            * tress.Grain switch
            {
                Grain.Lock => 4,
                Grain.Ribbon => 2,
                _ => 36,
            };
        var edge = tress.Grain == Grain.Combed ? 0 : MathF.Abs(across);
        var strand = Wave(across * 1.7f + seed * 0.37f);
        var fine = Wave(across * 3.1f + seed * 0.61f);

        var parting =
            Blend.Step(0.72f, 0.98f, strand) * (0.35f + 0.65f * Wave(v * 1.3f + seed * 0.29f + across * 0.4f));
        // Locks that lie close to the head, or fall as one down her back, darken less at their edges, so that where they
        // meet there is no seam.
        var edging = tress.IsClose ? 0.22f : 0.62f - 0.4f * tress.Mass;
        color = Color.Lerp(color, root, 0.42f * parting + edging * Blend.Step(0.45f, 1.05f, edge));
        // Behind, the layer beneath shows only in the gaps where locks part, and lies in their shadow there: catching
        // the light, it would read as pale diamonds between the locks. The normal is the one down the middle of a
        // tress, so the way the layer faces is taken from the head's centre.
        var behind = tress.IsBeneath ? Blend.Step(-0.3f, -0.7f, (point - Scalp.Centre).Normalized.Z) : 0;
        color = Color.Lerp(
            color,
            shine,
            0.38f
                * (1 - behind)
                * (1 - tress.Mass)
                * Blend.Step(0.8f, 0, edge)
                * Blend.Step(0.02f, 0.5f, normal.Y)
                * Blend.Step(1.17f, 1.1f, point.Y)
        );
        if (edge > 1)
            return Color.Lerp(color, root, edging * Blend.Step(1, 1.4f, edge));

        // The band is a row of spindles, one to a strand, that thin out toward the edges of the lock.
        var offset = (point - Scalp.Centre).Normalized.Y - 0.6f;
        if (tress.Shines.Length > 0)
        {
            offset = 1;
            foreach (var place in tress.Shines)
                offset = MathF.Abs(v - place) * 1.7f < MathF.Abs(offset) ? (v - place) * 1.7f : offset;
        }
        if (tress.Grain == Grain.Combed && v < 0.12f)
            return color;
        var distance = MathF.Abs(offset + 0.03f * (strand - 0.5f));
        // A ringlet's coils each catch a short gloss on their roundest part, rather than a band from edge to edge.
        var (narrow, strength) = tress.Grain == Grain.Ribbon ? (0.5f, 0.3f) : (0.55f, 0.8f);
        var reach = (0.022f + 0.05f * (1 - fine)) * Blend.Step(1.05f, narrow, edge);
        if (tress.Grain == Grain.Ribbon)
            reach *= Blend.Step(0.8f, 0.2f, edge);
        color = Color.Lerp(color, shine, 0.2f * (1 - behind) * Blend.Step(0.24f, 0, distance));
        return Color.Lerp(color, shine, strength * (1 - behind) * Blend.Step(reach + 0.008f, reach - 0.012f, distance));
    }

    // Rises from 0 to 1 and falls again, once for each whole number.
    static float Wave(float x) => MathF.Abs(x - MathF.Round(x)) * 2;
}
