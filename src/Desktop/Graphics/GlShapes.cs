/*
 * Keeps a vertex array in step with shaped vertices, sending positions and normals again only when
 * their version differs from the last one sent.
 */
using Engine.Rendering;

namespace Desktop.Graphics;

/// <summary>The copy of one renderer's shaped vertices.</summary>
sealed unsafe class GlShapes(GlDevice device) : GlVertices(device, DeviceHolding.Meshes)
{
    GlMesh? _surface;
    int _version = -1;

    public void Bind(ShapedVertices shapes, GlMesh mesh)
    {
        // Bound first, because the attribute pointers set below are recorded in the bound vertex
        // array.
        Gl.BindVertexArray(VertexArray);
        if (_version != shapes.Version)
        {
            UploadShape(shapes.Vertices, shapes.Normals);
            Weigh((long)shapes.Vertices.Length * 2 * sizeof(Vector3));
        }
        if (_surface != mesh)
            mesh.FeedSurface();
        (_version, _surface) = (shapes.Version, mesh);
    }
}
