/*
 * Asks Android for run-time permissions through a Java helper object. The helper is built once,
 * with the singleton, from the current activity and a delegate passed to it for the answers. Calls
 * go out through Helper; the outcome comes back through NotifyResult, which raises
 * OnRequestPermissionsResultEvent, so subscribe before calling RequestPermissions.
 */
using Quillon.Publishing.QLPlugins;

namespace Quillon.Plugins.VEXA;

/// <summary>The SDK's native helper for run-time permissions.</summary>
public sealed class AndroidPermissionsWrapper
{
    /// <summary>
    /// Made with the instance and kept for good: if the bridge or the activity was missing then, it
    /// stays null and is not tried again.
    /// </summary>
    readonly INativeObject? _androidJavaObject = CreateHelper();

    AndroidPermissionsWrapper() { }

    /// <summary>The names that were asked for, and whether each was granted.</summary>
    public event Action<string[], bool[]>? OnRequestPermissionsResultEvent;

    static AndroidPermissionsWrapper? _instace;

    public static AndroidPermissionsWrapper Instance => _instace ??= new();

    /// <summary>Without the helper no request is ever answered.</summary>
    public bool IsAvailable => _androidJavaObject is not null;

    INativeObject? Helper => QLPCore.Required(_androidJavaObject, "java object is not initiated.");

    public bool CheckSelfPermission(string permission) => Helper.Ask<bool>("checkSelfPermission", permission);

    public bool ShouldShowRequestPermissionRationale(string permission) =>
        Helper.Ask<bool>("shouldShowRequestPermissionRationale", permission);

    public void RequestPermissions(IEnumerable<string> permissions)
    {
        // The answer is a message, so its receiver has to exist.
        _ = VexaEventSystem.Instance;
        // The names travel as one text: two names A and B go out as "A;B".
        Helper?.Call("requestPermissions", string.Join(';', permissions));
    }

    internal void NotifyResult(string[] permissions, bool[] granted) =>
        OnRequestPermissionsResultEvent?.Invoke(permissions, granted);

    static INativeObject? CreateHelper()
    {
        if (
            Native.Bridge is not { } bridge
            || QLPCore.Required(bridge.Activity, "failed to get activity java object.") is not { } activity
        )
            return null;
        // Needed first, since the helper's constructor takes it as its second argument.
        var answers = bridge.Create("com.quillon.vexakit.engine.EngineAndroidPermissionsDelegate");
        if (QLPCore.Required(answers, "failed to create delegate java object.") is null)
            return null;
        var helper = bridge.Create(
            "com.quillon.vexakit.core.utils.permissions.AndroidPermissionsWrapper",
            activity,
            answers
        );
        return QLPCore.Required(helper, "was not able to initiate java object.");
    }
}
