/*
 * Holds the application's singleton, its service fields and the set-up of its service resolver.
 * The constructor gives the service fields simple fallbacks, so the properties have something to
 * return before start-up, whose queued steps then replace most of them with resolved services.
 * CreateOrGet finds or builds the object, but a new one becomes the singleton only when Init runs,
 * so callers must start what they get. The module container is made at its first use and then
 * kept.
 */
using Quillon.AssetManagement;
using Quillon.Online;
using Quillon.Publishing;
using Quillon.Scenes;
using Quillon.Scenes.Modals;

namespace Quillon.Kernel;

/// <summary>The kernel's singleton: it owns the services and modules, and lives for the whole run.</summary>
public sealed partial class GameApplication : TaskFactory, IGameApplication
{
    static readonly string s_applicationResourceName = "Quillon_Application";

    /// <summary>
    /// Null until Init runs on a new application; CreateOrGet also overwrites it with whatever its
    /// search finds.
    /// </summary>
    static GameApplication? s_instance;
    /// <summary>
    /// Starts true and is cleared by the last start-up step, after which Instance no longer warns.
    /// </summary>
    static bool s_earlyAccess = true;

    readonly ServiceResolver _serviceResolver;
    ModuleContainer? _gameModules;
    /// <summary>
    /// Assigned in the constructor rather than here, because a field initialiser cannot refer to
    /// the application itself.
    /// </summary>
    IAssetManager _assetManager;
    /// <summary>
    /// Unlike the fallbacks around it, this one is read-only, so start-up does not replace it.
    /// </summary>
    readonly ILocalNotificationServices _notificationServices = new NullNotifications();
    ISceneManager _sceneManager = new EngineSceneManager();
    IGeneralDialogService _generalDialogService = new NullGeneralDialogService();
    IBackButtonService _backButtonService = new NullBackButtonService();
    IModalityManager _modalityManager = new NullModalityManager();
    IConfigurationService _configurationService = new ConfigurationServiceAdaptor();
    readonly IApplicationEvents _applicationEvents;

    /// <summary>Seconds after which a start-up that is still going on warns.</summary>
    public float initTimeout = 20;
    public int targetFrameRate = 30;

    public GameApplication()
    {
        _assetManager = new EngineAssetManager(this);
        _serviceResolver = CreateServiceResolver();
        _applicationEvents = new ApplicaitonEvents(this);
    }

    /// <summary>The running application. Reading it before start-up has resolved the services logs a warning.</summary>
    public static new IGameApplication Instance
    {
        get
        {
            if (s_earlyAccess)
                CoreLogger.LogWarning(LogModule, "early access to application singleton - consider revising!");
            // The warning does not block the read: before Init has run on a new application the
            // result is null, in spite of the declared type. GameInitializer relies on that to
            // recognise a first start.
            return s_instance!;
        }
    }

    /// <summary>The application, or none before it starts and after it is destroyed. Never warns.</summary>
    public static IGameApplication? Current => s_instance.OrNull();

    /// <summary>
    /// These properties read the fields at each call, so a reference stored before start-up has
    /// finished may still be a fallback and not the resolved service.
    /// </summary>
    public IAssetManager AssetManager => _assetManager;
    public ILocalNotificationServices NotificationServices => _notificationServices;
    public ISceneManager SceneManager => _sceneManager;
    public IGeneralDialogService GeneralDialog => _generalDialogService;
    public IBackButtonService BackButtonService => _backButtonService;
    public IModalityManager ModalityManager => _modalityManager;
    public IConfigurationService Configuration => _configurationService;
    public IApplicationEvents ApplicationEvents => _applicationEvents;
    public IServiceResolver ServiceResolver => _serviceResolver;
    public IModuleContainer ModuleContainer => Modules;
    /// <summary>
    /// Init polls this once a frame and raises InitDone only after it turns true, so a non-blocking
    /// start stays pending until somebody sets it.
    /// </summary>
    public bool InjectionServicesInitDone { get; set; }

    public IDispatcher Dispatcher => this;
    public ITaskFactory TaskFactory => this;
    public IRoutineFactory RoutineFactory => this;
    public string SceneName => "<Unknown>";
    public bool ReadyToUnload => true;

    public PopupResultHandler PopupResultHandler { get; } =
        (_, result) => LogDebug($"received popup result handler: {result}");
    public PopupHandleReceiver PopupHandleReceiver { get; } = handle => LogDebug($"received popup handle: {handle}");

    static int LogModule => LoggerModules.GameApplication;

    ModuleContainer Modules => _gameModules ?? CreateModuleContainer();

    /// <summary>Makes the module container once, with the application as its task factory and the resolver.</summary>
    ModuleContainer CreateModuleContainer() => _gameModules ??= new(this, _serviceResolver);

    /// <summary>The live application, or else a new one. It becomes the singleton when its start-up begins.</summary>
    public static GameApplication CreateOrGet()
    {
        // The assignment inside the condition also resets the singleton to null when nothing is
        // found, and the object built below is deliberately not stored here.
        if ((s_instance = SceneObject.FindByType<GameApplication>()) != null)
        {
            LogDebug("an instance of GameApplication has miraculously appeared...");
            return s_instance;
        }

        // The template comes from the most specific framework folder that holds it; if none does,
        // a bare object takes its place.
        var home = LoadFrameworkResource<Template>(s_applicationResourceName)?.Instantiate();
        if (home == null)
        {
            Log.Error($"Unable to load {s_applicationResourceName}.template - creating object with defaults");
            home = new SceneObject(s_applicationResourceName);
        }
        home.KeepAcrossScenes();
        // A component already on the template is used as it is; only without one is a new
        // component added, with the defaults declared in this class.
        return home.Get<GameApplication>() ?? home.Add<GameApplication>();
    }

    public T? GetComponent<T>()
        where T : class => Get<T>();

    public bool AddExit(ISceneExit exit) => false;

    public void PrepareToUnload() { }

    public void OnSceneClosing() { }

    protected override void OnWake()
    {
        StartDispatching();
        LoggerModules.Register();
        Log.Info($"Setting ZOLT logging mode : Is logging enabled - {App.IsDevelopmentBuild}");
        // Development builds log from Info upwards, others from Warning.
        Log.Filter = App.IsDevelopmentBuild ? LogLevel.Info : LogLevel.Warning;
    }

    static void LogDebug(string message) => CoreLogger.LogDebug(LogModule, message);

    /// <summary>
    /// Declares the service types first, then registers factories for the fallbacks. Multiplayer
    /// and local notifications get no factory here, so a provider for them has to come from
    /// elsewhere, such as the child components that start-up adds. The factories build objects of
    /// their own, separate from those the fields start with.
    /// </summary>
    ServiceResolver CreateServiceResolver()
    {
        var resolver = new ServiceResolver(this, LogModule);
        resolver.AddServices([
            typeof(ISceneManager),
            typeof(IAssetManager),
            typeof(ILocalNotificationServices),
            typeof(IGeneralDialogService),
            typeof(IConfigurationService),
            typeof(IModalityManager),
            typeof(IRealtimeMultiplayerService),
            typeof(IBackButtonService),
        ]);
        resolver.AddProvider(() => new EngineSceneManager());
        resolver.AddProvider(() => new EngineAssetManager(this));
        resolver.AddProvider(() => new NullBackButtonService());
        resolver.AddProvider(() => new NullGeneralDialogService());
        resolver.AddProvider(() => new NullModalityManager());
        resolver.AddProvider(() => new ConfigurationServiceAdaptor());
        return resolver;
    }
}
