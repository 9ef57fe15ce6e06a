/*
 * Logs the scene's name and, except on standalone platforms, sends an analytics event with the
 * client version, the loading time and the platform.
 */
using Injection;
using Quillon.Data;
using Quillon.Publishing;

namespace Quillon.Scenes;

/// <summary>Reports how long the opening scene took to come up.</summary>
public class FirstSceneLoadedCommand : GameCommand
{
    /// <summary>
    /// Only the name of ANDROID is used here: the event carries the text "ANDROID", not the number
    /// 2.
    /// </summary>
    public enum PlatformType
    {
        IOS_MOBILE = 0,
        IOS_TABLET = 1,
        ANDROID = 2,
        ANDROID_MOBILE = 3,
        ANDROID_TABLET = 4,
    }

    [Inject]
    public string sceneName { get; set; } = "";

    [Inject]
    public IAnalyticsService analyticsService { get; set; } = null!;

    [Inject]
    public IAppInfo appInfoService { get; set; } = null!;

    public override void Execute()
    {
        logger.Log($"FirstSceneLoadedCommand - Scene name :{sceneName}");
        if (App.Platform.IsStandalone())
            return;

        // The clock is read when the command runs, so the command must be executed as soon as the
        // scene is up. The cast drops fractions: 3.9 becomes 3.
        var seconds = (int)Time.RealNow;
        logger.Log(Tag, $"ReportLoadingTime - {seconds}s");
        var parameters = new Dictionary<string, object>
        {
            ["clientVersion"] = appInfoService.BundleVersion,
            ["loadingTime"] = seconds,
            ["platform"] = nameof(PlatformType.ANDROID),
        };
        analyticsService.LogEvent(AnalyticsTargets.ANALYTICS_TARGET_DELTA_DNA, "loadingTime", parameters, false);
    }
}
