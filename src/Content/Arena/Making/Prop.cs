using Engine.Rendering;

namespace Content.Arena.Making;

/// <summary>A piece of scenery, drawn when it is first needed; all its copies share the meshes.</summary>
sealed class Prop(string name, Action<Scenery> draw)
{
    readonly Lazy<Workpiece> drawn = new(() =>
    {
        var work = new Workpiece();
        draw(new(work, Matrix4x4.Identity));
        return work.Done();
    });

    public Mesh SolidMesh => drawn.Value.MeshOf(Finish.Solid);

    /// <param name="depthOrder">Above 0 for what lies behind other things: drawn after them, its hidden pixels cost little.</param>
    public SceneObject Build(int depthOrder = 0)
    {
        var prop = drawn.Value.Build(name);
        foreach (var renderer in prop.GetAllInChildren<MeshRenderer>())
            if (renderer.SharedMaterial is { Blend: BlendMode.Opaque } material)
                material.RenderQueue += depthOrder;
        return prop;
    }
}
