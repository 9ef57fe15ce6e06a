using Injection;

namespace Quillon.Kernel;

/// <summary>The base of commands that log, with their class name as the tag.</summary>
public abstract class GameCommand : Command
{
    protected GameCommand() => Tag = GetType().Name;

    [Inject]
    public ILogger logger { get; set; } = null!;

    protected string Tag { get; set; }
}
