/*
 * Drives a running server through Wire clients to check player sync, tokens, restarts and requests
 * between friends. A test starts a TestServer, makes players with Wire.NewPlayer, and imitates
 * another device with a second Wire that has the same Id and Token but no sync position of its
 * own. GetData downloads, Sync uploads and also brings back shared rows, and Login can replace the
 * Wire's token. Because a row is delivered to a device once, the order of downloads and uploads
 * decides what each later answer should hold.
 */
using System.Text.Json.Nodes;
using Server.Testing;

namespace Server.Tests;

public class SyncTests
{
    /// <summary>
    /// The upload that several tests share. The text CurrentStar also serves as a marker: finding
    /// it in an answer's body shows that the player's record was sent.
    /// </summary>
    static readonly object Record = new { playerData = new { GameRecordState = new { CurrentStar = 3 } } };

    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void A_new_player_is_asked_for_everything_and_a_second_device_downloads_it(string storage)
    {
        using var server = TestServer.Start(storage: storage);
        var first = Wire.NewPlayer(server);

        var download = first.GetData();
        Assert.True(download.IsOk, download.ToString());
        // With no rows stored for the player, the server returns an empty playerData and asks the
        // device for a full upload.
        Assert.True(download.Json["runFullSync"]!.GetValue<bool>());
        Assert.Empty(download.Json["playerData"]!.AsObject());
        // A game that never had the configuration gets the seed's; once it has it, only what changed since.
        Assert.Contains(
            download.Json["gameData"]!["general_parameter_config"]!.AsArray(),
            row => row!["id"]!.GetValue<string>() == "TeamsResetTime"
        );
        Assert.Empty(first.GetData().Json["gameData"]!.AsObject());

        var upload = first.Sync(Record, maxProgress: 4);
        Assert.True(upload.IsOk, upload.ToString());
        Assert.NotNull(upload.Json["serverTime"]);
        Assert.Equal(4, upload.Json["maxProgress"]!.GetValue<int>());

        // This device has the player's id and token but has downloaded nothing, so it must get the
        // row that the first one uploaded.
        var second = new Wire(server) { Id = first.Id, Token = first.Token };
        var copy = second.GetData();
        Assert.Equal(3, copy.Json["playerData"]!["GameRecordState"]!["CurrentStar"]!.GetValue<int>());
        // Once the player has rows, the flag is left out of the answer rather than sent as false.
        Assert.Null(copy.Json["runFullSync"]);
        Assert.Equal(4, copy.Json["maxProgress"]!.GetValue<int>());
        // The download before this one moved the device's position past the row, so the same row
        // must not come again.
        Assert.Empty(second.GetData().Json["playerData"]!.AsObject());
    }

    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void A_row_that_another_device_wrote_is_not_passed_over_by_this_ones_upload(string storage)
    {
        using var server = TestServer.Start(storage: storage);
        var phone = Wire.NewPlayer(server);
        phone.GetData();
        var tablet = new Wire(server) { Id = phone.Id, Token = phone.Token };
        tablet.GetData();

        // The order matters here. The tablet writes after the phone's download, and the phone then
        // uploads twice without downloading. If an upload's answer moved the phone's position past
        // the tablet's row, the download below would never bring the score of 9.
        tablet.Sync(new { playerData = new { teamState = new { score = 9 } } });
        phone.Sync(Record);
        phone.Sync(new { playerData = new { } });

        var later = phone.GetData().Json["playerData"]!;
        Assert.Equal(9, later["teamState"]!["score"]!.GetValue<int>());
    }

    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void The_last_write_of_a_row_wins(string storage)
    {
        using var server = TestServer.Start(storage: storage);
        var phone = Wire.NewPlayer(server);
        var tablet = new Wire(server) { Id = phone.Id, Token = phone.Token };

        tablet.Sync(new { playerData = new { GameRecordState = new { CurrentStar = 1 } } });
        // The phone has not seen the tablet's row, and its later upload still replaces it: 1 is
        // written, then 2, and 2 is read back.
        phone.Sync(new { playerData = new { GameRecordState = new { CurrentStar = 2 } } });

        // A third Wire reads the result, so that what the two writers have already sent or
        // received has no bearing on it.
        var fresh = new Wire(server) { Id = phone.Id, Token = phone.Token };
        Assert.Equal(2, fresh.GetData().Json["playerData"]!["GameRecordState"]!["CurrentStar"]!.GetValue<int>());
    }

    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void Shared_rows_come_down_to_the_players_other_device(string storage)
    {
        using var server = TestServer.Start(storage: storage);
        var phone = Wire.NewPlayer(server);
        // Both devices download before the level is written, which leaves that level as the one
        // shared row still to come.
        phone.GetData();
        var tablet = new Wire(server) { Id = phone.Id, Token = phone.Token };
        tablet.GetData();

        var level = new { id = "level_1", stars = 2 };
        tablet.Sync(new { playerData = new { }, listStateData = new { level_state = new[] { level } } });

        // An upload with no rows of its own is enough to fetch shared rows. The same call repeated
        // finds listStateData absent, because the row has already been delivered.
        var answer = phone.Sync(new { playerData = new { } });
        Assert.Equal("level_1", answer.Json["listStateData"]!["level_state"]![0]!["id"]!.GetValue<string>());
        Assert.Null(phone.Sync(new { playerData = new { } }).Json["listStateData"]);
    }

    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void A_player_the_server_does_not_know_is_told_to_start_over(string storage)
    {
        using var server = TestServer.Start(storage: storage);
        // The token has the usual length of 32, so it is the unknown id that decides the answer.
        var lost = new Wire(server) { Id = 999, Token = "0123456789abcdef0123456789abcdef" };

        foreach (var answer in new[] { lost.GetData(), lost.Login(), lost.Sync(Record) })
        {
            // Status stays at 200 while Result carries the error number, so a check of Status
            // alone would take this for a success.
            Assert.Equal(200, answer.Status);
            Assert.Equal(500, answer.Result);
            Assert.Equal("User not foundPlayer not found", answer.Json["error"]!["message"]!.GetValue<string>());
        }
    }

    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void A_token_that_is_not_the_players_reads_and_writes_nothing(string storage)
    {
        using var server = TestServer.Start(storage: storage);
        var victim = Wire.NewPlayer(server);
        victim.Sync(Record);
        var thief = Wire.NewPlayer(server);
        // Counted after both players and the victim's record exist, so any later difference comes
        // from the refused requests. The count also sums stamps and data lengths of the states,
        // which can reveal an overwrite that leaves the number of rows alone.
        var before = Storages.Count(server);

        var cases = new (string Name, Wire Wire)[]
        {
            ("another player's token", new Wire(server) { Id = victim.Id, Token = thief.Token }),
            ("no token", new Wire(server) { Id = victim.Id, Token = "" }),
            ("a forged token", new Wire(server) { Id = victim.Id, Token = "00000000000000000000000000000000" }),
            (
                "a token of the right form, one digit off",
                new Wire(server) { Id = victim.Id, Token = Off(victim.Token) }
            ),
        };
        foreach (var (name, wire) in cases)
        {
            // The array is built first, so all three requests have been sent before the first
            // answer is checked.
            foreach (var answer in new[] { wire.GetData(), wire.Sync(Record), wire.Login() })
            {
                Assert.True(answer.Result == 401 && answer.Stated == 401, $"{name}: {answer}");
                Assert.DoesNotContain("CurrentStar", answer.Body);
                // The closing quote makes this look for a JSON key ending in token, so an error
                // message may still use the word.
                Assert.DoesNotContain("token\"", answer.Body);
            }
        }
        Assert.Equal(before, Storages.Count(server));
    }

    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void An_expired_token_is_refused_and_renews_itself_once_at_login(string storage)
    {
        // Time moves only when the test says so: a lifetime of 1 second and a step of 1.1 seconds
        // expire the token without any waiting.
        var clock = new SteppedClock();
        using var server = TestServer.Start(
            o => o with { TokenLifetime = TimeSpan.FromSeconds(1), Clock = clock },
            storage
        );
        var player = Wire.NewPlayer(server);
        // Kept before the login, which overwrites player.Token. The replay below needs the old
        // value.
        var expired = player.Token;
        clock.Advance(TimeSpan.FromSeconds(1.1));

        Assert.Equal(401, player.GetData().Result);
        // Login accepts the expired token that GetData has just refused, and gives the Wire a new
        // one that works at once.
        Assert.True(player.Login().IsOk);
        Assert.NotEqual(expired, player.Token);
        Assert.True(player.GetData().IsOk);

        // The old token has been used for its one renewal, so a second login with it is refused.
        var replay = new Wire(server) { Id = player.Id, Token = expired };
        Assert.Equal(401, replay.Login().Result);
    }

    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void Only_development_mode_logs_in_as_any_player(string storage)
    {
        using var server = TestServer.Start(o => o with { Development = true }, storage);
        var player = Wire.NewPlayer(server);
        player.Sync(Record);

        // No token is set here. The login must supply one, or the download that follows would be
        // refused.
        var tester = new Wire(server) { Id = player.Id };
        Assert.True(tester.Login().IsOk);
        Assert.Contains("CurrentStar", tester.GetData().Body);
    }

    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void Tokens_are_kept_only_as_hashes(string storage)
    {
        using var server = TestServer.Start(storage: storage);
        var player = Wire.NewPlayer(server);

        var stored = server.Read(db => db.Query("SELECT hash FROM tokens", row => row.GetString(0)));
        Assert.Equal(32, player.Token.Length);
        // Letter case is ignored, so a token stored in the other case would be found too.
        Assert.DoesNotContain(stored, hash => hash.Contains(player.Token, StringComparison.OrdinalIgnoreCase));
        // Without this check, an empty tokens table would pass the one above.
        Assert.Contains(Server.Tokens.Hash(player.Token), stored);
    }

    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void Rows_outlive_a_restart(string storage)
    {
        using var server = TestServer.Start(storage: storage);
        var player = Wire.NewPlayer(server);
        player.GetData();
        player.Sync(Record);
        // Taken before the restart, to compare with the time of an upload made after it.
        var time = player.LastStateUpdate;

        server.Restart();

        var fresh = new Wire(server) { Id = player.Id, Token = player.Token };
        Assert.Contains("CurrentStar", fresh.GetData().Body);
        // Times are compared as text, character by character, so their format must sort in the
        // order of time. A server whose times started over after a restart would give one that is
        // not greater than what the device already holds.
        Assert.True(string.CompareOrdinal(player.Sync(Record).Text("lastStateUpdate"), time) > 0);
    }

    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public async Task The_seeds_rows_follow_a_newer_seed_and_an_uploaded_row_stays(string storage)
    {
        using var server = TestServer.Start(o => o with { AdminKey = "admin-key" }, storage);
        var player = Wire.NewPlayer(server);
        // The row as the seed gives it, kept as JSON text and compared whole after the restart.
        var seeded = Parameter(server, player, "TeamsResetTime");
        var upload = player.Send(
            "POST",
            "admin/gamedata/GeneralParameter",
            """[{"id":"EnergySystemMaxCharge","type":"int","value":"9","description":""}]""",
            new Dictionary<string, string> { ["adminKey"] = "admin-key" }
        );
        Assert.True(upload.IsOk, upload.ToString());
        // The store as an older seed left it.
        await server.Store.Write(db =>
            db.Execute(
                "UPDATE config_rows SET data = @old WHERE row_id = 'TeamsResetTime'",
                ("@old", """{"id":"TeamsResetTime","value":"12:00:00"}""")
            )
        );
        // Shows that the old value really is being served. Otherwise the comparison after the
        // restart could pass without the row having been renewed.
        Assert.Contains("12:00:00", Parameter(server, player, "TeamsResetTime"));

        server.Restart();

        Assert.Equal(seeded, Parameter(server, player, "TeamsResetTime"));
        // The restart brings the seed's own row up to date but must leave the row uploaded by the
        // admin at 9.
        Assert.Contains("\"value\":\"9\"", Parameter(server, player, "EnergySystemMaxCharge"));
    }

