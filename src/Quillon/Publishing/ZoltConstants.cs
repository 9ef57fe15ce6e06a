using Quillon.Online;

namespace Quillon.Publishing;

/// <summary>The addresses of the game SDK.</summary>
public static class ZoltConstants
{
    /// <summary>Scheme and host of the storage that remote images come from. While it is empty none is fetched.</summary>
    public static string StorageServer => ConnectionSettings.Text("storageServer", "");
}
