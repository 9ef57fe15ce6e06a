using Injection;

namespace Quillon.Economy;

/// <summary>How the team's and the player's ranks moved.</summary>
public class RankChange
{
    public int teamRank;
    public int previousTeamRank;
    public int playerRank;
    public int previousPlayerRank;

    public RankChange() { }

    public RankChange(int playerRank, int previousPlayerRank, int teamRank, int previousTeamRank) =>
        (this.playerRank, this.previousPlayerRank, this.teamRank, this.previousTeamRank) = (
            playerRank,
            previousPlayerRank,
            teamRank,
            previousTeamRank
        );

    public bool IsPlayerRankChanged => playerRank != previousPlayerRank;

    public bool IsTeamRankChanged => teamRank != previousTeamRank;

    public override string ToString() => Json.Write(this);
}

/// <summary>The ranks moved; held by the teams, raised by nothing here.</summary>
public class RankChangedSignal : Signal<RankChange>;
