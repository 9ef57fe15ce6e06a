/*
 * Finds the nearest triangle of a mesh that a beam hits. Of keeps one tree for a mesh and builds
 * another when the mesh's version differs. The constructor groups the indices in threes, and Split
 * sorts the triangles in place under a flat list of nested boxes. Nearest walks that list from
 * front to back without a stack, jumping over a subtree whose box is missed or too far.
 */
using System.Runtime.CompilerServices;
using Engine.Rendering;

namespace Engine.Rays;

/// <summary>Nested boxes over a mesh's triangles, so that a ray tests only the few near its path.</summary>
sealed class TriangleTree
{
    const int LeafSize = 8;

    /// <summary>
    /// Keys are held weakly, so an entry here does not keep its mesh alive.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, TriangleTree> Known = [];

    readonly int version;
    readonly Vector3[] vertices;
    readonly Triangle[] triangles;
    readonly List<Node> nodes = [];

    TriangleTree(Mesh mesh)
    {
        (version, vertices) = (mesh.Version, mesh.Vertices);
        var indices = mesh.Triangles;
        triangles = new Triangle[indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new(indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
        Split(0, triangles.Length, new float[triangles.Length]);
    }

    /// <summary>Built at the first cast, and again after the mesh has changed.</summary>
    public static TriangleTree Of(Mesh mesh)
    {
        if (!Known.TryGetValue(mesh, out var tree) || tree.version != mesh.Version)
            Known.AddOrUpdate(mesh, tree = new TriangleTree(mesh));
        return tree;
    }

    public Hit? Nearest(Beam beam, float limit)
    {
        Hit? best = null;
        for (var index = 0; index < nodes.Count; )
        {
            var node = nodes[index];
            var entry = beam.EnterBox(node.Min, node.Max);
            if (entry == Beam.Miss || entry > limit)
            {
                index = node.Next;
                continue;
            }
            foreach (var triangle in triangles.AsSpan(node.Start, node.Count))
            {
                var distance = beam.EnterTriangle(
                    vertices[triangle.A],
                    vertices[triangle.B],
                    vertices[triangle.C],
                    out var weights
                );
                // Each hit lowers the limit, so later boxes and triangles count only if they are
                // no farther; a tie goes to the later triangle.
                if (distance != Beam.Miss && distance <= limit)
                    best = new Hit(triangle, weights, limit = distance);
            }
            // An inner node has a count of 0, so this steps down to its first child; after a leaf
            // it lands on Next.
            index++;
        }
        return best;
    }

    void Split(int start, int count, float[] sortKeys)
    {
        var span = triangles.AsSpan(start, count);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (a, b, c) in span)
        {
            min = Vector3.MinNative(Vector3.MinNative(min, vertices[a]), Vector3.MinNative(vertices[b], vertices[c]));
            max = Vector3.MaxNative(Vector3.MaxNative(max, vertices[a]), Vector3.MaxNative(vertices[b], vertices[c]));
        }

        var index = nodes.Count;
        // Takes the parent's place ahead of its children, as Next is known only once they are
        // added. Twenty triangles make seven nodes: the root's Next is 7 and its first child's is
        // 4.
        nodes.Add(default);
        if (count > LeafSize)
        {
            var size = max - min;
            var axis =
                size.X >= size.Y && size.X >= size.Z ? 0
                : size.Y >= size.Z ? 1
                : 2;
            // The sum of the corners sorts as the centre would, without dividing by 3. The keys
            // are scratch space that the calls below overwrite, so sorting must come first.
            for (var i = 0; i < count; i++)
                sortKeys[i] = (vertices[span[i].A] + vertices[span[i].B] + vertices[span[i].C])[axis];
            sortKeys.AsSpan(0, count).Sort(span);
            Split(start, count / 2, sortKeys);
            Split(start + count / 2, count - count / 2, sortKeys);
        }
        nodes[index] = new Node(min, max, start, count > LeafSize ? 0 : count, nodes.Count);
    }

    public readonly record struct Triangle(int A, int B, int C);

    public readonly record struct Hit(Triangle Triangle, Vector3 Weights, float Distance)
    {
        public Vector2 Interpolate(Vector2[] values) =>
            values.Length == 0
                ? default
                : values[Triangle.A] * Weights.X + values[Triangle.B] * Weights.Y + values[Triangle.C] * Weights.Z;
    }

    /// <summary>Nodes lie depth first; <c>Next</c> is the first one after this one's subtree.</summary>
    readonly record struct Node(Vector3 Min, Vector3 Max, int Start, int Count, int Next);
}
