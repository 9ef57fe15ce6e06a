/*
 * Shows or withdraws a button according to whether the MoreApps location is ready. Readiness is
 * checked on registration, a few times on a timer through Recheck, and when another location
 * closes; a return to focus with a connection offers the button directly. These paths end in Offer
 * or in one of two withdrawn states, hidden or disabled. A click plays its sound and dispatches a
 * signal, and opens nothing itself.
 */
using Engine.UI;
using Injection;
using Quillon.Economy;
using Quillon.Online;
using Quillon.Scenes.Sound;

namespace Quillon.Publishing;

/// <summary>Opens the shelf of the maker's other games, and keeps out of the way while that is not ready.</summary>
public sealed class MoreAppsButtonView : SettingsButtonView
{
    readonly int _maxRefreshAttempts = 3;
    bool keepChecking = true;

    /// <summary>When false the button is only disabled.</summary>
    public bool hideIfNotReady = true;

    /// <summary>Seconds between the first few checks; 0 for none.</summary>
    public float checkShowAvailabilityLoopLength = 2;

    [Inject]
    public RequestAppShelfSignal requestAppShelfSignal { get; set; } = null!;

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    [Inject]
    public ILocationManager locationManager { get; set; } = null!;

    [Inject]
    public LocationClosedSignal locationClosedSignal { get; set; } = null!;

    public override void OnClick()
    {
        PlayClick();
        requestAppShelfSignal.Dispatch();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        RefreshButtonVisibility();
        if (checkShowAvailabilityLoopLength > 0)
            StartRoutine(Recheck());
    }

    protected override void OnUnRegister()
    {
        // Ends Recheck, which tests this flag again after its wait.
        keepChecking = false;
        base.OnUnRegister();
    }

    protected override void AddListeners() => locationClosedSignal.AddListener(OnLocationClosed);

    protected override void RemoveListeners() => locationClosedSignal.RemoveListener(OnLocationClosed);

    protected override void OnPause(bool paused) => OnFocus(!paused);

    protected override void OnFocus(bool focused)
    {
        // Here a connection is enough: IsReady is not asked, so a later refresh may withdraw the
        // button again.
        if (focused && RegisteredWithContext && networkCheck.HasInternetConnection())
            Offer();
    }

    IEnumerator Recheck()
    {
        for (var attempts = 0; keepChecking; )
        {
            yield return Wait.Seconds(checkShowAvailabilityLoopLength);
            if (!keepChecking)
                yield break;
            RefreshButtonVisibility();
            // The count is raised before the comparison, so 1, 2 and 3 go on and 4 stops: four
            // checks, at about 2, 4, 6 and 8 seconds with the default length.
            keepChecking = ++attempts <= _maxRefreshAttempts;
        }
    }

    void OnLocationClosed(LocationResult result)
    {
        Log.Info($"MoreAppsButtonView.OnLocationClosed {result.location} - Refreshing more apps button visibility");
        if (result.location != ApplicationLocation.MoreApps)
            RefreshButtonVisibility();
    }

    void RefreshButtonVisibility()
    {
        if (locationManager.IsReady(ApplicationLocation.MoreApps))
            Offer();
        else if (hideIfNotReady)
        {
            SetVisible(false);
            Log.Info("MoreAppsButtonView - Hiding more apps since it is not ready");
        }
        else
        {
            Get<Button>()?.Interactable = false;
            Log.Info("MoreAppsButtonView - More apps set to non-interactable since it is not ready");
        }
    }

    void Offer()
    {
        SetVisible(true);
        // Together with the line above this undoes both withdrawn states, whichever one
        // hideIfNotReady had chosen.
        Get<Button>()?.Interactable = true;
    }

    void SetVisible(bool visible)
    {
        // Hides by transparency and lets clicks through, but leaves the object itself active, so
        // hiding does not stop Recheck.
        var group = SceneObject.GetOrAdd<CanvasGroup>();
        (group.Alpha, group.BlocksRaycasts) = (visible ? 1 : 0, visible);
    }
}
