/*
 * ShowRateUsCommand asks the rating service whether a prompt is due and, if so, adds the popup
 * through the modality manager. RateUsView records the display time when it starts and turns each
 * button into one DialogResultEvent call, leaving the consequences to the service.
 */
using Engine.UI;
using Injection;
using Quillon.Data;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Quillon.Publishing;

/// <summary>The framework's own rating popup.</summary>
public sealed class RateUsView : MainView
{
    public const string TemplatePath = "GamePopups/RateUsModal";

    public Toggle NeverShowToggle = null!;

    [Inject]
    public IRateUsService rateUsService { get; set; } = null!;

    [Inject]
    public RateUsStateModel rateUsModel { get; set; } = null!;

    /// <summary>
    /// Choosing to rate passes never as true whatever the toggle shows; Later and Close pass the
    /// toggle's state.
    /// </summary>
    public void OnRateClick() =>
        rateUsService.DialogResultEvent(RateUsDialogResult.Rate, never: true, userAction: false);

    public void OnLaterClick() => Decline(RateUsDialogResult.Later);

    public void OnCloseClick() => Decline(RateUsDialogResult.Close);

    protected override void OnStart()
    {
        base.OnStart();
        // Set on start, so the popup counts as displayed however the player leaves it.
        rateUsModel.LastDisplayed = Time.LocalNow;
    }

    void Decline(RateUsDialogResult result) =>
        rateUsService.DialogResultEvent(result, NeverShowToggle.IsOn, userAction: false);
}

/// <summary>Opens <see cref="RateUsView"/> when a prompt is due.</summary>
public sealed class ShowRateUsCommand : Command
{
    [Inject]
    public IModalityManager modalityManager { get; set; } = null!;

    [Inject]
    public IRateUsService rateUsService { get; set; } = null!;

    public override void Execute()
    {
        CoreLogger.LogDebug(nameof(ShowRateUsCommand), nameof(Execute));
        if (rateUsService.ShouldShowRateUs())
            modalityManager.Add(new AppModalHandle(RateUsView.TemplatePath), isOverriding: true);
    }
}
