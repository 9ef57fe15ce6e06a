using Quillon.AssetManagement;

namespace Quillon.Scenes.Loaders;

/// <summary>Holds its scene's start until the named resources have loaded, and then serves them.</summary>
public class AssetPreloader : SceneEntry, IResourceLibrary
{
    public string[] resourceNames = [];

    DefaultingDictionary<string, object?>? resources;

    public T? GetResource<T>(string name, bool isCascading = false)
        where T : class => resources?[name] as T;

    protected override void OnStart() =>
        GameApplication.Instance.AssetManager.LoadResources(
            resourceNames,
            loaded => (resources, Done) = (loaded, true)
        );
}
