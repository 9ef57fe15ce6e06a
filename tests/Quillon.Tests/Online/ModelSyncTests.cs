/*
 * Drives the game's synchronisation with its server against a loopback one: login, download, timed
 * uploads, time-outs, malformed answers and switches of player. A test scripts answers by the
 * start of the request line, starts the flow through world.Sync, and then checks the requests
 * received, the log, the saved rows and the loop's state. Answers come in real time while game
 * time moves with stepped frames: Await holds the clock still, AwaitRunning and Run let it go on.
 * The tests of a switch block the server's handlers on events, and the order in which the body
 * sets them is the case under test.
 */
using System.Text;
using Injection;
using Quillon.Data;
using Quillon.Economy;
using Quillon.Online;
using Quillon.Online.Requests;
using Quillon.Tests.Data;
using static Quillon.Tests.Online.OnlineWorld;

namespace Quillon.Tests.Online;

public class ModelSyncTests
{
    /// <summary>
    /// With this sync type no timer sends uploads, so a test picks the moment itself with SyncData.
    /// A switch of player or a restart with sync still uploads of its own accord.
    /// </summary>
    const string OnDemand = """{"syncType": "ondemand"}""";

    [Fact]
    public void Connecting_logs_in_and_downloads_with_a_token_that_no_log_line_shows()
    {
        using var world = new OnlineWorld();

        // The promise can only be fulfilled once frames have been stepped and both answers are in,
        // so the first two requests can then be read by index.
        var connected = world.Sync.TryConnectToServer();
        world.Await(() => connected.State == PromiseState.Fulfilled);

        var (login, download) = (world.Server.Requests[0], world.Server.Requests[1]);
        Assert.Equal(("POST players/login?playerId=0&platform=Android", " "), (login.Line, login.Body));
        Assert.Equal(
            "GET players/42?lastStateUpdate=&lastConfigUpdate=&lastSharedUpdate=&maxProgress=0",
            download.Line
        );
        // The token was handed out in the login's answer, so finding it in this header shows that
        // the download waited for that answer.
        Assert.Equal((Token, "1.0"), (download.Headers["token"], download.Headers["clientVersion"]));
        Assert.Equal(("0", "application/json"), (download.Headers["Content-Length"], download.Headers["Content-Type"]));
        // The login asked with playerId=0 and was answered with 42: the id comes from the answer,
        // and the download's path already uses it.
        Assert.Equal(42, world.Get<PlayerInfoService>().NumericalPlayerId);
        Assert.False(world.Logged(Token));
    }

    [Fact]
    public void Switched_off_it_neither_waits_nor_sends()
    {
        using var world = new OnlineWorld("""{"syncType": "Off"}""");

        // No frame is stepped before this check, so the promise has to be fulfilled by the time
        // the call returns.
        Assert.Equal(PromiseState.Fulfilled, world.Sync.TryConnectToServer().State);
        // Ten seconds are two lengths of the default five-second loop, enough for a loop started
        // by mistake to show itself.
        world.Run(10);

        Assert.False(world.Logged("SERVER REQUEST"));
    }

    [Fact]
    public void The_editors_upload_scene_never_syncs()
    {
        using var world = new OnlineWorld();
        // Sets up an editor host with the ConfigUpload scene loaded, and gives the load a frame,
        // before the connection is tried. The server is reachable here, so the empty request list
        // comes from the skipping and not from a failure.
        world.Host.Platform = HostPlatform.Editor;
        world.Catalog.AddScene("ConfigUpload", () => []);
        Engine.Loading.Scenes.Load("ConfigUpload");
        world.Step();

        Assert.Equal(PromiseState.Fulfilled, world.Sync.TryConnectToServer().State);
        world.Run(10);

        Assert.Empty(world.Server.Requests);
        Assert.True(world.Logged("Running in upload mode - skipping connection with the server..."));
    }

