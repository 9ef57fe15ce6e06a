/*
 * Drives the scene manager of a booted BootWorld through switches, transitions, additive loads and
 * preloading, and checks the result by event order and by the scenes left loaded. The constructor
 * registers small scenes, starts the world and only then subscribes to the manager, so each test
 * starts with an empty event list. Tests ask for a scene, advance the world by a chosen number of
 * seconds, and compare the state before and after a deadline. Dispose ends the world after each
 * test.
 */
using Engine.Rendering;
using Quillon.Scenes;
using Quillon.Scenes.Loaders;
using Quillon.Scenes.Transitions;
using Quillon.Tests.Kernel;

namespace Quillon.Tests.Scenes;

public sealed class SceneManagerTests : IDisposable
{
    readonly BootWorld world = new();
    /// <summary>
    /// The handlers write to this one list, so comparing it whole checks the order between
    /// different events as well as their number.
    /// </summary>
    readonly List<string> events = [];
    readonly SceneManager manager;

    public SceneManagerTests()
    {
        world
            .Catalog.AddScene("A", () => [With(new SceneController())])
            .AddScene("B", () => [])
            .AddScene("Stuck", () => [With(new SceneController(), new SceneExit())]);
        // The world must be running before GameApplication.Instance is read. The handlers are
        // attached after these steps, so the opening scene leaves no entry in events.
        world.Start().Step(2);
        manager = (SceneManager)GameApplication.Instance.SceneManager;
        manager.SceneLoaded += scene => events.Add($"loaded {scene}");
        manager.TransitionOutStarted += _ => events.Add("out");
        manager.TransitionOutEnded += _ => events.Add("out ended");
        manager.TransitionInEnded += _ => events.Add("in ended");
    }

    /// <summary>
    /// Names are joined in load order: after a switch there is one name, after an additive load the
    /// opening scene and the new one, as in "X B".
    /// </summary>
    static string Loaded => string.Join(' ', Engine.Loading.Scenes.Loaded.Select(scene => scene.Name));

    static Template Fade =>
        new(() => With(new SceneFadeOutIn { transitionOutMinimalDuration = 1, transitionInMinimalDuration = 1 }));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Both requests are made before the world moves, so the second has to wait its turn rather
    /// than replace the first. "Alias" is reported as "B", which shows that the mapping is applied
    /// before the event is raised.
    /// </summary>
    [Fact]
    public void Requests_run_in_order_under_their_mapped_names_and_only_the_first_scene_is_announced()
    {
        manager.sceneMapping = [new("Alias", "B")];
        manager.SwitchScene("A");
        manager.SwitchScene("Alias");
        world.Run(1);

        Assert.Equal(["loaded A", "loaded B"], events);
        Assert.Null(manager.PendingLoad);
        Assert.Equal([$"FirstSceneLoadedCommand - Scene name :{BootWorld.Opening}"], world.LinesWith("Scene name :"));
        Assert.Single(world.LinesWith("ReportLoadingTime"));
    }

