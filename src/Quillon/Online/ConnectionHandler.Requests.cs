using System.Net;
using Quillon.Data;

namespace Quillon.Online;

// The wire protocol. Its words, misspelt ones included, are what the server expects.
public partial class ConnectionHandler
{
    const string _emptyBody = " ";
    const string FirstTimeConnect = "FirstTimeConnect";
    const int LoggedUploadLength = 100;

    public enum RequestType
    {
        Login,
        GetData,
        SyncData,
        ConnectToSocialNetwork,
        GetVersion,
        GetAvatar,
        UploadConfig,
        GetRelationshipsScores,
        PushNotificationData,
        GetServerTime,
        RefreshRelationships,
        EventSystemRegistration,
        GetTopLeaderboardRequest,
        GetRankAndNeighboursRequest,
        GetCountry,
    }

    static string Player => "players/" + InPath(PlayerInfoService.StoredId);

    /// <summary>A routine that sends a report once; nobody learns how that went.</summary>
    public IEnumerator SendAnalyticsReport(ZoltAnalyticsEventType eventType, string data, string? customEndPoint = null)
    {
        var (name, path) = eventType switch
        {
            ZoltAnalyticsEventType.LevelReport => ("AnalyticsLevelReport", BuildAnalyticsLevelReport()),
            ZoltAnalyticsEventType.ReviveReport => ("AnalyticsReviveReport", BuildAnalyticsReviveReport()),
            ZoltAnalyticsEventType.CinemaReport => ("AnalyticsCinemaReport", BuildAnalyticsCinemaReport()),
            _ => ($"AnalyticsCustomReport(endPoint:{customEndPoint})", customEndPoint),
        };
        if (string.IsNullOrEmpty(path))
            Log.Error($"{Tag}: Custom end point missing for a custom analytics report");
        else
            yield return Send(new Request(name, path, data, data), new Answer());
    }

    public IEnumerator SendLoginRequest(Action<RequestResult, string> callback) =>
        SendRequest(RequestType.Login, callback);

    public IEnumerator SendGetDataRequest(Action<RequestResult, string> callback) =>
        SendRequest(RequestType.GetData, callback);

    public IEnumerator SendSyncStateRequest(string data, Action<RequestResult, string> callback) =>
        SendRequest(RequestType.SyncData, callback, data);

    public IEnumerator SendConnectToNetworkRequest(
        SocialConnectData socialConnectData,
        Action<RequestResult, string> callback
    ) => SendRequest(RequestType.ConnectToSocialNetwork, callback, socialConnectData: socialConnectData);

    public IEnumerator SendGetVersionRequest(Action<RequestResult, string> callback) =>
        SendRequest(RequestType.GetVersion, callback);

    public IEnumerator SendGetAvatarRequest(string avatarPlayerId, Action<RequestResult, string> callback) =>
        SendRequest(RequestType.GetAvatar, callback, avatarPlayerId);

    public IEnumerator UploadConfigData(string tableName, string data, Action<RequestResult, string> callback) =>
        SendRequest(RequestType.UploadConfig, callback, data, uploadTableName: tableName);

    public IEnumerator SendGetRelationshipsScoresRequest(
        string levelConfigId,
        Action<RequestResult, string> callback
    ) => SendRequest(RequestType.GetRelationshipsScores, callback, levelConfigId);

    public IEnumerator SendGetPushTokenRequest(string token, Action<RequestResult, string> callback) =>
        SendRequest(RequestType.PushNotificationData, callback, token);

    public IEnumerator SendGetServerTimeRequest(Action<RequestResult, string> callback) =>
        SendRequest(RequestType.GetServerTime, callback);

    public IEnumerator SendRefreshRelationshipsRequest(Action<RequestResult, string> callback) =>
        SendRequest(RequestType.RefreshRelationships, callback);

    public IEnumerator SendRegisterEventRequest(string eventId, Action<RequestResult, string> callback) =>
        SendRequest(RequestType.EventSystemRegistration, callback, eventId);

    public IEnumerator SendTopLeaderboardRequest(string eventId, Action<RequestResult, string> callback) =>
        SendRequest(RequestType.GetTopLeaderboardRequest, callback, eventId);

    public IEnumerator SendRankAndNeighboursRequest(string eventId, Action<RequestResult, string> callback) =>
        SendRequest(RequestType.GetRankAndNeighboursRequest, callback, eventId);

    public IEnumerator SendGetCountryRequest(Action<RequestResult, string> callback) =>
        SendRequest(RequestType.GetCountry, callback);

    // Each builder gives what follows the base address.

    public string BuildLoginRequest() =>
        $"players/login?playerId={InQuery(PlayerInfoService.StoredId)}&platform=Android";

    public string BuildGetDataRequest() =>
        Player + SyncQuery("lastStateUpdate", "lastConfigUpdate", "lastSharedUpdate", "maxProgress");

