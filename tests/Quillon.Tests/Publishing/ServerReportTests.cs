/*
 * Checks on a scripted server that analytics reports are posted as JSON, and that a report whose
 * level is not a number is dropped without a request.
 */
using Quillon.Publishing;
using Quillon.Tests.Online;

namespace Quillon.Tests.Publishing;

public class ServerReportTests
{
    [Fact]
    public void A_report_is_posted_unless_its_level_is_no_number()
    {
        using var world = new OnlineWorld();
        world.Server.On("POST analytics/", "{}");
        var reports = world.Get<IZoltAnalyticsProvider>();

        reports.LevelReport("first", won: true, firstTime: true, firstWin: false, score: 300);
        reports.ReviveReport(
            "12",
            rvAvailable: true,
            lifeAvailable: true,
            videoUsed: false,
            lifeUsed: true,
            iapBuy: true,
            reviveCounter: 2,
            popupType: 1
        );
        world.AwaitRunning(() => world.Server.Requests.Count > 0);

        // Both reports were made before the wait, so a single request shows that "first" was
        // dropped while "12" was sent, as the number 12.
        var report = Assert.Single(world.Server.Requests);
        Assert.StartsWith("POST analytics/reviveReport", report.Line);
        // The body is compared as text, so the order and the casing of the keys count too.
        Assert.Equal(
            """{"playerId":"0","createdDate":"","configVersion":"","platform":"Android","level":12,"videoAvailable":true,"lifeAvailable":true,"videoUsed":false,"lifeUsed":false,"nothingUsed":false,"iapBuy":true,"ReviveCounter":2,"popupType":1}""",
            report.Body
        );
    }
}
