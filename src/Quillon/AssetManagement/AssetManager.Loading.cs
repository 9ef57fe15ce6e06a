/*
 * Loads one asset by path, from its bundle if possible and otherwise through Assets. LoadAsset
 * waits for the catalog, looks up the bundle name and hands over to LoadFromBundle, which opens
 * the bundle and requests the asset. The steps communicate through Result and the private fields,
 * so each yielded step has to finish before the next line reads what it left.
 */
namespace Quillon.AssetManagement;

public sealed partial class AssetManager
{
    sealed class LoadFromBundleTask<T> : RoutineTask<T?>
        where T : class
    {
        readonly AssetManager manager;
        readonly string path;
        Operation<T>? _bundleRequest;
        Operation<T>? _request;

        public LoadFromBundleTask(AssetManager manager, string path)
        {
            (this.manager, this.path) = (manager, path);
            // The fields are set before this because the routine reads both.
            Init(manager, EnumerableAction.Create(LoadAsset, () => Result));
        }

        /// <summary>
        /// Follows the bundle request alone: it is 0 until that request exists, and a local load
        /// does not move it.
        /// </summary>
        public override float Progress => _bundleRequest?.Progress ?? 0;

        IEnumerator LoadAsset()
        {
            yield return manager.CatalogWaiter();
            if (manager.GetBundleName(path) is { Length: > 0 } bundleName)
                yield return LoadFromBundle(bundleName);
            else
                CoreLogger.LogWarning(LogModule, $"unable to find asset bundle for asset {path}");
            // Reached with null when the path has no bundle name, the bundle did not open or the
            // bundle lacked the asset.
            if (Result is null)
            {
                _request = Assets.LoadAsync<T>(path);
                yield return _request;
                Result = _request.Result;
            }
            // If the local load finds nothing either, Result stays null and InvokeResultSet is not
            // called.
            if (Result is not null)
                InvokeResultSet();
        }

        Bundle? _bundle;

        /// <summary>Waits until the bundle is open, or known to be missing.</summary>
        IEnumerator WaitForBundle(string bundleName)
        {
            // An iterator cannot return a value or take out parameters, so the callback leaves the
            // bundle in a field.
            yield return manager.GetBundle(bundleName, opened => _bundle = opened);
        }

        IEnumerator LoadFromBundle(string bundleName)
        {
            yield return WaitForBundle(bundleName);
            var bundle = _bundle;
            if (bundle is null)
            {
                CoreLogger.LogWarning(
                    LogModule,
                    $"unable to load bundle {bundleName} for asset {path} - will try to load locally"
                );
                yield break;
            }
            var assetName = manager.GetAssetName(path);
            CoreLogger.LogInfo(
                LogModule,
                $"requesting load of asset {assetName} from bundle {bundleName} - waiting..."
            );
            // Assigned before the wait starts, so that Progress can report on the request while it
            // runs.
            yield return _bundleRequest = bundle.LoadAsync<T>(assetName);
            Result = _bundleRequest.Result;
            if (Result is null)
                CoreLogger.LogWarning(
                    LogModule,
                    $"failed to retrieve asset {path} from bundle {bundleName} - will try to load locally"
                );
            else
                CoreLogger.LogInfo(LogModule, $"finished loading asset {path}");
        }
    }
}
