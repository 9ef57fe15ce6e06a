namespace Quillon.Foundation.Helpers;

/// <summary>A subtree as it was at one moment, by name. Of siblings that share a name, the last is kept.</summary>
public sealed class TreeSnapshot(Transform root)
{
    readonly string _nameThen = root.Name;
    readonly Dictionary<string, TreeSnapshot> _children = root.Children.ToDefaultingDictionary(
        child => child.Name,
        child => new TreeSnapshot(child)
    );

    readonly Transform _root = root;

    public Transform Root => _root;
    public SceneObject SceneObject => Root.SceneObject;
    public string Name => Root.Name;
    public IEnumerable<TreeSnapshot> Children => _children.Values;

    public TreeSnapshot? this[string name] => _children.GetValueOrDefault(name);

    public bool Contains(Transform node) => Root == node || Children.Any(child => child.Contains(node));

    public bool Contains(string name) => _nameThen == name || Children.Any(child => child.Contains(name));

    public override string ToString() =>
        SkeletonUtils.Print(this, snapshot => snapshot.Name, snapshot => snapshot.Children);
}
