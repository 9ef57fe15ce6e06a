/*
 * Lets a module be fetched by class and initialises it on demand if its stage has not come yet.
 * Both Get methods go through BeginOnDemand and EndOnDemand: one handles the task inside the call,
 * the other answers through a handler. A module in progress is kept in _modulesInInitState, which
 * stops a second initialisation.
 */
namespace Quillon.Kernel;

public sealed partial class ModuleContainer
{
    public T? Get<T>()
        where T : class, IModule
    {
        // The key is the exact class, so a base class or interface finds nothing. A module that
        // Init has taken but not finished is in neither dictionary, and gives null.
        if (!_availableModules.TryGetValue(typeof(T), out var module))
            return Initialised<T>();
        if (_modulesInInitState.ContainsKey(module))
            LogError($"module {NameOf(module)} is initializing and cannot be retrieved at the moment");
        else if (BeginOnDemand(module) is { } task)
        {
            try
            {
                EndOnDemand(module, task.Handle());
            }
            finally
            {
                // Matters when Handle throws and EndOnDemand is skipped: a leftover entry would
                // make later lookups report the module as still initialising.
                _modulesInInitState.Remove(module);
            }
        }
        return Initialised<T>();
    }

    public void Get<T>(Action<TaskEnding, T?> handler)
        where T : class, IModule
    {
        if (!_availableModules.TryGetValue(typeof(T), out var module))
            Answer(_modules.ContainsKey(typeof(T)) ? TaskEnding.Done : TaskEnding.Cancelled);
        else if (_modulesInInitState.TryGetValue(module, out var running))
            running.Done += Answer;
        else if (BeginOnDemand(module) is { } task)
        {
            // EndOnDemand is attached before the task starts, since it puts the module into
            // _modules, where Answer looks for it.
            task.Done += ending => EndOnDemand(module, ending);
            task.Start(Answer);
        }
        else
            Answer(TaskEnding.Cancelled);

        void Answer(TaskEnding ending) => handler(ending, Initialised<T>());
    }

    T? Initialised<T>()
        where T : class, IModule => (T?)_modules.GetValueOrDefault(typeof(T));

    ITask? BeginOnDemand(IModule module)
    {
        if (module.GetInitializer(this) is { } task)
            return _modulesInInitState[module] = task;
        LogDebug($"unable to retrieve initializer for module {NameOf(module)} failed");
        Record(module, TaskEnding.Cancelled);
        return null;
    }

    void EndOnDemand(IModule module, TaskEnding ending)
    {
        _modulesInInitState.Remove(module);
        LogDebug($"{(ending.IsOk() ? "successfully initialized" : "failed to initialize")} module {NameOf(module)}");
        Record(module, ending);
        // Once Start has finished, a late module must be started here. Before that it is left to
        // the loop in Start, which would otherwise start it a second time.
        if (ending.IsOk() && _started)
            StartModule(module);
    }
}
