namespace Quillon.Kernel;

/// <summary>A component of the application object that has start-up work to do at its loading stage.</summary>
public interface IModule
{
    int Stage { get; }

    ITask? GetInitializer(IModuleContainer container);

    void StartModule();

    void StopModule();

    void Terminate();

    void UpdateModule(float timeDelta);
}

/// <summary>A module that the game cannot run without: when it fails, the program quits.</summary>
public interface IEssentialModule : IModule;
