namespace Fenwick.ResourceManagement;

/// <summary>Fetches an on-demand pack and then loads a bundle from it.</summary>
public sealed class AssetBundleODRLoadRequest(AssetBundleHolder holder, string resPath, string odrTag)
    : AssetBundleLoadRequest(holder),
        IDisposable
{
    ResourceODRRequest? pack;
    Operation<Bundle>? file;

    protected override float MainRequestProgress => ((file?.Progress ?? 0) + pack!.Progress) / 2;

    public void Dispose()
    {
        pack?.Dispose();
        Trace("{0}->MainDispose: odrTag [{1}] dispose", odrTag);
    }

    protected override void InitMainRequest()
    {
        pack = ResourceODRLocation.PreloadAsync(odrTag);
        pack.OnCompleted += OnODRRequestCompleted;
        Trace("{0}->InitMainRequest: odrTag [{1}]", odrTag);
    }

    protected override bool MainLoadTick() => !pack!.MoveNext() && file?.IsDone != false;

    protected override Bundle? MainLoadFinish()
    {
        if (file is not null)
            Trace(
                "{0}->MainLoadFinish: odrTag [{1}] isDone [{2}], name [{3}]",
                odrTag,
                file.IsDone,
                file.Result?.Name ?? "null"
            );
        return file?.Result;
    }

    protected override void MainAbort()
    {
        pack!.OnCompleted -= OnODRRequestCompleted;
        pack.Dispose();
        Trace("{0}->MainAbort: odrTag [{1}] dispose", odrTag);
    }

    void OnODRRequestCompleted(LoadRequest request)
    {
        Trace("{0}->OnODRRequestCompleted: isDone [{1}], error [{2}]", request.IsDone, request.Error);
        Error = request.Error;
        if (HasError)
            return;
        Trace("{0}->OnODRRequestCompleted: LoadFromFileAsync [{1}]", resPath);
        file = Bundle.OpenAsync(resPath);
    }
}
