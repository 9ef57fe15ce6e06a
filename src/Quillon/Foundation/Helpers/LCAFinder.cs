namespace Quillon.Foundation.Helpers;

/// <summary>Finds lowest common ancestors in a tree as it was when the finder was made.</summary>
public sealed class LCAFinder
{
    /// <summary>A node and where the tour first meets it.</summary>
    sealed record NodeRegistry(Transform transform, int firstVisitIndex);

    /// <summary>The tour, as numbers of <see cref="_nodes"/>.</summary>
    readonly List<int> _eulerianPath = [];

    /// <summary>Every node in pre-order, so that a node's number is below all of its descendants'.</summary>
    readonly List<Transform> _nodes = [];
    readonly Transform _root;
    readonly Dictionary<Transform, NodeRegistry> _nodeIndex = [];

    public LCAFinder(Transform root)
    {
        _root = root;
        _nodes.Add(root);
        Tour(root, 0);
    }

    void Tour(Transform node, int number)
    {
        _nodeIndex[node] = new NodeRegistry(node, _eulerianPath.Count);
        _eulerianPath.Add(number);
        foreach (var child in node.Children)
        {
            _nodes.Add(child);
            Tour(child, _nodes.Count - 1);
            _eulerianPath.Add(number);
        }
    }

    public IEnumerable<Transform> EulerianPath => _eulerianPath.Select(number => _nodes[number]);

    /// <summary>None when either node is outside the tree.</summary>
    public Transform? FindLCA(Transform? a, Transform? b)
    {
        if (
            a == null
            || b == null
            || !_nodeIndex.TryGetValue(a, out var first)
            || !_nodeIndex.TryGetValue(b, out var second)
        )
            return null;
        if (a == b)
            return a;
        var lo = Math.Min(first.firstVisitIndex, second.firstVisitIndex);
        var hi = Math.Max(first.firstVisitIndex, second.firstVisitIndex);
        // Between the two first visits the tour passes their ancestor, which has the lowest number of all it passes.
        var lowest = int.MaxValue;
        for (var i = lo; i < hi; i++)
            lowest = Math.Min(lowest, _eulerianPath[i]);
        return lowest < _nodes.Count ? _nodes[lowest] : null;
    }

    public Transform? FindLCA(Transform[] nodes) => nodes.Skip(1).Aggregate(nodes.FirstOrDefault(), FindLCA);
}