    public string BuildSyncStateRequest() => Player + SyncQuery("lastStateUpdate", "lastSharedUpdate", "maxProgress");

    public string BuildConnectToNetworkRequest(SocialConnectData link) =>
        $"{Player}/socialstate?type={link.network}&id={InQuery(link.userId)}&socialToken={InQuery(link.userToken)}"
        + $"&playerName={InQuery(link.userName)}&playerEmail={InQuery(link.email)}&playerImage={InQuery(link.photoUrl)}";

    public string BuildGetVersionRequest() => "version";

    public string BuildGetAvatarRequest(string avatarPlayerId) => $"players/{InPath(avatarPlayerId)}/avatar";

    public string BuildUploadConfigDataRequest(string tableName) => "admin/gamedata/" + InPath(tableName);

    public string BuildGetRelationshipsScoresRequest(string levelConfigId) =>
        $"{Player}/realtionshipsScore/{InPath(levelConfigId)}";

    public string BuildGetPushNotifURLRequest(string token) => $"{Player}/pushToken?registerToken={InQuery(token)}";

    public string BuildGetServerTimeRequest() => "serverTime";

    public string BuildRefreshRelationshipsRequest() => Player + "/refreshRelationships";

    public string BuildEventRegistrationRequest(string eventId) =>
        $"events/{InPath(eventId)}/{Player}?playerName={InQuery(socialStateModel.GetPlayerName())}";

    public string BuildTopLeaderboardRequest(string eventId) => Leaderboard(eventId) + "/top";

    public string BuildRankAndNeighboursRequestRequest(string eventId) =>
        FormattableString.Invariant($"{Leaderboard(eventId)}/neighbors?score={eventStateModel.GetEventScore(eventId)}");

    public string BuildGetCountryRequest() => "country";

    public static string BuildAnalyticsLevelReport() => "analytics/levelReport";

    public static string BuildAnalyticsReviveReport() => "analytics/reviveReport";

    public static string BuildAnalyticsCinemaReport() => "analytics/cinemaReport";

    protected static string InPath(string? value) => Uri.EscapeDataString(value ?? "");

    protected static string InQuery(string? value) => WebUtility.UrlEncode(value ?? "");

    Request? Build(RequestType type, string data, SocialConnectData? link, string? uploadTableName) =>
        type switch
        {
            RequestType.Login => new("LoginRequest", BuildLoginRequest(), _emptyBody),
            RequestType.GetData => new("GetDataRequest", BuildGetDataRequest()),
            RequestType.SyncData => new("SaveRequest", BuildSyncStateRequest(), data, data),
            RequestType.ConnectToSocialNetwork when link != null => new(
                "ConnectToNetworkRequest",
                BuildConnectToNetworkRequest(link),
                link.firstTimeConnect ? FirstTimeConnect : null,
                link.firstTimeConnect ? FirstTimeConnect : null
            ),
            RequestType.GetVersion => new("GetVersionRequest", BuildGetVersionRequest()),
            RequestType.GetAvatar => new("GetAvatarRequest", BuildGetAvatarRequest(data)),
            RequestType.UploadConfig when !string.IsNullOrEmpty(uploadTableName) => new(
                "UploadConfigDataRequest",
                BuildUploadConfigDataRequest(uploadTableName),
                data,
                data[..Math.Min(data.Length, LoggedUploadLength)],
                ForAdministrator: true
            ),
            RequestType.GetRelationshipsScores => new(
                "GetRelationshipsScoresRequest",
                BuildGetRelationshipsScoresRequest(data)
            ),
            RequestType.PushNotificationData => new("GetTokenRequest", BuildGetPushNotifURLRequest(data)),
            RequestType.GetServerTime => new("GetServerTime", BuildGetServerTimeRequest()),
            RequestType.RefreshRelationships => new(
                "RefreshRelationshipsRequest",
                BuildRefreshRelationshipsRequest(),
                _emptyBody,
                ""
            ),
            RequestType.EventSystemRegistration => new(
                "RegisterEventRequest",
                BuildEventRegistrationRequest(data),
                _emptyBody,
                ""
            ),
            RequestType.GetTopLeaderboardRequest => new("TopEventLeaderboardRequest", BuildTopLeaderboardRequest(data)),
            RequestType.GetRankAndNeighboursRequest => new(
                "RankAndNeighboursRequest",
                BuildRankAndNeighboursRequestRequest(data)
            ),
            RequestType.GetCountry => new("GetCountryRequest", BuildGetCountryRequest()),
            _ => null,
        };

    // The time stamps go back exactly as the server gave them.
    string SyncQuery(params string[] keys) => "?" + string.Join('&', keys.Select(key => $"{key}={SyncInfo(key)}"));

    string Leaderboard(string eventId) =>
        $"events/{InPath(eventId)}/bucket/{eventStateModel.GetPlayerBucket(eventId)}/leaderboard";
}
