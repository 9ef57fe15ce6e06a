namespace Quillon.Kernel;

/// <summary>Finds the provider of a kernel service and brings it up at the first request.</summary>
public interface IServiceResolver
{
    IEnumerable<IService> ActiveProviders { get; }

    /// <summary>The providers still waiting, then those that are up.</summary>
    IEnumerable<IService> Providers { get; }
    ITaskFactory TaskFactory { get; }

    T? Get<T>()
        where T : class;

    /// <summary>Lets the provider come up over frames; the handler gets Cancelled when none does.</summary>
    void Get<T>(Action<TaskEnding, T?> handler)
        where T : class;
}
