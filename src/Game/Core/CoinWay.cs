using System.Runtime.CompilerServices;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Core;

/// <summary>
/// The way a coin takes to the score bar across the screen: straight where that passes clear of her, of the buttons and
/// panels and of the coins still waiting, and else bent at one or two turning points, the shortest such way that keeps the
/// coin's whole disc, and a little room, off them. Where no way clears them all it gives up the waiting coins first, then
/// the buttons; her it always keeps clear of where any way does. Screen points are pixels from the bottom left.
/// </summary>
public static class CoinWay
{
    /// <summary>The names of the pictures that hold a room's tools, items or trays, which a coin flies clear of.</summary>
    public static readonly string[] Panels = ["Panel", "ListPanel", "Ground", "Dish", "Tabs"];

    /// <summary>Where a way may turn, as fractions of the screen's width and height, a little in from the edges.</summary>
    static readonly float[] Across = [0.03f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 0.97f],
        Up = [0.04f, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f, 0.88f, 0.96f];

    /// <summary>How high above the screen's foot a way may turn where none on the screen is clear: just over its top.</summary>
    const float Above = 1.05f;

    /// <summary>How much further than the coin's own half width the way keeps from her, for its rounded turns.</summary>
    const float Room = 0.4f;

    /// <summary>
    /// How much further than its own half width it keeps from buttons, panels and coins, which stand still, so that it
    /// finds its way between a room's tray and its strip of tools: enough for its rounded turns.
    /// </summary>
    const float Snug = 0.1f;

    /// <summary>What a way keeps clear of, the most first: each is tried where the one before finds no way.</summary>
    static readonly Kept.Layers[] Tries =
    [
        Kept.Layers.Her | Kept.Layers.Things | Kept.Layers.Coins,
        Kept.Layers.Her | Kept.Layers.Things,
        Kept.Layers.Her,
    ];

    /// <summary>The buttons and panels that a way keeps clear of, filled for each way asked for.</summary>
    static readonly List<Rect> Avoided = [];

    /// <summary>
    /// The places where a way may turn, filled for each way asked for: those on the screen, then those just above it. Beside
    /// the even spread of them, each corner of a button or panel has one a coin's reach out from it, and one above it.
    /// </summary>
    static readonly List<Vector2> Turns = [];

    /// <summary>For each of <see cref="Turns"/>, whether the way's first leg to it, and its last leg from it, is surely blocked.</summary>
    static bool[] _intoBlocked = [],
        _outOfBlocked = [];

    /// <summary>
    /// The turning points of the flight's way: none when the straight way is clear, or when no way clears even her, so
    /// that the coin then flies as it always did.
    /// </summary>
    public static Vector2[] Around(in CoinFlight flight) => Furnished(flight) ?? Way(flight, Tries.Length) ?? [];

    /// <summary>
    /// The turning points of a way as <see cref="Around"/> finds it, but only of one that keeps clear of her, the buttons
    /// and panels and the coins still waiting alike: none when the straight way does, null when no way does.
    /// </summary>
    public static Vector2[]? ClearOfAll(in CoinFlight flight) => Furnished(flight) ?? Way(flight, 1);

    /// <summary>
    /// The turning points of a way as <see cref="ClearOfAll"/> finds it, but null too where every way that keeps clear of
    /// the room's furnishings passes over a coin still waiting, and one would once those coins had gone: a coin that
    /// waits for them to go first then keeps off the furnishings as well.
    /// </summary>
    public static Vector2[]? ClearOfAllOnceTheyGo(in CoinFlight flight) =>
        Furnished(flight)
        ?? (flight.Coins.Count > 0 && Furnished(flight with { Coins = [] }) is not null ? null : Way(flight, 1));

    /// <summary>The buttons and panels and the room's furnishings together, filled for each way asked for.</summary>
    static readonly List<Rect> ThingsAndFurnishings = [];

