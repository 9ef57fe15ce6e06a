using Fenwick.Buttons;
using Fenwick.Flow;
using Fenwick.Ids;

namespace Dev.Playing;

/// <summary>What the driver needs to know of the game above the engine.</summary>
static class GameState
{
    public static bool TakesTouch => Desktop.Launch.TakesTouch;

    /// <summary>Whether the first-time flow still leads a new player by the hand.</summary>
    public static bool FirstTimeFlowLeads =>
        !Fenwick.Modules.LumoRoot.GetInstance<Game.Core.GameGlobalData>().FirstTimeFlowFinished;

    public static bool BackKeyMayQuit =>
        SceneObject.FindByType<LumoGenericSceneBase>() is not { BackSceneID: not LumoSceneID.None };

    public static void Enter(string sceneId) =>
        LumoMainController.EnterScene(Enum.Parse<LumoSceneID>(sceneId, ignoreCase: true));

    public static string? KeyOf(SceneObject target) =>
        target.Get<LumoUINormalButton>()?.buttonId is { } id
            ? id.FirstUsed
                ? id.First.ToString()
                : id.Second
            : null;
}
