/*
 * Checks teams through the server's requests: joining, searching, scoring, leaderboards, and the
 * daily reset of scores. TeamTests builds up one long story in which later numbers depend on
 * earlier joins, scores and uploads, so its steps cannot be reordered freely. TeamResetTests sets
 * a reset time a few seconds ahead and waits for it on the real clock. Helpers create teams and
 * reduce answers to short lists, keeping the order in which the server sent them.
 */
using System.Text.Json;
using Server.Testing;

namespace Server.Tests;

public class TeamTests
{
    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void Players_join_search_score_and_see_the_leaderboards(string storage)
    {
        using var server = TestServer.Start(storage: storage);
        var ann = Wire.NewPlayer(server);
        var bea = Wire.NewPlayer(server);
        // The name contains an underscore and a percent sign, which are wildcards in an SQL LIKE
        // pattern. The searches below depend on both.
        var stars = Add(ann, "Star_Girls 100%");
        var other = Add(bea, "Starlight");
        var moon = Add(bea, "Moon");

        // A player's fans are those of her record, and a team's those of its players.
        ann.Sync(new { playerData = new { GameRecordState = new { characterFans = 300 } } });
        var joined = ann.Send("POST", $"teams/{stars}/players?playerName=Ann%20A&playerImage=", " ").Json;
        Assert.Equal(
            (stars, ann.Id, "Ann A"),
            (
                joined["teamInfo"]!["id"]!.GetValue<string>(),
                joined["id"]!.GetValue<long>(),
                joined["playerName"]!.GetValue<string>()
            )
        );
        bea.Send("POST", $"teams/{stars}/players?playerName=Bea&playerImage=", " ");

        // A lower-case query finds both names, so the search ignores case.
        Assert.Equal(["Star_Girls 100%", "Starlight"], Names(ann.Send("GET", "teams?query=star")));
        // The underscore must match itself. As a wildcard it would stand for the l and find
        // Starlight too.
        Assert.Equal(["Star_Girls 100%"], Names(ann.Send("GET", "teams?query=Star_")));
        Assert.Equal(["Star_Girls 100%"], Names(ann.Send("GET", "teams?query=Star_Girls%20100%25")));
        // %25 arrives as a percent sign. As a wildcard it would find all the teams; taken
        // literally it finds none, even though one name ends with it, because the search looks at
        // the start of names.
        Assert.Empty(Names(ann.Send("GET", "teams?query=%25")));

        Assert.Equal(7, ann.Send("POST", $"teams/{stars}/score?score=7", " ").Json["score"]!.GetValue<int>());
        // The answer is the team's total, not the player's share: Ann's 7 and Bea's 5 make 12.
        Assert.Equal(12, bea.Send("POST", $"teams/{stars}/score?score=5", " ").Json["score"]!.GetValue<int>());
        // Bea created this team but has since joined another, and only her present team takes her
        // score.
        Assert.Equal(403, bea.Send("POST", $"teams/{other}/score?score=5", " ").Result);

        Assert.Equal(
            ["Star_Girls 100%", "Starlight", "Moon"],
            Names(ann.Send("GET", "teams/leaderboard?rankChange=True"))
        );
        var team = ann.Send("GET", $"teams/{stars}").Json;
        // Bea has uploaded no record yet, so the 300 fans are Ann's alone.
        Assert.Equal((12, 300), (team["score"]!.GetValue<int>(), team["fansCount"]!.GetValue<int>()));
        bea.Sync(new { playerData = new { GameRecordState = new { characterFans = 40 } } });
        ann.Sync(new { playerData = new { GameRecordState = new { characterFans = 350 } } });
        team = ann.Send("GET", $"teams/{stars}").Json;
        // New records change the team's fans with no further team request: 350 and 40 make 390,
        // and both places that state the number must agree.
        Assert.Equal((390, 390), (team["fansCount"]!.GetValue<int>(), team["teamInfo"]!["fansCount"]!.GetValue<int>()));

        var players = ann.Send("GET", $"teams/{stars}/leaderboard").Json.AsArray();
        // Bea created this team and then left it, so none of her 40 fans count here.
        Assert.Equal(0, bea.Send("GET", $"teams/{moon}").Json["fansCount"]!.GetValue<int>());
        Assert.Equal(
            ["Ann A:7:350", "Bea:5:40"],
            players.Select(p => $"{p!["playerName"]}:{p["score"]}:{p["fansCount"]}")
        );

        // Bea moves to the moon with her fans.
        bea.Send("POST", $"teams/{moon}/players?playerName=Bea&playerImage=", " ");
        // Without Bea's 40, the 390 fans fall to 350, and the 40 appear at her new team.
        Assert.Equal(350, ann.Send("GET", $"teams/{stars}").Json["fansCount"]!.GetValue<int>());
        Assert.Equal(40, ann.Send("GET", $"teams/{moon}").Json["fansCount"]!.GetValue<int>());
        var top = ann.Send("GET", $"teams/{stars}/top?country=US").Json;
        Assert.Equal(ann.Id.ToString(), top["topPlayers"]![0]!.GetValue<string>());
        Assert.Equal(stars, top["topTeams"]![0]!.GetValue<string>());
    }

