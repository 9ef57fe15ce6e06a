/*
 * Creates the request rows that this player sends, moves rows through their statuses, and
 * announces those waiting for the player. Creating a request saves a row per receiver first, then
 * sends one social network notification for them together. Every status change here, expiry
 * included, goes through UpdateAppRequestStatus, and the lookups read the same _sharedStateItems
 * list. After a sync, ValidateAfterSync passes copies of the unread rows to requestReceivedSignal.
 */
using System.Globalization;
using Injection;
using Quillon.Data;

namespace Quillon.Online.Requests;

/// <summary>
/// The requests between the player and the friends. Lookups by id take the first row with it; a change of status
/// saves the stored row itself, so that a payload from the server survives it.
/// </summary>
public class RequestStateModel : SharedStateModel<RequestStateData>
{
    /// <summary>
    /// Gives ids such as ..._gift_412: the local time to the second, the name of the type, then the
    /// drawn number.
    /// </summary>
    const string IdForm = "{0:yyyyMMdd_hhmmss}_{1}_{2}";

    [Inject]
    public ServerTime serverTime { get; set; } = null!;

    [Inject]
    public RequestReceivedSignal requestReceivedSignal { get; set; } = null!;

    [Inject]
    public ISocialNetworkService socialNetworkService { get; set; } = null!;

    [Inject]
    public RelationshipStateModel relationshipStateModel { get; set; } = null!;

    [Inject]
    public GeneralParameterConfigModel generalParameterConfigModel { get; set; } = null!;

    [Inject]
    public PlayerInfoService playerInfoService { get; set; } = null!;

    [Inject]
    public ILogger logger { get; set; } = null!;

    string PlayerId => playerInfoService.PlayerId;

    /// <summary>Requests sent to the player and not yet looked at.</summary>
    public int NewRequestsCount =>
        _sharedStateItems.Count(row => row.status == RequestStatus.Sent && row.receiver == PlayerId);

    public bool HasNewRequests => NewRequestsCount > 0;

    /// <summary>
    /// An unknown id is logged and gives null before GetSharedStateItem is reached.
    /// </summary>
    public RequestStateData? GetAppRequestData(string id) => RequestExists(id, Row(id)) ? GetSharedStateItem(id) : null;

    /// <summary>
    /// Judges only the row passed in and looks nothing up; the id serves the error message. Callers
    /// therefore find the row first.
    /// </summary>
    public bool RequestExists(string id, RequestStateData? row)
    {
        if (row != null)
            return true;
        Log.Error("RequestStateModel: RequestStateData for ID: " + id + " is does not exist!");
        return false;
    }

    public string? GetSender(string id) => Found(id)?.sender;

    public string? GetReceiver(string id) => Found(id)?.receiver;

    public string? GetType(string id) => Found(id)?.type.ToString();

    /// <summary>
    /// An unknown id reads as Expired, so callers cannot tell a missing request from an expired one
    /// by this value alone.
    /// </summary>
    public RequestStatus GetStatus(string id) => Found(id)?.status ?? RequestStatus.Expired;

    public string? GetCreateDate(string id) => Found(id)?.createDate;

    /// <summary>The type of the first request that this player sent; failed when there is none.</summary>
    public RequestType GetRequestType(string senderId) =>
        _sharedStateItems.Find(row => row.sender == senderId)?.type ?? RequestType.failed;

    /// <summary>True also when there is no such request.</summary>
    public bool CheckRequestStatus(string id, RequestStatus status) => Row(id) is not { } row || row.status == status;

    public bool IsPlayerID(string friendID)
    {
        Log.Info($"RequestStateModel - Comparing friendID: {friendID} to playerID: {PlayerId}! ");
        return friendID == PlayerId;
    }

    /// <summary>One request of the type to each receiver, each under an id of its own.</summary>
    public bool CreateAppRequest(List<string> receiverIds, RequestType type)
    {
        var networkIds = new List<string>();
        foreach (var receiver in receiverIds)
        {
            var row = new RequestStateData
            {
                id = NewId(type),
                sender = PlayerId,
                receiver = receiver,
                requestNetworkId = socialNetworkService.UserId,
                type = type,
                status = RequestStatus.Sent,
                createDate = serverTime.GetAsServerString(),
            };
            // A receiver without a network id, null or empty, still gets a row and is only left
            // out of the notification.
            if (relationshipStateModel.GetFriendFBNetworkId(receiver) is { Length: > 0 } networkId)
                networkIds.Add(networkId);
            Log.Info($"RequestStateModel - AppReques of type {type} is sent from: {row.sender} to: {receiver}");
            // Saved inside the loop because NewId looks for a clash among the stored rows, so each
            // row should be stored before the next id is drawn.
            Save(row);
        }
        Log.Info($"RequestStateModel - collected {networkIds.Count} social network ids");
        // Runs once after the loop, so three receivers with two known network ids make three rows
        // and one call with two recipients.
        SendFBNotification(type, networkIds);
        return true;
    }

