using Content;
using Dev.Playing;
using Engine.UI;
using Fenwick.Flow;
using Fenwick.Ids;
using Fenwick.Localization;
using Fenwick.Services;
using Game.Battle.Records;
using Game.Battle.Replay;
using Game.Map.Town;
using Harness;
using Quillon.Kernel;
using Quillon.Scenes.Modals;

namespace Dev.Gallery;

/// <summary>Every popup of the game. One that is listed here gets a gallery sheet, and a test that its texts fit.</summary>
public static class Popups
{
    /// <param name="Open">For a popup that needs more than opening by its path.</param>
    /// <param name="Seconds">How long after opening it is looked at.</param>
    public sealed record Entry(string Path, Action? Open = null, float Seconds = 1.2f);

    public static Entry[] All { get; } =
    [
        new("Kit", ShowKit),
        new("ProfilePopup", () => LumoMainController.ShowPopup("ProfilePopup", IModalMaskType.Masked)),
        new("SelectCountryPopup"),
        new("GamePopups/RateUsModal"),
        new("GameAgeGatePopup"),
        new("GamePopups/GenericDialog", ShowNotice),
        new(
            "GamePopups/SettingsModal",
            () => LumoMainController.ShowPopup("GamePopups/SettingsModal", IModalMaskType.Masked)
        ),
        new("Popup/NoStarPopup"),
        new("FinishedStarTemplate"),
        new("Popup/PausePopup"),
        new("Panel_RateUSPop"),
        new("RoleSelectedPopup"),
        new("popups/ShapingNamePopup"),
        WithReplays(GameDanceVideoSavePopup.TemplatePath),
        WithReplays(GameDanceVideoPopup.TemplatePath),
        WithReplays(MapVideoControl.TemplatePath),
        new(
            "ShowAlertViewUITemplate",
            () => Run(LumoMainController.PluginManager.ShowAlert(Title, Message, Ok, Cancel, null))
        ),
        new("native/SimpleAlertView", () => SimpleAlertView.Show(Title, Message, Ok, Cancel, null)),
    ];

    static string Title => GameLocalization.Get("txt_prompt_title_info");
    static string Message => GameLocalization.Get("txt_permission_rationale_save_to_gallery");
    static string Cancel => GameLocalization.Get("txt_prompt_button_cancel");
    static string Ok => GameLocalization.Get("txt_prompt_button_ok");

    /// <summary>
    /// Opens a popup in a running game at 16:9 and 4:3, in each language, and yields while it is open. Texts that are
    /// cut off, lack a glyph or show their key are logged as errors.
    /// </summary>
    public static IEnumerable<string> Tour(TestWorld world, Entry popup, params LumoLanguage[] languages)
    {
        foreach (var (shape, width) in new[] { ("16:9", 1280), ("4:3", 960) })
        foreach (var language in languages)
        {
            (world.Host.ScreenWidth, world.Host.ScreenHeight) = (width, 720);
            LumoLanguageSetting.SetLanguage(language);
            world.Step();
            (popup.Open ?? (() => LumoMainController.ShowPopup(popup.Path)))();
            var view = SceneObject.FindByType<ModalsCanvas>()!.GetAllInChildren<AppModalView>()[^1];
            world.Run(popup.Seconds);

            var caption = $"{popup.Path}, {shape}, {language}";
            foreach (var text in view.GetAllInChildren<Text>())
                if (text.Overflows || text.HasMissingGlyph || text.Value.StartsWith("txt_"))
                    Log.Error($"{caption}: \"{text.Value}\" is not shown properly");
            yield return caption;
            view.OrNull()?.Close();
            world.Step();
        }
    }

    static void Run(IEnumerator steps) => LumoMainController.Instance.StartRoutine(steps);

    /// <summary>A popup that needs what the map binds, and a saved show.</summary>
    static Entry WithReplays(string path) =>
        new(
            path,
            () =>
            {
                if (LumoMainController.Instance.GetModule<MapSceneModule>() is null)
                    LumoMainController.Instance.AddModule<MapSceneModule>();
                MapShows.SaveBattle("Mia");
                LumoMainController.ShowPopup<GameDanceVideoPopup>(path)?.m_Tip.SetActive(true);
            }
        );

    static void ShowKit()
    {
        var pieces = new Template(() =>
            Kit.Group("Kit", Kit.Picture(Art.Wash(Tone.Day)).Fill())
                .Holding(Sheets.KitSheets.Activity("txt_need_more_stars_hint", "txt_rate_later", "txt_skill_dance"))
                .Fill()
                .With<AppModalView>()
        );
        LumoMainController.Instance.popManager.Add(new AppModalHandle(pieces), isOverriding: true);
    }

    static void ShowNotice() =>
        GameApplication.Instance.GeneralDialog.Show(
            new GeneralDialogData
            {
                title = Title,
                message = Message,
                buttons = [new() { caption = Cancel }, new() { caption = Ok }],
            }
        );
}
