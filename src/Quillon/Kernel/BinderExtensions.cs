using Injection;

namespace Quillon.Kernel;

/// <summary>Ways of binding a key that may be bound already.</summary>
public static class ICrossContextInjectionBinderExtensions
{
    /// <summary>Drops the shared binding of the key, if any, and starts a new one.</summary>
    public static Binding ReBind<T>(this InjectionBinder binder)
    {
        binder.UnbindShared<T>();
        return binder.Bind<T>();
    }

    /// <summary>Keeps a singleton of the provider here, and shares the key as new instances of it.</summary>
    public static void Wire<TKey, TProvider>(this InjectionBinder binder)
        where TProvider : TKey
    {
        binder.Bind<TProvider>().AsSingleton();
        binder.ReBind<TKey>().To<TProvider>().Shared();
    }
}

/// <summary>Adds commands to a signal that may have some already.</summary>
public static class ICommandBinderExtensions
{
    /// <summary>The signal's existing command binding, or else a new one.</summary>
    public static CommandBinding SafeBind<TSignal>(this CommandBinder commands)
        where TSignal : SignalBase => commands.GetBinding<TSignal>() ?? commands.Bind<TSignal>();
}
