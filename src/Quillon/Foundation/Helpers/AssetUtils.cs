namespace Quillon.Foundation.Helpers;

/// <summary>Gets files out of the read-only streaming assets.</summary>
public static class AssetUtils
{
    /// <summary>Replaces the destination in one step. Answers false when the source is missing or the copy fails.</summary>
    public static bool CopyStreamingAssetsFile(string relativePath, string destination)
    {
        try
        {
            var source = Path.Combine(App.StreamingPath, relativePath);
            if (!File.Exists(source))
                return false;
            AtomicFile.Write(destination, File.ReadAllBytes(source));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Exception(error);
            return false;
        }
    }
}
