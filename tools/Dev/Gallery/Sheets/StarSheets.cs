/*
 * Fills two sheets by launching the game over bare scenes and photographing the screen while time
 * passes. Each sheet method calls Start first, because a scene or popup can be opened only once
 * the cover page accepts touch. Film then alternates between running the world and taking a
 * picture. The stars and the language are shared game state reached through LumoRoot and the
 * settings, so what one step sets is still there for the next.
 */
using Desktop;
using Dev.Playing;
using Fenwick.Flow;
using Fenwick.Ids;
using Fenwick.Localization;
using Fenwick.Modules;
using Game.Core;

namespace Dev.Gallery.Sheets;

/// <summary>Earning a star, and what covers the screen between scenes.</summary>
static class StarSheets
{
    [Sheet("stars-finish")]
    static void Finish(Sheet sheet)
    {
        Start(sheet.Grid(3, 640, 360));
        LumoMainController.EnterScene(LumoSceneID.Dressup);
        Film(sheet, "Curtain", 0.4f, 0.35f, 0.5f);
        // The curtain pictures end 1.25 after the scene is entered (0.4 + 0.35 + 0.5), which need
        // not be the end of the transition, so the star waits until touch is accepted.
        sheet.World.RunUntil(() => GameState.TakesTouch);
        LumoRoot.GetInstance<GenerateStarSingal>().Dispatch(5, 100);
        Film(sheet, "Coins", 0.9f, 4.5f, 2.9f);
        sheet.World.RunUntil(() => LumoMainController.isPopupShowing);
        Film(sheet, "Finish", 0.35f, 0.65f, 0.65f, 0.45f, 0.85f, 1.3f);
        Film(sheet, "Done", 1.8f);
    }

    [Sheet("stars-popups")]
    static void Popups(Sheet sheet)
    {
        Start(sheet.Grid(3, 640, 480));
        foreach (
            var (language, width) in new[]
            {
                (LumoLanguage.English, 1280),
                (LumoLanguage.German, 960),
                (LumoLanguage.Japanese, 960),
            }
        )
        {
            sheet.World.Host.ScreenWidth = width;
            LumoLanguageSetting.SetLanguage(language);
            LumoRoot.GetInstance<GameRecordStateModel>().currentStar = 1;
            LumoMainController.ShowPopup("Popup/NoStarPopup");
            Film(sheet, $"{language}", 1);
            LumoRoot.GetInstance<LumoRemovePopupSignal>().Dispatch();
            sheet.World.Run(1);
            LumoLoadingControl.ShowLoadingUI();
            Film(sheet, "Loading", 0.3f);
            LumoLoadingControl.HideLoadingUI();
            LumoMainController.ShowPopup(GameFinishedStarView.TemplatePath);
            Film(sheet, "Finish", 1.15f);
            sheet.World.Run(5);
        }
    }

    internal static void Start(Sheet sheet)
    {
        // Done before the launch, so that it finds the bare scenes already in the catalog.
        BareScenes.Into(sheet.World.Catalog);
        Launch.Begin();
        sheet.World.RunUntilAnswered(() => Scenes.Active.Name == "CoverPage" && GameState.TakesTouch);
        sheet.World.Run(1);
        var record = LumoRoot.GetInstance<GameRecordStateModel>();
        (record.maxStar, record.currentStar, record.FlowStep) = (3, 2, 3);
    }

    /// <summary>
    /// Each gap counts from the previous picture: 0.4, 0.35, 0.5 gives pictures at 0.4, 0.75 and
    /// 1.25.
    /// </summary>
    internal static void Film(Sheet sheet, string caption, params float[] gaps)
    {
        foreach (var gap in gaps)
        {
            sheet.World.Run(gap);
            sheet.AddScreen(caption);
        }
        sheet.World.Lines.RemoveAll(line => RoutineErrors.Includes(line.Text));
    }
}
