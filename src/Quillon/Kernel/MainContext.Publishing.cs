using Quillon.Publishing;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindPublishing()
    {
        Share<BannerAdsShownSignal>();
        Share<BannerAdsHiddenSignal>();
        Share<BannerAdsClosedSignal>();
        Share<BannerAdsWillDisplaySignal>();
        Share<InterstitialShownSignal>();
        Share<InterstitialDoneSignal>();
        Share<LocationLoadedSignal>();
        Share<LocationShownSignal>();
        Share<LocationClosedSignal>();
    }
}
