namespace Quillon.Online;

/// <summary>What the rest of the game asks of the server sync.</summary>
public interface ISyncService
{
    int GetMaxProgress();

    /// <summary>Stores the value for the next sync, whether it is higher or lower.</summary>
    void ReportMaxProgress(int progress);

    /// <summary>Uploads the changed rows now. Only for <see cref="SyncType.OnDemand"/>.</summary>
    void SyncData();

    /// <summary>Asks for the server's time; the answer goes to <see cref="ServerTime"/>.</summary>
    void GetServerTime();
}

public enum SyncType
{
    Continuous,
    OnDemand,
    Off,
}

public enum SyncLoopState
{
    LoggingIn,
    GettingSync,
    Connected,
    DisconnectedOnHold,
}

/// <summary>Why the sync flow last stopped.</summary>
public enum FlowDisconnectReason
{
    Undefined,
    NoInternet,
    CantReachServer,
    ServerInternalError,
    ExpiredToken,
    SwitchUser,
    ClientUpdateStarted,
}
