namespace Quillon.Kernel;

/// <summary>A provider of a kernel service. It counts as working only when its initializer ends with Done.</summary>
public interface IService
{
    ITask GetInitializer(IServiceResolver resolver);
}
