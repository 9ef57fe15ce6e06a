/*
 * Replays the walk of a first visit up to its "restart" line, then works out load times, frame
 * times and memory from the frames that the game recorded. Loads sums up each transition. After
 * that, Round goes through a loop of scenes again and again, to show whether the memory kept keeps
 * growing.
 */
using Dev.Playing;
using Engine.Rendering;

namespace Dev.Bench;

/// <summary>A new player's first visit with every frame drawn, when everything is met for the first time, and many more.</summary>
static class FlowBench
{
    const int Rounds = 20;

    [Bench("game: the first-time flow")]
    static IEnumerable<Measurement> Measure()
    {
        using var game = Play.Start(new() { Drawing = Drawing.Everything });
        var script = new Script(game, game.DataPath);
        var walk = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "first-run.walk"));
        foreach (var line in walk.TakeWhile(line => line != "restart").Where(line => !line.StartsWith("shot")))
            script.Run(line);

        // Frames of a transition at the very start are dropped, so that starting up counts toward
        // no scene's load.
        var frames = game.Frames.SkipWhile(frame => frame.InTransition).ToList();
        // A scene that was entered more than once answers with its worst load.
        foreach (var scene in Loads(frames).GroupBy(load => load.Scene, load => load.Ms))
            yield return new($"work to load {scene.Key}", scene.Max(), "ms", 1000);
        var played = frames.FindAll(frame => !frame.InTransition);
        var slowest = played.MaxBy(frame => frame.TotalMs);
        var percentile = Measurement.Percentile(played.Select(frame => frame.TotalMs), 99);
        yield return new("99th-percentile frame outside transitions", percentile, "ms", 66);
        yield return new($"the slowest: frame {slowest.Frame}, in {slowest.Scene}", slowest.TotalMs, "ms");
        yield return new("memory after it", Environment.WorkingSet / 1e6, "MB", 600);

        // One round goes before the first reading, so that what a first visit keeps for good does
        // not count as growth.
        Round(game);
        var before = Measurement.MegabytesKept(game);
        for (var round = 0; round < Rounds; round++)
            Round(game);
        // In per cent: 200 MB before and 208 MB after give 4, within the limit of 5.
        var growth = 100 * (Measurement.MegabytesKept(game) / before - 1);
        yield return new($"growth over {Rounds} rounds of map, dress-up and makeup", growth, "%", 5);
    }

    /// <summary>By how much the frames of each transition overran the frame rate, and where it led.</summary>
    static IEnumerable<(string Scene, double Ms)> Loads(List<FrameCost> frames)
    {
        var overrun = 0.0;
        // Each frame is paired with the next to find where a transition ends; one still running at
        // the last frame is not reported.
        foreach (var (frame, next) in frames.Zip(frames.Skip(1)).Where(pair => pair.First.InTransition))
        {
            // Frames quicker than the frame rate earn nothing back: with 16 ms to a frame, 20, 50
            // and 10 ms add up to 4 + 34 + 0 = 38.
            overrun += Math.Max(0, frame.TotalMs - Harness.TestWorld.FrameMs);
            if (next.InTransition)
                continue;
            yield return (next.Scene, overrun);
            overrun = 0;
        }
    }

    static void Round(Play game)
    {
        foreach (var scene in (string[])["Dressup", "Map", "Makeup", "Map"])
        {
            // The change of scene goes undrawn to save time, but two frames of each scene are
            // drawn, so that what drawing keeps counts too.
            RenderSystem.Current.DrawsScreen = false;
            game.Enter(scene).Wait(2);
            RenderSystem.Current.DrawsScreen = true;
            game.Step(2);
        }
    }
}
