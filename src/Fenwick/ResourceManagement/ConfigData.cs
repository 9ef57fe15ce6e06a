/*
 * Turns the nested lists of the configuration into four dictionaries, so that locations, bundles,
 * assets and scenes are found by key. Init must run after LocationDatas is filled or changed,
 * because the look-ups read only the dictionaries. It first registers the entries and sets their
 * back-references, then resolves dependency ids to bundle records. A look-up with an unknown key
 * returns null.
 */
namespace Fenwick.ResourceManagement;

/// <summary>The resource configuration: which bundles exist, where they lie and what they carry.</summary>
public sealed class ConfigData
{
    public List<LocationData> LocationDatas = [];

    readonly Dictionary<string, LocationData> locations = [];
    readonly Dictionary<string, AssetBundleData> bundles = [];
    readonly Dictionary<string, ResourceData> resources = [];
    readonly Dictionary<string, SceneData> scenes = [];

    public static string GetResourceKey(string path, Type type) => GetResourceKey(path, type.FullName);

    /// <summary>Builds the look-up tables. Of two entries with one id, the first counts.</summary>
    public void Init()
    {
        InitDataDic();
        InitAssetBundleDependencies();
    }

    public ResourceData? GetResourceData(string path, Type type) =>
        resources.GetValueOrDefault(GetResourceKey(path, type));

    public SceneData? GetSceneData(string sceneName) => scenes.GetValueOrDefault(sceneName);

    public AssetBundleData? GetAssetBundleData(string assetBundleName) => bundles.GetValueOrDefault(assetBundleName);

    public LocationData? GetLocationData(string locationId) => locations.GetValueOrDefault(locationId);

    /// <summary>
    /// The type is part of the key, so one path can serve several types: path ui/sword with type
    /// Game.Icon gives Game.Icon|ui/sword. The match is exact, so asking for a base type does not
    /// find an entry of a derived one.
    /// </summary>
    static string GetResourceKey(string path, string? typeName) => $"{typeName}|{path}";

    void InitDataDic()
    {
        // Without clearing, a second Init would report the entries as duplicates and keep the old
        // records.
        locations.Clear();
        bundles.Clear();
        resources.Clear();
        scenes.Clear();
        foreach (var location in LocationDatas)
        {
            // The bundles of a repeated location are not registered, even if their own ids are
            // new.
            if (locations.TryAdd(location.Id, location))
                location.AssetBundleDatas.ForEach(bundle => AddBundle(bundle, location));
            else
                Trace("{0}->InitData: location [{1}] duplicated !", location.Id);
        }
    }

    void AddBundle(AssetBundleData bundle, LocationData location)
    {
        // A duplicate leaves before its back-reference is set, and its assets and scenes stay out
        // of the tables.
        if (!bundles.TryAdd(bundle.Id, bundle))
        {
            Trace("{0}->InitData: asset bundle [{1}] duplicated !", bundle.Id);
            return;
        }
        bundle.InLocation = location;
        foreach (var resource in bundle.ResourceDatas)
        {
            var key = GetResourceKey(resource.Path, resource.Type);
            if (resources.TryAdd(key, resource))
                resource.InAssetBundle = bundle;
            else
                Trace("{0}->InitData: resource [{1}({2})] duplicated !", key, bundle.Id);
        }
        foreach (var scene in bundle.SceneDatas)
        {
            if (scenes.TryAdd(scene.SceneName, scene))
                scene.InAssetBundle = bundle;
            else
                Trace("{0}->InitData: scene [{1}({2})] duplicated !", scene.SceneName, bundle.Id);
        }
    }

    void InitAssetBundleDependencies()
    {
        // This needs the complete table, since a bundle may depend on one listed later. Unknown
        // ids become null and OfType drops them; null Dependencies give null DependencyDatas, not
        // an empty list.
        foreach (var bundle in bundles.Values)
            bundle.DependencyDatas = bundle
                .Dependencies?.Select(id => FindDependency(id, bundle))
                .OfType<AssetBundleData>()
                .ToList();
    }

    AssetBundleData? FindDependency(string id, AssetBundleData dependant)
    {
        if (!bundles.TryGetValue(id, out var dependency))
            Trace(
                "{0}->GetDependencyDatas: can NOT found dependency data [{1}] for asset bundle [{2}]!",
                id,
                dependant.Id
            );
        return dependency;
    }

    void Trace(string format, params object?[] values) => ResourceDebug.LogFrom(this, format, values);
}
