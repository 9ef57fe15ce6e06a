using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Dev.Playing;

/// <summary>
/// A walk played in a process of its own and killed outright at a chosen moment, then started again on what it left
/// behind: the database must be sound, every star that the walk had seen saved must still be there, and the game must
/// play on.
/// </summary>
public sealed class KillRun(string script, string folder)
{
    /// <summary>Begins the log line of a <c>saved</c> check that held.</summary>
    public const string SavedMark = "Walk saw saved: ";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(150);

    // Numbers of the record that only grow while she plays, so that a smaller one on disk is a loss. The stars
    // towards the next level are not among them: they start again at each level.
    static readonly string[] Stars =
    [
        "maxStar",
        "styleLevel",
        "showCompleteTimes",
        "Dressup",
        "Makeup",
        "NailSalon",
        "Hairsalon",
        "Spa",
        "Clinic",
        "Gym",
        "CoverShoot",
    ];

    /// <summary>Null if all went well, else what went wrong.</summary>
    /// <param name="moment">Whether the log so far holds the moment after which the kill is due.</param>
    /// <param name="check">A further check of the log and the record after the kill: null if it holds.</param>
    public string? KillAndResume(
        int run,
        string what,
        Func<string, bool> moment,
        TimeSpan delay,
        Func<string, JsonNode, string?>? check = null
    )
    {
        var data = Path.Combine(folder, $"data {run}");
        var log = Path.Combine(folder, $"run {run}", "log.txt");
        Afresh(data);
        if (File.Exists(log))
            File.Delete(log);
        using (var game = new WalkProcess(script, data, Path.Combine(folder, $"run {run}")))
        {
            for (var clock = Stopwatch.StartNew(); !moment(Read(log)); Thread.Sleep(20))
                if (game.Process.HasExited || clock.Elapsed > Patience)
                    return $"{what}: the walk ended or stalled first. {game.Output}";
            Thread.Sleep(delay);
        }

        // Killed before it made its database, it starts afresh.
        var save = new SaveFile(data);
        if (File.Exists(save.Path))
        {
            if (Integrity(save.Path) is not "ok" and var integrity)
                return $"{what}: the database is not sound: {integrity}";
            var played = Read(log);
            var record = JsonNode.Parse(save[SaveFile.Record])!;
            if ((LostStar(played, record) ?? check?.Invoke(played, record)) is { } lost)
                return $"{what}: {lost}";
        }

        var resume = Path.Combine(folder, $"resume {run}.walk");
        File.WriteAllLines(resume, ["scene CoverPage", "town"]);
        using var again = new WalkProcess(resume, data, Path.Combine(folder, $"resume {run}"));
        return again.Process.WaitForExit(Patience) && again.Process.ExitCode == 0
            ? null
            : $"{what}: it cannot be played on. {again.Output}";
    }

    /// <summary>The first star that the walk saw saved and that the record no longer holds, if any.</summary>
    static string? LostStar(string played, JsonNode record)
    {
        var seen = new Dictionary<string, double>();
        foreach (var line in played.Split('\n'))
            if (
                line.IndexOf(SavedMark, StringComparison.Ordinal) is >= 0 and var at
                && line[(at + SavedMark.Length)..].Trim().Split(' ') is [var name, var value]
                && Stars.Contains(name)
                && double.TryParse(value, CultureInfo.InvariantCulture, out var number)
            )
                seen[name] = Math.Max(seen.GetValueOrDefault(name), number);
        foreach (var (name, number) in seen)
            if (((double?)Play.FieldOf(record, name) ?? 0) < number)
                return $"the walk saw {name} {number} saved, and the record now holds {Play.FieldOf(record, name)}";
        return null;
    }

    /// <summary><c>./dev kill</c>: kills a walk at random moments, and answers the exit code.</summary>
    public static int Run(string[] arguments)
    {
        var (script, times, seed) = ("tests/walks/first-run.walk", 50, Environment.TickCount);
        for (; arguments is not []; arguments = arguments[(arguments[0].StartsWith("--") ? 2 : 1)..])
            switch (arguments)
            {
                case ["--times", var text, ..] when int.TryParse(text, out var number) && number > 0:
                    times = number;
                    break;
                case ["--seed", var text, ..] when int.TryParse(text, out var number):
                    seed = number;
                    break;
                case [var path, ..] when !path.StartsWith("--"):
                    script = path;
                    break;
                default:
                    return 2;
            }

        var folder = Directory.CreateDirectory(
            Path.Combine("artifacts", "kills", Path.GetFileNameWithoutExtension(script))
        );
        var run = new KillRun(Path.GetFullPath(script), folder.FullName);
        Console.WriteLine($"Playing {script} once to time it");
        var length = run.Length();
        if (length is null)
            return 1;
        Console.WriteLine($"It took {length.Value.TotalSeconds:0} s; killing it {times} times, seed {seed}");

        var random = new Random(seed);
        var kills = Enumerable.Range(0, times).Select(n => (n, random.NextDouble())).ToList();
        var faults = kills
            .AsParallel()
            .WithDegreeOfParallelism(3)
            .Select(kill =>
            {
                var delay = length.Value * kill.Item2;
                var fault = run.KillAndResume(kill.n, $"killed {delay.TotalSeconds:0.0} s in", _ => true, delay);
                Console.WriteLine(
                    fault ?? $"Kill {kill.n} after {delay.TotalSeconds:0.0} s: started again and played on"
                );
                return fault;
            })
            .Where(fault => fault is not null)
            .ToList();
        Console.WriteLine($"{times - faults.Count} of {times} kills went well; seed {seed}; see {folder.FullName}");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>How long the walk takes from the start of its process, or null when it fails.</summary>
    TimeSpan? Length()
    {
        Afresh(Path.Combine(folder, "data whole"));
        var clock = Stopwatch.StartNew();
        using var whole = new WalkProcess(
            script,
            Path.Combine(folder, "data whole"),
            Path.Combine(folder, "run whole")
        );
        if (whole.Process.WaitForExit(Patience * 4) && whole.Process.ExitCode == 0)
            return clock.Elapsed;
        Console.Error.WriteLine($"The walk does not pass on its own:\n{whole.Output}");
        return null;
    }

    static void Afresh(string data)
    {
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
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
