using Injection;

namespace Quillon.Online.Connector;

/// <summary>Keeps the level reached for the next sync; a binding from configuration gives it its level.</summary>
public class ReportMaxProgressCommand : GameCommand
{
    [Inject]
    public int levelReached { get; set; }

    [Inject]
    public ISyncService syncService { get; set; } = null!;

    public override void Execute()
    {
        logger.Log(
            Tag,
            "ReportMaxProgressCommand.Execute : reporting max progress for new level reached - " + levelReached
        );
        syncService.ReportMaxProgress(levelReached);
    }
}
