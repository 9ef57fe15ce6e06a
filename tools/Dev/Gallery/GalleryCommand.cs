/*
 * Renders gallery sheets to PNG files from the command line. Run gathers the fill methods, by
 * reflection over this assembly and from the popup sheets, and hands those the filter chooses to
 * Write. Write fills each sheet in a world with a catalog of its own, then saves its pages and
 * extra files. Errors collected by that world decide whether the sheet failed, and one failed
 * sheet turns the exit code to 1.
 */
using System.Reflection;
using Fenwick.ResourceManagement;

namespace Dev.Gallery;

/// <summary><c>./dev gallery DIR [NAME-FILTER]</c>: writes every registered sheet whose name contains the filter.</summary>
static class GalleryCommand
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static int Run(string folder, string filter = "")
    {
        // A method with several attributes gives a sheet for each. Delegates are made before the
        // filter applies, so a marked method that does not fit Action<Sheet> throws whatever sheet
        // was asked for.
        var sheets = typeof(GalleryCommand)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(AnyStatic))
            .SelectMany(
                method => method.GetCustomAttributes<SheetAttribute>(),
                (method, sheet) => (sheet.Name, Fill: method.CreateDelegate<Action<Sheet>>())
            )
            .Concat(Sheets.PopupSheets.All)
            .OrderBy(sheet => sheet.Name, StringComparer.Ordinal)
            .ToList();
        var chosen = sheets.FindAll(sheet => sheet.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine(
                $"No sheet's name contains \"{filter}\". There are: {string.Join(", ", sheets.Select(sheet => sheet.Name))}"
            );
            return 1;
        }

        var failed = chosen.Count(sheet =>
            !Write(Path.Combine(folder, sheet.Name), sheet.Fill, Content.Catalog.Create())
        );
        return failed == 0 ? 0 : 1;
    }

    // What a failing sheet did manage is still written, since it usually shows what is wrong.
    static bool Write(string path, Action<Sheet> fill, AssetCatalog catalog)
    {
        using var world = new DrawingWorld(catalog);
        ResourceManager.OpenShippedBundles();
        Assets.Missing += ReportMissing;
        var sheet = new Sheet(world);
        try
        {
            fill(sheet);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        // A handler left on would report each missing asset of the next sheet once more.
        Assets.Missing -= ReportMissing;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        foreach (var (index, page) in SheetPrinter.Pages(sheet).Index())
        {
            // Three pages of a sheet "town" become town.png, town-2.png and town-3.png.
            var file = index == 0 ? $"{path}.png" : $"{path}-{index + 1}.png";
            File.WriteAllBytes(file, page.EncodePng());
            Console.WriteLine(file);
        }
        foreach (var (name, bytes) in sheet.Files)
            AtomicFile.Write(Path.Combine(path, name), bytes);
        foreach (var error in world.Errors.Distinct())
            Console.Error.WriteLine($"{Path.GetFileName(path)}: {error}");
        // Read last, so that errors logged while the pages are printed count as well.
        return !world.Errors.Any();
    }

    static void ReportMissing(string path, Type kind) => Log.Error($"Missing {kind.Name} \"{path}\"");
}
