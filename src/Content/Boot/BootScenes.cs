using Game.Core;

namespace Content.Boot;

/// <summary>The two scenes that run before the title screen.</summary>
static class BootScenes
{
    [Scene(Catalog.FirstScene)]
    static SceneObject[] First() => [Kit.Node("FirstSceneManager").With<FirstSceneManager>()];

    /// <summary>Holds no injected view: the contexts do not exist yet.</summary>
    [Scene("init")]
    static SceneObject[] Init() =>
        [Kit.Node("GameInitializer").With(new GameInitializer { openingScene = "CoverPage" })];
}
