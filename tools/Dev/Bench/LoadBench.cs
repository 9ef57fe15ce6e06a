using Dev.Playing;
using Fenwick.Modules;
using Game.Core;
using Phases = Engine.Platform.Phases;

namespace Dev.Bench;

/// <summary>
/// How long each scene takes to load, hidden by the curtain: from the press that leaves the map to the first frame
/// that takes touch, every frame drawn, the first time in the process with a fresh data folder (cold: nothing painted
/// is kept yet) and again (warm: what was painted before is read back). On a busy machine every frame costs more: the
/// work leaves out what an ordinary frame costs, the curtain's or the new scene's.
/// </summary>
static class LoadBench
{
    const double WorkMs = 1000;

    static readonly string[] Places =
    [
        "Dressup",
        "Shaping",
        "Makeup",
        "NailSalon",
        "Hairsalon",
        "Spa",
        "Clinic",
        "Gym",
        "CoverShoot",
        "Contest",
        "Intro",
        "CoverPage",
    ];

    [Bench("game: scene loads")]
    static IEnumerable<Measurement> Measure()
    {
        using var game = Play.Start(new() { Drawing = Drawing.Everything }).Scene("CoverPage");
        LumoRoot.GetInstance<GameGlobalData>().isSkipStory = true;
        game.Record("FlowStep", 3);
        game.Record("ShowCompleteTimes", 1);
        foreach (var measurement in Load(game, "Map", "cold"))
            yield return measurement;
        foreach (var pass in (string[])["cold", "warm"])
        foreach (var place in Places)
        {
            foreach (var measurement in Load(game, place, pass))
                yield return measurement;
            game.Enter("Map");
        }
    }

    /// <summary>
    /// The work within the curtain: the game's updates, which build the scene and let go of the last, and what the
    /// drawing took beyond an ordinary frame, which is where pictures and meshes first go to the device. An ordinary
    /// frame is the scene's own that is left while it still shows under the curtain, the curtain's own until the new
    /// scene shows under it, and from then on the new scene's, as it draws once the curtain has gone; and the same in
    /// the main thread's processor time, which a busy machine hardly swells. Then where that went, phase by phase of
    /// the frames, each beyond its ordinary part. Then how long the curtain lasts for the player, its ordinary frame and
    /// its slowest, which holds the animation up, and the processor time that the whole curtain took, painters and
    /// drivers included; and how long the game waited meanwhile for pictures painted on other threads, for read-backs,
    /// and for the driver to make ready new kinds of draw, and was paused for the collection of garbage.
    /// </summary>
    static IEnumerable<Measurement> Load(Play game, string scene, string pass)
    {
        var left = game.FramesOf(0.25f);
        var first = game.Frames.Count;
        var (main, all) = (ThreadTime.Now(), Environment.CpuUsage.TotalTime);
        var (paintings, readBacks, newDraws) = (Waiting.ForPaintings, Waiting.ForReadBacks, Waiting.ForNewDraws);
        var collecting = GC.GetTotalPauseDuration();
        game.Enter(scene);
        collecting = GC.GetTotalPauseDuration() - collecting;
        var (mainMs, allMs) = (ThreadTime.Now() - main, (Environment.CpuUsage.TotalTime - all).TotalMilliseconds);
        (paintings, readBacks, newDraws) = (
            Waiting.ForPaintings - paintings,
            Waiting.ForReadBacks - readBacks,
            Waiting.ForNewDraws - newDraws
        );
        var frames = game.Frames[first..];
        var ordinary = new Ordinary(frames, left, game.FramesOf(1));
        var work = frames.Sum(frame => frame.UpdateMs) + ordinary.Beyond(frame => frame.DrawMs);
        yield return new($"work to load {scene}, {pass}", work, "ms", WorkMs);
        yield return new("  the same in processor time of the main thread", ordinary.Beyond(f => f.MainThreadMs), "ms");
        yield return new(
            $"  of it while {left[^1].Scene} still showed, beyond its own ordinary frame",
            frames.Where(frame => frame.Scene == left[^1].Scene).Sum(frame => frame.UpdateMs)
                + ordinary.Beyond(frame => frame.DrawMs, frame => frame.Scene == left[^1].Scene),
            "ms"
        );
        foreach (var phase in Phases.All)
            yield return new($"    {Describe(phase)}", ordinary.Beyond(frame => frame.PhaseMs[(int)phase]), "ms");
        yield return new("    the device finishing the frames", ordinary.Beyond(frame => frame.FinishMs), "ms");
        yield return new("  the curtain, from the press to touch", frames.Sum(frame => frame.TotalMs), "ms");
        yield return new("  of which its own animation", frames.Count * Harness.TestWorld.FrameMs, "ms");
        yield return new("  an ordinary frame of it", Measurement.Percentile(frames.Select(f => f.TotalMs), 50), "ms");
        var slowest = frames.MaxBy(frame => frame.TotalMs);
        yield return new($"  its slowest frame, {slowest.UpdateMs:0} ms of it the update", slowest.TotalMs, "ms");
        yield return new("  processor time of the main thread over the curtain", mainMs, "ms");
        yield return new("  processor time on all cores over the curtain", allMs, "ms");
        yield return new("  waited meanwhile for pictures being painted", paintings.TotalMilliseconds, "ms");
        yield return new("  waited meanwhile for read-backs from the device", readBacks.TotalMilliseconds, "ms");
        yield return new("  waited meanwhile for new kinds of draw to be made ready", newDraws.TotalMilliseconds, "ms");
        yield return new("  paused meanwhile for the collection of garbage", collecting.TotalMilliseconds, "ms");
    }

    static string Describe(Phases.Phase phase) =>
        phase switch
        {
            Phases.Phase.SceneLoads => "building the scene and letting go of the last",
            Phases.Phase.Starts => "components waking and starting",
            Phases.Phase.Updates => "updates",
            Phases.Phase.Routines => "routines",
            Phases.Phase.Animation => "animation and tweens",
            Phases.Phase.Drawing => "drawing, up to handing the frames to the device",
            Phases.Phase.Destruction => "destruction",
            _ => phase.ToString(),
        };

    /// <summary>
    /// What the frames of a load cost beyond an ordinary one: the left scene's own while it still shows, the curtain's
    /// own until the new scene shows under it, and then the larger of that and the new scene's once settled.
    /// </summary>
    sealed class Ordinary(List<FrameCost> frames, List<FrameCost> left, List<FrameCost> settled)
    {
        public double Beyond(Func<FrameCost, double> cost, Func<FrameCost, bool>? which = null)
        {
            var (leftScene, shown) = (left[^1].Scene, frames[^1].Scene);
            var curtain = Measurement.Percentile(frames.Select(cost), 50);
            var before = Math.Max(curtain, Measurement.Percentile(left.Select(cost), 50));
            var after = Math.Max(curtain, Measurement.Percentile(settled.Select(cost), 50));
            return frames
                .Where(which ?? (_ => true))
                .Sum(frame =>
                    Math.Max(
                        0,
                        cost(frame)
                            - (
                                frame.Scene == shown ? after
                                : frame.Scene == leftScene ? before
                                : curtain
                            )
                    )
                );
        }
    }
}
