using Content.Modelling;

namespace Content.Hair;

/// <summary>
/// A hairstyle being dressed. A style is dressed twice, bare and for under a hat, and must add the same pieces in the same
/// order both times, for the two share a texture.
/// </summary>
public sealed partial class Hairdo(bool underHat)
{
    /// <summary>Her left and her right, as the sign of x.</summary>
    public static readonly int[] Sides = [-1, 1];

    static readonly (float, float) DrawnBackDye = (0.22f, 0.22f);

    public bool UnderHat => underHat;

    public List<Tress> Tresses { get; } = [];

    /// <summary>Ties, bows and clips, which keep their colour whatever the dye.</summary>
    public List<(Surface Surface, int Columns, int Rows, Color Color)> Trimmings { get; } = [];

    /// <summary>The close layer that covers the scalp up to a clean hairline.</summary>
    public Hairdo Cap(float lift = 0.01f, float dye = 0.12f)
    {
        Vector3 At(float u, float v)
        {
            var yaw = (0.5f - u) * 360;
            // Only its lowest row reaches on down the nape, so that the rows above lie as they do everywhere else.
            var hairline = Scalp.Hairline(yaw) - 2 - Scalp.Nape(yaw) * Blend.Step(0.15f, 0, v);
            var pitch = float.Lerp(hairline, 90, v * (0.5f + 0.5f * v));
            // At the nape it lies on the skin from its very edge, so that the hairline there is its own curve.
            var edge = float.Lerp(-0.003f, 0.006f, Blend.Step(110, 165, MathF.Abs(yaw)));
            return Scalp.At(
                yaw,
                pitch,
                float.Lerp(edge, lift + 0.014f * Blend.Step(40, 80, pitch), MathF.Tanh(v * 11))
            );
        }
        // Shaded as the round of the head: by its own bends, the edge where it rises off the skin and the crease where
        // it levels off would each catch the light as a strip along the hairline, and read as a band across her brow.
        return Add(
            new(
                new(At) { HasEvenRows = true, NormalAt = (u, v) => (At(u, v) - Scalp.Centre).Normalized },
                26,
                9,
                Grain.Combed
            )
            {
                Dye = (dye, dye),
                Detail = 0.6f,
                IsBeneath = true,
            }
        );
    }

    /// <summary>A lock that lies on the head through (yaw, pitch, lift) places.</summary>
    public Hairdo Comb(Func<float, float> width, params Vector3[] places) => Comb(width, places, outlineFrom: 0);

    /// <summary>The same, with its outline fading in from <paramref name="outlineFrom"/> along it.</summary>
    public Hairdo Comb(Func<float, float> width, Vector3[] places, float outlineFrom) =>
        Lay(width, rows: 12, plump: 0.27f, places, outlineFrom);

    /// <summary>The same, for a lock that is cut coarser or lies flatter.</summary>
    public Hairdo Lay(Func<float, float> width, int rows, float plump, Vector3[] places, float outlineFrom = 0) =>
        Add(
            Lying(Over(places), width, rows, tilt: -0.1f * MathF.Sign(places[^1].X - places[0].X), plump) with
            {
                Dye = (0, 0.7f),
                Detail = 1.5f,
                OutlineFrom = outlineFrom,
            }
        );

    /// <summary>A lock that lies on the head through <paramref name="places"/> and then hangs through free points.</summary>
    /// <param name="forward">How far it turns its broad side to the front as it falls.</param>
    /// <param name="plump">Its thickness as a share of its width.</param>
    public Hairdo Hang(
        Func<float, float> width,
        Vector3[] places,
        Vector3[] points,
        int rows = 16,
        float tilt = 0,
        float forward = 0,
        float mass = 0,
        float plump = 0.27f
    )
    {
        var over = Over(places);
        var path = Sweep.Path([.. Enumerable.Range(0, 6).Select(i => over(i / 5f)), .. points]);
        return Add(Lying(path, width, rows, tilt, plump, forward) with { Mass = mass });
    }

