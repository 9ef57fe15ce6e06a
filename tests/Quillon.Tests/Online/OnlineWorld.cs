using System.Diagnostics;
using System.Text.Json.Nodes;
using Harness;
using Quillon.Online;
using Quillon.Tests.Data;

namespace Quillon.Tests.Online;

/// <summary>A world whose game server is a loopback one that knows the player 42.</summary>
public sealed class OnlineWorld : DataWorld
{
    public const string Token = "s3cret-token";
    public const string Login = "POST players/login";
    public const string Download = "GET players/42?";
    public const string Upload = "POST players/42?";

    /// <param name="connection">Members of the "connection" configuration.</param>
    public OnlineWorld(string connection = "{}")
    {
        var settings = JsonNode.Parse(connection)!;
        settings["server"] ??= Server.Address;
        Configure("connection", settings.ToJsonString());
        Server.On(Login, $$"""{"playerId":42,"token":"{{Token}}"}""");
        Server.On(Download, "{}");
        Server.On(Upload, "{}");
    }

    public LoopbackServer Server { get; } = new();

    public ModelSyncService Sync => Get<ModelSyncService>();

    public List<Received> Sent(string start) => Server.Requests.FindAll(request => request.Line.StartsWith(start));

    /// <summary>Connects, and waits until that has worked or failed.</summary>
    public void Connect()
    {
        Sync.TryConnectToServer();
        Await(() => Sync.State is SyncLoopState.Connected or SyncLoopState.DisconnectedOnHold);
    }

    /// <summary>Steps frames in which no game time passes, so that a slow machine cannot run into the game's time-outs.</summary>
    public void Await(Func<bool> condition) => Spin(condition, 0);

    /// <summary>As <see cref="Await"/>, with game time running.</summary>
    public void AwaitRunning(Func<bool> condition) => Spin(condition, FrameSeconds);

    public override void Dispose()
    {
        base.Dispose();
        Server?.Dispose();
    }

    void Spin(Func<bool> condition, float frameSeconds)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(
                watch.Elapsed.TotalSeconds < 30,
                "Still waiting after:\n" + string.Join('\n', Lines.TakeLast(8).Select(line => line.Text))
            );
            World.Step(frameSeconds);
            Thread.Sleep(frameSeconds == 0 ? 1 : 0);
        }
    }
}
