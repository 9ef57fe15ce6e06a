/*
 * Names the ways a task can end, of which only Done counts as success.
 */
namespace Quillon.Foundation.Tasks;

/// <summary>How a task ended.</summary>
public enum TaskEnding
{
    Cancelled,
    Timeout,
    Done,
    Exception,
}

public static class TaskEndingExtensions
{
    public static bool IsOk(this TaskEnding ending) => ending == TaskEnding.Done;
}
