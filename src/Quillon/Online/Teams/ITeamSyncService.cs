using Injection;
using Quillon.Economy;

namespace Quillon.Online.Teams;

/// <summary>Teams on the team server: searching, joining, scores and the leading lists.</summary>
public interface ITeamSyncService
{
    Promise<List<TeamData>> GetTeamsByName(string namePrefix);

    Promise<List<TeamData>> GetTopTeams(bool calcRankChanges);

    Promise<List<TeamStateData>> GetTeamTopPlayers();

    /// <summary>Never settles: the server reports no rank changes of its own.</summary>
    Promise<RankChange> CheckRankChanges();

    Promise<TopData> RefreshTopIds();

    Promise<TeamStateData> JoinTeam(string teamId);

    /// <summary>A failure carries the last team score known, as its message.</summary>
    Promise<TeamData> GetTeamData(string teamId);

    /// <summary>Resolves with the team's new score.</summary>
    Promise<int> UpdateTeamScore(int scoreToAdd);

    TimeSpan TimeUntilNextTeamScoreReset();
}
