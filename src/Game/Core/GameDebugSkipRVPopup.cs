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
        if (IsClosing || buttonName is not (YesKey or NoKey))
            return;
        onClose += () => onButtonClicked?.Invoke(buttonName == YesKey);
        CloseBtnClick();
    }
}
