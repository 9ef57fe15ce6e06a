using Injection;

namespace Quillon.Publishing;

/// <summary>Holds the start-up sequence until the publishing SDK has been set up.</summary>
public sealed class SetupVexaCommand : GameCommand
{
    [Inject]
    public IVexaCoreInitializer Initializer { get; set; } = null!;

    public override void Execute()
    {
        logger.Log(Tag, "Execute");
        Retain();
        Initializer.Init().Then(Release);
    }
}
