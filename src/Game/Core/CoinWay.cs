using System.Runtime.CompilerServices;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.Core;

/// <summary>
/// The way a coin takes to the score bar across the screen: straight where that passes clear of her, and else bent at one
/// or two turning points, the shortest such way that keeps the coin's whole disc, and a little room, off every point of
/// her on the screen. Screen points are pixels from the bottom left.
/// </summary>
public static class CoinWay
{
    /// <summary>Where a way may turn, as fractions of the screen's width and height, a little in from the edges.</summary>
    static readonly float[] Across = [0.03f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 0.97f],
        Up = [0.04f, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f, 0.88f, 0.96f];

    /// <summary>How high above the screen's foot a way may turn where none on the screen is clear: just over its top.</summary>
    const float Above = 1.05f;

    /// <summary>How much further than the coin's own half width the way keeps from her, for its rounded turns.</summary>
    const float Room = 0.4f;

    /// <summary>
    /// The turning points between <paramref name="from"/> and <paramref name="to"/>: none when the straight way is clear, or
    /// when no way is, so that the coin then flies as it always did. The coin's disc shrinks evenly to
    /// <paramref name="shrinksTo"/> of its size along the way.
    /// </summary>
    public static Vector2[] Around(
        Vector2 from,
        Vector2 to,
        float radius,
        float shrinksTo,
        IReadOnlyList<Vector2> her,
        Vector2 screen
    )
    {
        var kept = Kept.Of(her, radius * (1 + Room), shrinksTo, screen).Between(from, to);
        if (kept.Clear([from, to]))
            return [];
        // Where her head comes near the top of the screen, it passes above it, out of sight a moment, and drops back.
        return Turning(kept, from, to, [.. Up.Select(y => y * screen.Y)], screen.X)
            ?? Turning(kept, from, to, [.. Up.Select(y => y * screen.Y), screen.Y * Above], screen.X)
            ?? [];
    }

    /// <summary>The shortest clear way that turns once, else twice, at the heights given; none if there is none.</summary>
    static Vector2[]? Turning(Kept.Ends kept, Vector2 from, Vector2 to, float[] heights, float width)
    {
        Vector2[] turns = [.. Across.SelectMany(x => heights.Select(y => new Vector2(x * width, y)))];
        Vector2[]? best = null;
        var shortest = float.MaxValue;
        foreach (var turn in turns)
            if (Length([from, turn, to]) is var length && length < shortest && kept.Clear([from, turn, to]))
                (best, shortest) = ([turn], length);
        if (best is not null)
            return best;
        foreach (var first in turns)
        foreach (var second in turns)
            if (
                Length([from, first, second, to]) is var length
                && length < shortest
                && kept.Clear([from, first, second, to])
            )
                (best, shortest) = ([first, second], length);
        return best;
    }

    static float Length(ReadOnlySpan<Vector2> way)
    {
        var length = 0f;
        for (var i = 1; i < way.Length; i++)
            length += Vector2.Distance(way[i - 1], way[i]);
        return length;
    }

    /// <summary>Each part's mesh as last posed, baked into again the next time, so that a take-off allocates nothing for it.</summary>
    static readonly ConditionalWeakTable<SkinnedMeshRenderer, Mesh> Posed = [];

    /// <summary>Her points, filled afresh for each frame that asks.</summary>
    static readonly List<Vector2> Points = [];

    /// <summary>
    /// The frame, camera and names that <see cref="Points"/> were last found for: the coins that one sweep of a finger
    /// gathers take off in one frame, and share them and the grid made of them.
    /// </summary>
    static (int Frame, WeakReference<Camera> Camera, string Named)? _found;

    /// <summary>
    /// Where the vertices of the figure parts drawn by <paramref name="camera"/> lie on the screen, as posed now: those whose
    /// names begin with <paramref name="named"/>, where a room hides the rest of her; within one frame, the same points for
    /// every coin. They are good for that frame only: the next fills the same list afresh.
    /// </summary>
    public static IReadOnlyList<Vector2> Her(Camera camera, string named = "")
    {
        if (
            _found is var (frame, seenBy, seenNamed)
            && frame == Time.FrameCount
            && seenNamed == named
            && seenBy.TryGetTarget(out var same)
            && same == camera
        )
            return Points;
        var points = Points;
        points.Clear();
        var seeing = camera.SeeingNow();
        foreach (var part in SceneObject.FindAllByType<SkinnedMeshRenderer>())
        {
            if (
                !part.Enabled
                || !part.SceneObject.ActiveInHierarchy
                || !camera.Sees(part.SceneObject.Layer)
                || !part.SceneObject.Name.StartsWith(named, StringComparison.Ordinal)
            )
                continue;
            var posed = Posed.GetValue(part, _ => new Mesh());
            part.Bake(posed, normals: false);
            ref readonly var toWorld = ref part.Transform.LocalToWorld;
            foreach (var vertex in posed.Vertices)
                if (seeing.ToScreen(Vector3.Transform(vertex, toWorld)) is { Z: > 0 } seen)
                    points.Add(seen.XY);
        }
        _found = (Time.FrameCount, new(camera), named);
        return points;
    }

