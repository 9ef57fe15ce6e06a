using Quillon.Online;

namespace Quillon.AssetManagement;

/// <summary>Downloads bundles from a server, and keeps the most wanted ones open.</summary>
public class BundleManager : TaskFactory
{
    public const string BundleExtension = ".zip";

    const string LogModule = nameof(BundleManager);

    public int memoryCachedBundles = 3;
    public ServerAddress bundleServerAddress = new() { ip = "127.0.0.1", port = 8080 };

    /// <summary>When false, the bundles kept on disk are dropped before every download.</summary>
    public bool maintainBundleCache = true;

    readonly OrderedDictionary<string, LoadedBundle> _bundles = [];
    readonly Dictionary<string, Routine> downloads = [];

    /// <summary>The bundle if it is open in that version. Asking counts as a request.</summary>
    public Bundle? GetBundle(string bundleUrl, int version = 0) =>
        _bundles.TryGetValue(bundleUrl, out var entry) && entry.Version == version ? entry.Request() : null;

    public Routine GetBundle(string bundleUrl, Action<Bundle?> handler, int version = 0) =>
        StartRoutine(DownloadAndCache(bundleUrl, handler, version));

    /// <summary>The handler gets null when the bundle cannot be had.</summary>
    public IEnumerator DownloadAndCache(string bundleName, Action<Bundle?> handler, int version = 0)
    {
        while (downloads.GetValueOrDefault(bundleName) is { IsDone: false } earlier)
            yield return earlier;
        var bundle = GetBundle(bundleName, version);
        // A routine of its own, so that it ends for those who wait even if this caller is stopped.
        if (bundle is null)
            yield return downloads[bundleName] = StartRoutine(Download(bundleName, version, opened => bundle = opened));
        handler(bundle);
    }

    IEnumerator Download(string name, int version, Action<Bundle> onOpened)
    {
        if (!maintainBundleCache)
            BundleStore.Clear();
        var url =
            $"http://{bundleServerAddress}/{string.Join('/', name.Split('/').Select(Uri.EscapeDataString))}{BundleExtension}";
        CoreLogger.LogInfo(LogModule, $"for bundle {name}, full url is {url}");
        var error = name.Split('/').All(Bundle.IsPlainName) ? null : "the name leads out of its folder";
        var bundle = error is null ? BundleStore.Open(name, version) : null;
        if (bundle is null && error is null)
        {
            using var request = new WebRequest(url);
            yield return request;
            error = request.Error;
            bundle = error is null ? Bundle.Open(request.Bytes, name) : null;
            if (bundle is not null)
                BundleStore.Keep(name, version, request.Bytes);
        }
        if (bundle is null)
        {
            CoreLogger.LogWarning(
                SceneObject.Name,
                $"unable to retrieve bundle {url}:{error ?? "the bundle is damaged"}"
            );
            yield break;
        }
        CoreLogger.LogDebug(LogModule, $"successfully retrieved bundle {name} from {url}");
        Cache(name, version, bundle);
        onOpened(bundle);
    }

    void Cache(string name, int version, Bundle bundle)
    {
        if (_bundles.TryGetValue(name, out var entry))
        {
            CoreLogger.LogDebug(
                LogModule,
                $"New version ({version}) of bundle {name} retrieved - unloading old version ({entry.Version}) and caching new one"
            );
            entry.Bundle.Unload();
            (entry.Bundle, entry.Version) = (bundle, version);
            return;
        }
        CollectGarbage();
        CoreLogger.LogDebug(LogModule, $"caching version {version} of bundle {name}");
        _bundles[name] = new LoadedBundle(bundle, version);
    }

    void CollectGarbage()
    {
        if (_bundles.Count == 0 || _bundles.Count <= memoryCachedBundles)
            return;
        var (name, leastWanted) = _bundles.MinBy(entry => entry.Value.RequestFrequency);
        if (float.IsInfinity(leastWanted.RequestFrequency))
            return;
        leastWanted.Bundle.Unload();
        _bundles.Remove(name);
    }

    sealed class LoadedBundle(Bundle bundle, int version)
    {
        readonly float initialRequest = Time.Now;
        float lastRequest = Time.Now;
        int numRequests = 1;

        public Bundle Bundle { get; set; } = bundle;
        public int Version { get; set; } = version;
        public float Age => Time.Now - initialRequest;
        public float RequestFrequency => numRequests / Age;

        public Bundle Request()
        {
            lastRequest = Time.Now;
            numRequests++;
            return Bundle;
        }
    }
}
