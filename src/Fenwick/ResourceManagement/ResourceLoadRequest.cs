namespace Fenwick.ResourceManagement;

/// <summary>Loads one asset. The load starts when the request is made, and cannot be stopped.</summary>
public abstract class ResourceLoadRequest(Func<object?> load) : LoadRequest
{
    readonly Operation<object> _request = new(load);

    public EngineObject? Asset { get; private set; }

    protected override float RequestProgress => _request.Progress;

    protected override bool LoadTick() => _request.IsDone;

    protected override bool LoadFinish() => (Asset = AssetLoadFinish()) is not null;

    /// <summary>What the load found; none when nothing was there.</summary>
    protected virtual EngineObject? AssetLoadFinish() => _request.Result as EngineObject;
}

/// <summary>Loads from the built-in resources.</summary>
public sealed class ResourceDefaultLoadRequest(string path, Type type)
    : ResourceLoadRequest(() => Assets.Load(path, type));

/// <summary>Loads from a bundle.</summary>
public sealed class ResourceInAssetBundleLoadRequest(string path, Type type, Bundle assetBundle)
    : ResourceLoadRequest(() => assetBundle.Load(path, type));
