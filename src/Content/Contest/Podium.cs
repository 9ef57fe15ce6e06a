/*
 * Builds a trophy whose three looping clips, named for the winner's poses, differ only in how far
 * it rocks.
 */
using Content.Arena;
using Engine.Animation;
using Engine.UI;
using Game.Contest.Show;

namespace Content.Contest;

/// <summary>A trophy beside the middle of the stage, which moves with a winner's poses.</summary>
static class Podium
{
    const string Cup = "Cup";

    public static SceneObject Build() =>
        Kit.Node(
                "Podium",
                Kit.Node("Prize", Kit.Node(Cup).With(new WorldSprite { Sprite = Art.Jewel(Glyph.Trophy, Tone.Gold) }))
                    .Placed(0.7f, 0.3f, 0.8f)
                    .Scaled(0.6f)
                    .With(new ClipPlayer { Clips = [Wiggle("standby", 3), Wiggle("pose", 10), Wiggle("winning", 20)] })
            )
            .OnStage()
            .With<WinnerAnimControl>();

    /// <summary>
    /// Cup is both the node's name and the clip's target, so they must agree. At 10 degrees it
    /// reads 0, 10, 0, -10, 0 at each quarter, so the loop closes without a jump.
    /// </summary>
    static AnimationClip Wiggle(string name, float degrees) =>
        new AnimationClip(name, 1, WrapMode.Loop).Rotation(
            Cup,
            time => Quaternion.Euler(0, 0, degrees * float.SinPi(2 * time))
        );
}
