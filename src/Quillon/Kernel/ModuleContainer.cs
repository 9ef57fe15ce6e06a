/*
 * Takes each module from found to initialised to started, and finally to stopped. The constructor
 * collects the modules, the Init methods draw a range of stages through TakeRange and file each
 * result with Record, and Start and Stop then run over the initialised ones. A module leaves
 * _availableModules when a range takes it or its result is recorded, so it is not initialised
 * twice. Callers that need one stage finished before the next must call Init once per stage.
 */
namespace Quillon.Kernel;

/// <summary>Holds the modules found beneath the application object, initialises them by stage and starts them.</summary>
public sealed partial class ModuleContainer : IModuleContainer
{
    /// <summary>
    /// Initialised modules by class, in the order they finished, which is also the order in which
    /// they are started and stopped.
    /// </summary>
    readonly OrderedDictionary<Type, IModule> _modules = [];
    /// <summary>
    /// Modules found but not yet taken by a range. One that is being initialised on demand stays
    /// here until its result is recorded.
    /// </summary>
    readonly OrderedDictionary<Type, IModule> _availableModules = [];
    readonly List<IModule> _failedModules = [];
    /// <summary>
    /// Holds only the initialisations begun by a lookup; those run by Init are not entered.
    /// </summary>
    readonly Dictionary<IModule, ITask> _modulesInInitState = [];
    bool _started;
    bool _stopped;

    /// <exception cref="ArgumentException">A module class appears twice.</exception>
    public ModuleContainer(TaskFactory taskFactory, IServiceResolver serviceResolver)
    {
        _taskFactory = taskFactory;
        ServiceResolver = serviceResolver;
        foreach (var module in taskFactory.GetAllInChildren<IModule>())
            _availableModules.Add(module.GetType(), module);
    }

    public IServiceResolver ServiceResolver { get; }
    readonly ITaskFactory _taskFactory;

    public ITaskFactory TaskFactory => _taskFactory;
    public IEnumerable<IModule> Modules => _modules.Values;

    /// <summary>The modules that could not be initialised or started.</summary>
    public IEnumerable<IModule> FailedModules => _failedModules;

    /// <summary>Initialises the modules of a range of stages inside the call, in the order found.</summary>
    public void Init(int fromStage, int toStage)
    {
        LogDebug($"requested blocking initialization of modules stages {fromStage} to {toStage}");
        foreach (var (module, task) in TakeRange(fromStage, toStage))
        {
            LogDebug($"located module {NameOf(module)}");
            // Handled before the loop asks for the next module, so a later initializer is not even
            // created until this one has ended.
            var ending = task.Handle();
            LogDebug(
                ending.IsOk()
                    ? $"successfully initialized module {NameOf(module)}"
                    : $"failed to initalize module {NameOf(module)}: {ending}"
            );
            Record(module, ending);
        }
    }

    /// <summary>Initialises the modules of a range of stages side by side, over frames.</summary>
    public void Init(int fromStage, int toStage, Action handler)
    {
        LogDebug(
            $"requesgted non blocking initialization of modules stages {fromStage} to {toStage}; total available: {_availableModules.Count}"
        );
        var tasks = new List<ITask>();
        var remaining = 0;
        foreach (var (module, task) in TakeRange(fromStage, toStage))
        {
            tasks.Add(task);
            remaining++;
            LogDebug($"located module {NameOf(module)} - starting init");
            // The tasks start only after the loop, so the count is complete before the first one
            // ends: with three modules the log counts down 2, 1, 0.
            task.Done += ending =>
            {
                var outcome = ending.IsOk() ? "successfully done" : "failed";
                LogDebug($"{outcome} with module {NameOf(module)} ({ending}); {--remaining} modules remaining");
                Record(module, ending);
            };
        }
        // The handler is not told of failures; each result was recorded through Done, so the
        // caller has to look at FailedModules.
        TaskFactory.Parallelize(tasks).Start(_ => handler());
    }

    public void Start()
    {
        if (_started)
        {
            CoreLogger.LogWarning(LoggerModules.GameApplication, "Start called twice!");
            return;
        }
        // By index: a module that starts may look up another, which then joins the list.
        for (var index = 0; index < _modules.Count; index++)
            StartModule(_modules.GetAt(index).Value);
        // Set after the loop on purpose. A module looked up during the loop is appended to
        // _modules and reached by index; were the flag already set, EndOnDemand would start it as
        // well.
        _started = true;
    }

    public void Stop()
    {
        if (!_started || _stopped)
        {
            CoreLogger.LogWarning(
                LoggerModules.GameApplication,
                _stopped ? "Stop called twice!" : "Stop called before Start!"
            );
            return;
        }
        // Includes modules whose StartModule threw, since they stay among the initialised ones.
        foreach (var module in Modules)
        {
            LogDebug($"stopping and terminating module {NameOf(module)}");
            module.StopModule();
            module.Terminate();
        }
        _stopped = true;
    }

    static string NameOf(IModule module) => module.GetType().Name;

    static void LogDebug(string message) => CoreLogger.LogDebug(LoggerModules.GameApplication, message);

    static void LogError(string message) => CoreLogger.LogError(LoggerModules.GameApplication, message);

    /// <summary>
    /// Yields in the order found, not by stage: for the range 0 to 1, a stage 1 module found first
    /// comes before one of stage 0. Both bounds are included. It walks a copy, because entries are
    /// removed along the way, here and by lookups made from initializers.
    /// </summary>
    IEnumerable<(IModule Module, ITask Initializer)> TakeRange(int fromStage, int toStage)
    {
        foreach (var (type, module) in _availableModules.ToArray())
        {
            // A module with an on-demand task under way is passed over, as that task will record
            // it.
            if (module.Stage < fromStage || module.Stage > toStage || _modulesInInitState.ContainsKey(module))
                continue;
            // A module earlier in the range may have looked this one up already.
            if (!_availableModules.Remove(type))
                continue;
            if (module.GetInitializer(this) is { } task)
                yield return (module, task);
            else
            {
                LogError($"failed to retrieve initializer for module {NameOf(module)}");
                // It has already left _availableModules, so a later lookup gives null instead of
                // trying again.
                _failedModules.Add(module);
            }
        }
    }

    void Record(IModule module, TaskEnding ending)
    {
        // Does nothing for a module taken by TakeRange, but is needed after an on-demand
        // initialisation, which leaves the entry in place until now.
        _availableModules.Remove(module.GetType());
        if (ending.IsOk())
            _modules[module.GetType()] = module;
        else
            _failedModules.Add(module);
    }

    /// <summary>
    /// Catches what a module throws so that the others still start. The failed one is listed in
    /// FailedModules yet stays in _modules, so lookups still return it.
    /// </summary>
    void StartModule(IModule module)
    {
        LogDebug($"starting module {NameOf(module)}");
        try
        {
            module.StartModule();
        }
        catch (Exception error)
        {
            LogError($"failed to initialize module {NameOf(module)}:{error}");
            _failedModules.Add(module);
        }
    }
}
