namespace Quillon.Online;

/// <summary>Real-time matches against other players, for games that offer them.</summary>
public interface IRealtimeMultiplayerService : IService
{
    void Init();
    void ShowMatchmakerWithMinMaxPlayers(int minPlayers, int maxPlayers);
    void StartQuickMatch(int minPlayers, int maxPlayers);
    string SendRawMessageToAllPeers(byte[] bytes, bool reliably);
    void DisconnectFromMatch();
    bool IsMaster();
}
