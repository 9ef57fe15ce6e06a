/*
 * Decides how a bundle is opened for each kind of location: from a folder, from a server address
 * or from an on-demand pack. The loaded state comes from LoadHolder; by default a location loads
 * without work, and only the on-demand kind needs a request that fetches something. Once loaded, a
 * location creates the requests for its bundles, each given the bundle's holder and the path or
 * address built from its name.
 */
namespace Fenwick.ResourceManagement;

/// <summary>A place that bundles are loaded from. Unless a kind says otherwise, it is there at once.</summary>
public abstract class LocationHolder : LoadHolder<LocationLoadRequest>
{
    public override bool IsSyncLoadSupported => true;
    public abstract bool IsAssetBundleSyncLoadSupported { get; }

    public abstract Bundle? LoadAssetBundle(AssetBundleHolder assetBundleHolder);

    public abstract AssetBundleLoadRequest LoadAssetBundleAsync(AssetBundleHolder assetBundleHolder);

    protected override bool LoadProcess() => IsSyncLoadSupported;

    /// <summary>
    /// Unloading a location only resets its state; bundles opened from it are not touched here.
    /// </summary>
    protected override bool UnloadProcess() => true;

    protected override LocationLoadRequest CreateLoadRequest() => new LocationDefaultLoadRequest(this);

    /// <summary>
    /// Runs when the request has ended, whether it succeeded or failed. A default request is not
    /// disposable and passes through; an on-demand request releases its pack request here.
    /// </summary>
    protected override void OnLoadRequestReceived(LocationLoadRequest request) => (request as IDisposable)?.Dispose();
}

/// <summary>Bundles among the game's own files.</summary>
public sealed class StreamingLocationHolder(string rootPath) : LocationHolder
{
    readonly string _rootPath = rootPath;

    public override bool IsAssetBundleSyncLoadSupported => true;

    public override Bundle? LoadAssetBundle(AssetBundleHolder assetBundleHolder) =>
        Bundle.Open(Path.Combine(_rootPath, assetBundleHolder.Name));

    public override AssetBundleLoadRequest LoadAssetBundleAsync(AssetBundleHolder assetBundleHolder) =>
        new AssetBundlePathLoadRequest(assetBundleHolder, Path.Combine(_rootPath, assetBundleHolder.Name));
}

/// <summary>Bundles downloaded from the asset server.</summary>
public sealed class ServerLocationHolder(string rootUri) : LocationHolder
{
    readonly string _rootUri = rootUri;

    public override bool IsAssetBundleSyncLoadSupported => false;

    /// <summary>
    /// Downloads have no synchronous form, so there is no bundle to return.
    /// </summary>
    public override Bundle? LoadAssetBundle(AssetBundleHolder assetBundleHolder) => null;

    /// <summary>
    /// Escaping keeps the name a single address segment: a name such as ui #1 becomes ui%20%231,
    /// where a raw # would begin a fragment.
    /// </summary>
    public override AssetBundleLoadRequest LoadAssetBundleAsync(AssetBundleHolder assetBundleHolder) =>
        new AssetBundleUriLoadRequest(
            assetBundleHolder,
            ResourceSettings.CombinePath(_rootUri, Uri.EscapeDataString(assetBundleHolder.Name))
        );
}

/// <summary>Bundles in one on-demand pack.</summary>
public sealed class ODRLocationHolder(string odrTag) : LocationHolder
{
    readonly string _odrTag = odrTag;

    /// <summary>
    /// Makes Load return false while the location is not loaded, so the pack has to be fetched
    /// through LoadAsync.
    /// </summary>
    public override bool IsSyncLoadSupported => false;
    public override bool IsAssetBundleSyncLoadSupported => false;

    public override Bundle? LoadAssetBundle(AssetBundleHolder assetBundleHolder) =>
        Bundle.Open(ResourceODRLocation.GetResourcePath(_odrTag, assetBundleHolder.Name));

    public override AssetBundleLoadRequest LoadAssetBundleAsync(AssetBundleHolder assetBundleHolder)
    {
        var path = ResourceODRLocation.GetResourcePath(_odrTag, assetBundleHolder.Name);
        // The bundle request preloads the same tag itself, because the location's own pack request
        // is disposed as soon as it completes.
        var request = new AssetBundleODRLoadRequest(assetBundleHolder, path, _odrTag);
        request.OnCompleted += finished =>
        {
            ResourceDebug.LogFrom(
                this,
                "{0}->LoadAssetBundleAsync: request finish: name {1}, same {2}, done {3}, path {4}",
                assetBundleHolder.Name,
                finished == request,
                finished.IsDone,
                path
            );
            // Ties the pack to the bundle's life: the pack request is kept after loading and
            // disposed when the holder raises OnUnload.
            assetBundleHolder.OnUnload += request.Dispose;
        };
        return request;
    }

    protected override LocationLoadRequest CreateLoadRequest() => new LocationODRLoadRequest(this, _odrTag);
}
