/*
 * Starts a real game server inside the test process and sends it requests that it must refuse:
 * malformed ones, ones with SQL in them, too many in a second, and bodies that are too large. The
 * first class runs a table of bad requests against one server, then compares the counts from
 * Storages.Count with those taken before, because a refusal must leave nothing behind. The second
 * class lowers one rate limit at a time, or sends a body in chunks, and checks the refusal and
 * what follows it. Requests go through Wire, except the chunked ones, which need a client of their
 * own.
 */
using Server.Testing;

namespace Server.Tests;

public class BadInputTests
{
    /// <summary>
    /// Holds a quote but no double quote or backslash, so it can be pasted into a JSON text as it
    /// is; in a path or query it must go through Uri.EscapeDataString.
    /// </summary>
    const string Sql = "'; DROP TABLE players; --";

    /// <summary>
    /// A case passes only when the answer is an error object with a code from 400 to 499. A server
    /// error such as 500 counts as a failure, because the input was at fault and the server must
    /// say so.
    /// </summary>
    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public void Every_malformed_request_is_refused_with_its_error_and_changes_nothing(string storage)
    {
        // The admin key is set so that the upload cases that send it are judged by their table and
        // rows, not by a missing key. The row limit of 50 goes with the 51 rows built below.
        using var server = TestServer.Start(o => o with { AdminKey = "admin-secret", MaxRowsPerSync = 50 }, storage);
        var player = Wire.NewPlayer(server);
        player.GetData();
        // Stores one state before the bad requests, so that the last check has something of the
        // player's to find again.
        player.Sync(new { playerData = new { teamState = new { score = 1 } } });
        var id = player.Id;
        // The cases post to this path through Send, not Sync, so the update times that the
        // player's Wire holds stay as they were.
        var sync = $"players/{id}?lastStateUpdate=&lastSharedUpdate=&maxProgress=0";
        // Ids 0 to 50 make 51 rows, one more than MaxRowsPerSync allows. Each row is valid by
        // itself, so only their number can be the reason to refuse them.
        var rows = string.Join(',', Enumerable.Range(0, 51).Select(i => $$"""{"id":"{{i}}"}"""));
        var key = new Dictionary<string, string> { ["adminKey"] = "admin-secret" };

        // What names the case in the failure list, and for one case also selects how it is sent. A
        // null Body sends no content, while " " sends a body of one byte. Headers replace those
        // that Wire sets itself, so a "token" entry takes the place of the player's own token;
        // null leaves the valid token in place.
        var cases = new (string What, string Method, string Path, string? Body, Dictionary<string, string>? Headers)[]
        {
            ("an empty body", "POST", sync, "", null),
            ("a body that is no JSON", "POST", sync, "playerData=1", null),
            (
                "a body of 10 MB",
                "POST",
                sync,
                "{\"playerData\":{\"a\":{\"b\":\"" + new string('x', 10 << 20) + "\"}}}",
                null
            ),
            ("a body nested deeply", "POST", sync, new string('[', 5000) + new string(']', 5000), null),
            ("a body that is an array", "POST", sync, "[]", null),
            ("a body cut short", "POST", sync, """{"playerData":{"teamState":{"score":""", null),
            ("player data that is a number", "POST", sync, """{"playerData":5}""", null),
            ("a state that is a text", "POST", sync, """{"playerData":{"teamState":"high"}}""", null),
            ("a state name with SQL in it", "POST", sync, "{\"playerData\":{\"" + Sql + "\":{}}}", null),
            ("a state twice", "POST", sync, """{"playerData":{"teamState":{},"teamState":{"x":1}}}""", null),
            ("an unknown shared table", "POST", sync, "{\"listStateData\":{\"" + Sql + "\":[{\"id\":\"1\"}]}}", null),
            (
                "the players table as a shared table",
                "POST",
                sync,
                """{"listStateData":{"players":[{"id":"1"}]}}""",
                null
            ),
            ("shared rows that are no array", "POST", sync, """{"listStateData":{"level_state":{"id":"1"}}}""", null),
            ("a shared row without an id", "POST", sync, """{"listStateData":{"level_state":[{"stars":1}]}}""", null),
            (
                "a shared row whose id is an object",
                "POST",
                sync,
                """{"listStateData":{"level_state":[{"id":{}}]}}""",
                null
            ),
            ("too many rows", "POST", sync, "{\"listStateData\":{\"level_state\":[" + rows + "]}}", null),
            ("a body that is no UTF-8", "POST", sync, "\uFFFF", null),
            ("a text in the body that is no UTF-8", "POST", sync, "\uFFFE", null),
            ("a negative player id", "GET", "players/-1?lastStateUpdate=", null, null),
            ("a player id too large", "GET", "players/99999999999999999999?lastStateUpdate=", null, null),
            ("a player id of text", "GET", "players/abc?lastStateUpdate=", null, null),
            ("a player id with SQL", "GET", "players/1%20OR%201=1", null, null),
            ("the player 0", "GET", "players/0", null, null),
            ("a login id that is negative", "POST", "players/login?playerId=-5", " ", null),
            ("a login id with SQL", "POST", $"players/login?playerId={Uri.EscapeDataString(Sql)}", " ", null),
            ("a login without an id", "POST", "players/login", " ", null),
            (
                "an update time with SQL",
                "GET",
                $"players/{id}?lastStateUpdate={Uri.EscapeDataString("1' OR '1'='1")}",
                null,
                null
            ),
            ("a progress that is no number", "POST", $"players/{id}?maxProgress=lots", "{}", null),
            ("no token", "POST", sync, """{"playerData":{"teamState":{}}}""", new() { ["token"] = "" }),
            (
                "a token of SQL",
                "POST",
                sync,
                """{"playerData":{"teamState":{}}}""",
                new() { ["token"] = "' OR '1'='1" }
            ),
            ("an unknown route", "GET", "admin", null, null),
            ("an unknown route under a player", "POST", $"players/{id}/everything", " ", null),
            ("a method that no route takes", "DELETE", $"players/{id}", null, null),
            (
                "an event id with quotes",
                "POST",
                $"events/{Uri.EscapeDataString(Sql)}/players/{id}?playerName=A",
                " ",
                null
            ),
            (
                "a player name of 1000 letters",
                "POST",
                $"events/e1/players/{id}?playerName={new string('a', 1000)}",
                " ",
                null
            ),
            ("a player name with a control character", "POST", $"events/e1/players/{id}?playerName=a%00b", " ", null),
            ("a bucket of text", "GET", "events/e1/bucket/x/leaderboard/top", null, null),
            ("neighbours without a score", "GET", "events/e1/bucket/0/leaderboard/neighbors", null, null),
            (
                "a team id with SQL",
                "POST",
                $"teams/{Uri.EscapeDataString("1; DROP TABLE teams")}/players?playerName=A",
                " ",
                null
            ),
            ("a negative team score", "POST", "teams/1/score?score=-5", " ", null),
            ("a team score of text", "POST", "teams/1/score?score=many", " ", null),
            ("a team without its info", "POST", "teams?playerName=A", """{"teamInfo":"Stars"}""", null),
            ("rank changes that are no word", "GET", "teams/leaderboard?rankChange=1", null, null),
            ("an upload without the admin key", "POST", "admin/gamedata/Item", """[{"id":"a"}]""", null),
            (
                "an upload to an unknown table",
                "POST",
                $"admin/gamedata/{Uri.EscapeDataString(Sql)}",
                """[{"id":"a"}]""",
                key
            ),
            ("an upload that is no array", "POST", "admin/gamedata/Item", """{"id":"a"}""", key),
            ("an upload row without an id", "POST", "admin/gamedata/Item", """[{"name":"a"}]""", key),
            ("a report without a body", "POST", "analytics/levelReport", "", null),
            ("a report to an odd end point", "POST", $"analytics/{Uri.EscapeDataString("../admin")}", "{}", null),
        };

        // Taken after the set-up and before the first bad request, so the player and the state
        // made above are already counted.
        var before = Storages.Count(server);
        // Failures are gathered instead of asserted one by one, so a single run names every case
        // that went wrong, with its answer.
        var wrong = new List<string>();
        foreach (var (what, method, path, body, headers) in cases)
        {
            // Wire encodes a string body as UTF-8, so no string in the table can arrive as broken
            // bytes. This case therefore ignores its Body and sends bytes directly; 0xff can't
            // occur anywhere in valid UTF-8.
            var answer =
                what == "a body that is no UTF-8"
                    ? Raw(player, sync, [0xff, 0xfe, 0x7b])
                    : player.Send(method, path, body, headers);
            // Result prefers the code inside the error object to the QLSTATUS header, and that to
            // the HTTP status. The body is tested as well, since a bare 404 without the error
            // object would also give a number in the range.
            var refused = answer.Result is >= 400 and < 500 && answer.Body.Contains("{\"error\":{\"message\":");
            if (!refused || answer.IsOk)
                wrong.Add($"{what}: {answer}");
        }

        Assert.Empty(wrong);
        Assert.Equal(before, Storages.Count(server));
        // Counts don't show what a row holds, so the state is read back too. The new Wire has the
        // same id and token but empty update times, and so asks like a client that holds nothing
        // yet.
        Assert.Contains(
            "teamState",
            new Wire(server) { Id = id, Token = player.Token }
                .GetData()
                .Body
        );
        Assert.Equal("", server.CheckIntegrity());
    }

