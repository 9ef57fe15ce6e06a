namespace Quillon.Kernel;

/// <summary>The base of services that are components of the application object.</summary>
public class EngineService : Component, IService
{
    protected ITaskFactory TaskFactory { get; private set; } = null!;

    public ITask GetInitializer(IServiceResolver resolver)
    {
        TaskFactory = resolver.TaskFactory;
        return TaskFactory.FromEnumerableAction(() => InitService(resolver));
    }

    protected virtual IEnumerator InitService(IServiceResolver resolver) => EnumerableAction.NullAction();
}
