/*
 * Binds the two shared button signals when the module sets up its signals, and unbinds the same
 * two when it cleans them up.
 */
using Fenwick.Buttons;

namespace Fenwick.Modules;

/// <summary>Binds the signals that all buttons share.</summary>
public class LumoUIBasicModule : LumoModuleBase
{
    protected override void InitSignals()
    {
        Bind<LumoUIButtonClickSignal>();
        Bind<LumoUIButtonTriggerClickSignal>();
    }

    protected override void CleanSignals()
    {
        Unbind<LumoUIButtonClickSignal>();
        Unbind<LumoUIButtonTriggerClickSignal>();
    }
}
