namespace Engine.Platform;

/// <summary>Small values that last between runs. A key read as another type than it was set gives the fallback.</summary>
public static class Settings
{
    static SettingsFile File => World.System<SettingsFile>();

    public static bool HasKey(string key) => File[key] is not null;

    public static int GetInt(string key, int fallback = 0) => File[key]?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => File[key]?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => File[key]?.Text ?? fallback;

    public static void SetInt(string key, int value) => File[key] = new(Int: value);

    public static void SetFloat(string key, float value) => File[key] = new(Float: value);

    public static void SetString(string key, string value) => File[key] = new(Text: value);

    public static void DeleteKey(string key) => File[key] = null;

    public static void DeleteAll() => File.Clear();

    /// <summary>
    /// Readies the reading of the settings on any thread, so that their first read, as the game starts, is quicker.
    /// </summary>
    public static void Prepare() => SettingsFile.Prepare();

    /// <summary>Writes at once; otherwise changes are written when the frame ends, and at pause and quit.</summary>
    public static void Save() => File.Flush();
}
