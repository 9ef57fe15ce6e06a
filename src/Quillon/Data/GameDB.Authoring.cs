/*
 * Changes the database at the level of rows and raw text, without parsing any of it into models.
 * The work runs as delegates passed to Operate, together with the result to fall back on. The
 * delete methods all end in the private Delete, which asserts that the editor is running and
 * checks that the table exists before it runs the statement. Saving makes the same table check but
 * has no editor assertion.
 */
namespace Quillon.Data;

// Operations for tools that edit a seed.
public sealed partial class GameDB
{
    public void IncrementLocalDBVersion()
    {
        Debugger.Assert(App.IsEditor, "Local db can only be incremented in Engine Editor");
        // ReadVersion is called inside the delegate, so an exception from it falls under Operate
        // just as one from the update does. A version of 4 becomes 5.
        Operate(
            () => Execute("UPDATE db_version SET db_version_version = ?1", ReadVersion() + 1),
            0,
            error => Log.Info("GameDB IncrementLocalDBVersion - no db, assuming version 0.\n" + error.Message)
        );
    }

    public bool DeleteConfig(string configTable, string configId) =>
        Delete(
            nameof(DeleteConfig),
            configTable,
            table => DeleteRow(table, configId),
            $"GameDB Delete failed ({configId}), config already deleted or did not exist"
        );

    public bool DeleteAllConfigs(string configTable) =>
        Delete(nameof(DeleteAllConfigs), configTable, DeleteRows, "GameDB Delete failed, table already empty");

    public ICollection<StateRawData> LoadStateRawData()
    {
        // A row without a sync status reads as 0, which Enum.Parse accepts, since it takes numbers
        // as text as well as names.
        const string query = "SELECT state_id, state_data, IFNULL(state_sync, 0) FROM state";
        var records = Operate(
            () =>
                Query(query)
                    .ConvertAll(row => new StateRawData(row[0])
                    {
                        RawData = row[1],
                        Sync = Enum.Parse<SyncStatus>(row[2]),
                    }),
            []
        );
        Trace($"GameDB LoadConfig (got {records.Count} records): {query}");
        return records;
    }

    /// <summary>
    /// The update looks the row up by OriginalId but writes ID, so a changed id renames the row:
    /// with OriginalId "a" and ID "b", row "a" becomes "b" instead of gaining a twin. The insert
    /// uses only the first three values.
    /// </summary>
    public bool SaveStateRawData(string stateTable, StateRawData stateRawData)
    {
        var table = new TableName(stateTable);
        return HasTableOrWarns(stateTable, "save of non existing state")
            && Operate(
                () =>
                    UpdateOrInsert(
                        $"UPDATE {table} SET {table.Id} = ?1, {table.Data} = ?2, {table.Sync} = ?3 WHERE {table.Id} = ?4",
                        $"INSERT INTO {table} ({table.Id}, {table.Data}, {table.Sync}) VALUES (?1, ?2, ?3)",
                        [stateRawData.ID, stateRawData.RawData, stateRawData.Sync, stateRawData.OriginalId]
                    ),
                false
            );
    }

    /// <summary>
    /// Goes through DeleteConfig, so the assertion and log texts speak of a config here too.
    /// </summary>
    public bool DeleteStateRawData(string stateTable, string stateId) => DeleteConfig(stateTable, stateId);

    public bool DeleteAllStateRawDatas(string stateTable) => DeleteAllConfigs(stateTable);

    public static void PrintException(Exception e)
    {
        Log.Info("Caught exception: " + e.GetType().FullName);
        Log.Info("Message: " + e.Message);
        Log.Info("InnerException: " + e.InnerException);
        Log.Info("Source: " + e.Source);
        Log.Info("Data: " + e.Data);
        Log.Info("StackTrace: " + e.StackTrace);
    }

    bool Delete(string operation, string table, Func<TableName, int?> delete, string nothingDeleted)
    {
        Debugger.Assert(App.IsEditor, operation + " can only be used in Engine Editor");
        if (!HasTableOrWarns(table, "delete from non existing config"))
            return false;
        // Null stands for a failed delete and 0 for one that matched no row. Only 0 logs the
        // nothingDeleted text, and both make the method return false, since a null compared with >
        // is false.
        var removed = Operate(() => delete(new(table)), null);
        if (removed == 0)
            Log.Info(nothingDeleted);
        return removed > 0;
    }
}
