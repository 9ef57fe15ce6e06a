namespace Quillon.Foundation.Helpers;

/// <summary>Finds lowest common ancestors in a tree as it was when the finder was made.</summary>
public sealed class LCAFinder
{
    readonly List<Transform> _eulerianPath;
    readonly Dictionary<Transform, int> _firstVisit = [];

    public LCAFinder(Transform root)
    {
        _eulerianPath = TreeUtils.GetEulerianPath(root);
        foreach (var (index, node) in _eulerianPath.Index())
            _firstVisit.TryAdd(node, index);
    }

    public IEnumerable<Transform> EulerianPath => _eulerianPath;

    /// <summary>None when either node is outside the tree.</summary>
    public Transform? FindLCA(Transform? a, Transform? b)
    {
        if (
            a == null
            || b == null
            || !_firstVisit.TryGetValue(a, out var from)
            || !_firstVisit.TryGetValue(b, out var to)
        )
            return null;
        // Of the nodes that the tour passes between the two, their ancestor is the one it met first.
        return _eulerianPath[Math.Min(from, to)..(Math.Max(from, to) + 1)].MinBy(node => _firstVisit[node]);
    }

    public Transform? FindLCA(Transform[] nodes) => nodes.Skip(1).Aggregate(nodes.FirstOrDefault(), FindLCA);
}