    /// <summary>
    /// The way that keeps clear of the room's furnishings too, as well as of all that <see cref="ClearOfAll"/> does: null
    /// where the room marks none on the screen, or no way clears them all, and a coin flies over them rather than over
    /// a waiting coin or a button.
    /// </summary>
    static Vector2[]? Furnished(in CoinFlight flight)
    {
        var furnishings = Furnishings();
        if (furnishings.Count == 0)
            return null;
        ThingsAndFurnishings.Clear();
        ThingsAndFurnishings.AddRange(flight.Things);
        ThingsAndFurnishings.AddRange(furnishings);
        return Way(flight with { Things = ThingsAndFurnishings }, 1);
    }

    /// <summary>The boxes of the room's furnishings on the screen now.</summary>
    static readonly FrameBoxes FurnishingBoxes = new(boxes =>
    {
        if (Camera.Main is { } camera)
            foreach (var marked in SceneObject.FindAllByType<CoinsFlyClear>())
                if (marked.SceneObject.ActiveInHierarchy)
                    marked.AddSeen(camera, boxes);
    });

    /// <summary>
    /// The boxes on the main camera's screen of the furnishings that a room marks for coins to fly clear of; within one
    /// frame, the same boxes for every coin.
    /// </summary>
    public static IReadOnlyList<Rect> Furnishings() => FurnishingBoxes.Now();

    /// <summary>The way of the first of <see cref="Tries"/>, up to <paramref name="tries"/> of them, that finds one; null if none does.</summary>
    static Vector2[]? Way(in CoinFlight flight, int tries)
    {
        var (from, to, radius, shrinksTo, her, things, coins, screen) = flight;
        var reach = radius * (1 + Room);
        var grid = Kept.Of(her, reach, shrinksTo, screen);
        // A button or panel that it rests over, where a room left it as that came in, it leaves by the shortest way, and
        // what that panel holds.
        Avoided.Clear();
        foreach (var box in things)
            if (!Held(things, box, from, radius))
                Avoided.Add(box);
        things = Avoided;
        grid.Give(things, coins);
        var onScreen = FillTurns(things, radius * (1 + Snug) * 1.05f, screen);
        for (var tried = 0; tried < tries; tried++)
        {
            // A try that keeps clear of nothing more than the next finds the same way.
            var (layers, more) = (Tries[tried], Tries[tried] & ~(tried + 1 < Tries.Length ? Tries[tried + 1] : 0));
            if (
                tried + 1 < tries
                && (
                    more.HasFlag(Kept.Layers.Coins) && coins.Count == 0
                    || more.HasFlag(Kept.Layers.Things) && things.Count == 0
                )
            )
                continue;
            var kept = grid.Between(from, to, layers);
            if (kept.Clear([from, to]))
                return [];
            // A way whose first or last leg is blocked for the smallest coin is blocked whatever it does between.
            for (var i = 0; i < Turns.Count; i++)
                (_intoBlocked[i], _outOfBlocked[i]) = (
                    kept.SurelyBlocked(from, Turns[i]),
                    kept.SurelyBlocked(Turns[i], to)
                );
            // Where her head comes near the top of the screen, it passes above it, out of sight a moment, and drops back.
            var way = Turning(kept, from, to, onScreen) ?? Turning(kept, from, to, Turns.Count);
            if (way is not null)
                return way;
        }
        return null;
    }

    /// <summary>Whether the box lies under a coin's disc there, or inside one of the boxes that does.</summary>
    static bool Held(IReadOnlyList<Rect> things, Rect box, Vector2 middle, float radius)
    {
        foreach (var panel in things)
            if (Under(panel, middle, radius) && panel.Intersect(box) == box)
                return true;
        return false;
    }

    /// <summary>Whether the box lies under a coin's disc there.</summary>
    static bool Under(Rect box, Vector2 middle, float radius) =>
        Vector2.Distance(Vector2.Clamp(middle, box.Min, box.Max), middle) < radius;

