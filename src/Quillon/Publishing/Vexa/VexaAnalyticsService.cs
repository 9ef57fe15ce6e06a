using Quillon.Publishing.QLPlugins;
using static Quillon.Publishing.QLPlugins.QLPAnalytics.Targets;
using Parameters = System.Collections.Generic.IDictionary<string, object>;

namespace Quillon.Publishing.Vexa;

/// <summary>The SDK's analytics events, on their way to the native plug-in.</summary>
public sealed class VexaAnalyticsService
{
    public bool Setup()
    {
        QLPAnalytics.OnDeltaDnaReadyEvent += _ => VexaEventSystem.Instance?.OnConfigurationLoaded();
        return true;
    }

    public void LogEvent(long targets, string eventName, Parameters? eventParams, bool timed, bool vexaEvent = false) =>
        QLPAnalytics.LogEvent(targets, eventName, eventParams, timed, vexaEvent);

    public void LogEvent(string eventName, IDictionary<string, string>? eventParams, bool timed) =>
        LogEvent(
            ANALYTICS_TARGET_QL_ANALYTICS,
            eventName,
            eventParams?.ToDictionary(entry => entry.Key, object (entry) => entry.Value),
            timed
        );

    public void EndLogEvent(string eventName, Parameters? eventParams) =>
        QLPAnalytics.EndLogEvent(eventName, eventParams);

    public void LogComplexEvent(string eventName, Parameters? eventParams) =>
        LogEvent(ANALYTICS_TARGET_DELTA_DNA, eventName, eventParams, timed: false);

    /// <summary><see cref="QLPAnalyticsHelper"/> builds the products.</summary>
    public void LogTransaction(
        string transactionName,
        Parameters productsReceived,
        Parameters productsSpent,
        Parameters? otherEventParams
    ) => QLPAnalytics.LogTransaction(transactionName, productsReceived, productsSpent, otherEventParams);

    public void TutorialStep(
        bool isMandatory,
        int tutorialStepID,
        string tutorialName,
        string tutorialStepName,
        Parameters? additionalParams
    )
    {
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
        var startedType =
            additionalParams is not null && additionalParams.Remove("missionStartedType", out var given)
                ? given as string
                : "NA";
        QLPGameProgression.MissionStarted($"{id}", name, type, startedType, additionalParams);
    }

    public void MissionComplete(Parameters? additionalParams) => QLPGameProgression.MissionComplete(additionalParams);

    public bool RequestEngagement(string decisionPoint) => QLPAnalytics.CallDecisionPoint(decisionPoint);
}
