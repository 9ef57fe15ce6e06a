/*
 * Asks the player to rate the game and hands the answer to rateUsService, logging each step with
 * the scene and session. Closing and "Later" both end in CloseBtnClick, which passes on the tick
 * in mAskStatus; "RateNow" answers directly.
 */
using Fenwick.Records;
using Fenwick.Services;
using Injection;
using Quillon.Publishing;

namespace Game.Map.Shell;

/// <summary>Asks for a rating in the store.</summary>
public sealed class GameRateUsPopup : LumoGenericPopupBase
{
    /// <summary>The tick of "don't ask me again".</summary>
    public SceneObject m_AskTrue = null!;
    public bool mAskStatus;

    /// <summary>
    /// What the avoidance report names as clicked; "Later" replaces it before closing.
    /// </summary>
    string closeClickName = "Close";

    [Inject]
    public IRateUsService rateUsService { get; set; } = null!;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public LumoGlobalRecordModel GlobalRecordModel { get; set; } = null!;

    public override void CloseBtnClick()
    {
        // A second press during closing would report and answer twice.
        if (IsClosing)
            return;
        Report("RateUs_Avoided", new() { ["Clicked"] = closeClickName });
        rateUsService.DialogResultEvent(RateUsDialogResult.Close, never: mAskStatus, userAction: false);
        base.CloseBtnClick();
    }

    protected override void OnStart()
    {
        m_AskTrue.SetActive(mAskStatus);
        base.OnStart();
        Report("RateUs_Impression", []);
    }

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        switch (buttonName)
        {
            case "Later":
                closeClickName = buttonName;
                CloseBtnClick();
                break;
            case "RateNow":
                Report("RateUs_Rate", []);
                // Rating always passes never as true, whatever the tick says.
                rateUsService.DialogResultEvent(RateUsDialogResult.Rate, never: true, userAction: false);
                break;
            case "AskMe":
                // Flips the flag and shows it in one step; the service hears of it only when the
                // popup closes.
                m_AskTrue.SetActive(mAskStatus = !mAskStatus);
                break;
        }
    }

    /// <summary>
    /// Adds its two entries to the dictionary it is given, so each caller passes a new one.
    /// </summary>
    void Report(string eventName, Dictionary<string, object> parameters)
    {
        parameters["Scene"] = GameFlurry.GetSceneFlurryName(gameGlobalData.CurSceneID);
        parameters["Session_Number"] = GlobalRecordModel.SessionNumber;
        LumoFlurry.LogEvent(eventName, parameters);
    }
}
