/*
 * Drives the profile card and the country list through simulated clicks, keys and waits, then
 * checks the card's texts, the player's record and the rival ranking. Each test starts its own
 * game and disposes of it at the end. The country tests share one path: open the list, wait for it
 * to settle, read the highlighted row, then close it by OK, the close button or Escape. Player,
 * Global and CountryRanking are static, so they are read only after the game has started.
 */
using System.Globalization;
using Dev.Playing;
using Engine.UI;
using Game.Contest;
using static Game.Tests.Core.BareGame;

namespace Game.Tests.Core;

public class ProfileTests
{
    static (string, string) Country => (Player.CountryName, Player.CountryIconName);

    /// <summary>
    /// Needs the country list to be open. Assert.Single makes the lookup a check too: it fails when
    /// no row is selected and when two are.
    /// </summary>
    static SelectCountryItemButton Highlighted =>
        Assert.Single(
            SceneObject.FindByType<SelectCountryPopup>()!.GetAllInChildren<SelectCountryItemButton>(),
            row => row.isSelect
        );

    [Fact]
    public void A_new_players_card_shows_her_start_follows_a_rename_and_closes_once()
    {
        using var game = Start();
        // Collection has to begin before the card opens, because the entry event is looked for
        // afterwards.
        var (events, closed) = (Analytics(), 0);
        var card = LumoMainController.ShowPopup<ProfilePopup>("ProfilePopup")!;
        card.onClose = () => closed++;
        game.Wait(1);

        Text[] texts =
        [
            card.m_NameText,
            card.m_RankText,
            card.m_FansText,
            card.StyleText,
            card.FitnessText,
            card.FloorText,
        ];
        Image[] bars = [card.StyleAmountImage, card.FitnessAmountImage, card.FloorAmountImage];
        Assert.Equal(["Ava", "100th", "0", "LV.1", "LV.1", "LV.1"], texts.Select(text => text.Value));
        Assert.Equal([0.4f, 0.3f, 0.15f], bars.Select(bar => bar.FillAmount));
        Assert.Contains("Profile_entry_unlocked Game_Duration=0 Session_Number=1", events);

        LumoRoot.GetInstance<ShapingNameChangeSignal>().Dispatch("Zoe");
        Assert.Equal("Zoe", card.m_NameText.Value);

        // Escape arrives while the card is already closing. The second request must not raise
        // onClose again, so the count stays at 1.
        game.Click("Popup_Close").Press(Key.Escape).Wait(2);
        Assert.Equal(1, closed);
        Assert.False(LumoMainController.isPopupShowing);
    }

    /// <summary>
    /// The last two cases cover the fallback: es-PR names a region but still ends on USA, and fr
    /// names no region at all.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "Germany", "Flags/de")]
    [InlineData("en-ZW", "Zimbabwe", "Flags/zw")]
    [InlineData("zh-Hant-TW", "Taiwan", "Flags/tw")]
    [InlineData("es-PR", "USA", "Flags/us")]
    [InlineData("fr", "USA", "Flags/us")]
    public void The_first_visit_shows_the_systems_country_and_any_close_keeps_it(
        string locale,
        string name,
        string flag
    )
    {
        using var game = Start();
        // The locale has to be set before the list opens, since the list picks its first highlight
        // from it.
        game.Host.Locale = CultureInfo.GetCultureInfo(locale);
        OpenCountries(game);
        Assert.Equal(name, Highlighted.CountryName);
        // Being selected is not enough: the row must also be where a pointer can reach it in the
        // long list.
        Assert.NotNull(Targets.HitPointOf(Highlighted.Name));

        // Escape stands for a close without OK. The restart then proves that the country was saved
        // and not just held in memory.
        game.Press(Key.Escape).Wait(1).Again();
        Assert.Equal((name, flag), Country);
        Assert.False(Player.FirstChooseCountry);
        Assert.Equal(193, CountryRanking.Count);
        // The player's own country is left out of the rivals, so its flag must not appear among
        // the 193 rows.
        Assert.DoesNotContain(CountryRanking, row => row.countrySimpleName == flag);
    }

    [Fact]
    public void Later_only_OK_changes_the_country_and_the_old_one_takes_its_row()
    {
        using var game = Start();
        game.Host.Locale = CultureInfo.GetCultureInfo("de-DE");
        // This first OK settles Germany. USA, which a new record starts with, then has to turn up
        // among the rivals.
        OpenCountries(game).Click("SelectOk").Wait(1);
        Assert.Equal(
            [("USA", 363), ("Japan", 316)],
            new[] { CountryRanking[0], CountryRanking[6] }.Select(row => (row.countryName, row.score))
        );
        // The position is noted before the swap, so that the same index can later be shown to hold
        // Germany.
        var ghana = CountryRanking.FindIndex(row => row.countryName == "Ghana");
        var card = LumoMainController.ShowPopup<ProfilePopup>("ProfilePopup")!;

        // Ghana follows Germany. The card underneath must not hear the list's close button.
        ClickNextCountry(game.Click("changecountry").Wait(1.5f)).Click("Popup_Close").Wait(1);
        Assert.Equal(("Germany", "Flags/de"), Country);

        ClickNextCountry(game.Click("changecountry").Wait(1.5f)).Click("SelectOk").Wait(1);
        Assert.Equal(("Ghana", "Flags/gh"), Country);
        Assert.Equal("Flags/de", CountryRanking[ghana].countrySimpleName);
        Assert.Same(Assets.Load<Sprite>("Flags/gh"), card.m_FlagIcon!.Sprite);
    }

    [Fact]
    public void A_typed_name_is_never_used_as_a_path()
    {
        // The name typed here is also a valid sprite path. Loading the head icon by name would
        // show the French flag.
        using var game = Start();
        Global.curRoleInfos.name = "Flags/fr";
        OpenCountries(game);
        Assert.NotSame(
            Assets.Load<Sprite>("Flags/fr"),
            SceneObject.FindByType<SelectCountryPopup>()!.m_HeadIcon.Sprite
        );
    }

    [Fact]
    public void From_the_map_she_renames_her_girl_picks_a_country_and_goes_on_to_the_creator()
    {
        using var game = Map.TownGame.Begin();
        Global.isSkipStory = true;
        game.Enter("Map").Click("OpenProfile").Wait(1);
        var card = SceneObject.FindByType<ProfilePopup>()!;

        game.Click("changename").Wait(1);
        SceneObject.FindByType<InputField>()!.Focus();
        // The field already holds "Ava" and typing goes on at its end, so "lon" makes "Avalon".
        game.Type("lon").Click("Popup_Save").Wait(1);
        ClickNextCountry(game.Click("changecountry").Wait(1.5f)).Click("SelectOk").Wait(1);

        Assert.Equal(("Avalon", "Avalon"), (card.m_NameText.Value, Global.curRoleInfos.name));
        Assert.Equal("Avalon", Map.TownGame.Town.m_NameText.Value);
        Assert.Equal(("Afghanistan", "Flags/af"), Country);

        game.Click("EnterShaping").Scene("Shaping");
        Assert.False(LumoMainController.isPopupShowing);
    }

    static Play OpenCountries(Play game)
    {
        LumoMainController.ShowPopup("SelectCountryPopup");
        return game.Wait(1.5f);
    }

    /// <summary>
    /// The row is looked up after the argument's clicks and waits have run, so the list is open by
    /// then. Rows are named by sibling index: with row 4 highlighted, this clicks Country_5. It
    /// needs a row after the highlighted one.
    /// </summary>
    static Play ClickNextCountry(Play game) => game.Click($"Country_{Highlighted.Transform.SiblingIndex + 1}");
}
