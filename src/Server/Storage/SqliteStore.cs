using Microsoft.Data.Sqlite;

namespace Server.Storage;

/// <summary>
/// One SQLite file in write-ahead mode. Writers take turns inside the process, readers run beside them. A commit is
/// in the file before it is answered, so a killed server loses nothing it acknowledged.
/// </summary>
public sealed class SqliteStore : IStore
{
    public const string FileName = "server.db";

    readonly string _connection;
    readonly SemaphoreSlim _writer = new(1, 1);

    public SqliteStore(string folder)
    {
        Directory.CreateDirectory(folder);
        _connection = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();

        using var connection = new SqliteConnection(_connection);
        connection.Open();
        Run(connection, "PRAGMA journal_mode=WAL");
        foreach (var table in Schema.Tables("INTEGER PRIMARY KEY"))
            Run(connection, table);
    }

    public string Kind => "sqlite";

    public async Task<T> Read<T>(Func<Db, Task<T>> work)
    {
        await using var connection = Open();
        await using var transaction = connection.BeginTransaction(deferred: true);
        return await work(new Db(connection, transaction));
    }

    public async Task<T> Write<T>(Func<Db, Task<T>> work)
    {
        await _writer.WaitAsync();
        try
        {
            await using var connection = Open();
            await using var transaction = connection.BeginTransaction();
            var result = await work(new Db(connection, transaction));
            await transaction.CommitAsync();
            return result;
        }
        finally
        {
            _writer.Release();
        }
    }

    public async Task<string> CheckIntegrity()
    {
        var found = await Read(db => db.Query("PRAGMA integrity_check", row => row.GetString(0)));
        return found is ["ok"] ? "" : string.Join('\n', found);
    }

    public ValueTask DisposeAsync()
    {
        SqliteConnection.ClearAllPools();
        return ValueTask.CompletedTask;
    }

    SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connection);
        connection.Open();
        // In write-ahead mode this keeps every commit through a crash of the process; only a power cut may lose the last.
        Run(connection, "PRAGMA synchronous=NORMAL");
        return connection;
    }

    static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
