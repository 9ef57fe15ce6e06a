namespace Fenwick.ResourceManagement;

/// <summary>A place that bundles are loaded from. Unless a kind says otherwise, it is there at once.</summary>
public abstract class LocationHolder : LoadHolder<LocationLoadRequest>
{
    public override bool IsSyncLoadSupported => true;
    public abstract bool IsAssetBundleSyncLoadSupported { get; }

    public abstract Bundle? LoadAssetBundle(AssetBundleHolder assetBundleHolder);

    public abstract AssetBundleLoadRequest LoadAssetBundleAsync(AssetBundleHolder assetBundleHolder);

    protected override bool LoadProcess() => IsSyncLoadSupported;

    protected override bool UnloadProcess() => true;

    protected override LocationLoadRequest CreateLoadRequest() => new LocationDefaultLoadRequest(this);

    protected override void OnLoadRequestReceived(LocationLoadRequest request) => (request as IDisposable)?.Dispose();
}

/// <summary>Bundles among the game's own files.</summary>
public sealed class StreamingLocationHolder(string rootPath) : LocationHolder
{
    public override bool IsAssetBundleSyncLoadSupported => true;

    public override Bundle? LoadAssetBundle(AssetBundleHolder assetBundleHolder) =>
        Bundle.Open(Path.Combine(rootPath, assetBundleHolder.Name));

    public override AssetBundleLoadRequest LoadAssetBundleAsync(AssetBundleHolder assetBundleHolder) =>
        new AssetBundlePathLoadRequest(assetBundleHolder, Path.Combine(rootPath, assetBundleHolder.Name));
}

/// <summary>Bundles downloaded from the asset server.</summary>
public sealed class ServerLocationHolder(string rootUri) : LocationHolder
{
    public override bool IsAssetBundleSyncLoadSupported => false;

    public override Bundle? LoadAssetBundle(AssetBundleHolder assetBundleHolder) => null;

    public override AssetBundleLoadRequest LoadAssetBundleAsync(AssetBundleHolder assetBundleHolder) =>
        new AssetBundleUriLoadRequest(
            assetBundleHolder,
            ResourceSettings.CombinePath(rootUri, Uri.EscapeDataString(assetBundleHolder.Name))
        );
}

/// <summary>Bundles in one on-demand pack.</summary>
public sealed class ODRLocationHolder(string odrTag) : LocationHolder
{
    public override bool IsSyncLoadSupported => false;
    public override bool IsAssetBundleSyncLoadSupported => false;

    public override Bundle? LoadAssetBundle(AssetBundleHolder assetBundleHolder) =>
        Bundle.Open(ResourceODRLocation.GetResourcePath(odrTag, assetBundleHolder.Name));

    public override AssetBundleLoadRequest LoadAssetBundleAsync(AssetBundleHolder assetBundleHolder)
    {
        var path = ResourceODRLocation.GetResourcePath(odrTag, assetBundleHolder.Name);
        var request = new AssetBundleODRLoadRequest(assetBundleHolder, path, odrTag);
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
            assetBundleHolder.OnUnload += request.Dispose;
        };
        return request;
    }

    protected override LocationLoadRequest CreateLoadRequest() => new LocationODRLoadRequest(this, odrTag);
}
