using Injection;
using Quillon.Data;
using Quillon.Online;
using Quillon.Online.Teams;

namespace Quillon.Tests.Online;

public sealed class TeamTests : IDisposable
{
    readonly OnlineWorld _world = new();

    public void Dispose() => _world.Dispose();

    ITeamSyncService Teams => _world.Get<ITeamSyncService>();

    TeamStateModel State => _world.Get<TeamStateModel>();

    [Fact]
    public void Joining_posts_the_player_and_keeps_the_team()
    {
        _world.Server.On(
            "POST teams/",
            """{"teamInfo":{"id":"7","name":"Stars","countryId":"DE"},"id":42,"score":0,"playerName":"Zoë"}"""
        );
        var social = _world.Get<SocialStateModel>();
        social.SetPlayerName("Zoë & Co");
        social.SetProfileImage(new AssetData("me", AssetType.Image, "http://pics/a b.png"));
        var updates = 0;
        _world.Get<TeamStateUpdatedSignal>().AddListener(() => updates++);

        Settle(Teams.JoinTeam("7"));

        var sent = Assert.Single(_world.Server.Requests);
        Assert.Equal(
            "POST teams/7/players?playerName=Zo%C3%AB+%26+Co&playerImage=http%3A%2F%2Fpics%2Fa+b.png",
            sent.Line
        );
        Assert.Equal((" ", "1"), (sent.Body, sent.Headers["Content-Length"]));
        Assert.True(State.PlayerHasATeam());
        Assert.Equal(("7", "Stars", "DE"), (State.GetTeamId(), State.GetTeamName(), State.GetTeamCountry()));
        Assert.Equal(1, updates);
        Assert.Contains("\"name\":\"Stars\"", _world.StateRow(TeamStateData.StateName));
    }

    [Theory]
    [InlineData("", "POST teams/0/players?")]
    [InlineData("a/b&c", "POST teams/a%2Fb%26c/players?")]
    public void The_team_id_cannot_change_the_path(string id, string expected)
    {
        _world.Server.On("POST teams/", "{}");

        Settle(Teams.JoinTeam(id));

        Assert.StartsWith(expected, Assert.Single(_world.Server.Requests).Line);
    }

    [Fact]
    public void An_answer_that_is_no_json_rejects_with_its_text_and_stores_nothing()
    {
        _world.Server.On("POST teams/7/players", "<html>oops</html>");
        Assert.False(State.PlayerHasATeam());
        var before = _world.StateRow(TeamStateData.StateName);

        Assert.Equal("<html>oops</html>", Settle(Teams.JoinTeam("7")));
        Assert.False(State.PlayerHasATeam());
        Assert.Equal(before, _world.StateRow(TeamStateData.StateName));
    }

    [Fact]
    public void A_search_prefix_goes_into_the_query_escaped()
    {
        _world.Server.On("GET teams?query=", """[{"id":"1","teamInfo":{"name":"A&B"}}]""");

        Assert.Equal("1", Settle(Teams.GetTeamsByName("A&B /x")));
        Assert.Equal("GET teams?query=A%26B+%2Fx", Assert.Single(_world.Server.Requests).Line);
    }

    [Theory]
    [InlineData(true, "GET teams/leaderboard?rankChange=True")]
    [InlineData(false, "GET teams/leaderboard?rankChange=False")]
    public void The_top_teams_ask_for_rank_changes_in_words(bool rankChanges, string expected)
    {
        _world.Server.On("GET country", """{"country":"FR"}""");
        _world.Server.On("GET teams/leaderboard", """[{"id":"3","score":90}]""");

        Assert.Equal("3", Settle(Teams.GetTopTeams(rankChanges)));
        Assert.Equal(expected, _world.Server.Requests[^1].Line);
    }

    [Fact]
    public void The_top_ids_carry_the_players_country_for_a_team_without_one()
    {
        Join("""{"teamInfo":{"id":"7"}}""");
        _world.Server.On("GET country", """{"country":"FR"}""");
        _world.Server.On("GET teams/7/top", """{"topPlayers":["1"],"topTeams":["7"]}""");

        Settle(Teams.RefreshTopIds());

        Assert.Equal("GET teams/7/top?country=FR", _world.Server.Requests[^1].Line);
    }

