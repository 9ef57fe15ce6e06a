/*
 * Finds a component on an object or among its children and adds one when there is none. The
 * generic forms can rely on their new() constraint, while the forms that take a Type go through
 * TryAdd and can return null.
 */
namespace Fenwick.Resources;

public static partial class LumoLoad
{
    public static T GetOrAddComponent<T>(SceneObject go)
        where T : Component, new() => go.GetOrAdd<T>();

    public static T GetOrAddComponent<T>(Component component)
        where T : Component, new() => component.SceneObject.GetOrAdd<T>();

    /// <summary>
    /// Searches before checking the type, so an abstract type can still be found, though not added.
    /// </summary>
    public static Component? GetOrAddComponent(Type type, SceneObject go) => go.Get(type) ?? TryAdd(type, go);

    public static Component? GetOrAddComponent(Type type, Component component) =>
        GetOrAddComponent(type, component.SceneObject);

    /// <summary>
    /// A new component goes on the object itself, not on a child. With includeInactive false, one
    /// on an inactive child is passed over and another is added.
    /// </summary>
    public static T GetOrAddComponentInChildren<T>(SceneObject go, bool includeInactive = false)
        where T : Component, new() => go.GetInChildren<T>(includeInactive) ?? go.GetOrAdd<T>();

    public static T GetOrAddComponentInChildren<T>(Component component, bool includeInactive = false)
        where T : Component, new() => GetOrAddComponentInChildren<T>(component.SceneObject, includeInactive);

    /// <summary>
    /// Matches by instance, so a component of a derived type counts; the first in the list wins.
    /// </summary>
    public static Component? GetOrAddComponentInChildren(Type type, SceneObject go, bool includeInactive = false) =>
        go.GetAllInChildren<Component>(includeInactive).Find(type.IsInstanceOfType) ?? GetOrAddComponent(type, go);

    public static Component? GetOrAddComponentInChildren(
        Type type,
        Component component,
        bool includeInactive = false
    ) => GetOrAddComponentInChildren(type, component.SceneObject, includeInactive);

    public static void RemoveComponent<T>(TreeMember member)
        where T : Component => member.Get<T>()?.Destroy();

    static Component? TryAdd(Type type, SceneObject go)
    {
        // IsSubclassOf is false for Component itself and for interfaces, so these are refused
        // along with abstract classes.
        if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            return go.Add(type);
        Log.Error($"LumoLoad->GetOrAddComponent: component [{type.Name}] can NOT be added.");
        return null;
    }
}
