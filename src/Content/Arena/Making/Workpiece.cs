using Engine.Rendering;

namespace Content.Arena.Making;

enum Finish
{
    Glow,
    Solid,

    /// <summary>The other lamps follow.</summary>
    FirstLamp,
}

/// <summary>What has been drawn of a prop: a mesh for each finish, and the parts that move.</summary>
sealed class Workpiece
{
    readonly Dictionary<Finish, Facets> layers = [];
    readonly List<(Matrix4x4 Pose, Move Move, Workpiece Part)> parts = [];
    readonly Dictionary<Finish, Mesh> meshes = [];

    /// <summary>Where to draw, until the drawing is done.</summary>
    public Facets this[Finish finish] => layers.GetValueOrDefault(finish) ?? (layers[finish] = new());

    public Workpiece AddPart(Matrix4x4 pose, Move move)
    {
        parts.Add((pose, move, new()));
        return parts[^1].Part;
    }

    /// <summary>Cuts the meshes of the whole drawing, and lets go of its facets.</summary>
    public Workpiece Done()
    {
        foreach (var (finish, facets) in layers)
            meshes[finish] = facets.ToMesh($"{finish}");
        layers.Clear();
        parts.ForEach(part => part.Part.Done());
        return this;
    }

    public Mesh MeshOf(Finish finish) => meshes[finish];

    public SceneObject Build(string name) =>
        Kit.Node(name)
            .Holding(meshes.Keys.Select(Layer))
            .Holding(
                parts.Select(part => Pivot(part.Pose).Holding(part.Part.Build("Part").With(new Groove(part.Move))))
            );

    SceneObject Layer(Finish finish)
    {
        var material = new Material(finish == Finish.Glow ? Shaders.Additive : Shaders.Unlit);
        var layer = Kit.Node($"{finish}").With(new MeshRenderer { Mesh = MeshOf(finish), SharedMaterial = material });
        return layer.With(new Lit(finish < Finish.FirstLamp ? null : finish - Finish.FirstLamp));
    }

    static SceneObject Pivot(Matrix4x4 pose)
    {
        var pivot = Kit.Node("Pivot");
        Matrix4x4.Decompose(pose, out var scale, out var rotation, out var position);
        (pivot.Transform.LocalPosition, pivot.Transform.LocalRotation, pivot.Transform.LocalScale) = (
            position,
            rotation,
            scale
        );
        return pivot;
    }
}
