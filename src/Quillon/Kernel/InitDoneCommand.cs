using Injection;

namespace Quillon.Kernel;

/// <summary>The injected services are up.</summary>
public sealed class InitDoneSignal : Signal;

/// <summary>Lets the application finish its start-up.</summary>
public sealed class InitDoneCommand : Command
{
    public override void Execute() => GameApplication.Instance.InjectionServicesInitDone = true;
}
