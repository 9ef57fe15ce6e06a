/*
 * Builds a zip archive in memory from pairs of path and text.
 */
using System.IO.Compression;

namespace Harness;

/// <summary>Makes small bundles for tests.</summary>
public static class Zip
{
    public static byte[] Of(params (string Path, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        // Disposing the archive writes its central directory, so this block must end before the
        // bytes are copied out.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, text) in files)
            {
                using var writer = new StreamWriter(zip.CreateEntry(path).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }
}
