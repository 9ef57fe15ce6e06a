using System.Diagnostics;
using System.Text;
using Server.Testing;

namespace Dev.Bench;

/// <summary>
/// The game server under the load of many games at once: each logs in and uploads what a minute of play changes, the
/// record and role rows, and now and then a saved show with its pictures. The server runs as it is shipped, in a
/// process of its own, with its usual durability, and with its limits for each player and each address set above what
/// the games send: all of them come from this machine, and at full speed one game syncs more often than a game's limit
/// allows. After a few uploads each to warm it up, the games upload as fast as they are answered, which shows how many
/// the server can take; then each uploads every tenth of a second, 2,000 a second in all, which shows how long an
/// upload takes at that load. Every failed request is told with what the server answered or what went wrong.
/// </summary>
static class ServerBench
{
    const int Clients = 200;
    const int Syncs = 20;
    const int WarmUp = 10;
    const int ShowEvery = 20;
    static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(100);

    [Bench("server")]
    static IEnumerable<Measurement> Measure()
    {
        foreach (var storage in new[] { "SQLite", "PostgreSQL" })
        {
            Load full,
                paced;
            double cpu,
                pacedCpu;
            int errors;
            using (var storageFor = Storage.Make(storage))
            using (
                var server = ServerProcess.Program([
                    "--rate-address",
                    "1000000",
                    "--rate-player",
                    "100000",
                    .. storageFor.Arguments,
                ])
            )
            {
                using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Clients * 2 })
                {
                    Timeout = TimeSpan.FromSeconds(120),
                };
                var games = Enumerable
                    .Range(0, Clients)
                    .Select(index => new Game(http, server.Address, index))
                    .ToList();
                Task.WhenAll(games.Select(game => game.Start())).GetAwaiter().GetResult();
                Run(games, WarmUp, null).GetAwaiter().GetResult();
                var before = server.ProcessorTime;
                full = Run(games, Syncs, null).GetAwaiter().GetResult();
                cpu = (server.ProcessorTime - before).TotalMilliseconds;
                before = server.ProcessorTime;
                paced = Run(games, Syncs, Pace).GetAwaiter().GetResult();
                pacedCpu = (server.ProcessorTime - before).TotalMilliseconds;
                errors = games.Sum(game => game.Failures.Count);
                // Each failure as the game saw it, and what the server said of it, so that none goes unexplained.
                foreach (var failure in games.SelectMany(game => game.Failures))
                    Console.Error.WriteLine($"{storage}: {failure}");
                foreach (
                    var line in server.Output.Where(line =>
                        !line.StartsWith("Storing in ") && !line.StartsWith("Serving on ")
                    )
                )
                    Console.Error.WriteLine($"{storage} server: {line}");
            }
            yield return new($"{storage}: syncs a second, {Clients} games at once (aim 2000)", full.PerSecond, "/s");
            yield return new($"{storage}: median time of a sync", full.Median, "ms");
            yield return new($"{storage}: 99th percentile of a sync", full.Percentile99, "ms");
            yield return new($"{storage}: 99th percentile of a sync with a saved show", full.ShowPercentile99, "ms");
            // What the server's process spent of the processor, which a machine busy with other work changes little.
            yield return new($"{storage}: server's processor time for each sync", cpu / full.Syncs, "ms");
            yield return new(
                $"{storage}: syncs a second, each game every {Pace.TotalMilliseconds} ms",
                paced.PerSecond,
                "/s"
            );
            yield return new($"{storage}: median time of a sync at that pace", paced.Median, "ms");
            yield return new($"{storage}: 99th percentile of a sync at that pace (aim 50)", paced.Percentile99, "ms");
            yield return new(
                $"{storage}: server's processor time for each sync at that pace",
                pacedCpu / paced.Syncs,
                "ms"
            );
            yield return new($"{storage}: failed requests", errors, "", Limit: 0);
        }
    }

    sealed record Load(double PerSecond, double Median, double Percentile99, double ShowPercentile99, int Syncs);

    /// <summary>Each game syncs so many times, at once or each at the pace given.</summary>
    static async Task<Load> Run(List<Game> games, int syncs, TimeSpan? pace)
    {
        games.ForEach(game => game.Times.Clear());
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(games.Select(game => Task.Run(() => game.Play(syncs, pace))));
        var seconds = clock.Elapsed.TotalSeconds;

        var plain = games.SelectMany(game => game.Times).Where(time => !time.WithShow).Select(time => time.Ms).ToList();
        var shows = games.SelectMany(game => game.Times).Where(time => time.WithShow).Select(time => time.Ms).ToList();
        return new(
            (plain.Count + shows.Count) / seconds,
            plain.Count == 0 ? 0 : Measurement.Percentile(plain, 50),
            plain.Count == 0 ? 0 : Measurement.Percentile(plain, 99),
            shows.Count == 0 ? 0 : Measurement.Percentile(shows, 99),
            plain.Count + shows.Count
        );
    }

    /// <summary>One game: its rows change a little with every sync, as a minute of play changes them.</summary>
    sealed class Game(HttpClient http, string address, int index)
    {
        static readonly string Show = new('s', 300_000);

        readonly Wire _wire = new(address) { Http = http };
        int _sync;

        public List<(double Ms, bool WithShow)> Times { get; } = [];
        public List<string> Failures { get; } = [];

        public async Task Start()
        {
            if (!Ok(await Try(_wire.LoginAsync), "login") || !Ok(await Try(_wire.GetDataAsync), "download"))
                _wire.Token = "";
        }

        public async Task Play(int syncs, TimeSpan? pace)
        {
            if (_wire.Token == "")
                return;
            // The games do not all start at one moment, so that the paced ones are spread over the tenth of a second.
            var start = Stopwatch.GetTimestamp() + (pace ?? TimeSpan.Zero).Ticks * index / Clients;
            for (var sync = 0; sync < syncs; sync++)
            {
                if (pace is { } every && Stopwatch.GetElapsedTime(start) is var since && since < every * sync)
                    await Task.Delay(every * sync - since);
                _sync++;
                // One sync in twenty carries a saved show; which one differs from game to game.
                var withShow = _sync % ShowEvery == index % ShowEvery;
                var body = Body(_sync, withShow);
                var clock = Stopwatch.StartNew();
                var answer = await Try(() => _wire.SyncAsync(body, _sync));
                Times.Add((clock.Elapsed.TotalMilliseconds, withShow));
                Ok(answer, $"sync {_sync} after {clock.Elapsed.TotalMilliseconds:0} ms");
            }
        }

        bool Ok((Wire.Answer? Answer, Exception? Error) sent, string what)
        {
            if (sent.Answer is { IsOk: true })
                return true;
            Failures.Add($"game {index}, {what}: {(object?)sent.Answer ?? sent.Error}");
            return false;
        }

        static async Task<(Wire.Answer?, Exception?)> Try(Func<Task<Wire.Answer>> send)
        {
            try
            {
                return (await send(), null);
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                return (null, error);
            }
        }

        static string Body(int sync, bool withShow)
        {
            var record = new StringBuilder("{\"CurrentStar\":").Append(sync % 6).Append(",\"Gold\":").Append(sync * 40);
            record
                .Append(",\"Skills\":[")
                .AppendJoin(',', Enumerable.Range(0, 60).Select(i => (i * sync) % 97))
                .Append(']');
            record.Append(",\"Seen\":\"").Append('x', 900).Append("\"}");
            var role = new StringBuilder("{\"Face\":[").AppendJoin(
                ',',
                Enumerable.Range(0, 40).Select(i => i * 0.01 + sync)
            );
            role.Append("],\"Wearing\":\"").Append('w', 500).Append("\"}");
            var body = $"{{\"playerData\":{{\"GameRecordState\":{record},\"GameRoleState\":{role}";
            if (withShow)
                body += $",\"GameVideoState\":{{\"shows\":[{{\"id\":\"{sync}\",\"picture\":\"{Show}\"}}]}}";
            return body + "}}";
        }
    }

    /// <summary>A fresh data folder, or a throwaway PostgreSQL cluster of the repository's tool.</summary>
    sealed class Storage : IDisposable
    {
        readonly string _folder;
        readonly bool _postgres;

        Storage(string folder, bool postgres, string[] arguments) =>
            (_folder, _postgres, Arguments) = (folder, postgres, arguments);

        public string[] Arguments { get; }

        public static Storage Make(string kind)
        {
            if (kind == "SQLite")
            {
                var folder = Directory.CreateTempSubdirectory("starstep-bench-").FullName;
                return new Storage(folder, false, ["--data", folder]);
            }
            var lines = Tool("start").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var connection = lines[1].Replace("Maximum Pool Size=50", "Maximum Pool Size=100");
            return new Storage(lines[0], true, ["--postgres", connection]);
        }

        public void Dispose()
        {
            if (_postgres)
                Tool("stop", _folder);
            else
                Directory.Delete(_folder, recursive: true);
        }

        static string Tool(params string[] arguments)
        {
            var start = new ProcessStartInfo(Path.Combine(ServerProcess.Repository(), "tools", "postgres"))
            {
                RedirectStandardOutput = true,
            };
            foreach (var argument in arguments)
                start.ArgumentList.Add(argument);
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : throw new InvalidOperationException("tools/postgres failed.");
        }
    }
}