    /// <summary>Fills <see cref="Turns"/> for the screen and the boxes on it; gives how many of them lie on the screen.</summary>
    static int FillTurns(IReadOnlyList<Rect> things, float outward, Vector2 screen)
    {
        Turns.Clear();
        var whole = new Rect(0, 0, screen.X, screen.Y);
        foreach (var y in Up)
        foreach (var x in Across)
            Turns.Add(new(x * screen.X, y * screen.Y));
        foreach (var box in things)
            if (whole.Overlaps(box))
                foreach (var x in (ReadOnlySpan<float>)[box.Min.X - outward, box.Max.X + outward])
                foreach (var y in (ReadOnlySpan<float>)[box.Min.Y - outward, box.Max.Y + outward])
                    if (whole.Contains(new(x, y)))
                        Turns.Add(new(x, y));
        var onScreen = Turns.Count;
        foreach (var x in Across)
            Turns.Add(new(x * screen.X, Above * screen.Y));
        foreach (var box in things)
            if (whole.Overlaps(box))
                foreach (var x in (ReadOnlySpan<float>)[box.Min.X - outward, box.Max.X + outward])
                    if (x > 0 && x < screen.X)
                        Turns.Add(new(x, Above * screen.Y));
        if (_intoBlocked.Length < Turns.Count)
            (_intoBlocked, _outOfBlocked) = (new bool[Turns.Count * 2], new bool[Turns.Count * 2]);
        return onScreen;
    }

