/*
 * Follows localized text from raw table bytes to the label on screen. The tests cover row
 * splitting, the lookup with its fallbacks, the choice of language at the start and the views that
 * redraw labels and pictures. Tables go into the world's catalog before a language is set, and a
 * view needs a step to start before its label can be checked.
 */
using System.Globalization;
using System.Text;
using Engine.UI;
using Fenwick.Ids;
using Fenwick.Localization;
using Fenwick.Modules;
using Fenwick.Utilities;
using Harness;

namespace Fenwick.Tests.Brand;

public class LocalizationTests
{
    /// <summary>
    /// Only the first row with content is read. A doubled quote stands for one, a leading byte
    /// order mark and a last empty cell are dropped, and a written \n becomes a line break. Line
    /// breaks inside quotes belong to the cell, with \r\n turned into \n, and a quote left open
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("a,b,\"c,\"\"d\"\"\"", "a|b|c,\"d\"")]
    [InlineData("\uFEFFa,b,", "a|b")]
    [InlineData("\n\na,,c\\nd", "a||c\nd")]
    [InlineData("\"a\r\nb\",c\r\nd", "a\nb|c")]
    [InlineData("\"\",\"a\n\nb\"", "|a\n\nb")]
    [InlineData("a,\"never closed\nb", null)]
    public void Rows_are_split_at_commas_outside_quotes(string text, string? cells) =>
        Assert.Equal(cells?.Split('|'), new GameByteReader(Encoding.UTF8.GetBytes(text)).ReadCSV()?.ToArray());

    /// <summary>
    /// "tap" takes its Mobile row. The Mobile row of "short" has no French cell, so the plain row
    /// gives "Court". "untranslated" has an empty French cell and falls through to the key itself.
    /// </summary>
    [Theory]
    [InlineData("plain", "Bonjour")]
    [InlineData("tap", "Touche")]
    [InlineData("short", "Court")]
    [InlineData("untranslated", "untranslated")]
    [InlineData("unknown", "unknown")]
    public void A_text_comes_from_the_mobile_row_then_the_plain_row_then_the_key(string key, string text)
    {
        using var world = new TestWorld();
        world.Catalog.AddText(
            "GameLocalization",
            ",language_en,language_fr\nplain,Hello,Bonjour\ntap,Click,Clique\ntap Mobile,Tap,Touche\nshort,Short,Court\nshort Mobile,S\nuntranslated,A,"
        );
        LumoLanguageSetting.SetLanguage(LumoLanguage.French);

        Assert.Equal(text, GameLocalization.Get(key));
        // A key with an empty translation still exists, although Get returns the same as for an
        // unknown key.
        Assert.Equal(key != "unknown", GameLocalization.Exists(key));
    }

    [Fact]
    public void Without_a_table_a_missing_language_file_falls_back_to_english()
    {
        using var world = new TestWorld();
        // The title's value runs on past its second, single equals sign. The comment line, the key
        // without a value and the value without a key must not become entries.
        world.Catalog.AddText("language_en", "\uFEFFtitle == A = B\\nC\n// note = no\nempty =\n= nameless");
        // The catalog holds no French file, so this call has to load the English one.
        LumoLocalization.SetLanguage("language_fr");

        Assert.Equal("A = B\nC", LumoLocalization.Get("title"));
        Assert.DoesNotContain((string[])["// note", "empty", ""], LumoLocalization.Exists);
    }

    /// <summary>
    /// zh-TW names no script, yet its region leads to Traditional. Dutch is not offered and gives
    /// English. "3" is refused as a stored choice although Enum.TryParse by itself accepts numbers,
    /// so the system's German stands.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", null, LumoLanguage.Portuguese)]
    [InlineData("zh-Hans", null, LumoLanguage.ChineseSimplified)]
    [InlineData("zh-Hant", null, LumoLanguage.ChineseTraditional)]
    [InlineData("zh-TW", null, LumoLanguage.ChineseTraditional)]
    [InlineData("nl-NL", null, LumoLanguage.English)]
    [InlineData("de-DE", "Italien", LumoLanguage.Italien)]
    [InlineData("de-DE", "Klingon", LumoLanguage.German)]
    [InlineData("de-DE", "3", LumoLanguage.German)]
    public void A_valid_stored_choice_wins_over_the_systems_language(
        string locale,
        string? stored,
        LumoLanguage expected
    )
    {
        using var world = new TestWorld(setUp: host => host.Locale = new CultureInfo(locale));
        // Written before LoadLanguage, which reads it. The null cases leave the setting absent.
        if (stored is not null)
            Settings.SetString(LumoLanguageSetting.SAVEKEY, stored);
        LumoLanguageSetting.LoadLanguage();

        Assert.Equal(expected, LumoLanguageSetting.Language);
    }

    [Fact]
    public void A_language_change_redraws_open_labels_and_is_remembered()
    {
        using var world = new BrandWorld();
        var label = new Text { Value = "hello" };
        BrandWorld.With(label, new LumoLocalizeView());
        world.Step();
        Assert.Equal("Hello", label.Value);

        // The label must change within the dispatch, as no step follows before the check.
        LumoRoot.GetInstance<LumoLanguageSetSingal>().Dispatch(LumoLanguage.Italien);
        Assert.Equal("Ciao", label.Value);

        world.Restart();
        Assert.Equal(("Ciao", "language_it"), (LumoLocalization.Get("hello"), Settings.GetString("Language")));
    }

    [Fact]
    public void A_plain_label_and_picture_are_localized_as_they_start_and_again_only_as_they_are_shown_anew()
    {
        using var world = new TestWorld();
        // The two pictures differ in size, so the test can see that the rectangle takes on the
        // size of the sprite shown.
        var (english, italian) = (Sprite.FromTexture(new(40, 30)), Sprite.FromTexture(new(60, 40)));
        world
            .Catalog.AddText(
                "GameLocalization",
                "KEY,language_en,language_it\nhello,Hello,Ciao\nflag,Flags/en,Flags/it"
            )
            .Add("Flags/en", () => english)
            .Add("Flags/it", () => italian);
        LumoLanguageSetting.SetLanguage(LumoLanguage.English);
        var label = new SceneObject("Label", new RectTransform()).Add(new Text { Value = "hello" });
        // Without a key of its own, this view uses the label's first text, "hello", as the key.
        // The picture's view is given a key, and the text found for it is the sprite's path.
        label.SceneObject.Add<GameUILocalizeView>();
        var flag = new SceneObject("Flag", new RectTransform()).Add<Image>();
        flag.SceneObject.Add(new GameUILocalizeView { key = "flag" });
        world.Step();
        Assert.Equal(("Hello", english, new Vector2(40, 30)), (label.Value, flag.Sprite, flag.RectTransform.Size));

        LumoLanguageSetting.SetLanguage(LumoLanguage.Italien);
        world.Step();
        // Unlike LumoLocalizeView above, these views leave the old language in place, even after a
        // step.
        Assert.Equal(("Hello", english), (label.Value, flag.Sprite));

        // Hiding and showing makes the views look up again. The label reads "Hello" by now, so the
        // view must still know the key it began with.
        foreach (var view in (Component[])[label, flag])
        {
            view.SceneObject.SetActive(false);
            view.SceneObject.SetActive(true);
        }
        Assert.Equal(("Ciao", italian, new Vector2(60, 40)), (label.Value, flag.Sprite, flag.RectTransform.Size));
        Assert.Empty(world.Errors);
    }
}
