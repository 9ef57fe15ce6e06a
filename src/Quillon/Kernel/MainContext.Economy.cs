using Quillon.Economy;
using Quillon.Online;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindAdSignals()
    {
        Share<RewardedAdResultSignal>();
        Share<RewardedAdReadySignal>();
        Share<RewardedAdWillShowSignal>();
        Share<RewardedAdClosedSignal>();
    }

    void BindEventSystem()
    {
        Share<EventStateModel>();
        Share<EventConcludedSignal>();
    }
}
