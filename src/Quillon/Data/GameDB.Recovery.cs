using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quillon.Data;

public sealed partial class GameDB
{
    const string DamagedSchema = "damaged";
    const string SyncTable = "sync_info";

    // The copy of a damaged file that the recovery reads it through, beside the file and named after it.
    const string WorkCopy = ".pages";

    // Beside the saves, the fresh file that takes a damaged one's place: while it is made, and once it is complete.
    const string FreshFile = ".fresh";
    const string ReadyFile = ".ready";

    // The fresh file's version of the user, set in its last transaction: one that holds it is complete. The seed's is
    // 0, and nothing else reads it.
    const int CompleteMark = 0x53544152;

    // Past this many row ids a table is not probed further: its numbering is then itself damaged.
    const long MaxProbedRowId = 100_000;

    // A fresh file that is itself damaged, as from a damaged seed or disk, is not replaced again and again.
    const int MaxRecoveries = 3;

    readonly HashSet<(string Name, string Text)> _keptStates = [];

    // The state rows that this run wrote: the others hold what the saves held when it began.
    readonly HashSet<string> _writtenStates = [];

    // What this run last read whole or wrote of each state row, and its sync status, which its model goes on with.
    readonly Dictionary<string, (string Data, long? Sync)> _heldStates = [];

    // The same of the rows of the shared tables, by table and id, as their models hold them after a whole read.
    readonly Dictionary<(string Table, string Id), (string Data, long? Sync)> _heldShared = [];

    // The shared tables whose every row the run holds: read whole, each row parsed, or cleared, and written since.
    readonly HashSet<string> _wholeShared = [];

    // The same of the sync bookkeeping, whose token alone lets the server take her login again.
    readonly Dictionary<string, string> _heldSyncValues = [];

    // Whether the file was found sound or made so at the start: damage found after that came about in play.
    bool _checked;
    string dbStreamingAsset = "";
    bool _recovering;
    int _recoveries;

    /// <summary>Whether an error says that the file itself is damaged, rather than busy or misused.</summary>
    static bool IsDamage(Exception error) =>
        error is SqliteException sqlite && (sqlite.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase;

    /// <summary>
    /// Whether every page of a file reads and it holds the table of the player's state. A file of no bytes counts as
    /// sound: SQLite takes it for an empty database and it holds nothing to lose. So does a file that cannot be checked
    /// for another reason than damage, as while another run of the game writes to it: it is not replaced for that.
    /// </summary>
    bool IsSound(string path)
    {
        if (new FileInfo(path).Length == 0)
            return true;
        // Opened for writing, so that SQLite rolls back a save that the last run left half done.
        return Connected(
            ConnectionString(path),
            () =>
            {
                var verdict = Query("PRAGMA integrity_check(1)").FirstOrDefault()?[0];
                if (verdict == "ok" && HasTable("main", StateTable))
                    return true;
                Log.Warning(
                    verdict == "ok"
                        ? $"GameDB The file {path} holds no {StateTable} table"
                        : $"GameDB The file {path} does not check out: {verdict ?? "no verdict"}"
                );
                return false;
            },
            error =>
            {
                Log.Warning($"GameDB The file {path} cannot be checked: {error.Message}");
                return !IsDamage(error);
            }
        );
    }

    /// <summary>
    /// Keeps a damaged working file beside under a new name and puts a fresh copy of the seed in its place, carrying
    /// over every row of the player's tables that still reads. Answers whether a fresh file is in place.
    /// </summary>
    bool RecoverDamagedFile()
    {
        if (_recovering || _recoveries >= MaxRecoveries || !File.Exists(dbStreamingAsset))
        {
            Log.Warning($"GameDB The file {dbPath} is damaged and no fresh one can be made");
            return false;
        }
        _recovering = true;
        _recoveries++;
        var news = false;
        try
        {
            lock (_dbAccessLock)
            {
                DisconnectDB();
                var kept = KeepBeside(dbPath, ".db");
                var fresh = dbPath + FreshFile;
                PlaceSeed(dbStreamingAsset, fresh);
                var carrying = CarryReadableRows(kept, fresh);
                var (carried, lost) = (carrying.Carried, carrying.Lost);
                (var written, news) = Complete(fresh, carrying);
                Log.Info($"GameDB The fresh file {fresh} is complete");
                // Under a name of its own before it takes the damaged file's place, flushed once more as a whole.
                var ready = dbPath + ReadyFile;
                FlushToDisk(fresh);
                File.Move(fresh, ready, overwrite: true);
                written?.Invoke();
                DeleteJournal(dbPath);
                File.Move(ready, dbPath, overwrite: true);
                Log.Warning(
                    carried == 0
                        ? $"GameDB The file {dbPath} was damaged. It is kept as {kept}; none of its rows could be "
                            + "carried over, and a fresh one starts in its place."
                        : $"GameDB The file {dbPath} was damaged. It is kept as {kept}; {carried} rows were carried "
                            + $"into a fresh one and {lost} could not be read."
                );
            }
            if (news)
                SaveDamage.Raise();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"GameDB The damaged file {dbPath} could not be replaced: {error.Message}");
            return false;
        }
        finally
        {
            _recovering = false;
        }
    }

