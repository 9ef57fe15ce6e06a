/*
 * Holds the animator to exact poses: the test world is moved on by steps or seconds, and the
 * hand's position or yaw is compared with a value worked out from the clips. The hand hangs below
 * an arm below the figure, and clips made by Move slide it along X, so that X tells which clip
 * plays and how far it is. World, figure and hand are made afresh for each test.
 */
using Engine.Animation;
using Engine.Rendering;
using Harness;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Animator animator = new SceneObject("figure").Add<Animator>();
    readonly Transform hand;

    public AnimatorTests() => hand = Child("hand", Child("arm", animator.Transform));

    float X => hand.LocalPosition.X;

    public void Dispose() => world.Dispose();

    static Transform Child(string name, Transform parent)
    {
        var child = new SceneObject(name).Transform;
        child.SetParent(parent);
        return child;
    }

    /// <summary>
    /// At a length of one second, seconds and share of the clip are the same number. Equal ends
    /// give a constant pose that marks the clip.
    /// </summary>
    static AnimationClip Move(string name, float from, float to, WrapMode wrap = WrapMode.Once) =>
        new AnimationClip(name, 1, wrap).Position("hand", time => new Vector3(float.Lerp(from, to, time), 0, 0));

    [Fact]
    public void A_state_poses_at_once_holds_its_end_and_restarts_when_played_again()
    {
        animator.Controller = new AnimatorController("test", Move("idle", 1, 1), Move("wave", 10, 20));
        Assert.Equal(1, X);

        // Starts 0.3 into the clip and poses without a step: 10 + 0.3 * 10 = 13.
        animator.Play("wave", 0.3f);
        Assert.Equal(13, X, 0.01f);
        world.Run(2);
        Assert.Equal(20, X);

        animator.Play("wave");
        animator.Speed = 2;
        world.Run(0.2f);
        animator.Frozen = true;
        world.Run(1);
        Assert.Equal(0.4f, animator.NormalizedTime, 0.01f);

        // Taking the controller away leaves the last pose standing, at 10 + 0.4 * 10 = 14.
        animator.Controller = null;
        world.Step();
        Assert.Equal(14, X, 0.01f);
    }

    [Fact]
    public void A_replaced_clip_fades_from_the_one_it_replaces_and_an_interrupted_fade_does_not_jump()
    {
        var shared = new OverrideController(new AnimatorController("test", Move("play", 0, 0)));
        var own = shared.Copy();
        animator.Controller = own;
        world.Step();

        own["play"] = Move("bow", 10, 10);
        animator.CrossFade("play", 0.4f);
        world.Run(0.2f);
        Assert.True(animator.IsInTransition);
        Assert.Equal(5, X, 0.01f);

        own["play"] = Move("hop", 20, 20);
        // Halfway from 0 to 10 the hand is at 5. The new fade must start from that mixed pose, as
        // starting from the bow's own would jump to 10.
        animator.CrossFade("play", 0.4f);
        Assert.Equal(5, X, 0.01f);
        world.Run(0.5f);
        Assert.Equal((20, "hop", "play"), (X, own.Clips.Single().Name, shared.Clips.Single().Name));
    }

    [Fact]
    public void Rotations_blend_the_short_way()
    {
        AnimationClip Turned(string name, float yaw) =>
            new AnimationClip(name, 1).Rotation("arm/hand", (0, new Vector3(0, yaw, 0)));
        animator.Controller = new AnimatorController("test", Turned("a", 350), Turned("b", 30));
        world.Step();

        // The short way from 350 to 30 is 40 degrees through 0, so halfway is 10. Blending the
        // plain numbers would give 190.
        animator.CrossFade("b", 1);
        world.Run(0.5f);

        Assert.Equal(10, hand.LocalEulerAngles.Y, 0.1f);
    }

    [Fact]
    public void Parameters_and_clip_ends_drive_transitions()
    {
        animator.Controller = new AnimatorController(
            "gym",
            Move("start", 0, 0),
            Move("loop", 0, 0, WrapMode.Loop),
            Move("fall", 0, 0)
        )
            .After("start", "loop")
            .When("Failed", "loop", "fall")
            .When("Failed", "fall", "loop", value: false, atEnd: true)
            .When("again", AnimatorController.AnyState, "start");
        string After(float seconds)
        {
            world.Run(seconds);
            return animator.State!.Name;
        }

        // Tuple parts are evaluated left to right and each call moves the world on, so this looks
        // at 0.9 and 3.9 seconds.
        Assert.Equal(("start", "loop"), (After(0.9f), After(3)));
        animator.SetBool("Failed", true);
        Assert.Equal("fall", After(0.1f));
        // The way back also waits for the clip's end: about 0.6 seconds into the fall it still
        // holds, at 1.1 it has left.
        animator.SetBool("Failed", false);
        Assert.Equal(("fall", "loop"), (After(0.5f), After(0.5f)));
        animator.SetTrigger("again");
        Assert.Equal(("start", "loop"), (After(0.1f), After(1)));
    }

    [Fact]
    public void A_running_animator_allocates_nothing()
    {
        // No object is called missing, so a track without a target is covered too.
        animator.Controller = new AnimatorController(
            "test",
            Move("idle", 0, 1, WrapMode.Loop).Scale("missing", (0, 1))
        );
        // These steps keep one-time work, such as first calls, out of the count.
        world.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(40);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
