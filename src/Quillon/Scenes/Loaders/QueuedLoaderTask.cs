namespace Quillon.Scenes.Loaders;

/// <summary>A task that loads a scene.</summary>
public interface ISceneLoaderTask : ITask
{
    string SceneName { get; }
}

/// <summary>A loader that takes the scene manager's pending slot, and gives it up however it ends.</summary>
public abstract class QueuedLoaderTask(SceneManager manager, string sceneName)
    : ControllerTask(GameApplication.Instance.TaskFactory),
        ISceneLoaderTask
{
    public string SceneName => sceneName;

    protected static int LogModule => SceneLoading.LogModule;
    protected SceneManager Manager => manager;

    /// <summary>How the log names this loader as it takes the slot.</summary>
    protected virtual string PendingName => Name;

    /// <summary>The work, once every earlier loader has ended.</summary>
    protected abstract IEnumerator Load();

    protected sealed override IEnumerator Controller()
    {
        var earlier = manager.PendingLoadTask;
        if (earlier?.SceneName == sceneName)
        {
            CoreLogger.LogNotice(
                LogModule,
                $"{Name}: pending request for the same scene ({sceneName}); ending operation"
            );
            yield break;
        }

        CoreLogger.LogDebug(LogModule, $"setting pending load to {PendingName}");
        manager.PendingLoadTask = this;
        if (earlier is not null)
        {
            CoreLogger.LogNotice(LogModule, $"{Name}: waiting on loader {earlier.Name}...");
            while (!earlier.State.IsDone())
                yield return null;
            CoreLogger.LogNotice(LogModule, $"{Name}: waiting on loader {earlier.Name} done!");
        }

        foreach (var wait in Flatten(Load()))
            yield return wait;
    }

    protected override void InvokeDone(TaskEnding ending)
    {
        if (manager.PendingLoadTask == this)
        {
            CoreLogger.LogDebug(LogModule, $"resetting pending load from {Name} to null");
            manager.PendingLoadTask = null;
        }
        base.InvokeDone(ending);
    }

    // Nested routines are stepped here rather than by the engine, so that a failure in one ends this task.
    static IEnumerable Flatten(IEnumerator steps)
    {
        while (steps.MoveNext())
        {
            foreach (var wait in steps.Current is IEnumerator nested ? Flatten(nested) : new[] { steps.Current })
                yield return wait;
        }
    }
}