    /// <summary>
    /// Both configurations name a server member, so OnlineWorld keeps it instead of filling in the
    /// loopback address. The second argument is the game time at which the caller is let go: 5 with
    /// the default loop length, but 3 with a length of 2.5, so the wait is not simply the loop
    /// length.
    /// </summary>
    [Theory]
    [InlineData("""{"server": ""}""", 5)]
    [InlineData("""{"server": "", "syncLoopLength": 2.5}""", 3)]
    public void Without_a_server_it_tries_three_times_and_lets_the_game_go_on(string connection, float seconds)
    {
        using var world = new OnlineWorld(connection);

        var connected = world.Sync.TryConnectToServer();
        world.RunUntil(() => connected.State == PromiseState.Fulfilled);
        // The margin of 0.3 seconds allows for the promise being seen at the end of a frame and
        // not at the exact moment.
        Assert.InRange(Time.Now, seconds, seconds + 0.3f);
        // Three tries of one login are the first send and two resends, hence one TryLogin and two
        // "retrying #" lines.
        Assert.Equal((1, 2), (world.Count("TryLogin"), world.Count("retrying #")));
        world.Run(20);

        Assert.True(world.Logged("Failed to perform request 3 times. Canceling request."));
        Assert.True(world.Logged("ModelSync - Timing out..."));
        // On hold, the loop logs in again after 5 seconds, then after 10, and so on: three logins in 25 seconds.
        Assert.Equal((3, 6), (world.Count("TryLogin"), world.Count("retrying #")));
        // Cuts the number out of each line, from "after " to the next space. Two waits separate
        // the three logins, and their order shows that the second wait is the longer one.
        Assert.Equal(
            ["5", "10"],
            world
                .Lines.Select(line => line.Text)
                .Where(line => line.Contains("Resuming the connection after "))
                .Select(line => line.Split("after ")[1].Split(' ')[0])
        );
    }

    [Fact]
    public void An_answer_after_the_time_out_still_connects_the_continuous_loop()
    {
        // At length 0 the time-out needs no game time to pass: Connect steps frames of zero
        // seconds, and the time-out is logged all the same.
        using var world = new OnlineWorld("""{"syncLoopLength": 0}""");

        world.Connect();

        Assert.True(world.Logged("ModelSync - Timing out..."));
        Assert.Equal(SyncLoopState.Connected, world.Sync.State);
        // A single login shows that the late answer was taken up by the attempt that had timed
        // out, and that no second attempt was needed.
        Assert.Single(world.Sent(Login));
    }

    [Fact]
    public void A_download_changes_the_database_and_the_loaded_models()
    {
        using var world = new OnlineWorld();
        // The models are fetched before the download, so the checks below show that instances
        // already in use take on the new values, and not just ones loaded later.
        var (settings, rateUs) = (world.Get<SettingsStateModel>(), world.Get<RateUsStateModel>());
        var (parameters, events) = (world.Get<GeneralParameterConfigModel>(), world.Get<EventStateModel>());
        // The answer's rateUsState is an empty object, so this 5 has to survive: a member that the
        // answer leaves out keeps its value in the model.
        rateUs.SatisfactionPoints = 5;
        // The answer brings a maxProgress of 7. As 12 is expected afterwards, a lower figure from
        // the server must not pull the local one down.
        world.Sync.ReportMaxProgress(12);
        // The data of a configuration row travels as Base64 of its JSON text, so the row is
        // encoded here as the server would send it.
        var blob = Convert.ToBase64String(Encoding.UTF8.GetBytes("""{"id":"lives","type":"int","value":"9"}"""));
        // Mixes full rows with sparse ones: a table that is null, states with nothing but an id,
        // and an empty player state. None of these may make the answer count as malformed.
        world.Server.On(
            Download,
            $$"""
            {
              "lastConfigUpdate": "2026-12-18T04:11:39Z", "lastSharedStateUpdate": 77, "maxProgress": 7,
              "gameData": { "general_parameter_config": [{ "id": "lives", "data": "{{blob}}" }], "state": [{ "id": "teamState" }] },
              "sharedData": { "level_state": null, "state": [{ "id": "matchState" }], "event_state": [{ "id": "e", "score": 4 }] },
              "playerData": { "settingsState": { "sound": false }, "rateUsState": { } }
            }
            """
        );

        world.Connect();

        Assert.Equal((9, 4), (parameters.GetInt("lives", 0), events.GetEventScore("e")));
        Assert.Equal((false, 5), (settings.SoundOn(), rateUs.SatisfactionPoints));
        // StateRow gives the JSON and, after the bar, a figure that is 0 when the row has nothing
        // waiting to go up. Downloaded rows must be stored so, or the next upload would send them
        // straight back.
        Assert.Equal("""{"sound":false}|0""", world.StateRow("settingsState"));
        Assert.Equal(("{}|0", "{}|0"), (world.StateRow("teamState"), world.StateRow("matchState")));
        // The server sent 77 as a number under lastSharedStateUpdate; it is kept as text under
        // lastSharedUpdate, the name that the request line uses.
        Assert.Equal((12, "77"), (world.Sync.GetMaxProgress(), world.DB.LoadSyncInfo("lastSharedUpdate")));
        Assert.Equal("2026-12-18T04:11:39Z", world.Get<ServerTime>().GetAsServerString());
    }

