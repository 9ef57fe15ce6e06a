using Quillon.Economy;
using Quillon.Online;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindAdSignals()
    {
        Share<RequestRewardedAdsSignal>();
        Share<RewardedAdResultSignal>();
        Share<RewardedAdReadySignal>();
        Share<RewardedAdWillShowSignal>();
        Share<RewardedAdClosedSignal>();
        Share<RequestInterstitialSignal>();
        Share<RequestBannersSignal>();
        Share<RequestAppShelfSignal>();
    }

    void BindEventSystem()
    {
        Share<EventStateModel>();
        Share<EventConcludedSignal>();
    }
}
