/*
 * Runs the debug panel's teams suite by its buttons, in a game connected to a server started for
 * the test. The server comes first because its address goes into the game's connection settings. A
 * team is then added through the game's own connection handler, so that the suite's second test
 * has one to find, and the results are read from the rows on screen and from the log.
 */
using Dev.Playing;
using Engine.UI;
using Quillon.Debug.TestSuites;
using Quillon.Online.Teams;
using Server.Testing;

namespace Game.Tests.Online;

/// <summary>The debug panel's teams suite presses the teams and the country in the real game, against the real server.</summary>
public sealed class DebugSuiteTests
{
    [Fact]
    public void Against_the_game_server_the_teams_suite_names_the_country_and_finds_a_team()
    {
        using var server = TestServer.Start(options => options with { Country = "GB" });
        using var game = Play.Start(
            new()
            {
                Catalog = BareScenes
                    .Into(Content.Catalog.Create())
                    .AddText(
                        "LocalFramework/Config/connection",
                        $$"""{"syncType": "Continuous", "syncLoopLength": 100000, "server": "{{server.Address}}"}"""
                    ),
                Development = true,
            }
        );
        game.RunUntilAnswered(() => Engine.Loading.Scenes.Active.Name == "CoverPage");
        game.Scene("CoverPage");
        game.RunUntilAnswered(() => game.Logged("Got lastSharedStateUpdate"));
        // The callback ignores its arguments, so this flag means only that the request was
        // answered. That the team exists is shown later, when its name reaches the log.
        var added = false;
        LumoRoot
            .GetInstance<IRoutineRunner>()
            .StartRoutine(
                LumoRoot
                    .GetInstance<TeamSyncConnectionHandler>()
                    .SendAddTeamRequest(
                        new TeamData { teamInfo = new TeamInfo { name = "Iris" } },
                        (_, _) => added = true
                    )
            );
        game.RunUntilAnswered(() => added);

        game.Click("DebugButton").Wait(0.4f).Click("teams").Wait(0.3f).Click("DebugTest1/Pill");
        // The second test has not been pressed yet, so its row keeps the colour of an untried test
        // and a difference means that the first has finished.
        game.RunUntilAnswered(() => Rows()[0].Colour != Rows()[1].Colour);
        game.Click("DebugTest2/Pill");
        game.RunUntilAnswered(() => game.Logged("\"name\":\"Iris\""));

        // The details are cut after 25 characters, in the middle of "Kingdom".
        Assert.Equal((TestSuiteView.Green, "Country name:United Kingd... TRUNCATED"), Rows()[0]);
    }

    static List<(Color Colour, string Details)> Rows() =>
        [
            .. SceneObject
                .FindAllByType<TestCaseView>()
                .Where(row => row.SceneObject.ActiveInHierarchy)
                .Select(row => (row.resultImage.Color, row.details.Value)),
        ];
}
