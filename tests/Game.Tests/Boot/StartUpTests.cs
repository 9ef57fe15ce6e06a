using Desktop;
using Engine.UI;
using Harness;
using Quillon.Scenes.Modals;

namespace Game.Tests.Boot;

public class StartUpTests
{
    const string InitDone = "InitCommand: ZOLT Initialisation is done";

    [Fact]
    public void The_shipped_content_boots_up_to_the_main_controller_without_a_server_or_a_wait()
    {
        using var world = new TestWorld(Content.Catalog.Create());
        Launch.Begin();

        world.RunUntil(() => world.Logged(InitDone), seconds: 4);

        var boot = world.Lines.TakeWhile(line => line.Text != InitDone);
        Assert.DoesNotContain(boot, line => line.Level == LogLevel.Error);
        Assert.True(File.Exists(Path.Combine(world.DataPath, "DB", "game.db")));
        var application = GameApplication.Instance;
        Assert.NotNull(application.Transform.GetInChildren<LumoMainController>());
        Assert.False(application.ModalityManager.IsModalPresent);
        Assert.NotNull(application.Transform.GetInChildren<Canvas>()!.Get<ModalsCanvas>());
    }
}
