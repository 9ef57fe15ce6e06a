using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Engine.UI;

/// <summary>
/// Pictures painted from SVG, kept in a folder under a name made from what they were painted from and at what size,
/// so that the next visit to a room, or the next run, reads the pixels rather than paints them again. A file that
/// does not read back whole costs only itself: it is painted anew and replaced. Safe on any thread.
/// </summary>
internal static class PaintCache
{
    /// <summary>Changes whenever the painter may paint the same document differently.</summary>
    static readonly string Painter =
        $"1 {typeof(SkiaSharp.SKCanvas).Assembly.GetName().Version} {typeof(Svg.Skia.SKSvg).Assembly.GetName().Version}";

    static ReadOnlySpan<byte> Magic => "SSPX"u8;

    /// <summary>The folder of the world that is running, taken on its thread for painters elsewhere.</summary>
    public static string? Folder =>
        World.Running?.Host.DataPath is { Length: > 0 } data ? Path.Combine(data, "PaintCache") : null;

    /// <summary>
    /// Fills <paramref name="pixels"/> from the folder, or by <paramref name="paint"/> and keeps them there. Answers a
    /// sentence for the log where a kept file was damaged, or could not be written.
    /// </summary>
    /// <param name="what">What was painted: the document's key, its size and how its pixels were finished.</param>
    public static string? Fill(string? folder, string what, Span<Color32> pixels, int width, int height, Painting paint)
    {
        if (folder is null)
        {
            paint(pixels);
            return null;
        }
        var path = Path.Combine(folder, Name(what) + ".px");
        string? note = null;
        try
        {
            if (TryRead(path, pixels, width, height))
                return null;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            note = $"A kept picture did not read back and is painted again: {path} ({failure.Message})";
        }
        paint(pixels);
        try
        {
            Write(path, pixels, width, height);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            note ??= $"A painted picture could not be kept: {path} ({failure.Message})";
        }
        return note;
    }

    public delegate void Painting(Span<Color32> pixels);

    static string Name(string what) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Painter + "\n" + what)), 0, 20);

    /// <summary>False where there is no such file; throws where there is one that is not whole.</summary>
    static bool TryRead(string path, Span<Color32> pixels, int width, int height)
    {
        FileStream file;
        try
        {
            file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        using (file)
        {
            Span<byte> header = stackalloc byte[12];
            file.ReadExactly(header);
            if (
                !header[..4].SequenceEqual(Magic)
                || BitConverter.ToInt32(header[4..]) != width
                || BitConverter.ToInt32(header[8..]) != height
            )
                throw new InvalidDataException("its header is not this picture's");
            using var inflated = new ZLibStream(file, CompressionMode.Decompress);
            // The stream's own checksum is tested once its end is read.
            inflated.ReadExactly(MemoryMarshal.AsBytes(pixels));
            if (inflated.ReadByte() != -1)
                throw new InvalidDataException("it holds more than the picture");
        }
        return true;
    }

    static void Write(string path, ReadOnlySpan<Color32> pixels, int width, int height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Painters on other threads may keep the same picture at once; each writes a file of its own and moves it.
        var temporary = $"{path}.{Environment.CurrentManagedThreadId}.{Random.Shared.Next():x}.tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16))
            {
                Span<byte> header = stackalloc byte[12];
                Magic.CopyTo(header);
                BitConverter.TryWriteBytes(header[4..], width);
                BitConverter.TryWriteBytes(header[8..], height);
                file.Write(header);
                using var deflated = new ZLibStream(file, CompressionLevel.Fastest);
                deflated.Write(MemoryMarshal.AsBytes(pixels));
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }
}
