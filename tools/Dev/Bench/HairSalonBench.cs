/*
 * Measures two stretches of the hair salon, first at the tools and then painting in the colour
 * panel, with the same set of figures for each. Measured reads the device's counters and the
 * processor clocks, plays the stretch it is given, reads them again and divides by the number of
 * frames. The second stretch also hands its frames back, for the median update.
 */
using Desktop.Graphics;
using Dev.Playing;
using Engine.Rendering;

namespace Dev.Bench;

/// <summary>The hair salon at 1280x720, in the styling panel with the mirror live, while the brush paints her hair.</summary>
static class HairSalonBench
{
    const double FrameLimitMs = 25;

    [Bench("hair salon")]
    static IEnumerable<Measurement> Measure()
    {
        using var game = Play.Start(new() { Drawing = Drawing.Everything }).Scene("CoverPage").EnterHairSalon();
        foreach (var measurement in Measured("a frame at the tools, with the mirror live", () => game.FramesOf(2)))
            yield return measurement;

        // The tools have to be finished and the cut locks dropped before the colour panel is
        // opened; the waits keep its opening out of the measured frames.
        game.FinishTools().DropCutLocks().Click("HairColor").Wait(1).Click("hair_button_color_006").Wait(1);
        var painting = Measured(
            "a frame of painting in the panel, with the mirror live",
            () =>
            {
                // The game adds to one list of frames, so the strokes' own are those from this
                // index on.
                var first = game.Frames.Count;
                for (var stroke = 0; stroke < 3; stroke++)
                    game.Brush();
                return game.Frames[first..];
            },
            out var frames
        );
        foreach (var measurement in painting)
            yield return measurement;
        yield return Measurement.MedianUpdate("  of which the game's update", frames);
    }

    static Measurement[] Measured(string what, Func<List<FrameCost>> play) => Measured(what, play, out _);

    /// <summary>The median frame, and what the machine did for each frame on average, which load hardly changes.</summary>
    static Measurement[] Measured(string what, Func<List<FrameCost>> play, out List<FrameCost> frames)
    {
        // The counters run on from earlier drawing, so only their difference belongs to this
        // stretch. The cast throws if the device is of another kind.
        var device = (GlDevice)RenderSystem.Current.Device!;
        var (draws, triangles) = (device.DrawsMade, device.TrianglesDrawn);
        var before = Environment.CpuUsage.TotalTime;
        var mainBefore = ThreadTime.Now();
        // Everything that is to count must happen in this call, and it must yield at least one
        // frame, since the figures are divided by their number.
        frames = play();
        var mainWork = (ThreadTime.Now() - mainBefore) / frames.Count;
        var work = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / frames.Count;
        (draws, triangles) = (device.DrawsMade - draws, device.TrianglesDrawn - triangles);
        return
        [
            Measurement.MedianFrame(what, frames, FrameLimitMs),
            new("  processor time, on all cores together", work, "ms"),
            new("  processor time of the main thread", mainWork, "ms"),
            new("  draws, outlines and interface among them", (double)draws / frames.Count, ""),
            new("  triangles drawn", (double)triangles / frames.Count, ""),
        ];
    }
}
