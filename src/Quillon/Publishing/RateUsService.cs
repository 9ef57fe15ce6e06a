using Injection;
using Quillon.Publishing.Vexa;

namespace Quillon.Publishing;

/// <summary>The SDK's rating prompt, with a switch to hold it back.</summary>
public sealed class RateUsService : IRateUsService
{
    VexaRateUsService? _sdk;
    bool _active = true;

    /// <summary>True whenever no prompt is due now, for whatever reason.</summary>
    public bool NeverShow => !ShouldShowRateUs();

    [AfterInject]
    public void Init() => _sdk = VEXAMgr.Instance.GetRateUs();

    public bool SmallSatisfactionPointReached() => _sdk?.SmallSatisfactionPointReached() ?? false;

    public bool LargeSatisfactionPointReached() => _sdk?.LargeSatisfactionPointReached() ?? false;

    public bool ShouldShowRateUs() => _active && _sdk?.ShouldShowRateUs() == true;

    public void Show(bool userAction) => _sdk?.Show(userAction);

    public void DialogResultEvent(RateUsDialogResult result, bool never, bool userAction)
    {
        if (result == RateUsDialogResult.Rate)
            Show(userAction);
        if (never)
            _sdk?.NeverShow();
    }

    public void SetActive(bool active) => _active = active;
}
