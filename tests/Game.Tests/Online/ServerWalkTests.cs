using System.Text.Json.Nodes;
using Dev.Playing;
using Engine.UI;
using Quillon.Debug.TestSuites;
using Server.Testing;

namespace Game.Tests.Online;

/// <summary>
/// The game played whole against <c>./serve</c> itself, as a parent sets it up: the server's own process on loopback,
/// and a connection file in the game's folder.
/// </summary>
public class ServerWalkTests
{
    [Fact]
    public void A_first_run_synced_continuously_leaves_the_same_record_on_both_sides()
    {
        var data = Directory.CreateTempSubdirectory("starstep-").FullName;
        var stored = Directory.CreateTempSubdirectory("starstep-serve-").FullName;
        try
        {
            using var server = ServerProcess.Serve("--data", stored);
            var config = Directory.CreateDirectory(Path.Combine(data, "LocalFramework", "Config")).FullName;
            File.WriteAllText(
                Path.Combine(config, "connection.json"),
                new JsonObject { ["server"] = server.Address, ["syncType"] = "Continuous" }.ToJsonString()
            );

            // A catalog of its own: the connection file must not reach the games of other tests.
            using var game = Play.Start(new PlayOptions { DataPath = data, Catalog = Content.Catalog.Create() });
            new Script(game, null).RunFile(Path.Combine(AppContext.BaseDirectory, "first-run.walk"));

            var save = new SaveFile(data);
            game.Until(() => Same(save[SaveFile.Record], Stored(stored, SaveFile.Record)), "the record on the server");
            Assert.Equal("1", Query(stored, "SELECT count(*) FROM players"));
            Assert.True(JsonNode.Parse(save[SaveFile.Record])!["currentStar"]!.GetValue<int>() > 0);
            // The server said where it stores and where it serves, and nothing else: no warning, no error.
            Assert.Equal(
                ["Serving on " + server.Address, "Storing in " + Path.Combine(stored, "server.db")],
                server.Output.Order(StringComparer.Ordinal)
            );
        }
        finally
        {
            Directory.Delete(data, recursive: true);
            Directory.Delete(stored, recursive: true);
        }
    }

    /// <summary>A state row as the running server holds it, read beside it from its file.</summary>
    static string? Stored(string folder, string name) =>
        Query(folder, "SELECT data FROM states WHERE name = @name", name);

    static string? Query(string folder, string sql, string? name = null)
    {
        using var db = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(folder, "server.db")};Pooling=False"
        );
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = sql;
        if (name != null)
            command.Parameters.AddWithValue("@name", name);
        return command.ExecuteScalar()?.ToString();
    }

    static bool Same(string local, string? remote) =>
        remote != null && JsonNode.DeepEquals(JsonNode.Parse(local), JsonNode.Parse(remote));
}

/// <summary>The debug panel's events suite against the real server, with an event that the admin uploaded.</summary>
public class ServerEventsSuiteTests
{
    [Fact]
    public void Every_test_of_the_events_suite_goes_green()
    {
        using var server = TestServer.Start(options => options with { AdminKey = "admin-key" });
        var now = DateTime.UtcNow;
        var spring = new JsonObject
        {
            ["id"] = "spring_show",
            ["name"] = "Spring show",
            ["description"] = "",
            ["objectiveId"] = "",
            ["startTime"] = now.AddHours(-1).ToString("o"),
            ["endTime"] = now.AddDays(1).ToString("o"),
            ["levels"] = new JsonArray("level_1"),
        };
        using (var http = new HttpClient())
        {
            using var upload = new HttpRequestMessage(HttpMethod.Post, server.Address + "admin/gamedata/Event")
            {
                Content = new StringContent(new JsonArray(spring).ToJsonString()),
            };
            upload.Headers.Add("adminKey", "admin-key");
            http.Send(upload).EnsureSuccessStatusCode();
        }

        using var game = Play.Start(
                new()
                {
                    Catalog = BareScenes
                        .Into(Content.Catalog.Create())
                        .AddText(
                            "LocalFramework/Config/connection",
                            new JsonObject
                            {
                                ["server"] = server.Address,
                                ["syncType"] = "Continuous",
                                ["networkCheckHost"] = server.Address.TrimEnd('/'),
                            }.ToJsonString()
                        ),
                    Development = true,
                }
            )
            .Scene("CoverPage")
            .Wait(0.2f);
        // The service reads the events as the game starts: one that a sync brought shows from the next start on.
        var events = Path.Combine(game.DataPath, "DB", "game.db");
        game.RunUntilAnswered(() => Count(events, "event_config") > 0);
        game.Restart();
        game.Scene("CoverPage").Wait(0.2f);
        game.Click("DebugButton").Wait(0.4f).Click("events").Wait(0.3f);

        // The last test, the score, reports nothing by design: its proof is the score on the server.
        var rows = Rows().Count;
        for (var row = 0; row < rows - 1; row++)
        {
            var before = Rows()[row];
            game.Click($"DebugTest{row + 1}/Pill");
            game.RunUntilAnswered(() => Rows()[row] != before && Rows()[row].Colour != Grey);
        }
        Assert.All(Rows()[..^1], row => Assert.Equal(TestSuiteView.Green, row.Colour));
        Assert.Contains("Player Rank::1", Rows()[^2].Details);

        game.Click($"DebugTest{rows}/Pill");
        game.RunUntilAnswered(() =>
            server.Read(db => db.Scalar<long?>("SELECT max(score) FROM event_entries WHERE event_id = 'spring_show'"))
            == 10
        );
    }

    static readonly Color Grey = Color.Hex("#9a96b8");

    static long Count(string file, string table)
    {
        using var db = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = $"SELECT count(*) FROM {table}";
        return (long)command.ExecuteScalar()!;
    }

    static List<(Color Colour, string Details)> Rows() =>
        [
            .. SceneObject
                .FindAllByType<TestCaseView>()
                .Where(row => row.SceneObject.ActiveInHierarchy)
                .Select(row => (row.resultImage.Color, row.details.Value)),
        ];
}