    [Fact]
    public void Without_a_country_the_lists_reject_rather_than_wait_for_ever()
    {
        Join("""{"teamInfo":{"id":"7"}}""");
        _world.Server.On("GET country", "down", 200, "QLSTATUS: 400");

        Assert.Equal("down", Settle(Teams.GetTopTeams(false)));
        Assert.Equal("down", Settle(Teams.RefreshTopIds()));
        Assert.DoesNotContain(_world.Server.Requests, request => request.Line.StartsWith("GET teams"));
    }

    [Fact]
    public void A_score_update_adds_points_and_keeps_the_total()
    {
        Join("""{"teamInfo":{"id":"7"}}""");
        _world.Server.On("POST teams/7/score", """{"score":130}""");
        var announced = new List<int>();
        _world.Get<TeamScoreUpdatedSignal>().AddListener(announced.Add);

        Assert.Equal("130", Settle(Teams.UpdateTeamScore(30)));

        Assert.Equal("POST teams/7/score?score=30", _world.Server.Requests[^1].Line);
        Assert.Equal([130], announced);
        Assert.Equal(130, QLSettingsStore.GetValue(TeamSyncService.TeamScoreKey, 0));
    }

    [Fact]
    public void Without_a_team_nothing_is_sent()
    {
        Assert.Equal(
            "Error : Attempted to update team score before a team was joined",
            Settle(Teams.UpdateTeamScore(5))
        );
        Assert.NotEqual("", Settle(Teams.RefreshTopIds()));
        Assert.Equal(PromiseState.Pending, Teams.CheckRankChanges().State);
        Assert.Empty(_world.Server.Requests);
    }

    [Fact]
    public void A_failed_team_read_rejects_with_the_last_score_known()
    {
        _world.Server.On("GET teams/7", """{"id":"7","score":40}""");
        Assert.Equal("7", Settle(Teams.GetTeamData("7")));
        _world.Server.On("GET teams/7", "", 200, "QLSTATUS: 400");

        Assert.Equal("40", Settle(Teams.GetTeamData("7")));
        Assert.Equal(2, _world.Server.Requests.Count(request => request.Line == "GET teams/7"));
    }

    [Fact]
    public void A_retried_team_request_is_sent_three_times_without_retry_lines()
    {
        _world.Server.On("GET teams/7", "", 500);

        Settle(Teams.GetTeamData("7"));

        Assert.Equal(3, _world.Server.Requests.Count);
        Assert.Equal(0, _world.Count("retrying"));
    }

    [Theory]
    [InlineData("00:00:00", "23:00:00", "01:00:00")]
    [InlineData("00:00:00", "00:00:00", "00:00:00")]
    [InlineData("18:30:00", "18:30:01", "23:59:59")]
    [InlineData("soon", "23:00:00", "01:00:00")]
    public void The_next_reset_is_the_next_time_of_day_in_universal_time(string reset, string now, string expected)
    {
        _world.DB.SaveConfig(
            "general_parameter_config",
            "TeamsResetTime",
            $$"""{"id":"TeamsResetTime","type":"string","value":"{{reset}}"}"""
        );
        _world.Get<ServerTime>().Set($"2026-05-04T{now}Z");

        Assert.Equal(TimeSpan.Parse(expected), Teams.TimeUntilNextTeamScoreReset());
    }

    [Fact]
    public void A_team_counts_its_medals_from_its_properties()
    {
        var team = new TeamData
        {
            properties = [new("gold", PropertyType.Int, "3"), new("silver", PropertyType.Int, "x")],
        };

        Assert.Equal(
            (3, 0, 0),
            (
                team.GetMedals(TeamMedalType.gold),
                team.GetMedals(TeamMedalType.silver),
                team.GetMedals(TeamMedalType.bronze)
            )
        );
    }

    [Fact]
    public void A_lower_score_is_not_saved()
    {
        Join("""{"teamInfo":{"id":"7"},"score":50}""");
        var before = _world.StateRow(TeamStateData.StateName);

        State.SetScore(20);

        Assert.Equal((50, before), (State.GetScore(), _world.StateRow(TeamStateData.StateName)));
    }

    void Join(string state) => State.SetState(Json.Read<TeamStateData>(state)!);

    string Settle<T>(Promise<T> promise)
    {
        string? outcome = null;
        promise
            .Then(value =>
                outcome = value switch
                {
                    List<TeamData> teams => teams[0].id,
                    TeamData team => team.id,
                    TeamStateData state => state.teamInfo?.id ?? "",
                    _ => value?.ToString() ?? "",
                }
            )
            .Fail(error => outcome = error.Message);
        _world.AwaitRunning(() => outcome != null);
        return outcome!;
    }
}
