/*
 * Plays a battle through the running game and yields its figures one by one as the caller asks for
 * them. The first five come from one shared run of three seconds of dancing. The last comes from a
 * run of its own, after clicks have put on the light and effects, so it must stay at the end. Only
 * the median frame is given a limit.
 */
using Dev.Playing;
using Engine.Rendering;

namespace Dev.Bench;

/// <summary>The heaviest thing that the game shows for long: a turn of a battle with both crews, at 1280x720.</summary>
static class BattleBench
{
    const double FrameLimitMs = 33.3;

    [Bench("battle")]
    static IEnumerable<Measurement> Measure()
    {
        using var game = ContestVisit.Start(finishedShows: 1, new() { Drawing = Drawing.Everything });
        // The way to the battle goes undrawn; drawing is back on a second before the measured
        // frames, so that the first drawn ones stay out of the figures.
        RenderSystem.Current.DrawsScreen = false;
        game.Battle(crew: 3).Click("dance_SceneLight");
        RenderSystem.Current.DrawsScreen = true;
        game.Wait(1);

        var before = Environment.CpuUsage.TotalTime;
        var dancing = game.FramesOf(seconds: 3);
        // The time of all threads is summed, so this can exceed the frame's own time: three cores
        // busy for 10 ms make 30 ms.
        var work = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / dancing.Count;
        yield return new(
            "a frame with both crews",
            Measurement.Percentile(dancing.Select(frame => frame.TotalMs), 50),
            "ms",
            FrameLimitMs
        );
        // Unlike the time, this hardly grows when the machine is busy with something else.
        yield return new("its processor time, on all cores together", work, "ms");
        yield return new(
            "its slowest twentieth",
            Measurement.Percentile(dancing.Select(frame => frame.TotalMs), 95),
            "ms"
        );
        yield return new(
            "of which the game's update",
            Measurement.Percentile(dancing.Select(frame => frame.UpdateMs), 50),
            "ms"
        );
        yield return new(
            "allocated by a frame",
            Measurement.Percentile(dancing.Select(frame => (double)frame.AllocatedBytes), 50),
            "B"
        );

        game.Click("dance_SceneLight")
            .Click("SceneLight_1")
            .Click("dance_SceneEffect")
            .Click("SceneEffect_1")
            .Click("dance_BodyEffect")
            .Click("BodyEffect_1");
        yield return new(
            "a frame with three effects",
            Measurement.Percentile(game.FramesOf(seconds: 1).Select(frame => frame.TotalMs), 50),
            "ms"
        );
    }
}
