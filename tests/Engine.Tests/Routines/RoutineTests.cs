/*
 * Checks when routines resume, and what ends them, by stepping a TestWorld and comparing the frame
 * numbers that Steps has noted in _frames. Steps runs a list of waits and notes a frame before the
 * first and after each; Yielding makes a routine of the waits alone, for use as a child or where
 * only IsDone matters. The world is opened before _owner is made, and Dispose closes it after each
 * test.
 */
using Harness;

namespace Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly Component _owner = new SceneObject().Transform;
    readonly List<int> _frames = [];

    public void Dispose() => _world.Dispose();

    /// <summary>Notes the frame of each of its steps.</summary>
    IEnumerator Steps(params object?[] waits)
    {
        _frames.Add(Time.FrameCount);
        foreach (var wait in waits)
        {
            // A function among the waits is called only when its turn comes, so a test can start a
            // child, throw or deactivate the owner from inside the running routine.
            yield return wait is Func<object?> make ? make() : wait;
            _frames.Add(Time.FrameCount);
        }
    }

    static IEnumerator Yielding(params object?[] waits) => waits.GetEnumerator();

    [Fact]
    public void Each_wait_costs_its_frames()
    {
        var ended = _owner.StartRoutine(Yielding());
        // Wrapped in a function so that the child starts at frame 34, not at frame 0; its two
        // nulls then end the wait at 36.
        Func<object> child = () => _owner.StartRoutine(Yielding(null, null));
        _owner.StartRoutine(
            Steps(null, Wait.Seconds(0), Wait.Seconds(1), Yielding(), Wait.EndOfFrame, Wait.EndOfFrame, ended, child)
        );
        _world.Run(2);
        // The first step runs at once, in frame 0. Null and zero seconds cost a frame each (1, 2)
        // and one second costs 30 (32). An empty nested routine and the first end of frame cost
        // none, the second end of frame costs one (33), and so does a routine that has already
        // ended (34).
        Assert.Equal([0, 1, 2, 32, 32, 32, 33, 34, 36], _frames);
    }

    [Fact]
    public void Time_scale_0_freezes_only_scaled_waits()
    {
        Time.Scale = 0;
        var scaled = _owner.StartRoutine(Yielding(Wait.Seconds(0.1f)));
        var real = _owner.StartRoutine(Yielding(Wait.RealSeconds(0.1f), null));
        _world.Run(1);
        Assert.Equal((false, true), (scaled.IsDone, real.IsDone));
    }

    [Fact]
    public void An_exception_ends_only_its_routine_and_releases_the_waiter()
    {
        Func<object?> fail = () => throw new InvalidOperationException("broken");
        var failing = _owner.StartRoutine(Steps(null, fail));
        var waiter = _owner.StartRoutine(Yielding(failing));
        // One step is enough: the null brings the routine to frame 1, where fail throws, and the
        // waiter is released within the same step.
        _world.Step();
        Assert.True(waiter.IsDone);
        Assert.Contains("broken", Assert.Single(_world.Errors));
    }

    [Fact]
    public void Deactivation_ends_a_routine_for_good_but_not_the_child_that_it_awaits()
    {
        var child = new SceneObject().Transform.StartRoutine(Yielding(null, null, null));
        Func<object?> deactivate = () =>
        {
            _owner.SceneObject.SetActive(false);
            _owner.SceneObject.SetActive(true);
            return child;
        };
        _owner.StartRoutine(Steps(null, deactivate));
        _world.Step(2);
        // Three nulls outlast two steps, so a finished child here would mean that it had been
        // ended along with its waiter.
        Assert.False(child.IsDone);
        _world.Step(5);
        // By now the child has had time to finish. Had the waiter survived being switched off and
        // on, it would have noted a third frame.
        Assert.Equal([0, 1], _frames);
    }
}
