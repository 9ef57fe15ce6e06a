namespace Quillon.Foundation.Tasks;

/// <summary>Runs actions on the main thread, now or some frames later.</summary>
public interface IDispatcher
{
    void Post(Action action, int minFrameDelay = 1);

    void Send(Action action);
}

/// <summary>Runs posted actions from a loop of its own, one pass a frame.</summary>
public class EngineDispatcher : Component, IDispatcher
{
    readonly List<Entry> _post = [];
    readonly Queue<Entry> _news = [];

    /// <summary>The most new entries taken up in one pass; negative for all.</summary>
    public int actionsPerIteration = -1;

    /// <summary>A delay below one frame counts as one.</summary>
    public void Post(Action action, int minFrameDelay = 1) => _news.Enqueue(new(action) { Delay = minFrameDelay });

    public void Send(Action action) => action();

    protected override void OnWake() => StartDispatching();

    protected override void OnDestroy() => CoreLogger.LogDebug(LoggerModules.Tasks, $"dispatcher {Name} going down");

    protected void StartDispatching() => StartRoutine(DispatchLoop());

    IEnumerator DispatchLoop()
    {
        CoreLogger.LogDebug(LoggerModules.Tasks, $"dispatcher {Name} starting up!");
        while (true)
        {
            for (var moved = 0; moved != actionsPerIteration && _news.Count > 0; moved++)
                _post.Add(_news.Dequeue());
            foreach (var entry in _post)
                if (--entry.Delay <= 0)
                    Run(entry.Action);
            _post.RemoveAll(entry => entry.Delay <= 0);
            yield return null;
        }
    }

    static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            CoreLogger.LogError(
                LoggerModules.Tasks,
                $"Error in Dispatcher Action: {error.Message}\n Stack Trace:{error.StackTrace}"
            );
        }
    }

    sealed class Entry(Action action)
    {
        public Action Action => action;
        public int Delay { get; set; }
    }
}