    /// <summary>
    /// The counterpart of the cases above: SQL in a player name is ordinary text, to be stored and
    /// given back letter for letter.
    /// </summary>
    [Fact]
    public void Quotes_and_SQL_in_a_name_are_kept_as_they_are()
    {
        using var server = TestServer.Start();
        var player = Wire.NewPlayer(server);

        var row = player.Send("POST", $"events/e1/players/{player.Id}?playerName={Uri.EscapeDataString(Sql)}", " ");

        Assert.Equal(Sql, row.Text("playerName"));
        // The registration's answer could merely echo the request, so the name is also read
        // through the leaderboard. The new server has one registered player, who is therefore
        // entry 0 of bucket 0.
        Assert.Equal(
            Sql,
            player.Send("GET", "events/e1/bucket/0/leaderboard/top").Json["topLeaderboard"]![0]![
                "playerName"
            ]!.GetValue<string>()
        );
        // The text names the players table, so one more login must still work and get a higher id
        // than the first player.
        Assert.True(Wire.NewPlayer(server).Id > player.Id);
    }

    /// <summary>
    /// The byte array selects the overload of Send that does no encoding.
    /// </summary>
    static Wire.Answer Raw(Wire player, string path, byte[] body) => player.Send("POST", path, body);
}

public class LimitTests
{
    [Fact]
    public void Too_many_requests_a_second_are_refused_until_the_second_is_over()
    {
        // Only the limit per player is raised from the 0 that TestServer.Start sets, so a 429 here
        // can't come from the limit per address.
        using var server = TestServer.Start(o => o with { RequestsPerPlayer = 5 });
        var ann = Wire.NewPlayer(server);

        // Asks for at least one 429 among the 20 and not for an exact number, because how many are
        // refused depends on how fast the requests run.
        Assert.Contains(429, Enumerable.Range(0, 20).Select(_ => ann.GetData().Result).ToList());
        // A second and a tenth, so that the second in which requests were refused is surely over.
        Thread.Sleep(1100);
        Assert.True(ann.GetData().IsOk);
    }

