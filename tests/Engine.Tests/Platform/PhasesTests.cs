/*
 * Checks that the time a component sleeps in its start, update and routine is counted to the
 * matching phase, by comparing each phase's total before and after two steps.
 */
using Harness;
using Phase = Engine.Platform.Phases.Phase;

namespace Engine.Tests.Platform;

public sealed class PhasesTests : IDisposable
{
    const int Ms = 15;

    readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    sealed class Slow : Component
    {
        protected override void OnStart()
        {
            Thread.Sleep(Ms);
            StartRoutine(Routine());
        }

        protected override void OnUpdate() => Thread.Sleep(Ms);

        static IEnumerator Routine()
        {
            Thread.Sleep(Ms);
            yield return Wait.EndOfFrame;
            Thread.Sleep(Ms);
        }
    }

    [Fact]
    public void Each_phase_of_a_frame_counts_the_time_spent_in_it()
    {
        new SceneObject("slow").Add<Slow>();
        var before = Phases.All.Select(Phases.Of).ToArray();
        _world.Step();
        _world.Step();
        // Subtracting drops whatever was counted earlier. Indexing by the phase's number needs
        // Phases.All to list the phases in the order of their values.
        var spent = Phases.All.Select(phase => (Phases.Of(phase) - before[(int)phase]).TotalMilliseconds).ToArray();

        Assert.True(spent[(int)Phase.Starts] >= Ms, $"starts {spent[(int)Phase.Starts]}");
        // The update runs in both steps, hence 30 ms, while the start runs once.
        Assert.True(spent[(int)Phase.Updates] >= 2 * Ms, $"updates {spent[(int)Phase.Updates]}");
        Assert.True(spent[(int)Phase.Routines] >= Ms, $"routines {spent[(int)Phase.Routines]}");
    }
}
