namespace Game.Core;

/// <summary>What the judges score.</summary>
public enum ScoreType
{
    Style = 0,
    Fiteness = 1,
    Floor = 2,
}

// The contest's scores and fans.
public partial class GameGlobalData
{
    // The first shows follow a script.
    static readonly (int Style, int Fitness, int Floor, int Fans)[] FirstShows =
    [
        (80, 20, 75, 337),
        (90, 20, 90, 712),
        (70, 55, 80, 970),
        (55, 50, 40, 125),
        (85, 65, 95, 1500),
    ];

    public List<GameSkillsData> ContestSkillItemList = GameSkillsData.Catalogue();

    // Since the last contest: [0] a rewarded item was used, [1] an activity of that kind was completed.
    public List<bool> styleRvUse = [false, false];
    public List<bool> fitnessRvUse = [false, false];
    public List<bool> floorRvUse = [false, false];
    public bool fitnessUse;

    public Dictionary<ScoreType, int> ContestScores = [];
    public int CurTimeGetFansNum;

    /// <summary>The country points of this show.</summary>
    public int CurContestScore;

    /// <summary>The move numbers of the player's battle.</summary>
    public List<int>? recordContestDanceList;
    public bool playerWin;

    /// <summary>The opponent's totals in the first shows; later ones are drawn between the two bounds.</summary>
    public int[] BattlerFTUEScore = [180, 160, 200, 150, 220];
    public int MinBattlerScore = 125;
    public int MaxBattlerScore = 280;
    public int ShowFactor = 20;
    public int BaseFansGain = 1800;

    public int GetScore(ScoreType type)
    {
        static int Bonus(bool rewarded, bool completed) => (rewarded ? 20 : 0) + (completed ? 30 : 0);

        var drawn = Rng.Range(50, 75);
        var score = type switch
        {
            ScoreType.Style => drawn + Bonus(styleRvUse[0], styleRvUse[1]),
            ScoreType.Fiteness => fitnessUse ? drawn + Bonus(fitnessRvUse[0], fitnessRvUse[1]) : 30,
            ScoreType.Floor => drawn + Bonus(floorRvUse[0], completed: true),
            _ => drawn,
        };
        return Math.Min(score, 100);
    }

    public int TotalScore() => ContestScores.Values.Sum();

    public int CalculateFunsGet(int score, int times) => score * BaseFansGain / 300 + times * ShowFactor;

    /// <summary>Scores show number <paramref name="times"/>, and adds its fans to the player's.</summary>
    public void SetContestScore(int times)
    {
        ContestScores.Clear();
        if (times >= 1 && times <= FirstShows.Length)
            (
                ContestScores[ScoreType.Style],
                ContestScores[ScoreType.Fiteness],
                ContestScores[ScoreType.Floor],
                CurTimeGetFansNum
            ) = FirstShows[times - 1];
        else
        {
            foreach (var type in (ScoreType[])[ScoreType.Fiteness, ScoreType.Floor, ScoreType.Style])
                ContestScores[type] = GetScore(type);
            CurTimeGetFansNum = CalculateFunsGet(TotalScore(), times);
        }
        recordStateModel.CharacterFans += CurTimeGetFansNum;
    }

    public int RankNum() =>
        TotalScore() switch
        {
            > 240 => 1,
            < 121 => 3,
            _ => 2,
        };

    public void ClearRvUseState()
    {
        (styleRvUse, fitnessRvUse, floorRvUse) = ([false, false], [false, false], [false, false]);
        (fitnessUse, CurTimeGetFansNum) = (false, 0);
        ContestScores.Clear();
    }
}
