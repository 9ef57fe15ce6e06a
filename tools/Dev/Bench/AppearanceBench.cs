/*
 * Plays the game into the dress-up and creator scenes and reports, for each, the median frame time
 * and the processor time per frame. Drawing to the screen is off while a scene is entered and on
 * while it is measured.
 */
using Dev.Playing;
using Engine.Rendering;
using Fenwick.Modules;
using Game.Core;

namespace Dev.Bench;

/// <summary>Dress-up, with its mirror, and the creator, at 1280x720.</summary>
static class AppearanceBench
{
    const double FrameLimitMs = 25;

    [Bench("appearance")]
    static IEnumerable<Measurement> Measure()
    {
        using var game = Play.Start(new() { Drawing = Drawing.Everything });
        RenderSystem.Current.DrawsScreen = false;
        game.Scene("CoverPage");
        LumoRoot.GetInstance<GameRecordStateModel>().FlowStep = 3;
        LumoRoot.GetInstance<GameGlobalData>().isSkipStory = true;
        game.Enter("Map").Wait(1);
        foreach (var scene in new[] { "Dressup", "Shaping" })
        {
            game.Enter(scene).Wait(1.5f);
            RenderSystem.Current.DrawsScreen = true;
            // Lets the first drawn frames pass before measuring begins.
            game.Wait(0.3f);
            // This counter adds up all threads of the process, so the work of a frame can exceed
            // the time it took.
            var before = Environment.CpuUsage.TotalTime;
            var frames = game.FramesOf(seconds: 1.5f);
            var work = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / frames.Count;
            RenderSystem.Current.DrawsScreen = false;
            yield return new(
                $"a frame of {scene}",
                Measurement.Percentile(frames.Select(frame => frame.TotalMs), 50),
                "ms",
                FrameLimitMs
            );
            yield return new("its processor time, on all cores together", work, "ms");
        }
    }
}