    /// <summary>A row of the general parameters as a game that never had the configuration downloads it.</summary>
    static string Parameter(TestServer server, Wire player, string id) =>
        new Wire(server) { Id = player.Id, Token = player.Token }
            .GetData()
            .Json["gameData"]!["general_parameter_config"]!.AsArray().Single(row => row!["id"]!.GetValue<string>() == id)!.ToJsonString();

    [Fact]
    public void Version_time_and_country_answer_as_the_game_reads_them()
    {
        using var server = TestServer.Start(o =>
            o with
            {
                MinimumClientVersion = "2.1",
                UpdateAddress = "market://starstep",
                Country = "FR",
            }
        );
        var wire = new Wire(server);

        // No clientVersion header is sent, and the server treats that as outdated: error 17, with
        // the update address as its message.
        var outdated = wire.Send("GET", "version");
        Assert.Equal((200, 17, 17), (outdated.Status, outdated.Stated, outdated.Result));
        Assert.Equal("market://starstep", outdated.Json["error"]!["message"]!.GetValue<string>());
        // The minimum itself is accepted, so 2.1 passes against 2.1.
        Assert.True(
            wire.Send("GET", "version", headers: new Dictionary<string, string> { ["clientVersion"] = "2.1" }).IsOk
        );

        Assert.True(DateTime.TryParse(wire.Send("GET", "serverTime").Text("serverTime"), out _));
        Assert.Equal("FR", wire.Send("GET", "country").Text("country"));
    }

