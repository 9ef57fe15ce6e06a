namespace Game.Core;

/// <summary>A popup whose back key acts as a tap on its own back button.</summary>
public class CommonGenericPopup : LumoGenericPopupBase
{
    public LumoUINormalButton backButton = null!;

    protected override bool OnBackButtonPress()
    {
        if (LumoMainController.Instance.TouchEnable && !IsClosing)
        {
            CloseBtnClick();
            uiButtonClickSignal.Dispatch(backButton);
        }
        return true;
    }
}
