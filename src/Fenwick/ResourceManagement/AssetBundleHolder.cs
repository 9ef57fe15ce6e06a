namespace Fenwick.ResourceManagement;

/// <summary>One bundle with its dependencies. It is freed when its last reference is released.</summary>
public sealed class AssetBundleHolder(string name, List<AssetBundleHolder>? dependencies, LocationHolder inLocation)
    : LoadHolder<AssetBundleLoadRequest>
{
    readonly LocationHolder _inLocation = inLocation;

    /// <summary>How many users hold the bundle; it is freed when the last lets go.</summary>
    int ReferenceCount { get; set; }

    /// <summary>Raised after the bundle has been freed.</summary>
    public event Action? OnUnload;

    public string Name => name;
    public List<AssetBundleHolder>? Dependencies => dependencies;
    public Bundle? Entity { get; private set; }
    public bool HasReference => ReferenceCount > 0;
    public override bool IsSyncLoadSupported => _inLocation.IsAssetBundleSyncLoadSupported;

    public void Reference()
    {
        if (Entity is not null)
            ResourceDebug.LogFrom(this, "{0}->Reference: [{1}] count ({2})", Name, ++ReferenceCount);
    }

    public void UnReference()
    {
        if (Entity is not null && HasReference)
            ResourceDebug.LogFrom(this, "{0}->UnReference: [{1}] count ({2})", Name, --ReferenceCount);
    }

    internal void ReportUnreadable() =>
        Log.Error($"{GetType().Name}->Load: asset bundle [{Name}] is missing or damaged.");

    protected override bool LoadProcess()
    {
        // A dependency loaded here starts with the one reference that is ours; a loaded one needs another.
        List<AssetBundleHolder> shared = [];
        foreach (var dependency in Dependencies ?? [])
        {
            if (dependency.IsLoaded)
                shared.Add(dependency);
            else
                dependency.Load();
        }
        Adopt(_inLocation.LoadAssetBundle(this));
        if (Entity is null)
            ReportUnreadable();
        else
            shared.ForEach(dependency => dependency.Reference());
        return Entity is not null;
    }

    protected override bool UnloadProcess()
    {
        if (!HasReference)
            return true;
        Dependencies?.ForEach(dependency => dependency.Unload());
        UnReference();
        if (HasReference)
            return false;
        Entity?.Unload();
        Entity = null;
        OnUnload?.Invoke();
        return true;
    }

    protected override AssetBundleLoadRequest CreateLoadRequest() => _inLocation.LoadAssetBundleAsync(this);

    protected override void OnLoadRequestReceived(AssetBundleLoadRequest request) => Adopt(request.Asset);

    void Adopt(Bundle? bundle)
    {
        Entity = bundle;
        if (bundle is not null)
            ReferenceCount = 1;
    }
}
