using Injection;

namespace Game.Activities.HairSalon;

/// <summary>A tool has finished its step, which is the payload.</summary>
public sealed class HairSalonToNextStepSignal : Signal<HairsalonCategory>;

/// <summary>Play the sparkle of a finished step.</summary>
public sealed class HairSalonPlayCompletePSSignal : Signal<HairsalonCategory>;

/// <summary>Asks her to play a clip; the flag is the auto-switch to apply.</summary>
public sealed class HairSalonSwitchAnimationSignal : Signal<LMAnimationData, bool>;

/// <summary>A lock of hair, numbered 1 to 4, has been cut.</summary>
public sealed class HairSalonPutdownHairSignal : Signal<int>;

/// <summary>Binds the salon's four signals for as long as the salon is loaded.</summary>
public class HairsalonSceneModule : LumoSceneModuleBase
{
    protected override void InitSignals()
    {
        base.InitSignals();
        Bind<HairSalonToNextStepSignal>();
        Bind<HairSalonPlayCompletePSSignal>();
        Bind<HairSalonSwitchAnimationSignal>();
        Bind<HairSalonPutdownHairSignal>();
    }

    protected override void CleanSignals()
    {
        Unbind<HairSalonToNextStepSignal>();
        Unbind<HairSalonPlayCompletePSSignal>();
        Unbind<HairSalonSwitchAnimationSignal>();
        Unbind<HairSalonPutdownHairSignal>();
        base.CleanSignals();
    }

    protected override void InitDatas() => base.InitDatas();

    protected override void CleanDatas() => base.CleanDatas();
}
