namespace Quillon.Plugins.VEXA;

/// <summary>The brand's native device utilities.</summary>
public static class LumoCommonAndroid
{
    static INativeObject? _plugin;

    // A share's outcome, for whoever subscribes; only a phone's native side would report one.
#pragma warning disable CS0067
    public static event Action? shareContentSucceeded;
    public static event Action? shareContentCancelled;
    public static event Action<string>? shareContentFailed;
#pragma warning restore CS0067

    public static INativeObject? Plugin =>
        _plugin ??= Native.Bridge?.Class("com.fenwick.lumocommonplugin.LumoCommonPlugin").Get("instance");

    public static bool IsAppInstalled(string packageName) => Plugin.Ask<bool>("isAppInstalled", packageName);

    /// <summary>A device answers in the form "en_US".</summary>
    public static string GetCurrentLanguage() => Plugin.Ask<string>("getCurrentLanguage") ?? "en-US";
}
