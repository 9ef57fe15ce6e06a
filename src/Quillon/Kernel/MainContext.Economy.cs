/*
 * Binds the match, reward, mystery box, restriction, energy, ticker and event groups of the main
 * context. StartInjection calls the groups, save those for rewards and mystery boxes, which
 * BindServices calls. A signal is either shared alone, for listeners to inject, or tied by On to a
 * command that runs when it fires.
 */
using Quillon.Economy;
using Quillon.Foundation.Timers;
using Quillon.Online;
using Quillon.Scenes.Sound;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindMatch()
    {
        Share<MatchEndSignal>();
        Share<MatchRestoreSignal>();
        Share<MatchStartSignal>();
        Share<MatchStateModel>();
    }

    void BindRewardService()
    {
        Share<RewardConfigModel>();
        Share<RewardItemConfigModel>();
        Share<RewardStateModel>();
        Share<RewardService>();
        Share<RewardItemBoughtSignal>();
    }

    void BindMysteryBox()
    {
        // Opening and doubling up are requests, answered by a command. The opened signal has no
        // command here, so it reaches only those who inject it and listen.
        On<OpenMysteryBoxSignal>().To<CollectMysteryBoxCommand>();
        Share<MysteryBoxOpenedSignal>();
        On<DoubleUpMysteryBoxSignal>().To<DoubleUpMysteryBoxCommand>();
    }

    void BindRestrictions() => Share<RestrictionVerifier>();

    void BindEnergySystem()
    {
        Share<EnergyChargeCompleteSignal>();
        Share<EnergyConsumedCompleteSignal>();
        Share<EnergySystemService>();
        Share<EnergyStateModel>();
    }

    void BindTickerService()
    {
        Share<TimerLoopCompleteSignal>();
        Share<TickerService>();
        Share<SoundManagerReadySignal>();
    }

    void BindEventSystem()
    {
        Share<EventEndedSignal>();
        Share<EventConcludedSignal>();
        Share<EventSystemService>();
    }
}
