/*
 * Holds the vertex array and buffer that subclasses fill and feed to the shader. Upload leaves its
 * buffer bound, and Feed then points an input at the bound array buffer, recording it in the bound
 * vertex array; so the vertex array must be bound before UploadShape is called.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>The vertex inputs of surface.vert.</summary>
enum VertexInput : uint
{
    Position,
    Normal,
    Uv,
    Color,
    Uv2,
    Bones,
    Weights,
}

/// <summary>A vertex array with the buffer that holds its positions, and whatever else a subclass puts there.</summary>
abstract unsafe class GlVertices(GlDevice device, DeviceHolding holding) : GlResource(device, holding)
{
    protected uint VertexArray { get; } = device.Gl.GenVertexArray();
    protected uint VertexBuffer { get; } = device.Gl.GenBuffer();

    protected void Upload<T>(GLEnum kind, uint buffer, ReadOnlySpan<T> data, GLEnum usage = GLEnum.StaticDraw)
        where T : unmanaged
    {
        Gl.BindBuffer(kind, buffer);
        fixed (T* start = data)
            Gl.BufferData(kind, (nuint)(data.Length * sizeof(T)), start, usage);
    }

    /// <summary>Feeds an input from the bound buffer. Bytes count as fractions of 255.</summary>
    protected void Feed(VertexInput input, int count, GLEnum type, int stride, int offset)
    {
        Gl.EnableVertexAttribArray((uint)input);
        // Bones reach the shader as whole numbers; the other call would turn them into floats.
        if (input == VertexInput.Bones)
            Gl.VertexAttribIPointer((uint)input, count, type, (uint)stride, (void*)offset);
        else
            Gl.VertexAttribPointer((uint)input, count, type, type == GLEnum.UnsignedByte, (uint)stride, (void*)offset);
    }

    protected void UploadShape(Vector3[] vertices, Vector3[] normals)
    {
        // The rented array may be longer than asked for, so only the part filled here is uploaded.
        var pairs = ArrayPool<Vector3>.Shared.Rent(2 * vertices.Length);
        // A vertex without a normal gets one that points up.
        for (var i = 0; i < vertices.Length; i++)
            (pairs[2 * i], pairs[2 * i + 1]) = (vertices[i], i < normals.Length ? normals[i] : Vector3.UnitY);
        Upload<Vector3>(GLEnum.ArrayBuffer, VertexBuffer, pairs.AsSpan(0, 2 * vertices.Length));
        ArrayPool<Vector3>.Shared.Return(pairs);
        // Each vertex takes 24 bytes: 12 of position, then 12 of normal.
        Feed(VertexInput.Position, 3, GLEnum.Float, 24, 0);
        Feed(VertexInput.Normal, 3, GLEnum.Float, 24, 12);
    }

    protected override void DeleteObjects()
    {
        Gl.DeleteVertexArray(VertexArray);
        Gl.DeleteBuffer(VertexBuffer);
    }
}
