namespace Quillon.Data;

/// <summary>Whether the game has started and which scene it is in. Never saved.</summary>
public class GameStateModel
{
    public bool GameStarted { get; private set; }

    public string CurrentSceneName { get; private set; } = "";

    public void StartGame() => GameStarted = true;

    public void StartScene(string sceneName) => CurrentSceneName = sceneName;
}
