/*
 * Enters the nail salon, goes to one nail, pulls out a polish and takes the median whole frame and
 * median update over the frames that six brushings add.
 */
using Dev.Playing;
using Game.Activities.Nails;

namespace Dev.Bench;

/// <summary>The nail salon at 1280x720, painting polish in the close-up of one finger.</summary>
static class NailBench
{
    const double FrameLimitMs = 25;

    [Bench("nail salon")]
    static IEnumerable<Measurement> Measure()
    {
        using var game = Play.Start(new() { Drawing = Drawing.Everything }).Scene("CoverPage").EnterSalon();
        game.Click("StateButton").Wait(0.4f);
        game.Tap(NailVisit.NailOnScreen(3));
        game.Wait(1.5f);
        game.OpenNailTab(NailCategory.Polish);
        game.Pull("Content/Nail Salon_Polish_001");

        var first = game.Frames.Count;
        for (var stroke = 0; stroke < 6; stroke++)
            game.Brush(3);
        var painting = game.Frames[first..];
        yield return Measurement.MedianFrame("a frame of painting in a close-up", painting, FrameLimitMs);
        yield return Measurement.MedianUpdate("of which the game's update", painting);
        // Since this is an iterator, this runs only if the caller asks for more after the last
        // figure; one that stops early goes straight to disposing the game.
        game.Release();
    }
}
