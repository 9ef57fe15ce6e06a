namespace Quillon.Publishing.QLPlugins;

/// <summary>File helpers of the plug-in layer.</summary>
public static class QLPUtils
{
    /// <summary>Null for a file that is missing or cannot be read.</summary>
    public static string? ReadStreamingAssetsFile(string relativePath)
    {
        var path = Path.Combine(App.StreamingPath, relativePath);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Exception(failure);
            return null;
        }
    }
}
