/*
 * Films the reward card and a run of alerts and notices in a started game. Both sheets start the
 * game and take their pictures through StarSheets. Notices switches the language before reading
 * its texts, then hands most opening calls to the local Show, which opens a dialog, films it and
 * sends Escape before the next one opens.
 */
using Fenwick.Flow;
using Fenwick.Ids;
using Fenwick.Localization;
using Fenwick.Modules;
using Fenwick.Services;
using Quillon.Publishing;
using Quillon.Publishing.QLPlugins;
using Quillon.Scenes.Modals;

namespace Dev.Gallery.Sheets;

/// <summary>The reward card, and the alerts and notices of the publishing layer.</summary>
static class PublishingSheets
{
    [Sheet("publishing-reward")]
    static void Reward(Sheet sheet)
    {
        StarSheets.Start(sheet.Grid(2, 800, 450));
        LumoRoot.GetInstance<IRewardedAds>().ShowAd();
        StarSheets.Film(sheet, "Reward", 0.6f, 1.4f, 0.55f, 0.5f);
    }

    [Sheet("publishing-notices")]
    static void Notices(Sheet sheet)
    {
        StarSheets.Start(sheet.Grid(3, 600, 450));
        sheet.World.Host.ScreenWidth = 960;
        // Has to come before the Text calls, which fetch their strings at once.
        LumoLanguageSetting.SetLanguage(LumoLanguage.German);
        var plugins = LumoMainController.PluginManager;
        var (title, message) = (Text("prompt_title_info"), Text("permission_rationale_save_to_gallery"));
        var (yes, no) = (Text("permission_open_settings"), Text("prompt_button_cancel"));

        Show("Permission", () => plugins.StartRoutine(plugins.ShowAlert(title, message, yes, no, null)));
        Show("Simple", () => SimpleAlertView.Show(title, message, Text("prompt_button_ok"), "", null));
        Show("Native", () => plugins.StartRoutine(LumoNative.ShowAlertView(title, message, yes, null, no, null)));
        Show("Rating", () => LumoMainController.ShowPopup(RateUsView.TemplatePath, IModalMaskType.Masked));
        // Clears any modal still up, so that the offline rating is filmed without it.
        plugins.modalityManager.CloseAllModals();
        Show("Rating offline", QLPRateUs.Button);
        // These two share one picture, so they bypass Show and its Escape.
        LumoNative.ShowPrompt(Text("prompt_info_share_photo_album_succeed"));
        QLPSocial.ShowAchievements();
        StarSheets.Film(sheet, "Social offline, toast", 0.8f);

        static string Text(string key) => LumoLocalization.Get($"txt_{key}");

        void Show(string caption, Action open)
        {
            open();
            StarSheets.Film(sheet, caption, 0.8f);
            sheet.World.Input.PressKey(Key.Escape);
            sheet.World.Input.ReleaseKey(Key.Escape);
            // Gives the dialog a second to react to Escape before the next opens.
            sheet.World.Run(1);
        }
    }
}
