/*
 * Builds the paths and addresses that the location holders and the configuration loading use.
 * Values are computed on each access from the App state, the platform directory and the server
 * root, so these must be set before a value is read and stored. The Runtime members choose between
 * the development folder and the real place. The on-demand class also creates pack requests and
 * remembers which tags development mode has fetched.
 */
using static Fenwick.ResourceManagement.ResourceSettings;

namespace Fenwick.ResourceManagement;

// In development mode every location is simulated by a folder under the virtual root.

/// <summary>Paths of the bundles and the configuration that ship with the game.</summary>
public static class ResourceStreamingLocation
{
    public static string FullRootPath => Path.Combine(App.StreamingPath, ROOT_DIRECTORY);
    /// <summary>
    /// The class name is needed: unqualified, VirtualFullRootPath would mean this property and call
    /// itself without end. The other location classes qualify it for the same reason.
    /// </summary>
    public static string VirtualFullRootPath =>
        Path.Combine(ResourceSettings.VirtualFullRootPath, LOCATION_ID_STREAMING);
    public static string RuntimeFullRootPath => App.IsEditor ? VirtualFullRootPath : FullRootPath;
    public static string RuntimeFullRootUri =>
        RuntimeFullRootPath.Contains("://") ? RuntimeFullRootPath : "file://" + RuntimeFullRootPath;
    public static string RuntimeAssetBundleFullRootPath =>
        BundleFolder(RuntimeFullRootPath, ResourceManager.PlatformDirectory);
    public static string RuntimeConfigFullFileUri => ConfigFile(RuntimeFullRootUri, ResourceManager.PlatformDirectory);

    public static string GetAssetBundleFullRootPath(string platformDirectory) =>
        BundleFolder(FullRootPath, platformDirectory);

    public static string GetConfigFullFilePath(string platformDirectory) => ConfigFile(FullRootPath, platformDirectory);

    public static string GetVirtualAssetBundleFullRootPath(string platformDirectory) =>
        BundleFolder(VirtualFullRootPath, platformDirectory);

    public static string GetVirtualConfigFullFilePath(string platformDirectory) =>
        ConfigFile(VirtualFullRootPath, platformDirectory);

    /// <summary>
    /// Serves both file paths and addresses, so the root may be either.
    /// </summary>
    static string ConfigFile(string root, string platformDirectory) =>
        CombinePath(root, platformDirectory, CONFIG_DIRECTORY, CONFIG_FILE_NAME);
}

/// <summary>Addresses of the bundles on the asset server.</summary>
public static class ResourceServerLocation
{
    static string _rootUri = "";

    public static string RootUri
    {
        get => _rootUri;
        set => _rootUri = value;
    }
    public static string VirtualFullRootPath => Path.Combine(ResourceSettings.VirtualFullRootPath, LOCATION_ID_SERVER);
    public static string VirtualRootUri => "file://" + VirtualFullRootPath;
    /// <summary>
    /// Without a server root this is built on an empty string, because RuntimeRootUri logs the lack
    /// but does not throw.
    /// </summary>
    public static string AssetBundleFullRootUri => BundleFolder(RuntimeRootUri, ResourceManager.PlatformDirectory);

    public static string RuntimeRootUri
    {
        get
        {
            // Development mode needs a server root as well, although its value is then replaced by
            // the virtual folder. While none is set, the result is empty in both modes.
            if (!string.IsNullOrEmpty(_rootUri))
                return App.IsEditor ? VirtualRootUri : _rootUri;
            ResourceDebug.Log("ResourceWebLocation->RootUri: uri NOT be set !");
            return "";
        }
    }

    public static string GetVirtualAssetBundleFullRootPath(string platformDirectory) =>
        BundleFolder(VirtualFullRootPath, platformDirectory);
}

/// <summary>Access to the platform's on-demand packs.</summary>
public static class ResourceODRLocation
{
    const string VirtualFolder = "odr";

    public static string VirtualRootPath => CombinePath(ResourceSettings.VirtualRootPath, VirtualFolder);
    public static string VirtualFullRootPath => Path.Combine(ResourceSettings.VirtualFullRootPath, VirtualFolder);

    public static string GetVirtualTagPath(string odrTag) => Path.Combine(VirtualRootPath, odrTag);

    public static string GetVirtualFullTagPath(string odrTag) => Path.Combine(VirtualFullRootPath, odrTag);

    /// <summary>
    /// In development the tag selects a folder. Otherwise the tag plays no part and the name alone
    /// identifies the resource, so names must differ across packs.
    /// </summary>
    public static string GetResourcePath(string odrTag, string resName) =>
        App.IsEditor ? Path.Combine(GetVirtualFullTagPath(odrTag), resName) : "res://" + resName;

    /// <summary>The packs that development mode has already fetched.</summary>
    static readonly HashSet<string> _downloadedVirtualTags = [];

    public static ResourceODRRequest PreloadAsync(params string[] tags)
    {
        var isVirtual = App.IsEditor;
        if (isVirtual)
        {
            // Fetched tags are left out: with a already fetched, a request for a and b asks only
            // for b. If nothing remains, the request is still made, with an empty list, so callers
            // get an object to wait on.
            tags = [.. tags.Where(tag => !_downloadedVirtualTags.Contains(tag))];
            foreach (var tag in tags)
                Log.Info($"ResourceODRLocation->CollectUnDownloadedVirtualTags: [{tag}]");
        }
        var request = new ResourceODRRequest(tags, isVirtual);
        request.OnCompleted += finished =>
        {
            // Tags are remembered only in development mode and only after success, so a failed
            // fetch is tried again by the next call.
            if (!isVirtual || finished != request || finished.HasError)
                return;
            // The lambda captures the reassigned variable, so this covers just the tags that were
            // requested, not those filtered out above.
            foreach (var tag in tags)
            {
                _downloadedVirtualTags.Add(tag);
                Log.Info($"ResourceODRLocation->OnVirtualTagsDownloadFinish: [{tag}]");
            }
        };
        return request;
    }
}

/// <summary>Where development tools put the bundles that they build.</summary>
public static class ResourceOutputLocation
{
    /// <summary>
    /// These output paths hang on the data folder alone and do not change with development mode.
    /// </summary>
    public static string EditorConfigFullFilePath =>
        CombinePath(App.DataPath, EDITOR_ROOT_DIRECTORY, "Editor", EDITOR_CONFIG_FILE_NAME);
    public static string FullRootPath => CombinePath(App.DataPath, EDITOR_ROOT_DIRECTORY, EDITOR_OUTPUT_DIRECTORY);

    public static string GetAssetBundleFullRootPath(string platformDirectory) =>
        BundleFolder(FullRootPath, platformDirectory);
}
