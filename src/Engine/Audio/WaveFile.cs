using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>
/// Reads a wave file's bytes into a clip: whole numbers of 8 or 16 bits, or floats of 32, in one or two channels, at
/// any rate from 8 to 192 kHz. A rate other than the clip's own is resampled when the samples are computed. The file
/// comes from outside, so its sizes are held against the bytes that are there before anything is read or made.
/// </summary>
public static class WaveFile
{
    const int Pcm = 1;
    const int Float = 3;
    const int Extensible = 0xFFFE;
    const int LowestRate = 8000;
    const int HighestRate = 192000;

    // The wave files read are short sounds handed over from outside, a chime or a jingle. A clip is computed whole, so
    // a longer file is refused before anything is made for it: half a minute in stereo is about 16 MB of samples.
    public const int LongestSeconds = 30;

    /// <summary>
    /// The most bytes a file that can be read holds: the longest sound at the highest rate in stereo floats, and room
    /// for the chunks beside it. A caller reads no more than that of a file.
    /// </summary>
    public const int LongestFile = HighestRate * LongestSeconds * 8 + (1 << 20);

    /// <summary>The clip that <paramref name="file"/> holds; null, with the reason, when it is no wave file or is damaged.</summary>
    public static AudioClip? Read(string name, byte[] file, out string? fault)
    {
        fault = Check(file, out var format);
        if (fault is not null)
            return null;
        var (channels, rate, bits, isFloat, start, length) = format;
        var frameBytes = channels * bits / 8;
        var framesIn = length / frameBytes;
        if (framesIn > (long)rate * LongestSeconds)
            return Fail(out fault, $"is longer than {LongestSeconds} seconds");
        var frames = (int)((long)framesIn * AudioClip.SampleRate / rate);
        if (frames == 0)
            return Fail(out fault, "holds no sound");
        return new AudioClip(
            name,
            frames,
            channels,
            into => Resample(file.AsSpan(start, framesIn * frameBytes), bits, isFloat, channels, rate, into.Span)
        );
    }

    static AudioClip? Fail(out string fault, string reason)
    {
        fault = reason;
        return null;
    }

    static string? Check(
        byte[] file,
        out (int Channels, int Rate, int Bits, bool IsFloat, int Start, int Length) format
    )
    {
        format = default;
        var bytes = file.AsSpan();
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..12].SequenceEqual("WAVE"u8))
            return "is not a wave file";
        (int Channels, int Rate, int Bits, bool IsFloat)? layout = null;
        // Chunks follow one another, each padded to an even length; the header's own total is not trusted.
        for (var at = 12; ; )
        {
            if (bytes.Length - at < 8)
                return layout is null ? "has no format" : "has no samples";
            var id = bytes.Slice(at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(at + 4)..]);
            var start = at + 8;
            if (size > (uint)(bytes.Length - start))
                return $"is damaged: a chunk claims {size} bytes where {bytes.Length - start} are left";
            var body = bytes.Slice(start, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                layout = Layout(body);
                if (layout is null)
                    return "is in a sample format that is not read (8 or 16 bits, or 32-bit float; mono or stereo)";
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (layout is not var (channels, rate, bits, isFloat))
                    return "has samples before their format";
                if (rate is < LowestRate or > HighestRate)
                    return $"has a rate of {rate} Hz";
                format = (channels, rate, bits, isFloat, start, (int)size);
                return null;
            }
            at = start + (int)size + (int)(size & 1);
        }
    }

    static (int Channels, int Rate, int Bits, bool IsFloat)? Layout(ReadOnlySpan<byte> body)
    {
        if (body.Length < 16)
            return null;
        int tag = BinaryPrimitives.ReadUInt16LittleEndian(body);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
        int frameBytes = BinaryPrimitives.ReadUInt16LittleEndian(body[12..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
        // An extensible format names its own tag as the first two bytes of its sub-format.
        if (tag == Extensible && body.Length >= 26)
            tag = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
        var known = (tag, bits) is (Pcm, 8 or 16) or (Float, 32);
        return known && channels is 1 or 2 && frameBytes == channels * bits / 8
            ? (channels, rate, bits, tag == Float)
            : null;
    }

    static float Sample(ReadOnlySpan<byte> data, int bits, bool isFloat, int i) =>
        isFloat ? BinaryPrimitives.ReadSingleLittleEndian(data[(4 * i)..])
        : bits == 16 ? BinaryPrimitives.ReadInt16LittleEndian(data[(2 * i)..]) / AudioClip.FullScale
        : (data[i] - 128) / 128f;

    /// <summary>Straight lines between the file's samples, read where they lie, at the clip's rate.</summary>
    static void Resample(ReadOnlySpan<byte> data, int bits, bool isFloat, int channels, int rate, Span<float> into)
    {
        if (rate == AudioClip.SampleRate)
        {
            for (var i = 0; i < into.Length; i++)
                into[i] = Sample(data, bits, isFloat, i);
            return;
        }
        var framesIn = data.Length / (channels * bits / 8);
        var step = (double)rate / AudioClip.SampleRate;
        for (var frame = 0; frame < into.Length / channels; frame++)
        {
            var at = frame * step;
            var before = Math.Min((int)at, framesIn - 1);
            var after = Math.Min(before + 1, framesIn - 1);
            var part = (float)(at - before);
            for (var channel = 0; channel < channels; channel++)
            {
                var (a, b) = (
                    Sample(data, bits, isFloat, before * channels + channel),
                    Sample(data, bits, isFloat, after * channels + channel)
                );
                into[frame * channels + channel] = a + (b - a) * part;
            }
        }
    }
}
