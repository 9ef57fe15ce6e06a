/*
 * Measures two things that follow a battle: the median time of saving it, and the frames in which
 * the ranking opens. The opening is played only once, with no warm-up, because its first time is
 * what counts.
 */
using Dev.Playing;
using Engine.Rendering;
using Game.Battle.Records;
using Game.Contest;

namespace Dev.Bench;

/// <summary>What follows a battle: saving it, and the ranking.</summary>
static class ReplayBench
{
    [Bench("replays: the save")]
    static IEnumerable<Measurement> Save()
    {
        using var game = ContestVisit.Start(finishedShows: 1).Battle(crew: 3).Reach(ContestStep.SaveVideo).Wait(1);
        var popup = SceneObject.FindByType<GameDanceVideoSavePopup>()!;
        yield return Measurement.MedianTime("saving a battle beside 100 others", limitMs: 50, runs: 5, popup.SaveVideo);
    }

    [Bench("replays: the ranking's first opening")]
    static IEnumerable<Measurement> OpenRanking()
    {
        using var game = MapShows.Start(new() { Drawing = Drawing.Everything });
        RenderSystem.Current.DrawsScreen = false;
        game.Record("CharacterFans", 337).ToMap();
        // Waits for the wardrobe's background cutting, which would otherwise add to the frames
        // measured; it throws after two minutes.
        SceneBench.AwaitWardrobe();
        RenderSystem.Current.DrawsScreen = true;

        // Half a second is drawn before counting, so the first frames after drawing resumes are
        // left out.
        var first = game.Wait(0.5f).Frames.Count;
        var frames = game.Click("rankbutton").Wait(3.5f).Frames[first..];
        yield return new("a frame", Measurement.Percentile(frames.Select(frame => frame.TotalMs), 50), "ms");
        yield return new("the slowest frame", frames.Max(frame => frame.TotalMs), "ms");
        yield return new("the slowest update, rows and heads included", frames.Max(frame => frame.UpdateMs), "ms");
    }
}
