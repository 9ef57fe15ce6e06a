/*
 * Handles the server's answers to the sync flow and decides its next state. The login and download
 * handlers first drop answers that came too late, then have Accept read the whole answer before
 * anything is stored. Success moves State from LoggingIn to GettingSync to Connected, which the
 * loops in the other parts of the class act on. Failures meet in HandleErrorResponse, which sets
 * the reason, puts the flow on hold or restarts it, and then raises the disconnect signal.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using Quillon.Data;
using static Quillon.Online.ConnectionHandler;

namespace Quillon.Online;

public partial class ModelSyncService
{
    /// <summary>
    /// Outlives the error that set it: the continuous loop reads it while on hold and does not
    /// resume by itself when it is ClientUpdateStarted.
    /// </summary>
    FlowDisconnectReason _disconnectReason;

    /// <summary>Puts the flow on hold, or starts a new game when the server no longer knows the player.</summary>
    public void HandleErrorResponse(RequestResult result, string response)
    {
        Say($"ModelSync.HandleErrorResponse (result={result})\nresponse: {ServerAnswer.ForLog(response)}");
        ServerErrorData error = default;
        if (result == RequestResult.OkWithErrorInside)
        {
            error = ServerErrorData.From(response);
            Say("Handling server error message: " + error);
        }

        // The first matching arm wins, so the kind of failure counts before the code inside the
        // answer. A result that no arm knows keeps the earlier reason.
        _disconnectReason = (result, error.code) switch
        {
            (RequestResult.NoInternet, _) => FlowDisconnectReason.NoInternet,
            (RequestResult.CantReachServer, _) => FlowDisconnectReason.CantReachServer,
            (RequestResult.InternalServerError, _) => FlowDisconnectReason.ServerInternalError,
            (RequestResult.UnAuthorized, _) or (_, ServerErrorData.TokenExpired) => FlowDisconnectReason.ExpiredToken,
            (_, ServerErrorData.ClientUpdateRequired) => FlowDisconnectReason.ClientUpdateStarted,
            _ => _disconnectReason,
        };

        // The stored id is reset and the state time stamp emptied before the restart, so that the
        // next login goes out as a new player. The disconnect signal below is raised in this case
        // too, after the start signal.
        if (error.IsUnknownPlayer)
        {
            Say("ModelSync.HandleErrorResponse() - PlayerId not found on server => staring new game");
            PlayerInfoService.StoredId = PlayerInfoService.NewPlayerId;
            gameDB.SaveSyncInfo(LastStateUpdateKey, "");
            RestartAt(SyncLoopState.LoggingIn);
        }
        else
            State = SyncLoopState.DisconnectedOnHold;
        connectionDisconnectedSignal.Dispatch(_disconnectReason);
    }

    /// <summary>Reads a successful answer whole. A failed or malformed one goes to the error handling instead.</summary>
    internal bool Accept<T>(
        RequestResult result,
        string response,
        Func<JsonElement, T> read,
        [MaybeNullWhen(false)] out T answer
    )
    {
        answer = default;
        if (result == RequestResult.Ok && ServerAnswer.TryRead(response, read, out answer))
            return true;
        // An Ok answer that can't be read is reported as InternalServerError, so it ends up on
        // hold like a real server failure.
        HandleErrorResponse(result == RequestResult.Ok ? RequestResult.InternalServerError : result, response);
        return false;
    }

    // The continuous loop takes late answers: dropping them would only make it ask again, without end.
    bool CameTooLate()
    {
        if (!_timedOut || _syncType == SyncType.Continuous)
            return false;
        Warn("ModelSync - Stopping sync flow due to time out");
        return true;
    }

    void HandleLoginResponse(RequestResult result, string response)
    {
        if (CameTooLate())
            return;
        Say($"HandleLoginResponse (result={result})\nresponse={ServerAnswer.ForLog(response, 300)}");
        if (
            !Accept(
                result,
                response,
                root => (Id: root.GetProperty("playerId").GetInt64(), Token: root.GetProperty(TokenKey).AsText()),
                out var login
            )
        )
            return;

        // The id and the token are both stored before State changes, because GettingSync makes the
        // loop send the download.
        PlayerInfoService.StoredId = login.Id.ToString(CultureInfo.InvariantCulture);
        Say("Got playerId:" + login.Id);
        gameDB.SaveSyncInfo(TokenKey, login.Token);
        Say("Got a token");
        State = SyncLoopState.GettingSync;
    }

    void HandleGetDataResponse(RequestResult result, string response)
    {
        if (CameTooLate())
            return;
        Say($"HandleGetdataResponse (result={result})\nresponse={ServerAnswer.ForLog(response)}");
        if (!Accept(result, response, root => new SyncAnswer(root), out var answer))
            return;

        var configTables = StoreConfigs(answer.GameData);
        if (_editorMode)
            return;
        var sharedTables = StoreSharedRows([.. answer.SharedData, .. answer.ListStateData]);
        var stateIds = StoreStates(answer.PlayerData);
        // After the rows, so that a run that ends in between asks for them again.
        StoreDownloadInfo(answer);

        // Listeners are told only after rows and time stamps are all stored, so none of them sees
        // a half-applied download.
        Announce(syncConfigsSignal, configTables);
        Announce(syncSharedStateSignal, sharedTables);
        Announce(syncStatesSignal, stateIds);
        State = SyncLoopState.Connected;
        _loggedIn = true;
        // A download that worked ends the growing waits: the next hold starts again at
        // FirstResume, 5 seconds.
        _resumeAfter = FirstResume;

        if (answer.RunFullSync)
        {
            Say("ModelSync - Running full sync");
            // TrySyncData sends the rows that are marked outdated, so the marking has to come
            // before it starts.
            gameDB.SetStateDataAsOutdated();
            Start(TrySyncData());
        }
        Say("Sending event OnModelSyncCompleted");
        // In continuous mode this can run after the wait has timed out; the flag is cleared, and
        // the signal and promise go out again.
        _timedOut = false;
        modelSyncCompletedSignal.Dispatch();
        _promise.Dispatch();
    }

    void HandleServerTimeResponse(RequestResult result, string response)
    {
        // A failure here goes through Accept, so it affects the state of the whole flow and not
        // just this request. A time that reads as null changes nothing.
        if (Accept(result, response, root => root.Member("serverTime")?.AsText(), out var time) && time != null)
            serverTime.Set(time);
    }

    void HandleGetVersionResponse(RequestResult result, string response)
    {
        Say($"HandleGetVersionResponse (result={result})\nresponse={ServerAnswer.ForLog(response)}");
        // The text of an Ok answer is not parsed and State is left alone; only a failure touches
        // the flow.
        if (result == RequestResult.Ok)
            Say("HandleGetVersionResponse - no update required");
        else
            HandleErrorResponse(result, response);
    }
}
