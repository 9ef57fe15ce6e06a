using Dev.Playing;
using Game.Core;

namespace Dev.Bench;

/// <summary>The town map in the real game, which a player sees more than any other scene.</summary>
static class TownBench
{
    [Bench("town")]
    static IEnumerable<Measurement> Measure()
    {
        using var game = Play.Start(new() { Drawing = Drawing.Everything }).Scene("CoverPage").Wait(0.5f);
        Fenwick.Modules.LumoRoot.GetInstance<GameGlobalData>().isSkipStory = true;
        game.Enter("Map").Wait(4);
        var frames = game.Frames.FindAll(frame => frame.Scene == "Map");
        var times = frames.ConvertAll(frame => frame.UpdateMs + frame.DrawMs);

        yield return new("the first ten frames, in which it loads", times.Take(10).Sum(), "ms", 1000);
        yield return new("a drawn frame", Measurement.Percentile(times[^100..], 50), "ms", 25);
        yield return new("99th-percentile frame", Measurement.Percentile(times[10..], 99), "ms", 66);
        yield return Measurement.Allocation("allocated by a frame", 2048, 30, () => game.Step());
    }
}
