using Injection;
using Quillon.Data;
using static Quillon.Online.ConnectionHandler;

namespace Quillon.Online;

/// <summary>Keeps the local database in step with the game server: logs in, downloads, then uploads what changes.</summary>
public partial class ModelSyncService : ISyncService
{
    const string Tag = "<b><color=teal>ModelSync</color></b>";
    const float UploadInterval = 5;
    const float HoldInterval = 1;

    /// <summary>How long a continuous loop first stays on hold before it logs in again; each further hold doubles it.</summary>
    const float FirstResume = 5;

    const float LongestResume = 300;

    /// <summary>Earlier than any save, so that the server sends all it has of a player.</summary>
    const string BeforeAllSaves = "2015-01-01T12:00:00Z";

    readonly Promise _promise = new();
    ConnectionHandler _connection = null!;
    SyncType _syncType = SyncType.Continuous;
    float _syncLoopLength = 5;
    bool _dataSyncEnabled = true;
    bool _initialized;
    bool _loggedIn;
    bool _timedOut;
    bool _editorMode;
    float _onHold;
    float _resumeAfter = FirstResume;

    /// <summary>How many times the flow was switched to another player; a request remembers the count it began in.</summary>
    int _playersSwitchedTo;

    /// <summary>The last login and download sent, each with the count of switches that it was sent in.</summary>
    readonly Dictionary<RequestType, (int Player, Routine Sending)> _onTheWay = [];

    [Inject]
    public IGameDB gameDB { get; set; } = null!;

    [Inject]
    public ServerTime serverTime { get; set; } = null!;

    [Inject]
    public IRoutineFactory routineFactory { get; set; } = null!;

    [Inject]
    public ModelSyncStartSignal modelSyncStartSignal { get; set; } = null!;

    [Inject]
    public ModelSyncCompletedSignal modelSyncCompletedSignal { get; set; } = null!;

    [Inject]
    public SyncConfigsSignal syncConfigsSignal { get; set; } = null!;

    [Inject]
    public SyncStatesSignal syncStatesSignal { get; set; } = null!;

    [Inject]
    public SyncSharedStateSignal syncSharedStateSignal { get; set; } = null!;

    [Inject]
    public ConnectionDisconnectedSignal connectionDisconnectedSignal { get; set; } = null!;

    public SyncLoopState State { get; private set; }

    [AfterInject]
    public void Init()
    {
        _connection = new ConnectionHandler();
        _connection.Init(gameDB, routineFactory);
        _initialized = true;
    }

    /// <summary>In editor mode a download stores configuration rows and nothing else.</summary>
    public void Init(bool editorMode) => _editorMode = editorMode;

    public bool IsTimeOut() => _timedOut;

    /// <summary>Connects in the configured mode. Resolves with the first data, or when the wait for it runs out.</summary>
    public Promise TryConnectToServer()
    {
        if (!_initialized || IsLeftOffline())
        {
            _promise.Dispatch();
            return _promise;
        }
        ReadConfiguration();
        if (_syncType == SyncType.Off)
        {
            _promise.Dispatch();
            return _promise;
        }

        Start(WaitForState(SyncLoopState.Connected));
        Start(_syncType == SyncType.Continuous ? RunContinuously() : RunOnDemand(sync: false));
        return _promise;
    }

    public void SyncData()
    {
        if (_syncType != SyncType.OnDemand)
        {
            Warn("SyncData will only work when syncType is OnDemand, sync type is now " + _syncType);
            return;
        }
        if (!_dataSyncEnabled)
        {
            Warn("DataSync is disabled, will not attempt to sync player state");
            return;
        }

        _timedOut = false;
        if (State == SyncLoopState.Connected)
            Start(TrySyncData());
        else if (_loggedIn)
            Warn(
                "Sync Data was called before sync state is ready, listen to the ModelSyncCompletedSignal to know when it is safe to sync data. Current Sync State:"
                    + State
            );
        else
        {
            State = SyncLoopState.LoggingIn;
            Start(RunOnDemand(sync: true));
        }
    }

    public void GetServerTime() =>
        Start(SendForThisPlayer(_connection, RequestType.GetServerTime, HandleServerTimeResponse));

    /// <summary>Starts over as another player of the server.</summary>
    public void SwitchUserAndRestartFlow(string newPlayerId)
    {
        _playersSwitchedTo++;
        gameDB.SaveSyncInfo(TokenKey, "");
        QLSettingsStore.SetValue("SwitchPlayerInProgress", true);
        PlayerInfoService.StoredId = newPlayerId;
        gameDB.SaveSyncInfo(LastStateUpdateKey, BeforeAllSaves);
        gameDB.SaveSyncInfo(LastSharedUpdateKey, BeforeAllSaves);
        _timedOut = false;
        RestartAt(SyncLoopState.LoggingIn);
        Start(RunOnDemand(sync: true));
    }

