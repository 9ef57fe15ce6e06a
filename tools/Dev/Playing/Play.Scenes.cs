using Fenwick.Modules;
using Game.Core;

namespace Dev.Playing;

public sealed partial class Play
{
    /// <summary>Waits until that scene is loaded and takes touch.</summary>
    public Play Scene(string name) =>
        Until(
            () => Scenes.Active.Name.Equals(name, StringComparison.OrdinalIgnoreCase) && GameState.TakesTouch,
            $"the scene \"{name}\""
        );

    /// <summary>A short cut: asks the main controller for that scene id, and waits until the switch is over.</summary>
    public Play Enter(string sceneId)
    {
        Until(() => GameState.TakesTouch, "the game to take touch");
        GameState.Enter(sceneId);
        Step();
        return Until(() => GameState.TakesTouch, $"the switch to {sceneId}");
    }

    /// <summary>A short cut: sets a number of the player's record, such as "currentStar", instead of earning it.</summary>
    public Play Record(string property, int value)
    {
        var member =
            typeof(GameRecordStateModel).GetProperty(property)
            ?? throw new PlayFailure($"The record has no \"{property}\".");
        member.SetValue(LumoRoot.GetInstance<GameRecordStateModel>(), value);
        return this;
    }
}
