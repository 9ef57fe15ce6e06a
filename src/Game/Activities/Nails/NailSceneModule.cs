using Injection;

namespace Game.Activities.Nails;

/// <summary>Asks for the marks that the state button shows to be hidden. Bound while the salon is loaded.</summary>
public sealed class NailHideStateGuideSingal : Signal;

/// <summary>The nail salon's scene module.</summary>
public sealed class NailSceneModule : LumoSceneModuleBase
{
    protected override void InitSignals()
    {
        base.InitSignals();
        Bind<NailHideStateGuideSingal>();
    }

    protected override void CleanSignals()
    {
        base.CleanSignals();
        Unbind<NailHideStateGuideSingal>();
    }
}
