namespace Quillon.Scenes;

/// <summary>Switches scenes by name. Every event carries a scene name.</summary>
public interface ISceneManager : IService
{
    event Action<string> SceneRequested;
    event Action<string> SceneLoadStarted;
    event Action<string> SceneLoaded;
    event Action<string> TransitionOutStarted;
    event Action<string> TransitionOutEnded;
    event Action<string> TransitionInStarted;
    event Action<string> TransitionInEnded;

    ICollection<ITask> LoadActions { get; }

    /// <summary>The scene being switched to, or null.</summary>
    string? PendingLoad { get; }

    /// <summary>Returns at once; the preload actions and then the load run over the following frames.</summary>
    void SwitchScene(string newScene, IEnumerable<IEnumerableAction>? preloadActions = null);

    ITask GetAdditiveLoader(
        string sceneName,
        Template? sceneTransition = null,
        IEnumerable<SceneObject>? removals = null
    );
}
