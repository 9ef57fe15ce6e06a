namespace Quillon.Data;

/// <summary>Adapts other kinds of work to <see cref="IProgress"/>.</summary>
public static class Progress
{
    public static IProgress FromAsyncOperation(Operation operation) => new AsyncOperationProgress(operation);

    sealed class AsyncOperationProgress(Operation operation) : IProgress
    {
        readonly Operation _operation = operation;

        float IProgress.Progress => _operation.Progress;
    }
}
