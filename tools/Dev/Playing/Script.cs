/*
 * Plays a walk against a running game, turning each line into one call on it. RunFile reads the
 * lines in order and hands each to Run, which splits it into a verb and its arguments and picks
 * the call by both. A line that fails ends the walk with a PlayFailure that names its file, number
 * and text. A walk can play another through a new Script that shares the game and the shots
 * folder.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Dev.Playing;

/// <summary>A walk: a file of commands, one a line.</summary>
/// <param name="shotsFolder">Without one, no shots are taken.</param>
sealed partial class Script(Play game, string? shotsFolder)
{
    /// <summary>
    /// The folder of the walk being played, against which "after" resolves its path. It is set by
    /// RunFile, so a nested walk resolves its own from where it lies.
    /// </summary>
    string _folder = "";

    public Play RunFile(string path)
    {
        _folder = Path.GetDirectoryName(path)!;
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                Run(line);
            }
            catch (Exception failure)
            {
                // A PlayFailure explains itself, so its message is enough; anything else keeps its
                // type and stack trace. A failure in a nested walk gains one such heading per
                // level, outermost first.
                var reason = failure is PlayFailure ? failure.Message : failure.ToString();
                throw new PlayFailure($"{path}:{index + 1}: {line.Trim()}\n{reason}");
            }
        }
        return game;
    }

    public void Run(string line)
    {
        // A blank line splits into one empty string, which has no first character to match, so it
        // is passed over as a comment line is.
        if (line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries) is not [[not '#', ..] verb, .. var rest])
            return;
        // A text is the rest of the line as it stands; other arguments are words, which a comment may follow.
        var text = Unquote(rest.FirstOrDefault() ?? "");
        // For click "Big Button" # go, this gives the one word Big Button. Quotes come off only
        // after the cut at #, so a quoted word may begin with #.
        string[] words =
        [
            .. Words()
                .Matches(rest.FirstOrDefault() ?? "")
                .Select(word => word.Value)
                .TakeWhile(word => word[0] != '#')
                .Select(Unquote),
        ];
        // The arms match on the count of words too, so a known verb with the wrong number of them
        // ends at "This is no command." The "houses" arm must stay above the one that reads
        // seconds, which would try to parse it as a number.
        _ = (verb, words) switch
        {
            ("scene", [var name]) => game.Scene(name),
            ("enter", [var name]) => game.Enter(name),
            ("click", [var target]) => game.Click(target),
            ("drag", [var from, _, ..]) => game.Drag(from, words[1..]),
            ("key", [var name]) => game.Press(Enum.Parse<Key>(name, ignoreCase: true)),
            ("type", _) => game.Type(text),
            ("wheel", [var notches]) => game.Wheel(Number(notches)),
            ("wheel", [var notches, var over]) => game.Wheel(Number(notches), over),
            ("wait", [var seconds]) => game.Wait(Number(seconds)),
            ("size", [var size]) when size.Split('x') is [var width, var height] => game.Resize(
                int.Parse(width),
                int.Parse(height)
            ),
            ("until", [_, ..]) => game.Until(text),
            ("expect", [_, ..]) => game.Expect(text),
            ("shot", [var name]) => shotsFolder is null ? game : game.Shot(Path.Combine(shotsFolder, name + ".png")),
            ("read", [_, ..]) => game.Read(text),
            ("absent", [var target]) => game.Absent(target),
            ("saved", [var name, var value]) => game.Saved(name, value),
            ("after", [var walk]) => new Script(game, shotsFolder).RunFile(Path.Combine(_folder, walk)),
            ("town", []) => game.ThroughTown(),
            ("monkey", ["houses"]) => game.HousesUnseen.ToList() is [_, ..] unseen
                ? throw new PlayFailure($"The monkey has not been in {string.Join(", ", unseen)}.")
                : game,
            ("monkey", [var seconds]) => game.Monkey(Number(seconds)),
            ("record", [var property, var number]) => game.Record(property, int.Parse(number)),
            ("tree", []) => PrintTree(),
            ("restart", []) => Restart(),
            ("development", []) => game.Development(),
            _ => throw new PlayFailure("This is no command."),
        };
    }

    Play PrintTree()
    {
        Console.WriteLine(string.Join('\n', Targets.Describe()));
        return game;
    }

    Play Restart()
    {
        game.Restart();
        return game;
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static string Unquote(string text) => text is ['"', .. var inner, '"'] ? inner : text;

    /// <summary>
    /// The quoted form is tried first, so it keeps its spaces; a quote that is never closed falls
    /// to the second form and splits at them.
    /// </summary>
    [GeneratedRegex(
        """
            "[^"]*"|\S+
            """
    )]
    private static partial Regex Words();
}