    /// <summary>
    /// The cases range from cut-off JSON to single members of the wrong type. Several put a good
    /// part ahead of the bad one, such as teamState before a matchState of 5, so an answer applied
    /// piece by piece would leave a trace in the file. The whole answer has to be checked before
    /// any of it is written.
    /// </summary>
    [Theory]
    [InlineData(Login, """{"playerId":42,"token":"s3cret-token""")]
    [InlineData(Login, """{"playerId":"many","token":"s3cret-token"}""")]
    [InlineData(Download, "")]
    [InlineData(Download, "[]")]
    [InlineData(Download, """{"lastStateUpdate":"x","playerData":{"teamState":{"a":1},"matchState":5}}""")]
    [InlineData(Download, """{"gameData":{"text_config":[{"id":"1"},{"key":"no id"}]}}""")]
    [InlineData(Download, """{"gameData":{"text_config":[{"id":"1"},{"id":"2","data":"?"}]}}""")]
    [InlineData(Download, """{"playerData":{"teamState":{"a":1}},"runFullSync":"yes"}""")]
    [InlineData(Download, """{"playerData":{"teamState":{"a":1},"settingsState":{"sound":[]}}}""")]
    [InlineData(Download, """{"sharedData":{"event_state":[{"id":"e","score":"high"}]}}""")]
    [InlineData(Download, """{"error":{"code":""")]
    public void A_malformed_answer_is_logged_and_changes_nothing(string request, string answer)
    {
        using var world = new OnlineWorld();
        world.Server.On(request, answer);
        // Gives teamState a content of its own, so that the teamState in some of the answers would
        // visibly overwrite it.
        world.DB.UpdateState("teamState", """{"mine":1}""");
        // The login before the malformed answer keeps its token; nothing else may change.
        var before = Contents(world.SavePath);

        world.Connect();

        Assert.Equal(SyncLoopState.DisconnectedOnHold, world.Sync.State);
        // Exactly one error is expected, so the failure may not be reported a second time further
        // up.
        Assert.Contains("malformed", Assert.Single(world.Errors));
        Assert.Equal(before, Contents(world.SavePath));
        // The first login case is cut off after the token's text, so an error message that quoted
        // the answer would show it.
        Assert.False(world.Logged(Token));
    }

