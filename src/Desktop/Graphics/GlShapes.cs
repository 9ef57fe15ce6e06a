using Engine.Rendering;

namespace Desktop.Graphics;

/// <summary>The copy of one renderer's shaped vertices.</summary>
sealed class GlShapes(GlDevice device) : GlVertices(device)
{
    GlMesh? surface;
    int version = -1;

    public void Bind(ShapedVertices shapes, GlMesh mesh)
    {
        Gl.BindVertexArray(VertexArray);
        if (version != shapes.Version)
            UploadShape(shapes.Vertices, shapes.Normals);
        if (surface != mesh)
            mesh.FeedSurface();
        (version, surface) = (shapes.Version, mesh);
    }
}
