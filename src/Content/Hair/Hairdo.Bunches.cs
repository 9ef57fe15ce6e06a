using Content.Modelling;

namespace Content.Hair;

// What hangs from a tie or sits on the head: tails, plaits, buns, puffs and ringlets.
public sealed partial class Hairdo
{
    /// <summary>
    /// A tail's girth that swells out of the tie into a round bunch and tapers from there as a whole, its locks gathering
    /// in together, so that it ends in one soft tip and not in a blunt end or a point for each lock.
    /// </summary>
    public static readonly Spline Tapering = new(
        (0, 0.3f),
        (0.08f, 0.55f),
        (0.22f, 0.95f),
        (0.4f, 1),
        (0.62f, 0.88f),
        (0.8f, 0.64f),
        (0.91f, 0.42f),
        (0.97f, 0.22f),
        (1, 0.08f)
    );

    /// <summary>
    /// A long gathered tail's girth: narrow where the tie holds it, springing out to its fullest a little below the tie,
    /// full down most of its length and rounded off at the end in one soft tip, so that from every side it reads as a
    /// round bunch of hair. Tapering all the way from its fullest, its sides run straight to a point, and it reads as a
    /// long blade.
    /// </summary>
    public static readonly Spline Gathered = new(
        (0, 0.3f),
        (0.06f, 0.52f),
        (0.12f, 0.78f),
        (0.18f, 0.96f),
        (0.24f, 1),
        (0.34f, 0.92f),
        (0.46f, 0.85f),
        (0.6f, 0.81f),
        (0.74f, 0.77f),
        (0.84f, 0.69f),
        (0.91f, 0.58f),
        (0.96f, 0.44f),
        (0.99f, 0.26f),
        (1, 0.14f)
    );

    /// <summary>A full tail of locks that wind a little round a path and part toward their tips.</summary>
    /// <param name="across">A direction that the path never runs along.</param>
    /// <param name="girth">Its girth along it, as a share of <paramref name="radius"/>; by default <see cref="Tapering"/>.</param>
    public Hairdo Tail(
        Vector3[] points,
        float radius,
        Vector3 across,
        int locks = 5,
        int rows = 16,
        float twist = 1.2f,
        Spline? girth = null
    )
    {
        var spine = Sweep.Path(points);
        girth ??= Tapering;
        for (var i = 0; i < locks; i++)
        {
            var (angle, length) = (i * MathF.Tau / locks, 1 - 0.002f * (i * 2 % locks));
            Vector3 Outward(float v)
            {
                var (sideways, forward) = Frame(spine, v * length, across);
                var (sin, cos) = MathF.SinCos(angle + twist * v);
                return sideways * cos + forward * sin;
            }
            var tress = Tress.Lock(
                v => spine(v * length) + Outward(v) * radius * 0.52f * girth[v * length],
                Outward,
                v => radius * 0.74f * girth[v * length],
                rows,
                plump: 0.5f,
                wrap: radius * 0.6f,
                tilt: 0.22f
            );
            // Shaded and outlined as the round of the whole tail, so that its locks read as one soft tail and not as
            // scales.
            Vector3 Round(float u, float v)
            {
                var at = v * length;
                var (away, along) = (
                    tress.Surface.At(u, v) - spine(at),
                    (spine(at + 0.02f) - spine(at - 0.02f)).Normalized
                );
                return (away - along * Vector3.Dot(away, along)).Normalized;
            }
            // Its band of shine lies where it falls, and not over the arch by its tie, where it would catch the light as a blotch.
            Add(tress with { Shines = [0.4f / length], Dye = (0.1f, 1), Mass = 0.6f, Round = Round });
        }
        return this;
    }

    /// <summary>A plait of plump lobes that cross from side to side, tied above a tuft.</summary>
    public Hairdo Plait(Vector3[] points, float radius, int lobes, Vector3 across, string tie)
    {
        const float Plaited = 0.78f;
        var spine = Sweep.Path(points);
        for (var i = 0; i < lobes; i++)
        {
            var (side, start, step) = (i % 2 * 2 - 1, Plaited * (i - 1f) / (lobes + 1), Plaited / (lobes + 1));
            var size = radius * (1 - 0.3f * i / lobes);
            Vector3 Path(float v)
            {
                var at = start + step * 3.1f * v;
                return spine(at) + Frame(spine, at, across).Sideways * side * size * (0.72f - 0.95f * v * v);
            }
            var lobe = Tress.Lock(
                Path,
                _ => Frame(spine, start + step, across).Forward,
                v => size * 0.66f * MathF.Pow(MathF.Max(4 * v * (1 - v), 0), 0.6f),
                rows: 5,
                plump: 1.05f,
                wrap: 1
            );
            var dye = 0.25f + 0.5f * i / lobes;
            Add(lobe with { Columns = 6, Shines = [0.48f], Dye = (dye - 0.25f, dye + 0.15f) });
        }
        foreach (var spread in (int[])[-1, 0, 1])
        {
            Vector3 Path(float v) =>
                spine(float.Lerp(Plaited - 0.03f, spread == 0 ? 1 : 0.96f, v))
                + Frame(spine, 0.9f, across).Sideways * spread * radius * 0.8f * v;
            var tuft = Tress.Lock(Path, _ => Frame(spine, 0.9f, across).Forward, Tress.Taper(radius * 0.55f), 5, 0.9f);
            Add(tuft with { Dye = (0.6f, 1) });
        }
        return Tie(spine(Plaited), spine(Plaited + 0.02f) - spine(Plaited), radius * 0.5f, tie);
    }

