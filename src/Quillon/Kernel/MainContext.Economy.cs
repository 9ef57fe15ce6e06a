using Quillon.Economy;
using Quillon.Foundation.Timers;
using Quillon.Online;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindAdSignals()
    {
        On<RewardedAdResultSignal>().To<RewardedAdResultHandlerCommand>();
        Share<RewardedAdReadySignal>();
        Share<RewardedAdWillShowSignal>();
        Share<RewardedAdClosedSignal>();
    }

    void BindEconomy()
    {
        Share<MatchEndSignal>();
        Share<MatchRestoreSignal>();
        Share<MatchStartSignal>();
        Share<MatchStateModel>();

        Share<RewardConfigModel>();
        Share<RewardItemConfigModel>();
        Share<RewardStateModel>();
        Share<RewardService>();
        On<OpenMysteryBoxSignal>().To<CollectMysteryBoxCommand>();
        Share<MysteryBoxOpenedSignal>();
        On<DoubleUpMysteryBoxSignal>().To<DoubleUpMysteryBoxCommand>();
        Share<SocialProgressUpdatedSignal>();
        Share<RemoteImageService>();

        Share<UpdateItemsSignal>();
        Share<UpdateCurrencySignal>();
        Share<InsufficientCurrencySignal>();
        On<CurrencyIncreasingSignal>().To<CurrencyIncreasingCommand>();
        On<CurrencyDecreasingSignal>().To<CurrencyDecreasingCommand>();
        Share<RankUpSignal>();
        Share<TopScoreSignal>();
        Share<RestrictionsNotMetSignal>();
        Share<FirstWinInLevelSignal>();
        Share<MatchScoreUpdatedSignal>();
        Share<RewardItemBoughtSignal>();

        Share<ItemConfigModel>();
        Share<CategoryConfigModel>();
        Share<ItemGroupConfigModel>();
        Share<RankConfigModel>();
        Share<CollectibleConfigModel>();
        Share<EventConfigModel>();
        Share<CurrencyStateModel>();
        Share<InventoryStateModel>();
        Share<ProgressStateModel>();
        Share<LevelStateModel>();

        Share<RestrictionVerifier>();
        Share<IStoreManager, StoreManager>();
        On<CollectGameElementsSignal>().To<CollectGameElementsCommand>();

        Share<EnergyChargeCompleteSignal>();
        Share<EnergyConsumedCompleteSignal>();
        Share<EnergySystemService>();
        Share<EnergyStateModel>();

        Share<TickerService>();
    }

    void BindEventSystem()
    {
        Share<EventStateModel>();
        Share<EventEndedSignal>();
        Share<EventConcludedSignal>();
        Share<EventSystemService>();
    }
}
