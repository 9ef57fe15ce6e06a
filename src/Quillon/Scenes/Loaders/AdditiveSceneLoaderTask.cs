/*
 * Loads a scene in the background and holds back its activation until the screen is ready for it.
 * The base class first waits for any earlier loader and then steps through Load, which polls
 * progress up to the watermark, waits out the delay, fades out, activates the scene, destroys the
 * removals and fades in. Every ending passes through InvokeDone, which drops a load that is still
 * held back before the base class frees the manager's pending slot.
 */
using Quillon.Scenes.Transitions;

namespace Quillon.Scenes.Loaders;

/// <summary>Loads a scene beside the current ones, under an optional transition, and then removes given objects.</summary>
public class AdditiveSceneLoaderTask : QueuedLoaderTask
{
    readonly Template? template;
    readonly IEnumerable<SceneObject> removals;
    /// <summary>
    /// The progress at which the polling ends. It must be a value that a load can reach while its
    /// activation is held back, or the loop goes on until the task is ended from outside.
    /// </summary>
    readonly float watermark;
    readonly float delay;
    SceneOperation? operation;
    /// <summary>
    /// Set by Cancel and read only in the polling loop, so a cancellation takes effect at the
    /// loop's next turn.
    /// </summary>
    bool cancelled;

    public AdditiveSceneLoaderTask(
        SceneManager sceneManager,
        string sceneName,
        float additiveLoaderWatermark,
        Template? sceneTransition,
        IEnumerable<SceneObject>? removals,
        float delay
    )
        : base(sceneManager, sceneName)
    {
        (template, watermark, this.removals, this.delay) = (
            sceneTransition,
            additiveLoaderWatermark,
            removals ?? [],
            delay
        );
        Name = $"additive load scene {sceneName}";
    }

    protected override string PendingName => $"additive loader: {Name}";

    /// <summary>Honoured only until the load has reached the watermark.</summary>
    public override void Cancel() => cancelled = true;

    protected override IEnumerator Load()
    {
        CoreLogger.LogInfo(LogModule, $"starting additive async load of scene {SceneName}");
        operation = SceneLoading.Load(SceneName, additive: true);
        // Must be set before the first wait, or the scene could appear before the fade-out.
        operation.AllowActivation = false;
        while (Progress < watermark)
        {
            if (cancelled)
            {
                InvokeDone(TaskEnding.Cancelled);
                yield break;
            }
            yield return null;
            var before = _progress;
            _progress = operation.Progress;
            if (_progress < before)
                CoreLogger.LogNotice(
                    LogModule,
                    "time travel in scene loader - loading the next scene and calling done"
                );
        }
        // Reports full progress although the scene is not active yet; the following frame lets
        // whoever watches the progress show it before the transition begins.
        _progress = 1;
        yield return null;
        yield return Wait.Seconds(delay);

        // The prototype is checked first, so a template without a SceneTransition is never
        // instantiated and the load simply goes on without a transition.
        var transition = template?.Prototype.Get<SceneTransition>() is null
            ? null
            : template.Instantiate<SceneTransition>();
        if (transition is not null)
        {
            // The exit sequence runs as its own routine, since this one has to activate the scene
            // between the fade-out and the fade-in.
            GameApplication.Instance.RoutineFactory.StartRoutine(transition.ExitSequence);
            yield return transition.WaitForFadeout();
        }

        CoreLogger.LogInfo(LogModule, "allowing scene additive load operation to complete");
        operation.AllowActivation = true;
        yield return operation;
        CoreLogger.LogInfo(LogModule, $"done additive load of scene {SceneName}");
        // Comes after activation, so that the old objects stay until the new scene is there, and
        // before the fade-in, so that their removal is not seen. Those already destroyed are
        // skipped, and a cancelled load leaves them all alone.
        foreach (var removal in removals)
            removal.OrNull()?.Destroy();

        if (transition is not null)
        {
            CoreLogger.LogInfo(
                LogModule,
                $"additive load of scene {SceneName} will now handle transition {transition.Name}"
            );
            yield return transition.WaitForFadein();
        }
        // A loader that came after this one has taken the slot, and may have ended and cleared it.
        if (Manager.PendingLoadTask is null)
            CoreLogger.LogError(LogModule, $"{Name}: pending load is null!");
        else if (Manager.PendingLoadTask != this)
            CoreLogger.LogError(
                LogModule,
                $"{Name}: no need to reset pending since it is already somebody else: {Manager.PendingLoadTask.Name}"
            );
        CoreLogger.LogInfo(LogModule, $"additive load of scene {SceneName} will now invoke done");
        InvokeDone(TaskEnding.Done);
        CoreLogger.LogInfo(LogModule, $"additive load of scene {SceneName} has invoked done");
    }

    /// <summary>
    /// The operation is null if the task ends before Load begins, as it does when the same scene is
    /// already pending. After a normal load activation is allowed, so nothing is abandoned.
    /// </summary>
    protected override void InvokeDone(TaskEnding ending)
    {
        // A load left held back would hold up every later one.
        if (operation is { AllowActivation: false })
            operation.Abandon();
        base.InvokeDone(ending);
    }
}
