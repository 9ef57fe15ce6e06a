using Injection;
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
    public InitDoneSignal InitDoneSignal { get; set; } = null!;

    [Inject]
    public ModelSyncService ModelSync { get; set; } = null!;

    [Inject]
    public ISocialNetworkService SocialNetworkService { get; set; } = null!;

    [Inject]
    public INotificationService NotificationService { get; set; } = null!;

    [Inject]
    public ConfigurationService ConfigurationService { get; set; } = null!;

    public override void Execute()
    {
        logger.Log(Tag, nameof(Execute));
        CreateListeners();
        Settings.SetInt(LaunchCountKey, Settings.GetInt(LaunchCountKey) + 1);
        if (
            ConfigurationService.IsDevelopmentServer
            || (App.IsDevelopmentBuild && ZoltSettingsData.Instance.IsDebugEnabled)
        )
            Assets.Load<Template>(DebugCanvasPath)?.Instantiate().KeepAcrossScenes();
        AddBackButton();
        NotificationService.Initialize();

        Retain();
        ModelSync.TryConnectToServer().Then(SocialNetworkService.Init).Then(EndInitSequence);
    }

    /// <summary>These singletons work by listening, so nobody else would ask for them in time.</summary>
    void CreateListeners()
    {
        Binder.GetInstance<SocialSync>();
        Binder.GetInstance<SocialServiceEvents>();
        Binder.GetInstance<SceneManagerEvents>();
    }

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
        InitDoneSignal.Dispatch();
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
