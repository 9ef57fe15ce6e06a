/*
 * Steps an action through a routine: Start sets the clock and hands Controller to the routine
 * factory, and Controller alternates Step, which moves the action on, with Interruption, which
 * looks for a time-out or a cancel. The first of them to answer an ending stops the loop, and
 * InvokeDone then reports it. Cancel only leaves a flag for the next check. A derived task must
 * call Init before Start, since the factory and the action come from there. Handle goes round all
 * of this and runs the action in one go.
 */
namespace Quillon.Foundation.Tasks;

/// <summary>Runs an enumerable action, checking the deadline and the cancel request after each of its steps.</summary>
public class RoutineTask<TResult> : BaseTask, ITask<TResult>
{
    IRoutineFactory _routineFactory = null!;
    IEnumerableAction<TResult>? _serialAction;
    IEnumerator? _steps;
    int _countIterations;
    /// <summary>
    /// An absolute time on the Time.Now clock, not a span: a start at 10 with a time-out of 5
    /// stores 15. A time-out of zero or less keeps the maximum, so no deadline applies.
    /// </summary>
    float _timeout = float.MaxValue;
    float _doneTime;
    bool _cancelRequested;

    /// <summary>Set by derived tasks only.</summary>
    protected TResult _result = default!;

    public RoutineTask(IRoutineFactory routineFactory, IEnumerableAction<TResult> serialAction) =>
        Init(routineFactory, serialAction);

    /// <summary>For a derived task whose action needs the task itself; it calls <see cref="Init"/>.</summary>
    protected RoutineTask() => Name = "[Unknown]";

    public event Action<TResult>? ResultSet;

    public TResult Result
    {
        get => _result;
        protected set => _result = value;
    }
    public TaskFactory.ExceptionHandling ExceptionHandling { get; set; }
    public float DoneTime => _doneTime;
    public float WorkTime => DoneTime - StartTime;
    public override float Progress => _serialAction?.EstimateProgress(_countIterations) ?? 0;

    public override ITask Start(float timeout = ITask.NoTimeout)
    {
        State = TaskState.Started;
        StartTime = Time.Now;
        if (timeout > 0)
            _timeout = StartTime + timeout;
        _routineFactory.StartRoutine(Controller);
        return this;
    }

    public override void Cancel() => _cancelRequested = true;

    /// <summary>Leaves the state as it is, raises no event and catches nothing.</summary>
    public override TaskEnding Handle()
    {
        StartTime = Time.RealNow;
        _serialAction?.Run().RunToEnd();
        _doneTime = Time.RealNow;
        return TaskEnding.Done;
    }

    public override string ToString() => $"[Task: Routine={_serialAction}, State={State}]";

    protected void Init(IRoutineFactory routineFactory, IEnumerableAction<TResult> serialAction)
    {
        Name = serialAction.Name;
        _routineFactory = routineFactory;
        _serialAction = serialAction;
    }

    protected void InvokeResultSet() => ResultSet?.Invoke(Result);

    IEnumerator Controller()
    {
        _countIterations = 1;
        var ending = Step();
        // An ending from Step is taken first, so work that finishes in the step that passes the
        // deadline is Done, not Timeout.
        while (ending == null && (ending = Interruption()) == null)
        {
            Debugger.Assert(State.IsRunning(), "task should have stopped already!");
            // A paused task lets its frames pass without moving the action, yet the deadline and
            // the cancel request are still checked.
            var paused = State == TaskState.Paused;
            yield return paused ? null : _steps!.Current;
            if (!paused)
                ending = Step();
        }
        _doneTime = Time.Now;
        InvokeDone(ending.Value);
    }

    TaskEnding? Interruption()
    {
        _countIterations++;
        // When both apply in the same check, the time-out wins over the cancel.
        if (Time.Now > _timeout)
            return TaskEnding.Timeout;
        return _cancelRequested ? TaskEnding.Cancelled : null;
    }

    /// <summary>Answers the ending, or none while the action goes on.</summary>
    TaskEnding? Step()
    {
        try
        {
            Debugger.Assert(_serialAction != null, "");
            // Made once, and inside the try, so that an error thrown by Run itself is treated like
            // one from a step.
            _steps ??= _serialAction.Run();
            return _steps.MoveNext() ? null : TaskEnding.Done;
        }
        catch (Exception error) when (ExceptionHandling != TaskFactory.ExceptionHandling.Raise)
        {
            Report(error);
            return TaskEnding.Exception;
        }
    }

    void Report(Exception error)
    {
        var line =
            _countIterations == 1
                ? $"exception raised by task [{Name}]: {error.Message})\nStack:\n{error.StackTrace}"
                : $"exception raised by task [{Name}] during iteration #{_countIterations}: {error.Message}, {error.StackTrace})";
        if (ExceptionHandling == TaskFactory.ExceptionHandling.Ignore)
            CoreLogger.LogNotice(LoggerModules.Tasks, line);
        else
            CoreLogger.LogError(LoggerModules.Tasks, line);
    }
}

/// <summary>A routine task without a result.</summary>
public class RoutineTask(IRoutineFactory routineFactory, IEnumerableAction serialAction)
    : RoutineTask<object?>(routineFactory, serialAction);
