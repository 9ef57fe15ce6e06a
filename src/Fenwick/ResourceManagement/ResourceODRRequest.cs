namespace Fenwick.ResourceManagement;

/// <summary>A request for on-demand packs. This platform has none, so it is born failed.</summary>
public sealed class ResourceODRRequest : LoadRequest, IDisposable
{
    public ResourceODRRequest(string[] tags, bool isVirtual)
    {
        Error = "this platform NOT be supported.";
        Log.Error(
            $"{nameof(ResourceODRRequest)}->New: tags [{tags.FirstOrDefault()}], isVirtual [{isVirtual}], error [{Error}]"
        );
    }

    protected override float RequestProgress => 1;

    public void Dispose() { }

    protected override bool LoadTick() => true;

    protected override bool LoadFinish() => false;
}
