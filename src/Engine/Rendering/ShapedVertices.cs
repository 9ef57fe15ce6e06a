/*
 * Adds weighted blend shape offsets to copies of a mesh's vertices and normals. Update first
 * compares mesh, mesh version and weights with those last applied; on a difference it refills both
 * arrays from the mesh, so offsets never pile up across calls. Version rises only with such a
 * rebuild.
 */
namespace Engine.Rendering;

/// <summary>One renderer's copy of a mesh's vertices, with its blend shapes applied.</summary>
public sealed class ShapedVertices : IDeviceBacked
{
    Mesh? _source;
    int _sourceVersion;
    float[] _appliedWeights = [];

    public Vector3[] Vertices { get; private set; } = [];
    public Vector3[] Normals { get; private set; } = [];
    public int Version { get; private set; }
    IDisposable? IDeviceBacked.DeviceCopy { get; set; }

    /// <summary>Does nothing while the mesh and the weights are those of the last call.</summary>
    internal ShapedVertices Update(Mesh mesh, float[] weights)
    {
        if (_source == mesh && _sourceVersion == mesh.Version && weights.AsSpan().SequenceEqual(_appliedWeights))
            return this;
        (_source, _sourceVersion) = (mesh, mesh.Version);
        // Kept as a copy, since SetBlendShapeWeight writes into the caller's array in place and
        // the comparison would otherwise miss it.
        _appliedWeights = Overwrite(_appliedWeights, weights);
        Vertices = Overwrite(Vertices, mesh.Vertices);
        Normals = Overwrite(Normals, mesh.Normals);
        for (var index = 0; index < Math.Min(weights.Length, mesh.BlendShapes.Length); index++)
        {
            if (weights[index] == 0)
                continue;
            // A weight of 25 adds a quarter of each offset.
            AddScaled(Vertices, mesh.BlendShapes[index].VertexOffsets, weights[index] / 100);
            AddScaled(Normals, mesh.BlendShapes[index].NormalOffsets, weights[index] / 100);
        }
        Version++;
        return this;
    }

    static T[] Overwrite<T>(T[] target, T[] values)
    {
        // Keeps the same array when the length is unchanged, so repeated updates allocate nothing.
        Array.Resize(ref target, values.Length);
        values.CopyTo(target, 0);
        return target;
    }

    static void AddScaled(Span<Vector3> target, ReadOnlySpan<Vector3> offsets, float scale)
    {
        for (var i = 0; i < Math.Min(target.Length, offsets.Length); i++)
            target[i] += offsets[i] * scale;
    }
}
