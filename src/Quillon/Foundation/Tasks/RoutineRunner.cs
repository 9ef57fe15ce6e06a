using Injection;

namespace Quillon.Foundation.Tasks;

/// <summary>Runs routines for injected objects that are no components themselves.</summary>
public interface IRoutineRunner
{
    Routine StartRoutine(IEnumerator routine);

    void StopRoutine(Routine handle);
}

/// <summary>Runs routines on the root object of its injection context.</summary>
public sealed class RoutineRunner : IRoutineRunner
{
    RoutineRunnerBehaviour _behaviour = null!;

    [Inject(Context.RootObject)]
    public SceneObject contextView = null!;

    [AfterInject]
    public void Init() => _behaviour = contextView.Add<RoutineRunnerBehaviour>();

    public Routine StartRoutine(IEnumerator routine) => _behaviour.StartRoutine(routine);

    public void StopRoutine(Routine handle) => _behaviour.StopRoutine(handle);

    sealed class RoutineRunnerBehaviour : Component;
}
