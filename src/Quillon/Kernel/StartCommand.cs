using Injection;
using Quillon.Data;
using Quillon.Online;
using Quillon.Scenes.Modals;

namespace Quillon.Kernel;

/// <summary>The last start-up command: hands over to the brand's main controller, which it knows only as a template.</summary>
public sealed class StartCommand(GameStateModel gameStateModel) : Command
{
    const string MainControllerPath = "LumoMainController";

    readonly GameStateModel _gameStateModel = gameStateModel;

    // Asked for so that they exist, and listen, from here on.
    [Inject]
    public SocialServiceEvents socialServiceEvents = null!;

    [Inject]
    public ISocialNetworkService socialNetworkService = null!;

    [Inject]
    public SocialSync socialSync = null!;

    [Inject]
    public IGeneralDialogService generalDialog = null!;

    public override void Execute()
    {
        _gameStateModel.StartGame();
        if (Assets.Load<Template>(MainControllerPath) is not { } mainController)
        {
            GameApplication.Abort($"the game cannot run without the template {MainControllerPath}");
            return;
        }
        Binder.Bind<BackButtonService>().ToValue(Binder.GetInstance<IBackButtonService>()).Shared();
        mainController.Instantiate(GameApplication.Instance.Transform);
    }
}