    /// <summary>The shortest clear way that turns once, else twice, at the first of <see cref="Turns"/>; none if there is none.</summary>
    static Vector2[]? Turning(Kept.Ends kept, Vector2 from, Vector2 to, int count)
    {
        Vector2[]? best = null;
        var shortest = float.MaxValue;
        for (var i = 0; i < count; i++)
            if (
                !_intoBlocked[i]
                && !_outOfBlocked[i]
                && Length([from, Turns[i], to]) is var length
                && length < shortest
                && kept.Clear([from, Turns[i], to])
            )
                (best, shortest) = ([Turns[i]], length);
        if (best is not null)
            return best;
        for (var i = 0; i < count; i++)
        {
            if (_intoBlocked[i])
                continue;
            for (var j = 0; j < count; j++)
                if (
                    !_outOfBlocked[j]
                    && Length([from, Turns[i], Turns[j], to]) is var length
                    && length < shortest
                    && kept.Clear([from, Turns[i], Turns[j], to])
                )
                    (best, shortest) = ([Turns[i], Turns[j]], length);
        }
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

    /// <summary>The boxes of the buttons and of the panels of tools, items and trays on the screen now.</summary>
    static readonly FrameBoxes ThingBoxes = new(boxes =>
    {
        foreach (var button in SceneObject.FindAllByType<LumoUINormalButton>())
            if (button.SceneObject.ActiveInHierarchy && button.Transform is RectTransform box)
                boxes.Add(box.ScreenRect);
        foreach (var picture in SceneObject.FindAllByType<Image>())
            if (picture.IsActiveAndEnabled && Array.IndexOf(Panels, picture.SceneObject.Name) >= 0)
                boxes.Add(picture.RectTransform.ScreenRect);
    });

    /// <summary>
    /// The boxes on the screen of every button shown and of every panel that holds a room's tools, items or trays; within
    /// one frame, the same boxes for every coin. They are good for that frame only.
    /// </summary>
    public static IReadOnlyList<Rect> Things() => ThingBoxes.Now();

    /// <summary>
    /// Boxes on the screen that every coin taking off or finding its way again in one frame asks for: gathered afresh in
    /// each frame that asks, into a list of each holder's own, as the coins' way reads one holder's boxes while it
    /// gathers another's.
    /// </summary>
    sealed class FrameBoxes(Action<List<Rect>> gather)
    {
        readonly List<Rect> boxes = [];
        int frame = -1;

        public IReadOnlyList<Rect> Now()
        {
            if (frame == Time.FrameCount)
                return boxes;
            boxes.Clear();
            gather(boxes);
            frame = Time.FrameCount;
            return boxes;
        }

        /// <summary>
        /// Forgets the boxes and the frame they were gathered in, as a game booted again in the same process does, whose
        /// frames count from the start again: else its first frames could be given the last game's boxes.
        /// </summary>
        public void Clear()
        {
            boxes.Clear();
            frame = -1;
        }
    }

    /// <summary>
    /// The screen in square cells, each holding, for her, for the buttons and panels and for the coins still waiting, how
    /// near to its middle the nearest of them lies, where that is within a coin's reach. Around a way's two ends, where the
    /// coin rests and lands on the bar, they are not asked.
    /// </summary>
    sealed class Kept
    {
        [Flags]
        public enum Layers
        {
            Her = 1,
            Things = 2,
            Coins = 4,
        }

        /// <summary>Steps along a leg looked at first, a few apart, so that a blocked way is mostly found blocked soon.</summary>
        const int Stride = 8;

        float[] her = [],
            things = [],
            coins = [];

        /// <summary>For each cell, the box round her points that fall in it; the cells that hold any.</summary>
        float[] lowX = [],
            lowY = [],
            highX = [],
            highY = [];
        int[] held = [];
        int columns,
            rows,
            frame;
        float cell,
            reach,
            shrinksTo;
        IReadOnlyList<Vector2> herPoints = [];
        IReadOnlyList<Rect> thingBoxes = [],
            coinBoxes = [];
        Vector2 screen;

        /// <summary>
        /// The grid made last, which the coins taking off with it in one frame share, and which the next take-off fills
        /// afresh.
        /// </summary>
        static readonly Kept Last = new();

        /// <summary>The grid for a coin of that reach, made afresh unless it was just made for the same.</summary>
        public static Kept Of(IReadOnlyList<Vector2> her, float reach, float shrinksTo, Vector2 screen)
        {
            if (
                Last.herPoints != her
                || Last.frame != Time.FrameCount
                || (Last.reach, Last.shrinksTo, Last.screen) != (reach, shrinksTo, screen)
            )
                Last.Fill(her, reach, shrinksTo, screen);
            return Last;
        }

        /// <summary>Forgets the frame the grid was made in, as a game booted again in the same process does, whose frames count from the start again.</summary>
        public void Clear() => frame = -1;

        void Fill(IReadOnlyList<Vector2> her, float reach, float shrinksTo, Vector2 screen)
        {
            (herPoints, this.reach, this.shrinksTo, this.screen, frame) = (
                her,
                reach,
                shrinksTo,
                screen,
                Time.FrameCount
            );
            cell = Math.Max(6, reach / 4);
            // Up to where a way may turn above the screen, where she may stand too.
            (columns, rows) = ((int)(screen.X / cell) + 1, (int)((screen.Y * Above + reach) / cell) + 1);
            if (this.her.Length != columns * rows)
                (this.her, this.things, coins) = (
                    new float[columns * rows],
                    new float[columns * rows],
                    new float[columns * rows]
                );
            if (lowX.Length != columns * rows)
                (lowX, lowY, highX, highY, held) = (
                    new float[columns * rows],
                    new float[columns * rows],
                    new float[columns * rows],
                    new float[columns * rows],
                    new int[columns * rows]
                );
            // Her points gathered into the cells they fall in, each cell's as the box round them: the nearest point of that
            // box is no further than her nearest point in the cell, so that the grid never holds her further than she is.
            var count = 0;
            Array.Fill(lowX, float.MaxValue);
            foreach (var point in her)
            {
                var (column, row) = ((int)MathF.Floor(point.X / cell), (int)MathF.Floor(point.Y / cell));
                // Those off the screen, but within reach of it, are held in the cells at its edge.
                var span = (int)MathF.Ceiling(reach / cell) + 2;
                if (column < -span || row < -span || column >= columns + span || row >= rows + span)
                    continue;
                var at = Math.Clamp(row, 0, rows - 1) * columns + Math.Clamp(column, 0, columns - 1);
                if (lowX[at] == float.MaxValue)
                {
                    held[count++] = at;
                    (lowX[at], lowY[at], highX[at], highY[at]) = (point.X, point.Y, point.X, point.Y);
                }
                else
                    (lowX[at], lowY[at], highX[at], highY[at]) = (
                        Math.Min(lowX[at], point.X),
                        Math.Min(lowY[at], point.Y),
                        Math.Max(highX[at], point.X),
                        Math.Max(highY[at], point.Y)
                    );
            }
            Array.Fill(this.her, float.MaxValue);
            for (var i = 0; i < count; i++)
            {
                var at = held[i];
                Stamp(this.her, Rect.Between(new(lowX[at], lowY[at]), new(highX[at], highY[at])));
            }
            Rooted(this.her);
        }

        /// <summary>
        /// Gives the buttons and panels, and the coins still waiting as the discs in their boxes, to the grid, in place of
        /// those given last.
        /// </summary>
        public void Give(IReadOnlyList<Rect> things, IReadOnlyList<Rect> boxes)
        {
            thingBoxes = things;
            Array.Fill(this.things, float.MaxValue);
            foreach (var box in things)
                Stamp(this.things, box);
            Rooted(this.things);
            coinBoxes = boxes;
            Array.Fill(coins, float.MaxValue);
            foreach (var box in boxes)
            {
                var (middle, radius) = (box.Center, box.Width / 2);
                var (low, high) = (
                    Cell(middle - new Vector2(radius + reach + cell)),
                    Cell(middle + new Vector2(radius + reach + cell))
                );
                for (var y = Math.Max(0, low.Row); y <= Math.Min(rows - 1, high.Row); y++)
                for (var x = Math.Max(0, low.Column); x <= Math.Min(columns - 1, high.Column); x++)
                {
                    ref var kept = ref coins[y * columns + x];
                    kept = Math.Min(
                        kept,
                        Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f) * cell, middle) - radius - cell * 0.71f
                    );
                }
            }
        }

