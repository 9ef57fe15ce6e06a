/*
 * Passes rating questions and actions to the SDK object that Init fetches after injection. While
 * that object is null, its questions count as false and its actions do nothing. The serviceActive
 * switch affects ShouldShowRateUs and, through it, NeverShow; Show and DialogResultEvent ignore
 * it.
 */
using Injection;
using Quillon.Plugins.VEXA;

namespace Quillon.Publishing;

/// <summary>The SDK's rating prompt, with a switch to hold it back.</summary>
public sealed class RateUsService : IRateUsService
{
    IVexaRateUs? _vexaRateUs;
    bool serviceActive = true;

    /// <summary>True whenever no prompt is due now, for whatever reason.</summary>
    public bool NeverShow => !ShouldShowRateUs();

    [AfterInject]
    public void Init() => _vexaRateUs = VEXAMgr.Instance.GetRateUs();

    public bool SmallSatisfactionPointReached() => _vexaRateUs?.SmallSatisfactionPointReached() ?? false;

    public bool LargeSatisfactionPointReached() => _vexaRateUs?.LargeSatisfactionPointReached() ?? false;

    public bool ShouldShowRateUs() => serviceActive && _vexaRateUs?.ShouldShowRateUs() == true;

    public void Show(bool userAction) => _vexaRateUs?.Show(userAction);

    /// <summary>
    /// The two steps are independent: Rate with never set calls Show and then NeverShow.
    /// </summary>
    public void DialogResultEvent(RateUsDialogResult result, bool never, bool userAction)
    {
        if (result == RateUsDialogResult.Rate)
            Show(userAction);
        if (never)
            _vexaRateUs?.NeverShow();
    }

    public void SetActive(bool active) => serviceActive = active;
}
