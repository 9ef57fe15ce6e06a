using System.Text.Json.Nodes;
using Dev.Playing;
using Server.Testing;

namespace Game.Tests.Online;

/// <summary>The game played whole against the real server, as a parent sets it up: a connection file in its folder.</summary>
public class ServerWalkTests
{
    [Fact]
    public void A_first_run_synced_continuously_leaves_the_same_record_on_both_sides()
    {
        using var server = TestServer.Start();
        var data = Directory.CreateTempSubdirectory("starstep-").FullName;
        try
        {
            var config = Directory.CreateDirectory(Path.Combine(data, "LocalFramework", "Config")).FullName;
            File.WriteAllText(
                Path.Combine(config, "connection.json"),
                new JsonObject { ["server"] = server.Address, ["syncType"] = "Continuous" }.ToJsonString()
            );

            // A catalog of its own: the connection file must not reach the games of other tests.
            using var game = Play.Start(new PlayOptions { DataPath = data, Catalog = Content.Catalog.Create() });
            new Script(game, null).RunFile(Path.Combine(AppContext.BaseDirectory, "first-run.walk"));

            var save = new SaveFile(data);
            game.Until(() => Same(save[SaveFile.Record], Stored(server)), "the record on the server");
            Assert.Equal(1, server.Read(db => db.Scalar<long>("SELECT count(*) FROM players")));
            Assert.True(JsonNode.Parse(save[SaveFile.Record])!["currentStar"]!.GetValue<int>() > 0);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    static string? Stored(TestServer server) =>
        server.Read(db => db.Scalar<string>("SELECT data FROM states WHERE name = @name", ("@name", SaveFile.Record)));

    static bool Same(string local, string? remote) =>
        remote != null && JsonNode.DeepEquals(JsonNode.Parse(local), JsonNode.Parse(remote));
}
