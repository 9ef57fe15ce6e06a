/*
 * Runs the framework's start-up in a BootWorld and checks what it leaves behind: bindings,
 * settings, log lines, game time and exit code. Start returns once the opening scene is active or
 * an exit code is set, so a test must assert which of the two happened. Faults and special
 * settings are injected through the modules and components at the end of the class, placed on the
 * application object or on the start-up object before the init scene loads.
 */
using Quillon.Data;
using Quillon.Online;
using Quillon.Publishing;
using Quillon.Scenes;
using Quillon.Scenes.Modals;

namespace Quillon.Tests.Kernel;

public class StartUpTests
{
    const string Failure = "Init:failed to start the application";

    [Fact]
    public void The_sequence_runs_once_counts_the_launch_and_hands_over_to_the_main_controller()
    {
        using var world = new BootWorld().Start();
        // The opening scene is empty, so the test sends the start signal itself before it reads
        // GameStarted.
        world.Root.MainContext.SendStartSignal();

        Assert.Empty(world.Errors);
        Assert.Single(world.LinesWith("InitCommand: ZOLT Initialisation is done"));
        Assert.Contains(GameApplication.Instance.Transform.Children, child => child.Name.Contains("MainController"));
        var game = world.Root.GameRoot.GameContext.Binder;
        Assert.True(game.GetInstance<GameStateModel>().GameStarted);
        // The interface and the concrete class must lead to one object; two would each hold their
        // own state.
        Assert.Same(game.GetInstance<IBackButtonService>(), game.GetInstance<BackButtonService>());
        Assert.Equal(1, Settings.GetInt("TimesLaunched"));

        // Stored settings outlive the restart, so the second start-up raises the count from 1 to 2
        // instead of beginning again.
        world.Restart();
        world.Start();
        Assert.Equal(2, Settings.GetInt("TimesLaunched"));
    }

    [Fact]
    public void The_main_context_shares_its_bindings_keeps_two_to_itself_and_makes_handlers_anew()
    {
        using var world = new BootWorld().Start();
        var main = world.Root.MainContext.Binder;
        var game = world.Root.GameRoot.GameContext.Binder;

        // FindInstance answers null where a binding is missing, which shows that these two signals
        // stay in the main context while the others checked below are visible from the game
        // context too.
        Assert.Null(game.FindInstance<ConnectionAllowUserToStartNewGameSignal>());
        Assert.Null(game.FindInstance<SocialNetworkUserEmailReadySignal>());
        Assert.NotNull(main.FindInstance<ConnectionAllowUserToStartNewGameSignal>());
        Assert.Same(
            main.GetInstance<ConnectionAllowUserToSwitchUserSignal>(),
            game.GetInstance<ConnectionAllowUserToSwitchUserSignal>()
        );
        Assert.Same(game.GetInstance<ISyncService>(), game.GetInstance<ModelSyncService>());
        Assert.Same(game.GetInstance<ISocialSync>(), game.GetInstance<SocialSync>());
        // Two lookups in the same binder give two objects, so a caller must hold on to the one it
        // got if it wants to keep its state.
        Assert.NotSame(game.GetInstance<ConnectionHandler>(), game.GetInstance<ConnectionHandler>());
        Assert.NotSame(main.GetInstance<IPopupHandle>(), main.GetInstance<IPopupHandle>());
        Assert.NotSame(main.GetInstance<IAudience>(), main.GetInstance<IAudience>());
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("null")]
    public void Without_binding_rows_every_service_gets_its_null_provider(string rows)
    {
        using var world = WithBindings(rows).Start();

        var lines = world.LinesWith("LoadBindingsCommand - no provider for ");
        // There is one line for each service that fell back, and the first and last lines pin the
        // order. Adding a service with a null provider changes this count.
        Assert.Equal(11, lines.Count);
        Assert.EndsWith(
            "for ILocationManager loaded from zolt_config json bindings, loading null provider NullLocations",
            lines[0]
        );
        Assert.EndsWith(
            "for ICrashTools loaded from zolt_config json bindings, loading null provider NullVexaCrashTools",
            lines[^1]
        );
        Assert.True(world.IsOpen);
    }

