using System.Text.Json.Nodes;
using Dev.Playing;

namespace Desktop.Tests;

/// <summary>The first run, killed outright at random moments and started again on what it left behind.</summary>
public sealed class KillTests : IDisposable
{
    // A moment is the first log line that holds one of these, and up to half a second after it.
    static readonly string[] Moments =
    [
        "Age_less_than_or_equal_13",
        "FirstTimeFlow_4_",
        "FirstTimeFlow_6_",
        "Story_1_Presented",
        "FirstTimeFlow_8_",
        "FirstTimeFlow_9_",
        "FirstTimeFlow_11_",
        "FirstTimeFlow_14_",
        "FirstTimeFlow_18_",
        "FirstTimeFlow_19_",
        "FirstTimeFlow_21_",
        "Main_Scene_Lock",
    ];

    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("starstep-kill-");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void Killed_anywhere_in_the_first_run_it_starts_again_with_a_sound_save_and_its_stars_and_plays_on()
    {
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var kills = Enumerable.Range(0, 3).Select(n => (n, Moments[random.Next(Moments.Length)], random.Next(500)));
        var run = new KillRun(Path.Combine(AppContext.BaseDirectory, "first-run.walk"), _home.FullName);

        var faults = kills
            .AsParallel()
            .Select(kill =>
                run.KillAndResume(
                    kill.n,
                    $"killed {kill.Item3} ms after \"{kill.Item2}\"",
                    log => log.Contains(kill.Item2),
                    TimeSpan.FromMilliseconds(kill.Item3),
                    LostStar
                )
            )
            .ToList();

        Assert.True(faults.All(fault => fault is null), $"Seed {seed}:\n{string.Join('\n', faults)}");
    }

    /// <summary>What the record must hold once the log has come to some moments, also where the walk checks nothing.</summary>
    static string? LostStar(string played, JsonNode record)
    {
        int Field(string name) => (int)record[name]!;
        var lost =
            played.Contains("Main_Scene_Lock") ? (Field("currentStar"), Field("styleLevel")) != (1, 2)
            : played.Contains("FirstTimeFlow_18_") ? Field("showCompleteTimes") != 1
            : played.Contains("FirstTimeFlow_9_") && Field("currentStar") != 1;
        return lost ? $"a star or a show is lost: {record.ToJsonString()}" : null;
    }
}
