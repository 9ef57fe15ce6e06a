/*
 * Fills the root injection context while it is being constructed. InjectionRoot creates it in
 * StartModule and sends the start signal at the end of that frame, so the bindings the start-up
 * commands need must be in place when the constructor returns. StartInjection calls the groups one
 * by one, and they read the application through _container.
 */
using Quillon.Debug.TestSuites;
using Quillon.Economy;
using Quillon.Online;
using Quillon.Publishing;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Sound;

namespace Quillon.Kernel;

/// <summary>
/// The root injection context, which binds the framework's services, models, signals and commands; each area has its
/// groups in a file of its own. The publishing services come later, from the binding table.
/// </summary>
public sealed partial class MainContext : BaseContext
{
    readonly IGameApplication _container;

    public MainContext(InjectionRoot view)
        : base(view, parent: null)
    {
        // Must be set before StartInjection, because BindModelSync and BindFramework read it.
        _container = GameApplication.Instance;
        StartInjection();
    }

    void StartInjection()
    {
        BindLifeCycle();
        BindSceneManager();
        BindFramework();
        BindMatch();
        BindServices();
        BindPublishingInterface();
        BindSettings();
        BindModels();
        BindRestrictions();
        BindSounds();
        BindAnalytics();
        BindEnergySystem();
        BindTickerService();
        BindEventSystem();
        BindTeams();

        Share<InnerPopUpHideHudElementsSignal>();
        Share<ModalOpenedSignal>();
        Share<ModalClosedSignal>();
        Share<NetworkConnectionChangedSignal>();
        Share<NetworkCheck>();
        Share<VibrationSignal>();
        // Shares the pool component that already sits on the application object instead of having
        // the binder make one.
        Share(_container.GetComponent<ObjectPool>());
        Binder.Bind<IPopupHandle>().To<PopupHandle>();
        Share<ILogger, ConsoleLogger>();
        BindDebug();
        On<CollectGameElementsSignal>().To<CollectGameElementsCommand>();
    }

    /// <summary>
    /// Hands over objects the application built before this context existed, so injected classes
    /// work with the very instances the kernel uses. The binder's own injector is shared too, for
    /// classes that inject into objects they make themselves.
    /// </summary>
    void BindFramework()
    {
        Share(_container.RoutineFactory);
        Share(_container.TaskFactory);
        Share(_container.ModalityManager);
        Share(_container.SceneManager);
        Share(_container.AssetManager);
        Share(_container.GeneralDialog);
        Share(Binder.Injector);
        Binder.Bind<ConnectionHandler>().Shared();
    }
}
