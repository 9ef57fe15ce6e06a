using Quillon.Data;

namespace Quillon.AssetManagement;

/// <summary>The default asset manager: everything comes from the built-in resources, so nothing needs caching.</summary>
public sealed class EngineAssetManager(IRoutineFactory owner) : NullService, IAssetManager
{
    const string LogModule = "EngineResourceManager";

    /// <summary>Starts the loaders' routines.</summary>
    readonly IRoutineFactory _owner = owner;

    public T? GetResource<T>(string name, bool isCascading = false)
        where T : class
    {
        var asset = (isCascading ? GameApplication.LoadFrameworkResource<T>(name) : null) ?? Assets.Load<T>(name);
        if (asset == null)
            CoreLogger.LogWarning(LogModule, $"resource {name} not found in framework paths!");
        return asset;
    }

    /// <summary>The result is there from the start; the task ends when started, or else by itself a frame later.</summary>
    public ITask<T?> LoadResource<T>(string name)
        where T : class
    {
        var loader = new ResourceLoader<T>(name, GetResource<T>(name));
        _owner.StartRoutine(StartNextFrame);
        return loader;

        IEnumerator StartNextFrame()
        {
            yield return null;
            if (!loader.State.IsDone())
                loader.Start();
        }
    }

    public void LoadResources(IEnumerable<string> resourceNames, Action<DefaultingDictionary<string, object?>> handler)
    {
        var assets = new DefaultingDictionary<string, object?>();
        foreach (var name in resourceNames)
            if (GetResource<object>(name) is { } asset)
                assets[name] = asset;
        handler(assets);
    }

    /// <summary>There is no server to ask, so the answer is always none.</summary>
    public static IEnumerator LoadValue(string url, Action<DataElement?>? handler)
    {
        handler?.Invoke(null);
        yield break;
    }

    public Func<IEnumerator> GetBundleCacher(IEnumerable<string> bundleNames) => EnumerableAction.NullAction;

    public Func<IEnumerator> GetResourceCacher(IEnumerable<string> resourceNames) => EnumerableAction.NullAction;

    sealed class ResourceLoader<T> : BaseTask, ITask<T?>
        where T : class
    {
        readonly string _asset;
        readonly T? _resource;

        public ResourceLoader(string path, T? asset)
        {
            (_asset, _resource) = (path, asset);
            Name = $"ResourceLoader:{(asset as EngineObject)?.Name}";
            StartTime = Time.Now;
        }

        public event Action<T?>? ResultSet;

        public T? Result => _resource;
        public override float Progress => 1;

        public override ITask Start(float timeout = ITask.NoTimeout)
        {
            // A caller that starts it after it has ended by itself must still hear the ending.
            State = TaskState.Started;
            StartTime = Time.Now;
            if (Result == null)
                CoreLogger.LogWarning(LogModule, $"resource {_asset} not found in project!");
            InvokeDone(TaskEnding.Done);
            if (Result != null)
                ResultSet?.Invoke(Result);
            return this;
        }

        public override void Cancel() =>
            CoreLogger.LogWarning(
                LoggerModules.SceneManager,
                $"resource loader {Name} received Cancel, which is not supported!"
            );

        public override TaskEnding Handle() => TaskEnding.Done;
    }
}
