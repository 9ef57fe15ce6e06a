/*
 * Stamps a named event with the minutes played and hands it to the analytics service. The enum
 * overload only looks up the name and passes it to the string overload. That one builds the
 * parameters, sends them untimed to one fixed target, whatever the service's Targets holds, and
 * logs them if the caller brought extras.
 */
using Injection;
using Quillon.Publishing.QLPlugins;

namespace Quillon.Publishing;

/// <summary>The events that every game of the framework may report.</summary>
public enum GeneralAnalyticsEvents
{
    AdShow = 2,
}

/// <summary>The names of <see cref="GeneralAnalyticsEvents"/>.</summary>
public static class GeneralAnalyticsEventsExtensions
{
    public static string ToName(this GeneralAnalyticsEvents value) =>
        value == GeneralAnalyticsEvents.AdShow ? "ad_show" : "";
}

/// <summary>Reports events together with the minutes played in this run.</summary>
public sealed class AnalyticsEvents
{
    public const int MAX_REPORT_MINUTES = 300;

    [Inject]
    public IAnalyticsService analyticsService { get; set; } = null!;

    public void ReportGenericEvent(GeneralAnalyticsEvents generalEvent) => ReportGenericEvent(generalEvent.ToName());

    public void ReportGenericEvent(string eventName, IDictionary<string, object>? additionalEventParams = null)
    {
        // Whole minutes, rounded down and capped: 150 seconds give 2, and 20000 give 300 rather
        // than 333.
        var parameters = new Dictionary<string, object>
        {
            ["game_time"] = Math.Min((int)(Time.RealNow / 60), MAX_REPORT_MINUTES),
        }.Including(additionalEventParams);
        analyticsService.LogEvent(AnalyticsTargets.ANALYTICS_TARGET_FLURRY, eventName, parameters, timed: false);
        if (additionalEventParams is null)
            return;
        foreach (var (key, value) in parameters)
            Log.Info($"<color=green>{key} :: {value}</color>");
    }
}
