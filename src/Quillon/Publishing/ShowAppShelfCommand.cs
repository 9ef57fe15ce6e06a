/*
 * Opens the MoreApps location and holds the command until it closes. HandleShowResult hides
 * visible banners once the shelf is up, and HandleCloseResult requests them again, using
 * bannersWereShown to carry the decision between the two.
 */
using Injection;
using Quillon.Economy;

namespace Quillon.Publishing;

/// <summary>Shows the shelf of the maker's other games, with the banners out of the way meanwhile.</summary>
public sealed class ShowAppShelfCommand : Command
{
    IPopupHandle? popupHandle;
    bool bannersWereShown;

    [Inject]
    public ILocationManager locationManager { get; set; } = null!;

    [Inject]
    public IBannerAds bannerAds { get; set; } = null!;

    [Inject]
    public RequestBannersSignal requestBannersSignal { get; set; } = null!;

    public override void Execute()
    {
        CoreLogger.LogDebug("ShowAppShelfCommand : Attempting to show app shelf");
        // Returning before Retain lets the command end by itself, with nothing to release.
        if (!locationManager.IsReady(ApplicationLocation.MoreApps))
        {
            CoreLogger.LogWarning("ShowAppShelfCommand - Will not show app shelf, location not ready");
            return;
        }
        Retain();
        popupHandle = locationManager.Get(ApplicationLocation.MoreApps);
        // Subscribed before Open, so a close reported while opening is not missed; Release depends
        // on this handler.
        popupHandle.Closed.AddOnce(HandleCloseResult);
        popupHandle.Open(HandleShowResult, timeout: -1);
    }

    void HandleShowResult(LocationResult result)
    {
        // A failed show, or banners that were not visible, leaves this false, and the close then
        // requests none.
        bannersWereShown = result.success && bannerAds.IsShowing;
        if (bannersWereShown)
            bannerAds.Hide();
    }

    void HandleCloseResult(LocationResult result)
    {
        if (bannersWereShown)
            requestBannersSignal.Dispatch();
        Release();
    }
}
