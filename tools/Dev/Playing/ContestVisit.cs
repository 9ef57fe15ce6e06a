using Fenwick.Modules;
using Game.Contest;

namespace Dev.Playing;

/// <summary>The player's way through the contest, for its tests and its benchmark.</summary>
public static class ContestVisit
{
    static readonly int[] FreeMoves = [1, 3, 4, 5, 7, 8, 10, 1];

    public static ContestData Data => LumoRoot.GetInstance<ContestData>();

    /// <summary>Enters with all her stars, after that many shows, and waits for the first step.</summary>
    public static Play Start(int finishedShows, PlayOptions? options = null) =>
        Play.Start(options)
            .Scene("CoverPage")
            .Record("currentStar", 1)
            .Record("ShowCompleteTimes", finishedShows)
            .Enter("Contest")
            .Until(() => Data.curDanceStep != ContestStep.None, "the contest's first step");

    public static Play Reach(this Play game, ContestStep step) =>
        game.Until(() => Data.curDanceStep == step, $"the step {step}");

    public static Play FillSlots(this Play game, int count = 8) =>
        FreeMoves[..count].Aggregate(game, (play, move) => play.Click($"move_{move}")).Wait(0.3f);

    /// <summary>From the stage design to the start of the battle.</summary>
    public static Play Battle(this Play game, int crew = 0) =>
        game.Click("dance_Teammates")
            .Click(ContestCategory.Teammates.GetRVKey(crew))
            .Click(ContestSceneManager.SelectMovesKey)
            .Dance();

    /// <summary>From the move selection to the start of the battle.</summary>
    public static Play Dance(this Play game) =>
        game.FillSlots().Click(ContestSceneManager.DanceKey).Reach(ContestStep.PlayDance);

    /// <summary>From the battle until the judge announces the result.</summary>
    public static Play SaveAndVote(this Play game) =>
        game.Reach(ContestStep.ViewVideo).Click("Talk_ok").Click("DanceVote03").Reach(ContestStep.ShowFinalScore);
}
