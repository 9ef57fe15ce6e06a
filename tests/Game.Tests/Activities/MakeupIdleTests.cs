/*
 * Checks the idle clip picker on its own, by drawing clips from it, and the gesture hand in a bare
 * test world, where time advances only as the test runs it.
 */
using Content;
using Engine.UI;
using Game.Activities.Makeup;
using Harness;

namespace Game.Tests.Activities;

/// <summary>What goes on while nobody paints.</summary>
public sealed class MakeupIdleTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_third_idle_clip_is_a_new_pose_unless_she_must_keep_still()
    {
        var idle = new MakeupAnimationData();
        // Thirty full rounds of three, so the third of each is the pose and the next draw begins a
        // new round.
        var rounds = Next(90).Chunk(3).ToList();
        var poses = rounds.ConvertAll(round => round[2]);

        Assert.All(rounds, round => Assert.Equal([true, true, false], round.Select(clip => clip == "face_standby")));
        // Pairs each pose with the one after it: a pose may return later, but not twice running.
        Assert.DoesNotContain(poses.Zip(poses.Skip(1)), pair => pair.First == pair.Second);
        idle.SetEnableSwitch(false);
        // Six draws span two rounds, so two poses would have fallen due.
        Assert.Equal(["face_standby"], Next(6).Distinct());

        List<string> Next(int count) => [.. Enumerable.Range(0, count).Select(_ => idle.GetNextAnimData().AnimName)];
    }

    [Fact]
    public void The_gesture_hand_slides_to_its_target_after_a_wait_and_goes_home_when_stopped()
    {
        var hand = new MakeupGestureMove { m_ToPos = Vector3.Up };
        new Template(() => Kit.Picture(Art.Hand).With(hand)).Instantiate();

        hand.StartGesture(wait: true);
        world.Run(4.9f);
        Assert.False(hand.Get<Image>()!.Enabled);
        // At 5.6 s in all, the hand has arrived but has not yet been hidden.
        world.Run(0.7f);
        Assert.Equal((Vector3.Up, true), (hand.Transform.Position, hand.Get<Image>()!.Enabled));
        hand.stop();
        Assert.Equal((Vector3.Zero, false), (hand.Transform.Position, hand.Get<Image>()!.Enabled));
    }
}