    /// <summary>
    /// The flag says whether an exception is logged. An unknown target type, the System.IDisposable
    /// row and a null row are passed over without one; binding IBannerAds to a type that does not
    /// implement it logs one.
    /// </summary>
    [Theory]
    [InlineData("""{ "Bind": "Quillon.Publishing.IBannerAds", "To": "No.Such.Type" }""", false)]
    [InlineData("""{ "Bind": "System.IDisposable", "To": "System.Diagnostics.Process" }""", false)]
    [InlineData("""{ "Bind": "Quillon.Publishing.IBannerAds", "To": "System.Object" }""", true)]
    [InlineData("null", false)]
    public void A_bad_binding_row_is_skipped_and_the_next_still_binds(string badRow, bool warns)
    {
        const string goodRow =
            """{ "Bind": "Quillon.Publishing.IRewardedAds", "To": "Quillon.Publishing.NullRewardedAds", "Options": ["ToSingleton", "CrossContext"] }""";
        using var world = WithBindings($"[{badRow}, {goodRow}]").Start();

        Assert.Single(world.LinesWith("BindingLoading - did not load binding: "));
        Assert.Single(world.LinesWith("BindingLoading - Successfully binded: "));
        Assert.Equal(warns, world.Logged("Exception"));
        Assert.False(world.Logged("no provider for IRewardedAds"));
        // The bad row left IBannerAds unbound, so the fallback has supplied its null provider
        // here.
        Assert.IsType<NullBannerAds>(world.Root.MainContext.Binder.GetInstance<IBannerAds>());
    }

    [Theory]
    [InlineData("""{ "syncType": "Off" }""", 0)]
    [InlineData("""{ "server": "http://127.0.0.1:1" }""", 5)]
    [InlineData("""{ "server": "http://127.0.0.1:1", "syncLoopLength": 2.5 }""", 3)]
    public void An_unreachable_server_only_delays_the_opening_scene(string connection, int gameSeconds)
    {
        using var world = new BootWorld(connection: connection).Start();

        Assert.True(world.IsOpen);
        // Time.Now is game time, and the window allows for the length of steps: with a
        // syncLoopLength of 2.5 the scene may open from 3.0 to 3.9 seconds.
        Assert.InRange(Time.Now, gameSeconds, gameSeconds + 0.9f);
        Assert.Equal(gameSeconds > 0, world.Logged("Timing out..."));
    }

    [Fact]
    public void Logger_settings_reach_every_module_and_then_those_named()
    {
        // The world is built but not started, so that the logger text is in the catalogue before
        // start-up reads it.
        using var world = new BootWorld();
        world.Catalog.AddText(
            "Framework/Config/logger",
            """{ "Default": "Error", "Tasks": "Debug", "Shop": "warning" }"""
        );
        world.Start();

        // SceneManager has no entry and takes Default, giving 600; Tasks gives 300 for Debug, and
        // Shop gives 100 for its lower-case warning.
        Assert.Equal([600, 300, 100], new[] { "SceneManager", "Tasks", "Shop" }.Select(CoreLogger.GetThreshold));
    }

    [Fact]
    public void A_resume_reports_the_time_since_its_pause_and_nothing_without_one()
    {
        using var world = new BootWorld().Start();
        List<float> away = [];
        GameApplication.Instance.ApplicationEvents.Resumed += away.Add;
        var application = GameApplication.Instance.Transform.SceneObject;
        // Three seconds pass first, so a resume that wrongly counted from the start would report
        // about 3 instead of 0.
        world.Run(3);

        // This resume has no pause before it and still raises the event, with 0; the pause below
        // followed by two seconds gives the 2.
        application.Send("OnPause", false);
        application.Send("OnPause", true);
        world.Run(2);
        application.Send("OnPause", false);

        Assert.Equal([0, 2], away.Select(Num.RoundToInt));
    }

