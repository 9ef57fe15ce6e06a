/*
 * Routes each request for an asset or scene by the configuration. Callers set the platform
 * directory, and the server root if one is used, then call Init, load locations, load bundles and
 * only then ask for content. Ids are resolved to records in ConfigData, and the two units keep the
 * holders that do the loading. Load, LoadAsync and the scene methods share LoadedBundle, which
 * finds an open bundle but does not open one.
 */
namespace Fenwick.ResourceManagement;

/// <summary>
/// The one way to assets and scenes: what the configuration assigns to a bundle comes from that bundle (and from
/// nowhere else), everything else from the built-in resources.
/// </summary>
public static class ResourceManager
{
    static LocationUnit? _locationUnit;
    static AssetBundleUnit? _assetBundleUnit;
    static ConfigData? _config;
    static string _platformDirectory = "";

    static LocationUnit Locations => _locationUnit ??= new();
    static AssetBundleUnit Bundles => _assetBundleUnit ??= new();

    /// <summary>
    /// An unset directory is logged and returned as an empty string, so path building goes on
    /// without it. The setter turns null into an empty string.
    /// </summary>
    public static string PlatformDirectory
    {
        get
        {
            if (string.IsNullOrEmpty(_platformDirectory))
                ResourceDebug.Log("ResourceManager->PlatformDirectory: platform directory NOT be set !");
            return _platformDirectory;
        }
        set => _platformDirectory = value ?? "";
    }

    public static string ServerRootUri
    {
        get => ResourceServerLocation.RootUri;
        set => ResourceServerLocation.RootUri = value;
    }

    public static ResourceAsyncHelper AsyncHelper => ResourceAsyncHelper.Instance;

    /// <summary>Replaces the configuration. False, with no configuration left, when the text holds no document.</summary>
    public static bool Init(string configJson)
    {
        // Only the configuration is replaced. The units keep their holders, so a bundle loaded
        // earlier is still found under its id, with the dependencies it was created with.
        _config = Json.Read<ConfigData>(configJson);
        _config?.Init();
        return _config is not null;
    }

    /// <summary>Opens the game's own bundles at once, for tools that show content without starting the game.</summary>
    public static void OpenShippedBundles()
    {
        // The order matters: the directory is part of the configuration path and of the bundle
        // roots, and a bundle holder is refused until its location is loaded. A location that
        // cannot load synchronously stays closed, and so do its bundles.
        PlatformDirectory = ResourceSettings.PLATFORM_DIRECTORY_GP;
        Init(File.ReadAllText(ResourceStreamingLocation.GetConfigFullFilePath(PlatformDirectory)));
        GetAllLocationIds().ForEach(id => LoadLocation(id));
        GetAllAssetBundleIds().ForEach(id => LoadAssetBundle(id));
    }

    /// <summary>
    /// Reads the raw list, so a duplicated id appears twice. Without a configuration the list is
    /// empty.
    /// </summary>
    public static List<string> GetAllLocationIds() => [.. _config?.LocationDatas.Select(location => location.Id) ?? []];

    public static List<string> GetAllAssetBundleIds() =>
        [.. _config?.LocationDatas.SelectMany(location => location.AssetBundleDatas).Select(bundle => bundle.Id) ?? []];

    /// <summary>
    /// A holder that is returned may still have failed to load; check IsLoaded. Null means an
    /// unknown id or an unsupported kind of location.
    /// </summary>
    public static LocationHolder? LoadLocation(string locationId) =>
        FindLocation(locationId) is { } data ? Locations.Load(data) : null;

    /// <summary>Null when there is nothing to wait for: the location is loaded, or cannot be.</summary>
    public static LocationLoadRequest? LoadLocationAsync(string locationId) =>
        FindLocation(locationId) is { } data ? Locations.LoadAsync(data) : null;

    public static LocationHolder? GetLoadedLocationHolder(string locationId) => Locations.GetLoadedHolder(locationId);

    public static AssetBundleHolder? LoadAssetBundle(string assetBundleId) =>
        FindBundle(assetBundleId, "ResourceManager->LoadAssetBundle: assetBundle data [{0}] NOT be configured.")
            is { } data
            ? Bundles.Load(data)
            : null;