    public void RestartFlow(bool sync)
    {
        RestartAt(SyncLoopState.GettingSync);
        Start(RunOnDemand(sync));
    }

    public void RestartFlowAfterUserSwitch() => RestartAt(SyncLoopState.LoggingIn);

    public void RestartFlowAfterBackground() => RestartAt(SyncLoopState.LoggingIn);

    public void ResumeConnectionAfterHold() => RestartAt(SyncLoopState.LoggingIn);

    /// <summary>A routine that waits, in whole seconds, for the state. When that takes too long the game goes on offline.</summary>
    public IEnumerator WaitForState(SyncLoopState target)
    {
        Say($"Waiting for state={target} (current={State})");
        var seconds = 0;
        for (; State != target && seconds < _syncLoopLength; seconds++)
            yield return Wait.Seconds(1);
        Say($"ModelSyncService state: {State} Waited for state={target} {seconds} seconds.");
        if (State == target)
            yield break;

        _timedOut = true;
        Say("ModelSync - Timing out...");
        _promise.Dispatch();
        modelSyncCompletedSignal.Dispatch();
    }

    /// <summary>A routine that asks whether this version of the game may still connect.</summary>
    public IEnumerator TryGetVersion() =>
        SendWithoutToken(nameof(TryGetVersion), RequestType.GetVersion, HandleGetVersionResponse);

    void ReadConfiguration()
    {
        if (ConnectionSettings.Find("syncLoopLength") is { } length)
            _syncLoopLength = length;
        if (ConnectionSettings.Find("syncEnabled") is { } enabled)
            _dataSyncEnabled = enabled;
        try
        {
            _syncType = Enum.Parse<SyncType>(
                ConnectionSettings.Text("syncType", nameof(SyncType.Continuous)),
                ignoreCase: true
            );
        }
        catch (ArgumentException error)
        {
            _syncType = SyncType.OnDemand;
            Log.Error(
                $"{Tag}: Wrong configuraton in connection config file, the syncType key is not of the type SyncType \n Message received:{error.Message}"
            );
        }
    }

    IEnumerator RunContinuously()
    {
        while (true)
        {
            switch (State)
            {
                case SyncLoopState.LoggingIn:
                    yield return TryLogin();
                    break;
                case SyncLoopState.GettingSync:
                    yield return TryGetPlayerData();
                    break;
                case SyncLoopState.Connected:
                    yield return WaitWhileInState(UploadInterval, SyncLoopState.Connected);
                    // A switch of player, a hold or a new login while it waited: the rows wait for the download that
                    // says whose they are, else the last player's would go up to the next one with a token not hers.
                    if (State == SyncLoopState.Connected)
                        yield return TrySyncData();
                    break;
                default:
                    yield return WaitWhileInState(HoldInterval, SyncLoopState.DisconnectedOnHold);
                    ResumeWhenHeldLong();
                    break;
            }
        }
    }

    /// <summary>
    /// A hold would otherwise last until the game is restarted: a server that was away or a token that expired would
    /// leave the player offline for good. So the loop logs in again after a while, waiting longer each time that it
    /// finds the server still refusing, except for a game that must be updated first.
    /// </summary>
    void ResumeWhenHeldLong()
    {
        if (State != SyncLoopState.DisconnectedOnHold)
        {
            _onHold = 0;
            return;
        }
        _onHold += HoldInterval;
        if (_onHold < _resumeAfter || _disconnectReason == FlowDisconnectReason.ClientUpdateStarted)
            return;
        Say($"Resuming the connection after {_onHold} seconds on hold");
        (_onHold, _resumeAfter) = (0, Math.Min(_resumeAfter * 2, LongestResume));
        ResumeConnectionAfterHold();
    }

    IEnumerator RunOnDemand(bool sync)
    {
        _timedOut = false;
        // A switch of player starts a flow of its own, which this one leaves to it.
        var player = _playersSwitchedTo;
        while (
            !_timedOut && player == _playersSwitchedTo && State is SyncLoopState.LoggingIn or SyncLoopState.GettingSync
        )
            yield return State == SyncLoopState.LoggingIn ? TryLogin() : TryGetPlayerData();
        if (sync && player == _playersSwitchedTo && State == SyncLoopState.Connected)
            yield return TrySyncData();
    }

