using Engine.Rendering;

namespace Content.Modelling;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv)
{
    public Vector2 Uv2 { get; init; }
    public Color Tint { get; init; } = Color.White;
    public Skin Skin { get; init; }

    public Vertex Mirrored() =>
        this with
        {
            Position = Position with { X = -Position.X },
            Normal = Normal with { X = -Normal.X },
            Skin = Skin.Mirrored(),
        };
}

/// <summary>Vertices and triangles on their way to becoming a mesh.</summary>
public sealed class MeshData(int materials = 1)
{
    readonly List<int>[] triangles = [.. Enumerable.Range(0, materials).Select(_ => new List<int>())];

    public List<Vertex> Vertices { get; } = [];
    public List<BlendShape> Shapes { get; } = [];

    /// <summary>Adds a sheet of quads. Unflipped, columns run right and rows up as seen from its front.</summary>
    public void AddGrid(int columns, int rows, Func<int, int, Vertex> vertexAt, int material = 0, bool flipped = false)
    {
        var first = Vertices.Count;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            Vertices.Add(vertexAt(column, row));

        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var low = first + row * (columns + 1) + column;
            var high = low + columns + 1;
            // The diagonals mirror each other about the middle, so a symmetric surface stays symmetric.
            int[] quad =
                column * 2 < columns
                    ? [low, high, high + 1, low, high + 1, low + 1]
                    : [low, high, low + 1, high, high + 1, low + 1];
            if (flipped)
                Array.Reverse(quad);
            triangles[material].AddRange(quad);
        }
    }

    public Mesh ToMesh(string name) =>
        new(name)
        {
            Vertices = [.. Vertices.Select(vertex => vertex.Position)],
            Normals = [.. Vertices.Select(vertex => vertex.Normal)],
            Uv = [.. Vertices.Select(vertex => vertex.Uv)],
            Uv2 = Vertices.Any(vertex => vertex.Uv2 != default) ? [.. Vertices.Select(vertex => vertex.Uv2)] : [],
            Colors = Vertices.Any(vertex => vertex.Tint != Color.White)
                ? [.. Vertices.Select(vertex => vertex.Tint)]
                : [],
            SubMeshes = [.. triangles.Select(Drawn)],
            BlendShapes = [.. Shapes],
        };

    // A grid that closes to a point, as a ball or a button does, leaves a triangle of no area in every step round the
    // point. Those are left out, unless a shape or the bones could open them.
    int[] Drawn(List<int> indices)
    {
        bool Together(int a, int b) =>
            Vector3.DistanceSquared(Vertices[a].Position, Vertices[b].Position) < 1e-14f
            && Vertices[a].Skin.DifferenceFrom(Vertices[b].Skin) < 1e-4f
            && Vertices[b].Skin.DifferenceFrom(Vertices[a].Skin) < 1e-4f
            && Shapes.All(shape => Vector3.DistanceSquared(shape.VertexOffsets[a], shape.VertexOffsets[b]) < 1e-14f);

        var drawn = new List<int>(indices.Count);
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (!Together(a, b) && !Together(b, c) && !Together(c, a))
                drawn.AddRange([a, b, c]);
        }
        return [.. drawn];
    }

    /// <summary>Makes a near and a far mesh that share one list of bones: the given one, or just those used.</summary>
    public static SkinnedModel Bind(
        string name,
        MeshData near,
        MeshData far,
        Skeleton skeleton,
        string[]? bones = null
    ) => Bind(name, near, null, far, skeleton, bones);

    /// <summary>Makes a near, a middle, if there is one, and a far mesh that share one list of bones.</summary>
    public static SkinnedModel Bind(
        string name,
        MeshData near,
        MeshData? middle,
        MeshData far,
        Skeleton skeleton,
        string[]? bones = null
    )
    {
        bones ??=
        [
            .. near
                .Vertices.Concat(middle?.Vertices ?? [])
                .Concat(far.Vertices)
                .SelectMany(vertex => vertex.Skin.Shares)
                .Select(share => share.Bone)
                .Distinct(),
        ];
        var indices = bones.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        Matrix4x4[] bindPoses = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-skeleton[bone].Position))];

        Mesh Skinned(MeshData data)
        {
            var mesh = data.ToMesh(name);
            mesh.BindPoses = bindPoses;
            mesh.BoneWeights = [.. data.Vertices.Select(vertex => Weigh(vertex.Skin))];
            return mesh;
        }

        BoneWeight Weigh(Skin skin)
        {
            if (skin.Shares.Length == 0)
                throw new InvalidOperationException($"A surface of {name} is on no bone.");
            var strongest = skin.Shares.OrderByDescending(share => share.Weight).Take(4).ToArray();
            var total = strongest.Sum(share => share.Weight);
            int Bone(int slot) => slot < strongest.Length ? indices[strongest[slot].Bone] : 0;
            float Weight(int slot) => slot < strongest.Length ? strongest[slot].Weight / total : 0;
            return new(Bone(0), Weight(0), Bone(1), Weight(1), Bone(2), Weight(2), Bone(3), Weight(3));
        }

        var result = Skinned(near);
        result.Middle = middle is null ? null : Skinned(middle);
        result.Far = Skinned(far);
        return new(result, bones);
    }
}
