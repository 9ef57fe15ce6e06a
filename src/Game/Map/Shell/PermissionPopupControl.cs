namespace Game.Map.Shell;

/// <summary>Closes an alert on either button. Whoever opened it learns the answer from the button click signal.</summary>
public sealed class PermissionPopupControl : LumoGenericPopupBase
{
    /// <summary>The answer that the back key gives.</summary>
    public LumoUINormalButton defaultButton = null!;

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        if (buttonName is "ShowAlertViewOne" or "ShowAlertViewTwo")
            CloseBtnClick();
    }

    protected override bool OnBackButtonPress()
    {
        if (LumoMainController.Instance.TouchEnable && !IsClosing)
        {
            uiButtonClickSignal.Dispatch(defaultButton);
            CloseBtnClick();
        }
        return true;
    }
}
