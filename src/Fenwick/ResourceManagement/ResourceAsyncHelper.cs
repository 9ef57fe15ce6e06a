namespace Fenwick.ResourceManagement;

/// <summary>Carries loading routines that must outlive their caller and its scene.</summary>
public sealed class ResourceAsyncHelper : Component
{
    public static ResourceAsyncHelper Instance => field = field.OrNull() ?? Create();

    static ResourceAsyncHelper Create()
    {
        var carrier = new SceneObject("_ResourceAsyncHelper");
        carrier.KeepAcrossScenes();
        return carrier.Add<ResourceAsyncHelper>();
    }
}
