/*
 * Works through the waiting tasks in order: Append adds one, Process takes the oldest with Take,
 * Begin starts it, and Process goes on once its state is done. OnStart sets this going unless
 * autoStart is off, in which case ManualStart has to be called. _current holds the task in work,
 * while the lock guards the collection of waiting ones. HandleAll empties the same collection
 * without Process.
 */
namespace Quillon.Foundation.Tasks;

/// <summary>A queue of tasks that goes on to the next one, in the same frame, however the last one ended.</summary>
public class TaskQueue : TaskFactory, ITaskQueue
{
    readonly Queue<QueueTask> _tasks = [];
    readonly Lock _lock = new();
    /// <summary>
    /// Set on the first start and not reset, so later ManualStart calls only log a notice; a second
    /// Process loop would take tasks side by side with the first.
    /// </summary>
    bool _running;
    QueueTask? _current;

    public bool autoStart = true;

    public event Action? QueueEmpty;

    bool _active = true;

    public bool Active
    {
        get => _active;
        set => _active = value;
    }

    public int Count
    {
        get
        {
            lock (_lock)
                return _tasks.Count + (_current == null ? 0 : 1);
        }
    }

    public void Start()
    {
        if (autoStart)
            ManualStart();
    }

    public virtual void ManualStart()
    {
        if (_running)
        {
            CoreLogger.LogNotice(Name, "TaskQueue.ManualStart called when queue already handling!");
            return;
        }
        _running = true;
        StartRoutine(Process());
    }

    public void HandleAll()
    {
        // Goes by the waiting tasks alone: Active is not asked, and a task already running goes on
        // with its frames.
        while (Take() is { } task)
            task.Handle();
        QueueEmpty?.Invoke();
    }

    public ITask Enqueue(Action action, string name) => Enqueue(() => EnumerableAction.WrapAction(action), name);

    public ITask Enqueue(Func<IEnumerator> enumerableAction, string name) =>
        Enqueue(EnumerableAction.Create(enumerableAction, 1, name));

    public ITask Enqueue(IEnumerableAction enumerableAction) => Append(enumerableAction, ITask.NoTimeout);

    /// <summary>
    /// The time-out counts from when the queue starts the wait, not from this call.
    /// </summary>
    public ITask Parallelize(Func<bool> poller, float timeout, string name) =>
        Append(EnumerableAction.Create(() => WaitOnCondition(poller), 1, name), timeout);

    /// <summary>
    /// Queues the poll, so NullTask is queued here too, and the caller must not start what it gets.
    /// </summary>
    public override ITask FromPredicate(Func<bool> poller, string name) =>
        Enqueue(EnumerableAction.Create(() => WaitOnCondition(poller), name: name));

    protected override void OnStart() => Start();

    QueueTask Append(IEnumerableAction action, float timeout)
    {
        var task = new QueueTask(this, action) { RequestedTimeout = timeout };
        lock (_lock)
            _tasks.Enqueue(task);
        return task;
    }

    QueueTask? Take()
    {
        lock (_lock)
            return _tasks.TryDequeue(out var task) ? task : null;
    }

    IEnumerator Process()
    {
        while (true)
        {
            // With no current task the comparison is null == false, which is false, so the loop is
            // passed at once.
            while (_current?.State.IsDone() == false)
                yield return null;
            _current = null;
            while (!_active)
                yield return null;

            if ((_current = Take()) is not { } task)
            {
                QueueEmpty?.Invoke();
                yield return null;
                continue;
            }

            Begin(task);
            if (!task.State.IsDone())
            {
                // A routine younger than the task's runs after it, and so goes on in the frame in which the task ends.
                StartRoutine(Process());
                yield break;
            }
        }
    }

    // Apart from the loop, so that a frame with nothing to do makes no closure for the task.
    void Begin(QueueTask task)
    {
        CoreLogger.LogInfo(Name, $"starting task...{task.Name}");
        task.Start(
            ending => CoreLogger.LogInfo(Name, $"done with task {task.Name}, result: {ending}, time: {task.DoneTime}"),
            task.RequestedTimeout
        );
    }

    sealed class QueueTask(TaskQueue queue, IEnumerableAction action) : RoutineTask(queue, action)
    {
        public float RequestedTimeout { get; init; }
    }
}
