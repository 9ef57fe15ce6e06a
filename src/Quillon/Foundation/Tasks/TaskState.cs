/*
 * Lists the stages of a task; Paused still counts as running, while Ready is neither running nor
 * done.
 */
namespace Quillon.Foundation.Tasks;

/// <summary>Where a task is in its life.</summary>
public enum TaskState
{
    Ready,
    Started,
    Paused,
    Done,
}

public static class TaskStateExtensions
{
    public static bool IsRunning(this TaskState state) => state is TaskState.Started or TaskState.Paused;

    public static bool IsDone(this TaskState state) => state == TaskState.Done;
}
