namespace Quillon.Foundation.Helpers;

/// <summary>Finds and adds the components of a scene object.</summary>
public static class SceneObjectExtensions
{
    extension(SceneObject target)
    {
        public T AddMissingComponent<T>()
            where T : Component, new() => target.GetOrAdd<T>();

        public T? GetComponentOrInterface<T>()
            where T : class => target.Get<T>();

        /// <summary>At most one from each direct child.</summary>
        public T[] GetComponentsInImmediateChildren<T>()
            where T : class => [.. target.Transform.Children.Select(child => child.Get<T>()).OfType<T>()];

        public T? GetComponentInImmediateChildren<T>()
            where T : class => target.GetComponentsInImmediateChildren<T>().FirstOrDefault();

        /// <summary>With everything below it.</summary>
        public void MoveToLayer(int layer) => target.SetLayerInChildren(layer);

        public SceneObject DontDestroyOnLoad()
        {
            target.KeepAcrossScenes();
            return target;
        }
    }
}
