/*
 * Plays the running game to photograph its makeup table. Strokes launches the game, waits for the
 * cover page, enters the makeup scene and then works through Look in order, with three pictures
 * for each entry: the brush out, the stroke half done, and the result. All entries share one
 * session, so makeup applied earlier is there when the later ones are tried.
 */
using Desktop;
using Dev.Playing;
using Fenwick.Flow;
using Fenwick.Ids;
using Fenwick.Paint;
using static Fenwick.Paint.LumoMakeupCategory;

namespace Dev.Gallery.Sheets;

/// <summary>The makeup table in the running game: each tab, its brush in the middle of a stroke, and the result.</summary>
static class MakeupTableSheets
{
    /// <summary>
    /// Category and number together form the item's name: Eyeshadow with 3 becomes Eyeshadow_003.
    /// </summary>
    static readonly (LumoMakeupCategory Category, int Number)[] Look =
    [
        (Eyeshadow, 3),
        (Eyeline, 1),
        (Eyelash, 7),
        (Lipgloss, 6),
        (Lipstick, 1),
        (Cheek, 3),
        (Painting, 4),
    ];

    [Sheet("table-makeup")]
    static void Strokes(Sheet sheet)
    {
        var world = sheet.Grid(3, 660, 371).World;
        Launch.Begin();
        // The scene being active isn't enough: the game must also take touches before it is driven
        // further.
        world.RunUntilAnswered(() => Scenes.Active.Name == "CoverPage" && GameState.TakesTouch);
        LumoMainController.EnterScene(LumoSceneID.Makeup);
        world.RunUntilAnswered(() => Scenes.Active.Name == "Makeup" && GameState.TakesTouch);
        world.Run(1);
        foreach (var (category, number) in Look)
        {
            var place = MakeupVisit.PlaceOf(category);
            world.OpenTab(category);
            world.PullOut($"{category}_{number:000}");
            world.Step(8);
            sheet.AddScreen($"{category}: where it goes");
            // Rubs the mirrored place first and the place itself afterwards, so the middle picture
            // shows one side done.
            world.Rub(place with { X = -place.X });
            sheet.AddScreen("three strokes");
            world.Rub(place);
            world.LetGo();
            world.Run(0.7f);
            sheet.AddScreen("done");
            // Gives a popup time to appear before waiting for it to close; otherwise the wait
            // could end too early and the popup would cover the next tab.
            world.Run(3);
            world.RunUntil(() => !LumoMainController.isPopupShowing);
        }
        world.Lines.RemoveAll(line => RoutineErrors.Includes(line.Text));
    }
}
