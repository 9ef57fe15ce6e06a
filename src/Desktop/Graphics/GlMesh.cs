using System.Buffers;
using System.Runtime.InteropServices;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>
/// A mesh's copy. What blend shapes leave alone lies in buffers of its own, which shaped copies share, and so does
/// the copy of its vertices as a skin last placed them.
/// </summary>
sealed unsafe class GlMesh(GlDevice device) : GlVertices(device, DeviceHolding.Meshes)
{
    readonly uint _surfaceBuffer = device.Gl.GenBuffer();
    readonly uint _indexBuffer = device.Gl.GenBuffer();
    int _version = -1;
    uint _placedArray;
    uint _placedBuffer;

    /// <summary>What the placed vertices were placed for: the skin, the shapes and their version, and the pass.</summary>
    public (ArraySegment<Matrix4x4> Skin, ShapedVertices? Shapes, int Version, int Pass) PlacedFor { get; set; }

    public void Bind(Mesh mesh)
    {
        Gl.BindVertexArray(VertexArray);
        Upload(mesh);
    }

    /// <summary>Brings the copy up to date with the mesh, binding its vertex array only if it must upload.</summary>
    public void Refresh(Mesh mesh)
    {
        if (_version != mesh.Version)
            Bind(mesh);
    }

    void Upload(Mesh mesh)
    {
        if (_version == mesh.Version)
            return;
        _version = mesh.Version;
        UploadShape(mesh.Vertices, mesh.Normals);
        UploadSurface(mesh);
        Upload<int>(GLEnum.ElementArrayBuffer, _indexBuffer, mesh.Triangles);
        FeedSurface();
        Reweigh(mesh.VertexCount, mesh.Triangles.Length);
    }

    // Positions and normals, the rest of each vertex, the indices, and the vertices as last placed.
    void Reweigh(int vertices, int indices) =>
        Weigh(
            (long)vertices * (2 * sizeof(Vector3) + sizeof(Surface) + (_placedArray != 0 ? 2 * sizeof(Vector3) : 0))
                + (long)indices * sizeof(int)
        );

    /// <summary>Connects everything but positions and normals to the bound vertex array.</summary>
    public void FeedSurface()
    {
        Gl.BindBuffer(GLEnum.ElementArrayBuffer, _indexBuffer);
        Gl.BindBuffer(GLEnum.ArrayBuffer, _surfaceBuffer);
        Feed(VertexInput.Uv, 2, GLEnum.Float, sizeof(Surface), 0);
        Feed(VertexInput.Uv2, 2, GLEnum.Float, sizeof(Surface), 8);
        Feed(VertexInput.Weights, 4, GLEnum.Float, sizeof(Surface), 16);
        Feed(VertexInput.Bones, 4, GLEnum.UnsignedByte, sizeof(Surface), 32);
        Feed(VertexInput.Color, 4, GLEnum.UnsignedByte, sizeof(Surface), 36);
    }

    /// <summary>
    /// Binds the vertex array of the mesh as placed, its positions and normals given in pairs, to be drawn as they
    /// stand; without them, binds it as they were last given.
    /// </summary>
    public void BindPlaced(Mesh mesh, ReadOnlySpan<Vector3> pairs)
    {
        Refresh(mesh);
        if (_placedArray == 0)
        {
            (_placedArray, _placedBuffer) = (Gl.GenVertexArray(), Gl.GenBuffer());
            Gl.BindVertexArray(_placedArray);
            FeedSurface();
            Gl.BindBuffer(GLEnum.ArrayBuffer, _placedBuffer);
            Feed(VertexInput.Position, 3, GLEnum.Float, 24, 0);
            Feed(VertexInput.Normal, 3, GLEnum.Float, 24, 12);
            Reweigh(mesh.VertexCount, mesh.Triangles.Length);
        }
        Gl.BindVertexArray(_placedArray);
        if (!pairs.IsEmpty)
            Upload(GLEnum.ArrayBuffer, _placedBuffer, pairs, GLEnum.StreamDraw);
    }

    protected override void DeleteObjects()
    {
        if (_placedArray != 0)
        {
            Gl.DeleteVertexArray(_placedArray);
            Gl.DeleteBuffer(_placedBuffer);
        }
        Gl.DeleteBuffers([_surfaceBuffer, _indexBuffer]);
        base.DeleteObjects();
    }

    void UploadSurface(Mesh mesh)
    {
        var surfaces = ArrayPool<Surface>.Shared.Rent(mesh.VertexCount);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var skin = At(mesh.BoneWeights, i);
            surfaces[i] = new Surface(
                At(mesh.Uv, i),
                At(mesh.Uv2, i),
                new Vector4(skin.Weight0, skin.Weight1, skin.Weight2, skin.Weight3),
                (byte)skin.Bone0 | (byte)skin.Bone1 << 8 | (byte)skin.Bone2 << 16 | (byte)skin.Bone3 << 24,
                At(mesh.Colors, i, Color.White)
            );
        }
        Upload<Surface>(GLEnum.ArrayBuffer, _surfaceBuffer, surfaces.AsSpan(0, mesh.VertexCount));
        ArrayPool<Surface>.Shared.Return(surfaces);
    }

    static T At<T>(T[] values, int index, T otherwise = default)
        where T : struct => index < values.Length ? values[index] : otherwise;

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Surface(Vector2 Uv, Vector2 Uv2, Vector4 Weights, int Bones, Color32 Color);
}
