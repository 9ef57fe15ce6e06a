namespace Quillon.Kernel;

/// <summary>A component beneath the start-up object whose work must be over before the application starts.</summary>
public interface IApplicationPreInit : IService
{
    /// <summary>Raised once, with true for success.</summary>
    event Action<bool> Done;

    void Init();
}