    /// <summary>
    /// Changes the first character and keeps the length: a leading 0 becomes 1, and anything else
    /// becomes 0, so the result always differs from the token. An empty token would throw.
    /// </summary>
    static string Off(string token) => (token[0] == '0' ? "1" : "0") + token[1..];
}

public class RequestTests
{
    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void A_request_reaches_its_receiver_and_the_answer_goes_back_to_its_sender_only(string storage)
    {
        using var server = TestServer.Start(storage: storage);
        var (ann, bea, cat) = (Wire.NewPlayer(server), Wire.NewPlayer(server), Wire.NewPlayer(server));
        // Downloading first means that the answers below hold only rows written from here on.
        foreach (var wire in new[] { ann, bea, cat })
            wire.GetData();

        ann.Sync(Request("gift_1", ann, bea, status: 0));
        var arrived = bea.Sync(new { playerData = new { } }).Json["listStateData"]!["request_state"]!.AsArray();
        Assert.Equal(
            ("gift_1", 0),
            (arrived.Single()!["id"]!.GetValue<string>(), arrived.Single()!["status"]!.GetValue<int>())
        );

        // The receiver answers by sending the same id with another status, and that changed row
        // must then reach Ann.
        bea.Sync(Request("gift_1", ann, bea, status: 2));
        var answered = ann.Sync(new { playerData = new { } }).Json["listStateData"]!["request_state"]!.AsArray();
        Assert.Equal(2, answered.Single()!["status"]!.GetValue<int>());

        // Cat names Ann as the sender of a row that Ann never sent to Cat, and as the receiver of one from Bea.
        cat.Sync(Request("gift_1", ann, cat, status: 3));
        cat.Sync(Request("forged", bea, ann, status: 0));
        // Cat sends Bea a request under the id of Ann's gift, which would put Cat's row in its place.
        cat.Sync(Request("gift_1", cat, bea, status: 0));
        // Both players sync after all three of Cat's uploads, so a row let through from any of
        // them would appear here instead of null.
        Assert.Null(ann.Sync(new { playerData = new { } }).Json["listStateData"]);
        Assert.Null(bea.Sync(new { playerData = new { } }).Json["listStateData"]);
    }

    /// <summary>A sync body with one request between friends, of the kind that a gift is.</summary>
    static object Request(string id, Wire sender, Wire receiver, int status) =>
        new
        {
            playerData = new { },
            listStateData = new
            {
                request_state = new[]
                {
                    new
                    {
                        // The parameter names id and status become the JSON names, so renaming
                        // them would change the request. The player ids are numbers on the Wire
                        // but travel as text.
                        id,
                        sender = sender.Id.ToString(),
                        receiver = receiver.Id.ToString(),
                        type = 1,
                        status,
                    },
                },
            },
        };
}
