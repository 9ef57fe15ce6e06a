namespace Quillon.Data;

/// <summary>Whether the game has started and which scene it is in. Never saved.</summary>
public class GameStateModel
{
    bool _gameStarted;

    public bool GameStarted
    {
        get => _gameStarted;
        private set => _gameStarted = value;
    }

    string _currentSceneName = "";

    public string CurrentSceneName
    {
        get => _currentSceneName;
        private set => _currentSceneName = value;
    }

    public void StartGame() => GameStarted = true;

    public void StartScene(string sceneName) => CurrentSceneName = sceneName;
}
