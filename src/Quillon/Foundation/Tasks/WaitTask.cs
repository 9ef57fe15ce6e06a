namespace Quillon.Foundation.Tasks;

/// <summary>Ends after a time and then a number of frames. It knows no time-out and cannot be cancelled.</summary>
public sealed class WaitTask(IRoutineFactory routineFactory, float time, int frames) : BaseTask
{
    public override float Progress => time > 0 ? Math.Min((Time.RealNow - StartTime) / time, 1) : 1;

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
        if (time > 0)
            yield return Wait.Seconds(time);
        for (var frame = 0; frame < frames; frame++)
            yield return null;
        InvokeDone(TaskEnding.Done);
    }
}
