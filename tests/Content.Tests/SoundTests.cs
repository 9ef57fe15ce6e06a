/*
 * Checks the sounds that the game names in code against the clips under Sounds, then the samples
 * of those clips. The names come from the audio table, asked for each id, and from animation data
 * that reflection finds in fields. Each test opens its own TestWorld before it loads anything. The
 * bar length of a music track comes from the tempo in its score file.
 */
using System.Reflection;
using Content.Sound.Synthesis;
using Engine.Audio;
using Fenwick.Ids;
using Game.Core;
using Game.Toolkit;
using Harness;

namespace Content.Tests;

public class SoundTests
{
    [Fact]
    public void Every_audio_id_of_the_title_has_its_clip()
    {
        using var world = new TestWorld(Catalog.Create());
        var table = new GameAudioData();

        var names = Enum.GetValues<LumoAudioID>().Select(table.GetAudioName).Where(name => name != "").ToList();

        // One known name is asked for first, since Assert.All passes on an empty list.
        Assert.Contains("bgm/dance_05", names);
        Assert.All(names, name => Assets.Require<AudioClip>($"Sounds/{name}"));
    }

    /// <summary>
    /// Every voice that a character's clip names is one the game has: a clip whose voice is missing plays in silence,
    /// and a line logs the missing sound each time.
    /// </summary>
    [Fact]
    public void Every_voice_that_a_clip_names_has_its_clip()
    {
        using var world = new TestWorld(Catalog.Create());
        const BindingFlags all =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        // Abstract and open generic types are left out because no instance of them can be created
        // to read fields from.
        var holders = typeof(LMAnimationData)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && !type.ContainsGenericParameters)
            .Where(type => type.GetFields(all).Any(field => typeof(LMAnimationData).IsAssignableFrom(field.FieldType)))
            .ToList();
        // A type without a parameterless constructor gets no holder, so only its static fields are
        // read. Non-public constructors count too.
        var voices = (
            from type in holders
            let holder = type.GetConstructor(all & ~BindingFlags.Static, Type.EmptyTypes) is null
                ? null
                : Activator.CreateInstance(type, true)
            from field in type.GetFields(all)
            where typeof(LMAnimationData).IsAssignableFrom(field.FieldType) && (field.IsStatic || holder is not null)
            let clip = (LMAnimationData?)field.GetValue(field.IsStatic ? null : holder)
            where clip is not null && clip.Audio != ""
            select (Where: $"{type.Name}.{field.Name}", clip.Audio)
        ).ToList();

        Assert.Contains(voices, voice => voice.Audio == "voice/player@salon_smile");
        Assert.Empty(
            from voice in voices
            where Assets.LoadOptional<AudioClip>($"Sounds/{voice.Audio}") is null
            select $"{voice.Where}: {voice.Audio}"
        );
    }

    [Fact]
    public void No_clip_is_silent_clips_has_an_offset_or_clicks_and_the_music_lies_evenly_under_the_effects()
    {
        using var world = new TestWorld(Catalog.Create());
        var clips = Assets.LoadAll<AudioClip>("Sounds");
        var tracks = Assets.LoadAll<AudioClip>("Sounds/bgm");
        clips.ForEach(clip => clip.Prepare());

        Assert.All(
            clips,
            clip =>
            {
                var samples = clip.ReadSamples();
                Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
                Assert.InRange(samples.Average(), -0.002f, 0.002f);
                // On each side, the step from the end to the start is no steeper than those on either side of it.
                foreach (var side in (int[])[0, 1])
                {
                    // Samples alternate between the two sides: for side 1 and i = 1 this compares
                    // samples[3] with samples[1], and the last sample with the third from the end.
                    // With i up to 40, a clip needs at least 82 samples.
                    var around = Enumerable
                        .Range(1, 40)
                        .Max(i =>
                            MathF.Max(
                                MathF.Abs(samples[2 * i + side] - samples[2 * i - 2 + side]),
                                MathF.Abs(samples[^(2 * i - side)] - samples[^(2 * i + 2 - side)])
                            )
                        );
                    // The join may be half as steep again as the steepest step near it. The 0.001
                    // lets a clip with perfectly flat ends pass.
                    Assert.InRange(MathF.Abs(samples[side] - samples[^(2 - side)]), 0, 1.5f * around + 0.001f);
                }
            }
        );

        var levels = tracks.ConvertAll(track => Loudness.Overall(track.ReadSamples()));
        Assert.Equal(7, tracks.Count(track => track.Length >= 45));
        Assert.InRange(levels.Max() - levels.Min(), 0, 2);
        // Dance tracks must last an exact multiple of two seconds, with no frame to spare.
        Assert.All(
            tracks.Where(track => track.Name.StartsWith("dance")),
            track => Assert.Equal(0, track.Frames % (2 * AudioClip.SampleRate))
        );
        // Each loop holds a whole number of its own bars, so that the beat goes on across the join.
        Assert.All(
            tracks,
            track =>
            {
                // A bar is four beats of 60 / tempo seconds: at tempo 120 it lasts two seconds. A
                // bar need not be a whole number of frames, hence the one frame allowed below.
                var bar = AudioClip.SampleRate * 240.0 / Tempo(track.Name);
                Assert.InRange(Math.Abs(track.Frames - Math.Round(track.Frames / bar) * bar), 0, 1);
            }
        );
        // The loudest moment of an effect must exceed the overall level of the loudest track; the
        // two clips named here are exempt.
        Assert.All(
            clips.Except(tracks).Where(clip => clip.Name is not ("cheer_loop" or "button_click_10")),
            clip => Assert.True(Loudness.Loudest(clip.ReadSamples()) > levels.Max())
        );
    }

    /// <summary>
    /// Takes the number after the first "tempo " line, so "tempo 120" gives 120. A track without a
    /// score or such a line makes the test throw. The invariant culture keeps a decimal point
    /// readable on any machine.
    /// </summary>
    static double Tempo(string track) =>
        double.Parse(
            File.ReadLines(Path.Combine(AppContext.BaseDirectory, "resources", "Sounds", "bgm", track + ".score"))
                .First(line => line.StartsWith("tempo "))[6..],
            System.Globalization.CultureInfo.InvariantCulture
        );
}
