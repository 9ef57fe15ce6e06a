using Content.Arena.Hall;

namespace Content.Arena;

/// <summary>
/// The hall that the contest and its replays are danced in, without the floor, decoration and speakers that the player
/// chooses. Everything in the arena is measured from the middle of the stage, with the audience toward +z.
/// </summary>
public static class ArenaSet
{
    public const string Path = "Dance_Scene/arena";

    /// <summary>The middle of the stage, in the space that dancers and cameras are placed in.</summary>
    public static readonly Vector3 Middle = new(0, 0, -3.71f);

    [Template(Path)]
    public static SceneObject Build()
    {
        // With the hall, while the curtain hides it, rather than at the first effect of the show.
        Show.StageEffects.Prepare();
        return Kit.Node("Arena")
            .OnStage()
            .Holding(Stage.Build(), Rigging.Build(), Stands.Build(), Crowd.Build(), Forecourt.Build());
    }

    internal static SceneObject OnStage(this SceneObject piece) => piece.Placed(Middle.X, Middle.Y, Middle.Z);
}