    [Fact]
    public void Requests_that_only_name_a_player_do_not_spend_that_players_allowance()
    {
        using var server = TestServer.Start(o => o with { RequestsPerPlayer = 5 });
        var ann = Wire.NewPlayer(server);
        // Knows Ann's id but has no token, as anyone could who guesses an id.
        var stranger = new Wire(server) { Id = ann.Id, Token = "" };

        // Twenty requests are four times the allowance of 5. If they were charged to Ann, her own
        // request right after them, sent without a pause, would be refused.
        Assert.All(Enumerable.Range(0, 20).Select(_ => stranger.GetData()), answer => Assert.Equal(401, answer.Result));
        Assert.True(ann.GetData().IsOk);
    }

    [Fact]
    public void A_body_sent_in_chunks_is_read_whole_up_to_the_limit()
    {
        using var server = TestServer.Start();
        var ann = Wire.NewPlayer(server);
        // Large enough to need more than one read, yet below the limit; the 5 << 20 letters
        // (5,242,880) further down are above it.
        var show = new string('s', 300_000);

        var whole = Chunked(server, ann, Show(show));
        Assert.Equal(200, (int)whole.StatusCode);
        // A status of 200 would not show a body cut short, so the whole picture must come back.
        Assert.Contains(show, ann.GetData().Body);

        // Counted after the accepted upload, so that only the refused one could make a difference.
        var before = Storages.Count(server);
        // The refusal comes while the rest is still being sent: the client either reads it or finds the connection
        // closed under its writing, as a busy machine decides. Either way nothing is stored and the server goes on.
        try
        {
            Assert.Equal(413, (int)Chunked(server, ann, Show(new string('s', 5 << 20))).StatusCode);
        }
        catch (HttpRequestException closed) when (closed.InnerException is IOException) { }
        Assert.Equal(before, Storages.Count(server));
        Assert.True(ann.GetData().IsOk);
    }

    /// <summary>
    /// The picture goes in without escaping, so it must hold no quote, backslash or control
    /// character.
    /// </summary>
    static string Show(string picture) => "{\"playerData\":{\"GameVideoState\":{\"picture\":\"" + picture + "\"}}}";

    /// <summary>A sync whose body comes without its length, as a stream does.</summary>
    static HttpResponseMessage Chunked(TestServer server, Wire player, string body)
    {
        // Wire sends a byte array, whose length is known and stated, so it can't make this kind of
        // request.
        using var http = new HttpClient();
        using var request = new HttpRequestMessage(
            HttpMethod.Post,
            $"{server.Address}players/{player.Id}?lastStateUpdate=&lastSharedUpdate=&maxProgress=0"
        )
        {
            Content = new StreamContent(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(body))),
        };
        // StreamContent can work out the length of a MemoryStream, and the client would then state
        // it. This flag makes it send chunks without a length instead.
        request.Headers.TransferEncodingChunked = true;
        request.Headers.Add("token", player.Token);
        return http.Send(request);
    }

    [Fact]
    public void One_address_may_not_make_players_without_end()
    {
        using var server = TestServer.Start(o => o with { RequestsPerAddress = 5 });

        // Each new Wire has the id 0, which asks the login for a new player, so 20 logins would
        // make 20 players if none were refused.
        var logins = Enumerable.Range(0, 20).Select(_ => new Wire(server).Login()).ToList();

        Assert.Contains(logins, login => login.Result == 429);
        // A refused login must not leave a player behind either.
        Assert.True(Storages.Count(server)["players"] < 20);
    }
}
