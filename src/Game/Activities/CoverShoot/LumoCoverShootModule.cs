using Fenwick.Modules;
using Injection;

namespace Game.Activities.CoverShoot;

/// <summary>True just before a photograph is taken, false just after it.</summary>
public sealed class CSCoverShowSingal : Signal<bool>;

/// <summary>The cover design of that index has been chosen.</summary>
public sealed class CSStartSelectedSingal : Signal<int>;

/// <summary>The player wants to shoot again.</summary>
public sealed class CSRetrySingal : Signal;

/// <summary>Binds the cover shoot's signals while its scene is loaded.</summary>
public sealed class LumoCoverShootModule : LumoSceneModuleBase
{
    protected override void InitSignals()
    {
        base.InitSignals();
        Bind<CSCoverShowSingal>();
        Bind<CSStartSelectedSingal>();
        Bind<CSRetrySingal>();
        Bind<CSCreateStarSignal>();
    }

    protected override void CleanSignals()
    {
        base.CleanSignals();
        Unbind<CSCoverShowSingal>();
        Unbind<CSStartSelectedSingal>();
        Unbind<CSRetrySingal>();
        Unbind<CSCreateStarSignal>();
    }
}
