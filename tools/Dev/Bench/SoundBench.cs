using System.Diagnostics;
using Dev.Playing;
using Engine.Audio;

namespace Dev.Bench;

/// <summary>
/// The title with every frame drawn, with a sound device, which has the music and the effects made while the title
/// plays, and then without one, which makes none. A first run, not measured, warms the program up.
/// </summary>
static class SoundBench
{
    const double TitleMs = 33;
    const float Seconds = 8;

    [Bench("sound: made while the title plays")]
    static IEnumerable<Measurement> Measure()
    {
        Title(heard: false);
        foreach (var heard in (bool[])[true, false])
        {
            var name = heard ? "with sound" : "without sound";
            var (launch, frames, ready) = Title(heard);
            yield return new($"{name}: from the start to a title that takes clicks", launch, "s");
            yield return new($"{name}: 99th-percentile frame", Measurement.Percentile(frames, 99), "ms", TitleMs);
            yield return new($"{name}: the slowest frame", frames.Max(), "ms");
            if (heard)
                yield return new($"sounds other than the dances ready {Seconds} s after the title", ready, "%", null);
        }
    }

    /// <summary>How long the title took, what its frames cost, and how many of its sounds were ready.</summary>
    static (double Seconds, List<double> FrameMs, double ReadyPercent) Title(bool heard)
    {
        var clock = Stopwatch.StartNew();
        using var game = Play.Start(new() { Drawing = Drawing.Everything });
        if (heard)
            World.System<AudioSystem>().OpenOutput();
        game.Scene("CoverPage");
        var launch = clock.Elapsed.TotalSeconds;

        var frames = game.FramesOf(Seconds).ConvertAll(frame => frame.TotalMs);
        var clips = Assets.LoadAll<AudioClip>("Sounds").FindAll(clip => !clip.Name.StartsWith("dance"));
        return (launch, frames, 100.0 * clips.Count(clip => clip.IsReady) / clips.Count);
    }
}
