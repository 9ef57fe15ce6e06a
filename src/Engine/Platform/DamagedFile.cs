using System.Globalization;

namespace Engine.Platform;

/// <summary>Names under which a file that did not read is kept beside the others before anything replaces it.</summary>
public static class DamagedFile
{
    /// <summary>A name beside the file that says when it was found damaged, and that no file has yet.</summary>
    public static string NameBeside(string path, string extension)
    {
        var stem = Path.Combine(
            Path.GetDirectoryName(path)!,
            Path.GetFileNameWithoutExtension(path)
                + ".damaged-"
                + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)
        );
        var name = stem + extension;
        for (var n = 2; File.Exists(name); n++)
            name = $"{stem}-{n}{extension}";
        return name;
    }
}
