/*
 * Passes the game's analytics calls to the native plug-in: events to QLPAnalytics, product
 * dictionaries to QLPAnalyticsHelper, levels and missions to QLPGameProgression. The shorter
 * LogEvent forms fill in a target or a flag and end in the five-argument one. Traffic the other
 * way goes to VexaEventSystem: the news that Delta DNA is ready, and the response to a decision
 * point. The service keeps no state of its own.
 */
using Quillon.Publishing.QLPlugins;
using static Quillon.Publishing.QLPlugins.QLPAnalytics.Targets;
using Parameters = System.Collections.Generic.IDictionary<string, object>;
using Products = System.Collections.Generic.Dictionary<string, object>;

namespace Quillon.Plugins.VEXA;

/// <summary>The SDK's analytics.</summary>
public interface IVexaAnalytics : IVexaService
{
    bool Setup();

    /// <summary>
    /// The targets are the ANALYTICS_TARGET constants of QLPAnalytics.Targets; this form stands for
    /// vexaEvent false.
    /// </summary>
    void LogEvent(long targets, string eventName, Parameters? eventParams, bool timed);

    void LogEvent(long targets, string eventName, Parameters? eventParams, bool timed, bool vexaEvent);

    /// <summary>
    /// The static type of the parameters picks between this and the text form below, so a bare null
    /// is ambiguous and needs a cast.
    /// </summary>
    void EndLogEvent(string eventName, Parameters? eventParams);

    void LogTransaction(
        string transactionName,
        Parameters productsReceived,
        Parameters productsSpent,
        Parameters? otherEventParams
    );

    Parameters generateProductsReceived(Products[] items, Products realCurrency, Products[] virtualCurrencies);

    Parameters generateProductsSpent(Products[] items, Products realCurrency, Products[] virtualCurrencies);

    /// <summary>
    /// The result may be null and is typed as IDictionary, while the product builders above take
    /// Dictionary, so a caller has to check and convert it first.
    /// </summary>
    Parameters? generateItem(int itemAmount, string? itemName, string? itemType);

    Parameters? generateVirtualCurrency(
        int virtualCurrencyAmount,
        string? virtualCurrencyName,
        string? virtualCurrencyType
    );

    Parameters? generateRealCurrency(string realCurrencyAmount, string? realCurrencyType);

    void TutorialStep(
        bool isMandatory,
        int tutorialStepID,
        string tutorialName,
        string tutorialStepName,
        Parameters? additionalParams
    );

    void ReachedMainScreen(Parameters? additionalParams);

    void LevelUp(string skinName, string levelUpName, int level, Parameters? additionalParams);

    void LogEvent(string eventName, IDictionary<string, string>? eventParams, bool timed);

    void EndLogEvent(string eventName, IDictionary<string, string>? eventParams);

    void LogComplexEvent(string eventName, Parameters? eventParams);

    bool RequestEngagement(string decisionPoint, Parameters? parameters);

    IVexaAnalytics? GetImplementation();

    /// <summary>
    /// The dictionary must be writable if it holds "missionStartedType", because
    /// VexaAnalyticsService removes that entry from it.
    /// </summary>
    void MissionStarted(int id, string name, string type, Parameters? additionalParams);

    void MissionComplete(Parameters? additionalParams);
}

/// <summary>The SDK's analytics events, on their way to the native plug-in.</summary>
public sealed class VexaAnalyticsService : IVexaAnalytics
{
    /// <summary>Made by the SDK manager, by its class name.</summary>
    public VexaAnalyticsService(IVexaServiceManager vexaMgr) { }

    public IVexaAnalytics? GetImplementation() => null;

    public void vexaStartedEvent() { }

    public bool Setup()
    {
        // VEXAMgr.Setup gets here once; a second call would add a second handler, and each ready
        // event would then be reported twice.
        QLPAnalytics.OnDeltaDnaReadyEvent += _ => VexaEventSystem.Instance?.OnConfigurationLoaded();
        return true;
    }

    public void LogEvent(long targets, string eventName, Parameters? eventParams, bool timed) =>
        LogEvent(targets, eventName, eventParams, timed, vexaEvent: false);

    public void LogEvent(long targets, string eventName, Parameters? eventParams, bool timed, bool vexaEvent) =>
        QLPAnalytics.LogEvent(targets, eventName, eventParams, timed, vexaEvent);

    /// <summary>
    /// Copies the text values into a new dictionary of objects, the type the general form takes;
    /// null stays null. The target is fixed to ANALYTICS_TARGET_QL_ANALYTICS, so a caller who needs
    /// another one uses the forms above.
    /// </summary>
    public void LogEvent(string eventName, IDictionary<string, string>? eventParams, bool timed) =>
        LogEvent(
            ANALYTICS_TARGET_QL_ANALYTICS,
            eventName,
            eventParams?.ToDictionary(entry => entry.Key, object (entry) => entry.Value),
            timed
        );

    public void EndLogEvent(string eventName, Parameters? eventParams) =>
        QLPAnalytics.EndLogEvent(eventName, eventParams);

