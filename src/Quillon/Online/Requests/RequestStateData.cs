using Quillon.Data;

namespace Quillon.Online.Requests;

/// <summary>What a request asks or gives. Stored as its number.</summary>
public enum RequestType
{
    invite,
    gift,
    askFor,
    failed,
}

/// <summary>Where a request stands. Stored as its number.</summary>
public enum RequestStatus
{
    Sent,
    Received,
    Claimed,
    Expired,
}

/// <summary>A message between the player and a friend: an invitation, a gift or a plea for help.</summary>
public class RequestStateData : ISharedData
{
    public const string TABLE_NAME = "request_state";

    public string? id;
    public string? sender;
    public string? receiver;
    public string? requestNetworkId;
    public RequestType type;
    public RequestStatus status;
    public List<GenericPropertyData>? data;

    /// <summary>In the server clock's text form.</summary>
    public string? createDate;

    public string GetTableName() => TABLE_NAME;

    public string? GetId() => id;

    public string ToLogString() =>
        $"[RequestStateData: id={id}, sender={sender}, receiver={receiver}, requestNetworkId={requestNetworkId}, type={type}, status={status}, data={data.ArrayString()}, createDate={createDate}]";

    /// <summary>A copy carries no payload.</summary>
    public ISharedData Clone()
    {
        var copy = (RequestStateData)MemberwiseClone();
        copy.data = null;
        return copy;
    }
}
