using Engine.Audio;
using Harness;

namespace Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    readonly TestWorld world = new();
    readonly SoundOutput output = World.System<AudioSystem>().OpenOutput();
    readonly AudioSource source = new SceneObject("speaker").Add<AudioSource>();

    public void Dispose() => world.Dispose();

    static float[] Level(float level, int frames = AudioClip.SampleRate) => [.. Enumerable.Repeat(level, frames)];

    float[] Hear(int frames = 1000)
    {
        world.Step();
        var stereo = new float[frames * 2];
        output.Mix(stereo);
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
        world.Run(0.4f);
        Assert.True(source.IsPlaying);
        world.Run(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_loop_joins_sample_for_sample()
    {
        (source.Clip, source.Loop) = (new AudioClip("saw", [0.1f, 0.2f, 0.3f]), true);
        source.Play();

        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f], [.. Hear(4), .. Hear(3)]);
    }

    [Fact]
    public void A_sound_muted_as_it_starts_is_never_heard_and_levels_change_without_a_click()
    {
        (source.Clip, source.Group) = (new AudioClip("hum", Level(1)), new AudioGroup("Music", 0.5f));
        source.Play();
        source.Mute = true;
        Assert.All(Hear(), sample => Assert.Equal(0, sample));

        source.Mute = false;
        var rise = Hear();
        source.SceneObject.DestroyNow();
        float[] heard = [0, .. rise, .. Hear()];

        Assert.Equal((0.5f, 0f), (rise[^1], heard[^1]));
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Fact]
    public void A_clip_that_is_still_being_computed_plays_silently_then_joins_in()
    {
        using var gate = new ManualResetEventSlim();
        source.Clip = new AudioClip("late", AudioClip.SampleRate, 1, () => gate.Wait(10_000) ? Level(0.5f) : []);
        source.Play();
        Assert.All(Hear(), sample => Assert.Equal(0, sample));
        Assert.True(source.IsPlaying);

        gate.Set();
        _ = source.Clip.Samples;

        Assert.Equal(0.5f, Hear()[^1]);
    }
}
