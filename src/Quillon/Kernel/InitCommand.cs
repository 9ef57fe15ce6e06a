using Injection;
using Quillon.Data;
using Quillon.Foundation.Timers;
using Quillon.Online;
using Quillon.Publishing;
using Quillon.Scenes;
using Quillon.Scenes.Modals;

namespace Quillon.Kernel;

/// <summary>Brings the injected services up, and holds the start-up sequence until the first contact with the server is over.</summary>
public sealed class InitCommand : GameCommand
{
    const string LaunchCountKey = "TimesLaunched";
    const string DebugCanvasPath = "Debug/DebugCanvas";

    [Inject]
    public InitDoneSignal initDoneSignal = null!;

    [Inject]
    public ModelSyncService modelSync = null!;

    [Inject]
    public ISocialNetworkService socialNetworkService = null!;

    [Inject]
    public INotificationService notificationService = null!;

    [Inject]
    public ConfigurationService configurationService = null!;

    /// <summary>These singletons work by listening, so nobody else would ask for them in time.</summary>
    [Inject]
    public SocialSync socialSync = null!;

    [Inject]
    public SocialServiceEvents socialServiceEvents = null!;

    [Inject]
    public SceneManagerEvents sceneManagerEvents = null!;

    [Inject]
    public IGameDB gameDB = null!;

    [Inject]
    public GeneralParameterConfigModel generalParamsConfigModel = null!;

    public override void Execute()
    {
        logger.Log(Tag, nameof(Execute));
        UpdateLaunchCount();
        InstantiateDebug();
        AddBackButton();
        InitServicesAsync();

        Retain();
        modelSync.TryConnectToServer().Then(socialNetworkService.Init).Then(EndInitSequence);
    }

    static void UpdateLaunchCount() => Settings.SetInt(LaunchCountKey, Settings.GetInt(LaunchCountKey) + 1);

    void InstantiateDebug()
    {
        if (
            configurationService.IsDevelopmentServer
            || (App.IsDevelopmentBuild && ZoltSettingsData.Instance.IsDebugEnabled)
        )
            Assets.Load<Template>(DebugCanvasPath)?.Instantiate().KeepAcrossScenes();
    }

    void InitServicesAsync() => notificationService.Initialize();

    void AddBackButton()
    {
        var gameRoot = GameApplication.Instance.ModuleContainer.Get<InjectionRoot>()!.GameRoot;
        Binder.Bind<IBackButtonService>().ToValue(gameRoot.SceneObject.Add<BackButtonService>()).Shared();
    }

    void EndInitSequence()
    {
        Log.Info("InitCommand: ZOLT Initialisation is done");
        // The countdowns run from start-up, on the clock that the first contact with the server has set.
        Binder.GetInstance<TickerService>();
        initDoneSignal.Dispatch();
        try
        {
            Release();
        }
        catch (Exception error)
        {
            // After a wait for the server, the injection root is no longer among the callers to catch this.
            GameApplication.Abort(error.ToString());
        }
    }
}
