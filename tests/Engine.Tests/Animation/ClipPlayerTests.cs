/*
 * Tests playing clips by name without a controller: how each wrap mode ends, when events fire, and
 * what copying, sampling and replaying do. The constructor gives the player one clip that grows
 * its object from 1 to 2 in a second, with an event at either end, so that size is 1 + time and
 * the heard letters show the order of events. Each test case has its own world and player.
 */
using Engine.Animation;
using Engine.Tweens;
using Harness;

namespace Engine.Tests.Animation;

public sealed class ClipPlayerTests : IDisposable
{
    sealed class Listener : Component
    {
        public string Heard { get; private set; } = "";

        public void Hear(string text) => Heard += text;
    }

    /// <summary>
    /// Counting in an int allocates nothing, where Listener's growing string would spoil the
    /// measurement.
    /// </summary>
    sealed class Counter : Component
    {
        public int Count { get; set; }
    }

    readonly TestWorld world = new();
    readonly ClipPlayer player = new SceneObject("ring").Add<ClipPlayer>();

    public ClipPlayerTests() =>
        player.AddClip(
            new AnimationClip("grow", 1)
                .Scale("", (0, 1), (1, 2, Ease.Linear))
                .Event<Listener>(0, it => it.Hear("a"))
                .Event<Listener>(1, it => it.Hear("z"))
        );

    float Size => player.Transform.LocalScale.X;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// All are seen after 1.2 seconds: Loop is at 0.2 of its second pass, so 1.2 in size, and
    /// PingPong is on its way back at 0.8, so 1.8. In Loop the second pass's a is heard before the
    /// first pass's z.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 1, false, 2, "az")]
    [InlineData(WrapMode.Once, -1, false, 1, "za")]
    [InlineData(WrapMode.ClampForever, 1, true, 2, "az")]
    [InlineData(WrapMode.Loop, 1, true, 1.2f, "aaz")]
    [InlineData(WrapMode.PingPong, 1, true, 1.8f, "az")]
    public void A_clip_ends_as_its_mode_says_and_raises_each_event_once_a_pass(
        WrapMode wrap,
        float speed,
        bool playing,
        float size,
        string events
    )
    {
        var listener = player.SceneObject.Add<Listener>();
        var state = player["grow"]!;
        (state.Wrap, state.Speed, state.Time) = (wrap, speed, speed < 0 ? 1 : 0);
        player.Play();

        world.Run(1.2f);

        Assert.Equal((playing, events), (player.IsPlaying, listener.Heard));
        Assert.Equal(size, Size, 0.01f);
    }

    [Fact]
    public void A_typed_event_reaches_each_such_component_beside_the_player_and_a_lone_one_allocates_nothing()
    {
        var ticker = new SceneObject("ticker").Add<ClipPlayer>();
        ticker.AddClip(new AnimationClip("tick", 0.5f, WrapMode.Loop).Event<Counter>(0.25f, it => it.Count++));
        var counter = ticker.SceneObject.Add<Counter>();
        ticker.Play();
        world.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // At two ticks a second the first counter stands at 6 by now. The last second adds 2 to
        // each, hence 8 and 2.
        var other = ticker.SceneObject.Add<Counter>();
        world.Run(1);
        Assert.Equal((8, 2), (counter.Count, other.Count));
    }

    [Fact]
    public void A_copy_plays_from_its_creation_until_it_is_destroyed()
    {
        // Set on a player that is already enabled, this starts only the copy.
        player.PlayOnEnable = true;
        var copy = player.SceneObject.Copy().Get<ClipPlayer>()!;
        Assert.Equal((true, false), (copy.IsPlaying, player.IsPlaying));

        copy.SceneObject.DestroyNow();

        Assert.False(copy.IsPlaying);
    }

    [Fact]
    public void Sampling_poses_without_playing_and_an_ended_clip_starts_afresh()
    {
        player.Sample("grow", 0.5f);
        world.Run(1);
        Assert.Equal((1.5f, false), (Size, player.IsPlaying));

        player.Play();
        world.Run(1);
        // The ended clip is rewound and posed at once, so the size is 1 before the world moves
        // again.
        player.Play();

        Assert.Equal((1, true), (Size, player.IsPlaying));
    }
}
