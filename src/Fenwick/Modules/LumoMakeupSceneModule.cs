/*
 * Binds the three paint signals under the module's id while the scene's module is present, and
 * unbinds the same three when it is cleaned.
 */
using Fenwick.Paint;

namespace Fenwick.Modules;

/// <summary>The scene module of scenes that paint.</summary>
public class LumoMakeupSceneModule : LumoSceneModuleBase
{
    protected override void InitSignals()
    {
        Bind<LumoMakeupPaintSignal>();
        Bind<LumoMakeupPaintEndSignal>();
        Bind<MakeupClearSignal>();
    }

    protected override void CleanSignals()
    {
        Unbind<LumoMakeupPaintSignal>();
        Unbind<LumoMakeupPaintEndSignal>();
        Unbind<MakeupClearSignal>();
    }
}
