using Injection;
using Quillon.Scenes;

namespace Quillon.Kernel;

/// <summary>An injection context that sits on a scene object and announces its start and its end.</summary>
public class BaseContext(Component view, Context? parent) : Context(view.SceneObject, parent)
{
    public void SendStartSignal() => Binder.GetInstance<StartSignal>().Dispatch();

    public void SendOnDestroySignal() => Binder.GetInstance<OnDestroySignal>().Dispatch();

    internal void End()
    {
        SendOnDestroySignal();
        Remove();
    }

    /// <summary>Binds a class to one instance of itself that every context sees.</summary>
    public void Share<T>() => Binder.Bind<T>().AsSingleton().Shared();

    /// <summary>Binds an interface to one instance of a class that every context sees.</summary>
    public void Share<TKey, TProvider>()
        where TProvider : TKey => Binder.Bind<TKey>().To<TProvider>().AsSingleton().Shared();

    /// <summary>Binds an existing object for every context.</summary>
    public void Share<T>(T value) => Binder.Bind<T>().ToValue(value).Shared();

    /// <summary>Shares a signal, in place of any shared before, and starts the binding of its commands.</summary>
    public CommandBinding On<TSignal>()
        where TSignal : SignalBase
    {
        Share<TSignal>();
        return Commands.Bind<TSignal>();
    }

    /// <summary>Binds a class to one instance of itself that only this context sees.</summary>
    public void Keep<T>() => Binder.Bind<T>().AsSingleton();
}
