using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Dev.Playing;
using Microsoft.Data.Sqlite;

namespace Desktop.Tests;

/// <summary>The first run, killed outright at random moments and started again on what it left behind.</summary>
public sealed class KillTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(150);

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

    static readonly string[] Stars = ["currentStar", "maxStar", "styleLevel", "showCompleteTimes"];

    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("starstep-kill-");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void Killed_anywhere_in_the_first_run_it_starts_again_with_a_sound_save_and_its_stars_and_plays_on()
    {
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var kills = Enumerable.Range(0, 3).Select(n => (n, Moments[random.Next(Moments.Length)], random.Next(500)));

        var faults = kills.AsParallel().Select(kill => KillAndResume(kill.n, kill.Item2, kill.Item3)).ToList();

        Assert.True(faults.All(fault => fault is null), $"Seed {seed}:\n{string.Join('\n', faults)}");
    }

    /// <summary>Null if all went well, else what went wrong.</summary>
    string? KillAndResume(int run, string moment, int milliseconds)
    {
        var data = Path.Combine(_home.FullName, $"data {run}");
        var output = Path.Combine(_home.FullName, $"run {run}");
        var log = Path.Combine(output, "log.txt");
        var what = $"killed {milliseconds} ms after \"{moment}\"";
        using (var game = new Walk(Path.Combine(AppContext.BaseDirectory, "first-run.walk"), data, output))
        {
            for (var clock = Stopwatch.StartNew(); !Read(log).Contains(moment); Thread.Sleep(20))
                if (game.Process.HasExited || clock.Elapsed > Patience)
                    return $"{what}: the walk ended or stalled first. {game.Output}";
            Thread.Sleep(milliseconds);
        }

        var save = new SaveFile(data);
        if (Integrity(save.Path) is not "ok" and var integrity)
            return $"{what}: the database is not sound: {integrity}";
        var record = JsonNode.Parse(save[SaveFile.Record])!;
        var played = Read(log);
        int Field(string name) => (int)record[name]!;
        var lost =
            played.Contains("Main_Scene_Lock") ? (Field("currentStar"), Field("styleLevel")) != (1, 2)
            : played.Contains("FirstTimeFlow_18_") ? Field("showCompleteTimes") != 1
            : played.Contains("FirstTimeFlow_9_") && Field("currentStar") != 1;
        if (lost)
            return $"{what}: a star or a show is lost: {string.Join(", ", Stars.Select(name => $"{name} {record[name]}"))}";

        var resume = Path.Combine(_home.FullName, $"resume {run}.walk");
        File.WriteAllLines(resume, ["scene CoverPage", "town"]);
        using var again = new Walk(resume, data, Path.Combine(_home.FullName, $"resume {run}"));
        return again.Process.WaitForExit(Patience) && again.Process.ExitCode == 0
            ? null
            : $"{what}: it cannot be played on. {again.Output}";
    }

    /// <summary>A walk played without drawing in a process of its own, which is killed when it is disposed of.</summary>
    sealed class Walk : IDisposable
    {
        readonly StringBuilder _output = new();

        public Walk(string script, string data, string output)
        {
            var dev = Path.Combine(AppContext.BaseDirectory, "Dev.dll");
            Process = new()
            {
                StartInfo = new("dotnet", [dev, "run", script, "--blind", "--data", data, "--out", output])
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                },
            };
            Process.OutputDataReceived += (_, line) => Note(line.Data);
            Process.ErrorDataReceived += (_, line) => Note(line.Data);
            Process.Start();
            Process.BeginOutputReadLine();
            Process.BeginErrorReadLine();
        }

        public Process Process { get; }

        public string Output
        {
            get
            {
                lock (_output)
                    return _output.ToString();
            }
        }

        public void Dispose()
        {
            Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
            Process.Dispose();
        }

        void Note(string? line)
        {
            lock (_output)
                _output.AppendLine(line);
        }
    }

    /// <summary>A log that another process is writing.</summary>
    static string Read(string path)
    {
        if (!File.Exists(path))
            return "";
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    static string Integrity(string path)
    {
        using var database = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        database.Open();
        using var command = new SqliteCommand("PRAGMA integrity_check", database);
        return $"{command.ExecuteScalar()}";
    }
}
