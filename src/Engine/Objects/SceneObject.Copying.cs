namespace Engine.Objects;

public sealed partial class SceneObject
{
    /// <summary>What the name of a copy, or of a template's instance, ends in.</summary>
    public const string CopySuffix = "(Clone)";

    /// <summary>
    /// A woken copy of this subtree, with its local values under <paramref name="parent"/>. Each component starts new
    /// and takes the public fields and settable properties of its source; references into the subtree lead into the copy.
    /// </summary>
    public SceneObject Copy(Transform? parent = null) => Spawn(() => new TreeCopier().Copy(this), parent);

    internal static SceneObject Spawn(Func<SceneObject> build, Transform? parent)
    {
        var root = World.Current.Build(build);
        if (!root.Home.IsBuilding)
            root.Name += CopySuffix;
        root.Transform.SetParent(parent, keepWorld: false);
        if (parent is not { SceneObject.IsDormant: true })
            root.Awaken();
        return root;
    }
}
