using System.Text.Json;
using Quillon.Data;
using static Quillon.Online.ConnectionHandler;

namespace Quillon.Online;

public partial class ModelSyncService
{
    int _uploadsStarted;

    /// <summary>How many times the flow was switched to another player; an upload remembers the count it began in.</summary>
    int _playersSwitchedTo;

    IEnumerator TrySyncData()
    {
        // Rows of an upload that was never confirmed go out again with this one.
        gameDB.SetSyncStatus(SyncStatus.InProgress, SyncStatus.Outdated);
        var body = BuildSyncBody(gameDB.GetOutdatedData());
        var upload = ++_uploadsStarted;
        var player = _playersSwitchedTo;
        Say("TrySyncData updates:\n" + body);
        yield return _connection.SendRequest(
            RequestType.SyncData,
            (result, response) => HandleSyncResponse(upload, player, result, response),
            body
        );
    }

    void HandleSyncResponse(int upload, int player, RequestResult result, string response)
    {
        if (player != _playersSwitchedTo)
        {
            SettleUploadOfPlayerBefore(upload, result);
            return;
        }
        if (CameTooLate() || !Accept(result, response, root => new SyncAnswer(root), out var answer))
            return;

        var sharedTables = StoreSharedRows(answer.ListStateData);
        StoreUploadInfo(answer);
        Announce(syncSharedStateSignal, sharedTables);
        // The rows in progress belong to the newest upload; an older one's answer says nothing about them.
        if (upload == _uploadsStarted)
            gameDB.SetSyncStatus(SyncStatus.InProgress, SyncStatus.Updated);
    }

    // The answer to an upload of the player before a switch is hers: her time stamps would keep the download of the
    // player switched to from bringing all of that one's rows, her shared rows are not the new player's, and her
    // failure says nothing of the new login. Only the rows that she had sent up are in step, as the server said.
    void SettleUploadOfPlayerBefore(int upload, RequestResult result)
    {
        Say($"Dropping the answer (result={result}) to an upload of the player before the switch");
        if (result == RequestResult.Ok && upload == _uploadsStarted)
            gameDB.SetSyncStatus(SyncStatus.InProgress, SyncStatus.Updated);
    }

    static string BuildSyncBody(SyncUpdates updates)
    {
        var body = new Dictionary<string, object>
        {
            ["playerData"] = updates
                .playerData.Where(state => IsJson(state.Value))
                .ToDictionary(state => state.Key, state => JsonElement.Parse(state.Value)),
        };
        if (updates.listStateData.Count > 0)
        {
            body["listStateData"] = updates.listStateData.ToDictionary(
                table => table.Key,
                table => table.Value.Where(IsJson).Select(row => JsonElement.Parse(row)).ToList()
            );
        }
        return Json.Write(body);
    }

    // One damaged row must not keep all the others from the server.
    static bool IsJson(string row)
    {
        try
        {
            JsonElement.Parse(row);
            return true;
        }
        catch (JsonException)
        {
            Warn("Not uploading a row that is no JSON: " + ServerAnswer.ForLog(row));
            return false;
        }
    }
}
