/*
 * Checks the order in which a module container initialises and starts modules, and how it carries
 * on past a failure. The test modules write their steps into one shared list, so that list shows
 * the order across modules. Tests add modules to _home first and then call Container(), which puts
 * the task queue on the same object.
 */
using Harness;

namespace Quillon.Tests.Kernel;

public sealed class ModuleContainerTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly SceneObject _home = new();
    readonly List<string> _steps = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_range_takes_only_its_stages_and_a_lookup_initialises_ahead_of_time()
    {
        _home.Add(new Sound(_steps) { loadingStage = 5 });
        _home.Add(new Store(_steps));
        var modules = Container();

        modules.Init(0, 0);
        modules.Start();
        Assert.NotNull(modules.Get<Sound>());
        // Stage 5 lies in this range, but the lookup has already initialised Sound, so no second
        // init Sound may follow.
        modules.Init(1, int.MaxValue);

        Assert.Equal(["init Store", "start Store", "init Sound", "start Sound"], _steps);
        // Sound and Store both derive from Recorder, yet a lookup by the base type finds neither.
        Assert.Null(modules.Get<Recorder>());
    }

    [Theory]
    [InlineData("init", "init Sound,init Store,start Store")]
    [InlineData("start", "init Sound,init Store,start Sound,start Store")]
    public void A_failing_module_does_not_stop_the_others(string failingStep, string steps)
    {
        var sound = _home.Add(new Sound(_steps) { FailsAt = failingStep });
        _home.Add(new Store(_steps));
        var modules = Container();

        modules.Init(0, 0, modules.Start);
        _world.Step(5);

        Assert.Equal(steps.Split(','), _steps);
        Assert.Equal([sound], modules.FailedModules);
    }

    ModuleContainer Container()
    {
        var tasks = _home.Add<TaskQueue>();
        return new(tasks, new ServiceResolver(tasks, 0));
    }

    class Recorder(List<string> steps) : Module
    {
        public string? FailsAt { get; init; }

        public override void StartModule() => Note("start");

        protected override IEnumerator ModuleInitializer() => EnumerableAction.FromActions([() => Note("init")]);

        void Note(string step)
        {
            // The step is noted before the assertion can fail, so a failing init still shows in
            // the list, with no start after it.
            steps.Add($"{step} {GetType().Name}");
            Debugger.Assert(step != FailsAt, "broken");
        }
    }

    sealed class Sound(List<string> steps) : Recorder(steps);

    sealed class Store(List<string> steps) : Recorder(steps);
}
