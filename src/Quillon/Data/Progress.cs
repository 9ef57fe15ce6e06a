namespace Quillon.Data;

/// <summary>Work that can tell how far it is, from 0 to 1.</summary>
public interface IProgress
{
    float Progress { get; }
}

/// <summary>Adapts other kinds of work to <see cref="IProgress"/>.</summary>
public static class Progress
{
    public static IProgress FromAsyncOperation(Operation operation) => new AsyncOperationProgress(operation);

    sealed class AsyncOperationProgress(Operation operation) : IProgress
    {
        float IProgress.Progress => operation.Progress;
    }
}
