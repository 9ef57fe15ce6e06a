using Quillon.AssetManagement;
using Quillon.Publishing;
using Quillon.Scenes;
using Quillon.Scenes.Modals;

namespace Quillon.Kernel;

/// <summary>The kernel's services. The application also stands in wherever a scene has no controller.</summary>
public interface IGameApplication : ISceneController, IComponentContainer
{
    IAssetManager AssetManager { get; }
    ILocalNotificationServices NotificationServices { get; }
    ISceneManager SceneManager { get; }
    IGeneralDialogService GeneralDialog { get; }
    IBackButtonService BackButtonService { get; }
    IModalityManager ModalityManager { get; }
    IApplicationEvents ApplicationEvents { get; }
    IConfigurationService Configuration { get; }
    IServiceResolver ServiceResolver { get; }
    IModuleContainer ModuleContainer { get; }
    PopupResultHandler PopupResultHandler { get; }

    /// <summary>Set when the start-up commands have brought the injected services up.</summary>
    bool InjectionServicesInitDone { get; set; }
}

/// <summary>Something that hands out the components of its scene object.</summary>
public interface IComponentContainer
{
    T? GetComponent<T>()
        where T : class;
}
