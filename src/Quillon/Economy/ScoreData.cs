/*
 * Holds one result as a mutable pair; Clone copies it shallowly, which is enough because a string
 * is immutable and the score a number.
 */
namespace Quillon.Economy;

/// <summary>One player's score in a level.</summary>
public class ScoreData : ICloneable
{
    public string? playerId;
    public int score;

    public ScoreData() { }

    public ScoreData(string? playerId, int score) => (this.playerId, this.score) = (playerId, score);

    public object Clone() => MemberwiseClone();

    public override string ToString() => $"[ScoreData: playerId={playerId}, score={score}]";
}
