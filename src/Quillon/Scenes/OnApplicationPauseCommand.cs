using Injection;

namespace Quillon.Scenes;

/// <summary>Notes a pause in the log.</summary>
public class OnApplicationPauseCommand : Command
{
    public override void Execute() => Log.Info("OnApplicationPauseCommand -------------------->");
}
