/*
 * Passes each call straight to the platform's Settings, with the type of the value or default
 * choosing the int, float or string form. A key should therefore be read with the type it was
 * written with, except that bools share the int form.
 */
namespace Quillon.Data;

/// <summary>The way to the key-value settings, which log their own failures and never stop the caller.</summary>
public static class QLSettingsStore
{
    public static void DeleteAll() => Settings.DeleteAll();

    public static void DeleteKey(string key) => Settings.DeleteKey(key);

    public static bool HasKey(string key) => Settings.HasKey(key);

    public static void Save() => Settings.Save();

    public static void SetValue(string key, int value) => Settings.SetInt(key, value);

    public static void SetValue(string key, float value) => Settings.SetFloat(key, value);

    public static void SetValue(string key, string value) => Settings.SetString(key, value);

    /// <summary>
    /// Stores true as 1 and false as 0; the bool getter converts its default the same way before
    /// comparing with 1.
    /// </summary>
    public static void SetValue(string key, bool value) => SetValue(key, value ? 1 : 0);

    public static int GetValue(string key, int defaultv) => Settings.GetInt(key, defaultv);

    public static float GetValue(string key, float defaultv) => Settings.GetFloat(key, defaultv);

    public static string GetValue(string key, string defaultv) => Settings.GetString(key, defaultv);

    /// <summary>True only for a stored 1.</summary>
    public static bool GetValue(string key, bool defaultv) => GetValue(key, defaultv ? 1 : 0) == 1;
}
