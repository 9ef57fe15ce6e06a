/*
 * Runs a load in two stages, with the flag _isDependenciesLoading telling which one is active.
 * LoadTick first advances the group request for the dependencies, then starts the main request and
 * polls it until it is done. LoadFinish takes the bundle from it and reports whether there is one.
 * Subclasses supply the main request through InitMainRequest and the other Main members, which may
 * touch it only after InitMainRequest has run.
 */
namespace Fenwick.ResourceManagement;

/// <summary>Loads a bundle's dependencies and then, even if some of them failed, the bundle itself.</summary>
public abstract class AssetBundleLoadRequest(AssetBundleHolder holder) : LoadRequest
{
    readonly AssetBundleHolder _holder = holder;
    bool _isDependenciesLoading = true;

    readonly GroupLoadRequest<AssetBundleHolder> _dependenciesRequest = new(
        holder.Dependencies ?? [],
        dependency => dependency.LoadAsync()
    );

    public AssetBundleHolder Holder => _holder;
    public Bundle? Asset { get; private set; }

    /// <summary>
    /// Each stage counts for half: dependencies at 0.5 give 0.25, and a main request at 0.5 after
    /// them gives 0.75. The flag also keeps MainRequestProgress from being read before its request
    /// exists.
    /// </summary>
    protected override float RequestProgress =>
        (_dependenciesRequest.Progress + (_isDependenciesLoading ? 0 : MainRequestProgress)) / 2;

    protected abstract float MainRequestProgress { get; }

    public override void Abort()
    {
        if (_isDependenciesLoading)
            _dependenciesRequest.Abort();
        else if (!IsDone)
            MainAbort();
    }

    protected abstract void InitMainRequest();

    protected abstract bool MainLoadTick();

    protected abstract Bundle? MainLoadFinish();

    /// <summary>
    /// Does nothing unless overridden, so a bundle file that is already being opened goes on
    /// opening after Abort.
    /// </summary>
    protected virtual void MainAbort() { }

    protected override bool LoadTick()
    {
        if (_isDependenciesLoading)
        {
            // True means that the group is still at work, so the main request has to wait for a
            // later tick.
            if (_dependenciesRequest.MoveNext())
                return false;
            _isDependenciesLoading = false;
            InitMainRequest();
        }
        return MainLoadTick();
    }

    protected override bool LoadFinish()
    {
        Asset = MainLoadFinish();
        _holder.Dependencies?.ForEach(dependency => dependency.Reference());
        Trace("{0}->LoadFinish: name [{1}], finished [{2}]", _holder.Name, Asset is not null);
        // Reported only if no error has been recorded yet, so that one failure is not logged
        // twice.
        if (Asset is null && !HasError)
            _holder.ReportUnreadable();
        return Asset is not null;
    }
}

/// <summary>Loads a bundle from a file.</summary>
public sealed class AssetBundlePathLoadRequest(AssetBundleHolder holder, string path) : AssetBundleLoadRequest(holder)
{
    readonly string _path = path;
    /// <summary>
    /// Null until the dependencies are through and InitMainRequest has run.
    /// </summary>
    Operation<Bundle> _mainRequest = null!;

    protected override float MainRequestProgress => _mainRequest.Progress;

    protected override void InitMainRequest() => _mainRequest = Bundle.OpenAsync(_path);

    protected override bool MainLoadTick() => _mainRequest.IsDone;

    protected override Bundle? MainLoadFinish() => _mainRequest.Result;
}

/// <summary>Downloads a bundle.</summary>
public sealed class AssetBundleUriLoadRequest(AssetBundleHolder holder, string uri) : AssetBundleLoadRequest(holder)
{
    readonly string _uri = uri;
    WebRequest _mainRequest = null!;

    protected override float MainRequestProgress => _mainRequest.Progress;

    protected override void InitMainRequest() => _mainRequest = new WebRequest(_uri);

    protected override bool MainLoadTick() => _mainRequest.IsDone;

    /// <summary>
    /// A failed download gives null, which LoadFinish turns into a failed load; otherwise the
    /// bundle is opened from the bytes in memory.
    /// </summary>
    protected override Bundle? MainLoadFinish() =>
        _mainRequest.Error is null ? Bundle.Open(_mainRequest.Bytes, Holder.Name) : null;

    protected override void MainAbort() => _mainRequest.Dispose();
}