    [Fact]
    public void A_team_that_is_not_there_is_an_error_the_game_reads()
    {
        using var server = TestServer.Start();
        var ann = Wire.NewPlayer(server);

        // A game without a team asks to join the team "0": the answer is read at once, not sent again.
        foreach (var path in new[] { "teams/0/players?playerName=Ann&playerImage=", "teams/77/players?playerName=Ann" })
        {
            var answer = ann.Send("POST", path, " ");
            Assert.True((answer.Status, answer.Result) == (200, 404), answer.ToString());
        }
        Assert.Equal(404, ann.Send("GET", "teams/77").Result);
        // A refused join must not leave a member's row behind.
        Assert.Equal(0, server.Read(db => db.Scalar<long>("SELECT count(*) FROM team_members")));
    }

    /// <summary>
    /// Creates a team and returns the id that the server gave it, since the id sent is empty. The
    /// player is called P here, so a name such as Ann A in a later answer must come from the join.
    /// </summary>
    static string Add(Wire wire, string name)
    {
        var body = JsonSerializer.Serialize(
            new
            {
                id = "",
                teamInfo = new
                {
                    id = "",
                    name,
                    fansCount = 0,
                    countryId = "",
                    assets = Array.Empty<object>(),
                },
            }
        );
        var answer = wire.Send("POST", "teams?playerName=P&playerImage=", body);
        Assert.True(answer.IsOk, answer.ToString());
        return answer.Text("id");
    }

    static List<string> Names(Wire.Answer answer) =>
        [.. answer.Json.AsArray().Select(team => team!["teamInfo"]!["name"]!.GetValue<string>())];
}

public class TeamResetTests
{
    [Fact]
    public void Team_scores_start_over_at_the_configured_time_of_day()
    {
        using var server = TestServer.Start(o => o with { AdminKey = "key" });
        var ann = Wire.NewPlayer(server);
        // The format drops the fraction of a second, so the reset lies between 2 and 3 seconds
        // ahead: at 10:00:00.9 it is set to 10:00:03, which is 2.1 seconds away. The requests
        // before the sleep must finish within that span.
        var reset = DateTime.UtcNow.AddSeconds(3).TimeOfDay.ToString(@"hh\:mm\:ss");
        var parameter = $$"""[{"id":"TeamsResetTime","type":"string","value":"{{reset}}","description":""}]""";
        Assert.True(
            ann.Send(
                "POST",
                "admin/gamedata/GeneralParameter",
                parameter,
                new Dictionary<string, string> { ["adminKey"] = "key" }
            ).IsOk
        );
        var team = ann.Send("POST", "teams?playerName=Ann&playerImage=", """{"teamInfo":{"name":"Stars"}}""")
            .Text("id");
        var bea = Wire.NewPlayer(server);
        var moon = bea.Send("POST", "teams?playerName=Bea&playerImage=", """{"teamInfo":{"name":"Moon"}}""").Text("id");

        Assert.Equal(4, ann.Send("POST", $"teams/{team}/score?score=4", " ").Json["score"]!.GetValue<int>());
        bea.Send("POST", $"teams/{moon}/score?score=9", " ");
        // The moon leads with 9 against 4. Nothing has been reset yet, so there are no earlier
        // standings and both changes are 0.
        Assert.Equal(["Moon:0", "Stars:0"], Ranks(ann, "True"));
        // Longer than the 3 seconds that the reset can be away at most.
        Thread.Sleep(TimeSpan.FromSeconds(3.5));

        Assert.Equal(0, ann.Send("GET", $"teams/{team}").Json["score"]!.GetValue<int>());
        Assert.Equal(0, ann.Send("GET", $"teams/{team}/leaderboard").Json[0]!["score"]!.GetValue<int>());
        // Counting starts again from 0, so the answer is 2 and not 6.
        Assert.Equal(2, ann.Send("POST", $"teams/{team}/score?score=2", " ").Json["score"]!.GetValue<int>());
        // Against the standings before the reset, the stars climbed one place and the moon fell one.
        Assert.Equal(["Stars:1", "Moon:-1"], Ranks(ann, "True"));
        // Without the flag the order is the same, but the changes are given as 0.
        Assert.Equal(["Stars:0", "Moon:0"], Ranks(ann, "False"));
    }

    static List<string> Ranks(Wire wire, string flag) =>
        [
            .. wire.Send("GET", $"teams/leaderboard?rankChange={flag}")
                .Json.AsArray()
                .Select(team => $"{team!["teamInfo"]!["name"]}:{team["rankChange"]}"),
        ];
}
