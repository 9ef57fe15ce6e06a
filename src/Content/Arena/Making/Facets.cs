using Engine.Rendering;

namespace Content.Arena.Making;

readonly record struct Corner(Vector3 Point, Color Color);

/// <summary>Coloured triangles on their way to being one mesh.</summary>
sealed class Facets
{
    readonly OrderedDictionary<Corner, int> corners = [];
    readonly List<(int A, int B, int C)> triangles = [];

    /// <param name="facing">Roughly where the front looks, so that callers need not mind the winding.</param>
    public void Add(Corner a, Corner b, Corner c, Vector3 facing)
    {
        var front = Vector3.Cross(b.Point - a.Point, c.Point - a.Point);
        if (front.LengthSquared() < 1e-12f)
            return;
        if (Vector3.Dot(front, facing) < 0)
            (b, c) = (c, b);
        triangles.Add((IndexOf(a), IndexOf(b), IndexOf(c)));
    }

    // Details are added after what they cover; drawing them first spares the pixels beneath.
    public Mesh ToMesh(string name) =>
        new(name)
        {
            Vertices = [.. corners.Keys.Select(corner => corner.Point)],
            Colors = [.. corners.Keys.Select(corner => corner.Color)],
            Triangles = [.. triangles.AsEnumerable().Reverse().SelectMany(face => new[] { face.A, face.B, face.C })],
        };

    int IndexOf(Corner corner) => corners.TryAdd(corner, corners.Count) ? corners.Count - 1 : corners[corner];
}
