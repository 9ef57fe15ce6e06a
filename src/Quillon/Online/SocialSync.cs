/*
 * Links the current server account to a social login and decides, from the account id in the
 * answer, whether the game stays or switches. ConnectToNetwork starts the Link routine, which ends
 * early if the login is already stored, and otherwise waits for the model sync to connect and
 * sends the request through it. The response handler takes over any social state sent along, then
 * saves the new network id, does nothing, or calls SwitchUser. Init must have run first, since it
 * creates the connection that the requests use.
 */
using System.Text.Json;
using Injection;
using Quillon.Data;
using static Quillon.Online.ConnectionHandler;

namespace Quillon.Online;

/// <summary>Asks the server about the player's friends.</summary>
public interface ISocialSync
{
    void RefreshRelationsScores(string levelConfigId);
    void RefreshRelationships();
}

/// <summary>
/// Links the server account to a login on a social network. When that login already belongs to another account, the
/// whole game switches to it.
/// </summary>
public partial class SocialSync : ISocialSync
{
    /// <summary>
    /// The settings' way of saying that no fake id is set; it is also the default when the setting
    /// is missing.
    /// </summary>
    const string NoFakeId = "0";

    /// <summary>
    /// Created in Init and separate from the model sync's own; SendForThisPlayer is handed it for
    /// link requests.
    /// </summary>
    ConnectionHandler _connection = null!;

    [Inject]
    public IGameDB gameDB { get; set; } = null!;

    [Inject]
    public IRoutineFactory routineFactory { get; set; } = null!;

    [Inject]
    public SocialStateModel socialStateModel { get; set; } = null!;

    [Inject]
    public ModelSyncService modelSyncService { get; set; } = null!;

    [Inject]
    public SocialNetworkServerVerificationCompleteSignal handleSocialServerVerificationSignal { get; set; } = null!;

    [Inject]
    public SocialSyncStartedSignal socialSyncStartedSignal { get; set; } = null!;

    [Inject]
    public SocialSyncCompletedSignal socialSyncCompletedSignal { get; set; } = null!;

    [Inject]
    public SyncStatesSignal syncStatesSignal { get; set; } = null!;

    [AfterInject]
    public void Init()
    {
        Log.Info("SocialSync.Init");
        _connection = new ConnectionHandler();
        _connection.Init(gameDB, routineFactory);
        CoreLogger.RegisterModule(nameof(SocialSync));
    }

    public void ConnectToNetwork(SocialConnectData data)
    {
        Say($"ConnectToNetwork - network={data.network} userId={data.userId}");
        // The pattern matches anything but "0" and captures it in the same step. The fake id
        // replaces the real one in the caller's object before Link starts, so the comparison, the
        // request and the saved id all use it.
        if (FakeId(data.network) is not NoFakeId and var fake)
        {
            Say("ConnectToNetwork - using the fake id " + fake);
            data.userId = fake;
        }
        routineFactory.StartRoutine(() => Link(data));
    }

    /// <summary>Moves the game to another account of the server; "0" starts a new one.</summary>
    public void SwitchUser(string playerId)
    {
        Say(
            playerId == PlayerInfoService.NewPlayerId
                ? "SwitchUser - staring new game"
                : "SwitchUser - switching to playerId " + playerId
        );
        // Both entries are written before the restart, so that neither still belongs to the
        // previous account when the flow begins again.
        gameDB.SaveSyncInfo("playerId", playerId);
        gameDB.SaveSyncInfo("lastStateUpdate", "");
        modelSyncService.SwitchUserAndRestartFlow(playerId);
    }

    static string FakeId(SocialNetwork network) =>
        network switch
        {
            SocialNetwork.Facebook => ConnectionSettings.Text("fakeSFacebookId", NoFakeId),
            SocialNetwork.GameCenter => ConnectionSettings.Text("fakeGameCenterId", NoFakeId),
            SocialNetwork.PlayServices => ConnectionSettings.Text("fakePlayServicesId", NoFakeId),
            _ => NoFakeId,
        };

