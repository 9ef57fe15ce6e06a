using System.Globalization;

namespace Engine.Platform;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    public const string ProductName = "Starstep";
    public const string Identifier = "com.starstep.game";

    static Host Host => World.Current.Host;

    /// <summary>Digits and dots only.</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataPath => Host.DataPath;
    public static string StreamingPath => Host.StreamingPath;
    public static HostPlatform Platform => Host.Platform;
    public static bool IsEditor => Platform == HostPlatform.Editor;
    public static bool IsDevelopmentBuild => Host.IsDevelopmentBuild;
    public static bool IsNetworkReachable => Host.IsNetworkReachable();
    public static CultureInfo Locale => Host.Locale;

    public static int TargetFrameRate
    {
        get => World.Current.Clock.TargetFrameRate;
        set => World.Current.Clock.TargetFrameRate = value;
    }

    public static void OpenUrl(string address) => Host.Device<IWindow>()?.OpenUrl(address);

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit(int exitCode = 0) => World.Current.ExitCode ??= exitCode;

    /// <summary>Tells the player in one sentence why the game cannot go on, and quits with a failure.</summary>
    public static void Fail(string message)
    {
        Log.Error(message);
        if (World.Current.ExitCode is null)
            Host.Device<IWindow>()?.ShowFailure(message);
        Quit(1);
    }
}
