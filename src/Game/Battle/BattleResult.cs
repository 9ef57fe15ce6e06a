namespace Game.Battle;

/// <summary>One side's result: her score and her fans in each category, in the order of <see cref="ScoreType"/>.</summary>
public sealed record SideResult(int[] Scores, int[] Shares)
{
    public int Fans => Shares.Sum();
}

/// <summary>Both sides' results, and the number of fans at which a column is full.</summary>
public sealed record BattleResult(SideResult Player, SideResult Battler, float HightScore)
{
    /// <summary>A tie is hers.</summary>
    public bool PlayerWins => Player.Fans >= Battler.Fans;

    /// <summary>Derives the opponent's result from the player's, which <paramref name="game"/> has just scored.</summary>
    /// <param name="times">The finished shows, this one included.</param>
    /// <param name="isScripted">Whether the opponent's total is that show's fixed one, rather than drawn.</param>
    public static BattleResult Judge(GameGlobalData game, int times, bool isScripted)
    {
        int[] scores = [.. Enum.GetValues<ScoreType>().Select(type => game.ContestScores[type])];
        var (total, fans) = (scores.Sum(), game.CurTimeGetFansNum);
        int FansFor(int points) => (int)((float)fans / total * points);

        if (isScripted)
        {
            var scripted = game.BattlerFTUEScore[times - 1];
            return new(
                InProportion(scores, fans),
                InProportion(Thirds(scripted), FansFor(scripted)),
                (int)(fans * 1.5f)
            );
        }
        var rival = (total + Rng.Range(game.MinBattlerScore, game.MaxBattlerScore)) / 2;
        return new(
            Shared(scores, fans, score => score == 0 ? 0 : game.CalculateFunsGet(score, times)),
            new(Thirds(rival), Thirds(FansFor(rival))),
            (game.BaseFansGain + game.ShowFactor * times) * 1.1f
        );
    }

    static int[] Thirds(int whole) => [whole / 3, whole / 3, whole / 3 + whole % 3];

    static SideResult InProportion(int[] scores, int fans) =>
        Shared(scores, fans, score => (int)((float)score / scores.Sum() * fans));

    // The last category takes what is left, and the first two never take more than there is.
    static SideResult Shared(int[] scores, int fans, Func<int, int> shareOf)
    {
        var first = Math.Min(shareOf(scores[0]), fans);
        var second = Math.Min(shareOf(scores[1]), fans - first);
        return new(scores, [first, second, fans - first - second]);
    }
}
