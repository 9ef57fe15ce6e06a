using System.Diagnostics;
using System.Globalization;
using Desktop;

namespace Dev.Bench;

/// <summary>
/// The real program, from the start of its process to a title that takes clicks; and the processor time that its main
/// thread and all its threads took until then, which a busy machine hardly swells.
/// </summary>
static class LaunchBench
{
    [Bench("game: launch")]
    static IEnumerable<Measurement> Measure()
    {
        var home = Directory.CreateTempSubdirectory("starstep-");
        try
        {
            var first = Launch(home.FullName);
            yield return new("the very first time: no save, no compiled shaders", first.Seconds, "s", 5);
            yield return new("  processor time of its main thread", first.MainMs, "ms");
            yield return new("  processor time on all cores", first.AllMs, "ms");
            var later = Enumerable.Range(0, 3).Select(_ => Launch(home.FullName)).ToList();
            yield return new(
                $"any later time ({string.Join(", ", later.Select(run => $"{run.Seconds:0.00}"))} s)",
                Measurement.Percentile(later.Select(run => run.Seconds), 50),
                "s",
                2
            );
            yield return new(
                "  processor time of its main thread",
                Measurement.Percentile(later.Select(run => run.MainMs), 50),
                "ms"
            );
            yield return new(
                "  processor time on all cores",
                Measurement.Percentile(later.Select(run => run.AllMs), 50),
                "ms"
            );
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    static (double Seconds, double MainMs, double AllMs) Launch(string home)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Desktop.Launch).Assembly.Location])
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
        while (game.StandardOutput.ReadLine() is var line and not Desktop.Launch.ReadyLine)
            if (line is null)
                throw new InvalidOperationException($"The program ended before its title: {errors.Result}");
        var seconds = clock.Elapsed.TotalSeconds;
        var (main, all) = (ProcessorMs($"/proc/{game.Id}/task/{game.Id}/stat"), ProcessorMs($"/proc/{game.Id}/stat"));
        game.Kill();
        game.WaitForExit();
        return (seconds, main, all);
    }

    /// <summary>The user and system time in a stat file of the system's, where it has one.</summary>
    static double ProcessorMs(string stat)
    {
        try
        {
            // The fields after the name, which is in brackets and may hold spaces: user time and system time are the
            // 12th and 13th, in ticks of a hundredth of a second.
            var fields = File.ReadAllText(stat).Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return (
                    long.Parse(fields[11], CultureInfo.InvariantCulture)
                    + long.Parse(fields[12], CultureInfo.InvariantCulture)
                ) * 10.0;
        }
        catch (IOException)
        {
            return double.NaN;
        }
    }
}
