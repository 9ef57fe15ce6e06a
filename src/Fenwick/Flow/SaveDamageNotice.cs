using Fenwick.Localization;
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

    /// <summary>Counts the damage as told only once the sentence is up, so that a run ending first leaves it due.</summary>
    public static void TellIfAny()
    {
        if (!SaveDamage.Untold)
            return;
        GameApplication.Instance.GeneralDialog.Show(
            new GeneralDialogData
            {
                title = "",
                message = GameLocalization.Get("txt_prompt_info_saves_damaged"),
                hasCloseButton = false,
                buttons = [new() { caption = GameLocalization.Get("txt_prompt_button_ok") }],
            },
            isOverriding: false,
            stacking: true
        );
        SaveDamage.Tell();
    }
}
