namespace Quillon.Kernel;

/// <summary>Puts the steps of the application's start-up on its queue, in their blocking or frame-stepped form.</summary>
sealed class StartUpSteps(ITaskQueue queue, IServiceResolver resolver, ModuleContainer modules, bool block)
{
    /// <summary>Aborts the start-up when one has failed.</summary>
    public static bool EssentialModulesWork(ModuleContainer modules)
    {
        if (modules.FailedModules.OfType<IEssentialModule>().FirstOrDefault() is not { } failed)
            return true;
        GameApplication.Abort($"the game cannot run without module {failed.GetType().Name}");
        return false;
    }

    public ITask Run(Action step, string name = "") => queue.Enqueue(step, name);

    /// <summary>Hands the service over unless no provider of it works.</summary>
    public void Resolve<T>(Action<T> store)
        where T : class
    {
        T? provider = null;
        if (block)
        {
            Run(() => Keep(resolver.Get<T>()));
            return;
        }

        var name = typeof(T).Name;
        var wait = Group(
            $"find service {name}",
            done =>
                resolver.Get<T>(
                    (_, service) =>
                    {
                        Keep(service);
                        done();
                    }
                )
        );
        wait.Done += ending =>
            CoreLogger.LogDebug(
                LoggerModules.GameApplication,
                $"done preparing service {name}: {ending}; provider is: {provider?.GetType().Name ?? "null"}"
            );

        void Keep(T? service)
        {
            if ((provider = service) != null)
                store(provider);
        }
    }

    public void InitModules(int fromStage, int toStage)
    {
        if (block)
            Run(() => modules.Init(fromStage, toStage));
        else
            Group(
                "",
                done =>
                    modules.Init(
                        fromStage,
                        toStage,
                        () =>
                        {
                            if (EssentialModulesWork(modules))
                                done();
                        }
                    )
            );
    }

    /// <summary>Queues a step that begins some work, and a wait for that work to call back.</summary>
    ITask Group(string name, Action<Action> begin)
    {
        var done = false;
        Run(() => begin(() => done = true)).Done += ending =>
        {
            // The task has logged the cause.
            if (!ending.IsOk())
                GameApplication.Abort();
        };
        return queue.Parallelize(() => done, ITask.NoTimeout, name);
    }
}
