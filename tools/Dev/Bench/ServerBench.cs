using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace Dev.Bench;

/// <summary>
/// The game server under the load of many games at once: each logs in and uploads what a minute of play changes, the
/// record and role rows, and now and then a saved show with its pictures. The server runs as it is shipped, in a
/// process of its own, with its usual durability and its limit for each player; only the limit for one address is
/// off, as all the games come from this machine.
/// </summary>
static class ServerBench
{
    const int Clients = 200;
    const int Syncs = 20;
    const int ShowEvery = 20;

    [Bench("server")]
    static IEnumerable<Measurement> Measure()
    {
        foreach (var storage in new[] { "SQLite", "PostgreSQL" })
        {
            Load load;
            double cpu;
            using (var storageFor = Storage.Make(storage))
            {
                using var server = Serve(storageFor.Arguments, out var address);
                load = Run(address).GetAwaiter().GetResult();
                server.Refresh();
                cpu = server.TotalProcessorTime.TotalMilliseconds;
                server.Kill();
            }
            yield return new($"{storage}: syncs a second, {Clients} games at once (aim 2000)", load.PerSecond, "/s");
            yield return new($"{storage}: median time of a sync", load.Median, "ms");
            yield return new($"{storage}: 99th percentile of a sync (aim 50)", load.Percentile99, "ms");
            yield return new($"{storage}: 99th percentile of a sync with a saved show", load.ShowPercentile99, "ms");
            yield return new($"{storage}: failed requests", load.Errors, "", Limit: 0);
            // What the server's process spent of the processor, which a machine busy with other work does not change.
            yield return new($"{storage}: server's processor time for each request", cpu / load.Requests, "ms");
        }
    }

    sealed record Load(
        double PerSecond,
        double Median,
        double Percentile99,
        double ShowPercentile99,
        int Errors,
        int Requests
    );

    static async Task<Load> Run(string address)
    {
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Clients * 2 })
        {
            BaseAddress = new Uri(address),
            Timeout = TimeSpan.FromSeconds(120),
        };
        var games = Enumerable.Range(0, Clients).Select(index => new Game(http, index)).ToList();
        await Task.WhenAll(games.Select(game => game.Start()));

        var clock = Stopwatch.StartNew();
        await Task.WhenAll(games.Select(game => Task.Run(game.Play)));
        var seconds = clock.Elapsed.TotalSeconds;

        var plain = games.SelectMany(game => game.Plain).ToList();
        var shows = games.SelectMany(game => game.Shows).ToList();
        var errors = games.Sum(game => game.Errors);
        return new(
            (plain.Count + shows.Count) / seconds,
            plain.Count == 0 ? 0 : Measurement.Percentile(plain, 50),
            plain.Count == 0 ? 0 : Measurement.Percentile(plain, 99),
            shows.Count == 0 ? 0 : Measurement.Percentile(shows, 99),
            errors,
            plain.Count + shows.Count + 2 * Clients
        );
    }

    /// <summary>One game: its rows change a little with every sync, as a minute of play changes them.</summary>
    sealed class Game(HttpClient http, int index)
    {
        static readonly string Show = new('s', 300_000);

        string _id = "0";
        string _token = "";
        string _states = "";
        string _shared = "";

        public List<double> Plain { get; } = [];
        public List<double> Shows { get; } = [];
        public int Errors { get; private set; }

        public async Task Start()
        {
            var login = await Send(HttpMethod.Post, "players/login?playerId=0&platform=Android", " ");
            if (login == null)
                return;
            (_id, _token) = (login["playerId"]!.ToString(), login["token"]!.ToString());
            var download = await Send(
                HttpMethod.Get,
                $"players/{_id}?lastStateUpdate=&lastConfigUpdate=&lastSharedUpdate=&maxProgress=0",
                null
            );
            if (download != null)
                (_states, _shared) = (
                    download["lastStateUpdate"]!.ToString(),
                    download["lastSharedStateUpdate"]!.ToString()
                );
        }

        public async Task Play()
        {
            if (_token == "")
                return;
            for (var sync = 1; sync <= Syncs; sync++)
            {
                // One sync in twenty carries a saved show; which one differs from game to game.
                var withShow = sync % ShowEvery == index % ShowEvery;
                var body = Body(sync, withShow);
                var clock = Stopwatch.StartNew();
                var answer = await Send(
                    HttpMethod.Post,
                    $"players/{_id}?lastStateUpdate={_states}&lastSharedUpdate={_shared}&maxProgress={sync}",
                    body
                );
                (withShow ? Shows : Plain).Add(clock.Elapsed.TotalMilliseconds);
                if (answer != null)
                    (_states, _shared) = (
                        answer["lastStateUpdate"]!.ToString(),
                        answer["lastSharedStateUpdate"]!.ToString()
                    );
            }
        }

        string Body(int sync, bool withShow)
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

        async Task<JsonNode?> Send(HttpMethod method, string path, string? body)
        {
            using var request = new HttpRequestMessage(method, path);
            if (body != null)
                request.Content = new StringContent(body, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
            request.Headers.Add("token", _token);
            try
            {
                using var response = await http.SendAsync(request);
                var text = await response.Content.ReadAsStringAsync();
                if (response.IsSuccessStatusCode && !text.Contains("{\"error\":{"))
                    return JsonNode.Parse(text);
            }
            catch (HttpRequestException) { }
            catch (TaskCanceledException) { }
            Errors++;
            return null;
        }
    }

    static Process Serve(IEnumerable<string> storage, out string address)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (
            var argument in new[]
            {
                Path.Combine(AppContext.BaseDirectory, "Server.dll"),
                "--port",
                "0",
                "--rate-address",
                "0",
            }.Concat(storage)
        )
            start.ArgumentList.Add(argument);
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        while (process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith("Serving on ", StringComparison.Ordinal))
            {
                address = line["Serving on ".Length..];
                return process;
            }
        throw new InvalidOperationException("The server ended before it served.");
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
            var root = AppContext.BaseDirectory;
            while (!File.Exists(Path.Combine(root, "Starstep.slnx")))
                root =
                    Path.GetDirectoryName(root) ?? throw new InvalidOperationException("No repository above the tool.");
            var start = new ProcessStartInfo(Path.Combine(root, "tools", "postgres")) { RedirectStandardOutput = true };
            foreach (var argument in arguments)
                start.ArgumentList.Add(argument);
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : throw new InvalidOperationException("tools/postgres failed.");
        }
    }
}
