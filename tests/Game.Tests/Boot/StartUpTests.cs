using Dev.Playing;
using Engine.UI;
using Harness;
using Quillon.Scenes.Modals;

namespace Game.Tests.Boot;

public class StartUpTests
{
    [Fact]
    public void The_shipped_game_reaches_its_title_without_a_server_or_a_wait()
    {
        using var game = Play.Start().Scene("CoverPage");

        Assert.InRange(Time.Now, 0, 4);
        Assert.Single(game.Lines, line => line.Text == "InitCommand: ZOLT Initialisation is done");
        Assert.True(game.Logged("GameDB No local DB copy over the source db"));
        Assert.True(game.Logged("BindingLoading - Successfully binded: "));
        Assert.False(game.Logged("BindingLoading - did not load binding: "));
        var application = GameApplication.Instance;
        Assert.False(application.ModalityManager.IsModalPresent);
        Assert.NotNull(application.Transform.GetInChildren<Canvas>()!.Get<ModalsCanvas>());
    }

    [Fact]
    public void A_server_that_cannot_be_reached_delays_the_title_and_shows_no_dialog()
    {
        var catalog = Content
            .Catalog.Create()
            .AddText(
                "LocalFramework/Config/connection",
                """{"syncType": "Continuous", "server": "http://127.0.0.1:1"}"""
            );
        using var game = Play.Start(new() { Catalog = catalog });

        var asked = Until("InitCommand: Execute");
        Assert.InRange(Until("ModelSync - Timing out...") - asked, 5, 5.5f);
        game.Until("InitCommand: ZOLT Initialisation is done").Scene("CoverPage");

        Assert.False(GameApplication.Instance.ModalityManager.IsModalPresent);

        float Until(string line)
        {
            game.Until(line);
            return Time.Now;
        }
    }
}
