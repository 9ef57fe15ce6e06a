namespace Game.Core;

/// <summary>Asks a developer whether to unlock an item without watching its video.</summary>
public class GameDebugSkipRVPopup : LumoGenericPopupBase
{
    public const string TemplatePath = "DebugSkipRVPopup";
    public const string YesKey = "SkipVideo";
    public const string NoKey = "WatchVideo";

    public Action<bool>? onButtonClicked;

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        if (buttonName is YesKey or NoKey)
            OnButtonClicked(buttonName == YesKey);
    }

    /// <summary>Hides the popup, then gives the answer; a press while it hides does nothing.</summary>
    void OnButtonClicked(bool yes)
    {
        if (IsClosing)
            return;
        onClose += () => onButtonClicked?.Invoke(yes);
        CloseBtnClick();
    }
}
