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
        var first = game.Frames.Count;
        game.Wait(2);
        yield return new(
            "a frame at the tools, with the mirror live",
            Measurement.Percentile(game.Frames[first..].Select(frame => frame.TotalMs), 50),
            "ms",
            FrameLimitMs
        );

        game.FinishTools().Click("HairColor").Wait(1).Click("hair_button_color_006").Wait(1);
        first = game.Frames.Count;
        for (var stroke = 0; stroke < 3; stroke++)
            game.Brush();
        yield return new(
            "a frame of painting in the panel, with the mirror live",
            Measurement.Percentile(game.Frames[first..].Select(frame => frame.TotalMs), 50),
            "ms",
            FrameLimitMs
        );
        yield return new(
            "of which the game's update",
            Measurement.Percentile(game.Frames[first..].Select(frame => frame.UpdateMs), 50),
            "ms"
        );
    }
}