    /// <summary>Null when there is nothing to wait for: the bundle is loaded, or cannot be.</summary>
    public static AssetBundleLoadRequest? LoadAssetBundleAsync(string assetBundleId) =>
        FindBundle(assetBundleId, "ResourceManager->LoadAssetBundleAsync: assetBundle data [{0}] NOT be configured.")
            is { } data
            ? Bundles.LoadAsync(data)
            : null;

    /// <summary>
    /// Also stops a bundle that is still loading, since the holder aborts its current request. An
    /// unknown id is only logged.
    /// </summary>
    public static void UnloadAssetBundle(string assetBundleId)
    {
        if (
            FindBundle(assetBundleId, "ResourceManager->UnloadAssetBundle: assetBundle data [{0}] NOT exists.") is
            { } data
        )
            Bundles.Unload(data);
    }

    public static AssetBundleHolder? GetLoadedAssetBundleHolder(string assetBundleId) =>
        Bundles.GetLoadedHolder(assetBundleId);

    /// <summary>
    /// The cast lets null through but throws if the object found is not a T.
    /// </summary>
    public static T? Load<T>(string path)
        where T : EngineObject => (T?)Load(path, typeof(T));

    /// <summary>
    /// The configuration is searched by the full path, the bundle by the last part only:
    /// ui/icons/sword.png is looked up in its bundle as sword.png. If that bundle is not loaded the
    /// result is null, with no fallback to the built-in resources.
    /// </summary>
    public static object? Load(string path, Type type) =>
        _config?.GetResourceData(path, type) is { } resource
            ? LoadedBundle(resource.InAssetBundle, nameof(Load))?.Load(Path.GetFileName(path), type)
            : Assets.Load(path, type);

    public static ResourceLoadRequest? LoadAsync<T>(string path)
        where T : EngineObject => LoadAsync(path, typeof(T));

    /// <summary>Null when the asset belongs to a bundle that is not loaded.</summary>
    public static ResourceLoadRequest? LoadAsync(string path, Type type)
    {
        // An asset without a configuration entry gets a request at once, even when nothing exists
        // at the path; the failure then shows as the request's error.
        if (_config?.GetResourceData(path, type) is not { } resource)
            return new ResourceDefaultLoadRequest(path, type);
        return LoadedBundle(resource.InAssetBundle, nameof(LoadAsync)) is { } bundle
            ? new ResourceInAssetBundleLoadRequest(Path.GetFileName(path), type, bundle)
            : null;
    }

    public static void LoadScene(string sceneName, bool additive = false)
    {
        if (IsSceneAvailable(sceneName, nameof(LoadScene)))
            Scenes.Load(sceneName, additive);
    }

    /// <summary>
    /// Null means that the scene's bundle is not loaded, so there is no operation to wait for.
    /// </summary>
    public static SceneOperation? LoadSceneAsync(string sceneName, bool additive = false) =>
        IsSceneAvailable(sceneName, nameof(LoadSceneAsync)) ? Scenes.Load(sceneName, additive) : null;

    /// <summary>
    /// A scene that no bundle claims counts as available and is left to the engine to find. For a
    /// configured scene, the bundle must be open already.
    /// </summary>
    static bool IsSceneAvailable(string sceneName, string operation) =>
        _config?.GetSceneData(sceneName) is not { } scene || LoadedBundle(scene.InAssetBundle, operation) is not null;

    static Bundle? LoadedBundle(AssetBundleData data, string operation)
    {
        // Goes through the loaded holder, so a bundle that is still loading counts as missing.
        var bundle = GetLoadedAssetBundleHolder(data.Id)?.Entity;
        if (bundle is null)
            ResourceDebug.Log(
                "ResourceManager->{0}: can NOT load because the asset bundle [{1}] not loaded.",
                operation,
                data.Id
            );
        return bundle;
    }

    static LocationData? FindLocation(string id)
    {
        var data = _config?.GetLocationData(id);
        if (data is null)
            ResourceDebug.Log("ResourceManager->LoadLocation: location data [{0}] NOT be configured.", id);
        return data;
    }

    /// <summary>
    /// The message comes from the caller, so the log names the operation that failed; {0} in it is
    /// filled with the id.
    /// </summary>
    static AssetBundleData? FindBundle(string id, string missingMessage)
    {
        var data = _config?.GetAssetBundleData(id);
        if (data is null)
            ResourceDebug.Log(missingMessage, id);
        return data;
    }
}
