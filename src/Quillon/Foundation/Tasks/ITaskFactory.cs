namespace Quillon.Foundation.Tasks;

/// <summary>Makes tasks, which are answered unstarted.</summary>
public interface ITaskFactory
{
    /// <summary>A task that ends in its first step.</summary>
    ITask NullTask { get; }

    ITask FromPredicate(Func<bool> poller, string name);

    ITask FromAsyncOperation(Func<Operation> operationFactory);

    ITask FromAsyncOperation(Operation operation);

    ITask FromEnumerableAction(Func<IEnumerator> serialAction);

    ITask<T> FromEnumerableAction<T>(IEnumerableAction<T> serialAction);

    /// <summary>A task that waits so many seconds and then so many frames.</summary>
    ITask GetWaiter(float time, int frames = 0);

    ITask Serialize(IEnumerable<ITask> tasks);

    /// <summary>A task that starts all the tasks and is done when each has ended, however it ended.</summary>
    ITask Parallelize(IReadOnlyCollection<ITask> tasks);
}

/// <inheritdoc cref="ITaskFactory"/>
public interface ITaskManager : ITaskFactory;
