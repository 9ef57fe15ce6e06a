/*
 * Plays a clip through ClipPlayer backwards, then forwards from where it stands, and asks for one
 * that does not exist. The clip moves x by one unit a second, so the position shows the playing
 * time directly.
 */
using Engine.Animation;
using Fenwick.Utilities;
using Harness;

namespace Fenwick.Tests.Brand;

public class ClipPlayingTests
{
    [Fact]
    public void A_clip_plays_backwards_turns_round_where_it_is_and_a_missing_one_ends_at_once()
    {
        using var world = new TestWorld();
        var slide = new AnimationClip("slide", 2).Position("", time => Vector3.UnitX * time);
        var player = new SceneObject("Door").Add(new ClipPlayer { Clips = [slide] });

        // Returns the length, 2 seconds. Backwards it starts at x = 2, so after 1.5 seconds it is
        // at 0.5.
        Assert.Equal(2, player.Play("slide", forward: false));
        world.Run(1.5f);
        Assert.Equal(0.5f, player.Transform.LocalPosition.X, tolerance: 0.05f);

        // Turns round at 0.5 and reaches 1 after half a second; a jump to either end would give
        // another value.
        player.PlayWithBreakpoint(null);
        world.Run(0.5f);
        Assert.Equal(1, player.Transform.LocalPosition.X, tolerance: 0.05f);

        var ended = false;
        player.StartRoutine(player.WaitForPlay("missing", endAction: () => ended = true));
        // No step has run since StartRoutine, so the end action was called straight away.
        Assert.True(ended);
        Assert.Empty(world.Errors);
    }
}