        (int Column, int Row) Cell(Vector2 point) =>
            ((int)MathF.Floor(point.X / cell), (int)MathF.Floor(point.Y / cell));

        /// <summary>Holds in each cell within reach of the box (and a cell more) the square of the distance from the cell's middle to it, where that is nearer.</summary>
        void Stamp(float[] layer, Rect box)
        {
            var (low, high) = (Cell(box.Min - new Vector2(reach + cell)), Cell(box.Max + new Vector2(reach + cell)));
            for (var y = Math.Max(0, low.Row); y <= Math.Min(rows - 1, high.Row); y++)
            for (var x = Math.Max(0, low.Column); x <= Math.Min(columns - 1, high.Column); x++)
            {
                var middle = new Vector2(x + 0.5f, y + 0.5f) * cell;
                var near = Vector2.DistanceSquared(Vector2.Clamp(middle, box.Min, box.Max), middle);
                ref var kept = ref layer[y * columns + x];
                kept = Math.Min(kept, near);
            }
        }

        /// <summary>
        /// From the square of the distance to each cell's middle to the nearest that any point of the cell can be: less the
        /// most that any point of the cell lies from its middle.
        /// </summary>
        void Rooted(float[] layer)
        {
            foreach (ref var kept in layer.AsSpan())
                if (kept < float.MaxValue)
                    kept = MathF.Sqrt(kept) - cell * 0.71f;
        }

        /// <summary>How far a coin's middle at <paramref name="at"/> lies from the nearest of the boxes, or of the discs in them.</summary>
        static float Nearest(IReadOnlyList<Rect> boxes, bool discs, Vector2 at)
        {
            var nearest = float.MaxValue;
            foreach (var box in boxes)
                nearest = Math.Min(
                    nearest,
                    discs
                        ? Vector2.Distance(at, box.Center) - box.Width / 2
                        : Vector2.Distance(Vector2.Clamp(at, box.Min, box.Max), at)
                );
            return nearest;
        }

        /// <summary>The grid as asked for a way from <paramref name="start"/> to <paramref name="end"/>, keeping clear of those layers.</summary>
        public Ends Between(Vector2 start, Vector2 end, Layers layers) =>
            new(
                this,
                start,
                end,
                layers,
                HerAt(start),
                Nearest(thingBoxes, false, start),
                Nearest(coinBoxes, true, start)
            );

