/*
 * Turns the SDK's banner events into game signals and keeps IsShowing up to date. Show and Hide
 * send nothing to the SDK: each returns a promise that the next matching event fulfils. Init must
 * run first, since it makes the subscriptions that everything else depends on.
 */
using Injection;
using Quillon.Plugins.VEXA;

namespace Quillon.Publishing;

/// <summary>Follows the SDK's reports about banners. The SDK ships without a banner service, so none is ever active.</summary>
public sealed class VExaBannerAdsProvider : IBannerAds
{
    const float BaseDpi = 160;

    /// <summary>
    /// Each field holds the promise for the next event of its kind, and callers who ask before that
    /// event share it.
    /// </summary>
    Promise showBannersPromise = new();
    Promise hideBannersPromise = new();
    bool _isShowingBanners;

    [Inject]
    public BannerAdsShownSignal bannerAdsShownSignal { get; set; } = null!;

    [Inject]
    public BannerAdsHiddenSignal bannerAdsHiddenSignal { get; set; } = null!;

    [Inject]
    public BannerAdsWillDisplaySignal bannerAdsWillDisplaySignal { get; set; } = null!;

    [Inject]
    public BannerAdsClosedSignal bannerAdsClosedSignal { get; set; } = null!;

    public bool IsShowing => _isShowingBanners;

    [AfterInject]
    public void Init()
    {
        var events = VexaEventSystem.Instance!;
        events.onBannerWillDisplayEvent += bannerAdsWillDisplaySignal.Dispatch;
        events.onBannerShownEvent += () =>
        {
            _isShowingBanners = true;
            // The flag is set first, so promise callbacks and signal listeners already see the new
            // state.
            Settle(ref showBannersPromise);
            bannerAdsShownSignal.Dispatch();
        };
        events.onBannerHiddenEvent += () =>
        {
            _isShowingBanners = false;
            Settle(ref hideBannersPromise);
            bannerAdsHiddenSignal.Dispatch();
        };
        // A close clears the flag and sends its own signal, but settles neither promise.
        events.onBannerCloseEvent += () =>
        {
            _isShowingBanners = false;
            bannerAdsClosedSignal.Dispatch();
        };
    }

    public Promise Show()
    {
        Log.Info("VExaBannerAdsProvider: showing banner ads");
        return showBannersPromise;
    }

    public Promise Hide()
    {
        Log.Info("VExaBannerAdsProvider: hiding banner ads");
        return hideBannersPromise;
    }

    public bool IsActive() => false;

    public bool IsAlignedToTop() => false;

    public float GetAdHeight() => 0;

    /// <summary>
    /// Scales the height from the 160 dpi base to pixels and divides by the screen height, giving a
    /// fraction and not a value up to 100. At 320 dpi the scale is 2, so a height of 50 on a screen
    /// of 2000 would give 0.05; the height of 0 returned here gives 0.
    /// </summary>
    public float GetAdHeightInPercentage()
    {
        var (scale, height) = (Screen.Dpi / BaseDpi, GetAdHeight());
        var share = scale * height / Screen.Height;
        Log.Info(
            $" ScreenDPI: {Screen.Dpi} BannerScale: {scale} Banner Height: {height} Screen Height: {Screen.Height} Banner Percent:  {share}"
        );
        return share;
    }

    /// <summary>
    /// The new promise is in place before the old one is dispatched, so a callback that calls Show
    /// or Hide again gets one that is still pending.
    /// </summary>
    static void Settle(ref Promise promise) => Interlocked.Exchange(ref promise, new()).Dispatch();
}
