namespace Quillon.Kernel;

/// <summary>
/// The root injection context, which binds the framework's services, models, signals and commands; each area has its
/// table in a file of its own. The publishing services come later, from the binding table.
/// </summary>
public sealed partial class MainContext : BaseContext
{
    readonly IGameApplication _application = GameApplication.Instance;

    public MainContext(InjectionRoot view)
        : base(view, parent: null)
    {
        BindFramework();
        BindLifeCycle();
        BindData();
        BindScenes();
        BindModals();
        BindSounds();
        BindServerSync();
        BindSocialService();
        BindSocialNetwork();
        BindEconomy();
        BindEventSystem();
        BindAdSignals();
        BindPublishing();
        BindRegions();
        BindFriends();
        BindTeams();
        BindDebug();
    }

    void BindFramework()
    {
        Share(_application.RoutineFactory);
        Share(_application.TaskFactory);
        Share(_application.AssetManager);
        Share(_application.GetComponent<ObjectPool>());
        Share(Binder.Injector);
        Share<ILogger, ConsoleLogger>();
        Share<IRoutineRunner, RoutineRunner>();
        Share<ConfigurationService>();
    }
}
