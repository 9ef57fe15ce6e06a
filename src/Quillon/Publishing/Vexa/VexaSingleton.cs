namespace Quillon.Plugins.VEXA;

/// <summary>A component that exists once, across scenes, on an object named after its class for native messages to find.</summary>
public abstract class VexaSingleton<T> : Component
    where T : VexaSingleton<T>, new()
{
    static T? _instance;
    static readonly object _lock = new();
    static bool applicationIsQuitting;

    /// <summary>Made at first use; null once the application is quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
                return null;
            lock (_lock)
                return _instance ??= new SceneObject(typeof(T).Name).Add<T>();
        }
    }

    protected override void OnWake()
    {
        if (_instance is not null)
        {
            SceneObject.DestroyNow();
            return;
        }
        _instance = (T)this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroy() => applicationIsQuitting |= ReferenceEquals(this, _instance);
}
