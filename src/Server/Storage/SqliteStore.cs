using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Server.Storage;

/// <summary>
/// One SQLite file in write-ahead mode. Readers run side by side; writes go through one connection, which commits the
/// writes that have come in meanwhile together: each request's writes stay whole or vanish whole (a savepoint each),
/// and none is answered before the commit that holds it. A commit is in the file before it is answered, so a killed
/// server loses nothing it acknowledged.
/// </summary>
public sealed class SqliteStore : IStore
{
    public const string FileName = "server.db";
    const int MostInOneCommit = 128;

    readonly string _connection;
    readonly Channel<Job> _jobs = Channel.CreateUnbounded<Job>(new UnboundedChannelOptions { SingleReader = true });
    readonly Task _writer;

    public SqliteStore(string folder)
    {
        Directory.CreateDirectory(folder);
        _connection = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();

        using (var connection = new SqliteConnection(_connection))
        {
            connection.Open();
            Run(connection, "PRAGMA journal_mode=WAL");
            foreach (var table in Schema.Tables("INTEGER PRIMARY KEY"))
                Run(connection, table);
        }
        _writer = Task.Run(WriteAll);
    }

    public string Kind => "sqlite";

    public async Task<T> Read<T>(Func<Db, Task<T>> work)
    {
        await using var connection = Open(writer: false);
        await using var transaction = connection.BeginTransaction(deferred: true);
        return await work(new Db(connection, transaction));
    }

    public Task<T> Write<T>(Func<Db, Task<T>> work)
    {
        var job = new Job<T>(work);
        if (!_jobs.Writer.TryWrite(job))
            throw new ObjectDisposedException(nameof(SqliteStore));
        return job.Result;
    }

    public async Task<string> CheckIntegrity()
    {
        var found = await Read(db => db.Query("PRAGMA integrity_check", row => row.GetString(0)));
        return found is ["ok"] ? "" : string.Join('\n', found);
    }

    public async ValueTask DisposeAsync()
    {
        _jobs.Writer.TryComplete();
        await _writer;
        SqliteConnection.ClearAllPools();
    }

    async Task WriteAll()
    {
        await using var connection = Open(writer: true);
        var prepared = new Dictionary<string, System.Data.Common.DbCommand>();
        var batch = new List<Job>();
        while (await _jobs.Reader.WaitToReadAsync())
        {
            while (batch.Count < MostInOneCommit && _jobs.Reader.TryRead(out var job))
                batch.Add(job);
            try
            {
                await using var transaction = connection.BeginTransaction();
                var db = new Db(connection, transaction, prepared);
                foreach (var job in batch)
                {
                    await transaction.SaveAsync("request");
                    if (!await job.Run(db))
                        await transaction.RollbackAsync("request");
                    await transaction.ReleaseAsync("request");
                }
                await transaction.CommitAsync();
                batch.ForEach(job => job.Finish(null));
            }
            catch (Exception failure)
            {
                batch.ForEach(job => job.Finish(failure));
            }
            batch.Clear();
        }
        foreach (var command in prepared.Values)
            command.Dispose();
    }

    SqliteConnection Open(bool writer)
    {
        var connection = new SqliteConnection(_connection);
        connection.Open();
        // In write-ahead mode this keeps every commit through a crash of the process; only a power cut may lose the last.
        if (writer)
            Run(connection, "PRAGMA synchronous=NORMAL");
        return connection;
    }

    static void Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    abstract class Job
    {
        /// <summary>Does the work; false when it failed, and what it wrote must go.</summary>
        public abstract Task<bool> Run(Db db);

        /// <summary>Answers the caller once the commit is done, or has failed.</summary>
        public abstract void Finish(Exception? commitFailure);
    }

    sealed class Job<T>(Func<Db, Task<T>> work) : Job
    {
        readonly TaskCompletionSource<T> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T? _result;
        Exception? _failure;

        public Task<T> Result => _done.Task;

        public override async Task<bool> Run(Db db)
        {
            try
            {
                _result = await work(db);
                return true;
            }
            catch (Exception failure)
            {
                _failure = failure;
                return false;
            }
        }

        public override void Finish(Exception? commitFailure)
        {
            if ((_failure ?? commitFailure) is { } failure)
                _done.TrySetException(failure);
            else
                _done.TrySetResult(_result!);
        }
    }
}
