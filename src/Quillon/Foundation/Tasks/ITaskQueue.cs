namespace Quillon.Foundation.Tasks;

/// <summary>Runs named pieces of work one after another. The queue starts the tasks that it answers.</summary>
public interface ITaskQueue : ITaskFactory
{
    /// <summary>Raised on every frame on which there is nothing to do.</summary>
    event Action QueueEmpty;

    /// <summary>While false, no further task is taken.</summary>
    bool Active { get; set; }

    /// <summary>The waiting tasks and the running one.</summary>
    int Count { get; }

    void Start();

    /// <summary>Runs every waiting task to its end inside the call.</summary>
    void HandleAll();

    ITask Enqueue(Action action, string name);

    ITask Enqueue(Func<IEnumerator> enumerableAction, string name);

    ITask Enqueue(IEnumerableAction enumerableAction);

    /// <summary>Queues a wait for something that goes on beside the queue.</summary>
    ITask Parallelize(Func<bool> poller, float timeout, string name);
}
