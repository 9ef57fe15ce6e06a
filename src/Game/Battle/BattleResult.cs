namespace Game.Battle;

/// <summary>
/// The judged show: each side's score and fans in each category, in the order of <see cref="ScoreType"/>, and the
/// number of fans at which a column is full.
/// </summary>
public sealed record BattleResult(
    int[] playerScores,
    int[] playerRealScores,
    int[] battlerScores,
    int[] battlerRealScores,
    float HightScore
)
{
    public int playerFans => playerRealScores.Sum();
    public int battlerFans => battlerRealScores.Sum();

    /// <summary>A tie is hers.</summary>
    public bool PlayerWins => playerFans >= battlerFans;

    /// <summary>Derives the opponent's result from the player's, which <paramref name="game"/> has just scored.</summary>
    /// <param name="times">The finished shows, this one included.</param>
    /// <param name="isScripted">Whether the opponent's total is that show's fixed one, rather than drawn.</param>
    public static BattleResult Judge(GameGlobalData game, int times, bool isScripted)
    {
        int[] playerScores = [.. Enum.GetValues<ScoreType>().Select(type => game.ContestScores[type])];
        var (total, playerFans) = (playerScores.Sum(), game.CurTimeGetFansNum);
        int FansFor(int points) => (int)((float)playerFans / total * points);

        if (isScripted)
        {
            var scripted = game.BattlerFTUEScore[times - 1];
            var battlerScores = Thirds(scripted);
            return new(
                playerScores,
                InProportion(playerScores, playerFans),
                battlerScores,
                InProportion(battlerScores, FansFor(scripted)),
                (int)(playerFans * 1.5f)
            );
        }
        var rival = (total + Rng.Range(game.MinBattlerScore, game.MaxBattlerScore)) / 2;
        return new(
            playerScores,
            Shared(playerScores, playerFans, score => score == 0 ? 0 : game.CalculateFunsGet(score, times)),
            Thirds(rival),
            Thirds(FansFor(rival)),
            (game.BaseFansGain + game.ShowFactor * times) * 1.1f
        );
    }

    static int[] Thirds(int whole) => [whole / 3, whole / 3, whole / 3 + whole % 3];

    static int[] InProportion(int[] scores, int fans) =>
        Shared(scores, fans, score => (int)((float)score / scores.Sum() * fans));

    // The last category takes what is left, and the first two never take more than there is.
    static int[] Shared(int[] scores, int fans, Func<int, int> shareOf)
    {
        var first = Math.Min(shareOf(scores[0]), fans);
        var second = Math.Min(shareOf(scores[1]), fans - first);
        return [first, second, fans - first - second];
    }
}
