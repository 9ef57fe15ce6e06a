/*
 * Sends analytics events to the service that LumoRoot provides. The service is looked up when the
 * first event creates the single instance, and is then kept, so it must be available by that time.
 * TimeStart and TimeEnd belong together and must be given the same event name.
 */
using Fenwick.Modules;
using Quillon.Publishing;

namespace Fenwick.Services;

/// <summary>The way the brand and the title send analytics events: one for the run, made at the first event.</summary>
public sealed class LumoFlurry
{
    static LumoFlurry? _instance;

    readonly IAnalyticsService _service = LumoRoot.GetInstance<IAnalyticsService>();

    LumoFlurry() { }

    static IAnalyticsService Service => (_instance ??= new())._service;

    /// <summary>
    /// Missing parameters are sent as an empty dictionary, so the service does not receive null.
    /// </summary>
    public static void LogEvent(string pEventName, Dictionary<string, object>? eventParams = null) =>
        Service.LogEvent(pEventName, eventParams ?? [], timed: false);

    public static void LogEvent(string pEventName, string eventKey, object eventValue) =>
        LogEvent(pEventName, new() { [eventKey] = eventValue });

    public static void TimeStart(string pEventName) =>
        Service.LogEvent(pEventName, new Dictionary<string, object>(), timed: true);

    public static void TimeEnd(string pEventName) => Service.EndLogEvent(pEventName, new Dictionary<string, object>());

    /// <summary>
    /// This overload of the service call names one analytics target, which LogEvent leaves out.
    /// </summary>
    public static void LogEventDeltaDNA(string pEventName, Dictionary<string, object>? eventParams = null) =>
        Service.LogEvent(AnalyticsTargets.ANALYTICS_TARGET_DELTA_DNA, pEventName, eventParams ?? [], timed: false);
}
