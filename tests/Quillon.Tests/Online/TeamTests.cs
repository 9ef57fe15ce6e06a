/*
 * Checks the team features from the service down to the addresses it sends and the state it
 * stores. Tests of real behaviour build their own ServerWorld and create teams there with AddTeam;
 * those about refusals, escaping and retries use _world with its scripted server and put a team in
 * place with Join. Settle turns a promise's outcome into one string, an id, a number or an error
 * message, which the tests compare. The state lives in TeamStateModel and is also saved as a row,
 * so some tests compare that row before and after.
 */
using Injection;
using Quillon.Data;
using Quillon.Economy;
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
        using var online = new ServerWorld();
        var world = online.World;
        world.Connect();
        var social = world.Get<SocialStateModel>();
        social.SetPlayerName("Zoë & Co");
        social.SetProfileImage(new AssetData("me", AssetType.Image, "http://pics/a b.png"));
        var team = AddTeam(world, "Stars");
        var updates = 0;
        world.Get<TeamStateUpdatedSignal>().AddListener(() => updates++);
        var state = world.Get<TeamStateModel>();

        Assert.Equal(team, Settle(world, world.Get<ITeamSyncService>().JoinTeam(team)));

        // Query values are escaped as form text: "ë" becomes %C3%AB, a space becomes "+" and "&"
        // becomes %26.
        Assert.Equal(
            $"teams/{team}/players?playerName=Zo%C3%AB+%26+Co&playerImage=http%3A%2F%2Fpics%2Fa+b.png",
            Assert.Single(online.Asked("JoinTeamRequest"))
        );
        // The values travel in the address, and the body is a single character.
        Assert.True(world.Logged("\"Content-Length\"=\"1\""));
        Assert.True(state.PlayerHasATeam());
        Assert.Equal((team, "Stars", "Zoë & Co"), (state.GetTeamId(), state.GetTeamName(), state.GetPlayerName()));
        Assert.Equal(1, updates);
        Assert.Contains("\"name\":\"Stars\"", world.StateRow(TeamStateData.StateName));
    }

    [Fact]
    public void An_empty_team_id_goes_out_as_0_and_a_missing_team_rejects()
    {
        using var online = new ServerWorld();
        online.World.Connect();

        // The wording of the rejection is left open; it only has to carry some text.
        Assert.NotEqual("", Settle(online.World, online.World.Get<ITeamSyncService>().JoinTeam("")));

        Assert.All(online.Asked("JoinTeamRequest"), asked => Assert.StartsWith("teams/0/players?", asked));
        Assert.False(online.World.Get<TeamStateModel>().PlayerHasATeam());
    }

    [Fact]
    public void Searches_top_lists_and_scores_reach_the_server_as_asked()
    {
        using var online = new ServerWorld();
        var world = online.World;
        world.Connect();
        var teams = world.Get<ITeamSyncService>();
        var odd = AddTeam(world, "A&B /x");
        AddTeam(world, "A");
        Settle(world, teams.JoinTeam(odd));

        Assert.Equal(odd, Settle(world, teams.GetTeamsByName("A&B /x")));
        Assert.Equal("teams?query=A%26B+%2Fx", online.Asked("GetTeamsByNameRequest")[0]);

        // The game sends the points gained, not the total: 30 and then 10 go out, and the server
        // answers with the running totals 30 and 40.
        Assert.Equal("30", Settle(world, teams.UpdateTeamScore(30)));
        Assert.Equal("40", Settle(world, teams.UpdateTeamScore(10)));
        Assert.Equal($"teams/{odd}/score?score=10", online.Asked("UpdateScoreRequest")[1]);
        // The total from the answer is what the game keeps in its settings, not the last 10 that
        // it sent.
        Assert.Equal(40, QLSettingsStore.GetValue(TeamSyncService.TeamScoreKey, 0));

        Assert.Equal(odd, Settle(world, teams.GetTopTeams(true)));
        Settle(world, teams.GetTopTeams(false));
        Assert.Equal(
            ["teams/leaderboard?rankChange=True", "teams/leaderboard?rankChange=False"],
            online.Asked("GetTopTeamsRequest")
        );
        // Settle gives the id of the first player in the list, here the only member.
        Assert.Equal(world.Get<PlayerInfoService>().PlayerId, Settle(world, teams.GetTeamTopPlayers()));
        Assert.Equal(odd, Settle(world, teams.RefreshTopIds()));
        Assert.Equal($"teams/{odd}/top?country=US", online.Asked("GetTopRequest")[0]);
    }

    [Fact]
    public void After_a_team_read_with_score_40_a_failed_one_rejects_with_40()
    {
        using var online = new ServerWorld();
        var world = online.World;
        world.Connect();
        var teams = world.Get<ITeamSyncService>();
        var team = AddTeam(world, "Stars");
        Settle(world, teams.JoinTeam(team));
        Settle(world, teams.UpdateTeamScore(40));
        var announced = new List<int>();
        world.Get<TeamScoreUpdatedSignal>().AddListener(announced.Add);

        Assert.Equal(team, Settle(world, teams.GetTeamData(team)));
        // From here on the next read has to fail, so what it gives can only come from what the
        // game remembers.
        online.Server.Stop();

        // The rejection carries the last known score as its message. The single entry below shows
        // that the failed read does not announce that score again.
        Assert.Equal("40", Settle(world, teams.GetTeamData(team)));
        Assert.Equal([40], announced);
    }

    [Fact]
    public void A_finished_match_adds_its_score_to_the_team()
    {
        using var online = new ServerWorld();
        var world = online.World;
        world.Connect();
        var team = AddTeam(world, "Stars");
        var match = world.Get<MatchStateModel>();
        // The command is bound to itself so that the container can build it; refresh below then
        // asks for it and executes it on each call.
        world.Binder.Bind<RefreshTeamStateCommand>().To<RefreshTeamStateCommand>();
        var refresh = () => world.Get<RefreshTeamStateCommand>().Execute();
        match.StartMatch();
        match.SetScore(25);

        // There is no team yet, so this one must send nothing. The upload is expected only from
        // the call after the join.
        refresh();
        Settle(world, world.Get<ITeamSyncService>().JoinTeam(team));
        refresh();
        world.Await(() => world.Logged("Team state score updated successfully :25"));
        // A match score of 0 adds nothing, so this refresh must not send either. Exactly one
        // upload over all three calls is what the last line checks.
        match.SetScore(0);
        refresh();

        Assert.Single(online.Asked("UpdateScoreRequest"));
    }

    [Fact]
    public void An_answer_that_is_no_json_rejects_with_its_text_and_stores_nothing()
    {
        _world.Server.On("POST teams/7/players", "<html>oops</html>");
        // Reading State creates the model before its row is noted, so the row compared at the end
        // is one from a running model.
        Assert.False(State.PlayerHasATeam());
        var before = _world.StateRow(TeamStateData.StateName);

        Assert.Equal("<html>oops</html>", Settle(Teams.JoinTeam("7")));
        Assert.False(State.PlayerHasATeam());
        Assert.Equal(before, _world.StateRow(TeamStateData.StateName));
    }

    [Fact]
    public void Without_a_country_the_lists_reject_rather_than_wait_for_ever()
    {
        Join("""{"teamInfo":{"id":"7"}}""");
        _world.Server.On("GET country", "down", 200, "QLSTATUS: 400");

        // Both lists need a country for their address. When it cannot be had, its error is passed
        // on as theirs, and no team request goes out.
        Assert.Equal("down", Settle(Teams.GetTopTeams(false)));
        Assert.Equal("down", Settle(Teams.RefreshTopIds()));
        Assert.DoesNotContain(_world.Server.Requests, request => request.Line.StartsWith("GET teams"));
    }

    [Fact]
    public void A_team_id_and_a_country_with_signs_in_them_stay_one_part_of_the_address()
    {
        Join("""{"teamInfo":{"id":"a/b &c","countryId":"x&y=1"}}""");
        // The joined team has a countryId of its own and that is the one in the expected address;
        // this "DE" appears in none of them.
        _world.Server.On("GET country", """{"country":"DE"}""");
        // Refusing each team request is enough here, since only the addresses are compared and
        // Settle accepts a rejection as an outcome.
        _world.Server.On("GET teams", "no", 200, "QLSTATUS: 400");
        _world.Server.On("POST teams", "no", 200, "QLSTATUS: 400");

        Settle(Teams.GetTeamData("a/b &c"));
        Settle(Teams.GetTeamTopPlayers());
        Settle(Teams.RefreshTopIds());
        Settle(Teams.UpdateTeamScore(5));
        Settle(Teams.JoinTeam("a/b &c"));

        // In the path a slash becomes %2F and a space %20, so the id stays one segment; in the
        // query "=" becomes %3D. The order is that of the calls above.
        Assert.Equal(
            [
                "GET teams/a%2Fb%20%26c",
                "GET teams/a%2Fb%20%26c/leaderboard",
                "GET teams/a%2Fb%20%26c/top?country=x%26y%3D1",
                "POST teams/a%2Fb%20%26c/score?score=5",
                "POST teams/a%2Fb%20%26c/players?playerName=",
            ],
            _world
                .Server.Requests.Where(request => request.Line.Contains("teams"))
                .Select(request => request.Line.Split("&playerImage")[0])
        );
    }

    [Fact]
    public void Without_a_team_nothing_is_sent()
    {
        Assert.Equal(
            "Error : Attempted to update team score before a team was joined",
            Settle(Teams.UpdateTeamScore(5))
        );
        Assert.NotEqual("", Settle(Teams.RefreshTopIds()));
        // This promise neither resolves nor rejects without a team. Settle would wait on it in
        // vain, so its state is read directly.
        Assert.Equal(PromiseState.Pending, Teams.CheckRankChanges().State);
        Assert.Empty(_world.Server.Requests);
    }

    [Fact]
    public void A_retried_team_request_is_sent_three_times_without_retry_lines()
    {
        // Status 500 makes the game try again, three sends in all. The outcome does not matter,
        // but Settle has to wait until the last try is over.
        _world.Server.On("GET teams/7", "", 500);

        Settle(Teams.GetTeamData("7"));

        Assert.Equal(3, _world.Server.Requests.Count);
        Assert.Equal(0, _world.Count("retrying"));
    }

    /// <summary>
    /// With a reset at midnight, 23:00 leaves one hour. At the very moment of the reset the time
    /// left is zero, not a full day, and one second later it is 23:59:59. "soon" cannot be read and
    /// counts as midnight.
    /// </summary>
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

    /// <summary>
    /// Silver's "x" is not a number and bronze has no property at all; both count as 0 instead of
    /// throwing.
    /// </summary>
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

        // 20 is below the 50 already held, so neither the model nor its stored row may change.
        State.SetScore(20);

        Assert.Equal((50, before), (State.GetScore(), _world.StateRow(TeamStateData.StateName)));
    }

    /// <summary>
    /// Creates a team on the server through the connection handler, since the tests need its id
    /// before anyone joins. The world has to be connected to a real server first. An answer without
    /// an id becomes "", which ends the wait and then fails the assertion, instead of hanging.
    /// </summary>
    static string AddTeam(OnlineWorld world, string name)
    {
        string? id = null;
        world
            .Get<IRoutineRunner>()
            .StartRoutine(
                world
                    .Get<TeamSyncConnectionHandler>()
                    .SendAddTeamRequest(
                        new TeamData { teamInfo = new TeamInfo { name = name } },
                        (_, answer) => id = Json.Read<TeamData>(answer)?.id ?? ""
                    )
            );
        world.Await(() => id != null);
        Assert.NotEqual("", id);
        return id!;
    }

    /// <summary>
    /// Puts the player in a team locally without sending anything, so the scripted server's list of
    /// requests stays empty until the call under test.
    /// </summary>
    void Join(string state) => State.SetState(Json.Read<TeamStateData>(state)!);

    string Settle<T>(Promise<T> promise) => Settle(_world, promise);

    /// <summary>
    /// Lists are reduced to the id of their first entry, so they must not be empty. A team state
    /// without an id becomes "" and not null, because a null outcome would keep the wait below from
    /// ending.
    /// </summary>
    static string Settle<T>(OnlineWorld world, Promise<T> promise)
    {
        string? outcome = null;
        promise
            .Then(value =>
                outcome = value switch
                {
                    List<TeamData> teams => teams[0].id,
                    List<TeamStateData> players => players[0].id.ToString(),
                    TopData top => top.topTeams?[0],
                    TeamData team => team.id,
                    TeamStateData state => state.teamInfo?.id ?? "",
                    _ => value?.ToString() ?? "",
                }
            )
            .Fail(error => outcome = error.Message);
        world.AwaitRunning(() => outcome != null);
        return outcome!;
    }
}
