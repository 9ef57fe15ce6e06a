/*
 * Decides from the configuration, the launch count and the editor setting whether to open the
 * AppLoaded location. If it opens, the command is retained until the location closes, and the
 * close handler requests banners and releases. A skipped show neither retains the command nor
 * requests banners.
 */
using Injection;
using Quillon.Data;
using Quillon.Economy;

namespace Quillon.Publishing;

/// <summary>Gives the session-start promotion some time to load and show, without holding the game up; then asks for banners.</summary>
public class ShowSessionStartCommand : GameCommand
{
    IPopupHandle? popupHandle;

    [Inject]
    public ILocationManager locationManager { get; set; } = null!;

    [Inject]
    public GeneralParameterConfigModel generalParamtersConfigModel { get; set; } = null!;

    [Inject]
    public RequestBannersSignal requestBannersSignal { get; set; } = null!;

    public override void Execute()
    {
        logger.Log("ShowSessionStartCommand: Attempting to show start if available");
        var showOnFirstSession = generalParamtersConfigModel.GetBool("ShowSessionStartOnFirstSession", true);
        logger.Log(Tag, $"ShowSessionStartOnFirstSession :{showOnFirstSession}");
        var launches = QLSettingsStore.GetValue("TimesLaunched", 1);
        logger.Log(Tag, $"App Launch count : {launches}");

        // With the setting false, a launch count of 1 skips and a count of 2 goes on to the editor
        // check. With the setting true, which is the default, the count does not matter.
        if (!showOnFirstSession && launches <= 1)
            logger.Log("ShowSessionStartCommand: skipping show in first game session");
        else if (App.IsEditor && !ZoltSettingsData.Instance.IsShowingSessionStartInEditor)
            logger.Log("ShowSessionStartCommand: skipping show in the editor");
        else
            Open();
    }

    void Open()
    {
        Retain();
        popupHandle = locationManager.Get(ApplicationLocation.AppLoaded);
        popupHandle.Closed.AddOnce(OnLocationClosed);
        // The show result is only logged; the close handler moves the command on. The timeout is
        // 10 unless the configuration gives another.
        popupHandle.Open(
            result => logger.Log($"ShowSessionStartCommand - result: {result.success}"),
            generalParamtersConfigModel.GetFloat("SessionStartTimeOut", 10)
        );
    }

    /// <summary>
    /// The result is not looked at, so banners are requested after a failed show as well.
    /// </summary>
    void OnLocationClosed(LocationResult result)
    {
        logger.Log("ShowSessionStartCommand - SessionStart Location closed");
        logger.Log("ShowSessionStartCommand - after attempt to show session start, requesting banners to show");
        requestBannersSignal.Dispatch();
        Release();
    }
}
