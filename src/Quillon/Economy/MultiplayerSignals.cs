using Injection;

namespace Quillon.Economy;

/// <summary>Asks for a match against other players; no command handles it.</summary>
public class RequestMultiplayerMatchSignal : Signal;

/// <summary>Asks for a quick match against anyone; no command handles it.</summary>
public class RequestMultiplayerQuickMatchSignal : Signal;

/// <summary>Asks to invite players to a match; no command handles it.</summary>
public class RequestMultiplayerInviteSignal : Signal;

/// <summary>Asks for the room where invitations are waited for; no command handles it.</summary>
public class RequestMultiplayerWaitingRoomSignal : Signal;
