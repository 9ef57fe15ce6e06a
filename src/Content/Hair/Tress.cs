using Content.Modelling;

namespace Content.Hair;

/// <summary>What is painted on a piece of hair.</summary>
public enum Grain
{
    /// <summary>A lock with a broad face at u = 0.5 and a shaded back.</summary>
    Lock,

    /// <summary>Fine hair combed along v all the way round.</summary>
    Combed,

    /// <summary>A tight curl seen from its end, at v = 1.</summary>
    Coil,

    /// <summary>A corkscrew curl: a round roll with a groove that winds round it as <see cref="Tress.Spiral"/> says.</summary>
    Ringlet,

    /// <summary>A round cloud of curls, whose u and v are the yaw and the pitch round its own axis.</summary>
    Curls,
}

/// <summary>One piece of a hairstyle, with v from root to tip. Each has its own part of the texture.</summary>
public sealed record Tress(Surface Surface, int Columns, int Rows, Grain Grain = Grain.Lock)
{
    /// <summary>Where along it the light catches. With none, it takes the band of shine that rings the head.</summary>
    public float[] Shines { get; init; } = [];

    /// <summary>How many times, and which way, the groove of a ringlet winds round it from root to tip.</summary>
    public float Spiral { get; init; }

    /// <summary>The stretch of the dye, from root (0) to tip (1), that it shows.</summary>
    public (float From, float To) Dye { get; init; } = (0, 1);

    /// <summary>How fine its texture is, beside the others'.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>How far along it, from 0 at its root, its outline begins to fade in.</summary>
    public float OutlineFrom { get; init; }

    /// <summary>How far along it, from 0 at its root on a parting, it takes the light as the round of the head does.</summary>
    public float PartingReach { get; init; }

    /// <summary>
    /// For the layer beneath a parting down the middle of her brow and the locks that leave it, the pitch up to which the
    /// parting's thin line is painted on it; with none, it has no such line.
    /// </summary>
    public float? PartingTop { get; init; }

    /// <summary>Whether it lies so close to the cap that the far mesh is better without it.</summary>
    public bool IsClose { get; init; }

    /// <summary>Whether it is the layer beneath the locks, which is seen behind only where two locks part.</summary>
    public bool IsBeneath { get; init; }

    /// <summary>
    /// How far, from 0 to 1, it is shaded and outlined as a part of the whole fall of hair rather than as a lock on its
    /// own, so that the locks down her back read as one soft mass.
    /// </summary>
    public float Mass { get; init; }

    /// <summary>
    /// For hair drawn back to ties, the ways from the middle of her head to them. Such hair is painted by where it lies
    /// rather than lock by lock, its strands running toward the nearest tie, so that they run on from one lock into the
    /// next and no lock's edge shows where it dips under another.
    /// </summary>
    public IReadOnlyList<Vector3> Ties { get; init; } = [];

    /// <summary>Which way the mass that it is a part of faces, at each (u, v); with none, the fall of hair round her head.</summary>
    public Func<float, float, Vector3>? Round { get; init; }

    /// <summary>A lock with a lens-shaped section.</summary>
    /// <param name="facing">Where its broad side looks, at each v.</param>
    /// <param name="width">Its half-width at each v.</param>
    /// <param name="plump">Its thickness as a share of its width.</param>
    /// <param name="wrap">The radius of what it lies on, round which its edges bend.</param>
    /// <param name="tilt">Lifts one edge over the next lock, as roof tiles lie.</param>
    public static Tress Lock(
        Func<float, Vector3> path,
        Func<float, Vector3> facing,
        Func<float, float> width,
        int rows,
        float plump = 0.3f,
        float wrap = 0.15f,
        float tilt = 0
    )
    {
        Vector3 At(float u, float v)
        {
            var along = (path(v + 0.015f) - path(v - 0.015f)).Normalized;
            var across = Vector3.Cross(along, facing(v)).Normalized;
            var (sin, cos) = MathF.SinCos((0.5f - u) * MathF.Tau);
            var half = MathF.Max(width(Num.Clamp01(v)), 0.0002f);
            var rise = cos * plump + sin * tilt - sin * sin * half / (2 * wrap);
            return path(v) + (across * sin + Vector3.Cross(across, along) * rise) * half;
        }
        return new(new(At), 4, rows);
    }

    /// <summary>A width that swells from the root to its most at <paramref name="peak"/>, and ends in a point.</summary>
    /// <param name="blunt">2 is a long point; 6 keeps the width almost to the end.</param>
    public static Func<float, float> Taper(float most, float root = 0.35f, float peak = 0.45f, float blunt = 2.2f) =>
        v =>
            most
            * (
                v < peak
                    ? float.Lerp(root, 1, MathF.Sin(v / peak * MathF.PI / 2))
                    : 1 - MathF.Pow((v - peak) / (1 - peak), blunt)
            );

    /// <summary>A width whose end is rounded off from <paramref name="from"/> along, down to <paramref name="end"/> of it.</summary>
    // Past `from` the lock keeps its width and rounds off into a blunt end: taken down to nothing in the few rows left,
    // it would end in a point.
    public static Func<float, float> Rounded(Func<float, float> width, float from, float end = 0.4f) =>
        v =>
            width(MathF.Min(v, from))
            * float.Lerp(end, 1, MathF.Sqrt(1 - MathF.Pow(Num.Clamp01((v - from) / (1 - from)), 2)));
}
