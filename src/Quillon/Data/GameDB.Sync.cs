/*
 * Tracks which saved rows the server still needs. GetOutdatedData hands out rows marked Outdated
 * and moves them to InProgress; SetSyncStatus moves rows from one status to another across the
 * state table and the listed shared tables. Status changes go through ChangeStatus, which needs
 * the connection that Operate opens and repeats each change on the rows held in memory. The
 * sync_info values are read and written here too, with copies held in memory.
 */
namespace Quillon.Data;

public sealed partial class GameDB
{
    // The server renews a login only for the token that it gave this game, so the token outlives the run; it stays in
    // the player's own folder and out of every log.
    const string TokenKey = "token";

    public bool RegisterAndInitSharedState(string tableName)
    {
        // Startup lists the shared tables it finds in the file and resets their InProgress rows,
        // so only a table not found then gets past here.
        if (_listStateTables.Contains(tableName))
            return false;
        _listStateTables.Add(tableName);
        Operate(() => ChangeStatus(tableName, SyncStatus.InProgress, SyncStatus.Outdated), null);
        return true;
    }

    public string LoadSyncInfo(string key)
    {
        const string query = "SELECT sync_info_value FROM sync_info WHERE sync_info_key = ?1";
        Trace("GameDB Activating query: " + query);
        // Null means the read failed, an empty list that the key has no row; the caller gets an
        // empty string for both.
        var rows = Operate<List<string[]>?>(() => Query(query, key), null);
        if (rows is [])
            Log.Error("Missing key in sync_info table :" + key);
        if (rows is not [[var value], ..])
            return "";
        lock (_dbAccessLock)
            _heldSyncValues[key] = value;
        Trace($"GameDB Loaded sync info: \"{key}\"=\"{(key == TokenKey ? "********" : value)}\"");
        return value;
    }

    public bool SaveSyncInfo(string key, string value)
    {
        // UPDATE adds no row, so a key that sync_info lacks changes 0 rows and gives false.
        var saved = Operate(
            () => Execute("UPDATE sync_info SET sync_info_value = ?2 WHERE sync_info_key = ?1", key, value) > 0,
            false
        );
        if (saved)
            lock (_dbAccessLock)
                _heldSyncValues[key] = value;
        return saved;
    }

    public bool SetStateDataAsOutdated()
    {
        // Null means the change failed, while 0 changed rows still counts as success.
        if (Operate(() => ChangeStatus(StateTable, SyncStatus.Updated, SyncStatus.Outdated), null) == null)
            return false;
        Log.Info("GameDB - set all updated states as outdated to force sync of all states");
        return true;
    }

    public int SetSyncStatus(SyncStatus oldStatus, SyncStatus newStatus) =>
        Operate(
            () =>
            {
                var changed = ChangeStatus(StateTable, oldStatus, newStatus);
                foreach (var table in _listStateTables)
                    changed = ChangeStatus(table, oldStatus, newStatus);
                return changed ?? 0;
            },
            0
        );

    public SyncUpdates GetOutdatedData()
    {
        // Created outside the operation, so that rows already collected and marked InProgress are
        // still returned when damage makes the operation run again or it fails halfway.
        var updates = new SyncUpdates();
        return Operate(
            () =>
            {
                CollectStates(updates.playerData);
                foreach (var table in _listStateTables)
                {
                    var rows = OutdatedRows(table, "shared");
                    if (rows.Count == 0)
                        continue;
                    foreach (var row in rows)
                        Log.Info($"GameDB Syncing shared to server: id={row[0]} data={row[1]}");
                    // The lock is held from the read to this change, so no other operation can
                    // alter a row in between and have it marked without being sent.
                    ChangeStatus(table, SyncStatus.Outdated, SyncStatus.InProgress);
                    updates.listStateData[table] = rows.ConvertAll(row => row[1]);
                }
                return updates;
            },
            updates
        );
    }

    public int GetOutdatedData(ref Dictionary<string, string> outdated)
    {
        // A lambda cannot capture a ref parameter; the caller's dictionary is filled in place.
        var states = outdated;
        return Operate(() => CollectStates(states), 0);
    }

    int CollectStates(Dictionary<string, string> states)
    {
        var rows = OutdatedRows(StateTable, "state");
        foreach (var row in rows)
        {
            states[row[0]] = row[1];
            Trace($"GameDB Syncing state to server: id={row[0]} data={row[1]}");
        }
        // When the change fails the rows stay Outdated in the file, so a later call collects them
        // again.
        return rows.Count == 0 ? 0 : ChangeStatus(StateTable, SyncStatus.Outdated, SyncStatus.InProgress) ?? 0;
    }

    List<string[]> OutdatedRows(string tableName, string kind)
    {
        var table = new TableName(tableName);
        // For "state" this reads `state_id` and `state_data` where `state_sync` is Outdated, which
        // gives row[0] and row[1] to the callers.
        var query = $"SELECT {table.Id}, {table.Data} FROM {table} WHERE {table.Sync} = ?1";
        var rows = Query(query, SyncStatus.Outdated);
        Trace($"GameDB GetOutdatedData (got {rows.Count}{kind} records): {query}");
        return rows;
    }

    int? ChangeStatus(string tableName, SyncStatus from, SyncStatus to)
    {
        var table = new TableName(tableName);
        var changed = ExecuteQueryWithLockCheck(
            $"UPDATE {table} SET {table.Sync} = ?2 WHERE {table.Sync} = ?1",
            from,
            to
        );
        if (changed > 0)
            HoldStatusChange(tableName, (long)from, (long)to);
        return changed;
    }

    // The rows that this run holds keep the status that the file gives them, so that rows written again after damage
    // found in play are sent, or not, as they would have been.
    void HoldStatusChange(string tableName, long from, long to)
    {
        // Operate already holds this lock on the same thread, which may enter it again.
        lock (_dbAccessLock)
            if (tableName == StateTable)
            {
                foreach (var (id, held) in _heldStates.Where(row => row.Value.Sync == from).ToList())
                    _heldStates[id] = (held.Data, to);
            }
            else
                foreach (
                    var (key, held) in _heldShared
                        .Where(row => row.Key.Table == tableName && row.Value.Sync == from)
                        .ToList()
                )
                    _heldShared[key] = (held.Data, to);
    }
}
