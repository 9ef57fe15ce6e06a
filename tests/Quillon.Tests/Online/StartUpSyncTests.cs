/*
 * Boots the whole game from its "init" scene and checks when the opening scene appears: after the
 * server's data has been applied, or after a timeout when there is no server. Booting supplies the
 * connection settings and loads the scene; the test then steps the world until it is open.
 */
using Harness;
using Quillon.Data;
using Quillon.Tests.Kernel;

namespace Quillon.Tests.Online;

public class StartUpSyncTests
{
    [Fact]
    public void The_opening_scene_waits_for_the_servers_data()
    {
        using var server = new LoopbackServer();
        server.On(OnlineWorld.Login, """{"playerId":42,"token":"t"}""");
        server.On(OnlineWorld.Download, """{"playerData":{"settingsState":{"music":false}}}""");
        // The huge loop length keeps a further round of the sync loop out of the test, so the data
        // can only come from the start-up itself.
        using var world = Booting(new { server = server.Address, syncLoopLength = 1e9 });

        // The loopback server answers in real time, so the world is stepped under a real limit of
        // 30 seconds instead of a count of game seconds.
        var opened = SpinWait.SpinUntil(
            () =>
            {
                world.Step();
                return world.IsOpen;
            },
            TimeSpan.FromSeconds(30)
        );

        Assert.True(opened);
        Assert.False(world.Root.MainContext.Binder.GetInstance<SettingsStateModel>().MusicOn());
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Without_a_server_the_opening_scene_comes_after_five_seconds()
    {
        using var world = Booting(new { server = "" });

        world.RunUntil(() => world.IsOpen);

        Assert.InRange(Time.Now, 5, 6.5f);
        Assert.True(world.Logged("ModelSync - Timing out..."));
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// The sync type and the server come from two separate texts. Both are in the catalog before
    /// the scene loads, because the game reads them while it starts.
    /// </summary>
    static BootWorld Booting(object connection)
    {
        var world = new BootWorld();
        world.Catalog.AddText("LocalFramework/Config/connection", """{"syncType": "Continuous"}""");
        world.Catalog.AddText("Android/Framework/Config/connection", Json.Write(connection));
        Engine.Loading.Scenes.Load("init");
        return world;
    }
}
