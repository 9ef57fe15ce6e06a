namespace Engine.Rendering;

/// <summary>A mesh as it stands at one moment.</summary>
public struct Geometry
{
    public Mesh Mesh;

    /// <summary>Places the mesh when it has no skin.</summary>
    public Matrix4x4 Pose;

    /// <summary>For each bone, what places the vertices that it moves. Empty for a rigid mesh.</summary>
    public ArraySegment<Matrix4x4> Skin;

    /// <summary>Replaces the mesh's vertices and normals.</summary>
    public ShapedVertices? Shapes;

    /// <summary>Whether the placing turns the faces inside out.</summary>
    public readonly bool IsMirrored => (Skin.Count > 0 ? Skin[Mesh.Reach[0].Bone] : Pose).GetDeterminant() < 0;

    /// <summary>Skins on the CPU, the normals too unless told not to. It uses up <see cref="Skin"/>.</summary>
    internal readonly void Bake(in Matrix4x4 toLocal, Mesh baked, bool withNormals = true)
    {
        var vertices = Shapes?.Vertices ?? Mesh.Vertices;
        var normals = withNormals ? Shapes?.Normals ?? Mesh.Normals : [];
        var bakedVertices = baked.Vertices.Length == vertices.Length ? baked.Vertices : new Vector3[vertices.Length];
        Vector3[] bakedNormals =
            !withNormals ? []
            : baked.Normals.Length == normals.Length ? baked.Normals
            : new Vector3[normals.Length];
        var skin = Skin.AsSpan();
        foreach (ref var bone in skin)
            bone *= toLocal;

        for (var i = 0; i < vertices.Length; i++)
        {
            var matrix = skin.IsEmpty ? Matrix4x4.Identity : Blend(skin, Mesh.BoneWeights[i]);
            bakedVertices[i] = Vector3.Transform(vertices[i], matrix);
            if (i < normals.Length)
                bakedNormals[i] = Vector3.TransformNormal(normals[i], matrix).Normalized;
        }

        (baked.Vertices, baked.SubMeshes) = (bakedVertices, Mesh.SubMeshes);
        if (withNormals)
            baked.Normals = bakedNormals;
        (baked.Uv, baked.Uv2, baked.Colors) = (Mesh.Uv, Mesh.Uv2, Mesh.Colors);
    }

    static Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> skin, in BoneWeight weights)
    {
        Matrix4x4 sum = default;
        for (var slot = 0; slot < 4; slot++)
            if (weights[slot] is (var bone, > 0 and var weight))
                sum += skin[bone] * weight;
        return sum;
    }
}
