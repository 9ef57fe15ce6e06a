using Dev.Playing;
using Fenwick.Modules;
using Game.Core;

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
    /// frame is the curtain's own until the new scene shows under it, and from then on the new scene's, as it draws
    /// once the curtain has gone; and the same in the main thread's processor time, which a busy machine hardly swells.
    /// Then how long the curtain lasts for the player, its ordinary frame and its slowest,
    /// which holds the animation up, and the processor time that the whole curtain took, painters and drivers included;
    /// and how long the game waited meanwhile for pictures painted on other threads, and for read-backs.
    /// </summary>
    static IEnumerable<Measurement> Load(Play game, string scene, string pass)
    {
        var first = game.Frames.Count;
        var (main, all) = (ThreadTime.Now(), Environment.CpuUsage.TotalTime);
        var (paintings, readBacks) = (Waiting.ForPaintings, Waiting.ForReadBacks);
        game.Enter(scene);
        var (mainMs, allMs) = (ThreadTime.Now() - main, (Environment.CpuUsage.TotalTime - all).TotalMilliseconds);
        (paintings, readBacks) = (Waiting.ForPaintings - paintings, Waiting.ForReadBacks - readBacks);
        var frames = game.Frames[first..];
        var shown = frames[^1].Scene;
        var settled = game.FramesOf(1);
        var work = frames.Sum(frame => frame.UpdateMs) + Beyond(frames, settled, shown, frame => frame.DrawMs);
        var mainWork = Beyond(frames, settled, shown, frame => frame.MainThreadMs);
        yield return new($"work to load {scene}, {pass}", work, "ms", WorkMs);
        yield return new("  the same in processor time of the main thread", mainWork, "ms");
        yield return new("  the curtain, from the press to touch", frames.Sum(frame => frame.TotalMs), "ms");
        yield return new("  of which its own animation", frames.Count * Harness.TestWorld.FrameMs, "ms");
        yield return new("  an ordinary frame of it", Measurement.Percentile(frames.Select(f => f.TotalMs), 50), "ms");
        var slowest = frames.MaxBy(frame => frame.TotalMs);
        yield return new($"  its slowest frame, {slowest.UpdateMs:0} ms of it the update", slowest.TotalMs, "ms");
        yield return new("  processor time of the main thread over the curtain", mainMs, "ms");
        yield return new("  processor time on all cores over the curtain", allMs, "ms");
        yield return new("  waited meanwhile for pictures being painted", paintings.TotalMilliseconds, "ms");
        yield return new("  waited meanwhile for read-backs from the device", readBacks.TotalMilliseconds, "ms");
    }

    /// <summary>
    /// What the frames cost beyond an ordinary one: the curtain's own until the new scene shows under it, and then the
    /// larger of that and the new scene's once settled.
    /// </summary>
    static double Beyond(List<FrameCost> frames, List<FrameCost> settled, string shown, Func<FrameCost, double> cost)
    {
        var curtain = Measurement.Percentile(frames.Select(cost), 50);
        var scene = Math.Max(curtain, Measurement.Percentile(settled.Select(cost), 50));
        return frames.Sum(frame => Math.Max(0, cost(frame) - (frame.Scene == shown ? scene : curtain)));
    }
}
