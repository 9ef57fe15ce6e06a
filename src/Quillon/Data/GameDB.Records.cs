using System.Diagnostics.CodeAnalysis;

namespace Quillon.Data;

public sealed partial class GameDB
{
    public TStateData? LoadState<TStateData>()
        where TStateData : class, IStateData, new() => LoadState<TStateData>(out _);

    public TStateData? LoadState<TStateData>(out bool unparsable)
        where TStateData : class, IStateData, new()
    {
        const string query = "SELECT state_data, state_sync FROM state WHERE state_id = ?1";
        var name = new TStateData().GetStateName();
        Trace("GameDB Activating query: " + query);
        var row = Operate<string[]?>(() => Query(query, name).First(), null);
        var text = row?[0];

        TStateData? record = null;
        if (text != null && !TryParse(text == "" ? "{}" : text, out record, out var problem))
        {
            Log.Error($"GameDB state {name} does not parse: {problem}\n{text}");
            KeepUnreadableState(name, text);
        }
        else if (record == null)
            Log.Error("GameDB failed loading state: " + name);
        else
            lock (_dbAccessLock)
                _heldStates[name] = (text!, long.TryParse(row![1], out var sync) ? sync : null);
        unparsable = text != null && record == null;
        return record;
    }

    public bool UpdateState(string stateId, string data) => SaveState(stateId, data, SyncStatus.Outdated);

    public bool SyncState(string stateId, string data) => SaveState(stateId, data, SyncStatus.Updated);

    public ICollection<TConfigData> LoadConfig<TConfigData>()
        where TConfigData : class, IConfigData, new()
    {
        var records = new List<TConfigData>();
        foreach (var text in LoadTexts(new TConfigData().GetTableName(), nameof(LoadConfig)))
        {
            if (!TryParse(text, out TConfigData? record, out var problem))
            {
                Log.Error(
                    $"{typeof(TConfigData).FullName}:GameDB Loading config item failed by model exception:\nException message: {problem}"
                );
                return [];
            }
            records.Add(record);
        }
        return records;
    }

    public bool SaveConfig(string configTable, string configId, string configData) =>
        HasTableOrWarns(configTable, "save of non existing config")
        && Operate(() => UpdateOrInsert(new(configTable), configId, configData), false);

    public ICollection<TSharedStateData> LoadSharedState<TSharedStateData>()
        where TSharedStateData : class, ISharedData, new()
    {
        var items = new List<TSharedStateData>();
        foreach (var text in LoadTexts(new TSharedStateData().GetTableName(), nameof(LoadSharedState)))
        {
            if (TryParse(text, out TSharedStateData? item, out var problem))
                items.Add(item);
            else
                Log.Info(
                    $"GameDB Loading shared item failed by  exception:\nException message: {problem}\nSkipped item: {text}"
                );
        }
        return items;
    }

    public bool UpdateSharedState<TSharedStateData>(TSharedStateData item)
        where TSharedStateData : ISharedData => SaveSharedState(item, SyncStatus.Outdated);

    public bool SyncSharedState<TSharedStateData>(TSharedStateData item)
        where TSharedStateData : ISharedData => SaveSharedState(item, SyncStatus.Updated);

    public bool SaveSharedState(string shared, string sharedId, string sharedData) =>
        Operate(() => UpdateOrInsert(new(shared), sharedId, sharedData), false);

    public bool DeleteSharedState<TSharedStateData>(TSharedStateData item)
        where TSharedStateData : ISharedData =>
        Operate(() => DeleteRow(new(item.GetTableName()), item.GetId()) > 0, false, error => Log.Error(error.Message));

    public bool ClearSharedStateData<TSharedStateData>()
        where TSharedStateData : ISharedData, new()
    {
        var table = new TSharedStateData().GetTableName();
        var removed = Operate(() => DeleteRows(new(table)), null, error => Log.Info(error.Message));
        if (removed != null)
            Log.Info($"Clear shared table \"{table}\" - {removed} rows");
        return removed != null;
    }

    bool SaveState(string stateId, string data, SyncStatus stateSync)
    {
        var saved = Operate(
            () =>
                ExecuteQueryWithLockCheck(
                    "UPDATE state SET state_data = ?2, state_sync = ?3 WHERE state_id = ?1",
                    stateId,
                    data,
                    stateSync
                ) > 0,
            false
        );
        if (saved)
        {
            _writtenStates.Add(stateId);
            lock (_dbAccessLock)
                _heldStates[stateId] = (data, (long)stateSync);
        }
        return saved;
    }

    bool SaveSharedState(ISharedData item, SyncStatus sharedSync) =>
        Operate(
            () => UpdateOrInsert(new(item.GetTableName()), item.GetId(), Json.Write(item), sharedSync),
            false,
            error => Log.Error(error.Message)
        );

    int? DeleteRow(TableName table, string? id) =>
        ExecuteQueryWithLockCheck($"DELETE FROM {table} WHERE {table.Id} = ?1", id);

    int? DeleteRows(TableName table) => ExecuteQueryWithLockCheck($"DELETE FROM {table}");

    bool HasTableOrWarns(string table, string skipped)
    {
        if (TableExists(table))
            return true;
        Log.Warning($"GameDB - Skipping {skipped} table: {table}");
        return false;
    }

    IEnumerable<string> LoadTexts(string tableName, string operation)
    {
        var table = new TableName(tableName);
        var query = $"SELECT {table.Data} FROM {table}";
        var rows = Operate(() => Query(query), []);
        Trace($"GameDB {operation} (got {rows.Count} records): {query}");
        return rows.Select(row => row[0]);
    }

    /// <summary>
    /// Keeps the text of a state row that does not parse in a file beside the saves, since the model that owns it
    /// goes on with its defaults and overwrites the row at its next save. A row that this run never wrote held that
    /// text when it began.
    /// </summary>
    void KeepUnreadableState(string name, string text)
    {
        if (!_keptStates.Add((name, text)))
            return;
        var path = Path.Combine(Path.GetDirectoryName(dbPath)!, name);
        // The same text kept at an earlier start is the same damage, told of then, or due until she is told.
        if (KeptBefore(path, text) is { } earlier)
        {
            Log.Warning($"GameDB The unreadable state {name} was kept as {earlier} at an earlier start");
            return;
        }
        // Due before the copy is kept, since a later start takes a copy of the same text for damage told of already.
        var news = SaveDamage.Due(heldAtStart: !_writtenStates.Contains(name));
        try
        {
            var kept = DamagedFile.NameBeside(path, ".json");
            AtomicFile.Write(kept, text);
            Log.Warning($"GameDB The unreadable state {name} is kept as {kept}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"GameDB The unreadable state {name} could not be kept: {error.Message}");
        }
        if (news)
            SaveDamage.Raise();
    }

    static string? KeptBefore(string path, string text)
    {
        try
        {
            var folder = Path.GetDirectoryName(path)!;
            var pattern = Path.GetFileNameWithoutExtension(path) + ".damaged-*.json";
            return Directory.GetFiles(folder, pattern).Order().FirstOrDefault(kept => File.ReadAllText(kept) == text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static bool TryParse<T>(string text, [NotNullWhen(true)] out T? record, out string problem)
        where T : class
    {
        (record, problem) = (null, "The text holds no record.");
        try
        {
            record = Json.Read<T>(text);
        }
        catch (Exception error)
        {
            problem = error.Message;
        }
        return record != null;
    }
}