    /// <summary>Timed events with text parameters are not ended.</summary>
    public void EndLogEvent(string eventName, IDictionary<string, string>? eventParams) { }

    /// <summary>
    /// Goes to ANALYTICS_TARGET_DELTA_DNA and is not timed, so there is nothing to end.
    /// TutorialStep and ReachedMainScreen send their events this way.
    /// </summary>
    public void LogComplexEvent(string eventName, Parameters? eventParams) =>
        LogEvent(ANALYTICS_TARGET_DELTA_DNA, eventName, eventParams, timed: false);

    /// <summary><see cref="QLPAnalyticsHelper"/> builds the products.</summary>
    public void LogTransaction(
        string transactionName,
        Parameters productsReceived,
        Parameters productsSpent,
        Parameters? otherEventParams
    ) => QLPAnalytics.LogTransaction(transactionName, productsReceived, productsSpent, otherEventParams);

    public Parameters generateProductsReceived(Products[] items, Products realCurrency, Products[] virtualCurrencies) =>
        QLPAnalyticsHelper.GenerateProductsReceived(items, realCurrency, virtualCurrencies);

    public Parameters generateProductsSpent(Products[] items, Products realCurrency, Products[] virtualCurrencies) =>
        QLPAnalyticsHelper.GenerateProductsSpent(items, realCurrency, virtualCurrencies);

    public Parameters? generateItem(int itemAmount, string? itemName, string? itemType) =>
        QLPAnalyticsHelper.GenerateItem(itemAmount, itemName, itemType);

    public Parameters? generateVirtualCurrency(
        int virtualCurrencyAmount,
        string? virtualCurrencyName,
        string? virtualCurrencyType
    ) => QLPAnalyticsHelper.GenerateVirtualCurrency(virtualCurrencyAmount, virtualCurrencyName, virtualCurrencyType);

    public Parameters? generateRealCurrency(string realCurrencyAmount, string? realCurrencyType) =>
        QLPAnalyticsHelper.GenerateRealCurrency(realCurrencyAmount, realCurrencyType);

    public void TutorialStep(
        bool isMandatory,
        int tutorialStepID,
        string tutorialName,
        string tutorialStepName,
        Parameters? additionalParams
    )
    {
        // A mandatory step 3 of "intro" becomes stepType "mandatory", tutorialStepID 3 and
        // tutorialName "intro"; the id stays a number, the other values are text.
        var parameters = new Dictionary<string, object>
        {
            ["stepType"] = isMandatory ? "mandatory" : "optional",
            ["tutorialStepID"] = tutorialStepID,
            ["tutorialName"] = tutorialName,
            ["tutorialStepName"] = tutorialStepName,
        };
        LogComplexEvent("tutorialStep", parameters.Including(additionalParams));
    }

    public void ReachedMainScreen(Parameters? additionalParams) => LogComplexEvent("mainScreen", additionalParams);

    public void LevelUp(string skinName, string levelUpName, int level, Parameters? additionalParams) =>
        QLPGameProgression.LevelUp(skinName, levelUpName, level, additionalParams);

    /// <summary>Takes "missionStartedType" out of the caller's parameters.</summary>
    public void MissionStarted(int id, string name, string type, Parameters? additionalParams)
    {
        // Without a dictionary or without the entry the type is "NA"; a text entry gives that
        // text; an entry of another kind gives null. For example, {"missionStartedType": "daily",
        // "zone": 2} yields "daily" and leaves {"zone": 2} to be sent on, so the type does not go
        // out twice. Passing the same dictionary for a second mission therefore yields "NA",
        // unless the entry is put back.
        var startedType =
            additionalParams is not null && additionalParams.Remove("missionStartedType", out var given)
                ? given as string
                : "NA";
        // The id is passed on as text, so 7 goes out as "7".
        QLPGameProgression.MissionStarted($"{id}", name, type, startedType, additionalParams);
    }

    public void MissionComplete(Parameters? additionalParams) => QLPGameProgression.MissionComplete(additionalParams);

    /// <summary>
    /// No decision-point agent ships with the game: the answer is always no, and nothing comes back. An answer would go
    /// to the event system as the native side's own message does.
    /// </summary>
    public bool RequestEngagement(string decisionPoint, Parameters? parameters) =>
        QLPAnalytics.CallDecisionPoint(decisionPoint, parameters, OnDecisionPointResponse, timeout: 4.0);

    /// <summary>
    /// Both parts are serialised before they are placed in the text, so quotes in the name are
    /// escaped; a decision point named shop ends the message with "decisionPoint":"shop"}. Without
    /// an event system the response is dropped.
    /// </summary>
    static void OnDecisionPointResponse(string decisionPoint, Parameters? response) =>
        VexaEventSystem.Instance?.OnRequestEngagementComplete(
            $$"""{"parameters":{{QLPJson.Serialize(response)}},"decisionPoint":{{Json.Write(decisionPoint)}}}"""
        );
}
