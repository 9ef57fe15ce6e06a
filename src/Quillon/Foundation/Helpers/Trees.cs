using System.Diagnostics.CodeAnalysis;

namespace Quillon.Foundation.Helpers;

/// <summary>Copies trees of transforms.</summary>
public static class TreeOperations
{
    /// <summary>The copy sits at the top of the scene.</summary>
    [return: NotNullIfNotNull(nameof(node))]
    public static Transform? Clone(Transform? node, bool keepName)
    {
        var copy = node?.SceneObject.Copy();
        if (keepName)
            copy?.Name = node!.Name;
        return copy?.Transform;
    }
}

/// <summary>Visits every node of a tree, parents first, whatever the visitor answers.</summary>
public static class TreeVisitor
{
    public static void Visit(Transform node, Func<Transform, bool> visitor)
    {
        visitor(node);
        foreach (var child in node.GetChildren())
            Visit(child, visitor);
    }
}

/// <summary>Tours of a tree.</summary>
public static class TreeUtils
{
    /// <summary>The node, then each child's tour followed by the node again.</summary>
    public static List<Transform> GetEulerianPath(Transform root) =>
        [root, .. root.Children.SelectMany(child => GetEulerianPath(child).Append(root))];
}

/// <summary>Prints a tree with one node on each line.</summary>
public static class SkeletonUtils
{
    public static string PrintSkeleton(Transform root) => Print(root, node => node.Name, node => node.Children);

    internal static string Print<T>(
        T node,
        Func<T, string> name,
        Func<T, IEnumerable<T>> children,
        string indent = ""
    ) =>
        $"{indent} {name(node)}\n"
        + string.Concat(children(node).Select(child => Print(child, name, children, indent + '\t')));
}