    /// <summary>
    /// Runs as a routine, so its waits do not block the caller; the outcome reaches others by
    /// signals only.
    /// </summary>
    IEnumerator Link(SocialConnectData data)
    {
        // The stored id already matches, so no request is needed. The verification signal answers
        // only a player who asked for the link, while the completed signal goes out in either
        // case, here without a started signal before it.
        if (data.userId == socialStateModel.GetNetworkUserId(data.network))
        {
            Say("ConnectToNetwork - connected to " + data.network);
            if (data.initiatedByUser)
                handleSocialServerVerificationSignal.Dispatch(data.network);
            socialSyncCompletedSignal.Dispatch();
            yield break;
        }

        Say($"ConnectToNetworkCoro - attempting to set user id of {data.network} to {data.userId}");
        Say("ConnectToNetworkCoro - waiting for ModelSync to connect");
        yield return modelSyncService.WaitForState(SyncLoopState.Connected);

        Say("ConnectToNetworkCoro - sending request");
        // Read again after the wait, because a sync may have changed the stored id meanwhile.
        var previousId = socialStateModel.GetNetworkUserId(data.network);
        // Set before sending, because the same data object travels with the request as its link. A
        // null or empty earlier id counts as a first connection.
        data.firstTimeConnect = string.IsNullOrEmpty(previousId);
        Say($"firstTimeConnect= {data.firstTimeConnect} previousUserId=[{previousId}]");
        socialSyncStartedSignal.Dispatch();
        yield return modelSyncService.SendForThisPlayer(
            _connection,
            RequestType.ConnectToSocialNetwork,
            (result, response) => HandleConnectToNetworkResponse(data, result, response),
            link: data
        );
    }

    /// <summary>
    /// Compares the answered account id with the stored one. With "17" stored, "17" saves the
    /// network id, "0" changes nothing, and "42" switches the game to account 42.
    /// </summary>
    void HandleConnectToNetworkResponse(SocialConnectData data, RequestResult result, string response)
    {
        Say(
            $"HandleConnectToNetworkResponse (result={result})\nresponse={ServerAnswer.ForLog(response, int.MaxValue)}"
        );
        if (!modelSyncService.Accept(result, response, Read, out var answer))
            return;
        // Done before the network id is saved below, so that id is written after the server's
        // record and not overwritten by it.
        if (answer.SocialState != null)
            AdoptSocialState(answer.SocialState);

        var currentId = PlayerInfoService.StoredId;
        if (answer.PlayerId == PlayerInfoService.NewPlayerId)
            Say("HandleConnectToNetworkResponse - got \"0\", no action required");
        else if (answer.PlayerId == currentId)
        {
            Say(
                "HandleConnectToNetworkResponse - got same user id, first time connected to this network => saving new network user id in state."
            );
            socialStateModel.SetNetworkUserId(data.network, data.userId);
        }
        else
        {
            Say(
                $"HandleConnectToNetworkResponse - got new user id from server: {answer.PlayerId}, switching to it from {currentId}"
            );
            // Returns without the completed signal, which stands for a link that kept the account;
            // the restart takes over from here.
            SwitchUser(answer.PlayerId);
            return;
        }
        socialSyncCompletedSignal.Dispatch();

        // The player id is required, and GetProperty throws when it is missing. The social state
        // is optional and is checked against its record shape before use.
        static (string PlayerId, string? SocialState) Read(JsonElement root) =>
            (
                root.GetProperty("playerId").AsText(),
                root.Member(SocialStateData.StateName) is { } state
                    ? RecordShapes.Checked(SocialStateData.StateName, state.AsRecord())
                    : null
            );
    }

    void AdoptSocialState(string state)
    {
        Say("Got social update");
        // The marker means that the stored record is current, so neither a write nor a signal is
        // needed.
        if (state == ServerAnswer.NoChange)
            return;
        // Written before the signal, so that listeners which reload the state find the new record.
        gameDB.SyncState(SocialStateData.StateName, state);
        syncStatesSignal.Dispatch([SocialStateData.StateName]);
    }

    static void Say(string line) => Log.Info("SocialSync: " + line);
}
