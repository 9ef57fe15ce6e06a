using System.Text;

namespace Content.Texts;

/// <summary>One key with its text in each language, by language code.</summary>
public sealed record TextEntry(string File, string Key, Dictionary<string, string> Texts);

/// <summary>
/// The game's texts. They are written one file a feature in assets/texts, with the languages of a key together, and
/// served as the one table that the localization reads.
/// </summary>
public static class TextSources
{
    const string LanguagePrefix = "language_";

    public static string[] LanguageCodes =>
        [
            .. Enum.GetValues<LumoLanguage>()
                .Select(language => LumoLanguageSetting.GetLanguageName(language)[LanguagePrefix.Length..]),
        ];

    public static IEnumerable<TextEntry> ReadAll() =>
        Directory
            .GetFiles(Path.Combine(AppContext.BaseDirectory, "texts"), "*.txt")
            .Order(StringComparer.Ordinal)
            .SelectMany(path => Parse(Path.GetFileName(path), File.ReadLines(path)));

    /// <summary>A "[key]" line starts an entry, "code = text" lines fill it, "#" starts a comment line, and \s is a space that is not trimmed.</summary>
    public static List<TextEntry> Parse(string file, IEnumerable<string> lines)
    {
        var entries = new List<TextEntry>();
        foreach (var line in lines.Select(line => line.Trim()).Where(line => line is not ([] or ['#', ..])))
        {
            if (line is ['[', .. var key, ']'])
                entries.Add(new(file, key, []));
            else if (
                entries is not [.., var entry]
                || line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var code, var text]
                || !entry.Texts.TryAdd(code, text.Replace(@"\s", " "))
            )
                throw new FormatException($"{file}: \"{line}\" is neither a key nor a new language of one.");
        }
        return entries;
    }

    public static string ToTable(IEnumerable<TextEntry> entries)
    {
        var codes = LanguageCodes;
        var table = new StringBuilder();
        AddRow("KEY", codes.Select(code => LanguagePrefix + code));
        foreach (var entry in entries)
            AddRow(entry.Key, codes.Select(code => entry.Texts.GetValueOrDefault(code, entry.Key)));
        return table.ToString();

        void AddRow(string key, IEnumerable<string> cells) =>
            table.AppendJoin(',', cells.Prepend(key).Select(cell => $"\"{cell.Replace("\"", "\"\"")}\"")).Append('\n');
    }

    [Asset("GameLocalization")]
    static TextAsset Table() => new(ToTable(ReadAll()));
}
