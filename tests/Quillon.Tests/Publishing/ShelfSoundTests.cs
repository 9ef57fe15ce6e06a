/*
 * Checks how a sound named by a native message is loaded from disk, kept by its path and handed to
 * onPlaySoundEvent. Play sends the path and steps the world, and _played collects the clips that
 * come out, so a rejected file shows as a clip that is missing from the list.
 */
using Engine.Audio;
using Harness;
using Quillon.Plugins.VEXA;
using static Harness.ScriptedNative;
using static Harness.WaveBytes;

namespace Quillon.Tests.Publishing;

public sealed class ShelfSoundTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly List<AudioClip> _played = [];

    public ShelfSoundTests() => VexaEventSystem.Instance!.onPlaySoundEvent += _played.Add;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// This name hides System.IO.File within the class, which is why that type is written in full.
    /// </summary>
    string File(string name, byte[] bytes)
    {
        var path = Path.Combine(_world.DataPath, name);
        System.IO.File.WriteAllBytes(path, bytes);
        return path;
    }

    void Play(string path)
    {
        Send("onPlaySound", path, nameof(VexaEventSystem));
        _world.Step(2);
    }

    [Fact]
    public void The_shelf_sound_is_loaded_once_a_path_and_a_failed_load_keeps_the_sound_before()
    {
        var (first, second) = (File("first.wav", Mono(100, 200)), File("second.wav", Mono(300)));

        Play(first);
        // With the file gone, the second play can succeed only from the clip already loaded.
        System.IO.File.Delete(first);
        Play(first);
        Assert.Equal([2, 2], _played.Select(clip => clip.Frames));
        Assert.Same(_played[0], _played[1]);

        Play(second);
        Assert.Equal(1, _played[2].Frames);

        Play(File("noise.wav", [.. "RIFF"u8, 1, 2, 3]));
        // The data chunk claims 1 << 30 bytes but holds far fewer.
        Play(File("lying.wav", Wave(("fmt ", Format(1, 1, 44100, 16), null), ("data", Shorts(1), 1 << 30))));
        Play(Path.Combine(_world.DataPath, "missing.wav"));
        // At 8000 one-byte samples a second, one byte more than this is just over the permitted
        // length.
        var longest = 8000 * WaveFile.LongestSeconds;
        Play(File("long.wav", Wave(("fmt ", Format(1, 1, 8000, 8), null), ("data", new byte[longest + 1], null))));
        // A file far larger than any sound, most of it a hole that takes no room on the disk, is not read past the bound.
        var huge = File("huge.wav", Wave(("fmt ", Format(1, 2, 44100, 16), null), ("data", [], 1u << 30)));
        using (var file = System.IO.File.OpenWrite(huge))
            file.SetLength(file.Length + (1L << 30));
        Play(huge);
        Play(second);

        // Two plays of first and two of second make four; the five bad files added no clip and did
        // not disturb the one kept for second.
        Assert.Equal(4, _played.Count);
        Assert.Same(_played[2], _played[3]);
        Assert.Equal(5, _world.Lines.Count(line => line.Text.Contains("could not be played")));
        Assert.True(_world.Logged($"{huge} holds more than {WaveFile.LongestFile} bytes"));
        Assert.Empty(_world.Errors);
    }
}
