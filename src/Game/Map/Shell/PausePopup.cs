using Quillon.Scenes.Modals;

namespace Game.Map.Shell;

/// <summary>Stops the game's clock while it is open, and offers the way back to the town.</summary>
public sealed class PausePopup : LumoGenericPopupBase
{
    public static Action? OnPopupOpen;
    public static Action? OnPopupClose;

    /// <summary>A pause popup is open or opening.</summary>
    public static bool HaveOpen;

    bool isHolding;

    public static void CreatePapupPopup()
    {
        if (HaveOpen)
            return;
        HaveOpen = true;
        LumoMainController.ShowPopup("Popup/PausePopup", IModalMaskType.NonMasked);
    }

    protected override void OnWake()
    {
        base.OnWake();
        isHolding = true;
    }

    protected override void ShowPopup()
    {
        OnPopupOpen?.Invoke();
        Time.Scale = 0;
        base.ShowPopup();
    }

    protected override void ClosePopup()
    {
        OnPopupClose?.Invoke();
        base.ClosePopup();
        LetGo();
    }

    /// <summary>A scene change can take the popup away unclosed, which must not leave the game frozen.</summary>
    protected override void Clean()
    {
        LetGo();
        base.Clean();
    }

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        if (buttonName != "homeBtn")
            return;
        CloseBtnClick();
        LumoMainController.EnterScene(LumoSceneID.Map);
    }

    void LetGo()
    {
        if (isHolding)
            (isHolding, HaveOpen, Time.Scale) = (false, false, 1);
    }
}
