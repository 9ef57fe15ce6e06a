using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Unicode;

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
            Log.Error(
                $"GameDB state {name} does not parse: {problem}\n{text.Length} characters, beginning: {Head(text)}"
            );
            KeepUnreadableState(name, text);
        }
        else if (record == null)
            Log.Error("GameDB failed loading state: " + name);
        else
        {
            lock (_dbAccessLock)
                _heldStates[name] = (text!, long.TryParse(row![1], out var sync) ? sync : null);
            // Noise inside one of its texts still parses, but its model goes on without what the noise took, as the
            // outfit of a girl whose name it hit, and overwrites the row at its next save.
            if (HoldsBytesThatAreNotText(name, text!))
            {
                Log.Warning(
                    $"GameDB state {name} holds bytes that are not text, read as replacement marks from character "
                        + $"{text!.IndexOf(ReplacementMark)} of {text.Length}"
                );
                KeepUnreadableState(name, text);
            }
        }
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
        var name = new TSharedStateData().GetTableName();
        var table = new TableName(name);
        var query = $"SELECT {table.Id}, {table.Data}, {table.Sync} FROM {table}";
        var rows = Operate<List<string[]>?>(() => Query(query), null);
        Trace($"GameDB {nameof(LoadSharedState)} (got {rows?.Count ?? 0} records): {query}");
        var items = new List<TSharedStateData>();
        var read = new List<(string Id, string Data, long? Sync)>();
        foreach (var row in rows ?? [])
        {
            if (TryParse(row[1], out TSharedStateData? item, out var problem))
            {
                items.Add(item);
                read.Add((row[0], row[1], long.TryParse(row[2], out var sync) ? sync : null));
            }
            else
                Log.Info(
                    $"GameDB Loading shared item failed by  exception:\nException message: {problem}\nSkipped item: {row[1]}"
                );
        }
        if (rows != null)
            lock (_dbAccessLock)
            {
                ForgetSharedRows(name);
                foreach (var (id, data, sync) in read)
                    _heldShared[(name, id)] = (data, sync);
                if (read.Count == rows.Count)
                    _wholeShared.Add(name);
            }
        return items;
    }

    public bool UpdateSharedState<TSharedStateData>(TSharedStateData item)
        where TSharedStateData : ISharedData => SaveSharedState(item, SyncStatus.Outdated);

    public bool SyncSharedState<TSharedStateData>(TSharedStateData item)
        where TSharedStateData : ISharedData => SaveSharedState(item, SyncStatus.Updated);

    public bool SaveSharedState(string shared, string sharedId, string sharedData) =>
        HoldShared(
            shared,
            sharedId,
            sharedData,
            null,
            Operate(() => UpdateOrInsert(new(shared), sharedId, sharedData), false)
        );

    public bool DeleteSharedState<TSharedStateData>(TSharedStateData item)
        where TSharedStateData : ISharedData
    {
        var deleted = Operate(
            () => DeleteRow(new(item.GetTableName()), item.GetId()) > 0,
            false,
            error => Log.Error(error.Message)
        );
        if (deleted)
            lock (_dbAccessLock)
                _heldShared.Remove((item.GetTableName(), item.GetId() ?? ""));
        return deleted;
    }

    public bool ClearSharedStateData<TSharedStateData>()
        where TSharedStateData : ISharedData, new()
    {
        var table = new TSharedStateData().GetTableName();
        var removed = Operate(() => DeleteRows(new(table)), null, error => Log.Info(error.Message));
        if (removed != null)
        {
            Log.Info($"Clear shared table \"{table}\" - {removed} rows");
            lock (_dbAccessLock)
            {
                ForgetSharedRows(table);
                _wholeShared.Add(table);
            }
        }
        return removed != null;
    }

    /// <summary>
    /// Holds a row of a shared table as this run wrote it, where it was written, with its sync status where that was
    /// set: one written as the server sent it keeps the status that it had.
    /// </summary>
    bool HoldShared(string table, string? id, string data, long? sync, bool saved)
    {
        if (saved && id != null)
            lock (_dbAccessLock)
                _heldShared[(table, id)] = (
                    data,
                    sync ?? (_heldShared.TryGetValue((table, id), out var held) ? held.Sync : null)
                );
        return saved;
    }

    void ForgetSharedRows(string table)
    {
        _wholeShared.Remove(table);
        foreach (var key in _heldShared.Keys.Where(key => key.Table == table).ToList())
            _heldShared.Remove(key);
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

    bool SaveSharedState(ISharedData item, SyncStatus sharedSync)
    {
        var data = Json.Write(item);
        return HoldShared(
            item.GetTableName(),
            item.GetId(),
            data,
            (long)sharedSync,
            Operate(
                () => UpdateOrInsert(new(item.GetTableName()), item.GetId(), data, sharedSync),
                false,
                error => Log.Error(error.Message)
            )
        );
    }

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
    /// Keeps the text of a state row that does not parse, or holds bytes that are not text, in a file beside the
    /// saves, since the model that owns it goes on with its defaults, or without what the noise took, and overwrites
    /// the row at its next save. A row that this run never wrote held that text when it began.
    /// </summary>
    void KeepUnreadableState(string name, string text)
    {
        if (!_keptStates.Add((name, text)))
            return;
        var path = Path.Combine(Path.GetDirectoryName(dbPath)!, name);
        // The same text kept at an earlier start is the same damage, told of then, or due until she is told.
        if (KeptBefore(path, ".json", kept => File.ReadAllText(kept) == text) is { } earlier)
        {
            Log.Warning($"GameDB The unreadable state {name} was kept as {earlier} at an earlier start");
            return;
        }
        // Due before the copy is kept, since a later start takes a copy of the same text for damage told of already.
        var news = SaveDamage.Due(heldAtStart: !_writtenStates.Contains(name));
        try
        {
            var kept = DamagedFile.NameBeside(path, ".json");
            AtomicFile.Write(kept, StoredBytes(name, text));
            Log.Warning($"GameDB The unreadable state {name} is kept as {kept}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"GameDB The unreadable state {name} could not be kept: {error.Message}");
        }
        if (news)
            SaveDamage.Raise();
    }

    const char ReplacementMark = '\uFFFD';

    /// <summary>
    /// Whether a state row's stored text holds bytes that are not UTF-8, which the game never writes: damage left them,
    /// and reading it as text replaced each with a mark.
    /// </summary>
    bool HoldsBytesThatAreNotText(string name, string text) =>
        text.Contains(ReplacementMark) && !Utf8.IsValid(StoredBytes(name, text));

    /// <summary>
    /// A state row's text as the file stores it, where it still reads as the text that its load met: damage may have
    /// left bytes in it that are not UTF-8, which reading it as text replaced, and the copy kept beside keeps them.
    /// </summary>
    byte[] StoredBytes(string name, string text)
    {
        var stored = Operate<byte[]?>(
            () =>
            {
                using var command = Command("SELECT CAST(state_data AS BLOB) FROM state WHERE state_id = ?1", [name]);
                return command.ExecuteScalar() as byte[];
            },
            null,
            error => Log.Warning($"GameDB The stored text of the state {name} cannot be read: {error.Message}")
        );
        return stored != null && Encoding.UTF8.GetString(stored) == text ? stored : Encoding.UTF8.GetBytes(text);
    }

    /// <summary>The first copy of a file kept beside it, under <see cref="DamagedFile.NameBeside"/>, that holds what it holds.</summary>
    static string? KeptBefore(string path, string extension, Func<string, bool> holds)
    {
        try
        {
            var folder = Path.GetDirectoryName(path)!;
            var pattern = Path.GetFileNameWithoutExtension(path) + ".damaged-*" + extension;
            return Directory.GetFiles(folder, pattern).Order().FirstOrDefault(holds);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// The first characters of a row's text, for a log line, which would otherwise hold the whole of a long row: its
    /// control characters written as escapes, so that noise in it stays on the one line.
    /// </summary>
    static string Head(string text)
    {
        const int Shown = 80;
        var length = Math.Min(text.Length, Shown);
        if (length < text.Length && char.IsHighSurrogate(text[length - 1]))
            length--;
        return string.Concat(
            text.AsSpan(0, length).ToArray().Select(c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString())
        );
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
