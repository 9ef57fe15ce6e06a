namespace Quillon.Scenes;

/// <summary>Something with a place in the scene.</summary>
public interface ITransform
{
    Transform Transform { get; }
}

/// <summary>A scene as the scene manager sees it. The application stands in for a scene that has no controller.</summary>
public interface ISceneController : ITransform
{
    string SceneName { get; }
    bool ReadyToUnload { get; }
    IDispatcher Dispatcher { get; }
    ITaskFactory TaskFactory { get; }
    IRoutineFactory RoutineFactory { get; }

    bool AddExit(ISceneExit sceneExit);
    void PrepareToUnload();
    void OnSceneClosing();
}

/// <summary>Work that must be done before its scene counts as started.</summary>
public interface ISceneEntry
{
    bool Done { get; }
}

/// <summary>Something that plays out before its scene may unload.</summary>
public interface ISceneExit
{
    Func<IEnumerator> ExitSequence { get; }
}