    /// <summary>
    /// Completes the fresh file in one transaction, its last: in play, what the run holds goes in, since of her state
    /// and her sync bookkeeping, whose rows are known by their ids, that may be all that was lost; the telling is made
    /// due where something of hers was lost; and the file is marked complete. A run killed at any moment before the
    /// mark leaves the damaged file and its copy, which the next start recovers again, and one killed after leaves a
    /// fresh file that the next start puts in place. Answers what logs the rows written, if any, and whether the
    /// telling is news to her.
    /// </summary>
    (Action? Written, bool News) Complete(string fresh, Carrying carrying)
    {
        var (news, marked) = (false, false);
        var written = Connected(
            ConnectionString(fresh),
            () =>
            {
                Execute("BEGIN IMMEDIATE");
                var written = _checked ? WriteHeldRowsAgain() : null;
                news = IsNews(carrying, written != null);
                Execute($"PRAGMA user_version = {CompleteMark}");
                Execute("COMMIT");
                marked = true;
                return written;
            },
            error =>
            {
                Log.Warning($"GameDB The rows that this run holds could not be written again: {error.Message}");
                return null;
            }
        );
        if (marked)
            return (written, news);
        // Without what the run holds, which needs no connection to weigh.
        news = IsNews(carrying, written: false);
        Connected(
            ConnectionString(fresh),
            () =>
            {
                Execute($"PRAGMA user_version = {CompleteMark}");
                return true;
            },
            error =>
            {
                Log.Warning($"GameDB The fresh file {fresh} could not be marked complete: {error.Message}");
                return false;
            }
        );
        return (null, news);
    }

    /// <summary>
    /// Makes the telling due, where something of hers was lost or may have been where not every row could be counted,
    /// and answers whether that is news to her. Her rows that the run holds and wrote again were not lost. The shared
    /// tables' rows that did not read have no ids, but where the run holds every row of each table that lost some, and
    /// no row found on the damaged file's pages is missing now, none was lost.
    /// </summary>
    bool IsNews(Carrying carrying, bool written)
    {
        var restored =
            written
            && carrying.Missing.States.All(HoldsWhole)
            && carrying.Missing.SyncKeys.All(_heldSyncValues.ContainsKey);
        var sharedLost = !carrying.Counted || carrying.LostShared > 0;
        var sharedRestored =
            sharedLost
            && written
            && carrying.SharedLosing is { } losing
            && losing.All(_wholeShared.Contains)
            && UncarriedSharedRows(carrying.SharedFound) == 0;
        return (carrying.Carried == 0 || (sharedLost && !sharedRestored) || (carrying.LostOwn > 0 && !restored))
            && SaveDamage.Due(heldAtStart: !_checked);
    }

    /// <summary>
    /// Writes again, in the fresh file that the connection is open on, each row of her tables that this run read whole
    /// or wrote and that the fresh file lost, or holds as an older copy found on its pages, as where damage found in
    /// play took the page of her girl's row or of her levels: her models go on with what they read or wrote, and the
    /// next start finds it too. A state's text that is not JSON is left to the fresh file. A shared row keeps the
    /// fresh file's sync status where its text is the same.
    /// </summary>
    /// <returns>What logs the rows written.</returns>
    Action WriteHeldRowsAgain()
    {
        var states = _heldStates
            .Where(row => HoldsWhole(row.Key))
            .Sum(row =>
                Execute(
                    $"UPDATE {StateTable} SET state_data = ?2, state_sync = ?3 WHERE state_id = ?1 "
                        + "AND (state_data IS NOT ?2 OR state_sync IS NOT ?3)",
                    row.Key,
                    row.Value.Data,
                    row.Value.Sync
                )
            );
        var shared = new Dictionary<string, int>();
        foreach (var ((name, id), (data, sync)) in _heldShared)
        {
            var table = new TableName(name);
            var written =
                Execute(
                    $"UPDATE {table} SET {table.Data} = ?2, {table.Sync} = IFNULL(?3, {table.Sync}) "
                        + $"WHERE {table.Id} = ?1 AND {table.Data} IS NOT ?2",
                    id,
                    data,
                    sync
                )
                + Execute(
                    $"INSERT INTO {table} ({table.Id}, {table.Data}, {table.Sync}) SELECT ?1, ?2, IFNULL(?3, 0) "
                        + $"WHERE NOT EXISTS (SELECT 1 FROM {table} WHERE {table.Id} = ?1)",
                    id,
                    data,
                    sync
                );
            shared[name] = shared.GetValueOrDefault(name) + written;
        }
        var syncValues = _heldSyncValues.Sum(row =>
            Execute(
                $"UPDATE {SyncTable} SET sync_info_value = ?2 WHERE sync_info_key = ?1 AND sync_info_value IS NOT ?2",
                row.Key,
                row.Value
            )
        );
        return () =>
        {
            if (states > 0)
                Log.Warning(
                    $"GameDB {states} state rows that the fresh file lost were written again as this run holds them"
                );
            foreach (var (table, written) in shared.Where(table => table.Value > 0).OrderBy(table => table.Key))
                Log.Warning(
                    $"GameDB {written} rows of {table} that the fresh file lost were written again as this run holds them"
                );
            if (syncValues > 0)
                Log.Warning(
                    $"GameDB {syncValues} values of the sync bookkeeping that the fresh file lost were written again "
                        + "as this run holds them"
                );
        };
    }

