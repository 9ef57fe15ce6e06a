using Engine.Rendering;

namespace Content.Modelling;

/// <summary>A bone, and where it rests in the figure's space.</summary>
public sealed record Joint(string Name, string? Parent, Vector3 Position);

/// <summary>Bones that all rest unrotated, listed parents first.</summary>
public sealed class Skeleton(Joint[] joints)
{
    readonly Dictionary<string, Joint> byName = joints.ToDictionary(joint => joint.Name);

    public IReadOnlyList<Joint> Joints => joints;

    public Joint this[string name] => byName[name];

    public Vector3 LocalPosition(string name) =>
        this[name].Position - (this[name].Parent is { } parent ? this[parent].Position : Vector3.Zero);

    /// <summary>Makes the tree of bones under <paramref name="root"/>.</summary>
    public Dictionary<string, Transform> Grow(Transform root)
    {
        var made = new Dictionary<string, Transform>();
        foreach (var joint in joints)
            made[joint.Name] = Child(
                joint.Parent is null ? root : made[joint.Parent],
                joint.Name,
                LocalPosition(joint.Name)
            );
        return made;
    }

    /// <summary>A wearable model: one object for each piece, named as its mesh, and stand-ins for just the bones they use.</summary>
    public SceneObject Wearable(string name, params (SkinnedModel Model, Material[] Materials)[] pieces)
    {
        var item = new SceneObject(name);
        var holder = Child(item.Transform, "Bones", Vector3.Zero);
        var bones = pieces
            .SelectMany(piece => piece.Model.Bones)
            .Distinct()
            .ToDictionary(bone => bone, bone => Child(holder, bone, this[bone].Position));
        foreach (var (model, materials) in pieces)
        {
            var renderer = Child(item.Transform, model.Mesh.Name, Vector3.Zero).SceneObject.Add<SkinnedMeshRenderer>();
            renderer.Mesh = model.Mesh;
            renderer.SharedMaterials = materials;
            renderer.Bones = [.. model.Bones.Select(bone => bones[bone])];
        }
        return item;
    }

    static Transform Child(Transform parent, string name, Vector3 position)
    {
        var child = new SceneObject(name).Transform;
        child.SetParent(parent, false);
        child.LocalPosition = position;
        return child;
    }
}

/// <summary>A mesh with the names of its bones, in the order of its bind poses.</summary>
public sealed record SkinnedModel(Mesh Mesh, string[] Bones);
