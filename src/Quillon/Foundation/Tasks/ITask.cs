namespace Quillon.Foundation.Tasks;

/// <summary>Something that can tell how far it has come; the scale is its own.</summary>
public interface IProgress
{
    float Progress { get; }
}

/// <summary>A piece of work that is either started once and stepped by the frames, or handled inside one call.</summary>
public interface ITask : IProgress
{
    const float NoTimeout = -1;

    /// <summary>Reports the ending once; listeners added later are not told.</summary>
    event Action<TaskEnding> Done;

    TaskState State { get; }
    float StartTime { get; }
    string Name { get; set; }

    /// <summary>Runs the first step at once and answers the task itself.</summary>
    ITask Start(float timeout = NoTimeout);

    ITask Start(Action<TaskEnding> resultHandler, float timeout = NoTimeout);

    void Cancel();

    void Cancel(Action<TaskEnding> resultHandler);

    /// <summary>Does all the work now, without giving a frame back to the engine.</summary>
    TaskEnding Handle();
}

/// <summary>A task that produces a result.</summary>
public interface ITask<out TResult> : ITask
{
    event Action<TResult> ResultSet;

    TResult Result { get; }
}
