using Fenwick.Localization;
using Fenwick.Utilities;
using Quillon.Data;
using Quillon.Kernel;
using Quillon.Scenes.Modals;

namespace Fenwick.Flow;

/// <summary>
/// Tells the player in one sentence that some of her saved things could not be read: at once, or when the scene that
/// is loading takes touch.
/// </summary>
static class SaveDamageNotice
{
    public static void Listen()
    {
        SaveDamage.Found += () =>
        {
            if (!LumoMainController.sceneSwitchControl.Exists())
                TellIfAny();
        };
    }

    /// <summary>The sentence while it is up or waiting for the screen, so that it is never shown twice at once.</summary>
    static IModalHandle? _showing;

    /// <summary>
    /// Counts the damage as told only once she presses OK, so that a run ending while the sentence is up, or before it
    /// shows, leaves it due; a sentence closed by anything else, as when every popup is closed at once, is shown again
    /// once no popup and no change of scene is in its way, or at the next scene.
    /// </summary>
    public static void TellIfAny()
    {
        if (!SaveDamage.Untold || _showing != null)
            return;
        var handle = GameApplication.Instance.GeneralDialog.Show(
            new GeneralDialogData
            {
                title = "",
                message = GameLocalization.Get("txt_prompt_info_saves_damaged"),
                hasCloseButton = false,
                buttons = [new DialogButtonData(GameLocalization.Get("txt_prompt_button_ok"), () => SaveDamage.Tell())],
            },
            isOverriding: false,
            stacking: true
        );
        if (handle == null)
            return;
        _showing = handle;
        handle.CloseCompleteEvent += closed =>
        {
            if (_showing != closed)
                return;
            _showing = null;
            if (SaveDamage.Untold && LumoMainController.Instance.Exists())
                LumoMainController.Instance.StartRoutine(LumoWait.WaitForFunc(IsInTheWay, TellIfAny));
        };
    }

    // A scene that is loading tells her itself once it takes touch.
    static bool IsInTheWay() =>
        LumoMainController.sceneSwitchControl.Exists() || LumoMainController.Instance.popManager.IsModalPresent;
}
