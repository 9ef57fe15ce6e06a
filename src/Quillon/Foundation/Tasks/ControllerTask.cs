namespace Quillon.Foundation.Tasks;

/// <summary>The base of tasks whose work is a routine of their own class.</summary>
public abstract class ControllerTask(ITaskFactory taskFactory) : BaseTask
{
    readonly ITaskFactory _taskFactory = taskFactory;

    /// <summary>Runs on the application, and so outlives scene changes.</summary>
    protected ControllerTask()
        : this(GameApplication.Instance.TaskFactory) { }

    public event Action? Starting;

    /// <summary>The time-out that the task was started with.</summary>
    protected float _timeout = ITask.NoTimeout;

    public override ITask Start(float timeout = ITask.NoTimeout)
    {
        _timeout = timeout;
        StartTime = Time.RealNow;
        InvokeStarting();
        _taskFactory.FromEnumerableAction(Controller).Start(InvokeDone, timeout);
        return this;
    }

    public override TaskEnding Handle()
    {
        Controller().RunToEnd();
        InvokeDone(TaskEnding.Done);
        return TaskEnding.Done;
    }

    protected abstract IEnumerator Controller();

    protected void InvokeStarting()
    {
        State = TaskState.Started;
        Starting?.Invoke();
    }
}