    /// <summary>Every row of the file but the login token's.</summary>
    static string Contents(string file)
    {
        // Reads through a connection of its own, so the result is what has reached the file and
        // not what the game holds in memory.
        using var connection = DataWorld.Open(file);
        // The names are collected first and that reader is closed before the tables are read.
        // Sorting tables by name and rows by their first column makes two snapshots comparable as
        // plain strings.
        var tables = new List<string>();
        using (
            var list = new Microsoft.Data.Sqlite.SqliteCommand(
                "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name",
                connection
            )
        )
        using (var reader = list.ExecuteReader())
            while (reader.Read())
                tables.Add(reader.GetString(0));
        var rows = new StringBuilder();
        foreach (var table in tables)
        {
            // An SQL parameter cannot stand for a table name, so the name is put into the text; it
            // comes from the database's own list of tables.
            using var select = new Microsoft.Data.Sqlite.SqliteCommand($"SELECT * FROM {table} ORDER BY 1", connection);
            using var reader = select.ExecuteReader();
            while (reader.Read())
            {
                var values = Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue).ToList();
                // A first column that is not text gives null in the cast, which differs from
                // "token", so such rows of sync_info are kept in the snapshot.
                if (table != "sync_info" || values[0] as string != "token")
                    rows.Append(table).Append(':').AppendJoin('|', values).Append('\n');
            }
        }
        return rows.ToString();
    }

    [Fact]
    public void While_connected_changes_go_up_every_five_seconds()
    {
        using var world = new OnlineWorld();
        world.Server.On(Upload, """{"lastStateUpdate":"T1"}""");
        world.Connect();
        // Stops just short of the five-second loop; the further 0.5 brings the total to 5.4 and so
        // past the first upload.
        world.Run(4.9f);
        Assert.False(world.Logged("TrySyncData"));
        world.Run(0.5f);
        // The second upload must carry T1 in its request line, so the first answer has to be taken
        // in before any row is changed.
        world.Await(() => world.Logged("Got lastStateUpdate:T1"));

        world.DB.UpdateState("teamState", """{"a": 1}""");
        // This text is not JSON. The body expected below has teamState but no matchState: a row
        // that cannot be read is left out and does not stop the others.
        world.DB.UpdateState("matchState", "damaged");
        world.DB.UpdateSharedState(new RelationshipScoreStateData { id = "7" });
        world.AwaitRunning(() => world.StateRow("teamState")!.EndsWith("|0"));

        var uploads = world.Sent(Upload);
        // The first upload went out before any change, and its playerData is empty: the loop sends
        // even when no row is waiting.
        Assert.Equal("""{"playerData":{}}""", uploads[0].Body);
        Assert.Equal("POST players/42?lastStateUpdate=T1&lastSharedUpdate=&maxProgress=0", uploads[1].Line);
        Assert.Equal(
            """{"playerData":{"teamState":{"a":1}},"listStateData":{"relationship_score_state":[{"id":"7","scores":[]}]}}""",
            uploads[1].Body
        );
    }

    [Fact]
    public void A_switch_of_player_while_the_loop_waits_sends_no_rows_up_before_the_new_player_is_downloaded()
    {
        using var world = new OnlineWorld();
        // A first full connection is needed so that the loop is already waiting for its next
        // upload when the switch comes.
        world.Connect();
        // The new login is slow to come back, so that the loop's wait for its next upload ends while it is out.
        world.Server.On(
            Login,
            _ =>
            {
                Thread.Sleep(1500);
                return new($$"""{"playerId":42,"token":"{{Token}}"}""");
            }
        );
        world.DB.UpdateState("teamState", """{"a": 1}""");
        // Remembers how many requests came before the switch. The player switched to has the same
        // id 42, so old and new lines could not be told apart by their text.
        var before = world.Server.Requests.Count;
        world.Sync.SwitchUserAndRestartFlow("42");
        world.AwaitRunning(() => world.Sent(Upload).Count > 0);

        // Only the download of the player switched to tells which rows are hers, so nothing goes up before it.
        var lines = world.Server.Requests.Skip(before).Select(request => request.Line).ToList();
        var download = lines.FindIndex(line => line.StartsWith(Download));
        // FindIndex gives -1 for no match, which would count as earlier than any upload, so the
        // download must first be shown to exist. On failure the message lists the lines in order.
        Assert.True(
            download >= 0 && download < lines.FindIndex(line => line.StartsWith(Upload)),
            string.Join("\n", lines)
        );
        world.Await(() => world.Sync.State == SyncLoopState.Connected);
    }

    [Theory]
    [InlineData(Upload)]
    [InlineData(Download)]
    public void An_answer_of_the_last_player_after_a_switch_leaves_the_next_ones_download_whole(string request)
    {
        // Two gates fix the order: the last player's request is held until switched is set, and
        // the new login until dropped is set. Her answer therefore arrives after the switch but
        // before the new player has an id or a download.
        using var world = new OnlineWorld(OnDemand);
        using var switched = new ManualResetEventSlim();
        using var dropped = new ManualResetEventSlim();
        world.Server.On(
            request,
            _ =>
            {
                // Gives up after 20 seconds, before the 30 at which the world's waiting fails, so
                // a test that stops halfway does not leave the handler blocked for good.
                switched.Wait(TimeSpan.FromSeconds(20));
                return new(
                    """{"lastStateUpdate":"T9","lastSharedStateUpdate":"T9","listStateData":{"request_state":[{"id":"r1"}]}}"""
                );
            }
        );
        world.Server.On(
            Login + "?playerId=7",
            _ =>
            {
                dropped.Wait(TimeSpan.FromSeconds(20));
                return new($$"""{"playerId":7,"token":"{{Token}}"}""");
            }
        );
        world.Server.On("GET players/7?", "{}");
        world.DB.UpdateState("teamState", """{"a":1}""");
        // An upload needs a finished connection first. When the download is the held request,
        // Connect would wait for an answer that is not released until later, so the attempt is
        // only started.
        if (request == Upload)
        {
            world.Connect();
            world.Sync.SyncData();
        }
        else
            world.Sync.TryConnectToServer();
        world.Await(() => world.Sent(request).Count > 0);

        // Her answer comes back while the player switched to is logging in.
        world.Sync.SwitchUserAndRestartFlow("7");
        world.Await(() => world.Sent(Login + "?playerId=7").Count > 0);
        switched.Set();
        // Also ends when the answer is wrongly taken in, so that such a failure shows in the
        // checks below and not as a wait of 30 seconds.
        world.Await(() => world.Logged("Dropping the answer") || world.Logged("Got lastStateUpdate:T9"));
        dropped.Set();
        world.Await(() => world.Sync.State == SyncLoopState.Connected);

        // The new player's download asks for all her rows, and the last player's shared rows are not taken as hers.
        Assert.Equal(
            "GET players/7?lastStateUpdate=2015-01-01T12:00:00Z&lastConfigUpdate=&lastSharedUpdate=2015-01-01T12:00:00Z&maxProgress=0",
            world.Sent("GET players/7?").Single().Line
        );
        Assert.Equal("7", world.Get<PlayerInfoService>().PlayerId);
        // The held answer carried the request_state row r1; finding none shows that its rows were
        // dropped along with its T9 stamps.
        Assert.Empty(world.DB.LoadSharedState<RequestStateData>());
    }

    [Fact]
    public void An_upload_of_the_last_player_that_failed_is_not_sent_again_to_the_player_switched_to()
    {
        using var world = new OnlineWorld(OnDemand);
        using var switched = new ManualResetEventSlim();
        // A plain 500 is a failure that could be worth another try, which makes this the case
        // where a resend would go to the wrong account.
        world.Server.On(
            Upload,
            _ =>
            {
                switched.Wait(TimeSpan.FromSeconds(20));
                return new("busy", 500);
            }
        );
        world.Server.On(Login + "?playerId=7", $$"""{"playerId":7,"token":"{{Token}}"}""");
        world.Server.On("GET players/7?", "{}");
        world.Server.On("POST players/7?", "{}");
        world.Connect();
        world.DB.UpdateState("teamState", """{"a":1}""");
        world.Sync.SyncData();
        world.Await(() => world.Sent(Upload).Count > 0);

        // Her upload fails only once the player switched to has logged in, downloaded and sent her own rows up.
        world.Sync.SwitchUserAndRestartFlow("7");
        world.Await(() => world.Sent("POST players/7?").Count > 0);
        switched.Set();
        world.AwaitRunning(() => world.Logged("Dropping the answer"));

        // Each send is built anew for the player of its moment: a resend would put her rows into the new account.
        Assert.Single(world.Sent(Upload));
        Assert.True(world.Logged("Request [SyncData] failed with result [InternalServerError] and is not sent again"));
        Assert.False(world.Logged("retrying"));
        // The row was changed before the switch and stays in the database, so it goes up under the
        // new id in an upload built for that player.
        Assert.Contains("teamState", Assert.Single(world.Sent("POST players/7?")).Body);
        Assert.Equal(SyncLoopState.Connected, world.Sync.State);
    }

    /// <summary>
    /// Names the request to make in the test below. Attribute arguments must be constants, so the
    /// cases pass one of these values and a switch turns it into the call.
    /// </summary>
    public enum Service
    {
        ServerTime,
        SocialLink,
        EventRegistration,
    }

    [Theory]
    [InlineData(Service.ServerTime, "GET serverTime")]
    [InlineData(Service.SocialLink, "POST players/42/socialstate")]
    [InlineData(Service.EventRegistration, "POST events/A/players/42")]
    public void A_failure_of_the_last_players_request_after_a_switch_leaves_the_next_ones_flow_connected(
        Service service,
        string request
    )
    {
        using var world = new OnlineWorld(OnDemand);
        using var switched = new ManualResetEventSlim();
        // Code 401 disconnects the flow as ExpiredToken when it concerns the current player. Here
        // it belongs to the last one, and acting on it would cut off a connection that works.
        world.Server.On(
            request,
            _ =>
            {
                switched.Wait(TimeSpan.FromSeconds(20));
                return new("""{"error":{"code":401}}""");
            }
        );
        world.Server.On(Login + "?playerId=7", $$"""{"playerId":7,"token":"{{Token}}"}""");
        world.Server.On("GET players/7?", "{}");
        world.Server.On("POST players/7?", "{}");
        world.Connect();
        var registered = new List<Exception>();
        switch (service)
        {
            case Service.ServerTime:
                world.Sync.GetServerTime();
                break;
            case Service.SocialLink:
                world
                    .Get<SocialSync>()
                    .ConnectToNetwork(
                        new()
                        {
                            network = SocialNetwork.Facebook,
                            userId = "me",
                            userToken = "t",
                        }
                    );
                break;
            case Service.EventRegistration:
                world.Get<EventSystemService>().RegisterToEvent("A").Fail(registered.Add);
                break;
        }
        world.Await(() => world.Sent(request).Count > 0);

        // Her request fails only once the player switched to has logged in, downloaded and sent her rows up.
        world.Sync.SwitchUserAndRestartFlow("7");
        world.Await(() => world.Sent("POST players/7?").Count > 0);
        switched.Set();
        world.AwaitRunning(() => world.Logged("Dropping the answer") || world.Logged("Handling server error message"));

        Assert.Equal(SyncLoopState.Connected, world.Sync.State);
        Assert.False(world.Logged("Handling server error message"));
        // Dropping the answer must not leave the caller waiting: the registration's promise fails
        // once. The other two cases add no listener, so their count stays 0.
        Assert.Equal(service == Service.EventRegistration ? 1 : 0, registered.Count);
    }

    [Fact]
    public void A_second_answer_that_the_server_has_lost_the_player_makes_no_second_account()
    {
        using var world = new OnlineWorld();
        using var released = new ManualResetEventSlim();
        const string Lost = """{"error":{"code":500,"message":"User not foundPlayer not found"}}""";
        // Stored before the connection is made, so that the first login asks for player 13 and not
        // for a new one.
        QLSettingsStore.SetValue("playerId", "13");
        world.Server.On(Login + "?playerId=13", $$"""{"playerId":13,"token":"{{Token}}"}""");
        world.Server.On("GET players/13?", "{}");
        world.Server.On("POST players/13?", Lost);
        // Her event registration is answered only once the game has started over as a new player.
        world.Server.On(
            "POST events/A/players/13",
            _ =>
            {
                released.Wait(TimeSpan.FromSeconds(20));
                return new(Lost);
            }
        );
        // Counts the accounts made: the first login of a new player gets 7 and a second would get
        // 8. Handlers run outside the test's thread, hence the interlocked increment.
        var accounts = 6;
        world.Server.On(
            Login + "?playerId=0",
            _ => new($$"""{"playerId":{{Interlocked.Increment(ref accounts)}},"token":"{{Token}}"}""")
        );
        // These short prefixes serve whatever account the game ends up with, so a wrongly made 8
        // would run on and be caught by the checks. The login lines start with "POST players/" too
        // and depend on their longer prefix being preferred.
        world.Server.On("GET players/", "{}");
        world.Server.On("POST players/", "{}");
        world.Connect();
        world.Get<EventSystemService>().RegisterToEvent("A");
        world.Await(() => world.Sent("POST events/A/players/13").Count > 0);

        // The loop's upload learns that the server has lost her, and the game starts over as the player 7.
        world.AwaitRunning(() => world.Sent("POST players/7?").Count > 0);
        released.Set();
        world.AwaitRunning(() =>
            world.Logged("does not know the player 13") || world.Sent(Login + "?playerId=0").Count > 1
        );
        // Lets two more seconds of game time pass, so that a second login that is merely delayed
        // still shows up in the count.
        world.Run(2);

        Assert.Single(world.Sent(Login + "?playerId=0"));
        Assert.Equal("7", world.Get<PlayerInfoService>().PlayerId);
        Assert.Equal(SyncLoopState.Connected, world.Sync.State);
    }

    [Fact]
    public void Switched_to_a_new_player_while_the_loop_logs_in_she_gets_one_account_and_one_download()
    {
        using var world = new OnlineWorld();
        using var switched = new ManualResetEventSlim();
        using var answered = new ManualResetEventSlim();
        QLSettingsStore.SetValue("playerId", "13");
        // The last player's login fails only after the switch, and hers comes back only after that.
        world.Server.On(
            Login + "?playerId=13",
            _ =>
            {
                switched.Wait(TimeSpan.FromSeconds(20));
                return new("busy", 500);
            }
        );
        var accounts = 6;
        world.Server.On(
            Login + "?playerId=0",
            _ =>
            {
                answered.Wait(TimeSpan.FromSeconds(20));
                return new($$"""{"playerId":{{Interlocked.Increment(ref accounts)}},"token":"{{Token}}"}""");
            }
        );
        world.Server.On("GET players/7?", "{}");
        world.Server.On("POST players/7?", "{}");
        world.Sync.TryConnectToServer();
        // The login for 13 must have reached the server before the switch, or there would be no
        // late failure to test.
        world.Await(() => world.Sent(Login).Count > 0);

        world.Sync.SwitchUserAndRestartFlow(PlayerInfoService.NewPlayerId);
        world.Await(() => world.Sent(Login + "?playerId=0").Count > 0);
        switched.Set();
        world.AwaitRunning(() => world.Logged("Dropping the answer") || world.Sent(Login + "?playerId=0").Count > 1);
        // Time for the loop to take up the new login, which a resend of the last one or one of its own would double.
        world.Run(2);
        answered.Set();
        // Her first upload, whichever account it goes to.
        world.AwaitRunning(() => world.Sent("POST players/").Exists(request => !request.Line.StartsWith(Login)));

        // Each login of a new player makes an account: a second would leave rows in one and the game in the other.
        Assert.Single(world.Sent(Login + "?playerId=0"));
        Assert.Single(world.Sent("GET players/7?"));
        Assert.Equal("7", world.Get<PlayerInfoService>().PlayerId);
        Assert.Equal(SyncLoopState.Connected, world.Sync.State);
    }

    [Fact]
    public void Rows_that_the_last_player_sent_up_go_up_again_as_the_new_players()
    {
        // The held upload succeeds after the switch, during the new player's download. If that
        // success marked the rows as sent, her upload would go out without them.
        using var world = new OnlineWorld(OnDemand);
        using var switched = new ManualResetEventSlim();
        using var dropped = new ManualResetEventSlim();
        world.Server.On(
            Upload,
            _ =>
            {
                switched.Wait(TimeSpan.FromSeconds(20));
                return new("{}");
            }
        );
        world.Server.On(Login + "?playerId=7", $$"""{"playerId":7,"token":"{{Token}}"}""");
        world.Server.On(
            "GET players/7?",
            _ =>
            {
                dropped.Wait(TimeSpan.FromSeconds(20));
                return new("{}");
            }
        );
        world.Server.On("POST players/7?", "{}");
        world.Connect();
        world.DB.UpdateState("teamState", """{"a":1}""");
        world.DB.UpdateSharedState(new RelationshipScoreStateData { id = "7" });
        world.Sync.SyncData();
        world.Await(() => world.Sent(Upload).Count > 0);

        // Her upload is answered in good order while the player switched to is downloading, before any upload of hers.
        world.Sync.SwitchUserAndRestartFlow("7");
        world.Await(() => world.Sent("GET players/7?").Count > 0);
        switched.Set();
        world.Await(() => world.Logged("Dropping the answer"));
        dropped.Set();
        // The figure turns 0 only when an upload is accepted. The last player's answer has been
        // dropped by now, so this waits for the new player's.
        world.Await(() => world.StateRow("teamState")!.EndsWith("|0"));

        // The last player's server holds those rows, the new one's does not: they are in step only once hers does.
        Assert.Equal(
            """{"playerData":{"teamState":{"a":1}},"listStateData":{"relationship_score_state":[{"id":"7","scores":[]}]}}""",
            Assert.Single(world.Sent("POST players/7?")).Body
        );
    }

    [Fact]
    public void Rows_of_a_failed_upload_go_up_with_the_next()
    {
        using var world = new OnlineWorld(OnDemand);
        var reasons = new List<FlowDisconnectReason>();
        world.Get<ConnectionDisconnectedSignal>().AddListener(reasons.Add);
        // A 401 inside an answer ends the connection. The row must stay marked as waiting, since
        // the server never took it.
        world.Server.On(Upload, """{"error":{"code":401}}""");
        world.DB.UpdateState("teamState", """{"a":1}""");
        world.Connect();
        world.Sync.SyncData();
        world.Await(() => reasons.Count > 0);

        world.Server.On(Upload, "{}");
        // The second answer is scripted before the restart, which connects anew and, with sync,
        // uploads without another call of SyncData.
        world.Sync.RestartFlow(sync: true);
        world.Await(() => world.StateRow("teamState")!.EndsWith("|0"));

        Assert.Equal([FlowDisconnectReason.ExpiredToken], reasons);
        Assert.Equal("""{"playerData":{"teamState":{"a":1}}}""", world.Sent(Upload)[1].Body);
    }

    [Fact]
    public void A_player_whom_the_server_has_lost_starts_over_and_uploads_everything()
    {
        using var world = new OnlineWorld(OnDemand);
        QLSettingsStore.SetValue("playerId", "13");
        // Only the login for 13 is refused. The one that follows with playerId=0 gets
        // OnlineWorld's usual answer, so the game goes on as player 42.
        world.Server.On(
            Login + "?playerId=13",
            """{"error":{"code":500,"message":"User not foundPlayer not found"}}"""
        );
        world.Server.On(Download, """{"runFullSync":true}""");

        world.Connect();
        world.Await(() => world.Sent(Upload).Count > 0);

        Assert.Single(world.Sent(Login + "?playerId=0"));
        // The test changes no state itself, so the 21 members come from runFullSync, which sends
        // states whether or not they were changed. The figure has to follow the set of states that
        // the game keeps.
        Assert.Equal(21, DataElement.Parse(world.Sent(Upload)[0].Body)["playerData"]!.Count);
    }
}
