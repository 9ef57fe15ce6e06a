namespace Quillon.Foundation.Helpers;

/// <summary>Reaches from a component to its scene object and its subtree.</summary>
public static class ComponentExtensions
{
    public static T DontDestroyOnLoad<T>(this T component)
        where T : Component
    {
        component.SceneObject.KeepAcrossScenes();
        return component;
    }

    public static IEnumerable<T> GetComponentsInSubtree<T>(this Component component)
        where T : class => component.Transform.GetComponentnsInSubtree<T>();
}

/// <summary>Makes components that have a scene object to themselves.</summary>
public static class ComponentUtils
{
    /// <param name="name">Empty for the name of the component's class.</param>
    public static T CreateComponentObject<T>(bool keepAcrossScenes, string name = "")
        where T : Component, new()
    {
        var component = new SceneObject(name == "" ? typeof(T).Name : name).Add<T>();
        return keepAcrossScenes ? component.DontDestroyOnLoad() : component;
    }
}
