/*
 * Adds three rows that ask the platform's game service to connect, show the leaderboard and show
 * the achievements. None of them reads an answer from the service, so each reports Inconclusive
 * right after its call and tells the tester what should appear on screen.
 */
using Injection;
using Quillon.Online;

namespace Quillon.Debug.TestSuites;

/// <summary>Presses the platform's game service. The network is looked at once, as the suite is built.</summary>
public sealed class SocialTestSuite : TestSuite
{
    const string Offline = "No network connection";

    [Inject]
    public ISocialService socialService { get; set; } = null!;

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    /// <summary>
    /// Android alone gets the first word; every other platform, a desktop one included, falls to
    /// the second.
    /// </summary>
    static string PlatformWord => App.Platform == HostPlatform.Android ? "GooglePlay" : "Game Center";

    [AfterInject]
    public void AddTests()
    {
        // One answer serves all three rows. With a suite built offline, each press turns its row
        // magenta with the Offline text, even after the network returns, until a new suite is
        // built.
        var online = networkCheck.HasInternetConnection();
        AddTest(
            report =>
            {
                socialService.Init();
                report(Inconclusive("Expecting user to see native UI notifying of connection"));
            },
            "Connect to " + PlatformWord,
            "",
            online,
            Offline
        );
        AddTest(
            report =>
            {
                socialService.ShowLeaderboard();
                report(Inconclusive("Expecting user to see native UI popup"));
            },
            "Show Leaderboard",
            "",
            online,
            Offline
        );
        AddTest(
            report =>
            {
                socialService.ShowAchievements();
                report(Inconclusive("Expecting user to see native UI popup"));
            },
            "Show Achievements",
            "",
            online,
            Offline
        );
    }

    static TestCaseResult Inconclusive(string details) =>
        TestCaseResult.Create(TestCaseResultCode.Inconclusive, details);
}
