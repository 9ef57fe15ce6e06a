using System.Globalization;
using System.Text.Json;
using Injection;
using Quillon.Data;
using Quillon.Economy;
using Quillon.Online.Regions;
using static Quillon.Online.ConnectionHandler;

namespace Quillon.Online.Teams;

/// <summary>
/// The player's team on the team server. General requests, single-team reads and the top list with score updates each
/// have a handler of their own, so one kind never waits for another.
/// </summary>
public class TeamSyncService : ITeamSyncService
{
    public const string TeamScoreKey = "TeamScore";
    const string Tag = "<b><color=teal>TeamSyncService</color></b>";
    const string DefaultResetTime = "00:00:00";

    string _resetTime = DefaultResetTime;

    [Inject]
    public TeamSyncConnectionHandler connectionHandler { get; set; } = null!;

    [Inject]
    public TeamSyncConnectionHandler notificationConnectionHandler { get; set; } = null!;

    [Inject]
    public TeamSyncConnectionHandler topTeamsConnectionHandler { get; set; } = null!;

    [Inject]
    public TeamStateModel teamStateModel { get; set; } = null!;

    [Inject]
    public IRoutineRunner routineRunner { get; set; } = null!;

    [Inject]
    public RegionalService regionalService { get; set; } = null!;

    [Inject]
    public ServerTime serverTime { get; set; } = null!;

    [Inject]
    public GeneralParameterConfigModel generalParameterConfigModel { get; set; } = null!;

    [Inject]
    public ILogger logger { get; set; } = null!;

    [Inject]
    public RankChangedSignal rankChangedSignal { get; set; } = null!;

    [Inject]
    public TeamScoreUpdatedSignal teamScoreUpdatedSignal { get; set; } = null!;

    [AfterInject]
    public void Init() => _resetTime = generalParameterConfigModel.GetString("TeamsResetTime", DefaultResetTime) ?? "";

    public Promise<List<TeamData>> GetTeamsByName(string namePrefix)
    {
        var promise = new Promise<List<TeamData>>();
        Run(
            connectionHandler.SendGetTeamsByNameRequest(
                namePrefix,
                (result, answer) => Handle("HandleGetTeamsByNameResponse", result, answer, promise)
            )
        );
        return promise;
    }

    public Promise<List<TeamData>> GetTopTeams(bool calcRankChanges)
    {
        var promise = new Promise<List<TeamData>>();
        WithCountry(
            promise,
            team =>
                topTeamsConnectionHandler.SendGetTopTeamsRequest(
                    team,
                    calcRankChanges,
                    (result, answer) => Handle("HandleGetTopTeamsResponse", result, answer, promise)
                )
        );
        return promise;
    }

    public Promise<List<TeamStateData>> GetTeamTopPlayers()
    {
        var promise = new Promise<List<TeamStateData>>();
        Run(
            connectionHandler.SendGetTopPlayersRequest(
                new TeamData { id = teamStateModel.GetTeamId() },
                (result, answer) => Handle("HandleGetTopPlayersResponse", result, answer, promise)
            )
        );
        return promise;
    }

    public Promise<RankChange> CheckRankChanges() => new();

    public Promise<TopData> RefreshTopIds()
    {
        var promise = new Promise<TopData>();
        if (!teamStateModel.PlayerHasATeam())
        {
            promise.ReportFail(new Exception("Error : Attempted to refresh the top ids before a team was joined"));
            return promise;
        }
        WithCountry(
            promise,
            team =>
                connectionHandler.SendGetTopRequest(
                    team,
                    (result, answer) => Handle("HandleRefreshTopIdsResponse", result, answer, promise)
                )
        );
        return promise;
    }

    public Promise<TeamStateData> JoinTeam(string teamId)
    {
        var promise = new Promise<TeamStateData>();
        var team = new TeamData { id = string.IsNullOrEmpty(teamId) ? "0" : teamId };
        Run(
            connectionHandler.SendJoinTeamRequest(
                team,
                (result, answer) => Handle("HandleJoinTeamResponse", result, answer, promise, teamStateModel.SetState)
            )
        );
        return promise;
    }

    public Promise<TeamData> GetTeamData(string teamId)
    {
        var promise = new Promise<TeamData>();
        Run(
            notificationConnectionHandler.SendGetTeamRequest(
                new TeamData { id = teamId },
                (result, answer) =>
                {
                    if (result != RequestResult.Ok)
                    {
                        Say("HandleGetTeamDataResponse", result, answer);
                        var known = QLSettingsStore.GetValue(TeamScoreKey, 0);
                        promise.ReportFail(new Exception(known.ToString(CultureInfo.InvariantCulture)));
                        return;
                    }
                    Handle("HandleGetTeamDataResponse", result, answer, promise, team => NotifyScore(team.score));
                }
            )
        );
        return promise;
    }

    public Promise<int> UpdateTeamScore(int scoreToAdd)
    {
        var promise = new Promise<int>();
        if (!teamStateModel.PlayerHasATeam())
        {
            promise.ReportFail(new Exception("Error : Attempted to update team score before a team was joined"));
            return promise;
        }
        var score = new Promise<TeamScoreData>();
        score.Then(answer => promise.Dispatch(answer.score)).Fail(promise.ReportFail);
        Run(
            topTeamsConnectionHandler.SendUpdateScoreRequest(
                scoreToAdd,
                (result, answer) =>
                    Handle("HandleUpdateTeamScoreResponse", result, answer, score, total => NotifyScore(total.score))
            )
        );
        return promise;
    }

    public TimeSpan TimeUntilNextTeamScoreReset()
    {
        if (!TimeSpan.TryParse(_resetTime, CultureInfo.InvariantCulture, out var resetTime))
            resetTime = TimeSpan.Zero;
        var now = serverTime.GetLocalTime().ToUniversalTime();
        var reset = now.Date + resetTime;
        if (now.TimeOfDay > resetTime)
            reset = reset.AddDays(1);
        return reset - now;
    }

    void NotifyScore(int score)
    {
        QLSettingsStore.SetValue(TeamScoreKey, score);
        teamScoreUpdatedSignal.Dispatch(score);
    }

    // The country is asked for, as the server wants it, but the team's own country is what is sent; a team without one
    // gets the player's.
    void WithCountry<T>(Promise<T> promise, Func<TeamData, IEnumerator> send)
    {
        regionalService
            .GetCountryCode()
            .Then(code =>
            {
                logger.Log(Tag, "CountryCode :" + code);
                var country = teamStateModel.GetTeamCountry();
                var team = new TeamData
                {
                    id = teamStateModel.GetTeamId(),
                    teamInfo = new TeamInfo { countryId = string.IsNullOrEmpty(country) ? code : country },
                };
                Run(send(team));
            })
            .Fail(promise.ReportFail);
    }

    void Run(IEnumerator request) => routineRunner.StartRoutine(request);

    void Handle<T>(string prefix, RequestResult result, string answer, Promise<T> promise, Action<T>? onOk = null)
    {
        Say(prefix, result, answer);
        if (result != RequestResult.Ok)
        {
            promise.ReportFail(new Exception(answer));
            return;
        }
        T decoded;
        try
        {
            decoded = Json.Read<T>(answer) ?? throw new JsonException("empty answer");
        }
        catch (JsonException)
        {
            logger.LogError(Tag, $"{prefix}: the answer is not what was asked for");
            promise.ReportFail(new Exception(answer));
            return;
        }
        onOk?.Invoke(decoded);
        promise.Dispatch(decoded);
    }

    void Say(string prefix, RequestResult result, string answer) =>
        logger.Log(Tag, $"{prefix} (result={result})\nresponse={answer}");
}
