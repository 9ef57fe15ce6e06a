/*
 * Runs the game's sync against a real server on loopback and compares two records of one state:
 * the game's own row and the row in the server's database. A local row reads as its JSON plus an
 * ending, "|1" while a change still has to go up and "|0" once the server has answered for it.
 * Each test starts a server, builds a world with Playing, connects it, changes "teamState" and
 * then waits on those two records or on the log. StoredOn reads the server's side straight from
 * its tables, so a pass does not rest on what the game believes.
 */
using Injection;
using Quillon.Data;
using Quillon.Online;
using Quillon.Online.Teams;
using Server.Testing;

namespace Quillon.Tests.Online;

/// <summary>The game's sync against the real server on loopback.</summary>
public class RealServerTests
{
    const string Team = """{"teamInfo":{"id":"7","name":"Stars"},"score":3}""";

    [Fact]
    public void A_fresh_game_logs_in_uploads_within_one_loop_and_a_second_game_downloads_it()
    {
        // Declared before the games, so it is disposed after them and still answers while they
        // shut down.
        using var server = TestServer.Start();
        string id,
            token;
        using (var first = Playing(server))
        {
            first.Connect();
            (id, token) = (first.Get<PlayerInfoService>().PlayerId, first.DB.LoadSyncInfo("token"));
            Assert.NotEqual(PlayerInfoService.NewPlayerId, id);
            Assert.Equal(32, token.Length);
            // The token is a login secret, so its text must not turn up in the game's log.
            Assert.False(first.Logged(token));

            first.DB.UpdateState("teamState", Team);
            var changed = Time.Now;
            first.AwaitRunning(() => StoredOn(server, "teamState") != null);
            // Counted on Time.Now from the change until the row shows up in the server's table;
            // 5.5 is the test's limit for "within one loop".
            Assert.InRange(Time.Now - changed, 0, 5.5f);
            // The server holds the row before the game has dealt with the answer, so the local
            // mark needs a wait of its own before this world is disposed.
            first.AwaitRunning(() => first.StateRow("teamState")!.EndsWith("|0"));
        }

        using var second = Playing(server);
        // Player id and token go in after the world is made and before Connect, so that the login
        // is for the first game's player and the download brings that player's rows.
        QLSettingsStore.SetValue("playerId", id);
        second.DB.SaveSyncInfo("token", token);
        second.Connect();

        Assert.Equal(SyncLoopState.Connected, second.Sync.State);
        // The range drops the two characters of the ending, so only the JSON is compared.
        Assert.Equal(Team, second.StateRow("teamState")![..^2]);
        Assert.Equal("7", second.Get<TeamStateModel>().GetTeamId());
    }

    [Fact]
    public void A_row_changed_while_its_upload_is_on_the_way_goes_up_with_the_next()
    {
        using var server = TestServer.Start();
        // With "OnDemand" the test itself starts each upload through SyncData, which lets it place
        // a change between the sending and the answer.
        using var world = Playing(server, """{"syncType":"OnDemand"}""");
        world.Connect();

        world.DB.UpdateState("teamState", """{"score":1}""");
        world.Sync.SyncData();
        world.DB.UpdateState("teamState", """{"score":2}""");
        world.Await(() => world.Logged("Got lastStateUpdate"));
        // The answer belongs to score 1, while the row already holds score 2. It must therefore
        // stay at "|1"; clearing the mark here would lose the second change.
        Assert.Equal("""{"score":2}|1""", world.StateRow("teamState"));

        world.Sync.SyncData();
        world.Await(() => world.StateRow("teamState")!.EndsWith("|0"));
        Assert.Equal("""{"score":2}""", StoredOn(server, "teamState"));
    }

    [Fact]
    public void A_server_restarted_mid_play_loses_nothing_that_it_answered()
    {
        using var server = TestServer.Start();
        using var world = Playing(server);
        world.Connect();
        world.DB.UpdateState("teamState", """{"score":1}""");
        world.AwaitRunning(() => world.StateRow("teamState")!.EndsWith("|0"));

        server.Stop();
        world.DB.UpdateState("teamState", """{"score":2}""");
        // Away longer than the three sends of one request: the loop is on hold, and comes back by itself.
        world.AwaitRunning(() => world.Sync.State == SyncLoopState.DisconnectedOnHold);
        server.Restart();
        // The test does not call the sync after the restart: the loop has to resume and send the
        // waiting score 2 on its own.
        world.AwaitRunning(() => world.StateRow("teamState")!.EndsWith("|0"));

        Assert.Equal(SyncLoopState.Connected, world.Sync.State);
        Assert.True(world.Logged("Resuming the connection after"));
        Assert.Equal("""{"score":2}""", StoredOn(server, "teamState"));
    }