    // A state row that this run read whole or wrote, as JSON: the text that its model goes on with.
    bool HoldsWhole(string state) =>
        _heldStates.TryGetValue(state, out var held) && (held.Data == "" || Json.IsJson(held.Data));

    /// <summary>
    /// Deletes the work copies that a recovery cut off on the way left behind. The damaged file that it read is still
    /// in place then, or kept beside, so nothing is lost with them.
    /// </summary>
    static void ClearStaleWorkCopies(string folder)
    {
        var stem = Path.GetFileNameWithoutExtension(_dbName);
        foreach (var pattern in (string[])[$"{stem}.damaged-*{WorkCopy}", $"{stem}.damaged-*{WorkCopy}-journal"])
        foreach (var stale in Directory.GetFiles(folder, pattern))
            try
            {
                File.Delete(stale);
                Log.Info($"GameDB Deleted the work copy {stale} that an earlier recovery left behind");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning(
                    $"GameDB The work copy {stale} that an earlier recovery left behind could not be deleted: {error.Message}"
                );
            }
    }

    /// <summary>
    /// Puts in place the fresh file that a recovery cut off on the way made complete, where the file beside it is still
    /// the damaged one that it was made from, as its copy kept beside and its check show; else that file has moved on
    /// since, and the fresh one is deleted. A fresh file left half made is deleted too: the damaged file is still in
    /// place then, and is recovered again.
    /// </summary>
    void PlaceFreshFileLeftReady()
    {
        var (fresh, ready) = (dbPath + FreshFile, dbPath + ReadyFile);
        try
        {
            // Complete, it is as good as one made ready, though the run was killed before it could be renamed.
            if (File.Exists(fresh) && IsComplete(fresh))
            {
                DeleteJournal(fresh);
                File.Move(fresh, ready, overwrite: true);
                Log.Info($"GameDB The fresh file {fresh} that a recovery cut off on the way made complete is ready");
            }
            else if (File.Exists(fresh))
            {
                DeleteJournal(fresh);
                File.Delete(fresh);
                Log.Info($"GameDB Deleted the fresh file {fresh} that a recovery cut off on the way left half made");
            }
            if (!File.Exists(ready))
                return;
            var bytes = File.Exists(dbPath) ? ReadShared(dbPath) : null;
            var kept = bytes == null ? null : KeptBefore(dbPath, ".db", kept => Holds(kept, bytes));
            if (kept == null || IsSound(dbPath))
            {
                File.Delete(ready);
                Log.Warning(
                    $"GameDB Deleted the fresh file {ready} that a recovery cut off on the way left: {dbPath} is no "
                        + "longer the damaged file that it was made for"
                );
                return;
            }
            DeleteJournal(dbPath);
            File.Move(ready, dbPath, overwrite: true);
            Log.Warning(
                $"GameDB The fresh file that a recovery cut off on the way made for the damaged {dbPath}, kept as "
                    + $"{kept}, takes its place"
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"GameDB The fresh file that a recovery cut off on the way left could not be placed: {error.Message}"
            );
        }
    }

    // Opened for writing, so that SQLite rolls back a transaction that a kill cut off, with the mark that it set.
    bool IsComplete(string fresh) =>
        Connected(
            ConnectionString(fresh),
            () => Query("PRAGMA user_version")[0][0] == CompleteMark.ToString(CultureInfo.InvariantCulture),
            _ => false
        );

    // SQLite has synced what it wrote, but the file is flushed once more as a whole before it is renamed.
    static void FlushToDisk(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        stream.Flush(flushToDisk: true);
    }

    static bool Holds(string kept, byte[] bytes) =>
        new FileInfo(kept).Length == bytes.Length && ReadShared(kept).AsSpan().SequenceEqual(bytes);

    /// <summary>
    /// Copies a file, and the journal beside it, to a name of its own in the same folder. The file stays where it is
    /// until a fresh one replaces it, so that a recovery cut off on the way is made again at the next start, which
    /// takes the copy that the one cut off kept, where it holds the same, rather than keeping a second.
    /// </summary>
    static string KeepBeside(string path, string extension)
    {
        var bytes = ReadShared(path);
        var journal = File.Exists(path + "-journal") ? ReadShared(path + "-journal") : null;
        var earlier = KeptBefore(
            path,
            extension,
            kept =>
                Holds(kept, bytes)
                && (journal == null ? !File.Exists(kept + "-journal") : Holds(kept + "-journal", journal))
        );
        if (earlier != null)
        {
            Log.Info($"GameDB The damaged file {path} was kept as {earlier} by a recovery cut off on the way");
            return earlier;
        }
        var kept = DamagedFile.NameBeside(path, extension);
        AtomicFile.Write(kept, bytes);
        if (journal != null)
            AtomicFile.Write(kept + "-journal", journal);
        Log.Info($"GameDB A copy of the damaged file {path} is kept as {kept}");
        return kept;
    }

