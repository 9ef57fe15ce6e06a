/*
 * Times the makeup table while the cheek tab opens and while a brush rubs the cheek. Each figure
 * comes from the frames added to the game's list after a count taken just before the action.
 */
using Dev.Playing;
using Fenwick.Paint;

namespace Dev.Bench;

/// <summary>The makeup table at 1280x720, under the brush with the largest canvas.</summary>
static class MakeupBench
{
    const double FrameLimitMs = 25;

    [Bench("makeup")]
    static IEnumerable<Measurement> Measure()
    {
        using var game = Play.Start(new() { Drawing = Drawing.Everything }).Scene("CoverPage").Enter("Makeup").Wait(3);

        var first = game.Frames.Count;
        game.OpenTab(LumoMakeupCategory.Cheek);
        yield return new("the slowest frame as a tab opens", game.Frames[first..].Max(frame => frame.TotalMs), "ms");

        game.PullOut("Cheek_001");
        // Counted afresh, so that frames spent pulling the item out stay out of the stroke's
        // medians.
        first = game.Frames.Count;
        game.Rub(MakeupVisit.PlaceOf(LumoMakeupCategory.Cheek));
        var stroke = game.Frames[first..];
        yield return Measurement.MedianFrame("a frame of a stroke", stroke, FrameLimitMs);
        yield return Measurement.MedianUpdate("of which the game's update", stroke);
    }
}
