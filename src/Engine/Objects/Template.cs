namespace Engine.Objects;

/// <summary>A tree of objects that can be made any number of times. Nothing in it wakes until all of it is built.</summary>
public sealed class Template(Func<SceneObject> build) : EngineObject
{
    /// <summary>A tree that never wakes, to read the template's values from.</summary>
    public SceneObject Prototype => field ??= World.Current.Build(build);

    /// <summary>Makes and wakes the tree, with its local values under <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(Transform? parent = null) => SceneObject.Spawn(build, parent);

    /// <summary>Makes the tree and answers a component that its root is known to have.</summary>
    public T Instantiate<T>(Transform? parent = null)
        where T : class =>
        Instantiate(parent).Get<T>()
        ?? throw new InvalidOperationException($"The template \"{Name}\" has no {typeof(T).Name}.");
}
