/*
 * Checks the way from launch to the title, mostly through the game's log, scene controllers and
 * clock. Play.Start launches the game, and Scene or Until advances it to the point that a test
 * examines. Two tests change what the game starts from: one points the host at an altered copy of
 * the streaming files, the other adds a connection setting to the catalog.
 */
using Dev.Playing;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Modules;
using Fenwick.ResourceManagement;
using Harness;
using Quillon.Data;
using Quillon.Scenes;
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
    public void The_opening_scene_is_announced_once_and_the_bundles_serve_the_pictures()
    {
        using var game = Play.Start().Scene("CoverPage").Enter("Intro").Wait(1);

        var lines = game.Lines.Select(line => line.Text).ToList();
        // Intro has been entered by now as well, so a line for it would make this list too long.
        Assert.Equal(
            ["FirstSceneLoadedCommand - Scene name :CoverPage"],
            lines.Where(line => line.Contains("Scene name :"))
        );
        Assert.Single(lines, line => line.StartsWith("Native analytics.logEvent(4, loadingTime"));
        Assert.All(["print/dots", "facepaint/tiger"], path => Assert.NotNull(ResourceManager.Load<Sprite>(path)));
        // The number is padded to three digits, painting_001 to painting_012. A picture counts as
        // served if at least one pixel is nearly opaque, which a blank texture would fail.
        Assert.All(
            Enumerable.Range(1, 12),
            number =>
                Assert.Contains(
                    ResourceManager.Load<Texture>($"texture/painting/painting_{number:000}")!.Pixels,
                    pixel => pixel.A > 200
                )
        );
    }

    [Fact]
    public void Each_scene_leaves_a_crumb_for_a_crash_report_as_it_loads_and_as_it_closes()
    {
        using var game = Play.Start().Scene("CoverPage").Enter("Intro").Wait(1);

        const string Crumb = "Native crashTool.addBreadCrumb(";
        // The order matters: a switch closes the old scene, passes through Empty and then loads
        // the new one.
        Assert.Equal(
            [
                "On scene loaded: CoverPage",
                "On FIRST scene loaded: CoverPage",
                "On scene closing: CoverPage",
                "On scene loaded: Empty",
                "On scene closing: Empty",
                "On scene loaded: Intro",
            ],
            game.Lines.Select(line => line.Text)
                .Where(line => line.StartsWith(Crumb))
                .Select(line => line[Crumb.Length..^1])
        );
    }

    [Fact]
    public void The_switch_to_the_title_closes_the_start_up_scene_through_its_controller_and_the_title_announces_itself()
    {
        using var game = Play.Start();
        SceneController? startUp = null;
        // The condition also stores the controller, which is needed after the switch, when Current
        // already belongs to the title.
        game.Until(
            () => (startUp = SceneController.Current as SceneController) is not null,
            "the start-up's controller"
        );
        Assert.Equal(("init", false), (startUp!.SceneName, startUp.ReadyToUnload));

        game.Scene("CoverPage");

        Assert.True(startUp.ReadyToUnload);
        // The C# reference outlives the scene, so the flag above can still be read although the
        // engine object is gone.
        Assert.False(startUp.Exists());
        var title = Assert.IsType<SceneController>(SceneController.Current);
        Assert.Equal(("CoverPage", true), (title.SceneName, title.ReadyToRun));
        Assert.Equal("CoverPage", LumoRoot.GetInstance<GameStateModel>().CurrentSceneName);
        Assert.DoesNotContain(game.Lines, line => line.Text.Contains("SceneManager:"));
    }

    /// <summary>
    /// The pictures are lost in two ways: a resource list that names no locations, and a bundle
    /// file whose content is not a bundle.
    /// </summary>
    [Theory]
    [InlineData("config/resource_config.json", """{"LocationDatas":[]}""")]
    [InlineData("assetbundle/makeup", "damaged")]
    public void The_game_runs_on_without_the_pictures_of_a_bundle(string file, string content)
    {
        using var game = Play.Start(new() { SetUp = StreamAnAlteredCopy });
        game.Expect("[makeup] is missing or damaged").Expect("Missing asset").Expect("not sprite");

        game.Scene("CoverPage").Enter("Makeup").Scene("Makeup").Wait(1);

        Assert.Null(ResourceManager.Load<Sprite>("facepaint/tiger"));

        void StreamAnAlteredCopy(Host host)
        {
            var copy = Path.Combine(host.DataPath, "streaming");
            foreach (var shipped in Directory.GetFiles(host.StreamingPath, "*", SearchOption.AllDirectories))
                AtomicFile.Write(
                    Path.Combine(copy, Path.GetRelativePath(host.StreamingPath, shipped)),
                    File.ReadAllBytes(shipped)
                );
            // Must follow the loop, which would otherwise put the shipped file back over the
            // altered one. The shipped folder itself is left untouched.
            AtomicFile.Write(Path.Combine(copy, "_resources", "google", file), content);
            // Redirected last, because the loop reads the shipped files through this same path.
            host.StreamingPath = copy;
        }
    }

    [Fact]
    public void A_server_that_cannot_be_reached_delays_the_title_and_shows_no_dialog()
    {
        // Names a server on the local machine at a port where no answer is expected, so the test
        // needs no network.
        var catalog = Content
            .Catalog.Create()
            .AddText(
                "LocalFramework/Config/connection",
                """{"syncType": "Continuous", "server": "http://127.0.0.1:1"}"""
            );
        using var game = Play.Start(new() { Catalog = catalog });

        var asked = Until("InitCommand: Execute");
        // Measured in game time between two log lines: if the command executes at 1.0 s, the
        // timeout must be logged between 6.0 and 6.5 s.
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
