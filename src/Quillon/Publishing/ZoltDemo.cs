/*
 * Forwards button presses to the injected banner service and interstitial signal, and keeps no
 * state of its own.
 */
using Injection;
using Quillon.Economy;
using Quillon.Scenes.Views;

namespace Quillon.Publishing;

/// <summary>Actions for buttons that try banners and interstitials out.</summary>
public sealed class ZoltDemo : GameView
{
    [Inject]
    public IBannerAds bannersAds { get; set; } = null!;

    [Inject]
    public RequestInterstitialSignal requestInterstitialSignal { get; set; } = null!;

    public void ShowBanners() => bannersAds.Show();

    public void HideBanners() => bannersAds.Hide();

    /// <summary>
    /// Only dispatches a request, under the SceneTransitions location; whatever listens to the
    /// signal decides what happens.
    /// </summary>
    public void ShowInterstitial() => requestInterstitialSignal.Dispatch(ApplicationLocation.SceneTransitions);
}
