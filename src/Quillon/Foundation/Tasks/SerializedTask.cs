/*
 * Runs the children through one routine: Controller starts each, waits for its Done report and
 * leaves a frame before the next. How a child ended is not looked at, so a failed one does not
 * hold up the rest. The sequence is walked as the work goes on, so a lazy one makes each child
 * when its turn comes.
 */
namespace Quillon.Foundation.Tasks;

/// <summary>Starts tasks one after another, a frame apart, under one deadline and one cancel request.</summary>
public sealed class SerializedTask : BaseTask
{
    readonly IRoutineFactory _routineFactory;
    readonly IEnumerable<ITask> _tasks;
    float _timeout = float.MaxValue;
    float _deadLine = float.MaxValue;
    bool _cancel;

    public SerializedTask(IRoutineFactory routineFactory, IEnumerable<ITask> tasks)
    {
        _routineFactory = routineFactory;
        _tasks = tasks;
        Name = "serialized task";
    }

    public override ITask Start(float timeout = ITask.NoTimeout)
    {
        State = TaskState.Started;
        StartTime = Time.RealNow;
        _timeout = timeout;
        if (_timeout > 0)
            _deadLine = StartTime + _timeout;
        _routineFactory.StartRoutine(Controller);
        return this;
    }

    public override void Cancel() => _cancel = true;

    /// <summary>Handles the children too: started ones would wait for frames that cannot pass.</summary>
    public override TaskEnding Handle()
    {
        State = TaskState.Started;
        foreach (var child in _tasks)
            child.Handle();
        InvokeDone(TaskEnding.Done);
        return TaskEnding.Done;
    }

    IEnumerator Controller()
    {
        foreach (var child in _tasks)
        {
            var finished = false;
            child.Start(_ => finished = true);
            while (!finished)
            {
                // Checked on each frame that a child is still unfinished. The child is told to
                // cancel, but this task reports its own ending without waiting for the child's; a
                // cancel wins over a time-out.
                if (_cancel || Time.RealNow > _deadLine)
                {
                    child.Cancel();
                    InvokeDone(_cancel ? TaskEnding.Cancelled : TaskEnding.Timeout);
                    yield break;
                }
                yield return null;
            }
            yield return null;
        }
        InvokeDone(TaskEnding.Done);
    }
}
