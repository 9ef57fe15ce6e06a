using Microsoft.Data.Sqlite;

namespace Quillon.Data;

/// <summary>
/// The SQLite file that holds the configuration and the player's state. Every operation opens its own connection, so
/// nothing holds the file while the game runs.
/// </summary>
/// <param name="configuration">The "database" configuration.</param>
public sealed partial class GameDB(DataElement configuration) : IGameDB
{
    const string StateTable = "state";
    const string _configKeyDebugQueries = "debugQueries";
    const string _sqliteSystemTable = "sqlite_master";
    const int MaxExecutions = 3;
    const int SqliteBusy = 5;
    const int SqliteLocked = 6;

    readonly Lock _dbAccessLock = new();
    readonly bool _debugQueries = IsSet(configuration, _configKeyDebugQueries);
    List<string> _listStateTables = [];
    string _connectionString = "";
    string dbPath = "";
    SqliteConnection? _dbcon;

    public void Terminate()
    {
        Log.Info("GameDB.Terminate()");
        lock (_dbAccessLock)
            DisconnectDB();
    }

    public List<string> GetAllConfigTableNames() => GetAllTableNamesWithPostfix("_config");

    public List<string> GetAllStateTableNames() => GetAllTableNamesWithPostfix("_state");

    static bool IsSet(DataElement configuration, string key) => configuration.ContainsKey(key) && configuration[key];

    // Pooling would keep the file open after a connection closes, and files here are copied and replaced.
    static string ConnectionString(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWrite) =>
        new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        }.ToString();

    List<string> GetAllTableNamesWithPostfix(string postfix) =>
        Operate(
            () =>
                Query(
                        $"SELECT tbl_name FROM {_sqliteSystemTable} WHERE type = 'table' AND tbl_name LIKE ?1",
                        "%" + postfix
                    )
                    .ConvertAll(row => row[0]),
            []
        );

    bool TableExists(string tableName) => Operate(() => HasTable("main", tableName), false);

    bool HasTable(string schema, string tableName) =>
        Query($"SELECT name FROM {schema}.{_sqliteSystemTable} WHERE type = 'table' AND name = ?1", tableName).Count
        > 0;

    /// <summary>
    /// Runs one operation under the lock, on a connection of its own. No error leaves it. A damaged file is replaced by
    /// a fresh one that holds what of it still reads, and the operation runs again there.
    /// </summary>
    T Operate<T>(Func<T> operation, T failed, Action<Exception>? report = null)
    {
        return Connected(
            _connectionString,
            operation,
            error =>
                IsDamage(error) && RecoverDamagedFile()
                    ? Connected(_connectionString, operation, Failed)
                    : Failed(error)
        );

        T Failed(Exception error)
        {
            if (report != null)
                report(error);
            else
                Log.Exception(error);
            return failed;
        }
    }

    T Connected<T>(string connectionString, Func<T> operation, Func<Exception, T> recover)
    {
        lock (_dbAccessLock)
        {
            try
            {
                ConnectDB(connectionString);
                return operation();
            }
            catch (Exception error)
            {
                return recover(error);
            }
            finally
            {
                DisconnectDB();
            }
        }
    }

    void ConnectDB(string connectionString)
    {
        _dbcon = new SqliteConnection(connectionString);
        _dbcon.Open();
    }

    void DisconnectDB()
    {
        try
        {
            _dbcon?.Dispose();
        }
        catch (SqliteException error)
        {
            Log.Info("GameDB Error in GameDB.Disconnect - " + error.Message);
        }
        _dbcon = null;
    }

    /// <summary>A command whose placeholders ?1, ?2 and so on are bound to the values.</summary>
    SqliteCommand Command(string query, object?[] values)
    {
        var command = new SqliteCommand(query, _dbcon);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"?{index + 1}", value ?? DBNull.Value);
        return command;
    }

    /// <summary>The rows of a query with every column as text; NULL reads as empty.</summary>
    List<string[]> Query(string query, params object?[] values)
    {
        using var command = Command(query, values);
        using var reader = command.ExecuteReader();
        var rows = new List<string[]>();
        while (reader.Read())
            rows.Add([
                .. Enumerable.Range(0, reader.FieldCount).Select(i => reader.IsDBNull(i) ? "" : reader.GetString(i)),
            ]);
        return rows;
    }

    int Execute(string query, params object?[] values)
    {
        using var command = Command(query, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>Runs a change up to three times. Answers the changed rows, or null when it failed every time.</summary>
    int? ExecuteQueryWithLockCheck(string query, params object?[] values)
    {
        int? changed = null;
        for (var attempt = 1; attempt <= MaxExecutions && changed == null; attempt++)
        {
            try
            {
                changed = Execute(query, values);
            }
            // A damaged file does not mend by trying again; the operation replaces it.
            catch (SqliteException error) when (!IsDamage(error))
            {
                Log.Error($"GameDB Query failed with message: {error.Message}\n{query}");
                DisconnectDB();
                if (error.SqliteErrorCode is SqliteBusy or SqliteLocked)
                    RepairLockedFile(attempt);
                else
                    Log.Error($"GameDB Query failed due error (not fixed): {error.Message}\n{query}");
                ConnectDB(_connectionString);
            }
        }
        if (changed == null)
            Log.Info($"GameDB Failed to perform query {MaxExecutions} times. Canceling query.\n");
        Trace($"GameDB Activated query (affected {changed ?? 0} rows):\n{query}");
        return changed;
    }

    // A lock belongs to the file, not to its name: a fresh copy under the same name is free.
    void RepairLockedFile(int attempt)
    {
        Log.Info("GameDB Query failed due locked database, attempting to fix #" + attempt);
        var repairCopy = dbPath + "2";
        CopyFile(dbPath, repairCopy);
        CopyFile(repairCopy, dbPath);
    }

    /// <summary>Sets the columns of the row with an id, or adds the row when there is none.</summary>
    bool UpdateOrInsert(TableName table, string? id, string data, SyncStatus? sync = null)
    {
        object?[] values = sync == null ? [id, data] : [id, data, sync];
        var (assign, column, value) = sync == null ? ("", "", "") : ($", {table.Sync} = ?3", $", {table.Sync}", ", ?3");
        return UpdateOrInsert(
            $"UPDATE {table} SET {table.Data} = ?2{assign} WHERE {table.Id} = ?1",
            $"INSERT INTO {table} ({table.Id}, {table.Data}{column}) VALUES (?1, ?2{value})",
            values
        );
    }

    bool UpdateOrInsert(string update, string insert, object?[] values)
    {
        var changed = ExecuteQueryWithLockCheck(update, values);
        if (changed != 0)
            return changed != null;
        Trace("GameDB Update failed (new id), inserting new row");
        return ExecuteQueryWithLockCheck(insert, values) > 0;
    }

    void Trace(string line)
    {
        if (_debugQueries)
            Log.Info(line);
    }

    /// <summary>A table and its columns as quoted identifiers, since names cannot be bound.</summary>
    readonly struct TableName(string name)
    {
        public string Id => Quoted(name + "_id");
        public string Data => Quoted(name + "_data");
        public string Sync => Quoted(name + "_sync");

        public override string ToString() => Quoted(name);

        /// <summary>A column of any table, quoted as the table's own are.</summary>
        public static string Column(string column) => Quoted(column);

        // Backticks, because SQLite reads a double-quoted name that matches no column as a text.
        static string Quoted(string identifier) => $"`{identifier.Replace("`", "``")}`";
    }
}