    /// <summary>Loose hair all round, from a parting down to the level of the ears and on as <paramref name="fall"/> says.</summary>
    /// <param name="fall">The points that the lock at a yaw, with a number, hangs through.</param>
    public Hairdo Curtain(
        int locks,
        float fromYaw,
        Func<float, float> width,
        Func<float, int, Vector3[]> fall,
        int rows = 17,
        float parting = 0,
        float lift = 0.022f
    )
    {
        for (var i = 0; i < locks; i++)
        {
            var yaw = MathF.IEEERemainder(float.Lerp(fromYaw, 360 - fromYaw, i / (locks - 1f)), 360);
            var (sin, cos) = MathF.SinCos(
                float.DegreesToRadians(float.Lerp(42, 108, Blend.Step(25, 165, MathF.Abs(yaw))))
            );
            var root = new Vector3(parting * MathF.Max(cos + 0.3f, 0), sin, cos).Normalized;
            var end = Scalp.Way(yaw, 0);
            var layer = lift + (i % 2 == 0 ? 0.002f : -0.001f);
            Vector3 Place(float share, float height) => PlaceOf(Vector3.Lerp(root, end, share), height);
            Hang(
                width,
                [Place(0, 0.004f), Place(0.25f, layer * 0.75f), Place(0.6f, layer * 1.2f), Place(1, layer)],
                fall(yaw, i),
                // The locks beside the face make her outline.
                (int)(rows * (MathF.Abs(yaw) < 100 ? 1.4f : 0.9f)),
                0.1f * MathF.Sign(yaw),
                // Those down her back fall as one.
                mass: 0.9f * Blend.Step(60, 125, MathF.Abs(yaw)),
                // Those beside her face are seen along their edges from the front, and are round, not flat planks.
                plump: float.Lerp(0.55f, 0.27f, Blend.Step(80, 110, MathF.Abs(yaw)))
            );
        }
        return this;
    }

    /// <summary>Hair drawn back from the hairline, between two yaws, to a tie.</summary>
    public Hairdo Gather(float fromYaw, float toYaw, int locks, Vector3 tie, float width = 0.036f, float lift = 0.014f)
    {
        for (var i = 0; i < locks; i++)
        {
            // Behind, below the ears, the cap alone makes the nape, and is painted as these are: a lock from the
            // hairline there would end past its curve as a tooth, in profile and from behind.
            var yaw = float.Lerp(fromYaw, toYaw, i / (locks - 1f));
            if (MathF.Abs(MathF.IEEERemainder(yaw, 360)) < 125)
                DrawBack(Scalp.Way(yaw, Scalp.Hairline(yaw) + 5), 0, tie, width, lift);
        }
        return this;
    }

    /// <summary>Hair drawn from a parting down the back of the head to a tie on one side.</summary>
    public Hairdo Part(Vector3 tie)
    {
        // Each side's locks start just past the middle, so that no cap shows where the two sides meet, but not so far
        // past it that they cross into a lattice.
        var yaw = 180 + 1.5f * MathF.Sign(tie.X);
        // Close enough together that no cap shows between two that leave the parting. Below the ears the cap alone
        // curves in to the nape, which is painted as they are: a lock leaving the parting there would stand out past
        // that curve in profile as a step.
        foreach (var pitch in (float[])[70, 42, 16, -6])
            DrawBack(Scalp.Way(yaw, pitch), 0.009f, tie, 0.041f, 0.016f, rows: 5);
        return this;
    }

    /// <summary>A band round a tail.</summary>
    public Hairdo Tie(Vector3 centre, Vector3 axis, float radius, string color)
    {
        var band = Shapes.Torus(radius, radius * 0.42f).Placed(Upright(centre, axis));
        Trimmings.Add((band, 12, 5, Color.Hex(color)));
        return this;
    }

    public Hairdo Trim(Surface surface, int columns, int rows, string color)
    {
        Trimmings.Add((surface, columns, rows, Color.Hex(color)));
        return this;
    }

    /// <summary>
    /// Has the last lock lie as those drawn back to a tie do: shaded as the round of the head and dyed as they are, so
    /// that where it crosses them no seam or paler patch shows.
    /// </summary>
    public Hairdo DrawnBack(Vector3 tie)
    {
        Tresses[^1] = Tresses[^1] with { IsClose = true, Dye = DrawnBackDye, Ties = [tie] };
        return this;
    }

    /// <summary>
    /// Has the last lock leave a parting as combed hair does: near its root it takes the light as the round of the head,
    /// so that it meets the lock that leaves the other side in a thin line, not in a crease.
    /// </summary>
    public Hairdo FromParting(float to = 0.3f)
    {
        Tresses[^1] = Tresses[^1] with { PartingReach = to };
        return this;
    }

    /// <summary>
    /// Has a thin line show where the locks part down the middle of her brow, up to a pitch: on the cap between their
    /// roots and on the roots of the locks that leave the parting.
    /// </summary>
    public Hairdo PartingLine(float top)
    {
        for (var i = 0; i < Tresses.Count; i++)
            if (Tresses[i].IsBeneath || Tresses[i].PartingReach > 0)
                Tresses[i] = Tresses[i] with { PartingTop = top };
        return this;
    }

