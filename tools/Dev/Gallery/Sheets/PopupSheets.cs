/*
 * Fills a sheet per popup by launching the game in the sheet's own world, waiting for the cover
 * page to accept touch, and adding a screen for each caption that the popup's tour yields in three
 * languages.
 */
using Desktop;
using Dev.Playing;
using Fenwick.Ids;

namespace Dev.Gallery.Sheets;

/// <summary>A sheet for each of <see cref="Popups.All"/>, named "popup-" and its name.</summary>
static class PopupSheets
{
    public static IEnumerable<(string Name, Action<Sheet> Fill)> All =>
        Popups.All.Select(popup =>
            ($"popup-{Path.GetFileName(popup.Path)}", (Action<Sheet>)(sheet => Fill(sheet, popup)))
        );

    static void Fill(Sheet sheet, Popups.Entry popup)
    {
        var world = sheet.Grid(3, 660, 495).World;
        BareScenes.AroundTheMap(world.Catalog);
        Launch.Begin();
        world.RunUntilAnswered(() => Scenes.Active.Name == "CoverPage" && GameState.TakesTouch);
        foreach (
            var caption in Popups.Tour(world, popup, LumoLanguage.English, LumoLanguage.German, LumoLanguage.Japanese)
        )
            sheet.AddScreen(caption);
        // Drops the expected errors last, leaving the other lines in the world's log.
        world.Lines.RemoveAll(line => RoutineErrors.Includes(line.Text));
    }
}
