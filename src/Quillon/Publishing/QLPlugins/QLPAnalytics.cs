/*
 * Sends game events to the native analytics object. LogTransaction, MissionStarted,
 * MissionComplete and LevelUp each choose the targets and event name, and pass their parameters to
 * LogEvent, which writes them as JSON and makes the native call. Including merges the caller's
 * extra parameters into the fixed ones, and the point at which it is called decides which side
 * wins on a shared key. When there is no native object, the events are dropped and the caller is
 * not told.
 */
namespace Quillon.Publishing.QLPlugins;

/// <summary>Where every analytics event leaves the program.</summary>
public static partial class QLPAnalytics
{
    /// <summary>
    /// The bits 2 and 4 joined give 6, so one call addresses both targets.
    /// </summary>
    const long ProgressTargets = Targets.ANALYTICS_TARGET_DELTA_DNA | Targets.ANALYTICS_TARGET_FIREBASE;

    public static event Action<bool>? OnDeltaDnaReadyEvent;

    static Action<string, IDictionary<string, object>?>? _onDecisionPointResponseAction;

    static Func<int>? _getUserScoreDelegate;

    /// <summary>Gives the score that goes out with a transaction.</summary>
    public static Func<int>? GetUserScore
    {
        get => _getUserScoreDelegate;
        set => _getUserScoreDelegate = value;
    }

    /// <summary>
    /// Asked for on each use, while QLPCore keeps the object once it is found. When it is null, the
    /// ?. in the calls below also skips the serializing of their arguments.
    /// </summary>
    static INativeObject? Service => QLPCore.ServiceOf(nameof(QLPAnalytics), "getAnalytics");

    public static void LogEvent(
        long targets,
        string eventName,
        IDictionary<string, object>? eventParams,
        bool timed,
        bool qlpInternal = false
    ) => Service?.Call("logEvent", targets, eventName, QLPJson.Serialize(eventParams), timed, qlpInternal);

    public static void EndLogEvent(string eventName, IDictionary<string, object>? eventParams) =>
        Service?.Call("endLogEvent", eventName, QLPJson.Serialize(eventParams));

    /// <summary>
    /// Keeps the response action, but no decision-point agent ships with the game, so no request is ever made and the
    /// action is never called.
    /// </summary>
    /// <param name="timeout">In seconds, for the agent's request.</param>
    public static bool CallDecisionPoint(
        string decisionPoint,
        IDictionary<string, object>? parameters = null,
        Action<string, IDictionary<string, object>?>? onDecisionPointResponseAction = null,
        double timeout = 0
    )
    {
        Log.Info($"QLPAnalytics::CallDecisionPoint:decisionPoint={decisionPoint}");
        _onDecisionPointResponseAction = onDecisionPointResponseAction;
        Log.Warning("QLPAnalytics::CallDecisionPoint: could not find class QLPDeltaDnaAgent");
        return false;
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so code elsewhere has to go through this
    /// method.
    /// </summary>
    public static void TriggerOnDeltaDnaReady(bool isReady) => OnDeltaDnaReadyEvent?.Invoke(isReady);

    public static void LogTransaction(
        string transactionName,
        IDictionary<string, object> productsReceived,
        IDictionary<string, object> productsSpent,
        IDictionary<string, object>? otherEventParams
    )
    {
        // The score is read at this moment, and is 0 when no delegate is set.
        var parameters = new Dictionary<string, object>
        {
            ["transactionName"] = transactionName,
            ["transactionType"] = "PURCHASE",
            ["productsReceived"] = productsReceived,
            ["productsSpent"] = productsSpent,
            ["userScore"] = GetUserScore?.Invoke() ?? 0,
        };
        // The caller's parameters are merged last and win over the fixed ones: a "transactionType"
        // in otherEventParams replaces "PURCHASE".
        LogEvent(
            Targets.ANALYTICS_TARGET_QL_ANALYTICS,
            "transaction",
            parameters.Including(otherEventParams),
            timed: false
        );
    }

    public static void MissionStarted(
        string id,
        string name,
        string type,
        string? missionStartedType,
        IDictionary<string, object>? additionalParams
    )
    {
        // missionStartedType may be null; the ! only quiets the compiler, and the key is then
        // stored with a null value.
        var parameters = new Dictionary<string, object>
        {
            ["missionID"] = id,
            ["missionName"] = name,
            ["missionType"] = type,
            ["missionStartedType"] = missionStartedType!,
        }.Including(additionalParams);
        // Set after the merge, so an "isTutorial" among the caller's parameters is overwritten.
        parameters["isTutorial"] = false;
        LogEvent(ProgressTargets, "missionStarted", parameters, timed: false);
    }

    /// <summary>
    /// The caller names the event and nothing is added to its parameters; null goes out as "{}".
    /// </summary>
    public static void MissionComplete(string eventName, IDictionary<string, object>? additionalParams) =>
        LogEvent(ProgressTargets, eventName, additionalParams, timed: false);

    public static void LevelUp(
        string skinName,
        string levelUpName,
        int level,
        IDictionary<string, object>? additionalParams
    )
    {
        var parameters = new Dictionary<string, object>
        {
            ["userLevel"] = level,
            ["levelUpName"] = levelUpName,
            ["skinName"] = skinName,
        };
        // As with transactions, a "userLevel" in additionalParams would replace the level given as
        // an argument.
        LogEvent(ProgressTargets, "levelUp", parameters.Including(additionalParams), timed: false);
    }

    /// <summary>Appends a caller's own parameters to those of an event.</summary>
    internal static Dictionary<string, object> Including(
        this Dictionary<string, object> parameters,
        IDictionary<string, object>? more
    )
    {
        // Changes and returns the dictionary it was given, and leaves the other one alone. The
        // indexer replaces an existing key where Add would throw, so level 1 merged with level 2
        // gives level 2. Null means nothing to add.
        foreach (var (key, value) in more ?? Enumerable.Empty<KeyValuePair<string, object>>())
            parameters[key] = value;
        return parameters;
    }

    /// <summary>The plug-in layer's own target numbers, which differ from the game's <see cref="AnalyticsTargets"/>.</summary>
    public static class Targets
    {
        /// <summary>
        /// Zero sets no bit, so joining it with | leaves the other targets unchanged.
        /// </summary>
        public const long ANALYTICS_TARGET_FLURRY = 0;
        public const long ANALYTICS_TARGET_QL_ANALYTICS = 1;
        public const long ANALYTICS_TARGET_DELTA_DNA = 2;
        public const long ANALYTICS_TARGET_FIREBASE = 4;
        public const long ANALYTICS_VEXA_INTERNAL_TARGETS = 1;
    }
}
