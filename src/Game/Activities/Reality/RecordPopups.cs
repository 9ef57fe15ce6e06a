namespace Game.Activities.Reality;

/// <summary>Asks whether the dance is to be recorded; the answer waits in <see cref="CanRecord"/>.</summary>
public class AskRecordPopup : LumoGenericPopupBase
{
    public const string Path = "Popup/AskRecordPopup";

    static bool canRecord;

    public static bool CanRecord => canRecord;

    protected override void OnStart()
    {
        canRecord = false;
        base.OnStart();
    }

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        if (buttonName != "Yes")
        {
            base.OnButtonClickWithButtonName(buttonName);
            return;
        }
        canRecord = true;
        OnBackButtonPress();
    }
}

/// <summary>The recording's own popup, which does nothing of its own.</summary>
public class RecordVideoPopup : LumoGenericPopupBase
{
    public const string Path = "Popup/RecordVideoPopup";

    protected override void OnButtonClickWithButtonName(string buttonName) =>
        base.OnButtonClickWithButtonName(buttonName);
}
