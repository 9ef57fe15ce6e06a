/*
 * Looks a key up in the "connection" configuration anew at each call and treats a null value as
 * absent, so callers supply their own defaults.
 */
using Quillon.Data;

namespace Quillon.Online;

/// <summary>Reads the "connection" configuration.</summary>
static class ConnectionSettings
{
    public static DataElement? Find(string key) =>
        GameApplication.GetConfiguration("connection")[key] is { IsNull: false } value ? value : null;

    public static string Text(string key, string fallback) => Find(key)?.ToString() ?? fallback;
}
