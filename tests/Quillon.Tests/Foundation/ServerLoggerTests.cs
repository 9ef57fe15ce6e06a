/*
 * Checks that log lines reach a viewer over TCP and that a failed connection leaves console output
 * working. The address comes from a text asset that WorldLoggingTo puts into the world, so it must
 * be known before the provider is added.
 */
using System.Net;
using System.Net.Sockets;
using Harness;

namespace Quillon.Tests.Foundation;

public class ServerLoggerTests
{
    [Fact]
    public void A_viewer_receives_the_modules_and_then_every_line()
    {
        // Port 0 lets the system pick a free port, which is read back after Start.
        using var viewer = new TcpListener(IPAddress.Loopback, 0);
        viewer.Start();
        using var world = WorldLoggingTo("127.0.0.1", ((IPEndPoint)viewer.LocalEndpoint).Port);
        CoreLogger.RegisterModule("Shop");

        var provider = new SceneObject().Add<ServerLoggerProvider>();
        CoreLogger.LogError("Shop", "café");
        // Closes the connection, without which ReadToEnd would wait forever. The listener's
        // backlog holds the connection and its data until it is accepted.
        provider.DestroyNow();

        using var client = viewer.AcceptTcpClient();
        Assert.Equal(
            "+node|Default|QuillonLog\r\n+node|Shop|QuillonLog\r\n"
                + "+log|QuillonLog|ServerLoggerProvider|debug|0:provider set\r\n"
                + "+log|QuillonLog|Shop|error|0:caf?\r\n",
            new StreamReader(client.GetStream()).ReadToEnd()
        );
        // The console keeps the é that the socket sends as a question mark.
        Assert.True(world.Logged("Shop:café"));
    }

    [Fact]
    public void A_bad_address_leaves_the_console_working()
    {
        using var world = WorldLoggingTo("nowhere", 1);

        var provider = new SceneObject().Add<ServerLoggerProvider>();

        Assert.False(provider.IsConnected());
        Assert.True(world.Logged("failed to connect to socket: "));
        Assert.Empty(world.Errors);
    }

    static TestWorld WorldLoggingTo(string ip, int port) =>
        new(new AssetCatalog().AddText("Framework/Config/serverLogger", $$"""{ "ip": "{{ip}}", "port": {{port}} }"""));
}
