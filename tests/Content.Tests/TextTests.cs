/*
 * Checks the written texts for gaps, duplicates and uneven placeholders, and then what the running
 * game makes of them. The checks on entries hand AssertNone a condition that marks a wrong entry,
 * and it reports the file and key of those that match. The template check instead instantiates the
 * game's templates with German set and looks through their Text components.
 */
using System.Text.RegularExpressions;
using Content.Texts;
using Engine.UI;
using Harness;

namespace Content.Tests;

public partial class TextTests
{
    /// <summary>
    /// Static, so the sources are read once and not again for each test's new instance.
    /// </summary>
    static readonly List<TextEntry> Entries = [.. TextSources.ReadAll()];

    /// <summary>
    /// Empty texts are dropped before the comparison, so a blank counts as missing. A language code
    /// outside the list fails as well.
    /// </summary>
    [Fact]
    public void Every_key_has_a_text_in_every_language_and_in_no_other() =>
        AssertNone(entry =>
            !entry
                .Texts.Where(text => text.Value != "")
                .Select(text => text.Key)
                .ToHashSet()
                .SetEquals(TextSources.LanguageCodes)
        );

    /// <summary>
    /// An entry also counts itself, so a count of one is a unique key.
    /// </summary>
    [Fact]
    public void No_key_is_written_twice() => AssertNone(entry => Entries.Count(other => other.Key == entry.Key) > 1);

    /// <summary>
    /// Order and repeats don't matter: "{1} of {0}" and "{0}/{1}, {0}" both come down to "{0{1".
    /// More than one distinct result means that some language lacks a value or has an extra one.
    /// </summary>
    [Fact]
    public void All_languages_of_a_key_fill_in_the_same_values() =>
        AssertNone(entry =>
            entry
                .Texts.Values.DistinctBy(text =>
                    string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order())
                )
                .Count() > 1
        );

    [Fact]
    public void The_game_reads_back_every_text_as_written()
    {
        using var world = new TestWorld(Catalog.Create());
        foreach (var code in TextSources.LanguageCodes)
        {
            LumoLocalization.SetLanguage($"language_{code}");
            // Keys with a " Mobile" twin are skipped, as are languages that an entry lacks. A
            // backslash and n in the source must come back as a real line break.
            AssertNone(entry =>
                !LumoLocalization.Exists($"{entry.Key} Mobile")
                && entry.Texts.TryGetValue(code, out var text)
                && LumoLocalization.Get(entry.Key) != text.Replace("\\n", "\n")
            );
        }
    }

    [Fact]
    public void No_template_shows_words_that_are_not_in_the_players_language_nor_a_key()
    {
        var catalog = Catalog.Create();
        using var world = new TestWorld(catalog);
        LumoLocalization.SetLanguage("language_de");
        var faults = new List<string>();
        // Names stay as they are, the energy counter's "Full" is the economy's own word, and the debug panel is English.
        string[] asWritten = [.. Enum.GetNames<GameRoleID>(), "Full"];
        foreach (var source in catalog.Sources.Where(source => source.Kind == typeof(Template)))
        {
            if (source.Path.StartsWith("Debug/"))
                continue;
            var root = Assets.Require<Template>(source.Path).Instantiate();
            // A Text without a LumoLocalizeView is taken to show its value as it stands, so real
            // words in it are a fault.
            faults.AddRange(
                root.GetAllInChildren<Text>()
                    .Where(text =>
                        text.Get<LumoLocalizeView>() is null
                        && Words().IsMatch(text.Value)
                        && !asWritten.Contains(text.Value)
                    )
                    .Select(text => $"{source.Path}: \"{text.Value}\"")
            );
            faults.AddRange(
                root.GetAllInChildren<LumoLocalizeView>()
                    .Where(view => !string.IsNullOrEmpty(view.key) && !LumoLocalization.Exists(view.key))
                    .Select(view => $"{source.Path}: its key {view.key}")
            );
            // Removed at once, so that instances don't pile up in the world from one template to
            // the next.
            root.DestroyNow();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static void AssertNone(Func<TextEntry, bool> isWrong) =>
        Assert.Empty(Entries.Where(isWrong).Select(entry => $"{entry.File}: {entry.Key}"));

    /// <summary>
    /// Stops before the closing brace, so "{0}" and "{0:N0}" count as the same value.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Two letters in a row, of any script, make a word: "Start" matches, "x3" and "12:30" don't.
    /// </summary>
    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Words();
}
