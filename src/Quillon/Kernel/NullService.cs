namespace Quillon.Kernel;

/// <summary>The base of providers that have nothing to bring up.</summary>
public class NullService : IService
{
    public ITask GetInitializer(IServiceResolver resolver) =>
        resolver.TaskFactory.FromEnumerableAction(EnumerableAction.NullAction);
}
