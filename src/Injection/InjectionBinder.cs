namespace Injection;

/// <summary>One context's bindings, by type and optional name. A look-up tries its own first, then the shared ones.</summary>
public sealed partial class InjectionBinder
{
    /// <param name="sibling">A binder with which this one has its shared bindings in common.</param>
    public InjectionBinder(InjectionBinder? sibling = null)
    {
        Common = sibling?.Common ?? [];
        Injector = new Injector(this, sibling?.Injector);
    }

    public Injector Injector { get; }

    internal Dictionary<Key, Binding> Own { get; } = [];
    internal Dictionary<Key, Binding> Common { get; }

    /// <summary>Starts a binding, which replaces an earlier one of the same key and reach.</summary>
    public Binding Bind<T>(object? name = null) => Bind(typeof(T), name);

    public Binding Bind(Type type, object? name = null) => new(this, new Key(type, name));

    /// <summary>Removes the binding that a look-up would find, if there is one.</summary>
    public void Unbind<T>(object? name = null) => Unbind(typeof(T), name);

    public void Unbind(Type type, object? name = null)
    {
        var key = new Key(type, name);
        if (!Own.Remove(key))
            Common.Remove(key);
    }

    public void UnbindShared<T>(object? name = null) => Common.Remove(new Key(typeof(T), name));

    /// <summary>Finds a binding without creating its instance.</summary>
    public Binding? GetBinding<T>(object? name = null) => GetBinding(typeof(T), name);

    public Binding? GetBinding(Type type, object? name = null)
    {
        var key = new Key(type, name);
        return Own.GetValueOrDefault(key) ?? Common.GetValueOrDefault(key);
    }

    /// <exception cref="InjectionException">Nothing is bound to the key.</exception>
    public T GetInstance<T>(object? name = null) => (T)GetInstance(typeof(T), name)!;

    public object? GetInstance(Type type, object? name = null) =>
        (
            GetBinding(type, name) ?? throw new InjectionException($"Nothing is bound to {new Key(type, name)}.")
        ).Resolve();

    /// <summary>The instance, or null when nothing is bound.</summary>
    public T? FindInstance<T>(object? name = null)
        where T : class => (T?)GetBinding<T>(name)?.Resolve();
}
