namespace Quillon.AssetManagement;

/// <summary>Downloaded bundles on disk, by name and version. It only saves downloads, so its failures are not fatal.</summary>
public static class BundleStore
{
    static string Folder => Path.Combine(App.DataPath, "BundleCache");

    public static Bundle? Open(string name, int version) => Bundle.Open(PathOf(name, version));

    public static void Keep(string name, int version, byte[] bytes) =>
        Try(() => AtomicFile.Write(PathOf(name, version), bytes));

    public static void Clear()
    {
        if (Directory.Exists(Folder))
            Try(() => Directory.Delete(Folder, recursive: true));
    }

    static string PathOf(string name, int version) => Path.Combine(Folder, $"{Uri.EscapeDataString(name)}.{version}");

    static void Try(Action change)
    {
        try
        {
            change();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            CoreLogger.LogWarning(nameof(BundleManager), $"unable to update the bundle cache: {failure.Message}");
        }
    }
}
