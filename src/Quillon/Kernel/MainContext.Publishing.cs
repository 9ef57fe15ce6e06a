/*
 * Binds the signals and commands around advertising, sessions and analytics. Game code fires a
 * request signal, its command acts on it, and the outcome comes back through further signals. The
 * providers behind the commands are not chosen here: LoadBindingsCommand binds services such as
 * IRewardedAds and IBannerAds later, from the rows or as null providers.
 */
using Quillon.Economy;
using Quillon.Publishing;
using Quillon.Scenes.Sound;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindPublishingInterface()
    {
        // The first loaded scene runs the same command, but under Once; this binding has no such
        // limit and answers later session starts too.
        On<VexaSessionStartSignal>().To<ShowSessionStartCommand>();
        Share<VexaRestartAppSignal>();
        On<RequestAppShelfSignal>().To<ShowAppShelfCommand>();
        Share<RewardedAdReadySignal>();
        Share<RewardedAdWillShowSignal>();
        Share<RewardedAdClosedSignal>();
        On<RequestRewardedAdsSignal>().To<ShowRewardedAdsCommand>();
        On<RewardedAdResultSignal>().To<RewardedAdResultHandlerCommand>();
        Share<BannerAdsShownSignal>();
        Share<BannerAdsHiddenSignal>();
        Share<BannerAdsClosedSignal>();
        Share<BannerAdsWillDisplaySignal>();
        On<RequestBannersSignal>().To<ShowBannersCommand>();
        Share<PauseGameMusicSignal>();
        On<RequestInterstitialSignal>().To<ShowInterstitialCommand>();
        Share<InterstitialShownSignal>();
        Share<InterstitialDoneSignal>();
        Share<LocationLoadedSignal>();
        Share<LocationShownSignal>();
        Share<LocationClosedSignal>();
        Binder.Bind<IAudience>().To<VexaAudienceProvider>();
    }

    void BindAnalytics()
    {
        Share<AnalyticsService>();
        Share<IZoltAnalyticsProvider, ZoltAnalyticsProvider>();
        // BindModelEvents has shared these two signals earlier in StartInjection; here they gain
        // the commands that run on a currency change.
        On<CurrencyIncreasingSignal>().To<CurrencyIncreasingCommand>();
        On<CurrencyDecreasingSignal>().To<CurrencyDecreasingCommand>();
    }
}
