/*
 * Decides whether an interstitial may be shown, and runs it as a coroutine between a request
 * signal and two answering signals. ShowInterstitial checks CanShowInterstitial first; on a
 * refusal it only runs onDone, otherwise it dispatches the request and waits for the done answer
 * for the same location. The showInterstitial pair wraps this and reports the outcome through a
 * single callback. The shelf of more apps needs only a readiness check and a signal.
 */
using Fenwick.Diagnostics;
using Fenwick.Modules;
using Fenwick.Records;
using Injection;
using Quillon.Economy;
using Quillon.Publishing;
using Quillon.Scenes.Views;

namespace Fenwick.Services;

/// <summary>The game's one front to advertising: interstitials, rewarded videos and the more-apps shelf.</summary>
public partial class LumoAdsControl : GameView
{
    /// <summary>A new player sees no interstitial for this many minutes of play.</summary>
    const int GraceMinutes = 3;

    [Inject]
    public ILocationManager m_locationManager { get; set; } = null!;

    [Inject]
    public RequestInterstitialSignal RequestInterstitialSignal { get; set; } = null!;

    [Inject]
    public InterstitialDoneSignal InterstitialDoneSignal { get; set; } = null!;

    [Inject]
    public InterstitialShownSignal InterstitialShownSignal { get; set; } = null!;

    [Inject]
    public RequestAppShelfSignal requestAppShelfSignal { get; set; } = null!;

    public bool IsMoreAppsReady() => m_locationManager.IsReady(ApplicationLocation.MoreApps);

    public void showMoreApps() => requestAppShelfSignal.Dispatch();

    /// <summary>
    /// A missing record matches neither pattern and so refuses. A player still in the first-time
    /// flow is refused at a GameDuration of 2 and passes this condition at 3; once that flow is
    /// over, the duration no longer matters.
    /// </summary>
    public bool CanShowInterstitial(ApplicationLocation location) =>
        !LumoDebugSettingsData.Instance.IsSkipInterstitialEnabled
        && LumoRoot.GetInstance<LumoGlobalRecordModel>()
            is { FirstTimeFlowOver: true }
                or { GameDuration: >= GraceMinutes }
        && m_locationManager.IsReady(location);

    public bool GetInsterstitialEnable(ApplicationLocation location) => CanShowInterstitial(location);

    public IEnumerator ShowInterstitial(Action? onShown = null, Action? onDone = null) =>
        ShowInterstitial(ApplicationLocation.SceneTransitions, onShown, onDone);

    /// <summary>Shows an interstitial and waits for it. <paramref name="onDone"/> runs also when none was shown.</summary>
    public IEnumerator ShowInterstitial(ApplicationLocation? location, Action? onShown = null, Action? onDone = null)
    {
        location ??= ApplicationLocation.SceneTransitions;
        if (!CanShowInterstitial(location))
        {
            onDone?.Invoke();
            yield break;
        }

        var (shown, done) = (false, false);
        // Both listeners are added before the request, so that a done answer sent during the
        // dispatch still ends the wait.
        InterstitialShownSignal.AddListener(OnShown);
        InterstitialDoneSignal.AddListener(OnDone);
        Log.Warning("Test : Interstitial Start !!!");
        RequestInterstitialSignal.Dispatch(location);
        while (!done)
        {
            yield return Wait.EndOfFrame;
            // The callback runs from this loop and not from the signal handler. When both answers
            // arrive during one wait, onShown therefore still runs before onDone.
            if (shown)
                onShown?.Invoke();
            shown = false;
        }
        yield return Wait.EndOfFrame;
        onDone?.Invoke();

        void OnShown(LocationResult result)
        {
            // An answer for another location is ignored and the listener stays, so this run keeps
            // waiting for its own.
            if (result.location != location)
                return;
            InterstitialShownSignal.RemoveListener(OnShown);
            shown = result.success;
        }

        void OnDone(LocationResult result)
        {
            if (result.location != location)
                return;
            // The shown listener is dropped here too, for a run that ends without a shown answer.
            InterstitialShownSignal.RemoveListener(OnShown);
            InterstitialDoneSignal.RemoveListener(OnDone);
            done = true;
        }
    }

    public IEnumerator showInterstitial(Action<bool, bool>? onfinished = null) =>
        showInterstitial(ApplicationLocation.SceneTransitions, onfinished);

    /// <param name="onfinished">Told that the run is done, and whether anything was shown.</param>
    public IEnumerator showInterstitial(ApplicationLocation? location, Action<bool, bool>? onfinished = null)
    {
        var shown = false;
        // Nothing is requested until the caller runs the returned enumerator. A refused or
        // unsuccessful run reports true and false, because only onShown sets the captured flag.
        return ShowInterstitial(location, () => shown = true, () => onfinished?.Invoke(true, shown));
    }
}
