namespace Quillon.Foundation.Tasks;

/// <summary>Ends after a time and then a number of frames. It knows no time-out and cannot be cancelled.</summary>
public sealed class WaitTask(IRoutineFactory routineFactory, float time, int frames) : BaseTask
{
    /// <summary>Seconds of engine time to wait, then frames to wait after that.</summary>
    readonly float _time = time;
    readonly int _frames = frames;

    public override float Progress => _time > 0 ? Math.Min((Time.RealNow - StartTime) / _time, 1) : 1;

    public override ITask Start(float timeout = ITask.NoTimeout)
    {
        State = TaskState.Started;
        StartTime = Time.RealNow;
        routineFactory.StartRoutine(Waiting);
        return this;
    }

    public override void Cancel() { }

    public override TaskEnding Handle()
    {
        InvokeDone(TaskEnding.Done);
        return TaskEnding.Done;
    }

    IEnumerator Waiting()
    {
        if (_time > 0)
            yield return Wait.Seconds(_time);
        for (var frame = 0; frame < _frames; frame++)
            yield return null;
        InvokeDone(TaskEnding.Done);
    }
}
