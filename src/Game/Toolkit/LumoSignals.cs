using Injection;

namespace Game.Toolkit;

/// <summary>Signals that are reached without the container.</summary>
public static class LumoSignals
{
    public static readonly Signal<bool> sceneLockMaskSignal = new();
    public static readonly Signal refreshButtonRvSignal = new();
    public static readonly Signal LumoCloseAllStoryDialog = new();
}
