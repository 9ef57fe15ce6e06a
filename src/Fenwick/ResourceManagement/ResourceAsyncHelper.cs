namespace Fenwick.ResourceManagement;

/// <summary>Carries loading routines that must outlive their caller and its scene.</summary>
public sealed class ResourceAsyncHelper : Component
{
    static ResourceAsyncHelper? _instance;

    public static ResourceAsyncHelper Instance => _instance = _instance.OrNull() ?? Create();

    static ResourceAsyncHelper Create()
    {
        var carrier = new SceneObject("_ResourceAsyncHelper");
        carrier.KeepAcrossScenes();
        return carrier.Add<ResourceAsyncHelper>();
    }
}
