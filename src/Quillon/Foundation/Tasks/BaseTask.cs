namespace Quillon.Foundation.Tasks;

/// <summary>The bookkeeping that every kind of task shares.</summary>
public abstract class BaseTask : ITask
{
    public event Action<TaskEnding>? Done;

    protected TaskState _taskState;
    protected float _progress;
    protected float _startTime;
    protected string _name = "";

    public TaskState State
    {
        get => _taskState;
        protected set => _taskState = value;
    }
    public float StartTime
    {
        get => _startTime;
        protected set => _startTime = value;
    }
    public string Name
    {
        get => _name;
        set => _name = value;
    }
    public virtual float Progress => _progress;

    public abstract ITask Start(float timeout = ITask.NoTimeout);

    public ITask Start(Action<TaskEnding> resultHandler, float timeout = ITask.NoTimeout)
    {
        Done += resultHandler;
        return Start(timeout);
    }

    public abstract void Cancel();

    public void Cancel(Action<TaskEnding> resultHandler)
    {
        Done += resultHandler;
        Cancel();
    }

    public abstract TaskEnding Handle();

    /// <summary>Ends the task. Only the first ending is reported.</summary>
    protected virtual void InvokeDone(TaskEnding ending)
    {
        if (State.IsDone())
            return;
        State = TaskState.Done;
        Done?.Invoke(ending);
    }
}
