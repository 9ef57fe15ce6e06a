using Dev.Playing;
using Fenwick.Modules;
using Game.Core;

namespace Dev.Bench;

/// <summary>
/// How long each scene takes to load, hidden by the curtain: from the press that leaves the map to the first frame
/// that takes touch, the first time in the process (cold) and again (warm), every frame drawn.
/// </summary>
static class LoadBench
{
    const double FrameMs = 1000 * Harness.TestWorld.FrameSeconds;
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
    /// The whole curtain as the player waits for it, and the work within it: by how much its frames overran the frame
    /// rate, which is what loading adds to the curtain's own animation.
    /// </summary>
    static IEnumerable<Measurement> Load(Play game, string scene, string pass)
    {
        var first = game.Frames.Count;
        game.Enter(scene);
        var frames = game.Frames[first..];
        var work = frames.Sum(frame => Math.Max(0, frame.TotalMs - FrameMs));
        yield return new($"work to load {scene}, {pass}", work, "ms", WorkMs);
        yield return new($"  the curtain, from the press to touch", frames.Sum(frame => frame.TotalMs), "ms");
    }
}
