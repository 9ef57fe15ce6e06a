namespace Quillon.Foundation.Tasks;

/// <summary>Ends when an engine operation, such as a scene load, is done. It cannot be cancelled.</summary>
public sealed class AsyncOperationTask : ControllerTask
{
    readonly Func<Operation> _operationFactory;
    Operation? _operation;

    /// <summary>The factory is called when the task runs.</summary>
    public AsyncOperationTask(ITaskFactory taskFactory, Func<Operation> operationFactory, string name)
        : base(taskFactory)
    {
        _operationFactory = operationFactory;
        Name = name;
    }

    public override void Cancel() { }

    /// <summary>Answers Timeout for an unfinished operation, which only frames could finish.</summary>
    public override TaskEnding Handle()
    {
        StartTime = Time.RealNow;
        return (_operation ??= _operationFactory()).IsDone ? TaskEnding.Done : TaskEnding.Timeout;
    }

    protected override IEnumerator Controller()
    {
        var operation = _operation ??= _operationFactory();
        do
        {
            if (_timeout >= 0 && Time.RealNow - StartTime >= _timeout)
            {
                InvokeDone(TaskEnding.Timeout);
                yield break;
            }
            yield return null;
        } while (!operation.IsDone);
    }
}
