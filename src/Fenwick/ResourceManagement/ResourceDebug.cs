using Fenwick.Diagnostics;

namespace Fenwick.ResourceManagement;

/// <summary>The resource system's log, silent unless the debug settings switch it on.</summary>
public static class ResourceDebug
{
    public static void Log(string format, params object?[] objects)
    {
        if (LumoDebugSettingsData.Instance.IsResourceLogEnabled)
            Engine.Platform.Log.Error(string.Format(format, objects));
    }

    /// <summary>Logs with the class name of <paramref name="source"/> as {0} and the values from {1} on.</summary>
    public static void LogFrom(object source, string format, params object?[] values) =>
        Log(format, [source.GetType().Name, .. values]);
}