    /// <summary>
    /// A smooth path through the points, which turns in a short round at each of its inner points, cut no further from the
    /// turn than <paramref name="round"/>, so that it bends in from the straight legs by no more than an eighth of that.
    /// </summary>
    public static Spline Through(IReadOnlyList<Vector3> points, float round)
    {
        if (points.Count == 2)
        {
            var middle = ((points[0] + points[1]) / 2) with { Z = 0 };
            return Spline.Bezier(points[0], middle, middle, points[1]);
        }
        // Straight on between the turns, and round each turn on handles at most a fifth of the shorter leg long.
        List<Vector3> controls = [];
        var from = points[0];
        for (var i = 1; i < points.Count - 1; i++)
        {
            var (turn, next) = (points[i], points[i + 1]);
            var cut = Math.Min(round, Math.Min(Vector3.Distance(from, turn), Vector3.Distance(turn, next)) / 5);
            var (into, outOf) = (turn + (from - turn).Normalized * cut, turn + (next - turn).Normalized * cut);
            controls.AddRange(from, Vector3.Lerp(from, into, 1 / 3f), Vector3.Lerp(from, into, 2 / 3f), into);
            controls.AddRange(into, turn, turn, outOf);
            from = outOf;
        }
        controls.AddRange(
            from,
            Vector3.Lerp(from, points[^1], 1 / 3f),
            Vector3.Lerp(from, points[^1], 2 / 3f),
            points[^1]
        );
        return Spline.Bezier(controls);
    }

    /// <summary>
    /// The screen in square cells, each holding how near to its middle her nearest point lies, where that is within a
    /// coin's reach. Around a way's two ends, where the coin rests beside her and lands on the bar, it is not asked.
    /// </summary>
    sealed class Kept
    {
        float[] nearest = [];
        int columns,
            rows,
            frame;
        float cell,
            reach,
            shrinksTo;
        IReadOnlyList<Vector2> her = [];
        Vector2 screen;

        /// <summary>
        /// The grid made last, which the coins taking off with it in one frame share, and which the next take-off fills
        /// afresh.
        /// </summary>
        static readonly Kept Last = new();

        /// <summary>The grid of her points for a coin of that reach, made afresh unless it was just made for them.</summary>
        public static Kept Of(IReadOnlyList<Vector2> her, float reach, float shrinksTo, Vector2 screen)
        {
            if (
                Last.her != her
                || Last.frame != Time.FrameCount
                || (Last.reach, Last.shrinksTo, Last.screen) != (reach, shrinksTo, screen)
            )
                Last.Fill(her, reach, shrinksTo, screen);
            return Last;
        }

        void Fill(IReadOnlyList<Vector2> her, float reach, float shrinksTo, Vector2 screen)
        {
            (this.her, this.reach, this.shrinksTo, this.screen, frame) = (
                her,
                reach,
                shrinksTo,
                screen,
                Time.FrameCount
            );
            cell = Math.Max(6, reach / 4);
            (columns, rows) = ((int)(screen.X / cell) + 1, (int)(screen.Y / cell) + 1);
            if (nearest.Length != columns * rows)
                nearest = new float[columns * rows];
            // First the square of the distance from each cell's middle to her nearest point, then less the most that
            // any point of the cell lies from its middle: the nearest that any point of the cell can be to her.
            Array.Fill(nearest, float.MaxValue);
            var span = (int)MathF.Ceiling(reach / cell) + 1;
            foreach (var point in her)
            {
                var (column, row) = ((int)MathF.Floor(point.X / cell), (int)MathF.Floor(point.Y / cell));
                for (var y = Math.Max(0, row - span); y <= Math.Min(rows - 1, row + span); y++)
                for (var x = Math.Max(0, column - span); x <= Math.Min(columns - 1, column + span); x++)
                {
                    var near = Vector2.DistanceSquared(new Vector2(x + 0.5f, y + 0.5f) * cell, point);
                    ref var kept = ref nearest[y * columns + x];
                    kept = Math.Min(kept, near);
                }
            }
            foreach (ref var kept in nearest.AsSpan())
                if (kept < float.MaxValue)
                    kept = MathF.Sqrt(kept) - cell * 0.71f;
        }

        /// <summary>The grid as asked for a way from <paramref name="start"/> to <paramref name="end"/>.</summary>
        public Ends Between(Vector2 start, Vector2 end) => new(this, start, end);

        public readonly struct Ends(Kept kept, Vector2 start, Vector2 end)
        {
            public bool Clear(ReadOnlySpan<Vector2> way)
            {
                var (length, gone) = (Length(way), 0f);
                for (var leg = 1; leg < way.Length; leg++)
                {
                    var (from, to) = (way[leg - 1], way[leg]);
                    var legLength = Vector2.Distance(from, to);
                    var steps = (int)MathF.Ceiling(legLength / (kept.cell / 2)) + 1;
                    for (var i = 0; i <= steps; i++)
                    {
                        var at = Vector2.Lerp(from, to, i / (float)steps);
                        var shrunk =
                            kept.reach * float.Lerp(1, kept.shrinksTo, (gone + legLength * i / steps) / length);
                        if (Vector2.Distance(at, start) < 2 * kept.reach || Vector2.Distance(at, end) < shrunk)
                            continue;
                        var (column, row) = ((int)MathF.Floor(at.X / kept.cell), (int)MathF.Floor(at.Y / kept.cell));
                        if (
                            column >= 0
                            && row >= 0
                            && column < kept.columns
                            && row < kept.rows
                            && kept.nearest[row * kept.columns + column] < shrunk
                        )
                            return false;
                    }
                    gone += legLength;
                }
                return true;
            }
        }
    }
}
