using System.Text.Json;
using Quillon.Data;
using static Quillon.Online.ConnectionHandler;

namespace Quillon.Online;

public partial class ModelSyncService
{
    int _uploadsStarted;

    IEnumerator TrySyncData()
    {
        // Rows of an upload that was never confirmed go out again with this one.
        gameDB.SetSyncStatus(SyncStatus.InProgress, SyncStatus.Outdated);
        var body = BuildSyncBody(gameDB.GetOutdatedData());
        var upload = ++_uploadsStarted;
        Say("TrySyncData updates:\n" + body);
        // Rows that the last player sent up stay in progress, so that they go up again as the new player's unless her
        // download brings her own.
        yield return SendForThisPlayer(
            _connection,
            RequestType.SyncData,
            (result, response) => HandleSyncResponse(upload, result, response),
            body
        );
    }

    void HandleSyncResponse(int upload, RequestResult result, string response)
    {
        if (CameTooLate() || !Accept(result, response, root => new SyncAnswer(root), out var answer))
            return;

        var sharedTables = StoreSharedRows(answer.ListStateData);
        StoreUploadInfo(answer);
        Announce(syncSharedStateSignal, sharedTables);
        // The rows in progress belong to the newest upload; an older one's answer says nothing about them.
        if (upload == _uploadsStarted)
            gameDB.SetSyncStatus(SyncStatus.InProgress, SyncStatus.Updated);
    }

    static string BuildSyncBody(SyncUpdates updates)
    {
        var body = new Dictionary<string, object>
        {
            ["playerData"] = updates
                .playerData.Where(state => Uploadable(state.Value))
                .ToDictionary(state => state.Key, state => JsonElement.Parse(state.Value)),
        };
        if (updates.listStateData.Count > 0)
        {
            body["listStateData"] = updates.listStateData.ToDictionary(
                table => table.Key,
                table => table.Value.Where(Uploadable).Select(row => JsonElement.Parse(row)).ToList()
            );
        }
        return Json.Write(body);
    }

    // One damaged row must not keep all the others from the server.
    static bool Uploadable(string row)
    {
        if (Json.IsJson(row))
            return true;
        Warn("Not uploading a row that is no JSON: " + ServerAnswer.ForLog(row));
        return false;
    }
}
