using Injection;
using Quillon.Data;

namespace Quillon.Scenes;

/// <summary>Records the scene that has started as the current one.</summary>
public class StartSceneCommand : Command
{
    [Inject]
    public string sceneName { get; set; } = "";

    [Inject]
    public GameStateModel gameStateModel { get; set; } = null!;

    public override void Execute() => gameStateModel.StartScene(sceneName);
}
