/*
 * Checks how sounds play by listening to them: a test sets up one source in a fresh world and
 * compares the samples that come out of the mix. Hear steps the world before it mixes, so a change
 * to the source passes through a step on its way to the output. Clips hold either ready samples or
 * ones from Computed, whose filling a gate can hold back, so that a test decides when they are
 * done.
 */
using Engine.Audio;
using Harness;

namespace Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Stays the first field: initializers run in written order, and the two below need a world to
    /// exist.
    /// </summary>
    readonly TestWorld world = new();
    readonly SoundOutput output = World.System<AudioSystem>().OpenOutput();
    readonly AudioSource source = new SceneObject("speaker").Add<AudioSource>();

    public void Dispose() => world.Dispose();

    static float[] Level(float level, int frames = AudioClip.SampleRate) => [.. Enumerable.Repeat(level, frames)];

    /// <summary>
    /// The check runs inside the filling, so a clip computed out of turn fails there and does not
    /// become ready.
    /// </summary>
    static AudioClip Computed(Func<bool> inTurn, float[] samples) =>
        new(
            "computed",
            samples.Length,
            1,
            into =>
            {
                Assert.True(inTurn());
                samples.CopyTo(into);
            }
        );

    float[] Hear(int frames = 1000)
    {
        world.Step();
        var stereo = new float[frames * 2];
        output.Mix(stereo);
        // Stereo samples are interleaved; the even places give one channel, one value a frame.
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }

    [Fact]
    public void A_source_keeps_unscaled_game_time_and_does_not_play_while_paused()
    {
        source.Play();
        Assert.False(source.IsPlaying);

        Time.Scale = 0;
        source.Clip = new AudioClip("second", Level(0.5f));
        source.Play();
        world.Run(0.5f);
        source.Pause();
        world.Run(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 0.01f);

        source.Resume();
        // Half the one-second clip has played, so this reaches 0.9 s and the next 0.2 s pass its
        // end.
        world.Run(0.4f);
        Assert.True(source.IsPlaying);
        world.Run(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_loop_joins_sample_for_sample()
    {
        (source.Clip, source.Loop) = (new AudioClip("saw", [0.125f, 0.25f, 0.5f]), true);
        source.Play();

        Assert.Equal([0.125f, 0.25f, 0.5f, 0.125f, 0.25f, 0.5f, 0.125f], [.. Hear(4), .. Hear(3)]);
    }

    [Fact]
    public void A_sound_muted_as_it_starts_is_never_heard_and_levels_change_without_a_click()
    {
        (source.Clip, source.Group) = (new AudioClip("hum", Level(0.75f)), new AudioGroup("Music", 0.5f));
        source.Play();
        source.Mute = true;
        Assert.All(Hear(), sample => Assert.Equal(0, sample));

        source.Mute = false;
        var rise = Hear();
        source.SceneObject.DestroyNow();
        // The leading 0 stands for the silence before, so that the first sample of the rise is
        // checked for a jump too.
        float[] heard = [0, .. rise, .. Hear()];

        Assert.Equal((0.375f, 0f), (rise[^1], heard[^1]));
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Theory]
    [InlineData(true, 3, 0.25f)]
    [InlineData(false, 0.5f, 0.25f)]
    [InlineData(false, 3, 0)]
    public void A_late_clip_is_heard_from_its_start_unless_its_moment_has_passed(bool loop, float late, float first)
    {
        // The clip lasts a second and one frame, and its first sample, 0.25, differs from the
        // rest. After 0.5 s a single play still begins at 0.25; after 3 s it is over, while a loop
        // begins at 0.25 even then.
        using var gate = new ManualResetEventSlim();
        (source.Clip, source.Loop) = (Computed(() => gate.Wait(10_000), [0.25f, .. Level(0.5f)]), loop);
        source.Play();
        Assert.All(Hear((int)(late * AudioClip.SampleRate)), sample => Assert.Equal(0, sample));

        gate.Set();
        source.Clip.ReadSamples();

        Assert.Equal(first, Hear()[0]);
    }

    [Fact]
    public void Held_clips_are_computed_ahead_in_turn_and_let_go_when_nothing_holds_them()
    {
        using var gate = new ManualResetEventSlim();
        var first = Computed(() => gate.Wait(10_000), [0.5f]);
        // Throws if its turn comes before the gate opens, which is while the first clip still
        // waits.
        var second = Computed(() => gate.IsSet, [0.5f]);
        var preload = new SceneObject("preload").Add(new AudioPreload { Clips = [first, second] });
        source.Clip = second;
        world.Step(5);
        gate.Set();
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    world.Step();
                    return second.IsReady;
                },
                10_000
            )
        );
        Assert.True(first.IsReady);

        preload.Destroy();
        world.Run(AudioSystem.KeepSeconds + 1);

        // The source still holds the second clip, though it never played it.
        Assert.Equal((false, true), (first.IsReady, second.IsReady));
    }
}
