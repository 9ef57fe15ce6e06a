using System.Text.RegularExpressions;
using Content.Texts;
using Harness;

namespace Content.Tests;

public partial class TextTests
{
    static readonly List<TextEntry> Entries = [.. TextSources.ReadAll()];

    [Fact]
    public void Every_key_has_a_text_in_every_language_and_in_no_other() =>
        AssertNone(entry =>
            !entry
                .Texts.Where(text => text.Value != "")
                .Select(text => text.Key)
                .ToHashSet()
                .SetEquals(TextSources.LanguageCodes)
        );

    [Fact]
    public void No_key_is_written_twice() => AssertNone(entry => Entries.Count(other => other.Key == entry.Key) > 1);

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
            AssertNone(entry =>
                !LumoLocalization.Exists($"{entry.Key} Mobile")
                && entry.Texts.TryGetValue(code, out var text)
                && LumoLocalization.Get(entry.Key) != text.Replace("\\n", "\n")
            );
        }
    }

    static void AssertNone(Func<TextEntry, bool> isWrong) =>
        Assert.Empty(Entries.Where(isWrong).Select(entry => $"{entry.File}: {entry.Key}"));

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
