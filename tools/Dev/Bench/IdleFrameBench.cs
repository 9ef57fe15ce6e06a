/*
 * Fills a test world with objects that do nothing, gives 200 of them a routine and a tween that do
 * not end, and measures the time and the allocation of a step.
 */
using Engine.Tweens;
using Harness;

namespace Dev.Bench;

/// <summary>What the engine itself costs when a scene is large and nothing happens in it.</summary>
static class IdleFrameBench
{
    sealed class Idler : Component;

    [Bench("engine: 5,000 idle objects, 200 routines, 200 tweens")]
    static IEnumerable<Measurement> Measure()
    {
        using var world = new TestWorld();
        // The list makes all 5,000 at once; left lazy, Take would create only 200.
        var idlers = Enumerable.Range(0, 5000).Select(_ => new SceneObject().Add<Idler>()).ToList();
        foreach (var idler in idlers.Take(200))
        {
            idler.StartRoutine(Wait.Until(() => false));
            // PingPong keeps the one-second tween running through all the steps.
            idler.SceneObject.TweenScale(new Vector3(2), 1).PingPong();
        }
        Action step = () => world.Step();
        yield return Measurement.MedianTime("update", 1, 2000, step);
        yield return Measurement.Allocation("allocated in a frame", 0, 500, step);
    }
}
