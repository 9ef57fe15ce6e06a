namespace Quillon.Plugins.VEXA;

/// <summary>The brand's native device utilities.</summary>
public static class LumoCommonAndroid
{
    static INativeObject? _plugin;

    public static INativeObject? Plugin =>
        _plugin ??= Native.Bridge?.Class("com.fenwick.lumocommonplugin.LumoCommonPlugin").Get("instance");

    public static bool IsAppInstalled(string packageName) => Plugin.Ask<bool>("isAppInstalled", packageName);

    /// <summary>A device answers in the form "en_US".</summary>
    public static string GetCurrentLanguage() => Plugin.Ask<string>("getCurrentLanguage") ?? "en-US";
}
