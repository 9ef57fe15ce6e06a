namespace Quillon.Publishing.Vexa;

/// <summary>A component that exists once, across scenes, on an object named after its class for native messages to find.</summary>
public abstract class VexaSingleton<T> : Component
    where T : VexaSingleton<T>, new()
{
    static T? s_instance;
    static bool s_applicationIsQuitting;

    /// <summary>Made at first use; null once the application is quitting.</summary>
    public static T? Instance =>
        s_applicationIsQuitting ? null : s_instance ??= new SceneObject(typeof(T).Name).Add<T>();

    protected override void OnWake()
    {
        if (s_instance is not null)
        {
            SceneObject.DestroyNow();
            return;
        }
        s_instance = (T)this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroy() => s_applicationIsQuitting |= ReferenceEquals(this, s_instance);
}
