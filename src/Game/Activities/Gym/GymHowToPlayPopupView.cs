namespace Game.Activities.Gym;

/// <summary>How to play, in pictures; its closing starts the game.</summary>
public class GymHowToPlayPopupView : LumoGenericPopupBase
{
    public const string Key = "howtoplay";
    public const string CloseButton = "GymDescCloseButton";

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        base.OnButtonClickWithButtonName(buttonName);
        if (buttonName == CloseButton)
            CloseBtnClick();
    }
}
