namespace Quillon.Online;

/// <summary>One entry of a leaderboard that the game server keeps.</summary>
public class LeaderboardPlayerData : ICloneable
{
    public long playerId;
    public int score;
    public int rank;
    public string? playerName;

    public object Clone() => MemberwiseClone();

    public override string ToString() =>
        $"[LeaderboardPlayerData: playerId={playerId}, score={score}, rank={rank}, playerName={playerName}]";
}
