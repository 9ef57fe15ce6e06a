using System.Buffers.Binary;
using System.Text;

namespace Harness;

/// <summary>Wave files made byte by byte, true or lying about their sizes.</summary>
public static class WaveBytes
{
    /// <summary>A wave file of the given chunks, each padded to an even length; a size given overrides the true one.</summary>
    public static byte[] Wave(params (string Id, byte[] Body, uint? Size)[] chunks)
    {
        List<byte> file = [.. "RIFF"u8, 0, 0, 0, 0, .. "WAVE"u8];
        foreach (var (id, body, size) in chunks)
        {
            file.AddRange(Encoding.ASCII.GetBytes(id));
            file.AddRange(BitConverter.GetBytes(size ?? (uint)body.Length));
            file.AddRange(body);
            if (body.Length % 2 == 1)
                file.Add(0);
        }
        var bytes = file.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    /// <summary>A format chunk's body; an extensible one carries the tag in its sub-format.</summary>
    public static byte[] Format(int tag, int channels, int rate, int bits, bool extensible = false)
    {
        var frameBytes = channels * bits / 8;
        List<byte> body =
        [
            .. BitConverter.GetBytes((ushort)(extensible ? 0xFFFE : tag)),
            .. BitConverter.GetBytes((ushort)channels),
            .. BitConverter.GetBytes(rate),
            .. BitConverter.GetBytes(rate * frameBytes),
            .. BitConverter.GetBytes((ushort)frameBytes),
            .. BitConverter.GetBytes((ushort)bits),
        ];
        if (extensible)
            body.AddRange([
                22,
                0,
                .. BitConverter.GetBytes((ushort)bits),
                0,
                0,
                0,
                0,
                .. BitConverter.GetBytes((ushort)tag),
                .. new byte[14],
            ]);
        return [.. body];
    }

    public static byte[] Shorts(params short[] samples) => [.. samples.SelectMany(BitConverter.GetBytes)];

    public static byte[] Floats(params float[] samples) => [.. samples.SelectMany(BitConverter.GetBytes)];

    /// <summary>A plain 16-bit mono file at the clip's rate.</summary>
    public static byte[] Mono(params short[] samples) =>
        Wave(("fmt ", Format(1, 1, 44100, 16), null), ("data", Shorts(samples), null));
}
