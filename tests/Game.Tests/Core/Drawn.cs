using Engine.Rendering;

namespace Game.Tests.Core;

/// <summary>Where drawn things stand on the screen, as the main camera sees them.</summary>
static class Drawn
{
    /// <summary>
    /// How far a point of the screen lies from the nearest of the parts' triangles as the camera sees them; of those
    /// whose corners all lie where <paramref name="counts"/> says, when it is given.
    /// </summary>
    public static float Clearance(IEnumerable<MeshRenderer> parts, Vector2 point, Func<Vector3, bool>? counts = null)
    {
        var nearest = float.MaxValue;
        foreach (var part in parts)
        {
            var (mesh, camera) = (part.Mesh!, Camera.Main!);
            var world = mesh.Vertices.Select(part.Transform.TransformPoint).ToArray();
            var shown = world.Select(camera.WorldToScreenPoint).ToArray();
            for (var i = 0; i < mesh.Triangles.Length; i += 3)
            {
                var (a, b, c) = (shown[mesh.Triangles[i]], shown[mesh.Triangles[i + 1]], shown[mesh.Triangles[i + 2]]);
                if (a.Z <= 0 || b.Z <= 0 || c.Z <= 0)
                    continue;
                if (counts is not null && !mesh.Triangles.AsSpan(i, 3).ToArray().All(corner => counts(world[corner])))
                    continue;
                var distance = Distance(point, a.AsVector2(), b.AsVector2(), c.AsVector2());
                if (distance == 0)
                    return 0;
                nearest = Math.Min(nearest, distance);
            }
        }
        return nearest;
    }

    /// <summary>
    /// How far a point lies from a triangle: 0 inside it, else from its nearest edge. A triangle squashed flat has no
    /// inside, when <paramref name="flatHasNoInside"/> says so.
    /// </summary>
    public static float Distance(Vector2 point, Vector2 a, Vector2 b, Vector2 c, bool flatHasNoInside = false)
    {
        var (u, v, w) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
        var inside = (u >= 0 && v >= 0 && w >= 0) || (u <= 0 && v <= 0 && w <= 0);
        if (inside && (!flatHasNoInside || Math.Abs(Side(a, b, c)) > 1e-3f))
            return 0;
        return Math.Min(Edge(a, b, point), Math.Min(Edge(b, c, point), Edge(c, a, point)));

        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

        static float Edge(Vector2 from, Vector2 to, Vector2 point)
        {
            var along = to - from;
            var t = Num.Clamp01(Vector2.Dot(point - from, along) / Math.Max(along.LengthSquared(), 1e-6f));
            return Vector2.Distance(point, from + along * t);
        }
    }

    /// <summary>The five screens that the layout tests look at: 16:9 at two sizes, 4:3, 16:10 and 3:2.</summary>
    public static readonly (int Width, int Height)[] Screens =
    [
        (1280, 720),
        (1024, 768),
        (1920, 1080),
        (1280, 800),
        (1440, 960),
    ];

    /// <summary>The screens of <see cref="Screens"/>, as a theory's cases of width and height.</summary>
    public static TheoryData<int, int> Sizes()
    {
        var sizes = new TheoryData<int, int>();
        foreach (var (width, height) in Screens)
            sizes.Add(width, height);
        return sizes;
    }

    /// <summary>The box on the screen that holds all of a drawn piece of the room, found by its name.</summary>
    public static Rect Box(string piece)
    {
        var renderer = SceneObject.Find(piece)!.Get<MeshRenderer>()!;
        var points = renderer
            .Mesh!.Vertices.Select(vertex =>
                Camera.Main!.WorldToScreenPoint(renderer.Transform.TransformPoint(vertex)).XY
            )
            .ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Of the squares so many pixels across that tile an area of a screenshot, from its bottom-left corner, how many
    /// show one flat colour, every other pixel within a few steps of the first: a bare wall or lawn shows many.
    /// </summary>
    public static (int Squares, int Flat) FlatSquares(Texture picture, Rect area, int side)
    {
        var (squares, flat) = (0, 0);
        for (var row = (int)area.Y; row + side <= area.YMax; row += side)
        for (var left = (int)area.X; left + side <= area.XMax; left += side, squares++)
        {
            var first = (Color32)picture.GetPixel(left, row);
            var same = true;
            for (var y = row; y < row + side && same; y += 2)
            for (var x = left; x < left + side && same; x += 2)
            {
                var seen = (Color32)picture.GetPixel(x, y);
                same = Math.Abs(seen.R - first.R) + Math.Abs(seen.G - first.G) + Math.Abs(seen.B - first.B) < 12;
            }
            if (same)
                flat++;
        }
        return (squares, flat);
    }
}
