/*
 * Writes what the server's answers bring into the local database. Rows go in by kind through
 * StoreRows or StoreStates, which return what they wrote; the time stamps and other single values
 * go in through StoreInfo. The answer handlers store the rows first, then the time stamps, and
 * call Announce last with the returned lists, so an interrupted run does not record a time stamp
 * for rows it never stored.
 */
using System.Globalization;
using Injection;

namespace Quillon.Online;

public partial class ModelSyncService
{
    const string TokenKey = "token";
    const string LastStateUpdateKey = "lastStateUpdate";
    const string LastConfigUpdateKey = "lastConfigUpdate";
    const string LastSharedUpdateKey = "lastSharedUpdate";
    const string CreatedDateKey = "createdDate";
    const string MaxProgressKey = "maxProgress";

    /// <summary>
    /// A value that is missing or is no whole number counts as 0, so any positive progress from the
    /// server then replaces it.
    /// </summary>
    public int GetMaxProgress() =>
        int.TryParse(gameDB.LoadSyncInfo(MaxProgressKey), CultureInfo.InvariantCulture, out var progress)
            ? progress
            : 0;

    public void ReportMaxProgress(int progress) =>
        gameDB.SaveSyncInfo(MaxProgressKey, progress.ToString(CultureInfo.InvariantCulture));

    void StoreDownloadInfo(SyncAnswer answer)
    {
        StoreTimeStamps(answer);
        StoreInfo(LastConfigUpdateKey, answer.LastConfigUpdate);
        // The time of the last configuration update also sets the server clock here; an upload
        // answer uses its own ServerTime instead.
        if (answer.LastConfigUpdate != null)
            serverTime.Set(answer.LastConfigUpdate);

        if (answer.MaxProgress is not { } progress)
            return;
        Say("ModelSync - got MaxProgress:" + progress);
        // A download only raises the progress: with 12 stored, 15 from the server replaces it and
        // 9 is ignored.
        if (GetMaxProgress() < progress)
            ReportMaxProgress(progress);
        else
            Say("ModelSync - got a lower remote maxProgress, ignoring it");
    }

    void StoreUploadInfo(SyncAnswer answer)
    {
        StoreTimeStamps(answer);
        // Unlike after a download, the server's value is stored without comparing it to the local
        // one.
        StoreInfo(MaxProgressKey, answer.MaxProgress?.ToString(CultureInfo.InvariantCulture), "MaxProgress");
        if (answer.ServerTime != null)
            serverTime.Set(answer.ServerTime);
    }

    void StoreTimeStamps(SyncAnswer answer)
    {
        StoreInfo(LastStateUpdateKey, answer.LastStateUpdate);
        StoreInfo(LastSharedUpdateKey, answer.LastSharedStateUpdate, "lastSharedStateUpdate");
        StoreInfo(CreatedDateKey, answer.CreatedDate);
    }

    void StoreInfo(string key, string? value, string? loggedAs = null)
    {
        // Null means that the answer brought no such value, so the stored one stays. An empty text
        // is not null and does overwrite it.
        if (value == null)
            return;
        Say($"Got {loggedAs ?? key}:{value}");
        gameDB.SaveSyncInfo(key, value);
    }

    List<string> StoreConfigs(List<SyncAnswer.Table> tables) =>
        StoreRows("config", tables, gameDB.GetAllConfigTableNames, gameDB.SaveConfig);

    /// <summary>
    /// Shared rows are checked against the state table names, so a configuration table can't be
    /// written this way unless it is listed there too.
    /// </summary>
    List<string> StoreSharedRows(List<SyncAnswer.Table> tables) =>
        StoreRows("sharedItem", tables, gameDB.GetAllStateTableNames, gameDB.SaveSharedState);

    /// <summary>Answers the name of the table once for each row written.</summary>
    /// <param name="allowed">The tables of this kind: the server must not reach any other through its answer.</param>
    static List<string> StoreRows(
        string kind,
        List<SyncAnswer.Table> tables,
        Func<List<string>> allowed,
        Func<string, string, string, bool> save
    )
    {
        var written = new List<string>();
        foreach (var (name, rows) in tables)
        {
            Say($"Got {kind} updates for {kind}: {name}");
            if (!allowed().Contains(name))
            {
                Warn($"Skipping unknown {kind} table: {name}");
                // Only the unknown table is left out; the tables after it are still stored.
                continue;
            }
            foreach (var (id, text) in rows)
            {
                Say($"Saving {kind}: table={name} id={id} data={ServerAnswer.ForLog(text)}");
                save(name, id, text);
                written.Add(name);
            }
        }
        return written;
    }

    List<string> StoreStates(List<AnswerRow> states)
    {
        // Rows marked as unchanged are neither written nor returned, so listeners hear only of ids
        // whose data came with this answer.
        var changed = states.FindAll(state => state.Text != ServerAnswer.NoChange);
        foreach (var (id, text) in changed)
            gameDB.SyncState(id, text);
        return changed.ConvertAll(state => state.Id);
    }

    static void Announce(Signal<ICollection<string>> signal, List<string> written)
    {
        // Stays silent when nothing was written, so listeners never get an empty list from here.
        if (written.Count > 0)
            signal.Dispatch(written);
    }
}
