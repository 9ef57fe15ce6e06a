using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Server.Testing;

namespace Dev.Playing;

/// <summary>
/// A walk played in a process of its own and killed outright at a chosen moment, then started again on what it left
/// behind: the database must be sound, every star that the walk had seen saved must still be there, and the game must
/// play on.
/// </summary>
/// <param name="serve">Whether the game syncs with a server of its own on loopback, which is never killed: nothing that
/// the server held at the kill may be lost from it afterwards.</param>
public sealed class KillRun(string script, string folder, bool serve = false)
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
        .. TownHouses.All.Select(house => house.Id),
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
        var stored = Path.Combine(folder, $"server {run}");
        Afresh(data);
        Afresh(stored);
        if (File.Exists(log))
            File.Delete(log);
        using var server = serve ? ServerOn(stored, data) : null;
        using (var game = new WalkProcess(script, data, Path.Combine(folder, $"run {run}")))
        {
            for (var clock = Stopwatch.StartNew(); !moment(Read(log)); Thread.Sleep(20))
                if (game.Process.HasExited || clock.Elapsed > Patience)
                    return $"{what}: the walk ended or stalled first. {game.Output}";
            Thread.Sleep(delay);
        }
        var acknowledged = server is null ? null : ServerRecord(stored);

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
        if (!again.Process.WaitForExit(Patience) || again.Process.ExitCode != 0)
            return $"{what}: it cannot be played on. {again.Output}";
        if (acknowledged is null)
            return null;
        var now = ServerRecord(stored);
        return Behind(now, acknowledged) is { } dropped
                ? $"{what}: the server held {dropped} at the kill, and holds {now?.ToJsonString() ?? "nothing"} now"
            : Behind(JsonNode.Parse(save[SaveFile.Record]), acknowledged) is { } forgotten
                ? $"{what}: the server held {forgotten} at the kill, and the game forgot it"
            : null;
    }

    /// <summary>Starts the server, and points the game's data folder at it as a parent does.</summary>
    static ServerProcess ServerOn(string stored, string data)
    {
        var server = ServerProcess.Program("--data", stored);
        var config = Directory.CreateDirectory(Path.Combine(data, "LocalFramework", "Config")).FullName;
        File.WriteAllText(
            Path.Combine(config, "connection.json"),
            new JsonObject { ["server"] = server.Address, ["syncType"] = "Continuous" }.ToJsonString()
        );
        return server;
    }

    /// <summary>The record that the server stored last, of whichever player; null before it has one.</summary>
    static JsonNode? ServerRecord(string stored)
    {
        var file = Path.Combine(stored, "server.db");
        if (!File.Exists(file))
            return null;
        using var database = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Pooling = false,
                Mode = SqliteOpenMode.ReadOnly,
            }.ToString()
        );
        database.Open();
        using var command = new SqliteCommand(
            "SELECT data FROM states WHERE name = $name ORDER BY stamp DESC LIMIT 1",
            database
        );
        command.Parameters.AddWithValue("$name", SaveFile.Record);
        return command.ExecuteScalar() is string text ? JsonNode.Parse(text) : null;
    }

    /// <summary>The first count of the earlier record that the later one lacks, as "name number".</summary>
    static string? Behind(JsonNode? later, JsonNode earlier) =>
        Stars
            .Select(name => (name, was: (double?)Play.FieldOf(earlier, name) ?? 0))
            .Where(count => ((double?)Play.FieldOf(later, count.name) ?? 0) < count.was)
            .Select(count => $"{count.name} {count.was}")
            .FirstOrDefault();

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
        var (script, times, seed, serve) = ("tests/walks/first-run.walk", 50, Environment.TickCount, false);
        for (
            ;
            arguments is not [];
            arguments = arguments[(arguments[0] is "--serve" || !arguments[0].StartsWith("--") ? 1 : 2)..]
        )
            switch (arguments)
            {
                case ["--serve", ..]:
                    serve = true;
                    break;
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
            Path.Combine("artifacts", "kills", Path.GetFileNameWithoutExtension(script) + (serve ? " served" : ""))
        );
        var run = new KillRun(Path.GetFullPath(script), folder.FullName, serve);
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
        Afresh(Path.Combine(folder, "server whole"));
        using var server = serve
            ? ServerOn(Path.Combine(folder, "server whole"), Path.Combine(folder, "data whole"))
            : null;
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
