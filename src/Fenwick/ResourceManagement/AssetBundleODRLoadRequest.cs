/*
 * Chains two loads: InitMainRequest starts fetching the pack, and the completion handler opens the
 * bundle only if that fetch had no error. MainLoadTick drives the pack request, and MainLoadFinish
 * hands over the bundle. The pack request must exist before progress, tick or abort is asked for.
 */
namespace Fenwick.ResourceManagement;

/// <summary>Fetches an on-demand pack and then loads a bundle from it.</summary>
public sealed class AssetBundleODRLoadRequest(AssetBundleHolder holder, string resPath, string odrTag)
    : AssetBundleLoadRequest(holder),
        IDisposable
{
    readonly string _odrTag = odrTag;
    readonly string _resPath = resPath;
    ResourceODRRequest? _mainOdrRequest;
    Operation<Bundle>? _mainResRequest;

    /// <summary>
    /// Each step counts for half: with the pack complete and the bundle at 0.5, this gives (0.5 +
    /// 1) / 2 = 0.75.
    /// </summary>
    protected override float MainRequestProgress => ((_mainResRequest?.Progress ?? 0) + _mainOdrRequest!.Progress) / 2;

    public void Dispose()
    {
        _mainOdrRequest?.Dispose();
        Trace("{0}->MainDispose: odrTag [{1}] dispose", _odrTag);
    }

    protected override void InitMainRequest()
    {
        _mainOdrRequest = ResourceODRLocation.PreloadAsync(_odrTag);
        _mainOdrRequest.OnCompleted += OnODRRequestCompleted;
        Trace("{0}->InitMainRequest: odrTag [{1}]", _odrTag);
    }

    /// <summary>
    /// The MoveNext that ends the fetch runs the completion handler before the right side is read,
    /// so _mainResRequest is set by then. After a failed fetch it stays null, and null != false
    /// ends the load.
    /// </summary>
    protected override bool MainLoadTick() => !_mainOdrRequest!.MoveNext() && _mainResRequest?.IsDone != false;

    protected override Bundle? MainLoadFinish()
    {
        if (_mainResRequest is not null)
            Trace(
                "{0}->MainLoadFinish: odrTag [{1}] isDone [{2}], name [{3}]",
                _odrTag,
                _mainResRequest.IsDone,
                _mainResRequest.Result?.Name ?? "null"
            );
        return _mainResRequest?.Result;
    }

    protected override void MainAbort()
    {
        // Unsubscribing comes first so that a late completion cannot open the bundle.
        _mainOdrRequest!.OnCompleted -= OnODRRequestCompleted;
        _mainOdrRequest.Dispose();
        Trace("{0}->MainAbort: odrTag [{1}] dispose", _odrTag);
    }

    void OnODRRequestCompleted(LoadRequest request)
    {
        Trace("{0}->OnODRRequestCompleted: isDone [{1}], error [{2}]", request.IsDone, request.Error);
        Error = request.Error;
        if (HasError)
            return;
        Trace("{0}->OnODRRequestCompleted: LoadFromFileAsync [{1}]", _resPath);
        _mainResRequest = Bundle.OpenAsync(_resPath);
    }
}