    IEnumerator WaitWhileInState(float seconds, SyncLoopState state)
    {
        _timedOut = false;
        do
        {
            yield return Wait.Seconds(Math.Min(seconds, 1));
        } while (--seconds > 0 && State == state);
    }

    // A known player proves itself with the token that it was given last; the answer brings a fresh one.
    IEnumerator TryLogin() => SendOnce(nameof(TryLogin), RequestType.Login, HandleLoginResponse);

    IEnumerator TryGetPlayerData() => SendOnce(nameof(TryGetPlayerData), RequestType.GetData, HandleGetDataResponse);

    /// <summary>
    /// Sends a step of the flow for this player, or waits for the one of its kind that is already on its way. The
    /// loop and a flow started beside it (a switch of player, a restart) take the same steps: a second login of a
    /// new player would make a second account of hers, and a second download could put her rows back over what
    /// changed since the first.
    /// </summary>
    IEnumerator SendOnce(string step, RequestType type, Action<RequestResult, string> handle)
    {
        var player = _playersSwitchedTo;
        if (_onTheWay.TryGetValue(type, out var sent) && sent.Player == player && !sent.Sending.IsDone)
        {
            Say($"{step}: waiting for the request already on its way");
            yield return sent.Sending;
            yield break;
        }

        Say(step);
        var sending = routineFactory.StartRoutine(() => SendForThisPlayer(_connection, type, handle));
        _onTheWay[type] = (player, sending);
        yield return sending;
    }

    /// <summary>
    /// Sends a request of the player of this moment on a connection, and hands its answer on for as long as she is
    /// the one playing; every service that talks to the server for her sends through this. Each resend is built anew
    /// with the address and token of its own moment, so one after a switch would carry the last player's request into
    /// the next one's account: it goes out no more. An answer that comes back after a switch is the last player's:
    /// her id, token, time stamps and rows are not the new one's (her time stamps would keep the new one's download
    /// from bringing all of hers, and her upload being stored says nothing of the new one's server), and her failure
    /// says nothing of the new login, but would put the new one's flow on hold. So it is dropped. So is a second
    /// answer that the server does not know the player, to a request sent as the player whom the game has already
    /// started over from: a second new login would leave an empty account behind on the server.
    /// </summary>
    /// <param name="data">The body, id or token that the type of request needs.</param>
    /// <param name="dropped">Told where the answer is dropped, so that nobody waits for it for ever.</param>
    internal IEnumerator SendForThisPlayer(
        ConnectionHandler connection,
        RequestType type,
        Action<RequestResult, string> handle,
        string data = "",
        SocialConnectData? link = null,
        Action? dropped = null
    )
    {
        var player = _playersSwitchedTo;
        var sentAs = PlayerInfoService.StoredId;
        bool StillHers() => player == _playersSwitchedTo;
        return connection.SendRequestWhile(
            () =>
            {
                sentAs = PlayerInfoService.StoredId;
                return StillHers();
            },
            type,
            (result, response) =>
            {
                if (!StillHers())
                    Say($"Dropping the answer (result={result}) to a request of the player before the switch");
                else if (sentAs != PlayerInfoService.StoredId && IsUnknownPlayer(result, response))
                    Say(
                        $"Dropping the answer that the server does not know the player {sentAs}: the game has left her"
                    );
                else
                {
                    handle(result, response);
                    return;
                }
                dropped?.Invoke();
            },
            data,
            link
        );
    }

    static bool IsUnknownPlayer(RequestResult result, string response) =>
        result == RequestResult.OkWithErrorInside && ServerErrorData.From(response).IsUnknownPlayer;

    IEnumerator SendWithoutToken(string step, RequestType type, Action<RequestResult, string> handle)
    {
        Say(step);
        gameDB.SaveSyncInfo(TokenKey, "");
        yield return _connection.SendRequest(type, handle);
    }

    void RestartAt(SyncLoopState state)
    {
        State = state;
        modelSyncStartSignal.Dispatch();
    }

    void Start(IEnumerator routine) => routineFactory.StartRoutine(() => routine);

    static void Say(string line) => Log.Info($"{Tag}: {line}");

    // The editor's configuration upload scene, and an editor with its connection switched off, never sync.
    static bool IsLeftOffline()
    {
        if (!App.IsEditor)
            return false;
        if (Engine.Loading.Scenes.Active.Name.Contains("Upload"))
        {
            Say("Running in upload mode - skipping connection with the server...");
            return true;
        }
        if (Publishing.ZoltSettingsData.Instance.IsConnectionEnabled)
            return false;
        Say("The editor's connection to the server is switched off in the game SDK settings");
        return true;
    }

    static void Warn(string line) => Log.Warning($"{Tag}: {line}");
}
