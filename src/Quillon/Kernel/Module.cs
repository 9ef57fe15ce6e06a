/*
 * Gives kernel modules their common life cycle. ModuleContainer asks for the initializer first,
 * calls StartModule once that has succeeded, and at shutdown calls StopModule and then Terminate.
 */
namespace Quillon.Kernel;

/// <summary>The base of kernel modules; the start-up work goes into <see cref="ModuleInitializer"/>.</summary>
public abstract class Module : TaskFactory, IModule
{
    public int loadingStage;

    /// <summary>
    /// An override, such as the one in InjectionRoot, takes the place of the loadingStage field,
    /// whose value then has no effect.
    /// </summary>
    public virtual int Stage => loadingStage;

    protected IModuleContainer _moduleContainer = null!;

    protected IModuleContainer ModuleContainer => _moduleContainer;
    protected IServiceResolver ServiceResolver => ModuleContainer.ServiceResolver;

    /// <summary>
    /// Stores the container before making the task, so ModuleInitializer can use ModuleContainer
    /// and ServiceResolver; until this call both are unusable.
    /// </summary>
    public ITask GetInitializer(IModuleContainer container)
    {
        _moduleContainer = container;
        return FromEnumerableAction(ModuleInitializer);
    }

    public virtual void StartModule() { }

    public virtual void StopModule() { }

    public virtual void Terminate() { }

    public virtual void UpdateModule(float timeDelta) { }

    protected abstract IEnumerator ModuleInitializer();
}
