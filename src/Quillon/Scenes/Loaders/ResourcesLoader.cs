namespace Quillon.Scenes.Loaders;

/// <summary>A list of names as an asset.</summary>
public class StringListAsset : EngineObject
{
    public string[] strings = [];
}

/// <summary>A load action that warms the asset manager's caches: first the bundles, then the resources.</summary>
public class ResourcesLoader : Component, ISceneLoadAction
{
    public StringListAsset[] resourceLists = [];
    public StringListAsset[] bundleLists = [];

    public Func<IEnumerator> Action => Warm;
    public float Progress { get; private set; }

    IEnumerator Warm()
    {
        var assets = GameApplication.Instance.AssetManager;
        var bundles = assets.GetBundleCacher([.. bundleLists.SelectMany(list => list.strings)]);
        var resources = assets.GetResourceCacher([.. resourceLists.SelectMany(list => list.strings)]);
        Progress = 1;
        return EnumerableAction.Concat(bundles, resources)();
    }
}
