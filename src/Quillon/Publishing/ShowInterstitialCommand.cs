/*
 * Opens the popup of a location and turns its two callbacks into signals, one for the show result
 * and one for the close. The command is retained from Execute until the close, so its end depends
 * on Closed being raised.
 */
using Injection;

namespace Quillon.Publishing;

/// <summary>Shows the interstitial of a location if it is ready now, and reports its result and then its end.</summary>
public sealed class ShowInterstitialCommand : GameCommand
{
    IPopupHandle? popupHandle;

    [Inject]
    public ApplicationLocation? location { get; set; }

    [Inject]
    public ILocationManager locationManager { get; set; } = null!;

    [Inject]
    public InterstitialShownSignal interstitialShownSignal { get; set; } = null!;

    [Inject]
    public InterstitialDoneSignal interstitialDoneSignal { get; set; } = null!;

    public override void Execute()
    {
        logger.Log(Tag, "Attempting to show Interstitial");
        Retain();
        // The location is optional; null falls back to SceneTransitions.
        popupHandle = locationManager.Get(location ?? ApplicationLocation.SceneTransitions);
        popupHandle.Closed.AddOnce(OnInterstitialCloseResult);
        popupHandle.Open(OnInterstitialShowResult, timeout: -1);
    }

    /// <summary>
    /// Does not release, even for a failed show: the command still waits for the close.
    /// </summary>
    void OnInterstitialShowResult(LocationResult result)
    {
        logger.Log(Tag, $"OnLocationResult:{result.success}");
        interstitialShownSignal.Dispatch(result);
    }

    void OnInterstitialCloseResult(LocationResult result)
    {
        interstitialDoneSignal.Dispatch(result);
        Release();
    }
}
