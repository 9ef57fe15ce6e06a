using System.Data.Common;

namespace Server.Storage;

/// <summary>
/// Where the server keeps everything. Each call of <see cref="Write"/> is one transaction: it commits whole when the
/// work returns, and changes nothing when it raises. The SQL is the same on every engine; only opening, the schema's
/// few engine words and the integrity check differ.
/// </summary>
public interface IStore : IAsyncDisposable
{
    /// <summary>"sqlite" or "postgres".</summary>
    string Kind { get; }

    Task<T> Read<T>(Func<Db, Task<T>> work);

    Task<T> Write<T>(Func<Db, Task<T>> work);

    /// <summary>Empty when the storage is sound, else what is wrong.</summary>
    Task<string> CheckIntegrity();
}

/// <summary>One connection inside one transaction. Every value reaches the SQL as a parameter.</summary>
/// <param name="transaction">The transaction, where the engine's driver keeps it; none where the owner ran BEGIN itself.</param>
/// <param name="prepared">
/// The commands of a connection that lives long, by their SQL, so that each is prepared once; none for one that does not.
/// </param>
public sealed class Db(
    DbConnection connection,
    DbTransaction? transaction,
    Dictionary<string, DbCommand>? prepared = null
) : IDisposable
{
    public async Task<int> Execute(string sql, params (string Name, object? Value)[] values)
    {
        var command = Command(sql, values);
        try
        {
            return await command.ExecuteNonQueryAsync();
        }
        finally
        {
            Done(command);
        }
    }

    public async Task<T?> Scalar<T>(string sql, params (string Name, object? Value)[] values)
    {
        var command = Command(sql, values);
        try
        {
            var value = await command.ExecuteScalarAsync();
            return value is null or DBNull
                ? default
                : (T)Convert.ChangeType(value, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T));
        }
        finally
        {
            Done(command);
        }
    }

    public async Task<List<T>> Query<T>(
        string sql,
        Func<DbDataReader, T> read,
        params (string Name, object? Value)[] values
    )
    {
        var command = Command(sql, values);
        try
        {
            await using var reader = await command.ExecuteReaderAsync();
            var rows = new List<T>();
            while (await reader.ReadAsync())
                rows.Add(read(reader));
            return rows;
        }
        finally
        {
            Done(command);
        }
    }

    /// <summary>
    /// Queries sent together, in one round trip where the driver can batch them, as a database server of its own can:
    /// each round trip waits for that server to be given the processor, which on a busy machine is most of a
    /// request's time. Each query's rows go to its own reader.
    /// </summary>
    public async Task QueryAll(params Reading[] queries)
    {
        if (!connection.CanCreateBatch)
        {
            foreach (var query in queries)
                await Query(
                    query.Sql,
                    row =>
                    {
                        query.Row(row);
                        return true;
                    },
                    query.Values
                );
            return;
        }
        await using var batch = Batch(queries.Select(query => (query.Sql, query.Values)));
        await using var reader = await batch.ExecuteReaderAsync();
        foreach (var query in queries)
        {
            while (await reader.ReadAsync())
                query.Row(reader);
            await reader.NextResultAsync();
        }
    }

    /// <summary>Statements that answer no rows, sent together where the driver can batch them.</summary>
    public async Task ExecuteAll(IReadOnlyCollection<(string Sql, (string Name, object? Value)[] Values)> statements)
    {
        if (statements.Count == 0)
            return;
        if (!connection.CanCreateBatch)
        {
            foreach (var (sql, values) in statements)
                await Execute(sql, values);
            return;
        }
        await using var batch = Batch(statements);
        await batch.ExecuteNonQueryAsync();
    }

    DbBatch Batch(IEnumerable<(string Sql, (string Name, object? Value)[] Values)> statements)
    {
        var batch = connection.CreateBatch();
        batch.Transaction = transaction;
        foreach (var (sql, values) in statements)
        {
            var command = batch.CreateBatchCommand();
            command.CommandText = sql;
            Bind(command.Parameters, command.CreateParameter, values);
            batch.BatchCommands.Add(command);
        }
        return batch;
    }

    DbCommand Command(string sql, (string Name, object? Value)[] values)
    {
        if (prepared?.TryGetValue(sql, out var command) != true)
        {
            command = connection.CreateCommand();
            command.CommandText = sql;
            prepared?.Add(sql, command);
        }
        command!.Transaction = transaction;
        command.Parameters.Clear();
        Bind(command.Parameters, command.CreateParameter, values);
        return command;
    }

    static void Bind(DbParameterCollection parameters, Func<DbParameter> create, (string Name, object? Value)[] values)
    {
        foreach (var (name, value) in values)
        {
            var parameter = create();
            parameter.ParameterName = name;
            parameter.Value = value ?? DBNull.Value;
            parameters.Add(parameter);
        }
    }

    void Done(DbCommand command)
    {
        if (prepared == null)
            command.Dispose();
    }

    /// <summary>Lets go of the prepared commands.</summary>
    public void Dispose()
    {
        if (prepared == null)
            return;
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
    }
}

/// <summary>A query of <see cref="Db.QueryAll"/> and what takes each of its rows.</summary>
public sealed record Reading(string Sql, Action<DbDataReader> Row, params (string Name, object? Value)[] Values);
