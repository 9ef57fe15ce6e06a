/*
 * Wraps the SDK's permission helper so that a request returns a promise. RequestPermissions
 * subscribes a local handler to the helper's result event, and that handler unsubscribes itself,
 * pairs the names with the flags and dispatches the promise. The two queries are logged and
 * answered directly by the helper.
 */
using Injection;
using Quillon.Plugins.VEXA;

namespace Quillon.Publishing;

/// <summary>Run-time permissions.</summary>
public interface IAndroidPermissionWrapper
{
    bool IsPermissionGranted(string permission);

    bool ShouldShowRequestPermissionRationale(string permission);

    Promise<PermissionRequestResult> RequestPermissions(params string[] permissions);
}

/// <summary>The answer to a request, in the order received.</summary>
public sealed class PermissionRequestResult
{
    public required List<(string Name, bool Granted)> permissions { get; init; }

    /// <summary>
    /// Zip stops at the shorter array: two names with one flag give one pair.
    /// </summary>
    public static PermissionRequestResult Create(string[] names, bool[] flags) =>
        new() { permissions = [.. names.Zip(flags)] };

    /// <summary>
    /// A name that is not in the list gives the default tuple, whose Granted is false. For a
    /// repeated name the first entry counts.
    /// </summary>
    public bool IsGranted(string permission) => permissions.Find(pair => pair.Name == permission).Granted;

    public override string ToString() => string.Join(", ", permissions);
}

/// <summary>Asks the SDK's native helper. A request ends with the next answer, whichever request that was for.</summary>
public sealed class VExaAndroidPermissionsWrapper : IAndroidPermissionWrapper
{
    const string Tag = nameof(VExaAndroidPermissionsWrapper);

    [Inject]
    public ILogger logger { get; set; } = null!;

    static AndroidPermissionsWrapper Helper => AndroidPermissionsWrapper.Instance;

    public bool IsPermissionGranted(string permission)
    {
        logger.Log(Tag, $"IsPermissionGranted :{permission}");
        return Helper.CheckSelfPermission(permission);
    }

    public bool ShouldShowRequestPermissionRationale(string permission)
    {
        logger.Log(Tag, $"ShouldShowRequestPermissionRationale :{permission}");
        return Helper.ShouldShowRequestPermissionRationale(permission);
    }

    public Promise<PermissionRequestResult> RequestPermissions(params string[] permissions)
    {
        logger.Log(Tag, $"RequestPermissions: {string.Join(", ", permissions)}");
        var promise = new Promise<PermissionRequestResult>();
        // Subscribed before the request, so an answer raised during the call is not lost.
        Helper.OnRequestPermissionsResultEvent += OnResult;
        Helper.RequestPermissions(permissions);
        return promise;

        void OnResult(string[] names, bool[] flags)
        {
            // Unsubscribing keeps a later answer from dispatching this promise again. The names
            // are not compared with those requested: with two requests open, the first answer
            // completes both promises.
            Helper.OnRequestPermissionsResultEvent -= OnResult;
            promise.Dispatch(PermissionRequestResult.Create(names, flags));
        }
    }
}
