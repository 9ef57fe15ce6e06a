/*
 * Runs the server as a separate process, ends it, and checks that what it answered Ok is still
 * stored. In the kill test, four players upload rising counters in parallel tasks while the main
 * flow waits, kills the process and starts another on the same data; a dictionary shared under a
 * lock holds the last value acknowledged for each player. After the last round the store is opened
 * directly and compared with it. The second test ends the server with a signal instead and reads
 * the data back through a new process.
 */
using System.Diagnostics;
using System.Text.Json;
using Server.Storage;
using Server.Testing;

namespace Server.Tests;

/// <summary>The server as its own process, killed without warning while players sync.</summary>
public class KillTests
{
    const int Players = 4;

    /// <summary>
    /// Each storage, killed twenty times as the program itself, and a few times as <c>./serve</c> runs it for a
    /// parent, the build before it included.
    /// </summary>
    public static TheoryData<string, bool, int> Kills
    {
        get
        {
            var kinds = new TheoryData<string, bool, int>();
            foreach (var storage in Storages.All)
            {
                kinds.Add(storage, false, 20);
                kinds.Add(storage, true, 3);
            }
            return kinds;
        }
    }

    [Theory, MemberData(nameof(Kills))]
    public async Task Killed_at_random_moments_it_keeps_every_row_that_it_acknowledged(
        string storage,
        bool throughServe,
        int kills
    )
    {
        var folder = Directory.CreateTempSubdirectory("starstep-kill-").FullName;
        var database = storage == "postgres" ? TestServer.NewDatabase() : null;
        // SQLite keeps its data in the folder, PostgreSQL in a database made for this run. Both
        // outlive the rounds, so each new process starts on what the killed one left.
        var arguments = database == null ? ["--data", folder] : new[] { "--postgres", TestServer.Connection(database) };
        try
        {
            // A fixed seed repeats the same delays in each run, though the moment that a kill hits
            // still varies with the machine.
            var random = new Random(8617);
            var wires = new List<Wire>();
            var acknowledged = new Dictionary<long, int>();
            for (var round = 0; round < kills; round++)
            {
                using var server = throughServe
                    ? ServerProcess.Serve([.. Unlimited, .. arguments])
                    : ServerProcess.Program([.. Unlimited, .. arguments]);
                var address = server.Address;
                // Adds players in the first round only; later rounds go on with the same ones and
                // their counters.
                while (wires.Count < Players)
                    wires.Add(Wire.NewPlayer(address));
                // A new process may listen on another port, so players from earlier rounds must be
                // pointed at it.
                wires.ForEach(wire => wire.Target = address);

                using var stop = new CancellationTokenSource();
                var before = Acknowledged(acknowledged);
                var syncing = wires.Select(wire => Task.Run(() => Syncing(wire, acknowledged, stop.Token))).ToList();
                // Under running syncs: once this round has had one answered, at a random moment after.
                for (var waited = 0; Acknowledged(acknowledged) == before && waited < 30_000; waited += 5)
                    await Task.Delay(5);
                await Task.Delay(random.Next(0, 300));
                // The kill comes before the cancel so that it hits syncs under way; the other way
                // round the tasks could finish first. They are awaited before the next round
                // because it uses the same Wires.
                server.Kill();
                stop.Cancel();
                await Task.WhenAll(syncing);
            }

            // Disposed at the end of the try block, and so closed before the finally drops the
            // database and deletes the folder.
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
            // Each acknowledged sync raises the sum by one, so the sum is their number. This keeps
            // the test from passing when hardly any sync was answered.
            Assert.True(acknowledged.Values.Sum() >= kills, string.Join(",", acknowledged));
            // The stored value may be higher: a kill can fall between storing and answering. With
            // 7 acknowledged, a stored 7 or 8 passes and 6 fails; a player without a row fails at
            // the lookup.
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
        // The tasks write to the dictionary meanwhile, and summing it during a write could throw.
        lock (acknowledged)
            return acknowledged.Values.Sum();
    }

    /// <summary>Uploads a counter that only grows, noting each value that the server answered Ok.</summary>
    static void Syncing(Wire wire, Dictionary<long, int> acknowledged, CancellationToken stop)
    {
        int next;
        // Goes on from the last acknowledged value. One that was sent but not answered before a
        // kill is sent again.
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
                // The kill broke the connection. Whether the value was stored is unknown, so it is
                // not noted.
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
            // Declared outside the using block because the player is needed again after the first
            // process has ended.
            Wire ann;
            using (var server = ServerProcess.Program([.. Unlimited, "--data", folder]))
            {
                var process = server.Process;
                ann = Wire.NewPlayer(server.Address);
                Assert.True(
                    ann.Sync(new { playerData = new { CurrentStar = new { id = "CurrentStar", stars = 3 } } }).IsOk
                );

                // Asks the process to end and lets it finish, where Process.Kill would end it at
                // once. It needs a system that has the kill command.
                using var term = Process.Start("kill", ["-TERM", process.Id.ToString()])!;
                await term.WaitForExitAsync();
                // If the server has not ended after a minute, the wait throws and the test fails;
                // the finally block then still removes the process.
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
            using var again = ServerProcess.Program([.. Unlimited, "--data", folder]);
            ann.Target = again.Address;
            // Without an update time the player asks as if it held nothing, so the stars must come
            // from the stored data.
            ann.LastStateUpdate = "";
            Assert.Contains("\"stars\":3", ann.GetData().Body);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The syncs follow one another without a pause, and Syncing ends at its first refusal, so a
    /// rate limit would stop the load before the kill.
    /// </summary>
    static readonly string[] Unlimited = ["--rate-player", "0", "--rate-address", "0"];
}
