/*
 * Builds the addresses and contents of the team server's requests and leaves sending and retrying
 * to the base class. Each named Send method picks a request type and passes on what that type
 * needs to SendRequest, which hands SendWithRetries a delegate to Build. Build turns the type into
 * a request by way of the matching address builder. The joined team's id and the player's name and
 * picture come from the state models, not from the caller.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Injection;
using Quillon.Online.Regions;

namespace Quillon.Online.Teams;

/// <summary>
/// The team server's requests, sent as every other request is, and each resend silently. A service that wants
/// requests of several kinds in flight at once holds one of these for each.
/// </summary>
public class TeamSyncConnectionHandler : ConnectionHandler
{
    /// <summary>
    /// Fills the place where AddTeam puts its JSON, for the two other requests that take four
    /// arguments; their data is all in the address.
    /// </summary>
    const string OneSpace = " ";

    // Everything outside printable ASCII is written as \u and four digits.
    static readonly JsonSerializerOptions AsciiJson = new(Json.Options)
    {
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.BasicLatin),
    };

    /// <summary>
    /// SendRequest passes the member's name on as text, so renaming one also changes what
    /// SendWithRetries receives.
    /// </summary>
    public enum TeamRequestType
    {
        AddTeam = 1,
        JoinTeam = 2,
        GetTeamsByName = 3,
        GetTeamLeaderboard = 4,
        GetPlayersLeaderboard = 5,
        GetTop = 6,
        GetTeam = 7,
        UpdateScore = 8,
    }

    /// <summary>
    /// Supplies the team id for score updates, which take no team from the caller.
    /// </summary>
    [Inject]
    public TeamStateModel teamStateModel { get; set; } = null!;

    [Inject]
    public RegionalService regionalService { get; set; } = null!;

    /// <summary>A routine that sends the request and calls back exactly once.</summary>
    /// <param name="score">The points to add, for a score update.</param>
    /// <param name="teamData">The team that the request is about.</param>
    /// <param name="name">The start of the names searched for.</param>
    /// <param name="flag">Whether the top teams come with their rank changes.</param>
    public IEnumerator SendRequest(
        TeamRequestType type,
        Action<RequestResult, string> callback,
        int score = 0,
        TeamData? teamData = null,
        string name = "",
        bool flag = false
    ) => SendWithRetries(type.ToString(), () => Build(type, score, teamData, name, flag), callback, sayRetrying: false);

    /// <summary>
    /// This and the methods below set only the arguments that Build uses for their type; the others
    /// keep SendRequest's defaults.
    /// </summary>
    public IEnumerator SendAddTeamRequest(TeamData teamData, Action<RequestResult, string> callback) =>
        SendRequest(TeamRequestType.AddTeam, callback, teamData: teamData);

    public IEnumerator SendJoinTeamRequest(TeamData teamData, Action<RequestResult, string> callback) =>
        SendRequest(TeamRequestType.JoinTeam, callback, teamData: teamData);

    public IEnumerator SendGetTeamsByNameRequest(string namePrefix, Action<RequestResult, string> callback) =>
        SendRequest(TeamRequestType.GetTeamsByName, callback, name: namePrefix);

    public IEnumerator SendGetTopTeamsRequest(
        TeamData teamData,
        bool calcRankChanges,
        Action<RequestResult, string> callback
    ) => SendRequest(TeamRequestType.GetTeamLeaderboard, callback, teamData: teamData, flag: calcRankChanges);

    public IEnumerator SendGetTopPlayersRequest(TeamData teamData, Action<RequestResult, string> callback) =>
        SendRequest(TeamRequestType.GetPlayersLeaderboard, callback, teamData: teamData);

    public IEnumerator SendGetTopRequest(TeamData teamData, Action<RequestResult, string> callback) =>
        SendRequest(TeamRequestType.GetTop, callback, teamData: teamData);

    public IEnumerator SendGetTeamRequest(TeamData teamData, Action<RequestResult, string> callback) =>
        SendRequest(TeamRequestType.GetTeam, callback, teamData: teamData);

    /// <summary>
    /// The points go to the team joined at the time the request is built, so a team must have been
    /// joined first.
    /// </summary>
    public IEnumerator SendUpdateScoreRequest(int score, Action<RequestResult, string> callback) =>
        SendRequest(TeamRequestType.UpdateScore, callback, score: score);

    /// <summary>
    /// The new team itself travels as JSON in the content; the address names only the player who
    /// adds it.
    /// </summary>
    public string BuildAddTeamRequest() => "teams" + PlayerQuery();

    /// <summary>
    /// Team id "7" gives "teams/7/players?playerName=...&amp;playerImage=...".
    /// </summary>
    public string BuildJoinTeamRequest(TeamData teamData) => $"{Team(teamData)}/players{PlayerQuery()}";

    public string BuildGetTeamsByNameRequest(string namePrefix) => "teams?query=" + InQuery(namePrefix);

    /// <summary>
    /// The flag is spelled out with a capital letter, as in "teams/leaderboard?rankChange=True".
    /// The list covers all teams, so no team id enters the address.
    /// </summary>
    public string BuildGetTopTeamsRequest(TeamData teamData, bool calcRankChanges) =>
        "teams/leaderboard?rankChange=" + (calcRankChanges ? "True" : "False");

    public string BuildGetTopPlayersRequest(TeamData teamData) => Team(teamData) + "/leaderboard";

    /// <summary>
    /// The country is read from the nested team info, which may be null, so a caller that wants a
    /// country's list must fill that in and not just the id.
    /// </summary>
    public string BuildGetTopRequest(TeamData teamData) =>
        $"{Team(teamData)}/top?country={InQuery(teamData.teamInfo?.countryId)}";

    public string BuildGetTeamRequest(TeamData teamData) => Team(teamData);

    /// <summary>
    /// Invariant formatting keeps the number's form independent of the device's language. Team "7"
    /// and 250 points give "teams/7/score?score=250".
    /// </summary>
    public string BuildUpdateScoreRequest(int score) =>
        FormattableString.Invariant($"teams/{InPath(teamStateModel.GetTeamId())}/score?score={score}");

    /// <summary>
    /// Called through a delegate when SendWithRetries wants the request, so the state models are
    /// read at that moment and not when SendRequest is called. An unknown type gives null.
    /// </summary>
    Request? Build(TeamRequestType type, int score, TeamData? team, string name, bool flag)
    {
        team ??= new TeamData();
        // Requests that change something on the server, namely adding, joining and scoring, pass
        // content and a fourth argument; the lookups pass only a name and an address.
        return type switch
        {
            TeamRequestType.AddTeam => new(
                "AddTeamRequest",
                BuildAddTeamRequest(),
                JsonSerializer.Serialize(team, AsciiJson),
                ""
            ),
            TeamRequestType.JoinTeam => new("JoinTeamRequest", BuildJoinTeamRequest(team), OneSpace, ""),
            TeamRequestType.GetTeamsByName => new("GetTeamsByNameRequest", BuildGetTeamsByNameRequest(name)),
            TeamRequestType.GetTeamLeaderboard => new("GetTopTeamsRequest", BuildGetTopTeamsRequest(team, flag)),
            TeamRequestType.GetPlayersLeaderboard => new("GetTopPlayersRequest", BuildGetTopPlayersRequest(team)),
            TeamRequestType.GetTop => new("GetTopRequest", BuildGetTopRequest(team)),
            TeamRequestType.GetTeam => new("GetTeamRequest", BuildGetTeamRequest(team)),
            TeamRequestType.UpdateScore => new("UpdateScoreRequest", BuildUpdateScoreRequest(score), OneSpace, ""),
            _ => null,
        };
    }

    /// <summary>
    /// The shared start of the addresses about one team; the id goes through InPath because it
    /// becomes a path segment.
    /// </summary>
    static string Team(TeamData team) => "teams/" + InPath(team.id);

    /// <summary>
    /// Begins with the question mark, so it must come last, after an address that has no query yet.
    /// A player without a picture passes null for the image.
    /// </summary>
    string PlayerQuery() =>
        $"?playerName={InQuery(socialStateModel.GetPlayerName())}&playerImage={InQuery(socialStateModel.GetProfileImage()?.value)}";
}
