/*
 * Adds rows that show rewarded videos, interstitials, banners and promotion screens through
 * injected services and signals. AddTests reads each readiness as a plain bool, so a row that was
 * not ready stays blocked for the life of the suite, and one that was ready still runs if that has
 * changed since. Most rows report from a callback once the service answers; MoreApps reports
 * before it sends its request.
 */
using Injection;
using Quillon.Economy;
using Quillon.Publishing;

namespace Quillon.Debug.TestSuites;

/// <summary>Presses the advertising and promotion services. Every precondition is taken as the suite is built.</summary>
public sealed class PublishingTestSuite : TestSuite
{
    const string Shown = "Successfully shown";
    const string NotShown = "Failed to show";

    [Inject]
    public IRewardedAds rewardedAds { get; set; } = null!;

    [Inject]
    public IBannerAds bannerAds { get; set; } = null!;

    [Inject]
    public ILocationManager locationManager { get; set; } = null!;

    [Inject]
    public RequestAppShelfSignal requestAppShelfSignal { get; set; } = null!;

    [Inject]
    public RequestInterstitialSignal requestInterstitialSignal { get; set; } = null!;

    [Inject]
    public InterstitialDoneSignal interstitialDoneSignal { get; set; } = null!;

    [AfterInject]
    public void AddTests()
    {
        AddTest(
            ShowSessionStart,
            "Show Session Start",
            "",
            locationManager.IsReady(ApplicationLocation.AppLoaded),
            "Session Start location is not ready"
        );
        // IsAdReady is called here rather than passed on; the base class wraps its answer in a
        // delegate that keeps returning that value.
        AddTest(ShowRewardedAds, "Show Rewarded Ads", "", rewardedAds.IsAdReady(), "Rewarded ads are not ready");
        AddTest(
            ShowInterstitial,
            "Show Interstitial",
            "",
            locationManager.IsReady(ApplicationLocation.SceneTransitions),
            "Scene Transitions location is not ready"
        );
        AddTest(ShowBanners, "Show Banners", "", bannerAds.IsActive(), "Banner ads are not active");
        // Hiding asks for the same condition as showing, IsActive when the suite is built, not
        // whether a banner is on screen at the press.
        AddTest(HideBanners, "Hide Banners", "", bannerAds.IsActive(), "Banner ads are not active");
        AddTest(
            MoreApps,
            "MoreApps",
            "",
            locationManager.IsReady(ApplicationLocation.MoreApps),
            "More apps location is not ready"
        );
    }

    /// <summary>Opens the session-start location's own popup and reports how it closed.</summary>
    void ShowSessionStart(Action<TestCaseResult> report) =>
        locationManager
            .Get(ApplicationLocation.AppLoaded)
            .Open(result => report(TestCaseResult.CreateFromCondition(result.success, Shown, NotShown)), 0);

    void ShowRewardedAds(Action<TestCaseResult> report) =>
        rewardedAds.ShowAd().Then(watched => report(TestCaseResult.CreateFromCondition(watched, Shown, NotShown)));

    void ShowInterstitial(Action<TestCaseResult> report)
    {
        // The listener goes on before the request, so an answer sent during Dispatch is still
        // caught. AddOnce takes it off after one call, so later interstitials do not repaint this
        // row.
        interstitialDoneSignal.AddOnce(result =>
            report(TestCaseResult.CreateFromCondition(result.success, Shown, NotShown))
        );
        requestInterstitialSignal.Dispatch(null!);
    }

    void ShowBanners(Action<TestCaseResult> report) =>
        bannerAds.Show().Then(() => report(TestCaseResult.Create(TestCaseResultCode.Success, Shown)));

    /// <summary>
    /// Empty details leave the row's text as it is, so only the colour tells that the banners were
    /// hidden.
    /// </summary>
    void HideBanners(Action<TestCaseResult> report) =>
        bannerAds.Hide().Then(() => report(TestCaseResult.Create(TestCaseResultCode.Success, "")));

    void MoreApps(Action<TestCaseResult> report)
    {
        // The readiness is asked again at the press and may differ from the precondition's: ready
        // at build but not now gives Failure. The result speaks of the location alone, as the
        // shelf is requested only afterwards, whichever way the check went.
        report(
            TestCaseResult.CreateFromCondition(
                locationManager.IsReady(ApplicationLocation.MoreApps),
                "More Apps Available",
                "More Apps Unavailable"
            )
        );
        requestAppShelfSignal.Dispatch();
    }
}
