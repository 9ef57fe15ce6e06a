using System.Runtime.CompilerServices;

namespace Injection;

/// <summary>Makes and fills objects: constructor arguments, then <c>[Inject]</c> members, then the <c>[AfterInject]</c> method.</summary>
public sealed class Injector
{
    readonly InjectionBinder binder;
    readonly ConditionalWeakTable<object, Recipe> injected;

    internal Injector(InjectionBinder binder, Injector? sibling)
    {
        this.binder = binder;
        injected = sibling?.injected ?? [];
    }

    /// <summary>
    /// Works out on the calling thread how each class is made and filled, ahead of the first that is: for the many
    /// bound in the first moments of a game, reflecting on each as it is first asked for takes longer than the rest.
    /// A class that cannot be worked out is left to fail where it is used.
    /// </summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        foreach (var type in types)
            try
            {
                Recipe.Of(type);
            }
            catch (InjectionException) { }
    }

    /// <summary>The instance bound to a type in this injector's context.</summary>
    public T GetInstance<T>(object? name = null) => binder.GetInstance<T>(name);

    /// <summary>Makes and fills a class that need not be bound.</summary>
    public T Create<T>() => (T)Inject(Construct(typeof(T)));

    public T Inject<T>(T target)
        where T : class => Inject(target, null);

    internal bool HasInjected(object target) => injected.TryGetValue(target, out _);

    internal T Inject<T>(T target, Payload? payload)
        where T : class
    {
        var type = target.GetType();
        var recipe = Recipe.Of(type);
        injected.AddOrUpdate(target, recipe);
        try
        {
            foreach (var slot in recipe.Slots)
                slot.Set(target, Resolve(slot.Key, type, payload));
        }
        catch
        {
            injected.Remove(target);
            throw;
        }
        foreach (var initializer in recipe.Initializers)
            initializer.Invoke(target, Recipe.Unwrapped, null, null, null);
        return target;
    }

    internal object Construct(Type type, Payload? payload = null)
    {
        var recipe = Recipe.Of(type);
        var constructor = recipe.Constructor ?? throw new InjectionException($"{type} cannot be constructed.");
        var arguments = Array.ConvertAll(recipe.Arguments, argument => Resolve(new Key(argument, null), type, payload));
        return constructor.Invoke(Recipe.Unwrapped, null, arguments, null);
    }

    object? Resolve(Key key, Type asker, Payload? payload)
    {
        if (key.Name is null && payload is not null && payload.TryTake(key.Type, out var value))
            return value;
        var binding =
            binder.GetBinding(key.Type, key.Name)
            ?? throw new InjectionException($"Nothing is bound to {key}, which {asker} needs.");
        return binding.Resolve();
    }
}
