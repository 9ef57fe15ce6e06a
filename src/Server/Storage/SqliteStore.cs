using System.Collections.Concurrent;
using System.Data.Common;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Server.Storage;

/// <summary>
/// One SQLite file in write-ahead mode. Readers run side by side; writes go through one connection, which commits the
/// writes that have come in meanwhile together: each request's writes stay whole or vanish whole (a savepoint each),
/// and none is answered before the commit that holds it. A commit is in the file before it is answered, so a killed
/// server loses nothing it acknowledged. Every connection lives long and prepares each of its statements once. The
/// write-ahead log is copied into the file by a connection of its own, so that the writer does not stop for it.
/// </summary>
public sealed class SqliteStore : IStore
{
    public const string FileName = "server.db";
    const int MostInOneCommit = 128;

    /// <summary>Readers kept open between requests; more may open under load, and close after.</summary>
    const int ReadersKept = 32;

    /// <summary>The least time between two copies of the log into the file, each of which waits for the disk.</summary>
    static readonly TimeSpan CheckpointEvery = TimeSpan.FromMilliseconds(30);

    readonly string _connection;
    readonly Channel<Job> _jobs = Channel.CreateUnbounded<Job>(new UnboundedChannelOptions { SingleReader = true });
    readonly ConcurrentQueue<Session> _readers = [];
    int _readersIdle;
    readonly Task _writer;
    readonly Channel<bool> _committed = Channel.CreateBounded<bool>(
        new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropWrite, SingleReader = true }
    );
    readonly Task _checkpointer;
    bool _disposed;

    public SqliteStore(string folder)
    {
        Directory.CreateDirectory(folder);
        _connection = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            Pooling = false,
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
        _checkpointer = Task.Run(Checkpoints);
    }

    public string Kind => "sqlite";

    public async Task<T> Read<T>(Func<Db, Task<T>> work)
    {
        var reader = TakeReader();
        var sound = false;
        try
        {
            await reader.Begin("BEGIN");
            try
            {
                var result = await work(reader.Db);
                await reader.End("COMMIT");
                sound = true;
                return result;
            }
            catch when (reader.TryEnd("ROLLBACK"))
            {
                sound = true;
                throw;
            }
        }
        finally
        {
            // A reader whose transaction could not be ended is not used again.
            if (sound && !Volatile.Read(ref _disposed))
                GiveBack(reader);
            else
                reader.Dispose();
        }
    }

    Session TakeReader()
    {
        if (!_readers.TryDequeue(out var kept))
            return new Session(Open(writer: false));
        Interlocked.Decrement(ref _readersIdle);
        return kept;
    }

    void GiveBack(Session reader)
    {
        if (Interlocked.Increment(ref _readersIdle) <= ReadersKept)
            _readers.Enqueue(reader);
        else
        {
            Interlocked.Decrement(ref _readersIdle);
            reader.Dispose();
        }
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
        Volatile.Write(ref _disposed, true);
        _jobs.Writer.TryComplete();
        await _writer;
        _committed.Writer.TryComplete();
        await _checkpointer;
        while (_readers.TryDequeue(out var reader))
            reader.Dispose();
    }

    async Task WriteAll()
    {
        using var writer = new Session(Open(writer: true));
        var batch = new List<Job>();
        while (await _jobs.Reader.WaitToReadAsync())
        {
            while (batch.Count < MostInOneCommit && _jobs.Reader.TryRead(out var job))
                batch.Add(job);
            try
            {
                await writer.Begin("BEGIN IMMEDIATE");
                try
                {
                    foreach (var job in batch)
                    {
                        await writer.Step("SAVEPOINT request");
                        if (!await job.Run(writer.Db))
                            await writer.Step("ROLLBACK TO request");
                        await writer.Step("RELEASE request");
                    }
                    await writer.End("COMMIT");
                }
                catch
                {
                    await writer.End("ROLLBACK");
                    throw;
                }
                batch.ForEach(job => job.Finish(null));
                _committed.Writer.TryWrite(true);
            }
            catch (Exception failure)
            {
                batch.ForEach(job => job.Finish(failure));
            }
            batch.Clear();
        }
    }

    /// <summary>
    /// Copies what was committed from the log into the file while the writer goes on. The writer still checkpoints
    /// when the log has grown long, as SQLite does by itself, but then finds little left to copy, and it starts the
    /// log afresh.
    /// </summary>
    async Task Checkpoints()
    {
        using var connection = Open(writer: false);
        while (await _committed.Reader.WaitToReadAsync())
        {
            _committed.Reader.TryRead(out _);
            try
            {
                // Passive: it copies what no reader still needs and never waits for one.
                Run(connection, "PRAGMA wal_checkpoint(PASSIVE)");
            }
            catch (SqliteException)
            {
                // The writer's own checkpoints keep the log from growing without end meanwhile.
            }
            await Task.Delay(CheckpointEvery);
        }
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

    /// <summary>A connection of its own with its prepared statements, which begins and ends its transactions itself.</summary>
    sealed class Session(SqliteConnection connection) : IDisposable
    {
        readonly Dictionary<string, DbCommand> _prepared = [];

        public Db Db { get; } = new(connection, null, []);

        public Task Begin(string sql) => Step(sql);

        /// <summary>Ends the transaction; a failure here leaves the connection unusable.</summary>
        public Task End(string sql) => Step(sql);

        /// <summary>Ends the transaction, for a failure on its way out: false when even that fails.</summary>
        public bool TryEnd(string sql)
        {
            try
            {
                Step(sql);
                return true;
            }
            catch (SqliteException)
            {
                return false;
            }
        }

        public Task Step(string sql)
        {
            if (!_prepared.TryGetValue(sql, out var command))
            {
                command = connection.CreateCommand();
                command.CommandText = sql;
                _prepared[sql] = command;
            }
            command.ExecuteNonQuery();
            return Task.CompletedTask;
        }

        public void Dispose()
        {
            foreach (var command in _prepared.Values)
                command.Dispose();
            Db.Dispose();
            connection.Dispose();
        }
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
