/*
 * Asks whether banners are active and calls Show only if they are, without waiting for banners to
 * appear.
 */
using Injection;

namespace Quillon.Publishing;

/// <summary>Shows banners where they are active.</summary>
public sealed class ShowBannersCommand : Command
{
    [Inject]
    public IBannerAds bannerAds { get; set; } = null!;

    public override void Execute()
    {
        var active = bannerAds.IsActive();
        Log.Info($"ShowBannersCommand - banners active: {active}");
        if (active)
            bannerAds.Show();
    }
}
