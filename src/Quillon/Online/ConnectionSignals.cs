using Injection;

namespace Quillon.Online;

/// <summary>A request to the server failed.</summary>
public class ConnectionDisconnectedSignal : Signal<FlowDisconnectReason>;

/// <summary>Offers the player the game that a social account is linked to.</summary>
public class ConnectionAllowUserToSwitchUserSignal : Signal<NewSocialPlayerData>;

/// <summary>Offers the player a new game for a social account.</summary>
public class ConnectionAllowUserToStartNewGameSignal : Signal<NewSocialPlayerData>;

/// <summary>Carries the text of an answer from the server.</summary>
public class ServerResponseSignal : Signal<string>;

/// <summary>The sync flow starts over.</summary>
public class ModelSyncStartSignal : Signal;

/// <summary>The server's data has been applied, or the wait for it has timed out.</summary>
public class ModelSyncCompletedSignal : Signal;

/// <summary>The device went online (true) or offline.</summary>
public class NetworkConnectionChangedSignal : Signal<bool>;
