namespace Dev.Playing;

/// <summary>What the driver needs to know of the game above the engine.</summary>
static class GameState
{
    public static bool TakesTouch => Scenes.Active.Name is not ("First" or "init" or "Empty");

    public static bool BackKeyMayQuit => true;

    public static void Enter(string sceneId) => Scenes.Load(sceneId);

    public static string? KeyOf(SceneObject target) => null;
}
