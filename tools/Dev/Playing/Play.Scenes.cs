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
}
