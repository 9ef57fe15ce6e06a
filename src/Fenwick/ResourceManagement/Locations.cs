using static Fenwick.ResourceManagement.ResourceSettings;

namespace Fenwick.ResourceManagement;

/// <summary>Paths of the bundles and the configuration that ship with the game.</summary>
public static class ResourceStreamingLocation
{
    public static string FullRootPath => Path.Combine(App.StreamingPath, ROOT_DIRECTORY);

    public static string RuntimeFullRootUri => FullRootPath.Contains("://") ? FullRootPath : "file://" + FullRootPath;

    public static string RuntimeAssetBundleFullRootPath =>
        GetAssetBundleFullRootPath(ResourceManager.PlatformDirectory);

    public static string RuntimeConfigFullFileUri =>
        CombinePath(RuntimeFullRootUri, ResourceManager.PlatformDirectory, CONFIG_DIRECTORY, CONFIG_FILE_NAME);

    public static string GetAssetBundleFullRootPath(string platformDirectory) =>
        CombinePath(FullRootPath, platformDirectory, ASSET_BUNDLE_DIRECTORY);

    public static string GetConfigFullFilePath(string platformDirectory) =>
        CombinePath(FullRootPath, platformDirectory, CONFIG_DIRECTORY, CONFIG_FILE_NAME);
}

/// <summary>Addresses of the bundles on the asset server.</summary>
public static class ResourceServerLocation
{
    public static string RootUri { get; set; } = "";

    public static string RuntimeRootUri
    {
        get
        {
            if (string.IsNullOrEmpty(RootUri))
                ResourceDebug.Log("ResourceWebLocation->RootUri: uri NOT be set !");
            return RootUri ?? "";
        }
    }

    public static string AssetBundleFullRootUri =>
        CombinePath(RuntimeRootUri, ResourceManager.PlatformDirectory, ASSET_BUNDLE_DIRECTORY);
}

/// <summary>Access to the platform's on-demand packs.</summary>
public static class ResourceODRLocation
{
    /// <summary>All fetched packs share one name space, so the tag plays no part in the path.</summary>
    public static string GetResourcePath(string odrTag, string resName) => "res://" + resName;

    public static ResourceODRRequest PreloadAsync(params string[] tags) => new(tags, isVirtual: false);
}
