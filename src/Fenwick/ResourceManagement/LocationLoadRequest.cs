/*
 * Gives LocationHolder the requests behind its asynchronous loading. The default request completes
 * on its first tick, while the on-demand one wraps a pack request and forwards its progress, steps
 * and error. LoadHolder aborts a request that is dropped early; one that completes is disposed by
 * LocationHolder after LoadFinish has run.
 */
namespace Fenwick.ResourceManagement;

/// <summary>Makes a location ready to serve bundles.</summary>
public abstract class LocationLoadRequest(LocationHolder holder) : LoadRequest
{
    readonly LocationHolder _holder = holder;

    public LocationHolder Holder => _holder;
}

/// <summary>For a location that needs no preparation.</summary>
public sealed class LocationDefaultLoadRequest(LocationHolder holder) : LocationLoadRequest(holder)
{
    protected override float RequestProgress => 1;

    protected override bool LoadTick() => true;

    protected override bool LoadFinish() => true;
}

/// <summary>Fetches the on-demand pack that holds a location's bundles.</summary>
public sealed class LocationODRLoadRequest(LocationHolder holder, string odrTag)
    : LocationLoadRequest(holder),
        IDisposable
{
    /// <summary>
    /// The fetch begins with construction, before the first tick, so creating this request already
    /// has an effect.
    /// </summary>
    readonly ResourceODRRequest _odrRequest = ResourceODRLocation.PreloadAsync(odrTag);

    protected override float RequestProgress => _odrRequest.Progress;

    public override void Abort() => _odrRequest.Dispose();

    public void Dispose()
    {
        Trace("{0}->Dispose: odr {1}", odrTag);
        _odrRequest.Dispose();
    }

    protected override bool LoadTick() => !_odrRequest.MoveNext();

    protected override bool LoadFinish()
    {
        Trace("{0}->LoadFinish: odr {1}", odrTag);
        // The pack's own error is copied before returning false; otherwise the base class would
        // put its general failure text there.
        Error = _odrRequest.Error;
        return !HasError;
    }
}
