namespace Injection;

/// <summary>What answers a key. As first made, it gives a new instance of the key's own type each time.</summary>
public sealed class Binding
{
    // The context that made a binding also fills its instances, so they are the same whoever asks first.
    readonly InjectionBinder owner;
    readonly object? name;
    readonly List<(Key Key, Binding? Displaced)> keys = [];
    object? instance;
    bool isValue;
    bool isValueFilled;
    bool isConstructing;

    internal Binding(InjectionBinder owner, Key key)
    {
        this.owner = owner;
        name = key.Name;
        Implementation = key.Type;
        Enter(key);
    }

    public Type Implementation { get; private set; }
    public bool IsSingleton { get; private set; }
    public bool IsShared { get; private set; }

    /// <summary>The value, or the singleton if it has been made. Reading it creates and injects nothing.</summary>
    public object? Instance => instance;

    public Binding To<T>() => To(typeof(T));

    public Binding To(Type implementation)
    {
        foreach (var (key, _) in keys)
        {
            if (!key.Type.IsAssignableFrom(implementation))
                throw new BinderException($"{implementation} cannot stand for {key}.");
        }
        Implementation = implementation;
        return this;
    }

    /// <summary>Answers with an existing object, which is injected at its first look-up unless it has been already.</summary>
    public Binding ToValue(object? value)
    {
        if (value is not null)
            To(value.GetType());
        (instance, isValue, isValueFilled) = (value, true, false);
        return this;
    }

    /// <summary>Keeps one instance, made at first use.</summary>
    public Binding AsSingleton()
    {
        IsSingleton = true;
        return this;
    }

    /// <summary>Makes this binding answer a second type too.</summary>
    public Binding Also<T>()
    {
        Enter(new Key(typeof(T), name));
        return this;
    }

    /// <summary>Moves this binding to where every context sees it.</summary>
    public Binding Shared()
    {
        if (IsShared)
            return this;
        IsShared = true;
        foreach (var (key, displaced) in keys)
        {
            if (displaced is null)
                owner.Own.Remove(key);
            else
                owner.Own[key] = displaced;
            owner.Common[key] = this;
        }
        return this;
    }

    void Enter(Key key)
    {
        var table = IsShared ? owner.Common : owner.Own;
        keys.Add((key, table.GetValueOrDefault(key)));
        table[key] = this;
    }

    internal object? Resolve()
    {
        if (isValue)
            return FilledValue();
        if (instance is not null)
            return instance;

        var made = Construct();
        // Stored before it is filled, so that singletons can refer to each other.
        if (IsSingleton)
            instance = made;
        try
        {
            return owner.Injector.Inject(made);
        }
        catch
        {
            instance = null;
            throw;
        }
    }

    object? FilledValue()
    {
        if (!isValueFilled && instance is not null && !owner.Injector.HasInjected(instance))
            owner.Injector.Inject(instance);
        isValueFilled = true;
        return instance;
    }

    object Construct()
    {
        if (isConstructing)
            throw new InjectionException($"The constructor of {Implementation} depends on itself.");
        isConstructing = true;
        try
        {
            return owner.Injector.Construct(Implementation);
        }
        finally
        {
            isConstructing = false;
        }
    }
}
