/*
 * Feeds wave files built in memory to the reader and checks the clip or the fault that comes back.
 * Two tables drive the tests, one of files that read and one of files that do not, and a third
 * test probes the limit on length from both sides. A chunk is given as its name, its bytes and the
 * length it claims, where null stands for the true one. A read yields either a clip and a null
 * fault, or no clip and a reason.
 */
using Engine.Audio;
using static Harness.WaveBytes;

namespace Engine.Tests.Audio;

public sealed class WaveFileTests
{
    /// <summary>
    /// Each row holds a label, the file, its channel count and the interleaved samples expected.
    /// Bytes scale by 128, so 192 gives (192 - 128) / 128 = 0.5; shorts scale by 32768, so -8192
    /// gives -0.25. Floats are taken as they are but held within -1 to 1, so 2 becomes 1. At half
    /// the rate three samples become six, and the last one repeats because nothing follows it.
    /// </summary>
    public static TheoryData<string, byte[], int, float[]> Readable =>
        new()
        {
            // Unsigned bytes centre on 128; a trailing chunk after the samples is skipped.
            {
                "8-bit mono",
                Wave(("fmt ", Format(1, 1, 44100, 8), null), ("data", [128, 192, 64], null), ("LIST", [1, 2, 3], null)),
                1,
                [0, 0.5f, -0.5f]
            },
            {
                "16-bit stereo, after an unknown chunk",
                Wave(
                    ("junk", [9], null),
                    ("fmt ", Format(1, 2, 44100, 16), null),
                    ("data", Shorts(16384, -8192, 0, 32767), null)
                ),
                2,
                [0.5f, -0.25f, 0, 32767 / 32768f]
            },
            {
                "32-bit float, extensible",
                Wave(("fmt ", Format(3, 1, 44100, 32, extensible: true), null), ("data", Floats(0.25f, -1, 2), null)),
                1,
                [0.25f, -1, 1]
            },
            // Half the rate: a new sample between each two, on the line between them; a stray half frame is dropped.
            {
                "16-bit at 22050 Hz",
                Wave(("fmt ", Format(1, 1, 22050, 16), null), ("data", [.. Shorts(0, 16384, 8192), 7], null)),
                1,
                [0, 0.25f, 0.5f, 0.375f, 0.25f, 0.25f]
            },
        };

    [Theory]
    [MemberData(nameof(Readable))]
    public void A_wave_file_reads_into_a_clip_at_the_clips_rate(
        string kind,
        byte[] file,
        int channels,
        float[] expected
    )
    {
        var clip = WaveFile.Read(kind, file, out var fault);

        Assert.Null(fault);
        Assert.Equal((channels, expected.Length / channels), (clip!.Channels, clip.Frames));
        // The tolerance is two steps of a 16-bit sample, enough for rounding but not for a wrong
        // scale.
        Assert.Equal(expected, clip.ReadSamples(), (a, b) => MathF.Abs(a - b) < 1 / 16384f);
    }

    /// <summary>
    /// The reason is a fragment that the fault must contain. Other parts of a row stay valid, so
    /// that it fails for its own cause: twelve bytes are one whole frame of six 16-bit channels.
    /// The false lengths sit near the limits of 32-bit numbers, where adding an offset could wrap
    /// round: 0x7FFF_FFF0 is 15 below the largest int. Two stray bytes at the end are too few for a
    /// chunk header and count as no chunk.
    /// </summary>
    public static TheoryData<string, byte[], string> Unreadable =>
        new()
        {
            { "nothing", [], "is not a wave file" },
            { "a picture", [0x89, .. "PNG\r\n\u001a\n"u8, .. new byte[20]], "is not a wave file" },
            { "no format", Wave(("data", Shorts(1, 2), null)), "has samples before their format" },
            { "no samples", Wave(("fmt ", Format(1, 1, 44100, 16), null)), "has no samples" },
            { "an empty sound", Wave(("fmt ", Format(1, 1, 44100, 16), null), ("data", [], null)), "holds no sound" },
            { "24 bits", Wave(("fmt ", Format(1, 1, 44100, 24), null), ("data", new byte[6], null)), "sample format" },
            {
                "six channels",
                Wave(("fmt ", Format(1, 6, 44100, 16), null), ("data", new byte[12], null)),
                "sample format"
            },
            { "a short format", Wave(("fmt ", new byte[10], null), ("data", new byte[2], null)), "sample format" },
            { "no rate", Wave(("fmt ", Format(1, 1, 0, 16), null), ("data", new byte[2], null)), "a rate of 0 Hz" },
            {
                "samples that claim more than there is",
                Wave(("fmt ", Format(1, 2, 44100, 16), null), ("data", Shorts(1, 2), uint.MaxValue)),
                "is damaged"
            },
            {
                "a format that claims more than there is",
                Wave(("fmt ", Format(1, 1, 44100, 16), 0x7FFF_FFF0), ("data", Shorts(1, 2), null)),
                "is damaged"
            },
            { "a cut chunk header", [.. Wave(("fmt ", Format(1, 1, 44100, 16), null)), .. "da"u8], "has no samples" },
        };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_file_that_is_no_wave_or_is_damaged_gives_no_clip_and_says_why(string kind, byte[] file, string reason)
    {
        Assert.Null(WaveFile.Read(kind, file, out var fault));
        Assert.Contains(reason, fault);
    }

    // A frame past the longest sound is refused before any clip is made, whatever the rate and width of its samples.
    [Theory]
    [InlineData(8000, 1, 8)]
    [InlineData(22050, 2, 16)]
    public void A_sound_as_long_as_the_longest_reads_and_a_frame_more_is_refused(int rate, int channels, int bits)
    {
        // The product is an int before it is divided: at 22050 Hz, stereo and 16 bits it grows by
        // 705,600 a second, which leaves room for about 3,000 seconds.
        byte[] Lasting(int frames) =>
            Wave(
                ("fmt ", Format(1, channels, rate, bits), null),
                ("data", new byte[frames * channels * bits / 8], null)
            );
        var longest = rate * WaveFile.LongestSeconds;

        var clip = WaveFile.Read("longest", Lasting(longest), out var fault);
        Assert.Null(WaveFile.Read("longer", Lasting(longest + 1), out var refusal));

        Assert.Null(fault);
        // The length is counted at the clip's rate, so a file at 8000 Hz must come out at the
        // exact frame count although the rates do not divide evenly.
        Assert.Equal((channels, AudioClip.SampleRate * WaveFile.LongestSeconds), (clip!.Channels, clip.Frames));
        Assert.Equal($"is longer than {WaveFile.LongestSeconds} seconds", refusal);
    }
}
