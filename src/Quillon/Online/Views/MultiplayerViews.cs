using Injection;
using Quillon.Economy;
using Quillon.Scenes.Views;

namespace Quillon.Online.Views;

/// <summary>The three buttons of a multiplayer screen; each only asks, and nothing here answers.</summary>
public class AndroidMultiplayerView : GameView
{
    [Inject]
    public RequestMultiplayerQuickMatchSignal requestMultiplayerQuickMatchSignal { get; set; } = null!;

    [Inject]
    public RequestMultiplayerInviteSignal requestMultiplayerInviteSignal { get; set; } = null!;

    [Inject]
    public RequestMultiplayerWaitingRoomSignal requestMultiplayerWaitingRoomSignal { get; set; } = null!;

    public void OnQuickMatchClick() => requestMultiplayerQuickMatchSignal.Dispatch();

    public void OnInviteClick() => requestMultiplayerInviteSignal.Dispatch();

    public void OnWaitingForInviteClick() => requestMultiplayerWaitingRoomSignal.Dispatch();
}

/// <summary>Asks for a match against other players, when online.</summary>
public class MultiplayerButtonView : MainView
{
    [Inject]
    public RequestMultiplayerMatchSignal requestMultiplayerMatchSignal { get; set; } = null!;

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    public void OnClick()
    {
        if (networkCheck.HasInternetConnection())
            requestMultiplayerMatchSignal.Dispatch();
        else
            networkCheck.ShowNoConnectionPopup();
    }
}

/// <summary>Real-time matches where there are none: every operation does nothing.</summary>
public class NullRealtimeService : EngineService, IRealtimeMultiplayerService
{
    public void Init() { }

    public void ShowMatchmakerWithMinMaxPlayers(int minPlayers, int maxPlayers) { }

    public void StartQuickMatch(int minPlayers, int maxPlayers) { }

    public string SendRawMessageToAllPeers(byte[] bytes, bool reliably) => "";

    public void DisconnectFromMatch() { }

    public bool IsMaster() => true;
}
