namespace Fenwick.ResourceManagement;

/// <summary>Loads a bundle's dependencies and then, even if some of them failed, the bundle itself.</summary>
public abstract class AssetBundleLoadRequest(AssetBundleHolder holder) : LoadRequest
{
    readonly GroupLoadRequest<AssetBundleHolder> dependencies = new(
        holder.Dependencies ?? [],
        dependency => dependency.LoadAsync()
    );

    public AssetBundleHolder Holder => holder;
    public Bundle? Asset { get; private set; }

    protected override float RequestProgress =>
        (dependencies.Progress + (dependencies.IsDone ? MainRequestProgress : 0)) / 2;

    protected abstract float MainRequestProgress { get; }

    public override void Abort()
    {
        if (!dependencies.IsDone)
            dependencies.Abort();
        else if (!IsDone)
            MainAbort();
    }

    protected abstract void InitMainRequest();

    protected abstract bool MainLoadTick();

    protected abstract Bundle? MainLoadFinish();

    protected virtual void MainAbort() { }

    protected override bool LoadTick()
    {
        if (!dependencies.IsDone)
        {
            if (dependencies.MoveNext())
                return false;
            InitMainRequest();
        }
        return MainLoadTick();
    }

    protected override bool LoadFinish()
    {
        Asset = MainLoadFinish();
        holder.Dependencies?.ForEach(dependency => dependency.Reference());
        Trace("{0}->LoadFinish: name [{1}], finished [{2}]", holder.Name, Asset is not null);
        if (Asset is null && !HasError)
            holder.ReportUnreadable();
        return Asset is not null;
    }
}

/// <summary>Loads a bundle from a file.</summary>
public sealed class AssetBundlePathLoadRequest(AssetBundleHolder holder, string path) : AssetBundleLoadRequest(holder)
{
    Operation<Bundle> file = null!;

    protected override float MainRequestProgress => file.Progress;

    protected override void InitMainRequest() => file = Bundle.OpenAsync(path);

    protected override bool MainLoadTick() => file.IsDone;

    protected override Bundle? MainLoadFinish() => file.Result;
}

/// <summary>Downloads a bundle.</summary>
public sealed class AssetBundleUriLoadRequest(AssetBundleHolder holder, string uri) : AssetBundleLoadRequest(holder)
{
    WebRequest download = null!;

    protected override float MainRequestProgress => download.Progress;

    protected override void InitMainRequest() => download = new WebRequest(uri);

    protected override bool MainLoadTick() => download.IsDone;

    protected override Bundle? MainLoadFinish() =>
        download.Error is null ? Bundle.Open(download.Bytes, Holder.Name) : null;

    protected override void MainAbort() => download.Dispose();
}