        /// <summary>How near her the grid holds the cell of <paramref name="point"/>; off the grid, far.</summary>
        float HerAt(Vector2 point) =>
            Cell(point) is var (column, row) && column >= 0 && row >= 0 && column < columns && row < rows
                ? her[row * columns + column]
                : float.MaxValue;

        /// <summary>
        /// A way from where a coin rests, which near there keeps no further from the buttons, panels and coins than it rests
        /// (a room may rest it in the corner between two), and the whole way at least as far.
        /// </summary>
        public readonly struct Ends(
            Kept kept,
            Vector2 start,
            Vector2 end,
            Layers layers,
            float herAtStart,
            float thingsAtStart,
            float coinsAtStart
        )
        {
            /// <summary>
            /// Whether a coin whose disc reaches <paramref name="shrunk"/> at <paramref name="at"/> comes too near: not where
            /// it is within <paramref name="landing"/> of the way's end, nor near its start, where it rests beside her; near
            /// its start, no nearer to a button, a panel or a coin than it rests.
            /// </summary>
            bool Blocked(Vector2 at, float shrunk, float landing)
            {
                if (Vector2.Distance(at, end) < landing)
                    return false;
                var (column, row) = kept.Cell(at);
                if (column < 0 || row < 0 || column >= kept.columns || row >= kept.rows)
                    return false;
                var (i, near) = (row * kept.columns + column, Vector2.Distance(at, start) < 2 * kept.reach);
                // Near where it rests beside her, no nearer to her than there, give or take a cell.
                if (
                    (layers & Layers.Her) != 0
                    && kept.her[i] < (near ? Math.Min(shrunk, herAtStart - kept.cell) : shrunk)
                )
                    return true;
                // The grid holds each no further than it is; where that is too near, the boxes themselves are asked.
                var snug = shrunk * (1 + Snug) / (1 + Room);
                var things = near ? Math.Min(snug, thingsAtStart - 0.5f) : snug;
                if (
                    (layers & Layers.Things) != 0
                    && kept.things[i] < things
                    && Nearest(kept.thingBoxes, false, at) < things
                )
                    return true;
                var coins = near ? Math.Min(snug, coinsAtStart - 0.5f) : snug;
                return (layers & Layers.Coins) != 0
                    && kept.coins[i] < coins
                    && Nearest(kept.coinBoxes, true, at) < coins;
            }

            static int Steps(float legLength, float cell) => (int)MathF.Ceiling(legLength / (cell / 2)) + 1;

            /// <summary>
            /// Whether a leg is blocked for a coin of any size it shrinks through, wherever it lies on a way: at one of the
            /// points that <see cref="Clear"/> looks at, too near even for the smallest coin and beyond the landing of the
            /// largest.
            /// </summary>
            public bool SurelyBlocked(Vector2 from, Vector2 to)
            {
                var steps = Steps(Vector2.Distance(from, to), kept.cell);
                for (var pass = 0; pass < 2; pass++)
                for (var i = 0; i <= steps; i++)
                    if (
                        (i % Stride == 0) == (pass == 0)
                        && Blocked(Vector2.Lerp(from, to, i / (float)steps), kept.reach * kept.shrinksTo, kept.reach)
                    )
                        return true;
                return false;
            }

            public bool Clear(ReadOnlySpan<Vector2> way)
            {
                var length = Length(way);
                // A few steps apart first and then those between, which looks at the same points in another order.
                for (var pass = 0; pass < 2; pass++)
                {
                    var gone = 0f;
                    for (var leg = 1; leg < way.Length; leg++)
                    {
                        var (from, to) = (way[leg - 1], way[leg]);
                        var legLength = Vector2.Distance(from, to);
                        var steps = Steps(legLength, kept.cell);
                        for (var i = 0; i <= steps; i++)
                        {
                            if ((i % Stride == 0) != (pass == 0))
                                continue;
                            var shrunk =
                                kept.reach * float.Lerp(1, kept.shrinksTo, (gone + legLength * i / steps) / length);
                            if (Blocked(Vector2.Lerp(from, to, i / (float)steps), shrunk, shrunk))
                                return false;
                        }
                        gone += legLength;
                    }
                }
                return true;
            }
        }
    }
}
