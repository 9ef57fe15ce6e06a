using System.Net;
using Quillon.Data;

namespace Quillon.Online;

// The wire protocol. Its words, misspelt ones included, are what the server expects.
public partial class ConnectionHandler
{
    const string EmptyBody = " ";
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
            ZoltAnalyticsEventType.LevelReport => ("AnalyticsLevelReport", "analytics/levelReport"),
            ZoltAnalyticsEventType.ReviveReport => ("AnalyticsReviveReport", "analytics/reviveReport"),
            ZoltAnalyticsEventType.CinemaReport => ("AnalyticsCinemaReport", "analytics/cinemaReport"),
            _ => ($"AnalyticsCustomReport(endPoint:{customEndPoint})", customEndPoint),
        };
        if (string.IsNullOrEmpty(path))
            Log.Error($"{Tag}: Custom end point missing for a custom analytics report");
        else
            yield return Send(new Request(name, path, data, data), new Answer());
    }

    protected static string InPath(string? value) => Uri.EscapeDataString(value ?? "");

    protected static string InQuery(string? value) => WebUtility.UrlEncode(value ?? "");

    Request? Build(RequestType type, string data, SocialConnectData? link, string? uploadTableName) =>
        type switch
        {
            RequestType.Login => new(
                "LoginRequest",
                $"players/login?playerId={InQuery(PlayerInfoService.StoredId)}&platform=Android",
                EmptyBody
            ),
            RequestType.GetData => new(
                "GetDataRequest",
                Player + SyncQuery("lastStateUpdate", "lastConfigUpdate", "lastSharedUpdate", "maxProgress")
            ),
            RequestType.SyncData => new(
                "SaveRequest",
                Player + SyncQuery("lastStateUpdate", "lastSharedUpdate", "maxProgress"),
                data,
                data
            ),
            RequestType.ConnectToSocialNetwork when link != null => BuildConnectToNetworkRequest(link),
            RequestType.GetVersion => new("GetVersionRequest", "version"),
            RequestType.GetAvatar => new("GetAvatarRequest", $"players/{InPath(data)}/avatar"),
            RequestType.UploadConfig when !string.IsNullOrEmpty(uploadTableName) => new(
                "UploadConfigDataRequest",
                "admin/gamedata/" + InPath(uploadTableName),
                data,
                data[..Math.Min(data.Length, LoggedUploadLength)],
                ForAdministrator: true
            ),
            RequestType.GetRelationshipsScores => new(
                "GetRelationshipsScoresRequest",
                $"{Player}/realtionshipsScore/{InPath(data)}"
            ),
            RequestType.PushNotificationData => new(
                "GetTokenRequest",
                $"{Player}/pushToken?registerToken={InQuery(data)}"
            ),
            RequestType.GetServerTime => new("GetServerTime", "serverTime"),
            RequestType.RefreshRelationships => new(
                "RefreshRelationshipsRequest",
                Player + "/refreshRelationships",
                EmptyBody,
                ""
            ),
            RequestType.EventSystemRegistration => new(
                "RegisterEventRequest",
                $"events/{InPath(data)}/{Player}?playerName={InQuery(socialStateModel.GetPlayerName())}",
                EmptyBody,
                ""
            ),
            RequestType.GetTopLeaderboardRequest => new("TopEventLeaderboardRequest", Leaderboard(data) + "/top"),
            RequestType.GetRankAndNeighboursRequest => new(
                "RankAndNeighboursRequest",
                FormattableString.Invariant(
                    $"{Leaderboard(data)}/neighbors?score={eventStateModel.GetEventScore(data)}"
                )
            ),
            RequestType.GetCountry => new("GetCountryRequest", "country"),
            _ => null,
        };

    static Request BuildConnectToNetworkRequest(SocialConnectData link)
    {
        var path =
            $"{Player}/socialstate?type={link.network}&id={InQuery(link.userId)}&socialToken={InQuery(link.userToken)}"
            + $"&playerName={InQuery(link.userName)}&playerEmail={InQuery(link.email)}&playerImage={InQuery(link.photoUrl)}";
        var body = link.firstTimeConnect ? FirstTimeConnect : null;
        return new("ConnectToNetworkRequest", path, body, body);
    }

    // The time stamps go back exactly as the server gave them.
    string SyncQuery(params string[] keys) => "?" + string.Join('&', keys.Select(key => $"{key}={SyncInfo(key)}"));

    string Leaderboard(string eventId) =>
        $"events/{InPath(eventId)}/bucket/{eventStateModel.GetPlayerBucket(eventId)}/leaderboard";
}
