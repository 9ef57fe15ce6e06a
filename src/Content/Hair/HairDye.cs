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
        var color = Painted(tress, seed, u, v, point, normal);
        if (tress.PartingTop is not { } top)
            return color;
        // Where the locks part, a thin line of scalp shows in their shadow: darker than the roots, with no shine. The
        // cap is painted darkest between the roots, and the roots themselves darken toward the middle, so that the line
        // keeps one width and soft, straight edges whichever lock lies over which, and reads however light the hair. It
        // fades out over the crown.
        var way = (point - Scalp.Centre).Normalized;
        var (yaw, pitch) = (
            MathF.Abs(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z))),
            float.RadiansToDegrees(MathF.Asin(way.Y))
        );
        var shadow = tress.IsBeneath ? Blend.Step(2.4f, 1.8f, yaw) : Blend.Step(1.9f, 1, yaw);
        return Color.Lerp(
            color,
            root * (tress.IsBeneath ? CapShade : RootShade),
            shadow * Blend.Step(top, top - 8, pitch)
        );
    }

    static readonly Color CapShade = new(0.35f, 0.35f, 0.35f, 1),
        RootShade = new(0.42f, 0.42f, 0.42f, 1);

    Color Painted(Tress tress, int seed, float u, float v, Vector3 point, Vector3 normal)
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

        if (tress.Grain == Grain.Curls)
            return Curled(tress, color, u, v);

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
        var combed = tress.Ties.Count > 0;
        if (combed)
        {
            (strand, fine, parting, along) = Combed(tress.Ties, point);
            color = Color.Lerp(
                Color.Lerp(root, main, Blend.Step(-0.1f, 0.38f, along)),
                tip,
                Blend.Step(0.4f, 1, along)
            );
        }

        // Locks that lie close to the head, or fall as one down her back, darken less at their edges, so that where they
        // meet there is no seam; combed hair not at all, but for the underside.
        var edging = tress.IsClose || combed ? 0.12f : 0.62f - 0.4f * tress.Mass;
        color = Color.Lerp(
            color,
            root,
            (tress.IsClose || tress.IsBeneath ? 0.25f : 0.42f) * parting
                + (combed ? 0 : edging * Blend.Step(0.45f, 1.05f, edge))
        );
        // Behind, the layer beneath shows only in the gaps where locks part, and lies in their shadow there: catching
        // the light, it would read as pale diamonds between the locks. The normal is the one down the middle of a
        // tress, so the way the layer faces is taken from the head's centre. Beneath combed hair it is painted as that
        // is, and shows no more than it does.
        var behind = tress.IsBeneath && !combed ? Blend.Step(-0.3f, -0.7f, (point - Scalp.Centre).Normalized.Z) : 0;
        color = Color.Lerp(
            color,
            shine,
            0.38f
                * (1 - behind)
                * (1 - tress.Mass)
                * (tress.IsClose || combed ? 0 : 1)
                * Blend.Step(0.8f, 0, edge)
                * Blend.Step(0.02f, 0.5f, normal.Y)
                * Blend.Step(1.17f, 1.1f, point.Y)
        );
        if (edge > 1 && !combed)
            return Color.Lerp(color, root, edging * Blend.Step(1, 1.4f, edge));

        // The band is a row of spindles, one to a strand, that thin out toward the edges of the lock. Over her brow, on
        // hair drawn back to a tie, it lies higher, on the crown: as low as on loose hair, it runs just above the hairline
        // where no lock stands out over her forehead, and reads there as a band across it.
        var way = (point - Scalp.Centre).Normalized;
        var offset = way.Y - 0.6f - (combed ? 0.16f * Blend.Step(0, 0.6f, way.Z) : 0);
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

    // Curls spread evenly over a puff: few enough that each is some texels across on the puff's cell, whose every texel
    // is seen large in the close-ups, so that they do not blur into a smooth ball there.
    const int Curls = 96;

    // Each a little off the even spread, or they stand in rows as a net.
    static readonly Vector3[] CurlWays =
    [
        .. Enumerable
            .Range(0, Curls)
            .Select(i =>
                Scalp.Way(
                    i * 137.5f + 9 * MathF.Sin(i * 12.9898f),
                    float.RadiansToDegrees(MathF.Asin(1 - 2 * (i + 0.5f + 0.35f * MathF.Sin(i * 78.233f)) / Curls))
                )
            ),
    ];

    /// <summary>
    /// A puff's curls: each a ring that catches the light on most of its round about a darker eye, with a shaded gap where
    /// it meets the next. The crests are lighter than the hair, not the gaps darker, so that they still show when it is
    /// dyed black.
    /// </summary>
    Color Curled(Tress tress, Color color, float u, float v)
    {
        var way = Scalp.Way((0.5f - u) * 360, float.Lerp(-90, 90, v));
        var (first, second, nearest) = (-1f, -1f, 0);
        foreach (var (index, curl) in CurlWays.Index())
        {
            var dot = Vector3.Dot(way, curl);
            if (dot > first)
                (second, first, nearest) = (first, dot, index);
            else if (dot > second)
                second = dot;
        }
        var (toNearest, toNext) = (MathF.Acos(Math.Clamp(first, -1, 1)), MathF.Acos(Math.Clamp(second, -1, 1)));
        // 0 at the curl's middle, 1 where it meets the next.
        var spread = 2 * toNearest / MathF.Max(toNearest + toNext, 1e-4f);
        var middle = CurlWays[nearest];
        var side = Vector3.Cross(middle, MathF.Abs(middle.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
        var round = MathF.Atan2(Vector3.Dot(way, Vector3.Cross(middle, side)), Vector3.Dot(way, side)) + nearest * 2.4f;
        // Each curl's ring is open on one side, turned its own way, so that they read as curls and not as scales.
        var crest = Blend.Bump(0.55f, 0.3f, spread) * Blend.Step(-0.6f, 0.2f, MathF.Cos(round));
        color = Color.Lerp(color, root, 0.2f * Blend.Step(0.75f, 1.05f, spread) + 0.12f * Blend.Step(0.3f, 0, spread));
        color = Color.Lerp(color, shine, crest * 0.22f);
        if (tress.Shines.Length == 0)
            return color;
        // Its band of shine, as on combed hair: a soft glow and a sharp gloss, broken where the curls dip.
        var across = MathF.Abs(v - tress.Shines[0]) * 1.7f;
        color = Color.Lerp(color, shine, 0.2f * Blend.Step(0.3f, 0, across));
        return Color.Lerp(color, shine, 0.8f * (0.5f + 0.5f * crest) * Blend.Step(0.1f, 0.05f, across));
    }

    // Strands round a tie: a whole number, so that they meet where the angle round it starts again.
    const int CombedStrands = 56;

    /// <summary>The strands, fine strands and gaps of hair combed toward the nearest of <paramref name="ties"/>, at a point, and how far along the dye it lies there.</summary>
    static (float Strand, float Fine, float Gap, float Along) Combed(IReadOnlyList<Vector3> ties, Vector3 point)
    {
        var way = (point - Scalp.Centre).Normalized;
        // Asked at every pixel of the dye, so found without a query's garbage: the first of the nearest.
        var (tie, nearest) = (ties[0], Vector3.Dot(ties[0], way));
        for (var i = 1; i < ties.Count; i++)
            if (Vector3.Dot(ties[i], way) is var near && near.CompareTo(nearest) > 0)
                (tie, nearest) = (ties[i], near);
        var side = Vector3.Cross(tie, MathF.Abs(tie.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
        var round = MathF.Atan2(Vector3.Dot(way, Vector3.Cross(tie, side)), Vector3.Dot(way, side));
        var from = MathF.Acos(Math.Clamp(Vector3.Dot(way, tie), -1, 1));
        // Each strand wanders a little, as it is combed.
        var strands = round / MathF.Tau * CombedStrands + 0.3f * MathF.Sin(from * 6 + round * 3);
        var strand = Wave(strands);
        var gap = Blend.Step(0.8f, 0.98f, strand) * (0.35f + 0.65f * Wave(from * 2.3f + 0.5f * MathF.Sin(round * 2)));
        var (yaw, pitch) = (
            float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)),
            float.RadiansToDegrees(MathF.Asin(way.Y))
        );
        // The teeth of the band of shine go round her head, a little uneven, as they do on loose hair.
        var fine = Wave(yaw / 8 + 0.25f * MathF.Sin(yaw / 23));
        // Dark at the roots along the hairline, and lighter as it is drawn up toward the tie.
        var along = float.Lerp(0.02f, 0.3f, Blend.Step(0, 40, pitch - Scalp.Hairline(yaw)));
        return (strand, fine, gap, along);
    }

    // Rises from 0 to 1 and falls again, once for each whole number.
    static float Wave(float x) => MathF.Abs(x - MathF.Round(x)) * 2;
}
