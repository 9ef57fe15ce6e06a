/*
 * Uploads a batch's vertices and indices again only when its version differs from the one last
 * uploaded.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>A batch's copy.</summary>
sealed unsafe class GlBatch(GlDevice device) : GlVertices(device, DeviceHolding.Batches)
{
    readonly uint _indexBuffer = device.Gl.GenBuffer();
    int _version = -1;

    public void Bind(Batch batch)
    {
        // Bound even when nothing is uploaded, since the caller draws from it next; it also
        // records the index buffer bound below.
        Gl.BindVertexArray(VertexArray);
        if (_version == batch.Version)
            return;
        _version = batch.Version;
        Upload(GLEnum.ArrayBuffer, VertexBuffer, batch.Vertices, GLEnum.StreamDraw);
        Upload(GLEnum.ElementArrayBuffer, _indexBuffer, batch.Indices, GLEnum.StreamDraw);
        // Offsets in bytes: three position floats end at 12, two more for the picture's
        // coordinates at 20.
        Feed(VertexInput.Position, 3, GLEnum.Float, sizeof(BatchVertex), 0);
        Feed(VertexInput.Uv, 2, GLEnum.Float, sizeof(BatchVertex), 12);
        Feed(VertexInput.Color, 4, GLEnum.UnsignedByte, sizeof(BatchVertex), 20);
    }

    protected override void DeleteObjects()
    {
        Gl.DeleteBuffer(_indexBuffer);
        base.DeleteObjects();
    }
}
