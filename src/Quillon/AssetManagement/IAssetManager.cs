namespace Quillon.AssetManagement;

/// <summary>Hands out assets by path, at once.</summary>
public interface IResourceLibrary
{
    /// <param name="isCascading">Look in the framework folders first.</param>
    T? GetResource<T>(string name, bool isCascading = false)
        where T : class;
}

/// <summary>The framework's one way to its assets.</summary>
public interface IAssetManager : IResourceLibrary, IService
{
    ITask<T?> LoadResource<T>(string name)
        where T : class;

    /// <summary>Calls the handler once; a name that was not found reads as none.</summary>
    void LoadResources(IEnumerable<string> resourceNames, Action<DefaultingDictionary<string, object?>> handler);

    /// <summary>The routine that makes the bundles available.</summary>
    Func<IEnumerator> GetBundleCacher(IEnumerable<string> bundleNames);

    /// <summary>The routine that makes the resources available.</summary>
    Func<IEnumerator> GetResourceCacher(IEnumerable<string> resourceNames);
}
