using System.Net;
using Npgsql;
using Server.Storage;

namespace Server.Testing;

/// <summary>
/// The real game server for a test: started in this process on a free loopback port, with a data folder (or, asked
/// for, a PostgreSQL database) of its own that goes when it is disposed.
/// <code>
/// using var server = TestServer.Start();
/// world.Configure("connection", $$"""{"server":"{{server.Address}}"}""");
/// </code>
/// Give the game <see cref="Address"/>. <see cref="Restart"/> stops it and starts it again on the same port and data.
/// </summary>
public sealed class TestServer : IDisposable
{
    /// <summary>A connection string to a PostgreSQL server on loopback; when set, servers store there.</summary>
    public const string PostgresVariable = "STARSTEP_TEST_POSTGRES";

    readonly string? _database;
    GameServer? _server;

    TestServer(ServerOptions options, string? database)
    {
        Options = options;
        _database = database;
    }

    public ServerOptions Options { get; private set; }

    /// <summary>The base address to give the game, as "http://127.0.0.1:PORT/".</summary>
    public string Address => Running.Address;

    /// <summary>"sqlite" or "postgres".</summary>
    public string Kind => Running.Store.Kind;

    public IStore Store => Running.Store;

    GameServer Running => _server ?? throw new InvalidOperationException("The server is stopped.");

    /// <summary>Starts a server; its settings are the defaults with development mode off, changed by <paramref name="change"/>.</summary>
    /// <param name="storage">"sqlite", or "postgres" on the server that <see cref="PostgresVariable"/> names.</param>
    public static TestServer Start(Func<ServerOptions, ServerOptions>? change = null, string storage = "sqlite")
    {
        var postgres = Environment.GetEnvironmentVariable(PostgresVariable);
        var folder = Path.Combine(Path.GetTempPath(), "starstep-server-" + Guid.NewGuid().ToString("N"));
        var options = new ServerOptions
        {
            Address = IPAddress.Loopback,
            Port = 0,
            DataFolder = folder,
            RequestsPerAddress = 0,
            RequestsPerPlayer = 0,
        };
        string? database = null;
        if (storage == "postgres")
        {
            if (string.IsNullOrEmpty(postgres))
                throw new InvalidOperationException($"Set {PostgresVariable} to test on PostgreSQL.");
            database = "starstep_" + Guid.NewGuid().ToString("N");
            Admin(postgres, $"CREATE DATABASE {database}");
            options = options with
            {
                Postgres = new NpgsqlConnectionStringBuilder(postgres) { Database = database }.ToString(),
            };
        }
        options = change?.Invoke(options) ?? options;
        var server = new TestServer(options, database);
        server.Begin();
        return server;
    }

    /// <summary>Whether tests can also run on PostgreSQL here.</summary>
    public static bool HasPostgres => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(PostgresVariable));

    /// <summary>Stops the server as a deployment would, if it runs, and starts it again on the same port and data.</summary>
    public void Restart()
    {
        Stop();
        Begin();
    }

    /// <summary>Stops taking requests; <see cref="Restart"/> takes them again.</summary>
    public void Stop()
    {
        if (_server == null)
            return;
        Options = Options with { Port = new Uri(_server.Address).Port };
        _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _server = null;
    }

    /// <summary>Reads the store directly, as a test's check of what the server holds.</summary>
    public T Read<T>(Func<Db, Task<T>> read) => Running.Store.Read(read).GetAwaiter().GetResult();

    /// <summary>Empty when the storage is sound, else what is wrong.</summary>
    public string CheckIntegrity() => Running.Store.CheckIntegrity().GetAwaiter().GetResult();

    public void Dispose()
    {
        Stop();
        if (_database != null)
            Admin(
                Environment.GetEnvironmentVariable(PostgresVariable)!,
                $"DROP DATABASE IF EXISTS {_database} WITH (FORCE)"
            );
        else if (Directory.Exists(Options.DataFolder))
            Directory.Delete(Options.DataFolder, recursive: true);
    }

    void Begin()
    {
        // A port just given up may still be held for a moment.
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                _server = GameServer.Start(Options).GetAwaiter().GetResult();
                return;
            }
            catch (IOException) when (attempt < 50)
            {
                Thread.Sleep(100);
            }
        }
    }

    /// <summary>Makes an empty PostgreSQL database, and answers its name.</summary>
    public static string NewDatabase()
    {
        var postgres = Environment.GetEnvironmentVariable(PostgresVariable);
        if (string.IsNullOrEmpty(postgres))
            throw new InvalidOperationException($"Set {PostgresVariable} to test on PostgreSQL.");
        var database = "starstep_" + Guid.NewGuid().ToString("N");
        Admin(postgres, $"CREATE DATABASE {database}");
        return database;
    }

    /// <summary>The connection string of a database that <see cref="NewDatabase"/> made.</summary>
    public static string Connection(string database) =>
        new NpgsqlConnectionStringBuilder(Environment.GetEnvironmentVariable(PostgresVariable))
        {
            Database = database,
        }.ToString();

    public static void DropDatabase(string database) =>
        Admin(
            Environment.GetEnvironmentVariable(PostgresVariable)!,
            $"DROP DATABASE IF EXISTS {database} WITH (FORCE)"
        );

    // The database name is made here, never taken from outside.
    static void Admin(string connection, string sql)
    {
        using var db = new NpgsqlConnection(connection);
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
