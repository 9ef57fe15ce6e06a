/*
 * Turns polls, enumerators, waits and asynchronous operations into tasks. Predicates, enumerators
 * and parallel groups end up in the generic FromEnumerableAction, which copies the exception
 * policy into the task as it is made, so a later change of the field does not reach it.
 * FromPredicate is virtual, and NullTask goes through it, so overriding the one changes the other.
 */
namespace Quillon.Foundation.Tasks;

/// <summary>A component whose tasks run on its own scene object, under its exception policy.</summary>
public abstract class TaskFactory : RoutineFactory, ITaskFactory
{
    /// <summary>What a routine task does when its work throws.</summary>
    public enum ExceptionHandling
    {
        /// <summary>
        /// Comes first and is thus the default: a routine task that is given no policy, such as one
        /// queued by TaskQueue, logs errors.
        /// </summary>
        ReportAsError,
        Ignore,
        Raise,
    }

    public ExceptionHandling exceptionHandling;

    public ITask NullTask => FromPredicate(() => true, nameof(NullTask));

    public virtual ITask FromPredicate(Func<bool> poller, string name) =>
        FromEnumerableAction(EnumerableAction.Create(() => WaitOnCondition(poller), name: name));

    /// <summary>Runs on the application, because a scene load may destroy this component.</summary>
    public ITask FromAsyncOperation(Func<Operation> operationFactory) =>
        new AsyncOperationTask(GameApplication.Current?.TaskFactory ?? this, operationFactory, "");

    public ITask FromAsyncOperation(Operation operation) => FromAsyncOperation(() => operation);

    public ITask FromEnumerableAction(Func<IEnumerator> serialAction) =>
        FromEnumerableAction(EnumerableAction.Create(serialAction));

    public ITask<T> FromEnumerableAction<T>(IEnumerableAction<T> serialAction) =>
        new RoutineTask<T>(this, serialAction) { ExceptionHandling = exceptionHandling };

    public ITask GetWaiter(float time, int frames = 0) => new WaitTask(this, time, frames);

    public ITask Serialize(IEnumerable<ITask> tasks) => new SerializedTask(this, tasks);

    public ITask Parallelize(IReadOnlyCollection<ITask> tasks) =>
        FromEnumerableAction(
            EnumerableAction.Create(
                () => StartParallelTasks(tasks),
                tasks.Count,
                $"parallelization of {tasks.Count} tasks"
            )
        );

    protected static IEnumerator WaitOnCondition(Func<bool> poller) => EnumerableAction.Until(poller);

    static IEnumerator StartParallelTasks(IReadOnlyCollection<ITask> tasks)
    {
        // Set to the full count before any start, because a task may end inside Start. With three
        // tasks of which one does so, two are left when the loop begins; an empty collection ends
        // in the first step.
        var running = tasks.Count;
        foreach (var task in tasks)
            task.Start(_ => running--);
        while (running > 0)
            yield return null;
    }
}
