/*
 * Tests a mesh's posed box against the view before choosing its detail and adding it for drawing.
 */
namespace Engine.Rendering;

/// <summary>Draws a rigid mesh at its object's place.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Mesh is null ? base.Bounds : Mesh.Bounds.Transformed(Transform.LocalToWorld);

    internal override void Submit(View view)
    {
        if (!Mesh.Exists())
            return;
        // One pose serves culling, detail and drawing, so the three agree.
        var pose = view.Poses.Of(Transform);
        var extent = Extent.Of(Mesh.Bounds, pose);
        if (view.Sees(extent))
            view.Add(this, new Geometry { Mesh = view.Detail(Mesh, pose), Pose = pose }, extent);
    }
}
