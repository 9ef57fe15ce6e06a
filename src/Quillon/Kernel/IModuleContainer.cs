namespace Quillon.Kernel;

/// <summary>Hands out modules by their exact class, initialising one that is asked for before its stage.</summary>
public interface IModuleContainer
{
    IServiceResolver ServiceResolver { get; }
    ITaskFactory TaskFactory { get; }

    T? Get<T>()
        where T : class, IModule;

    void Get<T>(Action<TaskEnding, T?> handler)
        where T : class, IModule;
}
