using System.Diagnostics;
using Desktop;

namespace Dev.Bench;

/// <summary>The real program, from the start of its process to a title that takes clicks.</summary>
static class LaunchBench
{
    [Bench("game: launch")]
    static IEnumerable<Measurement> Measure()
    {
        var home = Directory.CreateTempSubdirectory("starstep-");
        try
        {
            yield return new("the very first time: no save, no compiled shaders", Seconds(home.FullName), "s", 5);
            var later = Enumerable.Range(0, 3).Select(_ => Seconds(home.FullName));
            yield return new("any later time", Measurement.Percentile(later, 50), "s", 2);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    static double Seconds(string home)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Launch).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_DATA_HOME"] = home,
                ["XDG_CACHE_HOME"] = home,
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        while (game.StandardOutput.ReadLine() is var line and not Launch.ReadyLine)
            if (line is null)
                throw new InvalidOperationException($"The program ended before its title: {errors.Result}");
        var seconds = clock.Elapsed.TotalSeconds;
        game.Kill();
        game.WaitForExit();
        return seconds;
    }
}
