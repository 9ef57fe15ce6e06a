namespace Engine.Objects;

/// <summary>
/// The searches that a scene object and its components share. They take a class or an interface, and go self first,
/// then depth first.
/// </summary>
public abstract class TreeMember : EngineObject
{
    private protected abstract SceneObject Owner { get; }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in Owner.ComponentList)
            if (component is T match)
                return match;
        return null;
    }

    public Component? Get(Type type) => Owner.ComponentList.Find(type.IsInstanceOfType);

    public List<T> GetAll<T>()
        where T : class => [.. Owner.ComponentList.OfType<T>()];

    /// <summary>The object itself is searched even while inactive.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Owner.Transform.ChildList)
            if (
                (includeInactive || child.SceneObject.ActiveSelf)
                && child.GetInChildren<T>(includeInactive) is { } found
            )
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, adding to a list of the caller's.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in Owner.ComponentList)
            if (component is T match)
                found.Add(match);
        foreach (var child in Owner.Transform.ChildList)
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
    }

    /// <summary>The nearest on the object or above it, active or not.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Owner.Transform.Parent?.GetInParent<T>();
}
