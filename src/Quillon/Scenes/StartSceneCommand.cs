using Injection;
using Quillon.Data;

namespace Quillon.Scenes;

/// <summary>Records the scene that has started as the current one.</summary>
public class StartSceneCommand(string sceneName, GameStateModel gameStateModel) : Command
{
    readonly string _sceneName = sceneName;
    readonly GameStateModel _gameStateModel = gameStateModel;

    public override void Execute() => _gameStateModel.StartScene(_sceneName);
}