    /// <summary>
    /// Each half of the fade lasts at least one second. At 0.5 s progress is about 0.5 and A is
    /// still loaded; at 2.5 s both halves are over. A is loaded before the fade is set, so it adds
    /// no "out" entries. The fade is fetched while it runs so that its removal can be checked
    /// later.
    /// </summary>
    [Fact]
    public void A_transition_covers_the_old_scene_before_the_load_and_then_goes()
    {
        Switch("A");
        manager.defaultSceneTransition = Fade;
        manager.SwitchScene("B");
        world.Run(0.5f);
        var fade = SceneObject.FindByType<SceneFadeOutIn>()!;
        Assert.Equal("A", Loaded);
        Assert.Equal(0.5f, fade.Progress, 0.1f);

        world.Run(2);
        Assert.Equal(["loaded A", "out", "out ended", "loaded B", "in ended"], events);
        Assert.False(fade.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_transition_that_films_the_old_scene_leaves_only_the_new_camera_on_the_screen(bool byShader)
    {
        world
            .Catalog.AddScene("Old", () => [With(new SceneController()), Filming()])
            .AddScene("New", () => [Filming()]);
        Switch("Old");
        manager.defaultSceneTransition = new(() =>
            With(byShader ? new ShaderSceneTransition { material = new(Shaders.Unlit) } : new SceneCrossfade())
        );
        // This runs only half a second, so the next check sees the transition midway: the shader
        // variant has a ShaderProcessor on the main camera, the crossfade has none. Three seconds
        // later both must be gone, with one camera left that has no render target.
        Switch("New");
        Assert.Equal(byShader, Camera.Main!.Get<ShaderProcessor>() is not null);

        world.Run(3);
        Assert.Null(Assert.Single(Camera.All).Target);
        Assert.Null(Camera.Main.Get<ShaderProcessor>());
        Assert.Null(SceneObject.FindByType<SceneTransition>());

        static SceneObject Filming() =>
            new SceneObject { Tag = "MainCamera" }
                .Add<Camera>()
                .SceneObject;
    }

    /// <summary>
    /// The SceneExit in "Stuck" is never told that it is done. The old scene still stands 4.9 s
    /// after the request and is replaced by 5.3 s, so the timeout has to fall between the two.
    /// </summary>
    [Fact]
    public void An_exit_that_never_ends_holds_the_switch_only_until_the_timeout()
    {
        Switch("Stuck");
        manager.SwitchScene("B");
        world.Run(4.9f);
        Assert.Equal("Stuck", Loaded);

        world.Run(0.4f);
        Assert.Equal("B", Loaded);
    }

    /// <summary>
    /// One request fails by a throwing loader, the other by a scene name that is not registered
    /// here, and neither may raise an event. The last switch asks for B again, the scene whose
    /// loader threw, so Loaded proves that the failed attempt did not count as a load.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_loader_reports_nothing_and_the_next_request_really_loads(bool overFrames)
    {
        manager.asyncPreloading = overFrames;
        manager.SwitchScene("B", [EnumerableAction.Create(Fail)]);
        manager.SwitchScene("Nowhere");
        world.Run(1);
        Assert.Empty(events);

        Switch("B");
        Assert.Equal("B", Loaded);

        static void Fail() => throw new InvalidOperationException();
    }

    /// <summary>
    /// The first task is cancelled before it starts, yet its callback still gets Cancelled. B
    /// appears once in Loaded, so only the second task added it, and that task also removed the
    /// object handed to it.
    /// </summary>
    [Fact]
    public void A_cancelled_additive_load_frees_the_way_for_the_next()
    {
        var endings = new List<TaskEnding>();
        var doomed = new SceneObject();
        var cancelled = new AdditiveSceneLoaderTask(manager, "B", 0.9f, null, null, 0);
        cancelled.Cancel();
        cancelled.Start(endings.Add);
        new AdditiveSceneLoaderTask(manager, "B", 0.9f, Fade, [doomed], 0).Start(endings.Add);
        world.Run(3);

        Assert.Equal([TaskEnding.Cancelled, TaskEnding.Done], endings);
        Assert.Equal($"{BootWorld.Opening} B", Loaded);
        Assert.False(doomed.Exists());
    }

    [Fact]
    public void A_switch_asked_for_during_an_additive_load_waits_for_it_and_the_additive_load_says_it_lost_the_slot()
    {
        TaskEnding? additive = null;
        new AdditiveSceneLoaderTask(manager, "B", 0.9f, null, null, 0.5f).Start(ending => additive = ending);
        // These steps let the additive load take the pending slot before the switch is requested.
        // 0.2 s later neither has finished. In the end events holds only "loaded A", since the
        // additive load of B does not raise SceneLoaded.
        world.Step(2);
        manager.SwitchScene("A");
        world.Run(0.2f);
        Assert.Null(additive);
        Assert.Empty(events);

        world.Run(2);
        Assert.Equal(TaskEnding.Done, additive);
        Assert.Equal(["loaded A"], events);
        Assert.Single(world.LinesWith("no need to reset pending since it is already somebody else"));
        Assert.Null(manager.PendingLoad);
    }

    [Fact]
    public void The_plain_provider_finishes_its_additive_loads()
    {
        var plain = new EngineSceneManager();
        plain.GetInitializer(GameApplication.Instance.ServiceResolver);
        TaskEnding? ending = null;
        plain.GetAdditiveLoader("B").Start(result => ending = result, timeout: 10);
        world.Run(1);

        Assert.Equal(TaskEnding.Done, ending);
        Assert.Equal($"{BootWorld.Opening} B", Loaded);
    }

    [Fact]
    public void A_scene_starts_once_its_entries_are_done_and_then_serves_what_they_loaded()
    {
        world
            .Catalog.AddText("note", "hello")
            .AddScene(
                "Preloading",
                () =>
                    [
                        With(
                            new SceneController(),
                            new SceneInjectionBridge(),
                            new AssetPreloader { resourceNames = ["note"] }
                        ),
                    ]
            );
        string? served = null;
        // The listener has to be in place before the switch, because the signal is sent during it.
        // It reads the resource inside the callback, so served shows what was available at that
        // very moment: a missing note would give "Preloading " without "hello".
        world
            .Root.MainContext.Binder.GetInstance<StartSceneSignal>()
            .AddListener(scene =>
                served = $"{scene} {((SceneController)SceneController.Current!).GetResource<TextAsset>("note")?.Text}"
            );
        Switch("Preloading");

        Assert.Equal("Preloading hello", served);
    }

    [Fact]
    public void A_proxy_loader_hides_its_objects_until_the_real_scene_is_in()
    {
        var hud = new SceneObject("Hud");
        // Without this the switch to B would take the object away with the old scene, and its
        // return to active could not be checked. It is hidden at 0.5 s, within the minimum time of
        // 1 s, and active again at 1.5 s.
        hud.KeepAcrossScenes();
        With(
            new SceneLoader
            {
                realScene = "B",
                deactivateByName = ["Hud"],
                minimumTime = 1,
            },
            new ResourcesLoader()
        );
        world.Run(0.5f);
        Assert.False(hud.ActiveSelf);

        world.Run(1);
        Assert.Equal(("B", true), (Loaded, hud.ActiveSelf));
    }

    static SceneObject With(params Component[] components)
    {
        var root = new SceneObject();
        components.ForEach(component => root.Add(component));
        return root;
    }

    /// <summary>
    /// Half a second is enough for a plain load, but not for a switch under a transition such as
    /// Fade, which is then still under way.
    /// </summary>
    void Switch(string scene)
    {
        manager.SwitchScene(scene);
        world.Run(0.5f);
    }
}
