namespace Quillon.Foundation.Tasks;

/// <summary>Starts routines; every operation answers a handle that another routine can wait on.</summary>
public interface IRoutineFactory
{
    Routine StartRoutine(Func<IEnumerator> enumeratorFactory);

    Routine StartRoutine(IEnumerableAction enumerableAction);

    /// <summary>Ends when both running routines have ended.</summary>
    Routine Concat(Routine routine1, Routine routine2);

    /// <summary>Starts the task, with the time-out, and ends after it has.</summary>
    Routine StartWait(ITask task, float timeout = ITask.NoTimeout);

    /// <summary>Ends when a task that someone else starts has ended.</summary>
    Routine Wait(ITask task);

    /// <summary>As <see cref="Wait(ITask)"/>, giving up after so many seconds of real time.</summary>
    Routine Wait(ITask task, float timeout);
}
