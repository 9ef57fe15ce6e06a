using System.Text.Json;
using Quillon.Data;
using Quillon.Online;

namespace Quillon.AssetManagement;

/// <summary>
/// Serves assets from the bundles that a server's catalogue names, and from the built-in resources whenever the
/// catalogue, the bundle or the asset is missing. It is used only when the application's template carries one.
/// </summary>
public sealed partial class AssetManager : BundleManager, IAssetManager
{
    const string LogModule = nameof(LoggerModules.AssetManager);

    public ServerAddress assetServerAddress = new() { ip = "127.0.0.1", port = 8000 };

    AssetCatalog? _catalog;

    public bool CatalogReady => _catalog is not null;

    public static IEnumerator LoadValue(string url, Action<DataElement?> handler)
    {
        CoreLogger.LogInfo(LogModule, $"url {url} requested");
        using var request = new WebRequest(url);
        yield return request;
        if (request.Error is not null)
            CoreLogger.LogWarning(LogModule, $"failed to retrieve url - {request.Error}");
        handler(request.Error is null ? Parse(request.Text) : null);
    }

    public ITask GetInitializer(IServiceResolver resolver) =>
        resolver.TaskFactory.FromEnumerableAction(() =>
            LoadValue($"http://{assetServerAddress}/api/assetcatalogs", OnCatalog)
        );

    public IEnumerator CatalogWaiter() => EnumerableAction.Until(() => CatalogReady);

    /// <summary>Empty for a path that the catalogue does not list.</summary>
    public string GetBundleName(string assetPath) => _catalog?.Entry(assetPath, "bundle") ?? "";

    public string GetAssetName(string assetPath) => _catalog?.Entry(assetPath, "name") ?? "";

    /// <summary>Does not download: a bundle serves only if it is open already.</summary>
    public T? GetResource<T>(string name, bool isCascading = false)
        where T : class
    {
        var (start, bundleName) = (Time.RealNow, GetBundleName(name));
        if (GetBundle(bundleName)?.Load<T>(GetAssetName(name)) is { } asset)
        {
            CoreLogger.LogDebug(
                LogModule,
                $"resource {name} requested immediately, loaded from bundle {bundleName} in {Time.RealNow - start} seconds"
            );
            return asset;
        }
        CoreLogger.LogDebug(
            LogModule,
            $"unable to obtain bundle {bundleName} from cache; loading {name} locally in {Time.RealNow - start} seconds"
        );
        return Assets.Load<T>(name);
    }

    public ITask<T?> LoadResource<T>(string name)
        where T : class
    {
        CoreLogger.LogDebug(LogModule, $"resource {name} requested - adding a loader task from bundle");
        return new LoadFromBundleTask<T>(this, name);
    }

    public void LoadResources(IEnumerable<string> resourceNames, Action<DefaultingDictionary<string, object?>> handler)
    {
        var assets = new DefaultingDictionary<string, object?>();
        var names = resourceNames.ToList();
        var pending = names.Count;
        if (pending == 0)
            handler(assets);
        foreach (var name in names)
        {
            var task = LoadResource<object>(name);
            task.Start(_ =>
            {
                if (task.Result is not null)
                    assets[name] = task.Result;
                if (--pending == 0)
                    handler(assets);
            });
        }
    }

    public Func<IEnumerator> GetBundleCacher(IEnumerable<string> bundleNames) =>
        EnumerableAction.Serialize([
            .. bundleNames
                .Where(name => !string.IsNullOrEmpty(name))
                .Select<string, Func<IEnumerator>>(name => () => DownloadAndCache(name, _ => { })),
        ]);

    public Func<IEnumerator> GetResourceCacher(IEnumerable<string> resourceNames) =>
        GetBundleCacher(resourceNames.Select(GetBundleName).Distinct());

    static DataElement? Parse(string text)
    {
        try
        {
            return DataElement.Parse(text);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or FormatException)
        {
            return null;
        }
    }

    static IEnumerable<DataElement> Members(DataElement? parent, string key) =>
        parent?.ContainsKey(key) == true && parent[key] is DataArray members ? members.OfType<DataObject>() : [];

    static string Text(DataElement parent, string key) => parent.ContainsKey(key) ? parent[key] : "";

    void OnCatalog(DataElement? response)
    {
        if (response is not DataArray catalogs)
        {
            CoreLogger.LogWarning(LogModule, "response is not a json array - no catalog will be available");
            _catalog = new AssetCatalog(null);
            return;
        }
        CoreLogger.LogInfo(LogModule, $"received catalog: {response}");
        _catalog = new AssetCatalog(catalogs.Count > 0 ? catalogs[0] : null);
    }

    /// <summary>Which bundle holds each asset path, and under what name.</summary>
    sealed class AssetCatalog
    {
        readonly DataElement? _data;
        readonly DataObject _index = [];

        public AssetCatalog(DataElement? data)
        {
            _data = data;
            foreach (var bundle in Members(_data, "assetbundle_set"))
            {
                foreach (var asset in Members(bundle, "asset_set"))
                    _index[Text(asset, "path")] = new DataObject(
                        new("name", Text(asset, "name")),
                        new("bundle", Text(bundle, "path"))
                    );
            }
        }

        /// <summary>Empty for a path that the catalogue does not list.</summary>
        public string Entry(string assetPath, string member) =>
            _index.ContainsKey(assetPath) && _index[assetPath] is { } entry ? Text(entry, member) : "";
    }
}
