/*
 * Adds rows that drive the injected event service and turn its answers into row results. AddTests
 * hands over the preconditions as delegates, which the view calls at each press before it runs the
 * row's test. Registration takes the first available event, while the leaderboards and the score
 * take the first current one. The leaderboard and registration rows report when the service's
 * promise settles, so their colour may come well after the press.
 */
using Injection;
using Quillon.Economy;
using Quillon.Online;

namespace Quillon.Debug.TestSuites;

/// <summary>Presses the live event service: the player's name, a registration, both leaderboards and a score.</summary>
public sealed class EventsTestSuite : TestSuite
{
    [Inject]
    public EventSystemService eventSystemService { get; set; } = null!;

    [Inject]
    public SocialStateModel socialStateModel { get; set; } = null!;

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    [AfterInject]
    public void AddTests()
    {
        // These are delegates, not values, so a row blocked for lack of a network or an event can
        // pass at a later press of the same card.
        var network = TestPrecondition.Create(networkCheck.HasInternetConnection, "No Network Connection");
        var available = TestPrecondition.Create(eventSystemService.HaveAvailableEvents, "No Available Events");
        var current = TestPrecondition.Create(eventSystemService.HaveCurrentEvents, "No Current Events");
        var named = TestPrecondition.Create(
            () => !string.IsNullOrEmpty(socialStateModel.GetPlayerName()),
            "Cannot register to an event without a defined player name"
        );
        // The name is looked at here once, so this row stays in the list after it has set a name.
        // The named precondition reads it afresh, so pressing this row first lets Register to
        // Event go ahead without a new suite.
        if (string.IsNullOrEmpty(socialStateModel.GetPlayerName()))
            AddTest(SetPlayerName, "Set Player Name", "", null);
        AddTest(RegisterToEvent, "Register to Event", "", [network, available, named]);
        AddTest(GetTopLeaderboard, "Get top leaderboard", "", [network, current]);
        AddTest(GetNeighbours, "Get neighbors leaderboard", "", [network, current]);
        AddTest(UpdateEventScore, "Update Event Score", "", [network, current]);
    }

    /// <summary>The leaderboard's text: each label is followed by a second colon, as the format adds one.</summary>
    public static string LeaderboardText(string heading, EventLeaderboardData answer) =>
        string.Format(
            "{0}\n{1}:{2}\n{3}:{4}",
            heading,
            "Player Rank:",
            answer.rank,
            "Leaderboard data:",
            answer.leaderboardData.ArrayString()
        );

    void SetPlayerName(Action<TestCaseResult> report)
    {
        // The upper bound of Next is exclusive: the number runs from 100 to 999 and has three
        // digits, as in TestUser427.
        var name = "TestUser" + Random.Shared.Next(100, 1000);
        socialStateModel.SetPlayerName(name);
        report(TestCaseResult.Create(TestCaseResultCode.Success, "Set player name: " + name));
    }

    /// <summary>
    /// Index 0 relies on the available precondition, which the view checks just before this runs.
    /// An event without an id is sent as an empty string.
    /// </summary>
    void RegisterToEvent(Action<TestCaseResult> report) =>
        eventSystemService
            .RegisterToEvent(eventSystemService.GetAvailableEvents()[0].id ?? "")
            .Then(state => report(TestCaseResult.Create(TestCaseResultCode.Success, state.ToLogString())))
            .Fail(error => report(TestCaseResult.Create(TestCaseResultCode.Failure, error.Message)));

    void GetTopLeaderboard(Action<TestCaseResult> report) =>
        eventSystemService
            .GetTopLeaderboard(CurrentEvent())
            .Then(answer =>
                report(
                    TestCaseResult.Create(TestCaseResultCode.Success, LeaderboardText("Got Top leaderboard:", answer))
                )
            )
            .Fail(error => report(TestCaseResult.Create(TestCaseResultCode.Failure, error.Message)));

    void GetNeighbours(Action<TestCaseResult> report) =>
        eventSystemService
            .GetRankAndNeighbours(CurrentEvent())
            .Then(answer =>
                report(
                    TestCaseResult.Create(
                        TestCaseResultCode.Success,
                        LeaderboardText("Got Neighbors leaderboard:", answer)
                    )
                )
            )
            .Fail(error => report(TestCaseResult.Create(TestCaseResultCode.Failure, error.Message)));

    /// <summary>Reports nothing: the service keeps the higher score and answers no one.</summary>
    void UpdateEventScore(Action<TestCaseResult> report) => eventSystemService.UpdateEventScore(CurrentEvent(), 10);

    /// <summary>
    /// Takes the first current event, so each caller needs the current precondition on its row; on
    /// an empty list the index would throw.
    /// </summary>
    string CurrentEvent() => eventSystemService.GetCurrentEvents()[0].id ?? "";
}
