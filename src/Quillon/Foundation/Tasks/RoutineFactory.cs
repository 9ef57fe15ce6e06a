namespace Quillon.Foundation.Tasks;

/// <summary>A component that runs other objects' routines.</summary>
public class RoutineFactory : EngineDispatcher, IRoutineFactory
{
    static RoutineFactory? s_instance;

    /// <summary>The first routine factory that woke, or else one made for the purpose.</summary>
    public static RoutineFactory Instance
    {
        get
        {
            if (s_instance.Exists())
                return s_instance;
            var home = new SceneObject(nameof(RoutineFactory));
            home.KeepAcrossScenes();
            return s_instance = home.Add<RoutineFactory>();
        }
    }

    public Routine StartRoutine(Func<IEnumerator> enumeratorFactory)
    {
        Debugger.Assert(enumeratorFactory != null, "serialAction parameter cannot be null!");
        return StartRoutine(enumeratorFactory());
    }

    public Routine StartRoutine(IEnumerableAction enumerableAction) => StartRoutine(enumerableAction.Run());

    public Routine Concat(Routine routine1, Routine routine2) =>
        StartRoutine(new[] { routine1, routine2 }.GetEnumerator());

    public Routine StartWait(ITask task, float timeout = ITask.NoTimeout)
    {
        var ended = false;
        var wait = StartRoutine(EnumerableAction.Until(() => ended));
        task.Start(_ => ended = true, timeout);
        return wait;
    }

    // Explicit, so that derived components can still name the engine's Wait class.
    Routine IRoutineFactory.Wait(ITask task) => StartRoutine(EnumerableAction.Until(() => task.State.IsDone()));

    Routine IRoutineFactory.Wait(ITask task, float timeout)
    {
        var deadline = Time.RealNow + timeout;
        return StartRoutine(EnumerableAction.Until(() => task.State.IsDone() || Time.RealNow >= deadline));
    }

    /// <summary>Leaves the dispatch loop off; a derived component that wants it calls StartDispatching instead.</summary>
    protected override void OnWake()
    {
        if (!s_instance.Exists())
            s_instance = this;
    }
}
