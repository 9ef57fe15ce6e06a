/*
 * Runs a scene's life as two routines. Enter, begun in OnStart, polls the entries found in the
 * children and those registered through AddEntry, then sets ReadyToRun, collects the resource
 * libraries and raises SceneStarted. Terminate, begun by PrepareToUnload, runs the exits and then
 * sets ReadyToUnload, which the caller has to watch because PrepareToUnload returns at once.
 * Static state tracks the controllers that are awake and the newest of them, which Current answers
 * with.
 */
using Quillon.AssetManagement;
using Quillon.Scenes.Modals;

namespace Quillon.Scenes;

/// <summary>What a scene is for. It only describes the scene.</summary>
public enum SceneType
{
    Technical = 0,
    Menu = 1,
    Gameplay = 2,
    Advertising = 3,
    Testing = 4,
}

/// <summary>A scene's anchor: it starts once its entries are done, and is ready to unload once its exits are.</summary>
public class SceneController : TaskFactory, ISceneController, IResourceLibrary, IBackButtonListener
{
    static readonly List<SceneController> Active = [];
    /// <summary>
    /// OnDestroy leaves this field as it is, so Current reads it through OrNull and falls back to
    /// the application when that gives null.
    /// </summary>
    static SceneController? newest;

    /// <summary>When empty, the name of the loaded scene.</summary>
    public string sceneName = "";
    /// <summary>
    /// Read once, at the end of Enter. To change the handling after that, call the subscribe and
    /// unsubscribe methods.
    /// </summary>
    public bool handleBackButton = true;
    public SceneType sceneType = SceneType.Gameplay;

    readonly List<ISceneEntry> pendingEntries = [];
    readonly List<ISceneExit> pendingExits = [];
    List<IResourceLibrary> libraries = [];
    bool inEntry;
    bool inExit;

    public event Action? SceneStarted;

    public static ISceneController? Current => (ISceneController?)newest.OrNull() ?? GameApplication.Current;

    public string SceneName => sceneName == "" ? SceneLoading.ActiveName : sceneName;
    public bool ReadyToRun { get; private set; }
    public bool ReadyToUnload { get; private set; }
    public IDispatcher Dispatcher => this;
    public ITaskFactory TaskFactory => this;
    public IRoutineFactory RoutineFactory => this;

    static int LogModule => SceneLoading.LogModule;

    /// <summary>
    /// Returns false, without keeping the entry, while Enter is polling, because Enter works on a
    /// list that it copied beforehand.
    /// </summary>
    public bool AddEntry(ISceneEntry entry)
    {
        if (!inEntry)
            pendingEntries.Add(entry);
        return !inEntry;
    }

    public bool AddExit(ISceneExit sceneExit)
    {
        if (!inExit)
            pendingExits.Add(sceneExit);
        return !inExit;
    }

    public void PrepareToUnload()
    {
        CoreLogger.LogDebug(LogModule, $"scene {SceneName} received PrepareToUnload - calling Terminate");
        StartRoutine(Terminate());
    }

    /// <summary>
    /// Only logs. It neither waits for the exits nor stops the closing.
    /// </summary>
    public void OnSceneClosing()
    {
        if (ReadyToUnload)
            CoreLogger.LogDebug(LogModule, $"scene {SceneName} received SceneClosing");
        else
            CoreLogger.LogWarning(LogModule, $"scene {SceneName} received SceneClosing without being ready!");
    }

    /// <summary>
    /// Asks the libraries in child order and stops at the first that answers. Until Enter has
    /// finished the list is empty and the result is null.
    /// </summary>
    public T? GetResource<T>(string name, bool isCascading = false)
        where T : class =>
        libraries.Select(library => library.GetResource<T>(name)).FirstOrDefault(found => found is not null);

    public void SubscribeToBackButtonEvent() => GameApplication.Current?.BackButtonService.AddListener(this);

    /// <summary>
    /// The subscription in Enter comes after ReadyToRun is set, so a scene that unloads before then
    /// has nothing to remove.
    /// </summary>
    public void UnSubscribeFromBackButtonEvent()
    {
        if (ReadyToRun)
            GameApplication.Current?.BackButtonService.RemoveListener(this);
    }

    public bool HandleBackButtonPress()
    {
        GameApplication.Current?.BackButtonService.DefaultBackButtonAction();
        return true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Compared before this controller joins the list, or it would match itself. Both cases
        // only warn, and the newcomer still becomes the newest.
        if (Active.Exists(other => other.SceneName == SceneName))
            CoreLogger.LogWarning(LogModule, $"scene controller with name {SceneName} already active!");
        else if (Active.Count > 0)
            CoreLogger.LogWarning(
                LogModule,
                $"scene controller {SceneName} awakening while there are other active controllers!"
            );
        Active.Add(this);
        CoreLogger.LogDebug(
            LogModule,
            $"scene controller for scene {SceneName} awakening and setting itself current instead of {newest.OrNull()?.SceneName ?? "null"}"
        );
        newest = this;
    }

    protected override void OnStart() => StartRoutine(Enter());

    protected override void OnDestroy()
    {
        CoreLogger.LogDebug(LogModule, $"scene controller {SceneName} going down!");
        Active.Remove(this);
    }

    IEnumerator Enter()
    {
        var lap = Lap.Start();
        List<ISceneEntry> entries = [.. GetAllInChildren<ISceneEntry>(), .. pendingEntries];
        CoreLogger.LogDebug(LogModule, $"scene {SceneName} Starting Init with {entries.Count} scene entries");
        // The loop yields once even with no entries, so SceneStarted is not raised within OnStart.
        // That leaves time for components such as SceneInjectionBridge, which subscribe in their
        // own OnStart.
        for (inEntry = true; inEntry; )
        {
            inEntry = entries.Exists(entry => !entry.Done);
            yield return null;
        }

        ReadyToRun = true;
        // A SceneController is itself a resource library, so leaving it in would make GetResource
        // call itself without end.
        libraries = GetAllInChildren<IResourceLibrary>().FindAll(library => library is not SceneController);
        pendingEntries.Clear();
        if (handleBackButton)
            SubscribeToBackButtonEvent();
        SceneStarted?.Invoke();
        CoreLogger.LogDebug(LogModule, $"Init Done - took {lap.Seconds} seconds, {lap.Frames} frames");
    }

    IEnumerator Terminate()
    {
        var lap = Lap.Start();
        List<ISceneExit> exits = [.. GetAllInChildren<ISceneExit>(), .. pendingExits];
        CoreLogger.LogDebug(LogModule, $"scene {SceneName} Starting Terminate with {exits.Count} exits");
        inExit = true;
        UnSubscribeFromBackButtonEvent();
        var routines = GameApplication.Current?.RoutineFactory ?? this;
        // ReadyToUnload stays false until this combined routine ends, so a single SceneExit that
        // never sets IsDone holds it back.
        yield return routines.StartRoutine(EnumerableAction.Parallelize(exits.Select(exit => exit.ExitSequence)));

        (inExit, ReadyToUnload) = (false, true);
        pendingExits.Clear();
        CoreLogger.LogDebug(LogModule, $"Terminate Done in {lap.Seconds} seconds, {lap.Frames} frames");
    }
}
