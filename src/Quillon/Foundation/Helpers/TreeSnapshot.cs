namespace Quillon.Foundation.Helpers;

/// <summary>A subtree as it was at one moment, by name. Of siblings that share a name, the last is kept.</summary>
public sealed class TreeSnapshot
{
    readonly Transform _root;
    readonly Dictionary<string, TreeSnapshot> _children;
    readonly HashSet<Transform> _allNodes = [];
    readonly HashSet<string> _allNodeNames = [];

    public TreeSnapshot(Transform root)
    {
        _root = root;
        _children = root.Children.ToDefaultingDictionary(child => child.Name, child => new TreeSnapshot(child));
        Gather(this);
    }

    void Gather(TreeSnapshot snapshot)
    {
        _allNodes.Add(snapshot._root);
        _allNodeNames.Add(snapshot._root.Name);
        foreach (var child in snapshot.Children)
            Gather(child);
    }

    public Transform Root => _root;
    public SceneObject SceneObject => Root.SceneObject;
    public string Name => Root.Name;
    public IEnumerable<TreeSnapshot> Children => _children.Values;

    public TreeSnapshot? this[string name] => _children.GetValueOrDefault(name);

    public bool Contains(Transform node) => _allNodes.Contains(node);

    public bool Contains(string name) => _allNodeNames.Contains(name);

    public override string ToString() =>
        SkeletonUtils.Print(this, snapshot => snapshot.Name, snapshot => snapshot.Children);
}
