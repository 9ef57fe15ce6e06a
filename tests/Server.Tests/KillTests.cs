using System.Diagnostics;
using System.Text.Json;
using Server.Storage;
using Server.Testing;

namespace Server.Tests;

/// <summary>The server as its own process, killed without warning while players sync.</summary>
public class KillTests
{
    const int Kills = 20;
    const int Players = 4;

    [Theory, MemberData(nameof(Storages.All), MemberType = typeof(Storages))]
    public async Task Killed_at_twenty_moments_it_keeps_every_row_that_it_acknowledged(string storage)
    {
        var folder = Directory.CreateTempSubdirectory("starstep-kill-").FullName;
        var database = storage == "postgres" ? TestServer.NewDatabase() : null;
        var arguments = database == null ? ["--data", folder] : new[] { "--postgres", TestServer.Connection(database) };
        try
        {
            var random = new Random(8617);
            var wires = new List<Wire>();
            var acknowledged = new Dictionary<long, int>();
            for (var round = 0; round < Kills; round++)
            {
                using var process = Started(arguments, out var address);
                while (wires.Count < Players)
                    wires.Add(Wire.NewPlayer(address));
                wires.ForEach(wire => wire.Target = address);

                using var stop = new CancellationTokenSource();
                var before = Acknowledged(acknowledged);
                var syncing = wires.Select(wire => Task.Run(() => Syncing(wire, acknowledged, stop.Token))).ToList();
                // Under running syncs: once this round has had one answered, at a random moment after.
                for (var waited = 0; Acknowledged(acknowledged) == before && waited < 30_000; waited += 5)
                    await Task.Delay(5);
                await Task.Delay(random.Next(0, 300));
                process.Kill();
                await process.WaitForExitAsync();
                stop.Cancel();
                await Task.WhenAll(syncing);
            }

            await using IStore store =
                database == null ? new SqliteStore(folder) : new PostgresStore(TestServer.Connection(database));
            Assert.Equal("", await store.CheckIntegrity());
            var stored = await store.Read(db =>
                db.Query(
                    "SELECT player_id, data FROM states WHERE name = 'counter'",
                    row => (row.GetInt64(0), row.GetString(1))
                )
            );
            var values = stored.ToDictionary(
                row => row.Item1,
                row => JsonDocument.Parse(row.Item2).RootElement.GetProperty("n").GetInt32()
            );
            Assert.True(acknowledged.Values.Sum() >= Kills, string.Join(",", acknowledged));
            foreach (var (player, last) in acknowledged)
                Assert.True(values[player] >= last, $"player {player}: acknowledged {last}, stored {values[player]}");
        }
        finally
        {
            if (database != null)
                TestServer.DropDatabase(database);
            Directory.Delete(folder, recursive: true);
        }
    }

    static int Acknowledged(Dictionary<long, int> acknowledged)
    {
        lock (acknowledged)
            return acknowledged.Values.Sum();
    }

    /// <summary>Uploads a counter that only grows, noting each value that the server answered Ok.</summary>
    static void Syncing(Wire wire, Dictionary<long, int> acknowledged, CancellationToken stop)
    {
        int next;
        lock (acknowledged)
            next = acknowledged.GetValueOrDefault(wire.Id) + 1;
        while (!stop.IsCancellationRequested)
        {
            Wire.Answer answer;
            try
            {
                answer = wire.Sync(
                    new
                    {
                        playerData = new
                        {
                            counter = new { n = next },
                            record = new { filler = new string('r', 2000) },
                        },
                    }
                );
            }
            catch (HttpRequestException)
            {
                return;
            }
            if (!answer.IsOk)
                return;
            lock (acknowledged)
                acknowledged[wire.Id] = next;
            next++;
        }
    }

    [Fact]
    public async Task Asked_to_stop_it_ends_and_keeps_what_it_answered()
    {
        var folder = Directory.CreateTempSubdirectory("starstep-stop-").FullName;
        try
        {
            Wire ann;
            using (var process = Started(["--data", folder], out var address))
            {
                ann = Wire.NewPlayer(address);
                Assert.True(
                    ann.Sync(new { playerData = new { CurrentStar = new { id = "CurrentStar", stars = 3 } } }).IsOk
                );

                using var term = Process.Start("kill", ["-TERM", process.Id.ToString()])!;
                await term.WaitForExitAsync();
                using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
                try
                {
                    await process.WaitForExitAsync(patience.Token);
                }
                finally
                {
                    if (!process.HasExited)
                        process.Kill();
                }
            }
            using var again = Started(["--data", folder], out var next);
            ann.Target = next;
            ann.LastStateUpdate = "";
            Assert.Contains("\"stars\":3", ann.GetData().Body);
            again.Kill();
            await again.WaitForExitAsync();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static Process Started(string[] arguments, out string address)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList =
            {
                Path.Combine(AppContext.BaseDirectory, "Server.dll"),
                "--port",
                "0",
                "--rate-player",
                "0",
                "--rate-address",
                "0",
            },
        };
        foreach (var argument in arguments)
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
}
