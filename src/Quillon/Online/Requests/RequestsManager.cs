using Injection;
using Quillon.Data;

namespace Quillon.Online.Requests;

/// <summary>What the views ask of requests: sending them without repeats, and listing what friends sent.</summary>
public class RequestsManager
{
    List<RequestStateData> _requests = [];

    [Inject]
    public RequestStateModel requestStateModel { get; set; } = null!;

    [Inject]
    public IGameDB _gameDB { get; set; } = null!;

    [Inject]
    public PlayerInfoService playerInfoService { get; set; } = null!;

    [Inject]
    public RelationshipStateModel relationshipStateModel { get; set; } = null!;

    /// <summary>Sends to each friend who has no open request of this type from the player; answers how many got one.</summary>
    public int SendRequest(List<string> friendIds, RequestType type)
    {
        _requests = [.. _gameDB.LoadSharedState<RequestStateData>()];
        if (friendIds.Count == 0)
            return 0;
        var player = playerInfoService.PlayerId;
        var receivers = friendIds
            .Where(friend =>
                !_requests.Exists(row =>
                    row.sender == player
                    && row.type == type
                    && row.receiver == friend
                    && row.status is RequestStatus.Sent or RequestStatus.Received
                )
            )
            .ToList();
        if (receivers.Count > 0)
            requestStateModel.CreateAppRequest(receivers, type);
        return receivers.Count;
    }

    public int SendAllFriendsRequest(RequestType type) =>
        SendRequest([.. relationshipStateModel.GetAllSharedState().Select(friend => friend.id ?? "")], type);

    public bool UpdateRequestStatus(string id, RequestStatus status) =>
        requestStateModel.UpdateAppRequestStatus(id, status);

    public bool IsPlayerID(string friendID)
    {
        var own = requestStateModel.IsPlayerID(friendID);
        Log.Info(
            own ? "RequestManagerServiceView: This is player id." : "RequestManagerServiceView: This is NOT player id."
        );
        return own;
    }

    public bool CheckStatus(string id, RequestStatus status) => requestStateModel.CheckRequestStatus(id, status);

    /// <summary>Whether the player has a request of this type to this friend that still has the status.</summary>
    public bool HasRequestTo(string friendId, RequestType type, RequestStatus status) =>
        requestStateModel
            .GetAllSharedState()
            .Exists(row =>
                row.sender == playerInfoService.PlayerId
                && row.receiver == friendId
                && row.type == type
                && row.status == status
            );

    /// <summary>Friends who asked for help, and whose plea was looked at.</summary>
    public List<string> RequestsReceivedMessages() => Senders(RequestType.askFor);

    /// <summary>Friends whose gift was looked at and can be claimed.</summary>
    public List<string> RequestClaimMessages() => Senders(RequestType.gift);

    List<string> Senders(RequestType type) =>
        [
            .. requestStateModel
                .GetAllSharedState()
                .Where(row => row.type == type && row.status == RequestStatus.Received)
                .Select(row => row.sender ?? ""),
        ];
}
