/*
 * Runs the application's start-up as a routine that fills a task queue and then waits for a static
 * flag, which the queue's last step clears. After that it starts the modules, waits until the
 * injected services are reported up, and raises InitDone. A blocking start drains the queue inside
 * the call and stops before that second wait, so it never raises InitDone. The queued steps also
 * swap the application's fallback services for the resolved ones and set the logging thresholds.
 */
using Quillon.AssetManagement;
using Quillon.Scenes;
using Quillon.Scenes.Modals;

namespace Quillon.Kernel;

public sealed partial class GameApplication
{
    static bool s_initInProgress;

    /// <summary>The start-up queue.</summary>
    TaskQueue? _taskQueue;

    /// <summary>Raised once, when the modules have started and the injected services are up.</summary>
    public static event Action? InitDone;

    /// <summary>Creates the application and starts it inside the call, without waiting for the injected services.</summary>
    public static GameApplication CreateInstanceSync()
    {
        var application = CreateOrGet();
        application.Init(block: true).RunToEnd();
        return application;
    }

    /// <summary>The start-up: services and modules by stage, then the wait for the injection contexts.</summary>
    public IEnumerator Init(bool block)
    {
        // The flag is static, so a second start is refused while any instance is still starting;
        // the refused routine ends at once.
        if (s_initInProgress)
        {
            CoreLogger.LogError(LogModule, "attempt to initialize kernel while already doing so!");
            yield break;
        }
        App.TargetFrameRate = targetFrameRate;
        s_instance = this;
        // Must be set before the queue can run: the last step clears it, and setting it after a
        // blocking drain would leave the loop below waiting for ever.
        s_initInProgress = true;

        _taskQueue = SceneObject.AddMissingComponent<TaskQueue>();
        QueueSteps(new StartUpSteps(_taskQueue, _serviceResolver, Modules, block));
        if (block)
            _taskQueue.HandleAll();

        var startTime = Time.Now;
        // Passing the time limit only logs a warning; the wait goes on until the last queued step
        // has run.
        while (s_initInProgress)
        {
            if (Time.Now - startTime > initTimeout)
                CoreLogger.LogWarning(LogModule, "timeout in creating GameApplication object");
            yield return null;
        }

        Modules.Start();
        if (!StartUpSteps.EssentialModulesWork(Modules) || block)
            yield break;
        while (!InjectionServicesInitDone)
            yield return null;
        InitDone?.Invoke();
        LogDebug("GameApplication succesfully finished Init!");
    }

    /// <summary>Ends a start-up that cannot go on, so that it does not wait for ever behind an empty window.</summary>
    internal static void Abort(string? cause = null)
    {
        if (cause != null)
            CoreLogger.LogError(LogModule, cause);
        CoreLogger.LogError("Init", "failed to start the application");
        App.Fail($"{App.ProductName} could not start.");
    }

    /// <summary>
    /// Only queues the work, in the order it must run: modules of negative stage come up before the
    /// asset and scene managers are resolved, those of stage 0 and above after them.
    /// </summary>
    void QueueSteps(StartUpSteps steps)
    {
        steps.Run(() => CreateModuleContainer(), "Create Resolvers").Done += ending =>
            LogDebug($"done creating module containers: {ending}");
        steps
            .Run(
                () => _serviceResolver.AddProviders(GetAllInChildren<IService>()),
                "Add Service Providers to Service Resolver"
            )
            .Done += ending => LogDebug($"done finding service providers: {ending}");
        steps.Resolve<IConfigurationService>(service => _configurationService = service);
        steps.Resolve<IModalityManager>(service => _modalityManager = service);
        steps.Resolve<IBackButtonService>(service => _backButtonService = service);
        steps.Resolve<IGeneralDialogService>(service => _generalDialogService = service);
        steps.Run(ApplyLoggerSettings);
        steps.InitModules(int.MinValue, -1);
        steps.Resolve<IAssetManager>(service => _assetManager = service);
        steps.Resolve<ISceneManager>(service => _sceneManager = service);
        steps.InitModules(0, 0);
        steps.InitModules(1, int.MaxValue);
        // Again, for the log modules that the kernel modules have registered meanwhile.
        steps.Run(ApplyLoggerSettings);
        // Has to stay last, since it releases the wait in Init and silences the early-access
        // warning of Instance.
        steps.Run(() => s_earlyAccess = s_initInProgress = false);
    }

    /// <summary>
    /// Without a logger configuration the thresholds stay as they are. Otherwise the default entry,
    /// or 0 if there is none, goes to all registered modules first, and the named entries then
    /// override it; in the reverse order they would be lost.
    /// </summary>
    static void ApplyLoggerSettings()
    {
        var settings = GetConfiguration("logger");
        if (settings.IsNull)
            return;
        var threshold = settings.ContainsKey(CoreLogger.DefaultModuleName)
            ? CoreLogger.Severity.ParseSeverity(settings[CoreLogger.DefaultModuleName])
            : 0;
        LogDebug("/////////////////////////// setting logger thresholds ////////////////////////");
        foreach (var module in CoreLogger.Modules)
            CoreLogger.SetThreshold(module, threshold);
        foreach (var (module, word) in settings.GetDataPairs())
            CoreLogger.SetThreshold(module, CoreLogger.Severity.ParseSeverity(word));
    }
}
