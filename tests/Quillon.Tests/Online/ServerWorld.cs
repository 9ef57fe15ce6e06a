using Server;
using Server.Testing;

namespace Quillon.Tests.Online;

/// <summary>A world whose game server is the real one, started on loopback for it alone.</summary>
public sealed class ServerWorld : IDisposable
{
    public ServerWorld(
        Func<ServerOptions, ServerOptions>? change = null,
        string connection = """{"syncType":"OnDemand"}"""
    )
    {
        Server = TestServer.Start(change);
        var settings = System.Text.Json.Nodes.JsonNode.Parse(connection)!;
        settings["server"] = Server.Address;
        World = new OnlineWorld(settings.ToJsonString());
    }

    public TestServer Server { get; }

    public OnlineWorld World { get; }

    /// <summary>The addresses of the requests so named that the game sent, after the server's own.</summary>
    public List<string> Asked(string logName) =>
        [
            .. World
                .Lines.Select(line => line.Text)
                .Where(line => line.Contains($"SERVER REQUEST: {logName} "))
                .Select(line => line.Split("Url=")[1].Split('\n')[0][Server.Address.Length..]),
        ];

    public void Dispose()
    {
        World.Dispose();
        Server.Dispose();
    }
}