    [Fact]
    public void A_failed_pre_initialization_quits_once_all_have_reported()
    {
        // The failing check reports at once and this one a second later, so HasReported is true at
        // the end only if quitting waited for both.
        var slow = new PreInit { Seconds = 1 };
        using var world = new BootWorld(initializer: root =>
        {
            root.Add(new PreInit { Succeeds = false });
            root.Add(slow);
        }).Start();

        Assert.True(slow.HasReported);
        Assert.Single(world.LinesWith(Failure));
        Assert.Equal(1, world.World.ExitCode);
    }

    [Fact]
    public void A_splash_screen_waits_for_a_slow_pre_initialization()
    {
        using var world = new BootWorld(initializer: root =>
        {
            root.Add(new PreInit { Seconds = 1 });
            new SceneObject("Splash").Add<SplashScreen>().Transform.SetParent(root.Transform);
        }).Start();

        Assert.True(world.IsOpen);
    }

    /// <summary>
    /// The three cases break at different points: an essential module's initialiser, the reading of
    /// a module's stage, and the binding of the game context. Each must end in one failure line and
    /// exit code 1.
    /// </summary>
    [Theory]
    [InlineData(typeof(BrokenModule))]
    [InlineData(typeof(BrokenStageModule))]
    [InlineData(typeof(BrokenBindings))]
    public void A_start_up_that_cannot_go_on_logs_the_cause_and_quits(Type broken)
    {
        using var world = new BootWorld(application: root => root.Add(broken)).Start();

        Assert.Contains(world.Errors, line => line.Contains("the cause"));
        Assert.Single(world.LinesWith(Failure));
        Assert.Equal(1, world.World.ExitCode);
    }

    static BootWorld WithBindings(string rows) => new(application: root => root.Add(new BindingRows(rows)));

    /// <summary>Replaces the binding table before the injection root starts.</summary>
    sealed class BindingRows(string rows) : Module
    {
        /// <summary>
        /// GameDbInitializer must have created its GameDB before this stage is reached, because the
        /// initialiser below uses it without a null check.
        /// </summary>
        public override int Stage => 1;

        protected override IEnumerator ModuleInitializer()
        {
            // The rows go into the JSON unquoted, so the text null becomes a JSON null and [] an
            // empty array.
            Get<GameDbInitializer>()!
                .GameDB!.SaveConfig("zolt_config", "Bindings", $$"""{ "id": "Bindings", "bindings": {{rows}} }""");
            yield break;
        }
    }

    sealed class PreInit : EngineService, IApplicationPreInit
    {
        public event Action<bool>? Done;

        public bool Succeeds { get; init; } = true;
        public float Seconds { get; init; }
        public bool HasReported { get; private set; }

        public void Init()
        {
            // With Seconds at 0 the event is raised inside Init itself, so a listener attached
            // after Init would miss the report.
            if (Seconds > 0)
                After(Seconds, Report);
            else
                Report();
        }

        void Report()
        {
            HasReported = true;
            Done?.Invoke(Succeeds);
        }
    }

    sealed class BrokenModule : Module, IEssentialModule
    {
        /// <summary>
        /// There is no yield here, so the exception comes out of the call itself and not out of the
        /// first MoveNext.
        /// </summary>
        protected override IEnumerator ModuleInitializer() => throw new IOException("the cause");
    }

    sealed class BrokenStageModule : Module
    {
        public override int Stage => throw new IOException("the cause");

        protected override IEnumerator ModuleInitializer() => EnumerableAction.NullAction();
    }

    sealed class BrokenBindings : Component, IGameBindings
    {
        public void Bind(GameContext context) => throw new IOException("the cause");
    }
}
