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

        if (tress.Grain == Grain.Ringlet)
        {
            // The groove lies in the shade of the rolls beside it, and each roll catches a short gloss where it faces out.
            var phase = u - tress.Spiral * v - MathF.Floor(u - tress.Spiral * v);
            var groove = Blend.Step(0.2f, 0, MathF.Min(phase, 1 - phase));
            var strands = Blend.Step(0.75f, 1, Wave(phase * 7 + seed * 0.37f));
            color = Color.Lerp(color, root, 0.55f * groove + 0.12f * strands);
            var gloss = Blend.Bump(0.52f, 0.16f, phase) * Blend.Bump(0.5f, 0.22f, u) * Blend.Step(0.05f, 0.2f, v);
            return Color.Lerp(color, shine, 0.55f * gloss);
        }

        var across = (u - 0.5f) * (tress.Grain == Grain.Lock ? 4 : 36);
        var edge = tress.Grain == Grain.Combed ? 0 : MathF.Abs(across);
        var strand = Wave(across * 1.7f + seed * 0.37f);
        var fine = Wave(across * 3.1f + seed * 0.61f);

        var parting =
            Blend.Step(0.72f, 0.98f, strand) * (0.35f + 0.65f * Wave(v * 1.3f + seed * 0.29f + across * 0.4f));
        // Locks that lie close to the head, or fall as one down her back, darken less at their edges, so that where they
        // meet there is no seam.
        var edging = tress.IsClose ? 0.12f : 0.62f - 0.4f * tress.Mass;
        color = Color.Lerp(
            color,
            root,
            (tress.IsClose || tress.IsBeneath ? 0.25f : 0.42f) * parting + edging * Blend.Step(0.45f, 1.05f, edge)
        );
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
                * (tress.IsClose ? 0 : 1)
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
        var reach = (0.022f + 0.05f * (1 - fine)) * Blend.Step(1.05f, 0.55f, edge);
        color = Color.Lerp(color, shine, 0.2f * (1 - behind) * Blend.Step(0.24f, 0, distance));
        return Color.Lerp(color, shine, 0.8f * (1 - behind) * Blend.Step(reach + 0.008f, reach - 0.012f, distance));
    }

    // Rises from 0 to 1 and falls again, once for each whole number.
    static float Wave(float x) => MathF.Abs(x - MathF.Round(x)) * 2;
}
