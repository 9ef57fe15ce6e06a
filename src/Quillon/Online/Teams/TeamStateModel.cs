using Injection;
using Quillon.Data;

namespace Quillon.Online.Teams;

/// <summary>The team joined. Its score is not kept here: the last one known is the preference "TeamScore".</summary>
public class TeamStateModel : StateModel<TeamStateData>
{
    [Inject]
    public TeamStateUpdatedSignal teamStateUpdatedSignal { get; set; } = null!;

    public bool PlayerHasATeam() => !string.IsNullOrEmpty(_data.teamInfo?.id);

    public string? GetTeamId() => _data.teamInfo?.id;

    public string? GetTeamName() => _data.teamInfo?.name;

    public string? GetTeamCountry() => _data.teamInfo?.countryId;

    public int GetScore() => _data.score;

    public string? GetPlayerName() => _data.playerName;

    /// <summary>The record itself, not a copy.</summary>
    public new TeamStateData GetState() => _data;

    public bool SetPlayerName(string name) => Save(data => data.playerName = name);

    /// <summary>Keeps only a higher score.</summary>
    public void SetScore(int score)
    {
        if (score > _data.score)
            Save(data => data.score = score);
    }

    public void SetState(TeamStateData state)
    {
        _data = state;
        Save();
        teamStateUpdatedSignal.Dispatch();
    }

    protected override void PerformAfterSync() => teamStateUpdatedSignal.Dispatch();
}
