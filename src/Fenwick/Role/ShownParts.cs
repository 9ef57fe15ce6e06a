namespace Fenwick.Role;

/// <summary>Finds the switched-on parts of a model, even while the role that holds it is hidden.</summary>
static class ShownParts
{
    /// <summary>The root and every descendant that is not switched off below it, in hierarchy order.</summary>
    public static List<Transform> ShownNodes(this Transform root)
    {
        List<Transform> nodes = [];
        Collect(root);
        return nodes;

        void Collect(Transform node)
        {
            nodes.Add(node);
            foreach (var child in node.Children)
            {
                if (child.SceneObject.ActiveSelf)
                    Collect(child);
            }
        }
    }

    public static List<T> Shown<T>(this Transform root)
        where T : Component => [.. root.ShownNodes().Select(node => node.SceneObject.Get<T>()).OfType<T>()];
}