    public void SendFBNotification(RequestType type, List<string> recipients)
    {
        // Each text comes from the configuration, with the English one as fallback. A type without
        // a case, such as failed, is sent with an empty message and title.
        var (message, title) = type switch
        {
            RequestType.invite => (
                Text("InviteMessage", "Invite friends to play together!"),
                Text("InviteTitle", "Invite friends")
            ),
            RequestType.gift => (Text("SendGiftMessage", "Send gift to friends!"), Text("SendGiftTitle", "Send gift")),
            RequestType.askFor => (
                Text("AskForHelpMessage", "Ask your friends for lives!"),
                Text("AskForHelpTitle", "Ask friends")
            ),
            _ => ("", ""),
        };
        socialNetworkService.FacebookNotificationRequest(message, title, "", recipients);
    }

    public bool UpdateAppRequestStatus(string id, RequestStatus status)
    {
        var row = Row(id);
        if (!RequestExists(id, row))
            return false;
        // Changes the row in the list before saving it, so lookups see the new status at once. No
        // order of statuses is enforced: any status may replace any other.
        row!.status = status;
        Log.Info($"RequestStateModel - AppRequest status update sent to: {id}. New status: {status}");
        return Save(row);
    }

    public bool MarkReceivedRequest(string id) => UpdateAppRequestStatus(id, RequestStatus.Received);

    public bool ClaimReceivedRequest(string id) => UpdateAppRequestStatus(id, RequestStatus.Claimed);

    /// <summary>Marks the request expired once it is older than the configured hours.</summary>
    public bool HasRequestExpired(string id)
    {
        if (Row(id) is not { } row)
            return false;
        // Without a configured value the limit is 0 hours, and a request then expires as soon as
        // its age reaches one second.
        var hours = generalParameterConfigModel.GetInt("RequestExpirationTime", 0);
        // An unreadable creation time counts as not expired, and the status stays as it was.
        if (!TryReadDate(row.createDate, out var created))
        {
            logger.LogWarning(_class, $"The request {id} has no readable creation time: {row.createDate}");
            return false;
        }
        // The age includes fractions of an hour and the limit itself is still valid: with 24
        // hours, a request aged exactly 24:00:00 stays open and one aged 24:00:01 expires.
        if ((serverTime.GetLocalTime() - created).TotalHours <= hours)
            return false;
        UpdateAppRequestStatus(id, RequestStatus.Expired);
        return true;
    }

    protected override bool ValidateAfterSync()
    {
        Log.Info("RequestStateModel: Dispatched RequestReceivedSignal");
        // Copies keep listeners from changing the stored rows, but their data is null; a listener
        // that needs the payload must look the row up by id. A row is announced again after each
        // sync until its status leaves Sent.
        var received = _sharedStateItems
            .Where(row => row.receiver == PlayerId && row.status == RequestStatus.Sent)
            .Select(row => (RequestStateData)row.Clone())
            .ToList();
        if (received.Count > 0)
            requestReceivedSignal.Dispatch(received);
        return true;
    }

    bool TryReadDate(string? text, out DateTime date)
    {
        date = default;
        // Tested first because ServerTime.ToLocal parses with DateTime.Parse, which throws on bad
        // text; null fails here too. ToLocal also drops fractions of a second, as GetLocalTime
        // does, so the two can be subtracted.
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, out _))
            return false;
        date = serverTime.ToLocal(text!);
        return true;
    }

    // The form keeps only seconds and one of 899 numbers, so an id already taken is drawn again.
    string NewId(RequestType type)
    {
        string id;
        do id = string.Format(CultureInfo.InvariantCulture, IdForm, Time.LocalNow, type, Rng.Range(100, 999));
        while (Row(id) != null);
        return id;
    }

    string Text(string id, string fallback) => generalParameterConfigModel.GetString(id, fallback) ?? fallback;

    RequestStateData? Row(string id) => _sharedStateItems.Find(row => row.id == id);

    /// <summary>
    /// Returns null for an unknown id after logging an error, which lets the getters above use ?.
    /// on the result.
    /// </summary>
    RequestStateData? Found(string id) => RequestExists(id, Row(id)) ? Row(id) : null;
}