    [Fact]
    public void Switched_to_a_new_player_mid_play_it_goes_on_as_her_and_leaves_the_last_ones_rows_as_they_were()
    {
        using var server = TestServer.Start();
        using var world = Playing(server);
        var reasons = new List<FlowDisconnectReason>();
        // Listening starts before Connect, so a disconnect at any point of the test lands in the
        // list, which has to be empty at the end.
        world.Get<ConnectionDisconnectedSignal>().AddListener(reasons.Add);
        world.Connect();
        world.DB.UpdateState("teamState", """{"score":1}""");
        world.AwaitRunning(() => world.StateRow("teamState")!.EndsWith("|0"));
        var player = world.Get<PlayerInfoService>();
        var last = player.PlayerId;

        world.Sync.SwitchUserAndRestartFlow(PlayerInfoService.NewPlayerId);
        // The id passes through "0" while the new login is under way, so the wait is for an id
        // that is neither that nor the last player's.
        world.AwaitRunning(() => player.PlayerId is not "0" && player.PlayerId != last);
        // Her first download finds nothing of hers, so all that the game holds goes up as hers.
        world.AwaitRunning(() => StoredOn(server, "teamState", player.PlayerId) != null);

        Assert.Empty(reasons);
        Assert.Equal(SyncLoopState.Connected, world.Sync.State);
        Assert.Equal("""{"score":1}""", StoredOn(server, "teamState", last));
        // The loop beside the flow of the switch does not log her in a second time, which would make another account.
        Assert.Equal(2, server.Read(db => db.Scalar<long>("SELECT count(*) FROM players")));
    }

    [Fact]
    public void An_expired_token_puts_the_sync_on_hold_until_its_own_new_login_renews_it()
    {
        // The server takes its time from this clock. The token lives for 1 second, and the step of
        // 1.1 seconds further down carries the clock past that without a real wait.
        var clock = new SteppedClock();
        using var server = TestServer.Start(options =>
            options with
            {
                TokenLifetime = TimeSpan.FromSeconds(1),
                Clock = clock,
            }
        );
        using var world = Playing(server);
        var reasons = new List<FlowDisconnectReason>();
        world.Get<ConnectionDisconnectedSignal>().AddListener(reasons.Add);
        world.Connect();
        // The first upload of everything is through, so that only the loop sends from here on.
        world.AwaitRunning(() => world.Count("Got lastStateUpdate") >= 2);
        // Kept before the clock moves, to be compared with the token that the renewed login
        // stores.
        var expired = world.DB.LoadSyncInfo("token");
        clock.Advance(TimeSpan.FromSeconds(1.1));

        world.DB.UpdateState("teamState", """{"score":5}""");
        world.AwaitRunning(() => world.Sync.State == SyncLoopState.DisconnectedOnHold);
        // Every hold is for the expired token, and nothing else.
        Assert.NotEmpty(reasons);
        Assert.All(reasons, reason => Assert.Equal(FlowDisconnectReason.ExpiredToken, reason));
        // The server still has the "{}" of the first upload, which shows that the change sent with
        // the expired token was not taken.
        Assert.Equal("{}", StoredOn(server, "teamState"));

        // Nothing but the loop itself logs in again.
        world.AwaitRunning(() => world.StateRow("teamState")!.EndsWith("|0"));
        Assert.NotEqual(expired, world.DB.LoadSyncInfo("token"));
        Assert.Equal("""{"score":5}""", StoredOn(server, "teamState"));
    }

    [Theory]
    [InlineData("the-key", true)]
    [InlineData("a-guess", false)]
    public void A_configuration_upload_needs_the_admin_key_and_then_reaches_every_game(string key, bool taken)
    {
        // Both cases run against the same admin key. With "the-key" the row is stored and a later
        // game reads 9; with "a-guess" it is refused and GetInt falls back to its default, 0.
        using var server = TestServer.Start(options => options with { AdminKey = "the-key" });
        var row = new GeneralParameterConfigData
        {
            id = "lives",
            type = "int",
            value = "9",
            description = "",
        };
        using (var editor = Playing(server, $$"""{"syncType":"Off","adminKey":"{{key}}"}"""))
        {
            editor.Host.Platform = HostPlatform.Editor;
            editor.Catalog.AddScene("ConfigUpload", () => []);
            Engine.Loading.Scenes.Load("ConfigUpload");
            editor.Step();
            editor.Get<IRoutineFactory>().StartRoutine(() => editor.Sync.UploadConfig(row));
            // Either line ends the wait, the first for a handled upload and the second for a
            // refusal, so one wait serves both cases.
            editor.AwaitRunning(() => editor.Logged("HandleUploadConfigRepsonse") || editor.Logged("Error response: "));
            Assert.False(editor.Logged(key));
        }

        using var game = Playing(server);
        game.Connect();
        Assert.Equal(taken ? 9 : 0, game.Get<GeneralParameterConfigModel>().GetInt("lives", 0));
    }

    /// <summary>
    /// Writes the server's address into the given connection JSON, so a caller names only the sync
    /// type and any extra keys. The world comes back unconnected, which leaves room to add
    /// listeners or set an identity before Connect.
    /// </summary>
    static OnlineWorld Playing(TestServer server, string connection = """{"syncType":"Continuous"}""")
    {
        var settings = System.Text.Json.Nodes.JsonNode.Parse(connection)!;
        settings["server"] = server.Address;
        return new OnlineWorld(settings.ToJsonString());
    }

    /// <summary>
    /// Looks by state name alone and gives null while there is no such row. It is meant for a
    /// server with one player; once there are two, use the overload that takes the player.
    /// </summary>
    static string? StoredOn(TestServer server, string state) =>
        server.Read(db => db.Scalar<string>("SELECT data FROM states WHERE name = @name", ("@name", state)));

    /// <summary>
    /// The id is text in the game and a number in the table, hence the parse, which throws on an id
    /// that is not a whole number.
    /// </summary>
    static string? StoredOn(TestServer server, string state, string player) =>
        server.Read(db =>
            db.Scalar<string>(
                "SELECT data FROM states WHERE name = @name AND player_id = @player",
                ("@name", state),
                ("@player", long.Parse(player, System.Globalization.CultureInfo.InvariantCulture))
            )
        );
}