    /// <summary>Once every piece is in: the cap beneath hair that is drawn back is painted as that hair is.</summary>
    public void Finish()
    {
        var ties = Tresses.SelectMany(tress => tress.Ties).Distinct().ToArray();
        if (ties.Length > 0 && Tresses.FindIndex(tress => tress.IsBeneath) is var cap and >= 0)
            Tresses[cap] = Tresses[cap] with { Ties = ties };
    }

    public Hairdo Add(Tress tress)
    {
        Tresses.Add(tress);
        return this;
    }

    void DrawBack(Vector3 root, float rootLift, Vector3 tie, float width, float lift, int rows = 7)
    {
        var middle = (root + tie + Vector3.UnitY * 0.08f).Normalized;
        // A short lock is narrower and lies closer, or it would be a lump.
        var size = MathF.Min(1, 0.4f + Vector3.Distance(root, tie) * 0.7f);
        // It lies close over the crown too: lifted there as loose hair is, the locks drawn across it make a flat top
        // with a corner at each side, from behind.
        var path = Over(
            [
                PlaceOf(root, rootLift),
                PlaceOf(Vector3.Lerp(root, middle, 0.4f), 0.007f + lift * 0.5f * size),
                PlaceOf(middle, 0.007f + lift * 0.6f * size),
                PlaceOf(middle + tie, 0.007f + lift * 0.6f * size),
                PlaceOf(tie, 0.01f),
            ],
            crown: false
        );
        var taper = Tress.Taper(width * size, rootLift > 0 ? 0.95f : 0.3f, 0.3f, 3);
        // One that leaves a parting starts full, but with its corners rounded: square, they would stand out past the
        // nape as points.
        Func<float, float> shape =
            rootLift > 0
                ? v => taper(v) * float.Lerp(0.55f, 1, MathF.Sqrt(1 - MathF.Pow(1 - MathF.Min(v / 0.12f, 1), 2)))
                : taper;
        Add(
            Lying(path, shape, rows, tilt: 0.07f, plump: 0.18f, onHead: true) with
            {
                Dye = DrawnBackDye,
                IsClose = true,
                Ties = [tie],
            }
        );
    }

    /// <summary>From the origin with +y up, to a point with +y along an axis.</summary>
    static Matrix4x4 Upright(Vector3 centre, Vector3 axis)
    {
        var up = axis.Normalized;
        var right = Vector3.Cross(up, MathF.Abs(up.Z) < 0.95f ? Vector3.UnitZ : Vector3.UnitY).Normalized;
        return Matrix4x4.CreateWorld(centre, Vector3.Cross(up, right), up);
    }

    internal static Vector3 PlaceOf(Vector3 way, float lift) =>
        new(
            float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)),
            float.RadiansToDegrees(MathF.Asin(way.Normalized.Y)),
            lift
        );

    /// <param name="crown">Whether it stands fuller over the crown.</param>
    static Func<float, Vector3> Over(Vector3[] places, bool crown = true)
    {
        var ways = Array.ConvertAll(places, place => Scalp.Way(place.X, place.Y));
        var way = Sweep.Path(ways);
        var lift = new Spline(Spline.KeysAlong(ways), Array.ConvertAll(places, place => place.Z));
        return v =>
        {
            // Hair is fuller over the crown, and where it stands off the temples.
            var at = way(v).Normalized;
            return Scalp.At(
                at,
                lift[v] * (1 + 0.16f * at.X * at.X) + (crown ? 0.011f * Blend.Step(0.72f, 1, at.Y) : 0)
            );
        };
    }

    static Tress Lying(
        Func<float, Vector3> path,
        Func<float, float> width,
        int rows,
        float tilt,
        float plump = 0.27f,
        float forward = 0,
        bool onHead = false
    )
    {
        // On the head it faces away from the middle, and below it away from the neck, unless it is drawn up the back of
        // the head from the nape: facing away from the neck there, its lower edge would stand off the head.
        Vector3 Facing(float v)
        {
            var point = path(v);
            var away = onHead
                ? (point - Scalp.Centre).Normalized
                : (point - Scalp.Centre with { Y = MathF.Min(point.Y, Scalp.Centre.Y) }).Normalized;
            // An end that turns in under the rest faces down as it does: still facing out, its face would lie along its
            // way and twist into a crumpled knot.
            var along = (path(v + 0.015f) - path(v - 0.015f)).Normalized;
            away = Vector3.Lerp(away, -Vector3.UnitY, MathF.Max(0, -Vector3.Dot(along, away))).Normalized;
            return away + Vector3.UnitZ * forward * Blend.Step(1.2f, 1.02f, point.Y);
        }
        return Tress.Lock(path, Facing, width, rows, plump, tilt: tilt);
    }
}
