using Injection;
using Quillon.Economy;

namespace Quillon.Online.Teams;

/// <summary>Adds a finished match's score to the player's team. Bound to no signal in code.</summary>
public class RefreshTeamStateCommand : GameCommand
{
    [Inject]
    public ITeamSyncService teamSyncService { get; set; } = null!;

    [Inject]
    public TeamStateModel teamStateModel { get; set; } = null!;

    [Inject]
    public MatchStateModel matchStateModel { get; set; } = null!;

    public override void Execute()
    {
        logger.Log(Tag, "RefreshTeamScoreCommand.Execute");
        var score = matchStateModel.GetScore(null);
        if (!teamStateModel.PlayerHasATeam() || score <= 0)
            return;
        teamSyncService
            .UpdateTeamScore(score)
            .Then(total => logger.Log(Tag, "Team state score updated successfully :" + total))
            .Fail(_ => logger.Log(Tag, "Team state score update failed"));
    }
}

/// <summary>What a looping countdown's loop may start; nothing yet. Bound to no signal in code.</summary>
public class OnTimerLoopCompleteCommand : GameCommand
{
    public override void Execute() { }
}
