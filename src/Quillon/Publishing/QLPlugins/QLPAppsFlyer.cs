/*
 * Sends a named event to the native attribution object, or nothing when that object is missing.
 */
namespace Quillon.Publishing.QLPlugins;

/// <summary>The native attribution service.</summary>
public static class QLPAppsFlyer
{
    public static void LogEvent(string name, IDictionary<string, object>? parameters) =>
        QLPCore.ServiceOf(nameof(QLPAppsFlyer), "getAppsFlyer")?.Call("logEvent", name, QLPJson.Serialize(parameters));
}
