namespace Injection;

/// <summary>Attaches commands to the signals of a context. A binding stays with the signal instance it was made for.</summary>
public sealed class CommandBinder(InjectionBinder binder)
{
    readonly Dictionary<(SignalBase Signal, object? Name), CommandBinding> bindings = [];

    /// <summary>Starts a binding, replacing an earlier one. A signal that is not bound yet becomes a singleton of this context.</summary>
    public CommandBinding Bind<TSignal>(object? name = null)
        where TSignal : SignalBase
    {
        if (binder.GetBinding<TSignal>() is null)
            binder.Bind<TSignal>().AsSingleton();
        var signal = binder.GetInstance<TSignal>();
        Drop(signal, name);

        var binding = bindings[(signal, name)] = new CommandBinding(binder, () => Drop(signal, name));
        signal.Commands += binding.Run;
        return binding;
    }

    public CommandBinding? GetBinding<TSignal>(object? name = null)
        where TSignal : SignalBase =>
        Existing<TSignal>() is { } signal ? bindings.GetValueOrDefault((signal, name)) : null;

    public void Unbind<TSignal>(object? name = null)
        where TSignal : SignalBase
    {
        if (Existing<TSignal>() is { } signal)
            Drop(signal, name);
    }

    public void UnbindAll()
    {
        foreach (var (signal, name) in bindings.Keys.ToArray())
            Drop(signal, name);
    }

    SignalBase? Existing<TSignal>() => binder.GetBinding<TSignal>()?.Instance as SignalBase;

    void Drop(SignalBase signal, object? name)
    {
        if (bindings.Remove((signal, name), out var binding))
            signal.Commands -= binding.Run;
    }
}
