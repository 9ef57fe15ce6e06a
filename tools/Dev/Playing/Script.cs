using System.Text.RegularExpressions;

namespace Dev.Playing;

/// <summary>The commands of a walk, one a line.</summary>
sealed partial class Script(Play game, string outFolder)
{
    public void Run(string line)
    {
        if (line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries) is not [[not '#', ..] verb, .. var rest])
            return;
        // A text is the rest of the line as it stands; other arguments are words, which a comment may follow.
        var text = Unquote(rest.FirstOrDefault() ?? "");
        string[] words =
        [
            .. Words()
                .Matches(rest.FirstOrDefault() ?? "")
                .Select(word => word.Value)
                .TakeWhile(word => word[0] != '#')
                .Select(Unquote),
        ];
        _ = (verb, words) switch
        {
            ("scene", [var name]) => game.Scene(name),
            ("enter", [var name]) => game.Enter(name),
            ("click", [var target]) => game.Click(target),
            ("drag", [var from, _, ..]) => game.Drag(from, words[1..]),
            ("key", [var name]) => game.Press(Enum.Parse<Key>(name, ignoreCase: true)),
            ("type", _) => game.Type(text),
            ("wheel", [var notches]) => game.Wheel(float.Parse(notches)),
            ("wait", [var seconds]) => game.Wait(float.Parse(seconds)),
            ("until", [_, ..]) => game.Until(text),
            ("expect", [_, ..]) => game.Expect(text),
            ("shot", [var name]) => game.Shot(Path.Combine(outFolder, name + ".png")),
            ("monkey", [var seconds]) => game.Monkey(float.Parse(seconds)),
            ("record", [var property, var number]) => game.Record(property, int.Parse(number)),
            ("tree", []) => PrintTree(),
            ("restart", []) => Restart(),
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

    static string Unquote(string text) => text is ['"', .. var inner, '"'] ? inner : text;

    [GeneratedRegex(
        """
            "[^"]*"|\S+
            """
    )]
    private static partial Regex Words();
}