    /// <summary>A ball of locks that swirl up round an axis.</summary>
    public Hairdo Bun(Vector3 centre, Vector3 axis, float radius, int turn = 1)
    {
        const int Locks = 6;
        var space = Upright(centre, axis);
        Add(new(Shapes.Ball(radius * 0.86f).Placed(space), 10, 5, Grain.Combed) { Dye = (0.1f, 0.1f), Detail = 0.4f });
        for (var i = 0; i < Locks; i++)
        {
            var yaw = i * 360f / Locks;
            Vector3 Way(float v) => Vector3.TransformNormal(Scalp.Way(yaw + turn * 120 * v, -65 + 148 * v), space);
            var swirl = Tress.Lock(
                v => centre + Way(v) * radius * 0.92f,
                Way,
                Tress.Taper(radius * 0.46f, 0.4f),
                rows: 10,
                plump: 0.2f,
                wrap: radius * 1.25f,
                tilt: 0.1f * turn
            );
            // Shaded and outlined as the round of the whole bun, so that its locks read as one smooth swirl and not
            // as the scales of a cone.
            Add(
                swirl with
                {
                    Shines = [0.56f],
                    Dye = (0.1f, 0.8f),
                    Mass = 0.9f,
                    Round = (u, v) => (swirl.Surface.At(u, v) - centre).Normalized,
                }
            );
        }
        return this;
    }

    /// <summary>A round cloud of curls: one soft ball, gently lobed, so that it stays smooth however close it is seen.</summary>
    public Hairdo Puff(Vector3 centre, Vector3 axis, float radius, int curls = 21)
    {
        var space = Upright(centre, axis);
        Vector3[] lobes =
        [
            .. Enumerable
                .Range(0, curls)
                .Select(i => Scalp.Way(i * 137.5f, float.RadiansToDegrees(MathF.Asin(1 - 2 * (i + 0.5f) / curls)))),
        ];
        var spacing = MathF.Sqrt(4 * MathF.PI / curls);
        // Each lobe is broad beside the steps of the mesh, which follows its round in a few facets: a narrower one
        // sits on one point of the mesh and puts a corner into the puff's outline there, as large as she is seen close.
        Vector3 At(float u, float v)
        {
            var way = Scalp.Way((0.5f - u) * 360, float.Lerp(-90, 90, v));
            var swell = lobes.Sum(lobe => MathF.Exp((Vector3.Dot(way, lobe) - 1) / (spacing * spacing * 0.14f)));
            // The broader lobes meet higher up; taken in a little, it stands about as large as the narrower ones did.
            return way * radius * 0.96f * (0.84f + 0.16f * MathF.Tanh(swell * 1.5f));
        }
        var cloud = new Surface(At) { HasEvenRows = true }.Placed(space);
        return Add(
            new(cloud, 28, 16, Grain.Curls)
            {
                Dye = (0.35f, 0.55f),
                Shines = [0.7f],
                Detail = 0.7f,
            }
        );
    }

    /// <summary>One tight curl: a dome that looks along <paramref name="way"/>.</summary>
    public Hairdo Curl(Vector3 centre, Vector3 way, float radius)
    {
        var dome = new Surface((u, v) => Scalp.Way((0.5f - u) * 360, 90 * v) * radius) { HasEvenRows = true };
        var dye = 0.5f + 0.25f * way.Y;
        return Add(new(dome.Placed(Upright(centre, way)), 6, 3, Grain.Coil) { Dye = (dye - 0.3f, dye + 0.15f) });
    }

    /// <summary>A corkscrew curl that hangs from one point to another: a soft roll round which a groove winds.</summary>
    public Hairdo Ringlet(Vector3 from, Vector3 to, float radius, float turns, int turn)
    {
        var facing = float.RadiansToDegrees(MathF.Atan2(from.X - Scalp.Centre.X, from.Z - Scalp.Centre.Z));
        var spiral = turns * turn;

        // Its outline is a smooth roll that closes in a rounded tip. The groove is cut only a little into the shape, and
        // deeper into the way that it takes the light, so that it reads at once without jagging the outline.
        Func<float, float, Vector3> Roll(float groove) =>
            (u, v) =>
            {
                var crest = MathF.Sqrt(0.5f - 0.5f * MathF.Cos((u - spiral * v) * MathF.Tau));
                var end = v < 0.84f ? 1 : MathF.Sqrt(MathF.Max(1 - MathF.Pow((v - 0.84f) / 0.16f, 2), 0));
                var girth = radius * float.Lerp(0.4f, 0.88f, Blend.Step(0, 0.26f, v)) * (1 - 0.12f * v) * end;
                return Vector3.Lerp(from, to, v)
                    + Scalp.Way(facing + (u - 0.5f) * 360, 0) * girth * (1 - groove * (1 - crest));
            };
        var shading = new Surface(Roll(0.45f));
        var roll = new Surface(Roll(0.12f)) { NormalAt = shading.Normal };
        return Add(new(roll, 8, (int)(turns * 9) + 3, Grain.Ringlet) { Spiral = spiral, Dye = (0.35f, 1) });
    }

    static (Vector3 Sideways, Vector3 Forward) Frame(Func<float, Vector3> spine, float v, Vector3 across)
    {
        var along = (spine(v + 0.02f) - spine(v - 0.02f)).Normalized;
        var forward = Vector3.Cross(along, across).Normalized;
        return (Vector3.Cross(forward, along), forward);
    }
}
