using Dev.Playing;

namespace Dev.Bench;

/// <summary>The hair salon at 1280x720, in the styling panel with the mirror live, while the brush paints her hair.</summary>
static class HairSalonBench
{
    const double FrameLimitMs = 25;

    [Bench("hair salon")]
    static IEnumerable<Measurement> Measure()
    {
        using var game = Play.Start(new() { Drawing = Drawing.Everything }).Scene("CoverPage").EnterHairSalon();
        yield return Measurement.MedianFrame(
            "a frame at the tools, with the mirror live",
            game.FramesOf(2),
            FrameLimitMs
        );

        game.FinishTools().Click("HairColor").Wait(1).Click("hair_button_color_006").Wait(1);
        var first = game.Frames.Count;
        for (var stroke = 0; stroke < 3; stroke++)
            game.Brush();
        var painting = game.Frames[first..];
        yield return Measurement.MedianFrame(
            "a frame of painting in the panel, with the mirror live",
            painting,
            FrameLimitMs
        );
        yield return Measurement.MedianUpdate("of which the game's update", painting);
    }
}