    /// <summary>
    /// Copies the player's rows (the state, the sync bookkeeping and the shared states) from a damaged file into a
    /// fresh one, one row at a time, so that a damaged page costs only the rows on it. The configuration stays the
    /// seed's. Answers the rows carried and the rows that did not read, and whether every row of her tables was
    /// either carried or counted among those, which a table whose pages could not be followed to its end leaves open.
    /// </summary>
    Carrying CarryReadableRows(string damaged, string fresh)
    {
        var work = damaged + WorkCopy;
        try
        {
            return CarryReadableRows(damaged, fresh, work);
        }
        finally
        {
            DeleteWorkCopy(work);
        }
    }

    // One left behind is cleared at the next start.
    static void DeleteWorkCopy(string work)
    {
        try
        {
            DeleteJournal(work);
            File.Delete(work);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"GameDB The work copy {work} could not be deleted: {error.Message}");
        }
    }

    /// <param name="work">Where a copy of the damaged file with a sound header is read, where its own is damaged.</param>
    Carrying CarryReadableRows(string damaged, string fresh, string work)
    {
        // The state's and the sync bookkeeping's rows are counted by their ids, whatever became of their pages.
        var counted = true;
        // The rows of the state and the sync bookkeeping that did not read are counted apart: their ids are known.
        var (carried, lost, lostOwn) = (0, 0, 0);
        var (states, syncKeys) = (new HashSet<string>(), new HashSet<string>());
        // The shared tables that lost rows or may have, where the damaged file's tables could be listed.
        HashSet<string>? losing = [];
        var source = damaged;
        var bytes = ReadBytes(damaged);
        if (bytes != null && SavePages.WithSoundHeader(bytes, ReadBytes(fresh) ?? []) is { } mended)
        {
            Log.Warning(
                $"GameDB The file {damaged} {SavePages.HeaderFault(bytes, SavePages.Read(mended))}: its pages are read "
                    + "under the header of a fresh file"
            );
            PlaceCopy(mended, work);
            (bytes, source) = (mended, work);
        }
        else if (bytes != null && SavePages.CutShort(bytes) is (var held, var inHeader))
            Log.Warning($"GameDB The file {damaged} was cut short: it holds {held} of its {inHeader} pages");
        var pages = bytes == null ? null : SavePages.Read(bytes);
        // Where the header is lost, so is the list of free pages, whose old rows would otherwise be taken for hers.
        if (source == work)
            pages = pages?.WithFreePagesFoundByTheirList();
        if (pages != null && !ListsItsTables(source) && WithTablesFoundOnPages(pages, damaged, fresh, work))
            source = work;
        var shared = pages?.IdsOnSharedPages() ?? [];
        if (shared.Count > 0)
            Log.Warning(
                $"GameDB The rows {string.Join(", ", shared.Order(StringComparer.Ordinal))} of {damaged} run on over "
                    + "pages that are not theirs alone, and are left out"
            );
        var missing = Connected(
            ConnectionString(fresh),
            () =>
            {
                // Otherwise SQLite refuses the whole of a file that is shorter than its header says, though the rows
                // on the pages that remain read well.
                Execute("PRAGMA writable_schema = ON");
                Execute($"ATTACH DATABASE ?1 AS {DamagedSchema}", source);
                var sharedTables = Query($"SELECT name FROM main.{_sqliteSystemTable} WHERE type = 'table'")
                    .Select(row => row[0])
                    .Where(name => name.EndsWith("_state", StringComparison.Ordinal))
                    .ToHashSet();
                foreach (var table in PlayersTables())
                {
                    var ids = table switch
                    {
                        StateTable => states,
                        SyncTable => syncKeys,
                        _ => null,
                    };
                    var (tableCarried, tableLost, whole) = CarryTable(table, shared, ids);
                    carried += tableCarried;
                    if (ids == null)
                        lost += tableLost;
                    else
                        lostOwn += tableLost;
                    if (ids == null && whole)
                        sharedTables.Remove(table);
                    if (ids == null && (tableLost > 0 || !whole))
                        losing.Add(table);
                }
                losing.UnionWith(sharedTables);
                // A shared table that the damaged file no longer lists, or whose pages did not read to the end, may
                // have lost rows that nothing counts.
                counted = sharedTables.Count == 0;
                return new Missing(
                    [.. Query($"SELECT state_id FROM main.{StateTable}").Select(row => row[0]).Except(states)],
                    [.. Query($"SELECT sync_info_key FROM main.{SyncTable}").Select(row => row[0]).Except(syncKeys)]
                );
            },
            error =>
            {
                Log.Warning($"GameDB No rows could be read from {damaged}: {error.Message}");
                counted = false;
                losing = null;
                return new Missing([], []);
            }
        );
        StrayRowsFound? found = pages == null ? null : StrayRows(pages, damaged, [.. missing.SyncKeys]);
        var (strayStates, straySync) =
            missing.States.Count + missing.SyncKeys.Count > 0 && found != null
                ? CarryStrayRows(found.Value, damaged, fresh, missing, shared)
                : ([], []);
        var strays = strayStates.Count + straySync.Count;
        // Every state row and sync key of the fresh file was one of the damaged file's too, so each that nothing was
        // carried into was lost, also where its table's pages could not be followed far enough to count its rows.
        // A row on a page that the table no longer led to was counted lost, and then found.
        var lostOwnRows = Math.Max(lostOwn, missing.States.Count + missing.SyncKeys.Count);
        // The shared tables' rows lie on their pages as the state's do, and each that nothing was carried into was
        // lost, also where no table led to its page any more. Where every shared table read to its end, no row of
        // theirs lies outside it: rows of their shape on other pages are old ones, on free pages that a damaged list
        // of free pages no longer names.
        var lostShared =
            counted || found == null ? lost : Math.Max(lost, UncarriedSharedRows(found.Value.Others, fresh));
        return new(
            carried + strays,
            lostShared,
            Math.Max(0, lostOwnRows - strays),
            // What is missing once the rows found on the pages are carried.
            new Missing([.. missing.States.Except(strayStates)], [.. missing.SyncKeys.Except(straySync)]),
            counted,
            losing,
            found?.Others ?? []
        );

        IEnumerable<string> PlayersTables()
        {
            List<string[]> names;
            try
            {
                names = Query($"SELECT name FROM {DamagedSchema}.sqlite_master WHERE type = 'table'");
            }
            catch (SqliteException error)
            {
                Log.Warning($"GameDB The tables of {damaged} cannot be listed: {error.Message}");
                return [];
            }
            return names
                .Select(row => row[0])
                .Where(name => name is StateTable or SyncTable || name.EndsWith("_state", StringComparison.Ordinal))
                .Where(name => HasTable("main", name));
        }
    }

    /// <param name="shared">The ids of rows that are not carried, since their text may be another's.</param>
    /// <param name="ids">Where given, gathers the ids of the rows carried.</param>
    /// <returns>The rows carried and lost, and whether the table read to its end, so that every row was counted.</returns>
    (int Carried, int Lost, bool Whole) CarryTable(string name, HashSet<string> shared, HashSet<string>? ids = null)
    {
        var table = new TableName(name);
        var source = $"{DamagedSchema}.{table}";
        var left = Json.Write(shared);
        // The first column holds each row's id, as in the fresh file.
        var key = TableName.Column(Query("SELECT name FROM main.pragma_table_info(?1) WHERE cid = 0", name)[0][0]);
        var (readable, whole) = ReadableRowIds(source);
        var listed = readable.ToHashSet();
        long highest;
        var guessed = false;
        try
        {
            highest = long.Parse(
                Query($"SELECT IFNULL(MAX(rowid), 0) FROM {source}")[0][0],
                CultureInfo.InvariantCulture
            );
        }
        catch (SqliteException)
        {
            highest = listed.Count == 0 ? 0 : listed.Max() + 1000;
            (guessed, whole) = (true, false);
        }

        var (carried, lost) = (0, 0);
        var probed = Enumerable.Range(1, (int)Math.Min(highest, MaxProbedRowId)).Select(id => (long)id);
        foreach (var rowId in probed.Union(listed))
        {
            try
            {
                var rows = Execute(
                    $"INSERT OR REPLACE INTO main.{table} SELECT * FROM {source} WHERE rowid = ?1 "
                        + $"AND {key} NOT IN (SELECT value FROM json_each(?2))",
                    rowId,
                    left
                );
                if (rows == 0 && shared.Count > 0 && Query($"SELECT 1 FROM {source} WHERE rowid = ?1", rowId).Count > 0)
                    lost++;
                if (rows > 0 && ids != null)
                    ids.UnionWith(Query($"SELECT {key} FROM {source} WHERE rowid = ?1", rowId).Select(row => row[0]));
                carried += rows;
            }
            // Past the last row id that a scan reached, an id is a guess, and may never have been a row's.
            catch (SqliteException error) when (IsDamage(error))
            {
                if (!guessed || listed.Contains(rowId))
                    lost++;
            }
            catch (SqliteException error)
            {
                // Another layout of the table: none of its rows fits the fresh file.
                Log.Warning($"GameDB The rows of {source} do not fit the fresh file: {error.Message}");
                return (carried, lost + 1, false);
            }
        }
        return (carried, lost, whole);
    }

    /// <summary>The row ids that a plain scan of the table reaches before it meets damage, and whether it met none.</summary>
    (List<long> Ids, bool Whole) ReadableRowIds(string source)
    {
        var ids = new List<long>();
        try
        {
            using var command = Command($"SELECT rowid FROM {source}", []);
            using var reader = command.ExecuteReader();
            while (reader.Read())
                ids.Add(reader.GetInt64(0));
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return (ids, false);
        }
        return (ids, true);
    }

    /// <summary>The state rows and the keys of the sync bookkeeping that nothing was carried into yet.</summary>
    readonly record struct Missing(List<string> States, List<string> SyncKeys);

    /// <summary>
    /// What a recovery carried into the fresh file, and what it could not: rows of the shared tables, and rows of the
    /// state and the sync bookkeeping, whose ids are among those that the tables' own pages did not give. The shared
    /// tables that lost rows or may have are named, unless nothing could be read, beside the rows of their shape found
    /// on the damaged file's pages.
    /// </summary>
    readonly record struct Carrying(
        int Carried,
        int LostShared,
        int LostOwn,
        Missing Missing,
        bool Counted,
        IReadOnlySet<string>? SharedLosing,
        HashSet<(string Id, string Data)> SharedFound
    )
    {
        public int Lost => LostShared + LostOwn;
    }

    /// <summary>
    /// Carries the rows that a damaged file still holds on pages that its tables no longer lead to, as when a table's
    /// upper page or the file's list of tables is damaged, into the rows of the fresh file that nothing was carried into
    /// yet: the state rows, and the sync bookkeeping, which holds the server's token for her login. Answers the ids
    /// of the rows carried.
    /// </summary>
    (HashSet<string> States, HashSet<string> SyncKeys) CarryStrayRows(
        StrayRowsFound found,
        string damaged,
        string fresh,
        Missing missing,
        HashSet<string> shared
    )
    {
        var (states, syncValues, _) = found;
        var (carriedStates, carriedSync) = (new HashSet<string>(), new HashSet<string>());
        Connected(
            ConnectionString(fresh),
            () =>
            {
                foreach (var id in missing.States.Except(shared))
                    if (
                        states.TryGetValue(id, out var row)
                        && Execute(
                            $"UPDATE {StateTable} SET state_data = CAST(?2 AS TEXT), state_sync = ?3 WHERE state_id = ?1",
                            id,
                            Convert.FromHexString(row.Stored),
                            row.Sync
                        ) > 0
                    )
                        carriedStates.Add(id);
                foreach (var key in missing.SyncKeys.Except(shared))
                    if (
                        syncValues.TryGetValue(key, out var value)
                        && Execute($"UPDATE {SyncTable} SET sync_info_value = ?2 WHERE sync_info_key = ?1", key, value)
                            > 0
                    )
                        carriedSync.Add(key);
                return true;
            },
            error =>
            {
                Log.Warning($"GameDB The stray rows of {damaged} could not be carried: {error.Message}");
                return false;
            }
        );
        if (carriedStates.Count + carriedSync.Count > 0)
            Log.Info(
                $"GameDB {carriedStates.Count} state rows and {carriedSync.Count} sync rows were found on pages of "
                    + $"{damaged} that its tables no longer led to"
            );
        return (carriedStates, carriedSync);
    }

    /// <summary>
    /// The rows on every page of a file that holds table rows and is not free, read by SQLite itself: in a copy of the
    /// file, each such page is named as a table of its own. State rows are told by their three columns, a text, a text
    /// and a number. The sync bookkeeping's are two texts, as a configuration's are, so a page counts as its own only
    /// where each of its rows is keyed by one of the keys that the bookkeeping holds. An id or a key found on two pages
    /// with different rows is left out, since one of them may be an old one.
    /// </summary>
    static StrayRowsFound StrayRows(SavePages pages, string damaged, HashSet<string> syncKeys)
    {
        var states = new Found<(string Stored, long Sync)>();
        var syncValues = new Found<string>();
        var rows = new HashSet<(string Id, string Data)>();
        var copy = damaged + WorkCopy;
        try
        {
            SearchPages(pages, copy, ReadPage);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"GameDB The pages of {damaged} could not be searched for rows: {error.Message}");
        }
        finally
        {
            DeleteWorkCopy(copy);
        }
        return new(states.Rows, syncValues.Rows, rows);

        void ReadPage(SqliteConnection connection, long page)
        {
            var pairs = new List<(string Key, string Value)>();
            var onlyPairs = true;
            try
            {
                using var command = new SqliteCommand(
                    "SELECT first, second, third, typeof(first) = 'text' AND typeof(second) = 'text', typeof(third), "
                        + $"CAST(second AS BLOB) FROM page_{page}",
                    connection
                );
                using var reader = command.ExecuteReader();
                while (reader.Read())
                {
                    var texts = reader.GetInt64(3) == 1;
                    var third = reader.GetString(4);
                    if (texts && third == "integer")
                    {
                        // As stored, where damage may have left bytes in its text that are not UTF-8, which the
                        // load that reads it then finds, as in a row that its table still leads to.
                        var stored = reader.IsDBNull(5) ? [] : reader.GetFieldValue<byte[]>(5);
                        states.Take(reader.GetString(0), (Convert.ToHexString(stored), reader.GetInt64(2)));
                        rows.Add((reader.GetString(0), reader.GetString(1)));
                    }
                    if (texts && third == "null" && syncKeys.Contains(reader.GetString(0)))
                        pairs.Add((reader.GetString(0), reader.GetString(1)));
                    else
                        onlyPairs = false;
                }
            }
            // A page that is itself damaged keeps only the rows before the damage.
            catch (SqliteException error) when (IsDamage(error)) { }
            if (onlyPairs)
                foreach (var (key, value) in pairs)
                    syncValues.Take(key, value);
        }
    }

    /// <summary>
    /// What the pages of a damaged file hold: the state rows, their texts' bytes as hex, and sync values by their ids, and every row of the state's
    /// shape (a text, a text and a number), which the tables that her state shares with the server have too.
    /// </summary>
    readonly record struct StrayRowsFound(
        Dictionary<string, (string Stored, long Sync)> States,
        Dictionary<string, string> SyncValues,
        HashSet<(string Id, string Data)> Others
    );

    /// <summary>
    /// The rows of the state's shape on the damaged file's pages that are in none of the fresh file's tables once the
    /// rows are carried, state rows aside, which are counted by their ids: the shared tables' rows that were lost.
    /// </summary>
    int UncarriedSharedRows(HashSet<(string Id, string Data)> rows, string fresh) =>
        Connected(
            ConnectionString(fresh),
            () => UncarriedSharedRows(rows),
            error =>
            {
                Log.Warning($"GameDB The rows carried into {fresh} could not be counted: {error.Message}");
                return 0;
            }
        );

    // The same, in the fresh file that the connection is open on.
    int UncarriedSharedRows(HashSet<(string Id, string Data)> rows)
    {
        var states = Query($"SELECT state_id FROM main.{StateTable}").Select(row => row[0]).ToHashSet();
        var carried = new HashSet<(string, string)>();
        var tables = Query($"SELECT name FROM main.{_sqliteSystemTable} WHERE type = 'table'")
            .Select(row => row[0])
            .Where(name => name.EndsWith("_state", StringComparison.Ordinal))
            .Select(name => new TableName(name));
        foreach (var table in tables.ToList())
            carried.UnionWith(
                Query($"SELECT {table.Id}, {table.Data} FROM main.{table}").Select(row => (row[0], row[1]))
            );
        return rows.Count(row => !states.Contains(row.Id) && !carried.Contains(row));
    }

    /// <summary>
    /// Reads each page of a file that holds table rows and is not free with SQLite itself: in a copy of the file at
    /// <paramref name="copy"/>, under a schema of its own, since the file's own may be damaged, each such page is named
    /// as a table of five columns, page_ and its number.
    /// </summary>
    static void SearchPages(SavePages pages, string copy, Action<SqliteConnection, long> read)
    {
        var leaves = pages.Leaves;
        if (leaves.Count == 0)
            return;
        PlaceCopy(pages.WithEmptySchema(), copy);
        using (var connection = OpenWithItsSchemaWritable(copy))
            foreach (var page in leaves)
                Run(
                    connection,
                    "INSERT INTO sqlite_master (type, name, tbl_name, rootpage, sql) VALUES ('table', ?1, ?1, ?2, ?3)",
                    $"page_{page}",
                    page,
                    $"CREATE TABLE page_{page} (first, second, third, fourth, fifth)"
                );
        using (var connection = OpenWithItsSchemaWritable(copy))
            foreach (var page in leaves)
                read(connection, page);
    }

    /// <summary>Whether the list of a file's tables reads.</summary>
    bool ListsItsTables(string path) =>
        Connected(
            ConnectionString(path),
            () =>
            {
                Execute("PRAGMA writable_schema = ON");
                Query($"SELECT name FROM {_sqliteSystemTable}");
                return true;
            },
            error => !IsDamage(error)
        );

    /// <summary>
    /// Places at <paramref name="work"/> a copy of a damaged file whose list of tables does not read, as where its
    /// whole first page is gone, that names again each of the fresh file's tables at the top page that the file's own
    /// list gave it. That list runs on from the first page over pages of rows of its own, and its rows are told from
    /// every other table's by their five columns: a kind, two names, a page and a statement. A table found twice at
    /// different pages is left out. Its columns are the fresh file's, whose order is fixed for ever, and none of its
    /// indexes is named, as only its rows are read. Answers whether any table was found.
    /// </summary>
    bool WithTablesFoundOnPages(SavePages pages, string damaged, string fresh, string work)
    {
        var roots = new Found<long>();
        var layout = FreshLayout(fresh);
        long? version = null;
        try
        {
            SearchPages(
                pages,
                work,
                (connection, page) =>
                {
                    ReadListOfTables(connection, page, roots);
                    if (page == layout.VersionPage)
                        version = VersionOn(connection, page);
                }
            );
            var places = roots.Rows.Where(table => layout.Tables.ContainsKey(table.Key)).ToDictionary();
            var onThePages = places.Count;
            // Play creates, drops and moves no table, so a save keeps each at the page where the seed that it was
            // made from keeps it. Where the list is gone wholly or in part, a table is looked for there, if the save
            // is one of this seed's (its version, where that reads, every table found on the pages, and each page
            // where the seed begins a tree, none of which the save holds below or beside another, say so) and that
            // page and its indexes' pages are in use and of their kinds.
            var otherwise = layout
                .Tables.Values.SelectMany(table => table.Indexes.Prepend(table.Root))
                .Where(pages.BelowOrBesideATree)
                .Order()
                .ToList();
            if (otherwise.Count > 0)
                Log.Warning(
                    $"GameDB {damaged} holds the pages {string.Join(", ", otherwise)}, where a fresh file begins its "
                        + "tables, below or beside others: it was laid out otherwise, and its tables are not looked "
                        + "for there"
                );
            if (version is null || version == layout.Version)
                if (otherwise.Count == 0 && places.All(table => layout.Tables[table.Key].Root == table.Value))
                    foreach (var (name, (root, indexes)) in layout.Tables)
                        if (
                            !places.ContainsKey(name)
                            && !places.ContainsValue(root)
                            && pages.BeginsTree(root, ofAnIndex: false)
                            && indexes.All(index => pages.BeginsTree(index, ofAnIndex: true))
                        )
                            places[name] = root;
            var tables = Connected<List<(string Name, long Root, string Columns)>>(
                ConnectionString(fresh),
                () =>
                    [
                        .. places.Select(table =>
                            (
                                table.Key,
                                table.Value,
                                string.Join(
                                    ", ",
                                    Query("SELECT name FROM main.pragma_table_info(?1)", table.Key)
                                        .Select(row => TableName.Column(row[0]))
                                )
                            )
                        ),
                    ],
                _ => []
            );
            if (tables.Count == 0)
                return false;
            using (var connection = OpenWithItsSchemaWritable(work))
            {
                Run(connection, "DELETE FROM sqlite_master");
                foreach (var (name, root, columns) in tables)
                    Run(
                        connection,
                        "INSERT INTO sqlite_master (type, name, tbl_name, rootpage, sql) VALUES ('table', ?1, ?1, ?2, ?3)",
                        name,
                        root,
                        $"CREATE TABLE {new TableName(name)} ({columns})"
                    );
            }
            Log.Warning(
                $"GameDB The list of the tables of {damaged} does not read: {onThePages} of them were found on its "
                    + $"other pages, and {tables.Count - onThePages} where a fresh file keeps them"
            );
            return true;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"GameDB The pages of {damaged} could not be searched for its tables: {error.Message}");
            return false;
        }
    }

    /// <summary>The fresh file's tables, each with its top page and its indexes' pages, and its version and page.</summary>
    readonly record struct Layout(
        Dictionary<string, (long Root, List<long> Indexes)> Tables,
        long Version,
        long VersionPage
    );

    Layout FreshLayout(string fresh) =>
        Connected(
            ConnectionString(fresh),
            () =>
            {
                var rows = Query($"SELECT type, name, tbl_name, rootpage FROM main.{_sqliteSystemTable}");
                var tables = rows.Where(row => row[0] == "table")
                    .ToDictionary(
                        row => row[1],
                        row => (Root: long.Parse(row[3], CultureInfo.InvariantCulture), Indexes: new List<long>())
                    );
                foreach (var row in rows.Where(row => row[0] == "index" && tables.ContainsKey(row[2])))
                    tables[row[2]].Indexes.Add(long.Parse(row[3], CultureInfo.InvariantCulture));
                return new Layout(
                    tables,
                    ReadVersion(),
                    tables.TryGetValue("db_version", out var version) ? version.Root : 0
                );
            },
            error =>
            {
                Log.Warning($"GameDB The tables of {fresh} cannot be listed: {error.Message}");
                return new Layout([], 0, 0);
            }
        );

    /// <summary>The version that a page of the version's table holds, where it holds that one row alone.</summary>
    static long? VersionOn(SqliteConnection connection, long page)
    {
        try
        {
            using var command = new SqliteCommand(
                $"SELECT first FROM page_{page} WHERE typeof(first) = 'integer' AND (SELECT COUNT(*) FROM page_{page}) = 1",
                connection
            );
            return command.ExecuteScalar() is long version ? version : null;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return null;
        }
    }

    /// <summary>Gathers the tables' top pages from a page whose every row is one of a list of tables.</summary>
    static void ReadListOfTables(SqliteConnection connection, long page, Found<long> roots)
    {
        var tables = new List<(string Name, long Root)>();
        var onlyTheList = true;
        try
        {
            using var command = new SqliteCommand(
                "SELECT first, second, fourth, typeof(first) = 'text' AND typeof(second) = 'text' "
                    + "AND typeof(third) = 'text' AND typeof(fourth) = 'integer' AND typeof(fifth) IN ('text', 'null') "
                    + $"FROM page_{page}",
                connection
            );
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                var kind = reader.GetInt64(3) == 1 ? reader.GetString(0) : null;
                if (kind == "table")
                    tables.Add((reader.GetString(1), reader.GetInt64(2)));
                else if (kind is not ("index" or "view" or "trigger"))
                    onlyTheList = false;
            }
        }
        catch (SqliteException error) when (IsDamage(error)) { }
        if (onlyTheList)
            foreach (var (name, root) in tables)
                roots.Take(name, root);
    }

    /// <summary>Rows found by their ids, where an id found twice with different rows is left out.</summary>
    sealed class Found<T>
        where T : notnull
    {
        readonly Dictionary<string, T> _rows = [];
        readonly HashSet<string> _twice = [];

        public Dictionary<string, T> Rows => _rows.Where(row => !_twice.Contains(row.Key)).ToDictionary();

        public void Take(string id, T row)
        {
            if (_rows.TryGetValue(id, out var earlier) && !EqualityComparer<T>.Default.Equals(earlier, row))
                _twice.Add(id);
            else
                _rows[id] = row;
        }
    }

    static byte[]? ReadBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"GameDB The pages of {path} cannot be read: {error.Message}");
            return null;
        }
    }

    static void PlaceCopy(byte[] bytes, string target)
    {
        DeleteJournal(target);
        AtomicFile.Write(target, bytes);
    }

    static SqliteConnection OpenWithItsSchemaWritable(string path)
    {
        var connection = new SqliteConnection(ConnectionString(path));
        connection.Open();
        Run(connection, "PRAGMA writable_schema = ON");
        return connection;
    }

    static void Run(SqliteConnection connection, string statement, params object[] values)
    {
        using var command = new SqliteCommand(statement, connection);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"?{index + 1}", value);
        command.ExecuteNonQuery();
    }
}
