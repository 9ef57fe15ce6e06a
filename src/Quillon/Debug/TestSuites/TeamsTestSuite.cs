/*
 * Adds two rows, a country look-up that reports its outcome and a team search that writes to the
 * log. The other methods follow the same pattern for a single team but are not added as rows here.
 */
using Injection;
using Quillon.Online.Regions;
using Quillon.Online.Teams;

namespace Quillon.Debug.TestSuites;

/// <summary>Presses the country look-up and the team search.</summary>
public sealed class TeamsTestSuite : TestSuite
{
    [Inject]
    public RegionalService regionalService { get; set; } = null!;

    [Inject]
    public ITeamSyncService teamSyncService { get; set; } = null!;

    [AfterInject]
    public void AddTests()
    {
        // Null preconditions become an empty list in AddTest, so a press goes straight to the
        // test.
        AddTest(TestGetCountry, "Get Country", "", null);
        AddTest(TestGetTeamsByName, "Get Teams by name", "", null);
    }

    /// <summary>
    /// The row is painted when the promise settles, not at the press: green with the name, or red
    /// with the error's full text.
    /// </summary>
    void TestGetCountry(Action<TestCaseResult> report) =>
        regionalService
            .GetCountryName(true)
            .Then(name => report(TestCaseResult.Create(TestCaseResultCode.Success, "Country name:" + name)))
            .Fail(error => report(TestCaseResult.Create(TestCaseResultCode.Failure, error.ToString())));

    /// <summary>Logs each team found; it reports no outcome.</summary>
    void TestGetTeamsByName(Action<TestCaseResult> report) =>
        teamSyncService.GetTeamsByName("I").Then(teams => teams.ForEach(team => logger.Log(team.ToString())));

    public void TestAddTeam(Action<TestCaseResult> report) { }

    /// <summary>
    /// The extra teamId keeps this from fitting TestAction; a row for it needs a lambda that
    /// supplies the id.
    /// </summary>
    public void TestJoinTeam(Action<TestCaseResult> report, string teamId) =>
        teamSyncService.JoinTeam(teamId).Then(state => logger.Log(state.ToLogString()));

    public void TestGetTeam(Action<TestCaseResult> report, string teamId) =>
        teamSyncService.GetTeamData(teamId).Then(team => logger.Log(team.ToString()));
}
