/*
 * Turns the command's options into one unattended game and an exit code: 0 when it ran through, 1
 * on a PlayFailure, null when the options are refused. Each run plays on its own data folder under
 * artifacts, so a given save is only read. Random play and the way back alternate on one Play,
 * whose frame and scene counts feed the console lines.
 */
namespace Dev.Playing;

/// <summary>
/// <c>./dev monkey</c>: a long spell of random play without drawing, in minutes of monkey each followed by the way
/// back through the town, from a fresh save or from a copy of one that is given.
/// </summary>
static class MonkeyRun
{
    /// <summary>Null for options that it does not know.</summary>
    public static int? Run(string[] arguments)
    {
        var (minutes, seed, save) = (30, 1, (string?)null);
        var expected = new List<string>();
        // Each accepted case has matched an option and its value, so two entries can be cut off; a
        // lone trailing option ends in the default case.
        for (; arguments is not []; arguments = arguments[2..])
            switch (arguments)
            {
                case ["--minutes", var text, ..] when int.TryParse(text, out var number) && number > 0:
                    minutes = number;
                    break;
                case ["--seed", var text, ..] when int.TryParse(text, out var number):
                    seed = number;
                    break;
                case ["--save", var given, ..] when Directory.Exists(given):
                    save = given;
                    break;
                case ["--expect", var text, ..] when text != "":
                    expected.Add(text);
                    break;
                default:
                    return null;
            }

        // Also names the folder, so a second run with the same seed replaces the first one's log
        // and data.
        var name = $"seed {seed}" + (save is null ? "" : " from a save");
        var folder = Directory.CreateDirectory(Path.Combine("artifacts", "monkeys", name)).FullName;
        var data = Path.Combine(folder, "data");
        // Leftovers would carry over into a fresh run, and File.Copy throws on a file that exists.
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
        if (save is not null)
            Copy(save, data);

        using var log = new StreamWriter(Path.Combine(folder, "log.txt")) { AutoFlush = true };
        Log.Written += line => log.WriteLine($"{line.Level, -7} {line.Text}");
        // Watches before the game launches, so that lookups during the launch count too.
        using var network = new NetworkWatch();
        using var game = Play.Start(new PlayOptions { DataPath = data, Seed = seed });
        expected.ForEach(text => game.Expect(text));
        try
        {
            game.Scene("CoverPage");
            for (var minute = 1; minute <= minutes; minute++)
            {
                // The way back takes game time of its own, so a run lasts longer than its minutes.
                game.Monkey(60).OnTheWay();
                Console.WriteLine($"{name}: {minute} min, in {Seen(game)}");
            }
            // Raises PlayFailure as well, so a network attempt ends in the catch below with exit
            // code 1.
            network.Check();
            var flow = GameState.FirstTimeFlowLeads ? "still in the first-time flow" : "past the first-time flow";
            var houses = game.HousesUnseen.ToList() is [_, ..] unseen
                ? $"; not in {string.Join(", ", unseen)}"
                : ", in every house";
            Console.WriteLine($"{name}: {minutes} game minutes, {game.Frames.Count} frames, no fault, {flow}{houses}");
            return 0;
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine($"{name}, after {game.Frames.Count} frames: {failure.Message}");
            Console.Error.WriteLine($"These take clicks:\n{string.Join('\n', Targets.Describe())}");
            return 1;
        }
    }

    static string Seen(Play game) => string.Join(", ", game.ScenesSeen.Select(scene => $"{scene.Key} {scene.Value}"));

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // Keeps subfolders: a/b.txt under the save becomes a/b.txt under the data folder.
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
