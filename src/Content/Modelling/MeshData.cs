using System.Runtime.InteropServices;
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
        Vertices.EnsureCapacity(first + (rows + 1) * (columns + 1));
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            Vertices.Add(vertexAt(column, row));

        var list = triangles[material];
        list.EnsureCapacity(list.Count + rows * columns * 6);
        Span<int> quad = stackalloc int[6];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var low = first + row * (columns + 1) + column;
            var high = low + columns + 1;
            // The diagonals mirror each other about the middle, so a symmetric surface stays symmetric.
            if (column * 2 < columns)
                (quad[0], quad[1], quad[2], quad[3], quad[4], quad[5]) = (low, high, high + 1, low, high + 1, low + 1);
            else
                (quad[0], quad[1], quad[2], quad[3], quad[4], quad[5]) = (low, high, low + 1, high, high + 1, low + 1);
            if (flipped)
                quad.Reverse();
            foreach (var index in quad)
                list.Add(index);
        }
    }

    public Mesh ToMesh(string name)
    {
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        var (positions, normals, uv) = (
            new Vector3[vertices.Length],
            new Vector3[vertices.Length],
            new Vector2[vertices.Length]
        );
        var (hasUv2, hasColors) = (false, false);
        for (var i = 0; i < vertices.Length; i++)
        {
            (positions[i], normals[i], uv[i]) = (vertices[i].Position, vertices[i].Normal, vertices[i].Uv);
            hasUv2 |= vertices[i].Uv2 != default;
            hasColors |= vertices[i].Tint != Color.White;
        }
        var uv2 = hasUv2 ? new Vector2[vertices.Length] : [];
        var colors = hasColors ? new Color[vertices.Length] : [];
        for (var i = 0; i < uv2.Length; i++)
            uv2[i] = vertices[i].Uv2;
        for (var i = 0; i < colors.Length; i++)
            colors[i] = vertices[i].Tint;
        var subMeshes = new int[triangles.Length][];
        for (var i = 0; i < subMeshes.Length; i++)
            subMeshes[i] = Drawn(triangles[i]);
        return new(name)
        {
            Vertices = positions,
            Normals = normals,
            Uv = uv,
            Uv2 = uv2,
            Colors = colors,
            SubMeshes = subMeshes,
            BlendShapes = [.. Shapes],
        };
    }

    // A grid that closes to a point, as a ball or a button does, leaves a triangle of no area in every step round the
    // point. Those are left out, unless a shape or the bones could open them.
    int[] Drawn(List<int> indices)
    {
        bool Together(int a, int b)
        {
            var (first, second) = (Vertices[a], Vertices[b]);
            if (
                !(Vector3.DistanceSquared(first.Position, second.Position) < 1e-14f)
                || !(first.Skin.DifferenceFrom(second.Skin) < 1e-4f)
                || !(second.Skin.DifferenceFrom(first.Skin) < 1e-4f)
            )
                return false;
            foreach (var shape in Shapes)
                if (!(Vector3.DistanceSquared(shape.VertexOffsets[a], shape.VertexOffsets[b]) < 1e-14f))
                    return false;
            return true;
        }

        var drawn = new List<int>(indices.Count);
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (!Together(a, b) && !Together(b, c) && !Together(c, a))
            {
                drawn.Add(a);
                drawn.Add(b);
                drawn.Add(c);
            }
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

    /// <summary>Every bone that carries a point of the meshes, in the order that they first come.</summary>
    static string[] BonesOf(params ReadOnlySpan<MeshData?> meshes)
    {
        var (bones, known) = (new List<string>(), new HashSet<string>());
        foreach (var mesh in meshes)
        foreach (var vertex in mesh?.Vertices ?? [])
        foreach (var (bone, _) in vertex.Skin.Shares)
            if (known.Add(bone))
                bones.Add(bone);
        return [.. bones];
    }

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
        bones ??= BonesOf(near, middle, far);
        var indices = bones.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        Matrix4x4[] bindPoses = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-skeleton[bone].Position))];

        Mesh Skinned(MeshData data)
        {
            var mesh = data.ToMesh(name);
            mesh.BindPoses = bindPoses;
            var weights = new BoneWeight[data.Vertices.Count];
            for (var i = 0; i < weights.Length; i++)
                weights[i] = Weigh(data.Vertices[i].Skin);
            mesh.BoneWeights = weights;
            return mesh;
        }

        // The four strongest shares, the first of equals first, as a stable sort would leave them.
        BoneWeight Weigh(Skin skin)
        {
            var shares = skin.Shares;
            if (shares.Length == 0)
                throw new InvalidOperationException($"A surface of {name} is on no bone.");
            Span<int> strongest = stackalloc int[4];
            var kept = 0;
            for (var i = 0; i < shares.Length; i++)
            {
                var place = kept;
                while (place > 0 && shares[strongest[place - 1]].Weight < shares[i].Weight)
                    place--;
                if (place == 4)
                    continue;
                kept = Math.Min(kept + 1, 4);
                for (var later = kept - 1; later > place; later--)
                    strongest[later] = strongest[later - 1];
                strongest[place] = i;
            }
            // Added up as the sum of a sequence is, in doubles.
            var sum = 0d;
            for (var slot = 0; slot < kept; slot++)
                sum += shares[strongest[slot]].Weight;
            var total = (float)sum;
            Span<int> bone = stackalloc int[4];
            Span<float> weight = stackalloc float[4];
            for (var slot = 0; slot < kept; slot++)
                (bone[slot], weight[slot]) = (
                    indices[shares[strongest[slot]].Bone],
                    shares[strongest[slot]].Weight / total
                );
            return new(bone[0], weight[0], bone[1], weight[1], bone[2], weight[2], bone[3], weight[3]);
        }

        var result = Skinned(near);
        result.Middle = middle is null ? null : Skinned(middle);
        result.Far = Skinned(far);
        return new(result, bones);
    }
}
