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
        foreach (var (name, value) in values)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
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
