namespace Quillon.Foundation.Helpers;

/// <summary>Walks, searches and aligns trees of transforms.</summary>
public static class TransformExtensions
{
    extension(Transform node)
    {
        public Transform GetRoot() => node.Root;

        /// <summary>Sees children that are added or removed during the walk.</summary>
        public IEnumerable<Transform> GetChildren()
        {
            for (var index = 0; index < node.ChildCount; index++)
                yield return node.GetChild(index);
        }

        /// <summary>The node itself when it has the name, or else the first such descendant, depth first.</summary>
        public Transform? FindNode(string name, bool recursive = true)
        {
            if (node.Name == name)
                return node;
            return recursive
                ? node.Children.Select(child => child.FindNode(name)).FirstOrDefault(found => found != null)
                : null;
        }

        /// <summary>One line for each node from the root down, indented by its depth.</summary>
        public string GetPath() =>
            string.Concat(
                node.SelfAndAncestors().Reverse().Select((step, depth) => $"{new string('\t', depth)}{step.Name}\n")
            );

        /// <summary>Every node before its descendants, and among siblings the last first.</summary>
        public IEnumerable<Transform> SelectSubtree()
        {
            Stack<Transform> pending = new([node]);
            while (pending.TryPop(out var next))
            {
                yield return next;
                next.Children.ForEach(pending.Push);
            }
        }

        public IEnumerable<Transform> DFS() => node.SelectSubtree();

        public IEnumerable<T> GetComponentnsInSubtree<T>()
            where T : class => node.SelectSubtree().SelectMany(member => member.GetAll<T>());

        /// <summary>The children go at the end of the frame.</summary>
        public Transform RemoveAllChildren()
        {
            node.Children.ForEach(child => child.SceneObject.Destroy());
            return node;
        }

        /// <summary>Copies the other tree's local placement, down each branch as far as the child counts agree.</summary>
        public void AlignLocalTo(Transform other)
        {
            node.LocalPosition = other.LocalPosition;
            node.LocalRotation = other.LocalRotation;
            node.LocalScale = other.LocalScale;
            if (node.ChildCount == other.ChildCount)
                foreach (var (own, model) in node.Children.Zip(other.Children))
                    own.AlignLocalTo(model);
        }

        IEnumerable<Transform> SelfAndAncestors()
        {
            for (var step = node; step != null; step = step.Parent)
                yield return step;
        }
    }
}
