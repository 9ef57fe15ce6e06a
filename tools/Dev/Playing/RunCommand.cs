namespace Dev.Playing;

/// <summary><c>./dev run</c>: plays a script and leaves its shots, log and frame costs in a folder.</summary>
static class RunCommand
{
    /// <summary>Null for a walk that is not there or options that it does not know.</summary>
    public static int? Run(string scriptPath, string[] arguments)
    {
        if (!File.Exists(scriptPath))
        {
            Console.Error.WriteLine($"There is no walk at {scriptPath}.");
            return null;
        }
        var options = new PlayOptions { Drawing = Drawing.Everything };
        var outFolder = Path.Combine("artifacts", "runs", Path.GetFileNameWithoutExtension(scriptPath));
        for (; arguments is not []; arguments = arguments[(arguments[0] is "--no-draw" or "--blind" ? 1 : 2)..])
        {
            switch (arguments)
            {
                case ["--no-draw", ..]:
                    options = options with { Drawing = Drawing.Shots };
                    break;
                case ["--blind", ..]:
                    options = options with { Drawing = Drawing.Nothing };
                    break;
                case ["--data", var folder, ..]:
                    options = options with { DataPath = folder };
                    break;
                case ["--out", var folder, ..]:
                    outFolder = folder;
                    break;
                case ["--seed", var text, ..] when int.TryParse(text, out var seed):
                    options = options with { Seed = seed };
                    break;
                case ["--size", var text, ..]
                    when text.Split('x') is [var w, var h]
                        && int.TryParse(w, out var width)
                        && int.TryParse(h, out var height):
                {
                    // As large as the game's window of that size shows its picture, letterboxed beyond 4:3 and 16:9.
                    var picture = Desktop.WindowPicture.In(new(width, height));
                    options = options with { Width = (int)picture.X, Height = (int)picture.Y };
                    break;
                }
                default:
                    return null;
            }
        }
        return Run(scriptPath, options, Directory.CreateDirectory(outFolder).FullName);
    }

    static int Run(string scriptPath, PlayOptions options, string outFolder)
    {
        // Line by line, so that the log of a run that is killed is whole.
        using var log = TextWriter.Synchronized(
            new StreamWriter(Path.Combine(outFolder, "log.txt")) { AutoFlush = true }
        );
        Play? game = null;
        Log.Written += line => log.WriteLine($"{game?.Frames.Count, 6} {line.Level, -7} {line.Text}");
        using var network = new NetworkWatch();
        using var _ = game = Play.Start(options);

        var isBlind = options.Drawing == Drawing.Nothing;
        try
        {
            new Script(game, isBlind ? null : outFolder).RunFile(scriptPath);
            // As shipped it opens no connection; one that a parent pointed at a server syncs with it.
            if (!File.Exists(Path.Combine(game.DataPath, "LocalFramework", "Config", "connection.json")))
                network.Check();
            Console.WriteLine($"Played {game.Frames.Count} frames; see {outFolder}");
            return 0;
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            Console.Error.WriteLine($"These take clicks:\n{string.Join('\n', Targets.Describe())}");
            if (isBlind)
                return 1;
            var shot = Path.Combine(outFolder, "failure.png");
            game.Shot(shot);
            Console.Error.WriteLine($"See {shot}");
            return 1;
        }
        finally
        {
            File.WriteAllLines(
                Path.Combine(outFolder, "frames.csv"),
                [FrameCost.CsvHeader, .. game.Frames.Select(frame => frame.ToCsv())]
            );
        }
    }
}
