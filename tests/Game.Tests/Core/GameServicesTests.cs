/*
 * Checks achievements, the age wheel and the leaderboard button against the game's service
 * singletons in a bare game. Achievements are read from the play's error lines, where reports
 * appear as text, and sign-in is recognised by its log entry. The age tests go through AskAge,
 * which leaves the wheel open and settled, and the chosen age is checked in the saved player
 * record.
 */
using Content;
using Dev.Playing;
using static Game.Tests.Core.BareGame;

namespace Game.Tests.Core;

public class GameServicesTests
{
    static GameAgeGateManagerView Wheel => SceneObject.FindByType<GameAgeGateManagerView>()!;

    [Fact]
    public void The_tenth_distinct_dress_is_an_achievement_even_across_a_restart()
    {
        using var game = Start();
        // Eleven calls but nine distinct dresses, as 9 and 1 come twice: one short of the mark.
        Wear(1, 2, 3, 4, 5, 6, 7, 8, 9, 9, 1);
        Assert.Empty(Achievements(game));

        game.Again();
        // The 5 is a repeat from before the restart, the first 10 is the tenth distinct dress, and
        // neither the second 10 nor 11 may report again.
        Wear(5, 10, 10, 11);
        Assert.Equal(["fashionista_i"], Achievements(game));

        static void Wear(params int[] items) =>
            items.ForEach(item => GameCenterData.Instance.SetFashionDesignerAchievements($"top_{item}"));
    }

    [Fact]
    public void Each_mark_and_each_league_is_reported_once()
    {
        using var game = Start();
        foreach (var crew in "01234")
            GameCenterData.Instance.SetCrewsAchievements($"{crew}");
        for (var visit = 0; visit < 6; visit++)
            GameCenterData.Instance.AddCompleteTimes();
        // Eight places yield three league reports, so a place outside the leagues, or a second one
        // in the same league, must add nothing.
        foreach (var place in (int[])[100, 81, -1, 20, 15, 45, 60, 80])
            GameCenterData.Instance.SetLeagueAchievements(place);

        Assert.Equal(
            "dreamteam_i dreamteam_ii dreamteam_iii fitnessfreak_i fitnessfreak_ii superstar shootingstar risingstar",
            string.Join(' ', Achievements(game))
        );
    }

    [Fact]
    public void The_wheel_answers_arrows_taps_and_drags_and_13_signs_in()
    {
        using var game = AskAge();
        Assert.Null(Targets.HitPointOf("AgeGateOK"));

        // The numbers form a ring: one step up from the start gives 81, and two steps down pass
        // the start again to reach 1.
        Assert.Equal(81, AgeAfter(game.Click("AgeGateUp")));
        Assert.Equal(1, AgeAfter(game.Click("AgeGateDown").Click("AgeGateDown")));
        Assert.Equal(3, AgeAfter(game.Click("Age_3")));

        // The screen is 720 pixels and 768 units high, and a number takes 60 units.
        var from = Targets.PlaceOf("Age_5");
        // The drag is relative to the current age, 3, not to the number held: 5.2 numbers are 312
        // units, or 292.5 pixels, and 3 + 5.2 = 8.2 settles on 8.
        Assert.Equal(8, AgeAfter(game.Drag(from, [from + new Vector2(0, 5.2f * 60 * 720 / 768)])));
        Assert.Equal(13, AgeAfter(game.Click("Age_10").Wait(1).Click("Age_12").Wait(1).Click("Age_13")));

        game.Click("AgeGateOK").Until("SocialService.Init");
        Assert.Equal(13, Player.GetInt("GameAgeGateAgeKey"));
        Assert.False(LumoMainController.isPopupShowing);

        // The clicks or drag in the argument run before this body, which gives the wheel a second
        // to settle before reading it.
        static int AgeAfter(Play game)
        {
            game.Wait(1);
            return Wheel.curAge;
        }
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void The_leaderboard_button_shows_from_13_and_opens_the_platforms_screen(int age, bool shown)
    {
        using var game = Start();
        LumoGcGpgsService.Instance.SetAgeGateAge(age, needAddFlurry: false);
        var group = new GameCenter
        {
            GameCenterIOS = Kit.Group("Ios"),
            GameCenterGP = Kit.Group("Achievements"),
            LeaderBoardGP = Kit.Round(Glyph.Trophy).Button("Profile_GameCenter"),
        };
        LumoMainController.Canvas_UI!.Holding(Kit.Group("Services", group.LeaderBoardGP).With(group));
        game.Wait(0.1f);

        Assert.Equal((false, shown), (group.GameCenterIOS.ActiveSelf, group.LeaderBoardGP.ActiveSelf));
        if (shown)
            game.Click("Profile_GameCenter").Until("Game_Center");
    }

    [Fact]
    public void Skipping_keeps_the_services_off_and_is_not_asked_again()
    {
        using var game = AskAge();
        game.Click("age_skip").Wait(1);
        // The age saved by skipping counts as an answer, so this call must open nothing.
        LumoGcGpgsService.Instance.ShowAgeGatePopup();

        Assert.Equal(11, Player.GetInt("GameAgeGateAgeKey"));
        Assert.False(LumoMainController.isPopupShowing || game.Logged("SocialService.Init"));
    }

    /// <summary>
    /// Asks twice in a row on purpose: a second popup stacked on the first would still be showing
    /// after the callers close one.
    /// </summary>
    static Play AskAge()
    {
        var game = Start();
        LumoGcGpgsService.Instance.ShowAgeGatePopup();
        LumoGcGpgsService.Instance.ShowAgeGatePopup();
        return game.Wait(1);
    }

    static IEnumerable<string> Achievements(Play game) =>
        game
            .Errors.Where(line => line.StartsWith("Achievement "))
            .Select(line => line["Achievement achievement_".Length..]);
}
