using Quillon.Economy;
using Quillon.Publishing;

namespace Quillon.Kernel;

public sealed partial class MainContext
{
    void BindPublishing()
    {
        On<VexaSessionStartSignal>().To<ShowSessionStartCommand>();
        Share<VexaRestartAppSignal>();
        On<RequestRewardedAdsSignal>().To<ShowRewardedAdsCommand>();
        On<RequestInterstitialSignal>().To<ShowInterstitialCommand>();
        On<RequestBannersSignal>().To<ShowBannersCommand>();
        On<RequestAppShelfSignal>().To<ShowAppShelfCommand>();

        Share<BannerAdsShownSignal>();
        Share<BannerAdsHiddenSignal>();
        Share<BannerAdsClosedSignal>();
        Share<BannerAdsWillDisplaySignal>();
        Share<InterstitialShownSignal>();
        Share<InterstitialDoneSignal>();
        Share<LocationLoadedSignal>();
        Share<LocationShownSignal>();
        Share<LocationClosedSignal>();
        Share<NotificationClickedSignal>();
        Share<NotificationsReceivedSignal>();

        Binder.Bind<IPopupHandle>().To<PopupHandle>();
        Binder.Bind<IAudience>().To<VexaAudienceProvider>();
        Share<IAndroidPermissionWrapper, VExaAndroidPermissionsWrapper>();
        Share<AnalyticsService>();
        Share<IZoltAnalyticsProvider, ZoltAnalyticsProvider>();
    }
}
